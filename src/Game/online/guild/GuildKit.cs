namespace Pebblerun;

/// <summary>The measures and the widgets that the guild pages and the rankings share.</summary>
public static class GuildKit
{
    public const float RowWidth = 920, RowGap = 14;

    /// <summary>The room inside <see cref="Board"/>.</summary>
    public const float PageWidth = 956, PageHeight = 1086;

    /// <summary>The heights on the screen of the ribbon, the tabs, and the middles of the board and of a page on it.</summary>
    public const float RibbonY = 680, TabsY = 535, BoardY = -120, PageY = BoardY + 6;

    public const float RibbonWidth = 900, RibbonHeight = 150;

    /// <summary>The frame in which the pages lie.</summary>
    public static Box Board() => Kit.Frame(1040, 1182).At(0, BoardY);

    public static T OnBoard<T>(this T page) where T : SceneObject => page.Sized(PageWidth, PageHeight).At(0, PageY);

    /// <summary>The hollow of a page's list, with room left above and below it.</summary>
    public static Box ListWell(out ScrollView scroll, float above = 0, float below = 0)
    {
        var height = PageHeight - above - below;
        scroll = Kit.ScrollList(RowWidth, height);
        return Kit.Well(PageWidth, height).Docked(Anchor.Top, 0, -above).Holding(scroll);
    }

    /// <summary>A picture over a few words, in place of a page or of a list's rows.</summary>
    public static Node Notice(string spriteKey, Label words) =>
        Kit.Group("Notice", Kit.Icon(spriteKey, 240).At(0, 170), words.At(0, -80));

    public static Label NoticeWords(string text = "") => Kit.Paragraph(text, 760, 200);

    /// <summary>A line of a row, from a distance to its left edge.</summary>
    public static Label RowText(float left, float y, float width, TextSize size = TextSize.Body) =>
        Kit.Text("", size).Aligned(Anchor.Left).Sized(width, 64).Docked(Anchor.Left, left, y);

    /// <summary>A small word over a number.</summary>
    public static Node Figure(string title, float width, params IEnumerable<Label> numbers) => new Node(title).Sized(width, 120)
        .Holding(Faint(title).Sized(width, 48).At(0, 32))
        .Holding(numbers.Select(number => number.Sized(width, 72).At(0, -24)));

    /// <summary>"12/30", of two labels that lean on the stroke between them.</summary>
    public static Node Fraction(Func<string, Label> write, out Label count, out Label total) => new Node("Fraction").Sized(180, 64).Holding(
        count = write("").Aligned(Anchor.Right).Sized(78, 64).Docked(Anchor.Left),
        write("/").Sized(40, 64),
        total = write("").Aligned(Anchor.Left).Sized(78, 64).Docked(Anchor.Right));

    /// <summary>Text that only explains what stands beside it.</summary>
    public static Label Faint(string text = "") => new(text, Lettering.Plain(TextSize.Small, Palette.FaintInk));

    /// <summary>The action of a press, with the click before it.</summary>
    public static Action Clicking(Action action) => () =>
    {
        UserUtility.Instance.OnBtnSound();
        action();
    };

    /// <summary>An unknown logo leaves the picture as it is.</summary>
    public static void ShowLogo(this Image image, string? key) =>
        image.Sprite = GameStatic.Instance.teamLogoSprDic.GetValueOrDefault(key ?? "") ?? image.Sprite;

    /// <summary>Shows the medal of a place, or hides the image and gives false if the place has none.</summary>
    public static bool ShowMedal(this Image image, int place)
    {
        image.Sprite = GameStatic.Instance.medalSprite.ElementAtOrDefault(place - 1);
        return image.Node.IsActive = image.Sprite is not null;
    }
}
