namespace Pebblerun;

/// <summary>The elements of the board that the rules name. The element catalogue has further ones.</summary>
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

    /// <summary>The homing piece.</summary>
    ID_FIRE,
    FLOOR = 39,
    ID_PORTALIN = 100,
    ID_PORTALOUT,
    ID_DOUGHNUT,
    ID_DOUGHNUTCOLLECT,
    ID_SPACERSTRIPDOWN,
    ID_SPACERSTRIPRIGHT,
    ID_FEEDINGBOTTLE,
    ID_JELLYSINGLE,
    ID_JELLY,
    ID_CHERRY,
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
