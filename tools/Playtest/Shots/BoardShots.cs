namespace Pebblerun.Playtest;

/// <summary>Pictures of the board at play.</summary>
internal static class BoardShots
{
    [Shot]
    private static void Levels(HeadlessGame game, Album album)
    {
        game.EnterLevel();
        for (var level = 1; level <= Tables.All<LevelInfo>().Count; level++)
        {
            game.EnterLevel(level);
            game.Settle();
            album.Take($"level-{level:00}");
        }
    }
}
