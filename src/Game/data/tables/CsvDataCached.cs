using System.Collections;
using System.Reflection;

namespace Pebblerun.CsvTools;

/// <summary>The table cache. A table that failed to load is logged and reads as empty.</summary>
public class CsvDataCached : Singleton<CsvDataCached>
{
    private readonly Dictionary<Type, IDictionary> csvDatas = [];
    private fileCountArg fileArg = new();

    public virtual void init(fileCountArg fileArg) => this.fileArg = fileArg;

    /// <summary>Loads a table as one of the loading screen's pending files.</summary>
    public async void CachedCsvFile<T_CsvData>(string fileKey) where T_CsvData : class, new()
    {
        fileArg.fileCount++;
        try
        {
            if (await LoadCsvData<T_CsvData>(fileKey) is { } table)
                csvDatas[typeof(T_CsvData)] = table;
        }
        finally
        {
            fileArg.fileCount--;
        }
    }

    public async Task<OrderedDictionary<int, T_CsvData>?> LoadCsvData<T_CsvData>(string fileKey) where T_CsvData : class, new()
    {
        if (await CsvLoader.LoadCsvSheet(fileKey) is not { } sheet)
            return null;
        // A file without rows would otherwise pass for an empty table, even with no header at all.
        if (ColumnsOf<T_CsvData>().FirstOrDefault(column => !sheet.Columns.Contains(column.Name)) is { } missing)
        {
            Log.Error($"表格有误：{fileKey}: it has no column {missing.Name}.");
            return null;
        }
        OrderedDictionary<int, T_CsvData> table = [];
        foreach (var (key, cells) in sheet.Rows)
        {
            try
            {
                table[Tools.StrToInt(key)] = ToRow<T_CsvData>(cells);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or KeyNotFoundException)
            {
                Log.Error($"表格有误：{fileKey} row {key}: {fault.Message}");
                return null;
            }
        }
        return table;
    }

    public OrderedDictionary<int, T_CsvData> GetCsvFileDatas<T_CsvData>() where T_CsvData : class =>
        (OrderedDictionary<int, T_CsvData>?)csvDatas.GetValueOrDefault(typeof(T_CsvData)) ?? [];

    /// <summary>The table of a row type that is given by name.</summary>
    public Dictionary<int, object> GetCsvFileDatas(string typeName) =>
        csvDatas.FirstOrDefault(table => table.Key.Name == typeName).Value is { } rows
            ? rows.Keys.Cast<int>().ToDictionary(key => key, key => rows[key]!)
            : [];

    public T_CsvData? GetCsvLineData<T_CsvData>(int key) where T_CsvData : class => GetCsvFileDatas<T_CsvData>().GetValueOrDefault(key);

    public void unLoadCsv<T_CsvData>() => csvDatas.Remove(typeof(T_CsvData));

    /// <summary>Raises an event once no file of the shared count is pending, whether a table or not.</summary>
    public void addLoadCsvThread(GameEventEnum key) => Run(loadCsvIE(key));

    private static T ToRow<T>(Dictionary<string, string> cells) where T : new()
    {
        var row = new T();
        foreach (var column in ColumnsOf<T>())
        {
            var cell = cells.GetValueOrDefault(column.Name) ?? throw new KeyNotFoundException($"The column {column.Name} is missing.");
            ReflectUtil.PiSetValue(cell, column, row);
        }
        return row;
    }

    private static IEnumerable<PropertyInfo> ColumnsOf<T>() => typeof(T).GetProperties().Where(property => property.CanWrite);

    private IEnumerable<Wait> loadCsvIE(GameEventEnum key)
    {
        while (fileArg.fileCount > 0)
            yield return Wait.EndOfFrame;
        GEM.instance.OnEvent(key);
    }
}
