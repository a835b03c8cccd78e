namespace Pebblerun;

/// <summary>Shows the jar with which the next level will start, if a streak is running.</summary>
public sealed class winningStreakImgObj : Component
{
    private const int FirstStepWithJar = 2;

    /// <summary>Where the jar goes while it shows; without one it stays where it is.</summary>
    public Node? useParent;

    private Node[] imgObj = [];

    public static winningStreakImgObj Build()
    {
        var jars = new winningStreakImgObj { imgObj = [.. Enumerable.Range(1, winningStreakAnima.FullestJar).Select(Jar)] };
        return jars.Holding(jars.imgObj);

        static Node Jar(int level) => Kit.Icon(winningStreakAnima.SpriteOf(level), 190).With(Motion.Bob(8)).Node;
    }

    protected override void OnEnable()
    {
        var shown = Saver.winningStreackHasLock ? Saver.winningStreakIndex - FirstStepWithJar : -1;
        if (shown >= 0 && useParent.IsAlive)
            useParent.AddChild(this).Scaled(1);
        foreach (var (index, jar) in imgObj.Index())
            jar.IsActive = index == shown;
    }
}
