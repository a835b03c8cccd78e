/*
 * Draws one theme and lets the player choose it if it is unlocked. init and setInit work out the
 * state from Saver.signBgMax and Saver.signBg; after that the toggle drives the view, as its
 * Changed handler swaps the Select button for the "In use" pill. Select turns the toggle on, saves
 * the choice and announces it, while the shared ToggleGroup turns the former card off.
 * UIContextUnLock uses onlyShow instead, which has no controls.
 */
namespace Pebblerun;

/// <summary>The card of one theme: locked, chosen, or to be chosen.</summary>
public sealed class contextObj : Component
{
    public const string Key = "contextObj";
    public const float Width = 900;

    private const int HomePage = 2;

    // It only keeps the state: a tap on the card chooses nothing.
    private readonly Toggle tog = new() { Interactable = false };

    private Image bgImg = null!;
    private Label contextFont = null!, levelRectFont = null!;
    private Button selectBtn = null!;
    private Node selectShow = null!, lockShow = null!;
    private contextArg arg = null!;

    [Asset(Key)]
    public static contextObj Build()
    {
        var card = new contextObj();
        return card.Sized(Width, 380).With(card.tog).Holding(
            Kit.ListRow(Width, 380, Palette.Sand),
            card.bgImg = new Image().Sized(459, 340).At(-200, 3),
            card.contextFont = Kit.Paragraph("", 380, 150, TextSize.Large).At(238, 95),
            card.levelRectFont = Kit.Text(size: TextSize.Small).Sized(380, 50).At(238, -2),
            card.selectBtn = Kit.Button("Select", card.Select, width: 320, height: 120).At(238, -105),
            card.selectShow = Kit.Pill(Kit.Caption("In use", ground: Palette.Gold), 320, 96, Palette.Gold).At(238, -105).Node,
            card.lockShow = Kit.Icon("icon_lock", 116).At(238, -105).Node);
    }

    public void init(contextArg theme)
    {
        arg = theme;
        setInit();
    }

    public void setInit()
    {
        // With signBgMax at 5, a theme of lv 5 is open and one of lv 6 is locked.
        var isUnlocked = Saver.signBgMax >= arg.info.lv;
        Describe(arg);
        (tog.Enabled, tog.Changed, tog.IsOn) = (true, null, isUnlocked && Saver.signBg == arg.info.id);
        tog.Group = arg.togGroup;
        (Node.Material, lockShow.IsActive) = (isUnlocked ? null : Material.Grey, !isUnlocked);
        if (isUnlocked)
        {
            // The handler was null while IsOn was being set, so the view has to be brought into
            // line by hand once.
            tog.Changed = ShowChoice;
            ShowChoice(tog.IsOn);
        }
        else
        {
            selectShow.IsActive = selectBtn.Node.IsActive = false;
        }
    }

    /// <summary>Shows a theme with nothing to choose.</summary>
    public void onlyShow(contextArg theme)
    {
        Describe(theme);
        // arg is not set on this path; only the Select button needs it, and that is hidden.
        tog.Enabled = selectShow.IsActive = selectBtn.Node.IsActive = lockShow.IsActive = false;
    }

    /// <summary>
    /// When the card returns to the list, init sets the toggle again from the saved choice.
    /// </summary>
    protected override void OnDisable() => tog.IsOn = false;

    private void Describe(contextArg theme)
    {
        UIHelper.loadTWait<Sprite>(theme.info.contextPath, picture => bgImg.Sprite = picture);
        (contextFont.Text, levelRectFont.Text) = (theme.info.contextTitle, theme.contextLockFont);
    }

    private void ShowChoice(bool isChosen) => (selectShow.IsActive, selectBtn.Node.IsActive) = (isChosen, !isChosen);

    private void Select()
    {
        UserUtility.Instance.OnBtnSound();
        var theme = arg.info;
        tog.IsOn = true;
        // Saved before the events go out, so that a listener that reads Saver finds the new theme.
        Saver.signBg = theme.id;
        GEM.instance.OnEvent(GameEventEnum.UIBgScrollClick, HomePage);
        GEM.instance.OnEvent(GameEventEnum.UIBgChange, theme);
    }
}
