namespace Pebblerun;

/// <summary>The lobby's rank page: the tabs that choose a ranking, over its list.</summary>
public sealed partial class UINormal : UIBase
{
    public const string Key = "Panel/UINormal";

    private rankMemberScroll _rankMenberScroll = null!;
    private Node topBtn = null!;
    private Toggle[] typeTabs = [], worldTabs = [];

    /// <summary>Players (0) or guilds (1).</summary>
    public int type { get; private set; }

    /// <summary>The world (0) or the region (1).</summary>
    public int worldType { get; private set; }

    public override void movePageInit()
    {
        showTopbtn(false);
        _rankMenberScroll.initGame();
    }

    /// <summary>Makes the tabs name the ranking that the list has chosen by itself.</summary>
    public void ShowChoice(int unionT, int worldT)
    {
        (type, worldType) = (unionT, worldT);
        typeTabs[unionT].SetSilently(true);
        worldTabs[worldT].SetSilently(true);
    }

    public void typeClick(int unionT) => Choose(unionT, worldType);

    public void worldClick(int worldT) => Choose(type, worldT);

    public void toListTop() => Jump(toTop: true);

    public void toListButtom() => Jump(toTop: false);

    public void showTopbtn(bool flg) => topBtn.IsActive = flg;

    /// <summary>The page offers no jump to the bottom, whatever the list asks.</summary>
    public void showButtomBtn(bool flg) { }

    private void Choose(int unionT, int worldT)
    {
        UserUtility.Instance.OnBtnSound();
        (type, worldType) = (unionT, worldT);
        _rankMenberScroll.whenBtnClick(unionT, worldT);
    }

    private void Jump(bool toTop)
    {
        UserUtility.Instance.OnBtnSound();
        _rankMenberScroll.toscrollItem(toTop);
    }
}
