namespace Pebblerun;

/// <summary>The kinds of material. Their names are the texts of the material table's <c>kindId</c> column.</summary>
public enum matKind
{
    coin,

    /// <summary>The savings pig's stock.</summary>
    gameCoin,
    removeAd,

    /// <summary>The first of the four in-level items.</summary>
    prop1,
    prop2,
    prop3,
    prop4,

    /// <summary>The window of unlimited lives; lives themselves are <see cref="hp"/>.</summary>
    life,

    /// <summary>The first of the four pre-level boosters.</summary>
    prop5,
    prop6,
    prop7,
    prop8,
    realmoney,
    ad,
    hp,
    none,

    /// <summary>The first of the boosters' timed forms.</summary>
    prop5Limit,
    prop6Limit,
    prop7Limit,
    prop8Limit,

    /// <summary>The season pass's keys.</summary>
    Medal,
}

/// <summary>How a price is paid: by waiting, with an owned material, with money, or by watching a video.</summary>
public enum payKind { cd, mat, money, ad }
