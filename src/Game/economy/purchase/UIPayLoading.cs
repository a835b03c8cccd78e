namespace Pebblerun;

/// <summary>Covers the screen while a purchase runs. After a while it can be dismissed, which does not stop the purchase.</summary>
public sealed class UIPayLoading : UIBase
{
    private const float SecondsBeforeCancel = 3;

    private Button cancelBtn = null!;
    private Routine? ie;

    public override void OnShow<T>(T obj) => HideSelf();

    public override void OnHide() => ie?.Stop();

    protected override void OnCreate()
    {
        GEM.instance.AddEvent(GameEventEnum.UIPayLoadingOpen, Open);
        GEM.instance.AddEvent(GameEventEnum.UIPayLoadingClose, Close);
    }

    [Asset("Panel/UIPayLoading", Consts.MainScene)]
    private static UIPayLoading Build()
    {
        var window = new UIPayLoading();
        return window.On(UILayer.Tag_Server, mask: bottomState.show).Holding(
            Kit.Spinner(180).At(0, 120),
            Kit.Caption("Waiting for the store", TextSize.Large, Palette.Slate).At(0, -50),
            window.cancelBtn = Kit.Button("Cancel", window.Close, Palette.Blue, 380, 130).At(0, -230));
    }

    private void Open()
    {
        Node.MoveToFront();
        if (!Node.IsActive)
            RequestMask(bottomState.show);
        onlyShow();
        cancelBtn.SetActive(false);
        ie?.Stop();
        ie = Run(OfferCancel());
    }

    // The bars were never asked for anything, so they are not told of the closing either.
    private void Close()
    {
        if (!Node.IsActive)
            return;
        onlyHide();
        RequestMask(bottomState.hide);
    }

    private IEnumerable<Wait> OfferCancel()
    {
        yield return Wait.RealSeconds(SecondsBeforeCancel);
        cancelBtn.SetActive(true);
    }
}
