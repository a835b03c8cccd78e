namespace Pebblerun;

/// <summary>A colourful fan of five triangles that follows six marker nodes, the first being its hub.</summary>
public sealed class Ads1 : Graphic
{
    private static readonly Color[] Colors = [Color.White, new(1, 0, 1), new(0, 1, 1), Color.White, new(1, 1, 0), new(0, 0, 1)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 1];

    public Node? r0, r1, r2, r3, r4, r5;

    protected override void Draw(Painter painter)
    {
        Node?[] markers = [r0, r1, r2, r3, r4, r5];
        if (markers.All(marker => marker.IsAlive))
            painter.FillTriangles([.. Triangles.Select(corner => (markers[corner]!.AnchoredPosition, Colors[corner]))]);
    }
}
