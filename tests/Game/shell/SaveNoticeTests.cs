/*
 * Follows the notices about saves that fail or can't be read, on an installation whose data folder
 * outlives a single run. SaveFile makes the save refuse or accept writes while the game plays, and
 * Tells looks for words among the game's texts.
 */
namespace Pebblerun.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's save.
    /// </summary>
    private readonly Installation installed = new();

    public void Dispose() => installed.Dispose();

    [Fact]
    public void Each_spell_of_failed_saves_is_told_once_and_its_notice_goes_once_a_save_works() => installed.Run(game =>
    {
        game.ReachLobby();
        game.ExpectError("could not be saved");
        SaveFile.Refuse(installed.DataFolder, "save");
        Storage.Save.Set("coins", 5);
        game.Step(2);
        Assert.True(Tells(game, "can't be saved"));
        game.Wait(5);
        Assert.True(Tells(game, "can't be saved"));
        game.Wait(5);
        // The notice has gone by itself although saves are still refused, and it was not told
        // again.
        Assert.False(Tells(game, "can't be saved"));

        SaveFile.Accept(installed.DataFolder, "save");
        // Gives the waiting save time to succeed, which ends this spell and makes the next refusal
        // a new one.
        game.Wait(2.5);
        SaveFile.Refuse(installed.DataFolder, "save");
        Storage.Save.Set("coins", 6);
        game.Step(2);
        Assert.True(Tells(game, "can't be saved"));
        SaveFile.Accept(installed.DataFolder, "save");
        game.Wait(2.5);
        // Here the notice goes well before its own time runs out, because a save worked.
        Assert.False(Tells(game, "can't be saved"));
        // The value set while saves were refused was kept and written later.
        Assert.Equal("6", SaveFile.Sql(installed.DataFolder, "SELECT value FROM save WHERE key = 'coins'"));
    });

    [Fact]
    public void A_save_that_could_not_be_read_is_told_of_at_that_start_only()
    {
        installed.Run(game => game.ReachLobby());
        // Replaces the good save with text that is no database.
        File.WriteAllText(Path.Combine(installed.DataFolder, Storage.FileName), "not a save");
        installed.Run(game =>
        {
            game.Launch();
            game.Until(() => Tells(game, "could not be read"), withinSeconds: 2);
            Assert.True(Tells(game, $"kept as {Storage.FileName}.unreadable-1."));
            game.ArriveAt(Consts.MainScene);
            game.Wait(10);
            Assert.False(Tells(game, "could not be read"));
        });
        // The unreadable save was set aside by the start before, so this one has nothing to tell.
        installed.Run(game =>
        {
            game.Launch();
            game.Wait(3);
            Assert.False(Tells(game, "could not be read"));
        });
    }

    private static bool Tells(HeadlessGame game, string words) => game.Texts.Exists(text => text.Contains(words));
}
