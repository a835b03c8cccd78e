/*
 * Checks the window in which boosters are chosen before a level. A choice lives in GameStatic's
 * list while the window is open and is paid for only when the level starts. The tests cover the
 * ways to obtain a booster (owned, bought, timed, by video) and both ways out, Play and Close,
 * from the lobby and over a lost level.
 */
namespace Pebblerun.Tests;

public class BoosterChoiceTests
{
    private static List<matKind> Chosen => GameStatic.Instance._beforLevelItemList;

    [Fact]
    public void A_purchase_keeps_the_earlier_choice_and_a_double_press_pays_for_one_start() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        // Takes away the three prop7, so its first tap leads to the purchase for 500 coins instead
        // of choosing it.
        game.Give("mat=10_-3");
        game.Tap("Start");
        var window = game.AwaitWindow<UIselectBoosters>();
        Assert.True(game.Sees("Level 20") && !game.CanTap("prop8"));

        game.Tap("prop5");
        game.Tap("prop7");
        game.Tap("500");
        game.Step();
        Assert.Equal(0, Scenes.FindAll<topResBtn>().Single(counter => !counter.useImgCount).count);
        game.Tap("prop7");
        Assert.Equal([matKind.prop5, matKind.prop7], Chosen);

        // The second call must change nothing: one life and one piece of each chosen booster are
        // gone. For prop7 that is 0 + 3 - 1 = 2.
        window.statGame();
        window.statGame();
        game.ArriveAt(Consts.GameScene);
        matKind[] kinds = [matKind.coin, matKind.hp, matKind.prop5, matKind.prop6, matKind.prop7];
        Assert.Equal([0, 4, 2, 3, 2], kinds.Select(Saver.CountOf));
    });

    [Fact]
    public void A_free_use_costs_nothing_and_when_it_ends_stays_chosen_only_if_owned() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        // No prop6 is owned. The free use lasts 3 seconds for prop5 and prop6 and an hour for
        // prop7.
        game.Give("mat=9_-3|mat=16_3|mat=17_3|mat=18_3600");
        game.Tap("Start");
        game.AwaitWindow<UIselectBoosters>();
        Assert.Equal([matKind.prop5, matKind.prop6, matKind.prop7], Chosen);
        Assert.False(game.CanTap("prop5"));

        // After the 3 seconds prop5 stays chosen, as three are owned, and prop6 drops out. Play
        // then takes one prop5, while prop7 is still free.
        game.Wait(5);
        Assert.Equal([matKind.prop5, matKind.prop7], Chosen);
        game.Tap("Play");
        Assert.Equal((2, 3), (Saver.CountOf(matKind.prop5), Saver.CountOf(matKind.prop7)));
    });

    [Fact]
    public void A_video_gives_one_booster_and_closing_forgets_the_choice() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(12);
        game.Give("mat=9_-3");
        game.Tap("Start");
        game.Tap("prop6");
        game.Tap("Free");
        game.Tap("Continue");
        // The video adds the booster without choosing it, so a second tap is needed.
        game.Tap("prop6");
        Assert.Equal((1, matKind.prop6), (Saver.CountOf(matKind.prop6), Chosen.Single()));

        game.Tap("Close");
        Assert.Empty(Chosen);
        Assert.True(game.CanTap("Start"));
    });

    [Fact]
    public void Over_a_lost_level_it_starts_again_in_place_or_goes_back_to_the_lobby() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel();
        UIHelper.ShowUI(UIselectBoosters.Key, false);
        game.Tap("Play");
        game.Settle();
        // The same board node goes on living, so the level restarts without a scene change, for
        // one life.
        Assert.True(board.IsAlive && !game.IsOpen<UIselectBoosters>());
        Assert.Equal(4, Saver.getHp());

        // Leaving from a paused level must set the time scale back to 1, or the lobby would stand
        // still.
        Time.Scale = 0;
        UIHelper.ShowUI(UIselectBoosters.Key, false);
        game.Tap("Close");
        game.ArriveAt(Consts.MainScene);
        game.Until(() => game.CanTap("Start"), withinSeconds: 2);
        Assert.Equal(1, Time.Scale);
    });
}
