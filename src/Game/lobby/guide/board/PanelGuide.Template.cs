/*
 * Builds the board guide: the panel with its overlay, the templates for openings and fingers, and
 * the lessons themselves. Lessons returns one array of steps for each group, made by small helpers
 * that all go through Say, which adds the box of words. Group then numbers the steps and wraps
 * them in a hidden node. What the helpers set on a step is what doCutting and showAni later read
 * to light cells and place fingers.
 */
using static Pebblerun.PanelGuideStep;

namespace Pebblerun;

// The groups of steps, by the number that the level table gives. Their cells belong to the fixed pieces of those levels' files.
public sealed partial class PanelGuide
{
    /// <summary>
    /// The clips find the node that they animate by this name, so BuildFinger has to give it to the
    /// finger's image.
    /// </summary>
    private const string Hand = "Hand";

    /// <summary>Where the words stand, between the board and the items.</summary>
    private const float Low = -560;

    [Asset(nameof(PanelGuide))]
    private static PanelGuide Build()
    {
        var panel = new PanelGuide();
        // Has to exist before Lessons runs, because a step of the ninth group takes this button as
        // its child.
        panel.skillGuideObj = Kit.Button("Throw it!", panel.frameSkillSure).At(0, -200).With(Motion.Pulse()).Hidden().Node;
        // The shade gets the panel's own parentTran and spriclick, so whatever doCutting changes
        // in them takes effect on the overlay without another call.
        panel.darkObj = Kit.Dimmer().With(panel.spriclick, new GuideShade(panel.parentTran, panel.spriclick)).Node;

        // It lies over the armed item's panel too, whose close button would leave a step that can't be done.
        return panel.Stretched().Ordered(1).Holding(
            panel.darkObj, panel.parentTran, panel._transGuide.Holding(panel.Lessons().Select(Group)), panel.aniObjList);
    }

    /// <summary>
    /// The templates are empty nodes, of which only the size counts, as it becomes the size of the
    /// opening. The keys have to match those that the Light methods ask for.
    /// </summary>
    [AssetFamily]
    private static void RegisterLights()
    {
        (string Key, float Width, float Height)[] lights =
        [
            ("split_grid", gameConstData.GridWith, gameConstData.GridHeight),
            ("split_goal", 560, 300), ("split_moves", 246, 300), ("split_frame", 270, 330), ("split_item", 200, 210),
        ];
        foreach (var (key, width, height) in lights)
            Assets.RegisterTemplate(key, () => new Node().Sized(width, height));
    }

    [Asset("figer")]
    private static Rig BuildFinger()
    {
        const float Cell = gameConstData.GridWith;
        // The finger's node stands on the left or the upper cell of a swap, and Hand moves
        // relative to it. So slideR2L starts one cell to the right and ends at 0, while slideD2U
        // starts one cell below and ends at 0.
        return new Rig
        {
            Clips =
            {
                ["Click"] = new Clip(0.9f).Scale(Hand, [(0, 1.1f), (0.3f, 0.85f), (0.45f, 0.85f), (0.9f, 1.1f)]),
                ["slideL2R"] = Swipe().ShiftX(Hand, Way(0, Cell)),
                ["slideR2L"] = Swipe().ShiftX(Hand, Way(Cell, 0)),
                ["slideD2U"] = Swipe().ShiftY(Hand, Way(-Cell, 0)),
                ["slideU2D"] = Swipe().ShiftY(Hand, Way(0, -Cell)),
            },
        }.Holding(GuideKit.Finger().Named(Hand));

        // The hand is fully visible from 0.15 to 1.15, which covers the whole movement from 0.3 to
        // 0.95. It has faded out by 1.4, so the jump back to the start of the loop isn't seen.
        static Clip Swipe() => new Clip(1.4f).Fade(Hand, [(0, 0), (0.15f, 1), (1.15f, 1), (1.4f, 0)]);

        static Curve Way(float from, float to) => [(0.3f, from), (0.95f, to)];
    }

    private static Node Group(PanelGuideStep[] steps, int index)
    {
        // The first group gets 10, 11, 12 and the ninth 90, 91. A group has room for ten steps, as
        // an eleventh in the first would get 20, the number of the second group's first step.
        foreach (var (i, step) in steps.Index())
            step.guidetype_ID = (index + 1) * 10 + i;
        return Kit.Group($"{index + 1}", steps).Hidden();
    }

    /// <summary>
    /// The step's isCanclick has to be set before it comes here, because it decides whether the box
    /// gets the hint to tap. The left margin of 310 keeps the words clear of the farmer.
    /// </summary>
    private static PanelGuideStep Say(string words, PanelGuideStep step, float height = Low)
    {
        var box = GuideKit.WordBox(Kit.Text(words), 1000, 250, leftMargin: 310).At(0, height).With(Motion.PopIn());
        box.Holding(Farmers.Build(Farmers.Names[0], "talk").Scaled(0.9f).At(Anchor.BottomLeft, 150, 163));
        return step.Holding(step.isCanclick ? box.Holding(GuideKit.TapHint().At(120, 170)) : box);
    }

    /// <summary>
    /// A step that only explains: any tap goes on, and a display that it lights can be seen but not
    /// pressed.
    /// </summary>
    private static PanelGuideStep Tell(string words, MyShowEnum part = MyShowEnum.nothing) =>
        Say(words, new() { isCanclick = true, showUI = part });

    private static PanelGuideStep Present(string words, string special) =>
        Tell(words).Holding(Kit.Rays(800).At(0, 100), Kit.Icon(special, 300).At(0, 100).With(Motion.Bob()));

    /// <summary>
    /// The finger swipes between from and to. The partners are the other cells of the pattern,
    /// which are lit but get no finger.
    /// </summary>
    private static PanelGuideStep Swap(string words, GuideControlElement from, GuideControlElement to, params GuideControlElement[] partners) =>
        Say(words, new() { swapID1 = from, swapID2 = to, guideShowID = partners });

    /// <summary>
    /// Two steps: first tap the item, then the cell to use it on. The first box stands 200 higher,
    /// at -360, to leave the items below it free. First throws if LevelItem.All has no entry of
    /// this kind.
    /// </summary>
    private static PanelGuideStep[] TryItem(matKind kind, GuideControlElement cell)
    {
        var item = LevelItem.All.First(item => item.Kind == kind);
        return
        [
            Say($"New: the {item.Name}! {item.Effect} Tap it.", new() { item_ID = kind }, Low + 200),
            Say(item.Usage, new() { doubleClickID = cell }),
        ];
    }

    /// <summary>
    /// A group's place in this list is its number, so a group inserted in the middle would shift
    /// the lessons of the levels after it. In the first, moving (4, 3) to (3, 3) completes a row
    /// with (1, 3) and (2, 3). The spread in the fourth group makes TryItem's two steps follow the
    /// swap within the same group.
    /// </summary>
    private PanelGuideStep[][] Lessons() =>
    [
        [
            Swap("Drag the apple to the left to line up three of a kind.", (4, 3), (3, 3), (1, 3), (2, 3)),
            Tell("Well done! Collect all that is shown up here to win.", MyShowEnum.goal),
            Tell("Each swap takes a move. Finish before they run out!", MyShowEnum.moves),
        ],
        [
            Swap("Line up four of a kind to make a rocket.", (3, 2), (3, 3), (1, 3), (2, 3), (4, 3)),
            Present("Tap a rocket, or swap it, to clear a whole line.", "block_H"),
        ],
        [
            Say("Crates break beside a match, or in a blast. Tap the rocket!", new() { doubleClickID = (3, 5) }),
        ],
        [
            Swap("Match five in a T or an L to make a bomb.", (4, 3), (4, 4), (3, 4), (5, 4), (4, 5), (4, 6)),
            .. TryItem(matKind.prop1, (2, 3)),
        ],
        [
            Swap("Swap two specials with each other for a much bigger blast!", (3, 1), (4, 1)),
        ],
        [
            Swap("Make a square of four to hatch a bee.", (4, 1), (4, 2), (3, 2), (3, 3), (4, 3)),
            Present("Tap a bee, and it flies straight to one of your goals.", "block_1_Fly"),
        ],
        [
            Swap("Line up five of a kind to make a rainbow.", (4, 2), (4, 3), (2, 3), (3, 3), (5, 3), (6, 3)),
            Present("Swap a rainbow with any piece to clear all of that kind.", "prop7"),
        ],
        TryItem(matKind.prop2, (3, 3)),
        [
            Say("Apples charge my skill. Swap the rainbow with one!",
                new() { swapID1 = (4, 1), swapID2 = (4, 2), showUI = MyShowEnum.Character }),
            Tell("Whenever my bar is full, I throw you a rocket.", MyShowEnum.Character).Holding(skillGuideObj),
        ],
        TryItem(matKind.prop3, (4, 2)),
        TryItem(matKind.prop4, (4, 3)),
    ];
}
