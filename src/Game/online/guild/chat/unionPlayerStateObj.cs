namespace Pebblerun;

/// <summary>The chat's notice that a player has joined or left.</summary>
public sealed class unionPlayerStateObj : unionDialogObjObj
{
    /// <summary>Of a joining, and of a leaving.</summary>
    private static readonly Color[] imgColor = [Palette.Green.Dark, Palette.FaintInk];

    private Label text = null!;
    private Image img = null!;

    public static unionPlayerStateObj Build()
    {
        var notice = new unionPlayerStateObj { text = Kit.Caption("", TextSize.Small, Palette.Slate) };
        notice.img = new Box(new(Color.White, Color.White) { Radius = Kit.Round }).Stretched(30, 0, 30, 0);
        return notice.Sized(GuildKit.RowWidth, 72).Holding(notice.img.Holding(notice.text.Stretched(24, 0, 24, 0)));
    }

    public override void init(webUnionDialogListData data)
    {
        text.Text = data.content ?? "";
        img.Color = imgColor[text.Text.Contains("Joined") ? 0 : 1];
    }
}
