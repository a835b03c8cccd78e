namespace Pebblerun;

/// <summary>A place that a button takes from a level on ("LevelOpen"), or from an amount of a material on ("mat").</summary>
public sealed record funcBtnPosDes(string? conditionStr, int id, int count, Node posTran)
{
    public bool IsReached => conditionStr switch
    {
        unLockArgs.LevelOpen => UserUtility.Instance.NowLevel >= count,
        "Mat" or "mat" => Saver.matList.Find(owned => owned.id == id)?.count >= count,
        _ => false,
    };
}

/// <summary>Hides a button of the lobby until its feature unlocks, and has its icon flown in when a level has unlocked it.</summary>
public sealed class UnLock : Component
{
    /// <summary>The key of a remote switch that can keep the button hidden.</summary>
    public string useCloud = "";

    /// <summary>The feature, or -1 for a button without a condition.</summary>
    public int unLockInfoId = -1;

    /// <summary>Other places for the button, in the order of the player's progress.</summary>
    public funcBtnPosDes[] tranPos = [];

    private UnLockInfo? info;

    /// <summary>Despite its name, the condition has held.</summary>
    public bool hasLock { get; private set; }

    /// <summary>Only the first level that the home page sends in a scene counts.</summary>
    public void UnLockConditionCallBack(unLockArgs arg)
    {
        GEM.instance.RemoveEvent(GameEventEnum.UnLockEvent, UnLockConditionCallBack);
        if (info is null)
        {
            SetActive(true);
            return;
        }
        if (!Saver.UnLockConditionCallBack(info, arg))
            return;
        setPos();
        hasLock = true;
        SetActive(useCloud == "" || serverConfig.m_instance.OrNull()?.getServalueByKey(useCloud, 0) is 0 or null);
        Record(info);
    }

    public void setPos()
    {
        if (tranPos.Length >= 2)
            Node.Position = (tranPos.TakeWhile(place => place.IsReached).LastOrDefault() ?? tranPos[0]).posTran.Position;
    }

    protected override void OnCreate()
    {
        info = unLockInfoId == -1 ? null : Tables.Row<UnLockInfo>(unLockInfoId);
        SetActive(false);
        GEM.instance.AddEvent(GameEventEnum.UnLockEvent, UnLockConditionCallBack);
        GEM.instance.AddEvent(GameEventEnum.UnLockPosEvent, setPos);
    }

    private void Record(UnLockInfo feature)
    {
        if (Saver.unLockId.Contains(feature.id))
            return;
        if (Saver.isJoinGame)
            Saver.lockList.Add(new(Node, feature));
        Saver.unLockId = [.. Saver.unLockId, feature.id];
    }
}
