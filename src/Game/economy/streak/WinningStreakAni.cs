namespace Pebblerun;

// TODO(#9): the jar and the flights. Until then the specials arrive at once.
/// <summary>The jar that throws the winning streak's specials onto the board.</summary>
public sealed class WinningStreakAni : Component
{
    public void initByWinning(List<GRID_ID> GList, List<Int2> posList, int aniLevel)
    {
        foreach (var (special, cell) in GList.Zip(posList))
            GameControll.m_instance.winningStreak(special, cell);
        Node.Destroy();
    }

    [AssetFamily]
    private static void RegisterJars()
    {
        for (var specials = 1; specials <= 9; specials++)
            Assets.RegisterTemplate("JarLv" + specials, () => new WinningStreakAni());
    }
}
