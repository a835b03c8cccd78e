namespace Pebblerun;

/// <summary>A spark that flies from a rainbow to a piece, and draws a beam behind it from where it set out.</summary>
public sealed partial class RainbowLink : Component
{
    /// <summary>How far short of its origin the beam ends, to leave the rainbow in sight.</summary>
    private const float Clearance = 60;

    private Image beam = null!;
    private Vec3 origin;

    protected override void OnFirstFrame() => origin = Node.Position;

    protected override void OnLateFrame()
    {
        var back = Node.ToLocal(origin);
        beam.Node.LocalAngle = back.Angle;
        beam.Node.LocalScale = beam.Node.LocalScale with { X = MathF.Max(back.Length - Clearance, 0) / beam.Node.Width };

        // Each beam takes its colour from its direction, so that together they fan out into a colour wheel.
        var colors = PieceColor.Spectrum;
        beam.Color = colors[(int)((back.Angle + 180) / 360 * 2 * colors.Length) % colors.Length];
    }
}
