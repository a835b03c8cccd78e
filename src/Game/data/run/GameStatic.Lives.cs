namespace Pebblerun;

// Lives come back one at a time, also while the game is closed.
public sealed partial class GameStatic
{
    /// <summary>The identity of the countdown to the next life.</summary>
    public string hpOneIndex = "";

    public int hpMax = 5;

    /// <summary>The seconds that one life takes.</summary>
    public long hpCDTime = 1800;

    /// <summary>Counts down to the next life, unless the lives are full.</summary>
    public void hpLoop(bool refreshHPCD)
    {
        if (Saver.getHp() >= hpMax)
            return;
        if (refreshHPCD)
            Saver.hpCDEnd = TimeThread.Now + hpCDTime;
        new timeObjArg { oneIndex = hpOneIndex, timeValue = Saver.hpCDEnd, action = Refill }.Register();
    }

    /// <summary>Adds the lives whose time has come.</summary>
    public void calHp(bool needRefresh)
    {
        var (now, missing, due) = (TimeThread.Now, hpMax - Saver.getHp(), 0);
        if (Saver.hpCDEnd == 0)
            Saver.hpCDEnd = now + hpCDTime;
        for (; now >= Saver.hpCDEnd && due < missing; due++)
            Saver.hpCDEnd += hpCDTime;
        if (now >= Saver.hpCDEnd)
            Saver.hpCDEnd = now;
        Saver.setHp(due, needRefresh);
    }

    private void Refill()
    {
        if (Saver.getHp() < hpMax)
            calHp(needRefresh: true);
    }
}
