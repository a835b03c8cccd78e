namespace Pebblerun.Engine;

/// <summary>A value between two bounds, shown by a filled image or a handle. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler, IHitFilter
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? FillImage { get; set; }

    /// <summary>A child whose anchor follows the value from left to right.</summary>
    public Node? Handle { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            var bounded = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            if (bounded == field)
                return;
            field = bounded;
            Changed?.Invoke(bounded);
        }
    }

    public float Fraction => Max > Min ? Maths.Clamp01((Value - Min) / (Max - Min)) : 0;

    public bool Catches(Vec2 screenPoint) => Interactable;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = Maths.Lerp(Min, Max, (Node.ScreenToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width);
    }

    protected internal override void OnLayout()
    {
        FillImage?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = (Fraction, 0.5f);
    }
}
