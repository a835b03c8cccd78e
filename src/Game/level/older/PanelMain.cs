/*
 * Shows the number of the level to play and starts that level. The caption and the Play button
 * both choose between InfiniteLevel and NowLevel by IsEndless, so a change to one choice must be
 * made to the other. UpdateText knows nothing of endless play and writes NowLevel, which is why
 * the first frame calls it just for the ordinary case.
 */
namespace Pebblerun;

/// <summary>The simple start panel, which <see cref="UIselectBoosters"/> has replaced in the game.</summary>
public sealed class PanelMain : Component
{
    public Label leveNumText = null!;

    private static UserUtility Player => UserUtility.Instance;

    public void playGame()
    {
        Player.OnBtnSound();
        GameControll.m_instance.StartLevel(GameStatic.Instance.IsEndless ? Player.InfiniteLevel : Player.NowLevel);
    }

    public void UpdateText() => leveNumText.Text = "level " + Player.NowLevel;

    protected override void OnFirstFrame()
    {
        if (GameStatic.Instance.IsEndless)
            leveNumText.Text = $"{Player.InfiniteLevel}";
        else
            UpdateText();
        Analytics.RemoteLog()?.sendLoginLog(1);
    }

    [Asset(nameof(PanelMain))]
    private static PanelMain Build()
    {
        var panel = new PanelMain { leveNumText = Kit.Caption(size: TextSize.Title, ground: Palette.Gold) };
        return panel.Stretched().Holding(
            Kit.Dimmer(),
            new Image("logo").At(0, 380),
            Kit.Ribbon(panel.leveNumText, 560).At(0, -40),
            Kit.Button("Play", panel.playGame).At(0, -300));
    }
}
