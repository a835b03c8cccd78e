namespace Pebblerun;

/// <summary>The layers of a cell, back to front.</summary>
public enum GRIDLAYER
{
    GRID_ALBUTTOM,

    /// <summary>Floors.</summary>
    GRID_BUTTOM,

    /// <summary>Movable pieces, the obstacles that stand in their place, and the markers of holes.</summary>
    GRID_CENTER,

    /// <summary>Covers: ropes, follow ice and vines.</summary>
    GRID_TOP,

    /// <summary>Portal entrances and collectors.</summary>
    GRID_ALTOP,

    /// <summary>Spawn cells and portal exits.</summary>
    GRID_LAYER6,

    /// <summary>The strip on the lower edge.</summary>
    GRID_LAYER7,

    /// <summary>The strip on the right edge, clouds and doors.</summary>
    GRID_LAYER8,
}
