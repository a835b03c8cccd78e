namespace Pebblerun;

/// <summary>The occasions on which a pack is offered by itself.</summary>
public enum OperationGiftBag { NoLifeBag, BeforeLevelBag, UseItemBag, LoseShowBag, GameMoves }

// Each occasion has an entrance, whose pack it offers.
public sealed partial class Tool
{
    private const int FirstLevelWithOffers = 15;
    private const int NoLivesEntrance = 3, FirstItemEntrance = 4, FirstBoosterEntrance = 8, GiftEntrance = 12, NoMovesEntrance = 13;

    /// <summary>Whether the level screen is up.</summary>
    public static bool isGameScene;

    // Each of these setters adds its value to the stored one.
    public static int giftBagBeforeOpenTimes { get => LocalData.GetInt("BeforeTimesOpen"); set => Add("BeforeTimesOpen", value); }

    public static int useItemOpenTimes { get => LocalData.GetInt("useItemTimesOpen"); set => Add("useItemTimesOpen", value); }

    /// <summary>Offers the occasion's pack, if there is one. The action is what follows the offer after a lost level.</summary>
    public static void showOperationGiftBag(OperationGiftBag operationBag, Action? action, matKind tempMat)
    {
        if (UserUtility.Instance.NowLevel < FirstLevelWithOffers)
        {
            action?.Invoke();
            return;
        }

        switch (operationBag)
        {
            case OperationGiftBag.NoLifeBag:
                Offer(NoLivesEntrance);
                break;
            case OperationGiftBag.BeforeLevelBag:
                giftBagBeforeOpenTimes = 1;
                if (tempMat is >= matKind.prop5 and <= matKind.prop8)
                    Offer(FirstBoosterEntrance + (tempMat - matKind.prop5), specialPackAction.FrontPage);
                break;
            case OperationGiftBag.UseItemBag:
                useItemOpenTimes = 1;
                if (tempMat is >= matKind.prop1 and <= matKind.prop4)
                    Offer(FirstItemEntrance + (tempMat - matKind.prop1));
                break;
            case OperationGiftBag.LoseShowBag when Saver.calSpecialData(NoMovesEntrance) is { } pack:
                UIHelper.ShowUI(UISpecialPack.Key, new specialPackAction(pack, action, specialPackAction.GameScene));
                break;
            case OperationGiftBag.LoseShowBag:
                action?.Invoke();
                break;
            case OperationGiftBag.GameMoves:
                Offer(GiftEntrance);
                break;
        }
    }

    private static void Offer(int entrance, string label = specialPackAction.GameScene)
    {
        if (Saver.calSpecialData(entrance) is not { } pack)
            return;

        pack.buyType = label;
        UIHelper.ShowUI(UISpecialPack.Key, pack);
    }
}
