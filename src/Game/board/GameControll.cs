namespace Pebblerun;

/// <summary>The board engine: the controller of the level on screen.</summary>
public sealed partial class GameControll : Component
{
    public static GameControll? m_instance;

    // TODO(#6): the board, and the flight of a homing piece from one of its cells to another.
    public void createTianXiaoAni(string name, Int2 start, Int2 end, Action? action) => action?.Invoke();

    protected override void OnCreate() => m_instance = this;

    // TODO(#6): the board's own layers.
    [Asset("Scenes/" + Consts.GameScene)]
    private static GameControll Build() => new GameControll().Holding(
        new Image(GameStatic.Instance.useBg).Stretched(),
        WindowLayers.Build());
}
