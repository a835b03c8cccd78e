namespace Pebblerun;

/// <summary>The top bar: the counters and the settings button. It keeps what each open window found, to bring that back.</summary>
public sealed class UITop : UIBase
{
    private readonly List<UITopArg> topArgList = [];
    private Button settingBtn = null!;
    private List<topResBtn> resList = [];

    /// <summary>The settings window is open by this bar's button.</summary>
    private bool isClickSetting;

    public override void OnShow<T>(T obj)
    {
        isClickSetting = false;
        GEM.instance.AddEvent(GameEventEnum.UITopActive, activeCallBack);
        GEM.instance.AddEvent(GameEventEnum.UITopSetting, changeClickSetting);
        settingBtn.Clicked = ToggleSettings;
        settingBtn.SetActive(true);
        resList.ForEach(counter => counter.clickBtn.Enabled = true);
    }

    public override void OnHide() => GEM.instance.RemoveEvent(GameEventEnum.UITopActive, activeCallBack);

    // It is drawn over the windows of its layer, so that their prices can be held against the coins.
    [Asset("Panel/UITop", Consts.MainScene)]
    private static UITop Build()
    {
        const float Line = -100;
        var (bar, burstPoint) = (new UITop(), new Node("Burst point"));
        bar.resList =
        [
            topResBtn.BuildLives(burstPoint).At(Anchor.TopLeft, 245, Line),
            topResBtn.BuildCoins(burstPoint).At(Anchor.TopLeft, 685, Line),
        ];
        return bar.On(UILayer.Tag_Top).Ordered(1).Holding(bar.resList).Holding(
            burstPoint,
            bar.settingBtn = Kit.IconButton("icon_settings", null, side: 112).Named("Settings").At(Anchor.TopRight, -92, Line));
    }

    private void changeClickSetting() => isClickSetting = !isClickSetting;

    private void ToggleSettings()
    {
        changeClickSetting();
        UserUtility.Instance.OnBtnSound();
        if (isClickSetting)
            UIHelper.ShowUI("Panel/UISetting");
        else
            GEM.instance.OnEvent(GameEventEnum.UISettingClose);
    }

    private void activeCallBack(UITopArg arg)
    {
        var before = (Wishes.Of(this), Wishes.Of(settingBtn), Wishes.Of(resList[0]));
        var uncoversWindow = !arg.thisObjIsShow && topArgList is [.., _, var last] && last == arg;
        if (arg.thisObjIsShow)
        {
            topArgList.Add(arg);
            arg.isShow.ApplyTo(this);
        }
        else if (topArgList is [.., var newest])
        {
            newest.isShow.ApplyTo(this);
            ShowButtons(newest.showSetting, newest.showTopButton);
            topArgList.Remove(arg);
        }

        if (topArgList is [.., var top])
        {
            // The window underneath holds what it found by now, which is for when it closes itself.
            if (!uncoversWindow)
                ShowButtons(top.showSetting, top.showTopButton);
        }
        else
        {
            SetActive(true);
            ShowButtons(bottomState.show, bottomState.show);
        }

        (arg.isShow, arg.showSetting, arg.showTopButton) = before;
    }

    private void ShowButtons(bottomState setting, bottomState counters)
    {
        setting.ApplyTo(settingBtn);
        if (counters != bottomState.none)
            resList.ForEach(counter => counter.setClickState(counters == bottomState.show));
    }
}
