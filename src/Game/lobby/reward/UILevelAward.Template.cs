/*
 * Builds the award window's nodes, the slot layouts for its rewards and the chest with its clips.
 * Build creates the window object first, because the buttons bind to its methods and the parts are
 * stored in its fields while the tree is put together. The buttons drive OpenChest, AskForVideo
 * and CloseChest; which parts are visible is decided later, in OnShow and ShowChest. Clips find
 * their parts by node name, so the names in Chest must agree.
 */
namespace Pebblerun;

public sealed partial class UILevelAward
{
    private const int MostRewards = 8, CellsInARow = 4;
    private const float ChestScale = 1.7f, ChestLine = -170;
    private const string Body = "body", Lid = "lid", OpenLid = "lid_open";

    [Asset(Key)]
    private static UILevelAward Build()
    {
        // Entry n - 1 holds the layout for n rewards, which is how SlotOf looks it up. A list
        // longer than MostRewards has no layout.
        var window = new UILevelAward { awardState = [.. Enumerable.Range(1, MostRewards).Select(Slots)] };
        // Icon and label start empty; ShowChest fills them from videoReduce.
        var video = Kit.Button("", window.AskForVideo, Palette.Purple, 400).WithIcon(null).Named("Multiply");
        var close = Kit.Button("", window.CloseChest, width: 440);
        (window.videoImg, window.videoText, window.closeBtnTxt) = (video.Icon, video.Label, close.Label);
        return window.AsPopUp().Holding(
            window.animalMask = Kit.Rays(1500).At(0, ChestLine + 60).Node,
            Kit.Ribbon(Kit.Caption("Treasure!", TextSize.Title, Palette.Gold), 640).At(0, 640),
            window.animal = Chest().At(0, ChestLine).Scaled(ChestScale),
            window.cantGet = Kit.Frame(940, 190, border: 16).At(0, -330).Holding(
                window.cantGetText = Kit.Text(size: TextSize.Large).Stretched(44, 0, 44, 12),
                Kit.Icon("chest_gold", 360 * ChestScale).At(0, 400),
                Kit.Icon("icon_lock", 190).At(190, 220)).Node,
            Kit.Group("Slots", window.awardState.SelectMany(set => set.trans)),
            window.getBtn = Kit.Button("Open", window.OpenChest).At(0, -580).With(Motion.Pulse()),
            Kit.Row(40, window.videoBtn = video, window.closeBtn = close).At(0, -580));
    }

    private static showState Slots(int count) => new([.. Enumerable.Range(0, count).Select(i =>
    {
        // Each row is centred on its own. Six rewards give a row of four at x -367.5, -122.5,
        // 122.5 and 367.5, and below it a row of two at -122.5 and 122.5, with y 440 and 230. A
        // single row sits at 340.
        var (row, column) = Math.DivRem(i, CellsInARow);
        var inRow = Math.Min(CellsInARow, count - row * CellsInARow);
        return new Node("Slot").At((column - (inRow - 1) / 2f) * 245, count > CellsInARow ? 440 - row * 210 : 340).Scaled(1.2f);
    })]);

    private static chestAnimal Chest()
    {
        // The opening clip swaps the lids at 0.56 seconds, while the body springs up from its
        // squash. The looping clip after it keeps the closed lid hidden and the open one shown.
        var rig = new Rig
        {
            Clips =
            {
                ["idle"] = new Clip(1.6f) { Loops = true }
                    .Turn(Body, [(0.8f, 0), (0.9f, 4), (1, -4), (1.1f, 3), (1.2f, 0)])
                    .ShiftY(Lid, [(0.8f, 0), (1, 8), (1.2f, 0)]),
                ["idle0"] = new Clip(1) { Loops = true },
                [Opening] = new Clip(0.8f)
                    .Turn(Body, [(0, 0), (0.1f, 6), (0.2f, -6), (0.3f, 6), (0.4f, -6), (0.5f, 0)])
                    .Scale(Body, [(0, 1), (0.5f, 1.12f), (0.62f, 0.94f), (0.8f, 1)], [(0, 1), (0.5f, 0.82f), (0.62f, 1.14f), (0.8f, 1)])
                    .Show(Lid, 0, 0.56f)
                    .Show(OpenLid, 0.56f),
                ["OpenIdle"] = new Clip(2) { Loops = true }.Scale(Body, [(0, 1), (1, 1.03f), (2, 1)]).Show(Lid, 0, 0).Show(OpenLid, 0),
            },
        };
        return new chestAnimal { animal = rig }.With(rig).Holding(new Node(Body).Holding(
            Layer(OpenLid).Hidden(), Layer("base"), Layer(Lid), new Node("outPoint").At(0, 20)));

        // One string serves as the image's suffix and as the node's name, so a renamed part needs
        // a matching image and matching clip tracks.
        static Image Layer(string part) => new Image("chest_gold_" + part).Named(part);
    }
}
