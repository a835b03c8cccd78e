/*
 * Raises the inherited frame counter once a frame, and rewrites the label only in frames where
 * Sample() returns true, so the text stays the same between samples.
 */
namespace Pebblerun;

/// <summary>Shows the frame rate in a corner of the screen.</summary>
public sealed class ApplicationFrame : FrameRateMeter
{
    private readonly Label readout = new("", Lettering.Outlined(TextSize.Large, Palette.Slate)) { Alignment = Anchor.Left };

    protected override void OnCreate()
    {
        Host.FrameRate = InitGame.FrameRate;
        Node.Stretched().AddChild(readout.Docked(Anchor.BottomLeft, 50, 30).OnLayer(Layers.Platform));
    }

    protected override void OnFrame()
    {
        m_FrameUpdate++;
        if (Sample())
            readout.Text = FormattableString.Invariant($"FPS: {m_FPS:f2}");
    }
}
