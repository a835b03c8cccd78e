using System.Text.Json;

namespace Pebblerun;

/// <summary>The measures of the board, and the reading of level files.</summary>
public sealed class gameConstData : Component
{
    /// <summary>The size of a cell in board units.</summary>
    public const int GridWith = 112, GridHeight = 112;

    /// <summary>The columns and rows of the grid.</summary>
    public const int gridSizeW = 9, gridSizeH = 11;

    public static gameConstData i = null!;

    public int CurrentGridSizeW = 9, CurrentGridSizeH = 9;

    /// <summary>The scale at which the board is shown.</summary>
    public float currentScale = 1;

    /// <summary>How many cells a single bomb reaches from its own.</summary>
    public int boomRange = 2;

    /// <summary>
    /// The level file of a number in the current mode, read once and kept. Where no board can be built from it, none, and the
    /// reason why.
    /// </summary>
    public static async Task<(levelBean? File, string Fault)> getLevelData(int levelId)
    {
        var (folder, name) = GameStatic.Instance.IsEndless ? ("InfiniteLevel/", "top" + levelId) : ("LevelInfo/", "level" + levelId);
        var path = folder + name + ".json";
        try
        {
            if (!await JsonManager.Instance.loadJsonData2<levelBean>(folder, name, ".json"))
                return (null, $"{path} is missing or empty.");
        }
        catch (JsonException unreadable)
        {
            return (null, $"{path} can't be read: {unreadable.Message}");
        }
        var file = JsonManager.Instance.GetJsonData<levelBean>(name);
        return LevelFaults.Of(file?.LevelDB) is { } fault ? (null, $"{path}: {fault}.") : (file, "");
    }

    protected override void OnCreate() => i = this;
}
