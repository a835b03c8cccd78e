/*
 * Builds tweens that move, turn, scale, fade or tint scene objects by pairing a getter and a
 * setter with a ValueTween. Constructing one already puts it on Tween's running list, so calling a
 * method here is enough to start it. The getter is read once, when the tween first shows a value,
 * and the setter is called on each step after that. Seconds that are zero, negative or not finite
 * give a duration of 0, so the first step lands on the target.
 */
namespace Pebblerun.Engine;

/// <summary>The usual tweens of a node or a graphic.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Moves to a point in world units.</summary>
        public Tween MoveTo(Vec3 target, float seconds) =>
            new ValueTween<Vec3>(node, () => node.Position, _ => target, seconds, Vec3.Lerp, value => node.Position = value);

        public Tween MoveLocalTo(Vec3 target, float seconds) => node.MoveLocal(_ => target, seconds);

        /// <summary>Moves by an offset in the parent's space.</summary>
        public Tween MoveBy(Vec3 offset, float seconds) => node.MoveLocal(start => start + offset, seconds);

        // The setter reads the position afresh and replaces X alone, so a tween of Y, or other
        // code, can move the node along the other axes meanwhile.
        public Tween MoveLocalXTo(float x, float seconds) =>
            Float(node, () => node.LocalPosition.X, x, seconds, value => node.LocalPosition = node.LocalPosition with { X = value });

        public Tween MoveLocalYTo(float y, float seconds) =>
            Float(node, () => node.LocalPosition.Y, y, seconds, value => node.LocalPosition = node.LocalPosition with { Y = value });

        public Tween MoveAnchoredTo(Vec2 target, float seconds) =>
            new ValueTween<Vec2>(
                node, () => node.AnchoredPosition, _ => target, seconds, Vec2.Lerp, value => node.AnchoredPosition = value);

        /// <summary>Moves from where it stands through world points, in straight stretches at an even speed.</summary>
        public Tween MoveAlong(IReadOnlyList<Vec3> points, float seconds) =>
            Along(node, points, seconds, () => node.Position, value => node.Position = value);

        /// <summary>The same through points of the parent's space.</summary>
        public Tween MoveLocalAlong(IReadOnlyList<Vec3> points, float seconds) =>
            Along(node, points, seconds, () => node.LocalPosition, value => node.LocalPosition = value);

        public Tween ScaleTo(Vec3 target, float seconds) =>
            new ValueTween<Vec3>(node, () => node.LocalScale, _ => target, seconds, Vec3.Lerp, value => node.LocalScale = value);

        public Tween ScaleTo(float target, float seconds) => node.ScaleTo(Vec3.One * target, seconds);

        /// <summary>Turns to a local angle, the whole way: 720 is two turns.</summary>
        public Tween TurnTo(float degrees, float seconds) =>
            Float(node, () => node.LocalAngle, degrees, seconds, value => node.LocalAngle = value);

        public Tween FadeTo(float alpha, float seconds) => Float(node, () => node.Alpha, alpha, seconds, value => node.Alpha = value);

        /// <summary>Stops the tweens of the node and its components without calling back. A sequence stops whole or not at all.</summary>
        public void KillTweens() => Tween.KillAll(node);

        // The target is worked out once, from the start read at the first step. A repeated MoveBy
        // therefore doesn't add up: from X = 2 by 3, each cycle runs from 2 to 5.
        private Tween MoveLocal(Func<Vec3, Vec3> target, float seconds) =>
            new ValueTween<Vec3>(node, () => node.LocalPosition, target, seconds, Vec3.Lerp, value => node.LocalPosition = value);
    }

    extension(Graphic graphic)
    {
        // Writes the whole colour, alpha included, so it and a FadeTo on the same graphic
        // overwrite each other while both run.
        public Tween TintTo(Color target, float seconds) =>
            new ValueTween<Color>(graphic, () => graphic.Color, _ => target, seconds, Color.Lerp, value => graphic.Color = value);

        public Tween FadeTo(float alpha, float seconds) =>
            Float(graphic, () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));
    }

    public static Tween SlideTo(this Slider slider, float target, float seconds) =>
        Float(slider, () => slider.Value, target, seconds, value => slider.Value = value);

    private static ValueTween<float> Float(SceneObject owner, Func<float> get, float target, float seconds, Action<float> set) =>
        new(owner, get, _ => target, seconds, Maths.Lerp, set);

    /// <summary>
    /// LastOrDefault takes the start as its default, so an empty list leaves the node in place. The
    /// list is read again on each step and must not change while the tween runs.
    /// </summary>
    private static ValueTween<Vec3> Along(Node node, IReadOnlyList<Vec3> points, float seconds, Func<Vec3> get, Action<Vec3> set) =>
        new(node, get, points.LastOrDefault, seconds, (start, end, t) => t >= 1 ? end : PointOn(start, points, t), set);

    /// <summary>
    /// From (0, 0, 0) through (3, 0, 0) and (3, 4, 0), a fraction of 0.5 leaves 3.5 of 7 units to
    /// go: 3 use up the first stretch, and 0.5 of the second gives (3, 0.5, 0).
    /// </summary>
    private static Vec3 PointOn(Vec3 start, IReadOnlyList<Vec3> points, float fraction)
    {
        var left = 0f;
        for (var i = 0; i < points.Count; i++)
            left += Vec3.Distance(i == 0 ? start : points[i - 1], points[i]) * fraction;
        for (var i = 0; i < points.Count; i++)
        {
            var stretch = Vec3.Distance(start, points[i]);
            if (left <= stretch)
                return Vec3.MoveTowards(start, points[i], left);
            (left, start) = (left - stretch, points[i]);
        }
        // Reached with no points, or when rounding leaves a little over after the last stretch;
        // start is then the last point passed.
        return start;
    }
}
