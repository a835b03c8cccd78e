/*
 * Lets the player page through levels and start one. Two panels of twenty items are reused:
 * _showIdx names the one in view and _NextIdx the one waiting outside it. OnInit fills the first
 * panel with the page of the current level and parks the second to the right. A turn then refills
 * the waiting panel, slides both, and swaps the two indices when the slide ends. _isAct is set for
 * the length of a slide and blocks further turns.
 */
namespace Pebblerun;

/// <summary>A picker of levels in pages of twenty, which two panels take turns to show. The game starts levels from the lobby.</summary>
public sealed class UILevel : Component
{
    private const int LevelsPerPage = 20, SlideDistance = 1280;
    /// <summary>
    /// The page that leaves must finish before the one that comes, since the end of the second move
    /// puts the first page back at its parking place.
    /// </summary>
    private const float SecondsOut = 0.3f, SecondsIn = 0.4f;

    public List<Node> _panelListItem = [];
    public Label _txtLv = null!;
    /// <summary>
    /// The number of pages, so _nowPage runs from 0 to _pageSum - 1.
    /// </summary>
    public int _pageSum = 10;

    private int _showIdx, _NextIdx = 1, _nowPage;
    private bool _isAct;

    /// <summary>
    /// Levels count from 1 and pages from 0, so the last level of a page needs one taken off: 20
    /// gives 1 - 1 = 0, 21 gives 1, and 40 gives 2 - 1 = 1.
    /// </summary>
    public static int GetPageIdxByLevel(int _lvl) => _lvl / LevelsPerPage - (_lvl % LevelsPerPage == 0 ? 1 : 0);

    public void DoShowUI() => OnInit();

    public void OnInit()
    {
        var level = UserUtility.Instance.NowLevel;
        (_showIdx, _nowPage, _txtLv.Text) = (0, GetPageIdxByLevel(level), $"LEVEL {level}");
        PlaceAt(_panelListItem[0], 0);
        PlaceAt(_panelListItem[1], SlideDistance);
        InitLevelItems(0, _nowPage);
    }

    public void InitLevelItems(int _panelIdx, int _pageIdx)
    {
        // The first item of page 2 gets level 2 * 20 + 0 + 1 = 41.
        foreach (var (index, child) in _panelListItem[_panelIdx].Children.Index())
            child.Require<UILevelItem>().OnInitItem(_pageIdx * LevelsPerPage + index + 1);
    }

    /// <summary>Slides the pages to the left, which brings the next one.</summary>
    public void OnLeftClick() => Turn(1);

    public void OnRightClick() => Turn(-1);

    public void InitNextIdx() => _NextIdx = 1 - _showIdx;

    public void OnStartClick()
    {
        UserUtility.Instance.OnBtnSound();
        GameControll.m_instance.StartLevel(UserUtility.Instance.NowLevel);
    }

    /// <summary>
    /// The sign of the start gives the direction. At 1280 the new page comes in from the right
    /// while the old one goes to -1280, and the old one is then parked at 1280. At -1280 all of
    /// this is mirrored.
    /// </summary>
    public void DoPanelAction(int _startPosX)
    {
        var (leaving, coming) = (_panelListItem[_showIdx], _panelListItem[_NextIdx]);
        _isAct = true;
        coming.LocalPosition = (_startPosX, leaving.LocalPosition.Y);
        leaving.MoveLocalXTo(leaving.LocalPosition.X - _startPosX, SecondsOut);
        coming.MoveLocalXTo(0, SecondsIn).Then(() =>
        {
            PlaceAt(leaving, _startPosX);
            (_showIdx, _NextIdx, _isAct) = (_NextIdx, _showIdx, false);
        });
    }

    private static void PlaceAt(Node panel, float x) => panel.LocalPosition = (x, panel.LocalPosition.Y);

    [Asset(nameof(UILevel))]
    private static UILevel Build()
    {
        var (picker, dialog) = (new UILevel { _panelListItem = [Page(), Page()] }, Kit.Dialog("", 1000, 1520));
        picker._txtLv = dialog.Title;
        return picker.Stretched().Holding(Kit.Dimmer(), dialog.Holding(
            Kit.Well(880, 1100).At(0, 85).Clipping().Holding(picker._panelListItem),
            Kit.IconButton("icon_back", picker.OnRightClick).Named("Previous").At(-350, -600),
            Kit.Button("Start", picker.OnStartClick, width: 420, height: 150).At(0, -600),
            Kit.IconButton("icon_next", picker.OnLeftClick).Named("Next").At(350, -600)));

        static Node Page() => new Grid { CellSize = Vec2.One * (UILevelItem.Side + 20), Columns = 4 }.Sized(840, 1050)
            .Holding(Enumerable.Range(0, LevelsPerPage).Select(_ => UILevelItem.Build())).Node;
    }

    private void Turn(int pages)
    {
        UserUtility.Instance.OnBtnSound();
        // A press during a slide, or past the first or last page, makes its sound and does nothing
        // more.
        if (_isAct || _nowPage + pages < 0 || _nowPage + pages == _pageSum)
            return;
        InitNextIdx();
        // The page number moves on inside this call, so the waiting panel is filled for the new
        // page before it slides into view.
        InitLevelItems(_NextIdx, _nowPage += pages);
        DoPanelAction(pages * SlideDistance);
    }
}
