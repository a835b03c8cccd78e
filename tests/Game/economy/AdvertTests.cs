/*
 * Checks when adverts are shown and what their callbacks bring. The tests enter the lobby, ask
 * AdMobControll for a video or a full-screen advert, and press the buttons of the test advert.
 * Waiting after each advert gives late or repeated callbacks time to show up.
 */
namespace Pebblerun.Tests;

public class AdvertTests
{
    [Fact]
    public void A_finished_video_pays_once_and_a_closed_one_nothing_even_while_paused() => Sandbox.Run(game =>
    {
        // The game is paused and the event system off, so the advert has to run and take taps
        // without either.
        game.ReachLobby();
        (Time.Scale, Saver.eSystem.enabled) = (0, false);
        var heard = "";
        void Ask(string name) => AdMobControll.Instance.ShowVideo(() => heard += name, () => heard += "-", adlogT.adLog_life);

        Ask("a");
        game.Wait(1);
        game.Tap("Close");
        game.Wait(6);
        Ask("b");
        // Asked while b is still pending, c gets neither callback, hence "-b".
        Ask("c");
        game.Tap("Continue");
        game.Wait(6);
        Assert.Equal("-b", heard);
    });

    [Fact]
    public void Without_a_video_the_lobby_says_so() => Sandbox.Run(game =>
    {
        ConfigServices.i.advertsFailToLoad = true;
        game.ReachLobby();
        AdMobControll.Instance.ShowVideo(() => Assert.Fail("Nothing was watched."), adlogT.adLog_life);
        game.Tap("OK");
        Assert.Empty(Scenes.FindAll<PanelNetworkTips>());
    });

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    public void Wins_bring_full_screen_adverts_at_the_served_rate(int rate, int adverts) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        LocalData.SetInt("win_level", 1);
        LocalData.SetInt("win_rate1", rate);
        var shown = 0;
        for (var win = 0; win < 3; win++)
        {
            // Waiting out the cooldown leaves the rate as the only limit: 0 shows all three, 2
            // shows two.
            game.Pass(ConfigTime.i.winCdTime + 1);
            AdMobControll.Instance.ShowInterstitial(intersitialType.win);
            game.Wait(1);
            if (!game.Sees("Test advert"))
                continue;
            shown++;
            game.Tap("Continue");
            game.Wait(2);
        }
        Assert.Equal(adverts, shown);
    });
}
