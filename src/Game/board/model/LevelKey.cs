namespace Pebblerun;

/// <summary>A key of a level file: an element id, perhaps followed by a dot and the number of a parameter text.</summary>
public readonly record struct LevelKey(int Id, int? Parameter)
{
    public const string Nothing = "-1", Hole = "-2", PassHole = "-3", RandomColour = "0";

    public static LevelKey Parse(string key)
    {
        var parts = key.Split('.');
        return new(CommonFunction.ConvertInt(parts[0]), parts.Length > 1 ? CommonFunction.ConvertInt(parts[1]) : null);
    }

    public static bool IsHole(string key) => key is Hole or PassHole;

    /// <summary>The comma-separated numbers of a parameter text, padded with zeros to a length.</summary>
    public static int[] Numbers(string text, int atLeast = 0)
    {
        var numbers = Array.ConvertAll(text.Split(','), CommonFunction.ConvertInt);
        Array.Resize(ref numbers, Math.Max(numbers.Length, atLeast));
        return numbers;
    }
}
