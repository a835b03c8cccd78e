namespace Pebblerun.Engine;

/// <summary>
/// An animation of a node and its named descendants, with events at key frames. Times are seconds, and the target "" is the
/// player's own node: <c>new Clip(0.3f).Scale("", [(0, 1), (0.1f, 1.2f), (0.3f, 1)])</c>.
/// </summary>
public sealed class Clip(float length)
{
    /// <summary>Sets one property of a node for a moment of the clip. The rest position is where the node first stood.</summary>
    internal delegate void Track(Node node, float time, Vec2 restPosition);

    public float Length => length;

    public bool Loops { get; init; }

    internal List<(string Target, Track Apply)> Tracks { get; } = [];

    internal List<(float Time, Action<ClipPlayer> Raise)> Events { get; } = [];

    public Clip Scale(string target, Curve scale) => Animate(target, scale, static (node, value) => node.LocalScale = (value, value, 1));

    public Clip Scale(string target, Curve x, Curve y) =>
        Add(target, (node, time, _) => node.LocalScale = (x.Evaluate(time), y.Evaluate(time), 1));

    public Clip Turn(string target, Curve degrees) => Animate(target, degrees, static (node, value) => node.LocalAngle = value);

    public Clip Fade(string target, Curve alpha) => Animate(target, alpha, static (node, value) => node.Alpha = value);

    /// <summary>Moves the node sideways from where the player first found it.</summary>
    public Clip ShiftX(string target, Curve offset) =>
        Add(target, (node, time, rest) => node.AnchoredPosition = node.AnchoredPosition with { X = rest.X + offset.Evaluate(time) });

    /// <summary>Moves the node up from where the player first found it.</summary>
    public Clip ShiftY(string target, Curve offset) =>
        Add(target, (node, time, rest) => node.AnchoredPosition = node.AnchoredPosition with { Y = rest.Y + offset.Evaluate(time) });

    /// <summary>Keeps the node active between two moments, and inactive outside them.</summary>
    public Clip Show(string target, float from, float until = float.PositiveInfinity) =>
        Add(target, (node, time, _) => node.IsActive = time >= from && time < until);

    /// <summary>Switches the sprite of the node's image at each moment.</summary>
    public Clip Frames(string target, params (float Time, string SpriteKey)[] frames)
    {
        var sprites = Array.ConvertAll(frames, frame => Sprite.Named(frame.SpriteKey));
        return Add(target, (node, time, _) =>
        {
            var index = 0;
            while (index + 1 < frames.Length && frames[index + 1].Time <= time)
                index++;
            node.Get<Image>()?.Sprite = sprites[index];
        });
    }

    /// <summary>Drives any other number.</summary>
    public Clip Animate(string target, Curve curve, Action<Node, float> set) =>
        Add(target, (node, time, _) => set(node, curve.Evaluate(time)));

    /// <summary>Calls a component of the player's node, if it has one of that kind.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : class => At(time, player =>
    {
        if (player.Get<T>() is { } component)
            call(component);
    });

    /// <summary>Raises the player's <see cref="ClipPlayer.Signalled"/>.</summary>
    public Clip Signal(float time, string name) => At(time, player => player.Signalled?.Invoke(name));

    private Clip At(float time, Action<ClipPlayer> raise)
    {
        time = MathF.Min(time, length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    private Clip Add(string target, Track track)
    {
        Tracks.Add((target, track));
        return this;
    }
}
