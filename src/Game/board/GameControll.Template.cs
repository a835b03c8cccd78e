/*
 * Builds the node tree of the game scene and, along the way, fills the fields that keep hold of
 * its nodes. Build makes the board, its panel and the layer groups, and calls BuildGrid for the
 * nodes of the grid itself.
 */
namespace Pebblerun;

public sealed partial class GameControll
{
    public const string SceneKey = "Scenes/" + Consts.GameScene;

    private const string CanvasTag = "MainCanvas";

    [Asset(SceneKey)]
    private static GameControll Build()
    {
        var (board, layers) = (new GameControll(), new LayerControl());
        // Must be set before the tree is put together, because the LayerWindowUI group takes the
        // panel from this field.
        board._panelGame = Assets.Require<Template>("PanelGame").Build().Require<PanelGame>();
        return board.Tagged(CanvasTag).With(new gameConstData(), layers, new EffectManager()).Holding(
            layers.m_BackGround = Kit.Group("BackGround"),
            layers.m_GridGround = Kit.Group("GridGround", board.BuildGrid()),
            layers.m_LayerWindowUI = Kit.Group("LayerWindowUI", board._panelGame),
            layers.m_LayerEffect = Kit.Group("LayerEffect"),
            layers.m_LayerGuide = Kit.Group("LayerGuide"),
            layers.m_NewUI = Kit.Group("NewUI"),
            layers.m_onlyUi = Kit.Group("OnlyUi"),
            layers.m_top = Kit.Group("UiTop"),
            layers.m_Shield = Kit.Group("Shield"),
            layers.m_Loading = Kit.Group("Loading"),
            WindowLayers.Build());
    }

    private Node BuildGrid()
    {
        var surface = new Image();
        // Enum.GetNames sorts by unsigned value, so a new GRIDLAYER member gets its node's place
        // here from its value, not from where it is declared.
        gridLayerControl = [.. Enum.GetNames<GRIDLAYER>().Select(name => new Node(name).Pivoted(Anchor.BottomLeft))];
        return scaleTran = new Node("Scale").Holding(parentTran = new Node("Board").Holding([
            bgParentTran = surface.Named("Tiles").Pivoted(Anchor.BottomLeft).With(new sliderGame { imageCanvas = surface }).Node,
            bgLightParentTran = new Node("Highlights").Pivoted(Anchor.BottomLeft),
            .. gridLayerControl]));
    }
}
