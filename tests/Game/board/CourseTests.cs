/*
 * Plays whole levels, from entering a board to winning, losing, leaving, continuing or restarting
 * it, and checks the board together with the saved progress around it. Boards are written as
 * sketches: cells parted by spaces, rows by slashes with the top row first, and # for a cell
 * without a tile. EnterStill gives a board that is neither hinted at nor shuffled, while
 * EnterBoard leaves both at work. A test then acts through the game, lets it settle or play to a
 * decision, and compares the picture, the moves or the stored values.
 */
using static Pebblerun.Tests.BoardStories;

namespace Pebblerun.Tests;

public class CourseTests
{
    private static readonly string Meadow = Rows(7, 7, " ", cell => cell.Y == 0 ? "0_110" : "0");

    [Fact]
    public void A_board_starts_without_a_match_and_with_the_roles_colour() => Sandbox.Run(game =>
    {
        var role = game.EnterLevel()._panelGame.getFrameSkillCollectId();
        // The role's colour is left out of both the colours and the goals given to the sketch, so
        // finding it on the board shows that the level adds it by itself.
        var others = Enumerable.Range(1, 6).Where(colour => colour != role).Take(4).ToList();
        // The board is filled at random, so one good start would prove little.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var board = game.EnterStill(new Sketch(Meadow)
            {
                Colours = string.Join(';', others.Select(colour => $"{colour}:1")),
                Goals = string.Join('-', others.Select(colour => $"{colour},5")),
            });
            Assert.True(GameControll.IsQuiet);
            Assert.Contains(board.CentrePieces, piece => piece.Id == role);
            Assert.Equal(
                board.dropList.Select(entry => entry.g_id).Order(),
                board._panelGame.goalItemList.Select(goal => goal.goalId).Order());
        }
    });

    [Fact]
    public void A_win_fires_the_moves_that_are_left_and_is_stored_once() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        Saver.setHp(-2);
        // The tuple is evaluated from left to right, so the lives are read before the board is
        // entered.
        var (lives, board) = (Saver.getHp(), game.EnterBoard(new Sketch("1 1 2 1 / 3 4 3 4") { Goals = "1,3", Moves = 5 }));

        game.SwapCells((3, 0), (2, 0));
        game.Until(() => board.isStop);
        // A second call after the level has ended must not store the win again: the life count may
        // rise by one only.
        board.goldPig();

        Assert.Equal((2, lives + 1), (UserUtility.Instance.GetLevelStart(1), Saver.getHp()));
        // The match takes three of the eight pieces; the four moves left over must clear the rest,
        // down to one at most.
        Assert.InRange(board.PiecesAt(board.gridDiIsNotNullList).Count(), 0, 1);
    });

    [Fact]
    public void Leaving_costs_difficulty_points_that_the_next_unaided_win_gives_back() => Sandbox.Run(game =>
    {
        game.EnterLevel(20);
        var (board, score) = (game.EnterStill(new Sketch("1 2") { Moves = 30 }), userIntegral.Instance!);
        var (rules, start) = (score.getIntegral()!, score.UserCurrentIntegral);
        var leaving = rules.loseIntegral!.MoveNoRunOut!.tooManyStepsLeft!;
        // Of 30 moves, 15 is exactly half and 14 just under it. Together the two leavings must add
        // entries 1 and 4 of the table, once each.
        foreach (var movesLeft in new[] { 15, 14 })
        {
            board.moveStep = movesLeft;
            board.integralChange(isWin: false, isMindExit: true);
        }
        Assert.Equal((start + leaving[1] + leaving[4], 2), (score.UserCurrentIntegral, score.UserContinuityLose));

        board.integralChange(isWin: true, isMindExit: false);

        // Both losses are given back in full and the win's own points come on top, so the score is
        // counted from the start value again.
        Assert.Equal(start + rules.winIntegral!.noUseItemWin, score.UserCurrentIntegral);
        Assert.Equal((1, 0, 0), (score.UserContinuityWin, score.UserContinuityLose, score.tempOneLevelLoseInteGral));
    });

    /// <summary>
    /// Each board holds pieces of colour 1 that are hit in a different way, and the task must end
    /// at 2. In the match three of them meet, but the one under layer 14 only loses its cover and
    /// is not counted.
    /// </summary>
    [Fact]
    public void The_task_counts_each_uncovered_piece_once_however_it_goes() => Sandbox.Run(game => game.CheckBy(
        () => $"{game.Board.getEveryDayDicNum(1)}",
        new("a match", "1_14(1) 1 2 1", ForTask(Swap((3, 0), (2, 0))), "2"),
        new("a rocket", "8 1 2 1", ForTask(Tap((0, 0))), "2"),
        new("a rainbow's specials", "7 9 1 # 1", ForTask(Swap((0, 0), (1, 0))), "2"),
        new("the basket", "1 2 1", ForTask(Use(matKind.prop3, (0, 0))), "2")));

    [Fact]
    public void A_won_endless_round_leaves_the_normal_levels_alone() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        GameStatic.Instance.SetEndless(true);
        game.EnterLevel(7);
        // One move and a goal of three make the swap below both the last move and the win, while
        // the normal level stays 1 and level 7 stores nothing.
        var board = game.EnterBoard(new Sketch("1 1 2 1") { Goals = "1,3", Moves = 1 });

        game.SwapCells((3, 0), (2, 0));
        game.Until(() => board.isStop);

        Assert.Equal((true, 1, 0), (board.isSettlement, UserUtility.Instance.NowLevel, UserUtility.Instance.GetLevelStart(7)));
    });

    /// <summary>
    /// The goal is met only after the move itself. In the first case the 112 stands two cells from
    /// the 1, past a gap, so only what the rainbow makes of that 1 can reach it. In the third the
    /// match leaves a lone 2, a board without moves, while the collected pieces are still on their
    /// way.
    /// </summary>
    [Fact]
    public void What_is_still_under_way_counts_before_a_level_is_lost() => Sandbox.Run(game => Assert.All(
        new (string Name, Sketch Level, Int2 From, Int2 To)[]
        {
            ("a rainbow's specials", new("7 10 # # # # 1 # 112") { Goals = "112,1", Moves = 1 }, (0, 0), (1, 0)),
            ("a rainbow's partner", new("112 # 7 10 # # # # 1") { Goals = "112,1", Moves = 1 }, (2, 0), (3, 0)),
            ("goals in the air over a dead board", new("1 1 2 1") { Goals = "1,3" }, (3, 0), (2, 0)),
            ("a cherry that a flyer frees", new("11 2 # 107(109,1,1)") { Goals = "109,1", Moves = 1 }, (1, 0), (0, 0)),
        },
        story =>
        {
            game.EnterBoard(story.Level);
            game.SwapCells(story.From, story.To);
            Assert.True(game.Wins(), story.Name);
        }));

    [Fact]
    public void A_continue_frees_what_the_loss_kept_from_being_cleared() => Sandbox.Run(game =>
    {
        var board = game.EnterStill(new Sketch("1 1 2 1 3") { Moves = 1 });
        game.SwapCells((3, 0), (2, 0));
        Assert.False(game.Wins());
        // The level is already lost, so this clearing is held back and the piece stays reserved.
        // The continue has to lift that: the 3 remains in the final picture, and SettleSoundly
        // rejects a piece that is still marked.
        var reserved = board.getMapGridData((4, 0))!;
        reserved.setWillBeClearn(true);
        reserved.clearnSelfObj(ELIMATE_TYPE.ELIMATE_ITEM1);

        board.DoRelife();
        game.SettleSoundly();

        Assert.Equal((5, true, ". . . 2 3"), (board.moveStep, board.AcceptsTouch, game.Picture));
    });

    [Fact]
    public void A_restart_ends_all_that_the_old_board_had_under_way() => Sandbox.Run(game =>
    {
        // Serves as sketch and as expected picture, since Picture writes a board in the same
        // notation.
        const string Calm = "1 2 3 4 / 2 3 4 1";
        Action<HeadlessGame>[] actions =
        [
            Swap((0, 0), (1, 0)), Swap((1, 1), (0, 1)), Tap((0, 1)), Use(matKind.prop2, (2, 0)), Use(matKind.prop3, (2, 0)),
            _ => game.Board.beforeLevelItem(matKind.prop8, false), _ => game.Board.refreshGrid(),
        ];
        // Seven actions are cut off after 1, 20 and 40 frames, so the restart falls into early and
        // late stages of what they set going.
        foreach (var (act, frames) in actions.SelectMany(act => new[] { (act, 1), (act, 20), (act, 40) }))
        {
            game.EnterStill("7 1 2 1 / 10 8 1 2");
            act(game);
            game.Step(frames);

            var board = game.EnterStill(Calm);
            // Gives anything left over from the old board three seconds to disturb the new one.
            game.Wait(3);

            game.SettleSoundly();
            Assert.Equal((Calm, 20, Game_State.STATE_GUIDE), (game.Picture, board.moveStep, board.m_state));
        }
    });

    [Fact]
    public void A_level_that_is_left_in_mid_move_does_not_hold_up_the_next() => Sandbox.Run(game =>
    {
        var board = game.EnterBoard("1 1 2 1");
        game.SwapCells((3, 0), (2, 0));
        // The flag is static and so outlives this board; the check makes sure that the level is
        // left while a move is under way.
        Assert.False(GameControll.isDrop);
        board.ChangeGameState(Game_State.STATE_LVL);
        game.ArriveAt(Consts.MainScene);

        game.EnterBoard(new Sketch("1 1 2 1") { Goals = "1,3" });
        game.SwapCells((3, 0), (2, 0));

        Assert.True(game.Wins());
    });

    [Theory]
    [InlineData("no row for level 999", false)]
    [InlineData("关卡ID999没有数据", true)]
    public void A_level_that_is_missing_leads_back_to_the_lobby(string error, bool hasRow) => Sandbox.Run(game =>
    {
        game.ExpectError(error);
        game.ReachLobby();
        if (hasRow)
        {
            game.ExpectError("level999");
            // Level 1 keeps its row, but the row now points to level data 999, which cannot be
            // loaded. The other case asks for a level number that has no row.
            Tables.Row<LevelInfo>(1).cid = 999;
        }
        else
            (UserUtility.Instance.MaxLevel, UserUtility.Instance.NowLevel) = (999, 999);

        UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
        // The test starts in the lobby, so it has to see the board come up first; only then does
        // arriving there mean a return.
        game.Until(() => game.Board.IsAlive);

        game.ArriveAt(Consts.MainScene);
    });

    [Fact]
    public void Remote_settings_replace_moves_and_goals_without_making_a_level_endless() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        // Replaces the wanted amounts 20 and 30 by 3 and 0, so that a single match of three wins.
        LocalData.SetString(LocalKey.serLevelTarget + 1, "3-0");
        game.EnterBoard(new Sketch("1 1 2 1") { Goals = "1,20-2,30" });
        game.SwapCells((3, 0), (2, 0));
        Assert.True(game.Wins());

        LocalData.SetInt(LocalKey.serLevelStep + 1, -4);
        var board = game.EnterBoard("1 1 2 1");
        // A negative number of moves is taken as 0, and the level is lost rather than played
        // without a limit.
        Assert.Equal((0, false), (board.moveStep, game.Wins()));
    });

    [Fact]
    public void Boosters_and_the_streak_arrive_before_the_first_touch() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        GameStatic.Instance._beforLevelItemList.AddRange(matKind.prop5, matKind.prop6, matKind.prop7, matKind.prop8);
        GameStatic.Instance._beforLevelItemList2 = [GRID_ID.ID_FIRE];

        // Boosters and streak are put into the static lists above before this call, because the
        // board takes them up as it is entered.
        var board = game.EnterBoard(Meadow);
        Assert.False(board.AcceptsTouch);
        game.SettleSoundly();

        Assert.Equal([7, 8, 10, 11], board.CentrePieces.Where(piece => piece.IsSpecial).Select(piece => piece.Id).Order());
        // The 23 moves are the usual 20 and three from the boosters.
        Assert.Equal((23, 2, true), (board.moveStep, board.isFylElimateDouble, board.AcceptsTouch));

        game.Check(new BoardCase("a streak piece for an empty cell", "1 .", _ => board.winningStreak(GRID_ID.ID_BOOM, (1, 0)), "1 ."));
    });

    [Fact]
    public void A_hint_shows_the_best_move_and_a_touch_puts_its_piece_back() => Sandbox.Run(game =>
    {
        // Moving the upper 1 down joins four in a row, while the 3s offer only three. The hint
        // must therefore pick the piece at (2, 0), which is seen by its dipping below its cell.
        var board = game.EnterBoard("# # 1 # # # # # # / 1 1 2 1 # 3 3 4 3");
        var piece = board.getMapGridData((2, 0))!;
        game.Until(() => piece.Node.LocalPosition.Y < board.getPositionByPoint((2, 0)).Y, withinSeconds: board.tipTime + 0.5);

        game.TapCell((0, 1));

        Assert.Equal(board.getPositionByPoint((2, 0)), piece.Node.LocalPosition);
    });

    [Fact]
    public void A_dead_board_is_shuffled_until_it_has_a_move() => Sandbox.Run(game =>
    {
        // EnterBoard rather than EnterStill, whose guide state would keep the board from being
        // shuffled. Each colour occurs four times, so a shuffle can produce a move, and it must
        // not cost one of the 20.
        var board = game.EnterBoard("1 2 3 4 / 3 4 1 2 / 1 2 3 4 / 3 4 1 2");

        game.SettleSoundly();

        Assert.Equal((true, false, 20), (board._leveldataM.deadlock > 0, board.isOver, board.moveStep));
        Assert.NotEmpty(board.FindMoves());
    });

    /// <summary>
    /// The boards have too few pieces, no neighbouring cells, or covers that leave a single piece
    /// free, so no order of the pieces gives a move.
    /// </summary>
    [Fact]
    public void A_board_that_no_shuffle_helps_is_lost_with_its_pieces_in_place() => Sandbox.Run(game => Assert.All(
        ["1 2", "1 # 2 # 3 # 4", "1_105(1) 1_105(1) 2_105(1) 1"],
        rows =>
        {
            game.EnterBoard(rows);
            Assert.False(game.Wins());
            game.SettleSoundly();
        }));

    /// <summary>
    /// Wraps an action so that a task is running and its count for colour 1 starts at 0. This
    /// happens after the board is entered, so nothing counted earlier adds to the result.
    /// </summary>
    private static Action<HeadlessGame> ForTask(Action<HeadlessGame> act) => game =>
    {
        Saver.taskData = new() { startTime = TimeThread.Now, cd = 3600 };
        game.Board.everyDaySaskDic[1] = 0;
        act(game);
    };
}
