namespace Pebblerun;

/// <summary>The elements that the rules know by name. The values are the ids of the catalogue and of the level files.</summary>
public enum GRID_ID
{
    ID1 = 1,
    ID2,
    ID3,
    ID4,
    ID5,
    ID6,
    ID_RAINBOOM,
    ID_HLINE,
    ID_VLINE,
    ID_BOOM,

    /// <summary>The homing piece, a bee.</summary>
    ID_FIRE,
    BOX = 13,

    /// <summary>The rope.</summary>
    IRONCHAIN,
    FLOOR = 39,

    /// <summary>The cask.</summary>
    BALLOON = 62,
    ID_PORTALIN = 100,
    ID_PORTALOUT,
    ID_DOUGHNUT,
    ID_DOUGHNUTCOLLECT,
    ID_SPACERSTRIPDOWN,
    ID_SPACERSTRIPRIGHT,

    /// <summary>The milk shelf.</summary>
    ID_FEEDINGBOTTLE,
    ID_JELLYSINGLE,
    ID_JELLY,
    ID_CHERRY,

    /// <summary>A spawn cell that is not drawn.</summary>
    ID_CREATEMOUTH,
    ID_CREATEMOUTHCanSee,
    ID_STONE,
    ID_BIGSTONE,
    ID_COLORJUICEBOX,
    ID_FOLLOWICE,
    ID_CLOUD,
    ID_COLORBOX,
    ID_DOOR,
    ID_SNOWMAKER,
    ID_CANEVINE,
}
