using System.Globalization;
using System.Text.RegularExpressions;

namespace Pebblerun;

// The owned materials and their "new" badges.
public static partial class Saver
{
    private static List<matArg>? m_matList;
    private static List<int>? m_newMaterial, m_allNewMaterial;
    private static matArg? removeAdArg;
    private static bool m_removeAds;

    /// <summary>One entry for each material ever granted, even once it is spent.</summary>
    public static List<matArg> matList { get => getGoodsList(); set => setMatList(value); }

    /// <summary>The materials that show a "new" badge.</summary>
    public static List<int> newMaterial
    {
        get => m_newMaterial ??= Load<List<int>>(Consts.S_NewMaterial);
        set => m_newMaterial = Store(Consts.S_NewMaterial, value);
    }

    /// <summary>The materials that have had one.</summary>
    public static List<int> allNewMaterial
    {
        get => m_allNewMaterial ??= Load<List<int>>(Consts.S_AllNewMaterial);
        set => m_allNewMaterial = Store(Consts.S_AllNewMaterial, value);
    }

    public static bool removeAds => m_removeAds = m_removeAds || Held(ref removeAdArg, matKind.removeAd)?.count > 0;

    public static List<matArg> getGoodsList() => m_matList ??= Load<List<matArg>>(Consts.S_MatData);

    /// <summary>Only saves: unlike <see cref="reduce"/> it checks, caps and announces nothing.</summary>
    public static void setMatList(List<matArg> list) => m_matList = Store(Consts.S_MatData, list);

    public static void saveMat() => setMatList(matList);

    /// <summary>
    /// The owned entry of a kind. Unless <paramref name="canReturnNull"/>, one that is not owned is given as an empty entry that
    /// is not kept. None for a kind that the table lacks.
    /// </summary>
    public static matArg? getMat(matKind kind, bool canReturnNull = false) => EntryOf(RowOf(kind), canReturnNull);

    /// <summary>The same for a row of the material table.</summary>
    public static matArg? getMat(int id, bool canReturnNull = false) => EntryOf(Tables.Find<MaterialInfo>(id), canReturnNull);

    public static decimal CountOf(matKind kind) => getMat(kind)?.count ?? 0;

    /// <summary>Adds to a stock, or takes from it, and saves. Like <see cref="setMatList"/> it checks and announces nothing.</summary>
    public static void ChangeCount(matKind kind, decimal amount)
    {
        OwnedOrAdded(RowOf(kind)!.linkId).count += amount;
        saveMat();
    }

    public static MaterialInfo? getInfo(reduceArg arg) => arg.IsMaterial ? Tables.Find<MaterialInfo>(arg.id) : null;

    /// <summary>Gives a material its badge unless it has had one, and tells whether it did.</summary>
    public static bool newMaterialAdd(int index, bool save)
    {
        var isNew = !allNewMaterial.Contains(index);
        if (isNew)
        {
            CommonFunction.AddList(newMaterial, index);
            allNewMaterial.Add(index);
        }
        if (save)
        {
            newMaterialSave();
            Store(Consts.S_AllNewMaterial, allNewMaterial);
        }
        return isNew;
    }

    public static void newMaterialRemove(int index, bool save)
    {
        newMaterial.Remove(index);
        if (save)
            newMaterialSave();
    }

    public static void newMaterialSave() => Store(Consts.S_NewMaterial, newMaterial);

    /// <summary>Reads amounts such as "mat=3_100|role=2_1". The empty text gives none.</summary>
    /// <exception cref="FormatException">An item has no id.</exception>
    public static reduceArg[]? splitReduce(string str, bool needFindLinkId) => str == "" ? null : Array.ConvertAll(str.Split('|'), item =>
    {
        if (item.Split('=') is not [var kind, var rest, ..])
            throw new FormatException($"\"{item}\" is no amount.");
        var count = CountInAmount().Matches(rest).LastOrDefault()?.Groups[1].Value ?? "0";
        return new reduceArg(
            kind, Tools.StrToInt(rest.Split('_', ':')[0]), decimal.Parse(count, CultureInfo.InvariantCulture), needFindLinkId);
    });

    private static MaterialInfo? RowOf(matKind kind) => Tables.All<MaterialInfo>().FirstOrDefault(row => row.kindId == kind.ToString());

    /// <summary>The owned entry of a kind, kept in <paramref name="held"/> once there is one: an owned entry is never replaced.</summary>
    private static matArg? Held(ref matArg? held, matKind kind) => held ??= getMat(kind, canReturnNull: true);

    private static matArg? Owned(int id) => matList.Find(entry => entry.id == id);

    private static matArg OwnedOrAdded(int id)
    {
        if (Owned(id) is null)
            matList.Add(new() { id = id });
        return Owned(id)!;
    }

    private static matArg? EntryOf(MaterialInfo? row, bool canReturnNull) =>
        row is null ? null : Owned(row.linkId) ?? (canReturnNull ? null : new() { id = row.linkId });

    [GeneratedRegex(@"_([-+]?\d+(?:\.\d+)?)")]
    private static partial Regex CountInAmount();
}
