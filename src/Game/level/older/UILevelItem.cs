/*
 * Shows one level as an open tile with its number and stars, or as a locked tile. Build makes both
 * tiles once, and OnInitItem switches between them whenever the picker gives the item another
 * level, so items are reused from page to page. Both tiles call OnClick, which reads the level and
 * the open flag that OnInitItem stored last.
 */
namespace Pebblerun;

/// <summary>One level's button in the level picker: its number and stars, or a lock.</summary>
public sealed class UILevelItem : Component
{
    /// <summary>
    /// UILevel also sizes its grid cells from this, with 20 added as a gap.
    /// </summary>
    public const float Side = 190;

    public Node _panelLock = null!, _panelUnLock = null!;
    public List<Image> _listImageStart = [];
    public Label _txtLv = null!;

    /// <summary>A star that is earned, and one that is not.</summary>
    public List<Sprite?> _listSprite = [];

    private int mLevel;
    private bool mIsOpen;

    public static UILevelItem Build()
    {
        var item = new UILevelItem
        {
            _txtLv = Kit.Caption(size: TextSize.Title, ground: Palette.Green),
            _listSprite = [Sprite.Named("icon_star"), Sprite.Named("icon_star_empty")],
            _listImageStart = [.. Enumerable.Range(-1, 3).Select(place => Kit.Icon(null, 54).At(52 * place, -42))],
        };
        // OnInitItem writes the number inside a colour tag, which would show as plain text without
        // markup.
        item._txtLv.HasMarkup = true;
        var (open, locked) = (Kit.Tile(item.OnClick, Palette.Green, Side, Side), Kit.Tile(item.OnClick, Palette.Slate, Side, Side));
        open.Face.Holding(item._txtLv.Sized(Side - 20, 100).At(0, 30)).Holding(item._listImageStart);
        locked.Face.Holding(Kit.Icon("icon_lock", 100));
        return item.Sized(Side).Holding(item._panelUnLock = open.Node, item._panelLock = locked.Node);
    }

    public void OnInitItem(int _lvlId)
    {
        (mLevel, mIsOpen) = (_lvlId, UserUtility.Instance.NowLevel >= _lvlId);
        (_txtLv.Text, _panelLock.IsActive, _panelUnLock.IsActive) = ($"<color=#FFFFFF>{_lvlId}</color>", !mIsOpen, mIsOpen);
        if (mIsOpen)
            InitItemStart();
    }

    /// <summary>
    /// Reads mLevel, so the level must be stored first. With two stars earned, images 0 and 1 get
    /// the first sprite and image 2 the second.
    /// </summary>
    public void InitItemStart()
    {
        foreach (var (index, star) in _listImageStart.Index())
            star.Sprite = _listSprite[index < UserUtility.Instance.GetLevelStart(mLevel) ? 0 : 1];
    }

    /// <summary>
    /// A locked tile gives the click sound but starts nothing.
    /// </summary>
    public void OnClick()
    {
        UserUtility.Instance.OnBtnSound();
        if (mIsOpen)
            GameControll.m_instance.StartLevel(mLevel);
    }
}
