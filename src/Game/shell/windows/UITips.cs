namespace Pebblerun;

/// <summary>Shows the text of a <see cref="GameEventEnum.UITips"/> event for a moment. A newer one replaces it at once.</summary>
public sealed class UITips : UIBase
{
    private const float Seconds = 2;
    private const int LongestText = 200;

    private Node tips = null!;
    private Label tipsText = null!;
    private Routine? ie;

    public override void OnShow<T>(T obj) => HideSelf();

    /// <summary>Shows a text once the lobby is out from under the loading screen, when the scene that asks is about to give way.</summary>
    public static void NotifyInLobby(string text) => Game.Instance.Run(NotifyOnceInLobby(text));

    protected override void OnCreate() => GEM.instance.AddEvent(GameEventEnum.UITips, Notify);

    [Asset("Panel/UITips", Consts.MainScene)]
    private static UITips Build()
    {
        var window = new UITips { tipsText = Kit.Paragraph("", 800, 160) };
        window.tips = Kit.Frame(900, 230, border: 14).At(0, 380).With(new AniTransition()).Holding(window.tipsText.At(0, 6)).Node;
        window.tips.IgnoresPointer = true;
        return window.On(UILayer.Tag_Server).Holding(window.tips);
    }

    private void Notify(string? text)
    {
        onlyShow();
        // The text may be anything that a server has sent.
        tipsText.Text = text?[..Math.Min(text.Length, LongestText)] ?? "";
        ie?.Stop();
        ie = Run(HideLater());
    }

    // The scene that asks has a notice of its own, which goes with it.
    private static IEnumerable<Wait> NotifyOnceInLobby(string text)
    {
        yield return Wait.Until(() => Scenes.Active?.Name == Consts.MainScene && GameStatic.Instance.isJoinNext);
        GEM.instance.OnEvent(GameEventEnum.UITips, text);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        onlyHide();
    }
}
