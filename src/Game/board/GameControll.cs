namespace Pebblerun;

/// <summary>The board engine: the controller of the level on screen.</summary>
public sealed partial class GameControll : Component
{
    public static GameControll m_instance = null!;

    // TODO(#6): what the views and the heads-up display ask of the board.
    public List<Node> gridLayerControl = [];
    public Vec2 canvasSize, gridLayerPos;
    public Vec3 middlePos;
    public bool isOver;

    public static int GameBoomCount { get; set => field += value; }

    public static int GameCollectTarge { get; set => field += value; }

    public void StartLevel(int id) { }

    public gridControll? getArrountGrid(Int2 pos, GRIDDIRECTION direction, GRIDLAYER layer) => null;

    public Vec3 getPositionByPoint(int x, int y, float z) => (x * 112 + 56, (11 - y) * 112 - 56, z);

    public string getKeyParame(int kayId) => "";

    public int getCreateGridRandomId() => Rng.Range(1, 7);

    public void clearnDoorByGroupId(int groupId) { }

    // TODO(#6): the board, and the flight of a homing piece from one of its cells to another.
    public void createTianXiaoAni(string name, Int2 start, Int2 end, Action? action) => action?.Invoke();

    protected override void OnCreate() => m_instance = this;

    // TODO(#6): the board's own layers.
    [Asset("Scenes/" + Consts.GameScene)]
    private static GameControll Build() => new GameControll().Holding(
        new Image(GameStatic.Instance.useBg).Stretched(),
        WindowLayers.Build());
}
