namespace Pebblerun;

/// <summary>The window of the videos for coins. It hides the top bar, which reads the new total when it comes back.</summary>
public sealed class UIVideoCoins : UIBase
{
    private const string Key = "Panel/UIVideoCoins";

    private Dialog dialog = null!;
    private Node offer = null!;

    /// <summary>The home page's way to it.</summary>
    public static PushButton BuildEntry()
    {
        var button = Lobby.Entry("entry_video", Kit.Caption("Free coins", TextSize.Small, Palette.Blue));
        button.Clicked = () =>
        {
            UserUtility.Instance.OnBtnSound();
            UIHelper.ShowUI(Key);
        };
        return button.Named("Video coins");
    }

    // The button looks at the date only when it is new, so each showing gets its own.
    public override void OnShow<T>(T obj)
    {
        dialog.CloseButton.OnClick(HideSelf);
        offer.DestroyChildren();
        offer.AddChild(Offer());
    }

    [Asset(Key)]
    private static UIVideoCoins Build()
    {
        var window = new UIVideoCoins { dialog = Kit.Dialog("Free Coins", 900, 1100, () => { }) };
        return window.On(UILayer.Tag_Top, mask: bottomState.show, top: bottomState.hide).Holding(window.dialog.Holding(
            Kit.Well(760, 420).At(0, 230).Clipping().Holding(Kit.Rays(900), new Image("coins_3").Sized(400, 346).With(Motion.Bob())),
            window.offer = new Node("Offer")));
    }

    private static Node Offer()
    {
        var (button, reward) = (Kit.Button("", null).WithIcon("icon_video").Named("Watch"), Kit.RewardCell("coin", side: 160));
        var pitch = Kit.Group("Pitch", Kit.Paragraph("Watch a short video and get", 420, 130).At(-110, 0), reward.At(230, 0));
        var seller = new videCoinGet
        {
            coinNum = 25,
            videoLocation = "videoCoins",
            totalcoinText = Kit.Text(),
            coinText = reward.Amount,
            btnText = button.Label,
            topCoinObj = pitch,
        };
        return new Node().Holding(
            Kit.Counter(new Image("coin"), seller.totalcoinText).At(14, 20),
            new Node().At(0, -150).Holding(pitch),
            Kit.Paragraph("More videos come tomorrow.", 400, 130).At(0, -360),
            button.At(0, -360).With(seller));
    }
}
