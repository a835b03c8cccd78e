/*
 * Builds a full-screen curtain of two cloud banks, a haze and a logo, all moved by one ClipPlayer.
 * The In clip starts when the player is enabled; whoever shows the clouds hooks playEnd and calls
 * Play to go on to another clip. Clips run unscaled, so a changed time scale does not hold them
 * up.
 */
namespace Pebblerun;

/// <summary>The clouds that close over one scene and open on the next. They start closing when they are shown.</summary>
public sealed class cloudAnima : Component
{
    public const string In = "loadingCloudInAni", Idle = "idle", Out = "loadingCloudOutAni";

    private const float Seconds = 0.45f, Travel = 1150;

    /// <summary>Called at the end of each clip.</summary>
    public Action? playEnd;

    public ClipPlayer anima = null!;

    public static cloudAnima Build()
    {
        var clouds = new cloudAnima();
        clouds.anima = new ClipPlayer
        {
            Clips = { [In] = Slide(from: 1, to: 0), [Idle] = new(0.1f), [Out] = Slide(from: 0, to: 1) },
            DefaultClip = In,
            PlaysOnEnable = true,
            IsUnscaled = true,
            CycleEnded = _ => clouds.playEndCallBack(),
        };
        return clouds.Stretched().With(clouds.anima).Holding(
            new Overlay(Palette.Haze).Stretched().Named("Haze"),
            Bank("Left", side: -1),
            Bank("Right", side: 1),
            new Image("logo").Sized(720, 336).Named("Logo"));
    }

    public void Play(string clip) => anima.Play(clip);

    public void playEndCallBack() => playEnd?.Invoke();

    /// <summary>
    /// Adding 1 to the side keeps the remainder from going negative: row 0 takes cloud_1 on the
    /// left and cloud_3 on the right.
    /// </summary>
    private static Node Bank(string name, int side) => new Node(name).Holding(Enumerable.Range(0, 6).Select(row =>
        new Image($"cloud_{1 + (row + side + 1) % 3}").At(side * (250 + row % 2 * 90), 960 + side * 85 - row * 380)));

    /// <summary>Between open (1) and closed (0).</summary>
    private static Clip Slide(float from, float to)
    {
        // Pins the logo to scale 0 at 0.225 s, so it grows only in the second half of In and is
        // gone midway through Out.
        var halfway = (Seconds / 2, 0f);
        return new Clip(Seconds)
            .ShiftX("Left", [(0, -Travel * from), (Seconds, -Travel * to)])
            .ShiftX("Right", [(0, Travel * from), (Seconds, Travel * to)])
            .Fade("Haze", [(0, 1 - from), (Seconds, 1 - to)])
            .Scale("Logo", [(0, 1 - from), halfway, (Seconds, 1 - to)]);
    }
}
