namespace Pebblerun;

/// <summary>The tab of one lobby page.</summary>
public sealed class bottomBtn : Component
{
    private const float Width = Screen.Width / 5f, RestingScale = 0.85f;

    public Image funcImg = null!;

    private Color changeColor;
    private Toggle tog = null!;
    private Image bgImg = null!;
    private Node font = null!;

    /// <summary>Where the icon rests while the tab is off, and while it is on.</summary>
    private Node[] pos = [];

    /// <summary>Whether the next switch-on is heard and announced, and whether it counts as a tap.</summary>
    private bool hasAnima, isClick;

    public int index { get; private set; }

    public static bottomBtn Build(string title, string icon, Hue? tint)
    {
        var tab = new bottomBtn
        {
            changeColor = tint is null ? Color.White : Color.Lerp(Color.White, tint.Dark, 0.4f),
            tog = new(),
            pos = [new Node("Off").At(0, -2), new Node("On").At(0, 56)],
        };
        return tab.Named(title + " tab").Sized(Width, UIBottom.Height).With(tab.tog).Holding(tab.pos).Holding(
            tab.bgImg = new Box(Palette.Gold.Raised(44, lip: 0)).Stretched(-8, -48, -8, -50).With(Motion.PopIn()).Hidden(),
            tab.funcImg = Kit.Icon(icon, 156).Scaled(RestingScale),
            tab.font = Kit.Caption(title, TextSize.Body, Palette.Gold).Sized(Width, 60).At(0, -54).Node);
    }

    public void setIndex(int page)
    {
        (hasAnima, isClick, index, font.IsActive) = (true, true, page, false);
        tog.Changed = setShow;
    }

    /// <summary>Switches the tab on at the end of a move to its page.</summary>
    public void moveThisIndex(bool anima, bool isMove)
    {
        (isClick, hasAnima) = (!isMove, anima);
        tog.IsOn = true;
        isClick = true;
    }

    public void moveColorChange() => GEM.instance.OnEvent(GameEventEnum.UIBgColorChange, changeColor);

    private void setShow(bool canShow)
    {
        bgImg.Node.IsActive = font.IsActive = canShow;
        funcImg.Scaled(canShow ? 1 : RestingScale).Node.LocalPosition = pos[canShow ? 1 : 0].LocalPosition;
        if (!canShow)
            return;

        if (hasAnima)
            Announce();
        hasAnima = true;
    }

    private void Announce()
    {
        if (isClick)
        {
            UserUtility.Instance.OnBtnSound();
            GEM.instance.OnEvent(GameEventEnum.UIBgScrollClick, index);
            moveColorChange();
        }
        else
        {
            UserUtility.Instance.PlaySound("sound_swap");
        }

        GEM.instance.OnEvent(GameEventEnum.UIDialogBoxClose);
    }
}
