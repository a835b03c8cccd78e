namespace Pebblerun.Engine;

/// <summary>Makes its node catch the pointer. An event goes to the nearest node at or above the hit one that handles it.</summary>
public interface IPointerHandler;

/// <summary>The release comes to the pressed node, wherever it happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}

/// <summary>A press and a release on the same node, with no other node dragged between them.</summary>
public interface ITapHandler : IPointerHandler
{
    void OnTap(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Decides, point by point, whether its node and those below it are hit or let the pointer through.</summary>
public interface IHitFilter
{
    bool Catches(Vec2 screenPoint);
}
