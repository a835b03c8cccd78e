using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// New pieces. They enter at spawn cells only, each of which has rules for what it makes.
public sealed partial class GameControll
{
    /// <summary>The spawn cells.</summary>
    public readonly List<Int2> createList = [];

    /// <summary>By element: how many are on the board. An element that has never been there has no entry.</summary>
    public readonly Dictionary<int, int> currentBoardCountDic = [];

    /// <summary>By element: how many the spawn cells have made.</summary>
    public readonly Dictionary<int, int> createMouthCoutDic = [];

    private readonly Dictionary<Int2, createMouthDrop> dicIntegral = [];

    private enum Urgency { None, Usual, Urgent }

    private int MovesUsed => _leveldataM.nowmovecount;

    public void addCreateMouth(Int2 tempPos) => createList.Add(tempPos);

    public void addCreateMouthParames(int keyId, string parames) { }

    public string getCreateMouthRandomId(int cId) => LevelKey.RandomColour;

    public void updateBoardCount(int key, int value) => currentBoardCountDic[key] = currentBoardCountDic.GetValueOrDefault(key) + value;

    /// <summary>Queues at each spawn cell what its rules want after this many moves.</summary>
    public void doCreateMouthByStep()
    {
        foreach (var spawner in PiecesAt(createList, GRID_LAYER6))
        {
            foreach (var rule in spawner.createMouthList.Where(rule => IsDue(rule) && IsInForce(rule) && IsWithinBoardBounds(rule)))
            {
                for (var left = spawner.isCantains(rule.keyValue) ? 0 : rule.nums; left > 0; left--)
                    spawner.updateStepMountNum(rule.keyValue);
            }
        }
    }

    /// <summary>The key of a spawn cell's next piece: a queued one, else one of its most urgent rules, else a colour.</summary>
    public string getCreateMouthRandomKey(List<createMouth> rules, Int2 pos)
    {
        var spawner = SpawnerAt(pos)!;
        if (rules.Find(rule => rule.keyValue == spawner.getwaitList() && !IsAtBoardMaximum(rule)) is { } queued)
        {
            spawner.deductionWaitList();
            return queued.keyValue;
        }
        var candidates = rules.FindAll(rule => UrgencyOf(rule) == Urgency.Urgent);
        if (candidates.Count == 0)
            candidates = rules.FindAll(rule => UrgencyOf(rule) == Urgency.Usual);
        return Draws.ByWeight(candidates, rule => rule.percent)?.KeyWithFollower ?? $"{getCreateGridRandomId()}";
    }

    /// <summary>Makes a piece, and after a dash its cover, out of sight above a cell. They fall in when their column has set off.</summary>
    public void createNewGridByPoint(string key, Int2 pos)
    {
        var parts = FollowDifficulty(WithColourDrawn(key), pos).Split('-').Take(2).Select(WithColourDrawn).ToList();
        if (!parts.Exists(part => elimateGridInfo.GetInfoById(LevelKey.Parse(part).Id) is null or { Layer: GRID_CENTER }))
        {
            Log.Error($"The spawn cell at {pos} can't make \"{key}\", which has no piece to fall.");
            parts = [$"{getCreateGridRandomId()}"];
        }
        var pieces = parts.ConvertAll(part => CreateEntering(part, pos)).OrderByDescending(piece => piece.gridLayer).ToList();
        pieces.ForEach(static piece => piece.SetFollowToCenter(isZero: true));
        HoldMoving(ConfigSpeed.i.dropMoveIntervalTime * (dropDelayList[pos.X] + 1), () =>
        {
            dropDelayList[pos.X] = 0;
            foreach (var piece in pieces.Where(piece => piece.IsAlive))
            {
                piece.SetActive(true);
                piece.doMoveToPosition(pos, 0, detimeReset: true, needScale: true);
            }
        });
    }

    private void SpawnPieces()
    {
        // A spawn cell may make another, which joins the list.
        for (var i = 0; i < createList.Count; i++)
        {
            var cell = createList[i];
            if (checkIsCanSupplement(cell) && !loopFillUpCanDrop(cell + Cells.Up) && SpawnerAt(cell) is { } spawner)
                createNewGridByPoint(getCreateMouthRandomKey(spawner.createMouthList, cell), cell);
        }
    }

    private bool IsDue(createMouth rule) => rule.steps > 0 && MovesUsed > 0 && MovesUsed % rule.steps == 0;

    private bool IsInForce(createMouth rule) =>
        rule.AppliesAt(MovesUsed) && (rule.cuntNums == 0 || createMouthCoutDic.GetValueOrDefault(rule.elementID) < rule.cuntNums);

    private bool IsAtBoardMaximum(createMouth rule) =>
        rule.maxNums != 0 && currentBoardCountDic.GetValueOrDefault(rule.elementID) >= rule.maxNums;

    private bool IsScarce(createMouth rule) =>
        rule.HasBoardBounds && (!currentBoardCountDic.TryGetValue(rule.elementID, out var count) || count < rule.minNums);

    private bool IsWithinBoardBounds(createMouth rule) => !IsScarce(rule) && !IsAtBoardMaximum(rule);

    private Urgency UrgencyOf(createMouth rule)
    {
        if (!IsInForce(rule))
            return Urgency.None;
        if (IsScarce(rule))
            return Urgency.Urgent;
        if (IsAtBoardMaximum(rule))
            return Urgency.None;
        if (MovesUsed > 0 && rule.steps != 0)
            return IsDue(rule) ? Urgency.Urgent : Urgency.None;
        return rule.percent > 0 ? Urgency.Usual : Urgency.None;
    }

    private string WithColourDrawn(string key) => key.Split('.')[0] is LevelKey.RandomColour or "1000" && !key.Contains('-')
        ? $"{getCreateGridRandomId()}"
        : key;

    /// <summary>The dynamic difficulty makes a spawn cell repeat a colour, or avoid repeating one, for a run of pieces.</summary>
    private string FollowDifficulty(string key, Int2 cell)
    {
        if (isOver || currentDiff == 0 || !int.TryParse(key, out var colour) || (GRID_ID)colour is < GRID_ID.ID1 or > GRID_ID.ID6)
            return key;
        if (!dicIntegral.TryGetValue(cell, out var run))
            dicIntegral[cell] = run = new() { createKey = key, createNum = userIntegral.Instance.OrNull()?.getRandom(currentDiff) ?? 0 };
        else if (run.createNum > 0)
            run.createNum--;
        else
        {
            run.createKey = key == run.createKey ? $"{getGridRandomIdNotClude(colour)}" : key;
            run.createNum++;
        }
        if (run.createNum == 0)
            dicIntegral.Remove(cell);
        return run.createKey;
    }

    private gridControll CreateEntering(string key, Int2 cell)
    {
        var piece = CreatePiece(key, cell);
        createMouthCoutDic[piece.Id] = createMouthCoutDic.GetValueOrDefault(piece.Id) + 1;
        HideAbove(piece, cell);
        piece.willMoving = true;
        return piece.Hidden();
    }
}
