namespace Pebblerun;

/// <summary>The settings asset that lists every element.</summary>
public sealed class elimateGrid : SettingsAsset<elimateGrid>
{
    public List<elimateGridInfo> m_sheet1 = [];
}

/// <summary>One row of the element catalogue: how an element looks, and which rules apply to it.</summary>
public sealed class elimateGridInfo
{
    private const int Catalogue = 1;

    private static readonly List<Dictionary<int, elimateGridInfo>> ListDic = [];
    private static bool isReslove;

    public int m_Id;
    public string desc = "";

    /// <summary>Its <see cref="GRIDLAYER"/>, counted from 1.</summary>
    public int layerIndex;

    /// <summary>The template of its view.</summary>
    public string objName = "";

    /// <summary>The template of its goal icon, where that is not <see cref="objName"/>.</summary>
    public string collectName = "";

    /// <summary>The view for each number of hits left: "1,box_1;2,box_2".</summary>
    public string strMore = "";

    /// <summary>Its break sound, or one for each number of hits left, joined by ";".</summary>
    public string soundEffect = "";

    /// <summary>Not empty for an object of 2 x 2 cells.</summary>
    public string gridSize = "";

    /// <summary>What a parameter of one number means; see <see cref="Parameter"/>.</summary>
    public int typeExt;

    /// <summary>1 for what leaves the board on a collector, 2 for the collector.</summary>
    public int isAutoElimate;

    public int TianxiaoCore;

    /// <summary>Takes part in play at all.</summary>
    public bool isCanUse;

    /// <summary>Can be swapped. A cover without it keeps the piece under it from being swapped.</summary>
    public bool CanClick;

    /// <summary>Can be matched.</summary>
    public bool isCanElimate;

    /// <summary>Can be cleared or damaged.</summary>
    public bool beEliminated;

    /// <summary>Is cleared by items and specials.</summary>
    public bool skillElimate;

    /// <summary>Is damaged by a match beside it.</summary>
    public bool IsPangxiao;

    /// <summary>Is damaged when an item or special clears a piece beside it.</summary>
    public bool skillPangxiao;

    /// <summary>Its clear hits the floor under it.</summary>
    public bool isRemoveBottom;

    /// <summary>Items may be aimed at it.</summary>
    public bool isItemCheck;

    /// <summary>Covers a piece so that it can't be matched.</summary>
    public bool isCheckCenter;

    public bool isCanDrop;

    /// <summary>Lets the piece under it fall.</summary>
    public bool middleDrop;

    /// <summary>Falls with the piece under it.</summary>
    public bool isFollow;

    /// <summary>Pieces fall through it.</summary>
    public bool isCanPass;

    /// <summary>Is drawn joined to its like.</summary>
    public bool elementfusion;

    /// <summary>Is moved by a shuffle.</summary>
    public bool isRefresh;

    /// <summary>The meanings of <see cref="typeExt"/>.</summary>
    public enum ParameterKind { None, Hits, Colour, Group = 4, Direction }

    public ParameterKind Parameter => (ParameterKind)typeExt;

    public GRIDLAYER Layer => (GRIDLAYER)(layerIndex - 1);

    public bool IsLarge => gridSize != "";

    public string GoalIcon => collectName != "" ? collectName : objName;

    public static elimateGridInfo? GetInfoById(int id) => GetDic(Catalogue).GetValueOrDefault(id);

    /// <summary>False when the catalogue could not be read, and no board can be built.</summary>
    public static bool HasElements => GetDic(Catalogue).Count > 0;

    public static List<elimateGridInfo> GetAllInfo(int index) => [.. GetDic(index).Values];

    public static Dictionary<int, elimateGridInfo> GetDic(int index)
    {
        Reslove();
        return ListDic[index];
    }

    public static void Reslove()
    {
        if (isReslove)
            return;
        Dictionary<int, elimateGridInfo> rows = [];
        foreach (var row in elimateGrid.i.m_sheet1)
            rows[row.m_Id] = row;
        ListDic.AddRange([], rows);
        isReslove = true;
    }
}
