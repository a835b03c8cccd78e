namespace Pebblerun;

// TODO(#7): the offer itself.
/// <summary>The occasions on which a pack is offered by itself.</summary>
public enum OperationGiftBag { NoLifeBag, BeforeLevelBag, UseItemBag, LoseShowBag, GameMoves }

public sealed partial class Tool
{
    /// <summary>Whether the level screen is up.</summary>
    public static bool isGameScene;

    public static void showOperationGiftBag(OperationGiftBag operationBag, Action? action, matKind tempMat) => action?.Invoke();
}
