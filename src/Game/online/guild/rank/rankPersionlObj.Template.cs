/*
 * Builds a ranking row that can show either a player or a guild. The parts for both forms, and for
 * the own and the ordinary look, are made here once; initPersionlInfo in the other half of the
 * class switches between them for each record.
 */
namespace Pebblerun;

public sealed partial class rankPersionlObj
{
    [Asset(Key)]
    private static rankPersionlObj Build()
    {
        const float Height = 156;
        var row = new rankPersionlObj { selfImg = Kit.ListRow(GuildKit.RowWidth, Height), guildLogo = Kit.Icon("TeamLogo/1", 126) };
        // The own row differs in its box style. A second row box of zero size is made just to take
        // its style from, and is never placed.
        var lightGold = Palette.Gold with { Light = Palette.Cream.Light, Dark = Palette.Gold.Light };
        (row.normalSprite, row.selfSprite) = (row.selfImg.Style, Kit.ListRow(0, 0, lightGold).Style);
        (row.normalLevel, row.limitLevel) = (Kit.Text("", TextSize.Large), Kit.Text("", TextSize.Large));
        (row.normalLevel1, row.limitLevel1) = (Kit.Caption("", TextSize.Large), Kit.Caption("", TextSize.Large));
        var limit = GuildKit.Figure("", 160, row.limitLevel, row.limitLevel1);
        // The title is kept because it changes between "Levels" and "Endless". This relies on
        // GetInTree finding the title and not one of the two numbers.
        row.limitTitle = limit.GetInTree<Label>()!;
        row.infoBtn = Kit.Pressable(row.guildLogo, row.showUnion).Named("Show guild");
        row.guildLogo.Holding(Kit.Badge(hue: Palette.Blue).Sized(56).At(46, -38).Holding(Kit.Icon("icon_info", 38)));

        // The level figure and the guild button take almost the same spot, at -254 and -258, which
        // works because initPersionlInfo activates just one of them.
        return row.Sized(GuildKit.RowWidth, Height).Holding(
            row.selfImg,
            row.rankText = Kit.Text("", TextSize.Large).Sized(116, 80).At(Anchor.Left, 72, 3),
            row.medalImg = Kit.Icon(null, 120).At(Anchor.Left, 72, 3),
            row.userOrUnionName = GuildKit.RowText(140, 3, 450),
            row.normalObj = GuildKit.Figure("Level", 140, row.normalLevel, row.normalLevel1).At(Anchor.Right, -254, 3),
            row.infoBtn.At(Anchor.Right, -258, 3),
            limit.At(Anchor.Right, -100, 3));
    }
}
