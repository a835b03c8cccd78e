namespace Pebblerun;

/// <summary>One rule of a spawn cell. A limit of 0 is no limit.</summary>
public sealed class createMouth
{
    /// <summary>The level key of the piece to make.</summary>
    public string keyValue = "";

    public int elementID;

    /// <summary>Its weight among the rules that apply.</summary>
    public int percent;

    /// <summary>Every <see cref="steps"/> moves, <see cref="nums"/> pieces are queued.</summary>
    public int steps, nums;

    /// <summary>The most and the fewest of the element that the board should hold.</summary>
    public int maxNums, minNums;

    /// <summary>The most of the element that spawn cells make in one level.</summary>
    public int cuntNums;

    /// <summary>The moves between which the rule applies.</summary>
    public int startStep, endStep;

    /// <summary>1 shows the piece on the chute.</summary>
    public int sign;

    /// <summary>The key of a cover that comes with the piece, or "0".</summary>
    public string followKey = "0";

    public string KeyWithFollower => followKey == "0" ? keyValue : $"{keyValue}-{followKey}";

    public bool HasBoardBounds => maxNums != 0 || minNums != 0;

    /// <summary>Reads the fields in their order, joined by commas.</summary>
    public static createMouth Parse(string text)
    {
        var fields = text.Split(',');
        int Number(int index) => CommonFunction.ConvertInt(fields.ElementAtOrDefault(index) ?? "");
        return new()
        {
            keyValue = fields[0],
            elementID = LevelKey.Parse(fields[0]).Id,
            percent = Number(1),
            steps = Number(2),
            nums = Number(3),
            maxNums = Number(4),
            minNums = Number(5),
            cuntNums = Number(6),
            startStep = Number(7),
            endStep = Number(8),
            sign = Number(9),
            followKey = fields.ElementAtOrDefault(10) ?? "0",
        };
    }

    public bool AppliesAt(int movesUsed) => (startStep, endStep) == (0, 0) || (startStep <= movesUsed && movesUsed <= endStep);
}

/// <summary>A run of colours at a spawn cell: above 0 the next pieces repeat the key, below 0 each avoids the one before.</summary>
public sealed class createMouthDrop
{
    public int createNum;
    public string createKey = "";
}
