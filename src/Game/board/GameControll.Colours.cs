namespace Pebblerun;

/// <summary>A colour of a level, and its weight among the new pieces. The id 0 stands for any colour.</summary>
public sealed record dropPercent(int g_id, int drop_percent);

// The colours of new pieces.
public sealed partial class GameControll
{
    private const int MostRedraws = 11;

    public readonly List<dropPercent> dropList = [];
    public int TotalDropPercent;

    /// <summary>The colour that made way for the role's, if the level lacks that.</summary>
    public skillChangeColor? _skillChangeColor;

    private readonly List<int> canEliamateList = [];
    private int elimateRandomCount;

    public int getCreateGridRandomId() => ColourOf(Draws.ByWeight(dropList, entry => entry.drop_percent));

    /// <summary>A colour by the level's weights, leaving one out.</summary>
    public int getGridRandomIdNotClude(int gid)
    {
        var others = dropList.FindAll(entry => entry.g_id != gid);
        var left = Rng.Range(0, others.Sum(entry => entry.drop_percent));
        return ColourOf(others.Find(entry => (left -= entry.drop_percent) <= 0));
    }

    /// <summary>The role's colour in place of the one that made way for it.</summary>
    public int getChangColorId(int colorId) =>
        ConfigDev.i.opendFrameSkill && colorId == _skillChangeColor?.lastColorId ? _skillChangeColor.currentColorId : colorId;

    /// <summary>Whether a piece of an element in a cell would be part of a match, whatever the state of the others.</summary>
    public bool checkGridIsSameBy(Int2 pos, int m_id)
    {
        var (column, row) = (getColSameListByPosAndId(m_id, pos), getRowSameListByPosAndId(m_id, pos));
        return row.Count > 1 || column.Count > 1 || canCreateAircraft(column, row, pos, m_id).IsOnGrid();
    }

    /// <summary>The key of an element id with the role's colour put in. Any other key stays as it is.</summary>
    internal string WithRoleColour(string key) => int.TryParse(key, out var id) ? $"{getChangColorId(id)}" : key;

    private static int ColourOf(dropPercent? entry) => entry is { g_id: not 0 } ? entry.g_id : Draws.AnyColour();

    private void initConfig()
    {
        var entries = CommonFunction.SplitFromStringList(Level.dropconfig1, ";").Select(entry => CommonFunction.SplitFromList(entry, ":"));
        dropList.Clear();
        dropList.AddRange(entries.Where(entry => entry is [_, not 0, ..]).Select(entry => new dropPercent(entry[0], entry[1])));
        TotalDropPercent = dropList.Sum(entry => entry.drop_percent);
        if (ConfigDev.i.opendFrameSkill && dropList.Count > 0)
            MakeWayForRoleColour(_panelGame.getFrameSkillCollectId());
    }

    private void MakeWayForRoleColour(int colour)
    {
        if (dropList.Exists(entry => entry.g_id == colour))
            return;
        var index = Draws.IndexBeforeLast(dropList.Count);
        _skillChangeColor = new() { lastColorId = dropList[index].g_id, currentColorId = colour };
        dropList.Add(dropList[index] with { g_id = colour });
        dropList.RemoveAt(index);
    }

    /// <summary>Redraws the random colours that the finished board shows to be part of a match.</summary>
    private void noElimateInstart()
    {
        foreach (var piece in CentrePieces)
        {
            if (!piece.elimateGridInfo.IsLarge)
                piece.doCenterobjIndex();
            if (piece.isBaseGrid() && piece.iscreateRandom)
                checkAfteRandom(piece);
        }
    }

    private void checkAfteRandom(gridControll piece)
    {
        canEliamateList.Clear();
        for (elimateRandomCount = 0; elimateRandomCount < MostRedraws && checkGridIsSameBy(piece.m_pos, piece.Id); elimateRandomCount++)
        {
            canEliamateList.Add(piece.Id);
            var untried = dropList.Select(entry => entry.g_id).Where(id => !canEliamateList.Contains(id)).ToList();
            piece.reSetGridInfo(untried.Count > 0 ? Rng.Pick(untried) : getCreateGridRandomId());
        }
    }
}
