namespace Pebblerun;

/// <summary>What a test advert looks like. A rewarded one counts down in real time, and pays only if it is left to finish.</summary>
public sealed class TestAdvertCard : Component
{
    /// <summary>The room that screens with a banner keep free along their lower edge.</summary>
    public const float BannerHeight = 100;

    private const string Mark = "Test advert";
    private const int VideoSeconds = 4;

    private readonly Label status = Kit.Text(size: TextSize.Body);
    private AdNotices notices = null!;
    private Slider? progress;
    private PushButton done = null!;

    public static Node FullScreen(AdNotices notices, bool isRewarded)
    {
        var card = new TestAdvertCard { notices = notices };
        card.progress = isRewarded ? Kit.ProgressBar(700).At(0, -400) : null;
        card.done = Kit.Button("Continue", card.Close).At(0, -400).Do(button => button.IsActive = !isRewarded);
        var dialog = Kit.Dialog(Mark, 920, 1160, card.Close, Palette.Purple).Holding(
            Kit.Well(780, 600).At(0, 150).Clipping().Holding(
                Kit.Rays(1000),
                Kit.Icon("UIRoles/hen", 380).Docked(Anchor.Bottom).With(Motion.Pulse()),
                new Image("logo").Sized(480, 224).At(0, 180)),
            card.status.At(0, -230),
            card.done);
        card.status.Text = "No real advert is shown.";
        if (card.progress.IsAlive)
            dialog.Holding(card.progress);
        return card.Stretched().OnLayer(Layers.Platform).With(new Modal()).Holding(Kit.Dimmer(), dialog).Node;
    }

    /// <summary>A tap on it opens a full card, as a real banner opens its advertiser's page.</summary>
    public static Node Banner(AdNotices notices)
    {
        return Kit.Button(Mark, Open, Palette.Purple, 640, BannerHeight).Docked(Anchor.Bottom).OnLayer(Layers.Platform).Node;

        void Open()
        {
            notices.Opened?.Invoke();
            FullScreen(notices, isRewarded: false).KeepAcrossScenes();
        }
    }

    protected override void OnCreate()
    {
        if (progress.IsAlive)
            Run(CountDown(progress));
    }

    private IEnumerable<Wait> CountDown(Slider bar)
    {
        for (var left = (float)VideoSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            (status.Text, bar.Value) = ($"Your reward in {MathF.Ceiling(left)} s", 1 - left / VideoSeconds);
            yield return Wait.NextFrame;
        }
        status.Text = "You have earned your reward.";
        bar.SetActive(false);
        done.SetActive(true);
        notices.Rewarded?.Invoke();
    }

    private void Close()
    {
        SetActive(false);
        Node.Destroy();
        notices.Closed?.Invoke();
    }
}
