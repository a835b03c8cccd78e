/*
 * Makes the widget's jar with a one-off show clip and a looping idle clip for each level, and lets
 * a caller chain them: an Action passed as data runs when a show clip ends.
 */
namespace Pebblerun;

/// <summary>The jar of the streak's widget. A "show" clip may be given what is to follow it.</summary>
public sealed class winningStreakAnima : animalTools
{
    public const int FullestJar = 4;

    private const string Jar = "Jar";

    public static string SpriteOf(int level) => level == 0 ? "jar_empty" : $"jar_{level}";

    public static winningStreakAnima Build()
    {
        var jar = new winningStreakAnima { animal = new() };
        // Level 0 is the empty jar, so the bound is inclusive: five levels and ten clips.
        for (var level = 0; level <= FullestJar; level++)
        {
            jar.animal.Clips["show_" + level] = new Clip(0.6f).Frames(Jar, (0, SpriteOf(level)))
                .Scale(Jar, [(0, 0.6f), (0.25f, 1.3f), (0.45f, 0.95f), (0.6f, 1)]);
            jar.animal.Clips["idle_" + level] = new Clip(2.4f) { Loops = true }.Frames(Jar, (0, SpriteOf(level)))
                .Turn(Jar, [(0, -3), (1.2f, 3), (2.4f, -3)]);
        }
        return jar.With(jar.animal).Holding(Kit.Icon(SpriteOf(0), 170).Named(Jar));
    }

    public override void showPlayEndEvent(string clip)
    {
        base.showPlayEndEvent(clip);
        if (clip.Contains("show") && data is Action next)
            next();
    }
}
