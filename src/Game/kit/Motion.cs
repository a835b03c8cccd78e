namespace Pebblerun;

/// <summary>Small animations for any node: <c>.With(Motion.Pulse())</c>. They start when shown, and go on in a pause.</summary>
public static class Motion
{
    public static ClipPlayer PopIn() =>
        Play(new Clip(0.28f).Scale("", [(0, 0.75f), (0.17f, 1.04f), (0.28f, 1)]).Fade("", [(0, 0), (0.1f, 1)]));

    /// <summary>Draws the eye to the thing to tap.</summary>
    public static ClipPlayer Pulse(float scale = 1.05f, float seconds = 1.4f) =>
        Play(new Clip(seconds) { Loops = true }.Scale("", [(0, 1), (seconds / 2, scale), (seconds, 1)]));

    public static ClipPlayer Bob(float height = 14, float seconds = 2) =>
        Play(new Clip(seconds) { Loops = true }.ShiftY("", [(0, 0), (seconds / 2, height), (seconds, 0)]));

    public static ClipPlayer Spin(float seconds) =>
        Play(new Clip(seconds) { Loops = true }.Turn("", Curve.Linear((0, 0), (seconds, -360))));

    /// <summary>Unlike the others, it waits to be played: once for each thing that arrives.</summary>
    public static ClipPlayer Bump() => new()
    {
        Clips = { [nameof(Bump)] = new Clip(0.2f).Scale("", [(0, 1), (0.06f, 1.2f), (0.2f, 1)]) },
        DefaultClip = nameof(Bump),
        IsUnscaled = true,
    };

    private static ClipPlayer Play(Clip clip) => ClipPlayer.Auto(clip, isUnscaled: true);
}
