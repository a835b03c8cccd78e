/*
 * Covers what follows when the moves run out: going on for coins or a video, trying the level
 * again, or losing it. Each test drives the game to PanelRelife with RunOutOfMoves and
 * AwaitRevive, then takes one way out of it. AssertRevived holds the checks common to the ways of
 * going on.
 */
namespace Pebblerun.Tests;

public class LossJourneys
{
    [Fact]
    public void Exactly_the_price_or_a_video_buys_five_moves_and_too_few_coins_open_the_shop() => Sandbox.Run(game =>
    {
        game.RunOutOfMoves();
        // Adds the difference between price and purse, so the coins equal the price exactly and
        // must end at 0.
        game.Give($"mat=0_{PanelRelife.Price - Saver.CountOf(matKind.coin)}");
        game.Until(() => game.Sees("Out of moves!"));
        game.AwaitRevive();
        game.Tap("Buy");
        AssertRevived(game);
        Assert.Equal(0, Saver.CountOf(matKind.coin));

        game.RunOutOfMoves();
        game.AwaitRevive();
        game.Tap("Buy");
        // With 0 coins Buy opens the shop. Hiding it uncovers the offer again, where coins can be
        // bought directly.
        game.AwaitWindow<UIShop>().HideSelf();
        game.Tap("$1.99");
        game.Tap("Buy");
        game.Until(() => game.Sees("1200"));
        // Buying coins does not revive by itself: the board stays stopped until the player pays or
        // watches.
        Assert.True(game.Board.isStop);

        game.Tap("Video");
        game.WatchVideo();
        AssertRevived(game);
        // The video revives without touching the 1200 coins.
        Assert.Equal(1200, Saver.CountOf(matKind.coin));
    });

    [Fact]
    public void Closing_offers_the_level_again_and_without_lives_leads_to_the_lobby() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        // Leaves one life, which Play spends below, so the second loss finds none.
        Saver.setHp(-4);
        game.RunOutOfMoves();
        game.AwaitRevive();
        game.Tap("Close");
        game.AwaitWindow<UIselectBoosters>();
        game.Tap("Play");
        game.Until(() => game.Board.IsAlive && game.Board.AcceptsTouch && game.CanTap("Pause"));
        Assert.Equal((0, 1), (Saver.getHp(), game.Board.mPlayLevelId));

        game.RunOutOfMoves();
        game.AwaitRevive();
        game.Tap("Close");
        // Without a life the same Close leads to UIHP in place of the booster window.
        game.AwaitWindow<UIHP>();
        game.Tap("Close");
        game.ArriveAt(Consts.MainScene);
    });

    [Fact]
    public void With_a_task_the_first_close_warns_of_its_pieces_and_the_second_loses() => Sandbox.Run(game =>
    {
        game.EnterLevel(GameStatic.FirstTaskLevel);
        game.RunOutOfMoves();
        // Set before the offer is closed, so that the warning has a known number to show.
        game.Board.everyDaySaskDic[1] = 17;
        game.AwaitRevive();
        game.Tap("Close");
        // The first Close just warns. The level is lost by the answer to that warning.
        Assert.Equal("17", Assert.Single(Scenes.FindAll<taskItem>()).couNum.Text);

        game.Tap("Give up");
        game.AwaitWindow<UIselectBoosters>();
        Assert.Empty(Scenes.FindAll<PanelRelife>());
    });

    /// <summary>
    /// A revived board takes touches again, has exactly five moves and keeps no offer on top.
    /// </summary>
    private static void AssertRevived(HeadlessGame game)
    {
        game.Until(() => game.Board.AcceptsTouch && game.CanTap("Pause"));
        Assert.Equal("5", game.Board._panelGame.moveText.Text);
        Assert.Empty(Scenes.FindAll<PanelRelife>());
    }
}
