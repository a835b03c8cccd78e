namespace Pebblerun;

// What the start of a level costs stays at stake until its board stands, since a level that can't be built must cost nothing.
public sealed partial class GameStatic
{
    private readonly List<matKind> paidBoosters = [];
    private bool isLifeSpent;

    /// <summary>Spends a life on starting a level, unless lives are unlimited. False when there was none to spend.</summary>
    public bool SpendLifeOnLevel()
    {
        var isFree = Saver.HasUnlimitedLives;
        var hadOne = Saver.setHp(-1, refreshHPCD: false, "level", "reduce");
        isLifeSpent = hadOne && !isFree;
        return hadOne;
    }

    /// <summary>Notes a booster of those owned that has been spent on the level about to start.</summary>
    public void PayForLevel(matKind booster) => paidBoosters.Add(booster);

    /// <summary>The level's board stands, so what its start cost is spent for good.</summary>
    public void KeepLevelCost() => ForgetLevelCost();

    /// <summary>Gives back, once, what the start of a level cost whose board could not be built.</summary>
    public void GiveBackLevelCost()
    {
        if (isLifeSpent)
            Saver.setHp(1);
        foreach (var booster in paidBoosters)
        {
            Saver.ChangeCount(booster, 1);
            Analytics.RemoteLog()?.packagelog("infrontlevelprop", "add", booster + ":1");
        }
        // What stayed chosen would be paid for no more, and a start that skips the choice would apply it for nothing.
        _beforLevelItemList.Clear();
        ForgetLevelCost();
    }

    private void ForgetLevelCost()
    {
        isLifeSpent = false;
        paidBoosters.Clear();
    }
}
