namespace Pebblerun.Playtest;

/// <summary>One game of the bot: the level, and the seed of all chance in it.</summary>
public sealed record GamePlan(int Level, int Seed)
{
    /// <summary>Every fourth game is played with items, boosters, haste, continues and restarts, and counts for no win rate.</summary>
    public bool UsesAids => Seed % 4 == 0;

    /// <summary>A game without aids, whatever the seed.</summary>
    public static GamePlan Unaided(int level, int seed) => new(level, seed | 1);

    /// <summary>Differs from level to level, so that a sweep with few seeds still meets many circumstances.</summary>
    public int GameSeed => unchecked(Seed * 7919 + Level * 104_729);
}
