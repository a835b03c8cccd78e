/*
 * Draws the way to the next unopened chest, on the normal track or the endless one. updateData
 * does the work, each time the entry is enabled or UILevelAwardUpdate is raised: it picks the
 * track, asks NextChest for the chest and its range of levels, and sets the text, bar, mark, clip
 * and click from them. The same canGet drives the mark and the clip and is passed on to the award
 * window.
 */
namespace Pebblerun;

/// <summary>The home page's entry for the next level chest: how far off it is, and whether it can be opened.</summary>
public sealed class LevelChestTip : Component
{
    private const int FirstLevel = 10;
    private const string Counting = "chestIdle", Due = "levelChest", Chest = "Chest";

    private readonly Label progText = Kit.Caption("", TextSize.Small, Palette.Slate);
    private Node readyMark = null!;
    private Slider prog = null!;
    private Button clickBtn = null!;
    private ClipPlayer anima = null!;

    /// <summary>
    /// The last chest of the normal track. Without such a row it is null, the comparison in
    /// updateData is false, and the entry stays on the normal track.
    /// </summary>
    private static LevelChestInfo? normalMaxInfo =>
        Tables.All<LevelChestInfo>().Where(row => row.m_goodsContent is not null).MaxBy(row => row.level);

    public static LevelChestTip Build()
    {
        var entry = new LevelChestTip { anima = new() { Clips = { [Counting] = Resting(), [Due] = Rattling() } } };
        var button = Lobby.Entry("entry_chest", entry.prog = Lobby.EntryBar(entry.progText));
        // Both clips find the icon by this name, so the two must stay the same.
        button.Icon.Named(Chest);
        button.Face.Holding(entry.readyMark = Kit.Badge(Kit.Caption("!", TextSize.Body, Palette.Red)).At(Anchor.TopRight, -14, -14).Node);
        entry.clickBtn = button.Named("Level chest").With(entry.anima, entry);
        return entry;
    }

    /// <summary>The entry hides before its first level, and once no chest is left.</summary>
    public void updateData()
    {
        // An endless player goes through the remaining normal chests first; the endless track
        // starts when the last of them has been opened.
        var isEndless = GameStatic.Instance.IsEndless && Saver.levelChest >= normalMaxInfo?.level;
        // A null from NextChest fails the pattern and hides the entry, so below this block the
        // chest and its range are set.
        if (UserUtility.Instance.NowLevel < FirstLevel || NextChest(isEndless) is not var (chest, from, to))
        {
            SetActive(false);
            return;
        }

        var reached = isEndless ? UserUtility.Instance.InfiniteLevel : UserUtility.Instance.NowLevel;
        var chestArg = new LevelChestArg(isEndless ? GAMEMODEL.INFINITE_GAME : GAMEMODEL.NORMAL_GAME, chest, canGet: reached >= to);
        // With a range from 10 to 20 and level 14, the text is 14/20 and the bar stands at 4/10,
        // or 0.4.
        var progMax = to - from;
        (progText.Text, prog.Value, readyMark.IsActive) = ($"{reached}/{to}", (float)(reached - from) / progMax, chestArg.canGet);
        anima.Play(chestArg.canGet ? Due : Counting);
        clickBtn.OnClick(() => UIHelper.ShowUI(UILevelAward.Key, chestArg));
    }

    protected override void OnCreate() => GEM.instance.AddEvent(GameEventEnum.UILevelAwardUpdate, updateData);

    protected override void OnEnable() => updateData();

    /// <summary>The first chest that has not been opened, with the levels at which the way to it begins and ends.</summary>
    private static (LevelChestInfo Chest, int From, int To)? NextChest(bool isEndless)
    {
        var opened = isEndless ? Saver.infinityLevelChest : Saver.levelChest;
        var from = opened;
        foreach (var row in Tables.All<LevelChestInfo>())
        {
            var (level, rewards) = isEndless ? (row.infinityLevel, row.m_infinityGoodsContent) : (row.level, row.m_goodsContent);
            if (level > opened && rewards is not null)
                return (row, from, level);
            // Rows without rewards move the start too. With levels 10, 20 and 30, no rewards at 20
            // and 10 opened, the result runs from 20 to 30. This relies on the table listing the
            // levels in rising order.
            from = level;
        }
        return null;
    }

    /// <summary>
    /// The single turn key holds the chest upright, where a break in the rattle could leave it
    /// tilted.
    /// </summary>
    private static Clip Resting() => new Clip(2.4f) { Loops = true }.Scale(Chest, [(0, 1), (1.2f, 1.03f), (2.4f, 1)]).Turn(Chest, [(0, 0)]);

    /// <summary>
    /// The movement ends at 0.65 s, so the chest rests for 0.75 s before each repeat.
    /// </summary>
    private static Clip Rattling() => new Clip(1.4f) { Loops = true }
        .Scale(Chest, [(0, 1), (0.15f, 1.14f), (0.5f, 1.14f), (0.65f, 1)])
        .Turn(Chest, [(0.1f, 0), (0.2f, 9), (0.3f, -9), (0.4f, 7), (0.5f, -5), (0.6f, 0)]);
}
