/*
 * Builds an animated farmer from seven image layers and a common set of clips. Build nests the
 * layers by joint, so that moving the body carries the arm, head and face along, and registers the
 * clips and skins by name on the rig. The clip methods address layers by the same names, which
 * also end the sprite keys, so a renamed layer needs renamed sprites.
 */
namespace Pebblerun;

/// <summary>
/// The six farmers as living busts. Each knows the clips "idle", "talk", "thinking", "skill" (amazed), "win", "winIdle" and "fail",
/// and has every farmer's name as a skin.
/// </summary>
public static class Farmers
{
    /// <summary>The side of a bust. It ends flat, so stand it on a button, a bar or a frame.</summary>
    public const float Side = 300;

    /// <summary>In the order of their skill ids and voices, which count from 1.</summary>
    public static readonly string[] Names = ["fox", "rabbit", "bear", "hen", "frog", "cow"];

    private const string Body = "body", Arm = "arm", Head = "head";
    private const string Eyes = "eyes", ClosedEyes = "eyes_closed", Mouth = "mouth", SadMouth = "mouth_sad";

    private static readonly string[] Bones = [Body, Arm, Head, Eyes, ClosedEyes, Mouth, SadMouth];

    /// <summary>
    /// Created once and handed to each rig, so a change to one of these clips would reach all
    /// farmers.
    /// </summary>
    private static readonly (string Name, Clip Clip)[] Repertoire =
    [
        ("idle", Idle()), ("daiji", Idle()), ("talk", Talk()), ("thinking", Think()), ("skill", Wow()),
        ("win", Cheer()), ("winIdle", Sway()), ("fail", Sulk()),
    ];

    /// <summary>
    /// Id 1 gives fox and 6 gives cow; 0, 7 or anything else out of range falls back to fox.
    /// </summary>
    public static string OfSkill(int skillId) => Names.ElementAtOrDefault(skillId - 1) ?? Names[0];

    /// <summary>A farmer who starts a clip whenever shown. Scale the node to resize it.</summary>
    public static Rig Build(string animal, string clip = "idle")
    {
        var rig = new Rig { DefaultClip = clip, PlaysOnEnable = true };
        foreach (var (name, motion) in Repertoire)
            rig.Clips[name] = motion;
        foreach (var name in Names)
            rig.Skins[name] = [.. Bones.Select(bone => (bone, $"{name}_{bone}"))];

        return rig.Named("Farmer").Sized(Side).Holding(Jointed(Body, (0, -150)).Holding(
            Jointed(Arm, (54, -104)),
            Jointed(Head, (0, -65)).Holding(Layer(Eyes), Layer(ClosedEyes).Hidden(), Jointed(Mouth, (0, -30)), Layer(SadMouth).Hidden())));

        Image Layer(string bone) => new Image($"{animal}_{bone}").Named(bone);

        // Pivots the layer at its joint and places it by that same point, so it stays in register
        // with the others but turns about the joint. Dividing by Side gives a fraction of the
        // bust: (0, -150) becomes (0, -0.5), the middle of the bottom edge.
        Image Jointed(string bone, Vec2 joint) => Layer(bone).Pivoted(Anchor.Center + joint / Side).At(joint.X, joint.Y);
    }

    /// <summary>
    /// The first and last keys agree, so the loop has no jump.
    /// </summary>
    private static Clip Idle() => new Clip(6) { Loops = true }
        .Breathing(breaths: 2)
        .Turn(Head, [(0, 0), (1.4f, 2.5f), (3, 0), (4.4f, -2.5f), (6, 0)])
        .Turn(Arm, [(0, -18), (1.5f, -23), (3, -18), (3.4f, -2), (3.7f, -26), (4, -2), (4.3f, -26), (4.6f, -8), (5.2f, -20), (6, -18)])
        .Blinking(1.1f, 4.9f, 5.2f);

    private static Clip Talk() => new Clip(2.4f) { Loops = true }
        .Breathing(breaths: 1)
        .Turn(Head, [(0, 0), (0.4f, 3), (0.9f, -2), (1.4f, 2), (2.4f, 0)])
        .Turn(Arm, [(0, -18), (0.35f, -4), (0.8f, -26), (1.3f, -8), (2.4f, -18)])
        .Scale(Mouth, [(0, 1)], [(0, 1), (0.14f, 0.55f), (0.3f, 1.1f), (0.46f, 0.6f), (0.6f, 1), (0.8f, 0.5f), (1, 1.1f), (1.2f, 0.6f),
            (1.4f, 1)])
        .Blinking(1.9f);

    private static Clip Think() => new Clip(2.2f)
        .Breathing(breaths: 1)
        .Turn(Head, [(0, 0), (0.35f, 8), (1, 7), (1.35f, -6), (1.8f, -6), (2.2f, 0)])
        .Turn(Arm, [(0, -18), (0.35f, 4), (0.5f, -3), (0.65f, 4), (0.8f, -3), (0.95f, 4), (1.7f, 0), (2.2f, -18)])
        .Scale(Mouth, [(0, 1), (0.25f, 0.7f), (1.9f, 0.7f), (2.2f, 1)])
        .Swapping(Eyes, ClosedEyes, (0.4f, 1.1f));

    /// <summary>
    /// Squashes the body to 0.88 of its height, stretches it to 1.12, and ends at normal size with
    /// the arm back at -18.
    /// </summary>
    private static Clip Wow() => new Clip(1)
        .Scale(Body, [(0, 1), (0.12f, 1.07f), (0.3f, 0.97f), (0.7f, 1)], [(0, 1), (0.12f, 0.88f), (0.3f, 1.12f), (0.7f, 1.06f), (1, 1)])
        .Scale(Head, [(0, 1), (0.12f, 1), (0.3f, 1.08f), (0.7f, 1.06f), (1, 1)])
        .Scale(Mouth, [(0, 1), (0.3f, 1.2f), (0.75f, 1.2f), (1, 1)])
        .Turn(Arm, [(0, -18), (0.12f, -30), (0.3f, 2), (0.7f, -2), (1, -18)])
        .Swapping(Eyes, ClosedEyes, (0.04f, 0.18f));

    private static Clip Cheer() => new Clip(1.2f)
        .Scale(Body, Swinging(1.2f, 3, 1, 0.97f), Swinging(1.2f, 3, 1, 1.1f))
        .Turn(Head, [(0, 0), (0.2f, 7), (0.6f, -7), (1, 7), (1.2f, 0)])
        .Turn(Arm, Swinging(1.2f, 4, -28, 2))
        .Scale(Mouth, [(0, 1), (0.15f, 1.15f), (1, 1.15f), (1.2f, 1)])
        .Swapping(Eyes, ClosedEyes, (0.1f, 1));

    /// <summary>
    /// Starts with the arm at -28 and the head at 0, where Cheer ends, so "winIdle" can follow
    /// "win" without a jump.
    /// </summary>
    private static Clip Sway() => new Clip(1.6f) { Loops = true }
        .Breathing(breaths: 2)
        .Turn(Head, [(0, 0), (0.4f, 5), (1.2f, -5), (1.6f, 0)])
        .Turn(Arm, Swinging(1.6f, 3, -28, -2))
        .Blinking(0.9f);

    /// <summary>
    /// Ends slumped instead of returning to rest. The sad mouth's span is endless because a span
    /// excludes its end: one until 1.8 would bring the usual mouth back at the clip's last moment.
    /// </summary>
    private static Clip Sulk() => new Clip(1.8f)
        .Scale(Body, [(0, 1), (0.5f, 1.02f)], [(0, 1), (0.5f, 0.95f)])
        .ShiftY(Head, [(0, 0), (0.5f, -10)])
        .Turn(Head, [(0, 0), (0.45f, -5), (0.8f, 4), (1.15f, -4), (1.8f, 6)])
        .Turn(Arm, [(0, -18), (0.6f, -34)])
        .Swapping(Eyes, ClosedEyes, (0.3f, 1.3f))
        .Swapping(Mouth, SadMouth, (0, float.PositiveInfinity));

    /// <summary>
    /// Two breaths in 6 seconds put keys at 0, 1.5, 3, 4.5 and 6, so a whole number of breaths ends
    /// where it began.
    /// </summary>
    private static Clip Breathing(this Clip clip, int breaths) =>
        clip.Scale(Body, [(0, 1)], Swinging(clip.Length, breaths, 1, 1.025f)).ShiftY(Head, Swinging(clip.Length, breaths, 0, 2));

    /// <summary>
    /// Takes the moments together, as a second Swapping of the eyes would set IsActive on the same
    /// layers and compete with the first.
    /// </summary>
    private static Clip Blinking(this Clip clip, params float[] moments) =>
        clip.Swapping(Eyes, ClosedEyes, [.. moments.Select(moment => (moment, moment + 0.12f))]);

    /// <summary>Shows one layer in place of another during some spans of the clip.</summary>
    private static Clip Swapping(this Clip clip, string usual, string other, params (float From, float Until)[] spans)
    {
        // Rises from 0 to the clip's length in step with time, so the callbacks receive the
        // current second.
        var time = Curve.Linear((0, 0), (clip.Length, clip.Length));
        return clip
            .Animate(usual, time, (layer, now) => layer.IsActive = !IsSwapped(now))
            .Animate(other, time, (layer, now) => layer.IsActive = IsSwapped(now));

        bool IsSwapped(float now) => spans.Any(span => now >= span.From && now < span.Until);
    }

    /// <summary>From one value to another and back, several times.</summary>
    private static Curve Swinging(float seconds, int times, float from, float to) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => (seconds * i / (2 * times), i % 2 == 0 ? from : to))];
}
