namespace Pebblerun.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time on its node. A clip that ends does so, with its events, even while hidden.</summary>
public class ClipPlayer : Component
{
    private static readonly List<ClipPlayer> active = [];

    private readonly Dictionary<Node, Vec2> restPositions = [];
    private Playback? playback;

    /// <summary>The player's own clips. A name that is not here is looked up among the assets.</summary>
    public Dictionary<string, Clip> Clips { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The clip that <see cref="Play()"/> plays.</summary>
    public string? DefaultClip { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsUnscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Called with the clip's name at its end, and at the end of each cycle of a loop.</summary>
    public Action<string>? CycleEnded { get; set; }

    /// <summary>Called with the name of a <see cref="Clip.Signal"/>.</summary>
    public Action<string>? Signalled { get; set; }

    /// <summary>The name of the running clip.</summary>
    public string? Playing => playback?.Name;

    public bool IsPlaying => playback is not null;

    /// <summary>A player that starts one clip of its own whenever it is shown.</summary>
    public static ClipPlayer Auto(Clip clip, bool isUnscaled = false) =>
        new() { Clips = { ["auto"] = clip }, DefaultClip = "auto", PlaysOnEnable = true, IsUnscaled = isUnscaled };

    public Clip? FindClip(string name) => Clips.GetValueOrDefault(name) ?? Assets.Load<Clip>(name);

    public void Play()
    {
        if (DefaultClip is not null)
            Play(DefaultClip);
    }

    /// <summary>
    /// Shows a clip's first frame and plays it in place of the running one, whose <paramref name="ended"/> is dropped. A missing
    /// clip is logged, and ends at once.
    /// </summary>
    public void Play(string name, Action? ended = null, bool? loops = null)
    {
        var clip = FindClip(name);
        if (clip is null)
            Log.Error($"The content has no clip \"{name}\".");
        Prepare();
        playback = new(this, name, clip ?? new Clip(0), clip is not null && (loops ?? clip.Loops), ended);
        if (!active.Contains(this))
            active.Add(this);
        playback.Pose();
    }

    /// <summary>Leaves the nodes as they stand, and calls nobody.</summary>
    public void Stop() => playback = null;

    internal static void StepAll()
    {
        active.RemoveAll(static player => player.IsDestroyed || player.playback is null);
        for (int i = 0, count = active.Count; i < count; i++)
            Log.Guard(active[i], static player => player.playback?.Step());
    }

    internal override void PartFromOriginal() => Stop();

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    private protected virtual void Prepare()
    {
    }

    /// <summary>One run of one clip.</summary>
    private sealed class Playback(ClipPlayer player, string name, Clip clip, bool loops, Action? ended)
    {
        private readonly Node?[] targets = TargetsOf(player, clip);

        private float time;
        private int nextEvent;

        public string Name => name;

        private bool IsCurrent => player.playback == this && !player.IsDestroyed;

        // A clip starts with every piece that breaks, so its targets are found without a query for each start.
        private static Node?[] TargetsOf(ClipPlayer player, Clip clip)
        {
            var targets = new Node?[clip.Tracks.Count];
            for (var i = 0; i < targets.Length; i++)
                targets[i] = clip.Tracks[i].Target == "" ? player.Node : player.Node.Find(clip.Tracks[i].Target);
            return targets;
        }

        public void Pose()
        {
            for (var i = 0; i < targets.Length; i++)
            {
                if (targets[i] is not { IsDestroyed: false } target)
                    continue;
                player.restPositions.TryAdd(target, target.AnchoredPosition);
                clip.Tracks[i].Apply(target, MathF.Min(time, clip.Length), player.restPositions[target]);
            }
        }

        public void Step()
        {
            if (!IsCurrent || (loops && !player.IsRunning))
                return;
            time += player.Speed * (player.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            var isAtEnd = time + 1e-5f >= clip.Length;
            if (isAtEnd)
                time = MathF.Max(time, clip.Length);
            Log.Guard(this, static playback => playback.Pose());
            while (IsCurrent && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
                Log.Guard(player, clip.Events[nextEvent++].Raise);
            if (IsCurrent && isAtEnd)
                EndCycle();
        }

        private void EndCycle()
        {
            (time, nextEvent) = (clip.Length > 0 ? time % clip.Length : 0, 0);
            if (!loops)
                player.playback = null;
            var waiting = ended;
            ended = null;
            Log.Guard(waiting);
            player.CycleEnded?.Invoke(name);
        }
    }
}
