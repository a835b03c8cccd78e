/*
 * Checks that a pause stops the game and that each way out of it restores the time scale and
 * removes the panel. The tests open PanelPause in a level, mostly by tapping, and leave by
 * resuming, winning, restarting or quitting. Time.Scale is the shared state they watch: 0 while
 * paused and 1 afterwards.
 */
namespace Pebblerun.Tests;

public class PauseJourneys
{
    [Fact]
    public void A_pause_freezes_a_cascade_and_switches_the_music_and_the_sound() => Sandbox.Run(game =>
    {
        // Cells are (column, row) from the top left. Swapping (3, 2) with (2, 2) turns the last
        // row 1 1 2 1 into 1 1 1 2, a match in columns 0 to 2.
        var board = game.EnterBoard("3 4 5 3 / 4 5 3 4 / 1 1 2 1");
        game.Settle();
        game.SwapCells((3, 2), (2, 2));
        // Once the match is gone the columns above it drop and leave the top left cell empty, so
        // the pause falls in the middle of a move.
        game.Until(() => GameControll.GameMovingCount > 0 && board.getMapGridData((0, 0)) is null);
        game.Tap("Pause");
        game.Step();
        // Read one frame after the tap, when the pause has taken hold.
        var frozen = Places();

        game.Tap("MusicSwitch");
        // Two taps bring the sound back to on, while the single tap on the music leaves it off.
        game.Tap("SoundSwitch");
        game.Tap("SoundSwitch");
        game.Wait(2);
        Assert.Equal(frozen, Places());
        Assert.Equal((false, true), (UserUtility.Instance.U_music, UserUtility.Instance.U_sound));

        game.Tap("Resume");
        game.Settle();
        Assert.NotEqual(frozen, Places());
        Assert.True(LayerControl.LayerEffect.IsActive);

        List<Vec3> Places() => [.. board.CentrePieces.Select(piece => piece.Node.LocalPosition)];
    });

    [Fact]
    public void A_pause_tapped_as_the_level_is_won_gives_way_to_the_win() => Sandbox.Run(game =>
    {
        // In the frame in which the win begins, the pause has either opened already or opens after it.
        game.EnterLevel();
        game.Tap("Pause");
        game.Board.playWinManAni();
        game.Step();
        Assert.Equal((0, 1f), (Scenes.FindAll<PanelPause>().Count, Time.Scale));

        game.WinQuickly();
        game.Until(() => game.Board.isSettlement);
        // Created directly, to cover the order in which the pause opens after the win has begun.
        CommonFunction.InstanceTemplate<PanelPause>("PanelPause", LayerControl.OnlyUi);
        game.Step();
        Assert.Equal((0, 1f), (Scenes.FindAll<PanelPause>().Count, Time.Scale));
        game.Tap("Skip");
        game.AwaitWindow<UIGameWin>();
    });

    [Fact]
    public void A_restart_costs_a_life_and_without_one_a_video_restarts() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel(4);
        Saver.setHp(-4);
        // An armed item must not survive the restart, neither on the board nor as its open
        // description.
        game.Tap("Shovel");
        game.Tap("Pause");
        game.Tap("Restart");
        game.Settle();
        Assert.Equal((0, 1f, false), (Saver.getHp(), Time.Scale, board.isUserSkill));
        Assert.Empty(Scenes.FindAll<PanelItem>());

        game.Tap("Pause");
        game.Tap("Restart");
        game.AwaitWindow<UIHP>();
        // The window for lives lies over the pause, so time must still stand.
        Assert.Equal(0, Time.Scale);
        game.Tap("Free");
        game.WatchVideo();
        // The life from the video is spent on the restart at once, so the count reads 0 again.
        Assert.Equal((0, 1f), (Saver.getHp(), Time.Scale));
        Assert.Empty(Scenes.FindAll<PanelPause>());
    });

    [Fact]
    public void Quitting_asks_first_and_leaves_nothing_of_the_pause_behind() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        game.Tap("Pause");
        game.Tap("Quit");
        game.Tap("Keep playing");
        // Declining returns to the pause and not to the running level.
        Assert.Equal(0, Time.Scale);

        game.Tap("Quit");
        game.AwaitWindow<UIExit>();
        game.Tap("Quit");
        game.ArriveAt(Consts.MainScene);
        Assert.Equal((1f, 1), (Time.Scale, UserUtility.Instance.NowLevel));

        // A value that neither pausing nor resuming sets: a listener left over from the pause
        // would change it when the event is sent.
        Time.Scale = 0.5f;
        DispathMethod.dispathEvent(PanelPause.pausUiClose);
        Assert.Equal(0.5f, Time.Scale);
    });

    [Fact]
    public void With_a_task_quitting_warns_of_its_pieces_which_are_then_lost() => Sandbox.Run(game =>
    {
        game.EnterLevel(GameStatic.FirstTaskLevel).everyDaySaskDic[1] = 4;
        game.Tap("Pause");
        // The first answer returns to the pause, so Quit can be tapped again. The second gives the
        // pieces up and leaves.
        foreach (var answer in new[] { "Keep playing", "Give up" })
        {
            game.Tap("Quit");
            game.AwaitWindow<UIExit>();
            game.Tap("Quit");
            game.AwaitWindow<UITaskLose>();
            Assert.Equal("4", Assert.Single(Scenes.FindAll<taskItem>()).couNum.Text);
            game.Tap(answer);
        }

        game.ArriveAt(Consts.MainScene);
        // Books whatever the level left for the task. The 4 pieces were given up, so the total
        // stays 0.
        GameStatic.Instance.calTask();
        Assert.Equal([0], Saver.taskData.completeNum);
    });
}
