namespace Pebblerun;

/// <summary>One of the six plain colours: its element id, its name in the keys of effects, and the shades of its drawing.</summary>
public sealed record PieceColor(int Id, string Name, Color Light, Color Body)
{
    public static readonly PieceColor[] All =
    [
        new(1, "Red", Color.Hex(0xff9d94), Color.Hex(0xff4054)),
        new(2, "Yellow", Color.Hex(0xfff7ae), Color.Hex(0xffcb2e)),
        new(3, "Blue", Color.Hex(0xa8ecff), Color.Hex(0x3cb0ff)),
        new(4, "Green", Color.Hex(0xd2fb8a), Color.Hex(0x60dc3c)),
        new(5, "Purple", Color.Hex(0xf0b8ff), Color.Hex(0xb858ff)),
        new(6, "Orange", Color.Hex(0xffd090), Color.Hex(0xff8f24)),
    ];

    /// <summary>All six, in the order of the rainbow.</summary>
    public static readonly Color[] Spectrum = [All[0].Body, All[5].Body, All[1].Body, All[3].Body, All[2].Body, All[4].Body];

    /// <summary>For debris: mostly the body's shade.</summary>
    public Color[] Shades => [Body, Body, Light];

    public static PieceColor? Of(int elementId) => All.ElementAtOrDefault(elementId - 1);
}
