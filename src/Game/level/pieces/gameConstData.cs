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

    /// <summary>The level file of a number in the current mode, or none.</summary>
    public async Task<levelBean?> getLevelData(int levelId)
    {
        var isEndless = GameStatic.Instance.IsEndless;
        var (folder, name) = isEndless ? ("InfiniteLevel/", "top" + levelId) : ("LevelInfo/", "level" + levelId);
        await JsonManager.Instance.loadJsonData2<levelBean>(folder, name, ".json");
        return JsonManager.Instance.GetJsonData<levelBean>(name);
    }

    protected override void OnCreate() => i = this;
}
