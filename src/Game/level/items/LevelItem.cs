namespace Pebblerun;

/// <summary>How an in-level item is presented: what it does, how it is used, and its price in coins.</summary>
public sealed record LevelItem(matKind Kind, string Name, string Effect, string Usage, int Price)
{
    public static readonly LevelItem[] All =
    [
        new(matKind.prop1, "Shovel", "Digs up any one piece.", "Tap a piece to dig it up!", 80),
        new(matKind.prop2, "Rake", "Clears a whole row and column.", "Tap a piece to clear its row and column!", 120),
        new(matKind.prop3, "Basket", "Gathers every piece of one kind.", "Tap a piece to gather all of its kind!", 150),
        new(matKind.prop4, "Shuffle", "Mixes the board without using a move.", "Tap the board to mix it up!", 60),
    ];

    public string SpriteKey => $"{Kind}";
}
