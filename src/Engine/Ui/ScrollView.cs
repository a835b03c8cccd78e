namespace Pebblerun.Engine;

/// <summary>
/// Moves a content node inside its parent's rectangle, by drag, inertia and the wheel, and springs back from beyond the ends.
/// The content is usually docked at the upper left.
/// </summary>
public class ScrollView : Component, IDragHandler, IPressHandler, IWheelHandler
{
    private const float WheelStep = 140, SpringSeconds = 0.1f, SpeedLeftAfterASecond = 0.1f, RestingSpeed = 10, Resistance = 0.5f;

    private Vec2 grabbedAt, contentAtGrab, draggedTo, lastPosition;

    public Node Content { get; set; } = null!;

    /// <summary>The node in which the content moves: this one, or one below it.</summary>
    public Node View => Content.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends.</summary>
    public bool IsElastic { get; set; } = true;

    public bool FollowsWheel { get; set; } = true;

    /// <summary>Called once in every frame in which the content has moved, whoever moved it.</summary>
    public Action? Scrolled { get; set; }

    /// <summary>In canvas units a second.</summary>
    public Vec2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the view is scrolled: (0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vec2 Fraction
    {
        get
        {
            var (hidden, travel) = (View.Rect.Min - ContentRect.Min, Travel);
            return (travel.X > 0 ? hidden.X / travel.X : 0, travel.Y > 0 ? hidden.Y / travel.Y : 1);
        }
        set
        {
            Content.AnchoredPosition += (View.Rect.Min - value * Travel - ContentRect.Min) * Axes;
            Velocity = Vec2.Zero;
        }
    }

    private Vec2 Axes => (Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vec2 Travel => ContentRect.Size - View.Size;

    // Content smaller than the view counts as filling it, spread around its pivot, so that it has one place to rest.
    private Rect ContentRect
    {
        get
        {
            var size = new Vec2(MathF.Max(Content.Width, View.Width), MathF.Max(Content.Height, View.Height));
            return new(Content.LocalPosition.XY - Content.Pivot * size, size);
        }
    }

    /// <summary>The move that would bring the content back between its ends.</summary>
    private Vec2 Overshoot
    {
        get
        {
            var (low, high) = (View.Rect.Min - ContentRect.Min, View.Rect.Max - ContentRect.Max);
            return new Vec2(Gap(low.X, high.X), Gap(low.Y, high.Y)) * Axes;

            static float Gap(float low, float high) => low < -0.001f ? low : high > 0.001f ? high : 0;
        }
    }

    /// <summary>Stops coasting, and lets go of a drag that is under way.</summary>
    public void Halt() => (IsDragging, Velocity) = (false, Vec2.Zero);

    public virtual void OnPress(PointerEvent pointer) => Velocity = Vec2.Zero;

    public virtual void OnRelease(PointerEvent pointer)
    {
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        (IsDragging, grabbedAt) = (true, View.ScreenToLocal(pointer.Position - pointer.Delta));
        contentAtGrab = draggedTo = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        // Where the code has moved the content under the finger, the drag goes on from there.
        contentAtGrab += Content.AnchoredPosition - draggedTo;
        Content.AnchoredPosition = contentAtGrab + (View.ScreenToLocal(pointer.Position) - grabbedAt) * Axes;
        draggedTo = Content.AnchoredPosition += Overshoot * (IsElastic ? 1 - Resistance : 1);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!FollowsWheel)
            return;
        Velocity = Vec2.Zero;
        Content.AnchoredPosition += WheelStep * (Vertical ? new Vec2(0, -pointer.Wheel) : new Vec2(pointer.Wheel, 0));
        Content.AnchoredPosition += Overshoot;
    }

    protected internal override void OnDisable() => Halt();

    protected internal override void OnFrame()
    {
        var elapsed = Time.UnscaledDelta;
        if (elapsed <= 0)
            return;
        if (!IsDragging)
            Coast(elapsed);
        else if (HasInertia)
            Velocity = Vec2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / elapsed, Maths.Clamp01(15 * elapsed));
    }

    protected internal override void OnLateFrame()
    {
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    private void Coast(float elapsed)
    {
        var overshoot = Overshoot;
        var slowing = overshoot == Vec2.Zero ? MathF.Pow(SpeedLeftAfterASecond, elapsed) : MathF.Exp(-3 * elapsed / SpringSeconds);
        Velocity = HasInertia && Velocity.Length > RestingSpeed ? Velocity * Axes * slowing : Vec2.Zero;
        Content.AnchoredPosition += Velocity * elapsed;
        var isSpringing = IsElastic && Overshoot.Length > 0.5f;
        Content.AnchoredPosition += Overshoot * (isSpringing ? 1 - MathF.Exp(-elapsed / SpringSeconds) : 1);
    }
}
