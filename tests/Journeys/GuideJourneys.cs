/*
 * Plays through the guides that teach a new player, both the dialogue in the lobby and the steps
 * on the board, and checks that they block other input, pay once and leave a playable game. Most
 * tests reach the lobby with guides switched on and then let FollowDialogue and FollowBoardGuide
 * do what each step asks. Others tap beside the lit control on purpose, or edit the guide and
 * level tables before the guide begins, since it works from those rows.
 */
namespace Pebblerun.Tests;

public class GuideJourneys
{
    [Fact]
    public void A_new_player_is_led_from_the_start_button_through_the_first_level() => Sandbox.Run(game =>
    {
        game.ReachLobby(withGuides: true);
        game.Tap("Start");
        game.FollowDialogue();
        game.ArriveAt(Consts.GameScene);

        game.SwapCells((3, 4), (3, 3));
        game.Settle();
        // moveStep counts the moves left, so equality with totalStep means that the swap outside
        // the guide was refused.
        Assert.Equal(game.Board.totalStep, game.Board.moveStep);
        Assert.False(game.CanTap("Pause"));

        game.FollowBoardGuide();
        Assert.Equal(game.Board.totalStep - 1, game.Board.moveStep);
        // The guide's single move must leave a board that can still be won.
        Assert.True(new Bot(game, new(Level: 1, Seed: 1)).PlayBoard());
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_board_guide_can_be_followed_and_leaves_the_level_playable(int seed) => Sandbox.Run(new Setup { Seed = seed }, game =>
    {
        game.ReachLobby(withGuides: true);
        foreach (var level in Tables.All<LevelInfo>().Where(level => level.gid > 0))
        {
            var board = game.EnterLevelAfresh(level.id);
            game.FollowBoardGuide();
            game.Settle();
            // A guide may teach a move or an item, and using an item need not cost a move, so
            // either one counts as progress.
            Assert.True(board.moveStep < board.totalStep || board.hadUseItem, $"Nothing was done in level {level.id}.");
            Assert.True(board.m_state == Game_State.STATE_GAME && board.AcceptsTouch && !board.isSkillGuide, $"Level {level.id}");
            Assert.True(board._panelGame.pauseBtn.Interactable);
        }
    });

    [Fact]
    public void A_board_guide_lets_only_its_lit_cells_be_touched() => Sandbox.Run(game =>
    {
        game.ReachLobby(withGuides: true);
        var board = game.EnterLevelAfresh(9);
        game.Until(() => board._panelGuide.IsAlive);
        game.Wait(1);
        game.Tap(Scenes.FindAll<skillButton>().First(button => button.itemType == matKind.prop2).skillBtn);
        // The skill has to be chosen first; only then does the guide reach the step that lights a
        // cell.
        game.Until(() => board._panelGuide!.currentGuideStep!.doubleClickID is not null);
        game.Wait(1);
        var lit = board._panelGuide!.currentGuideStep!.doubleClickID!.Value;

        game.TapCell((0, 0));
        game.Settle();
        // The tap beside the lit cell neither uses the item nor drops the choice: the skill is
        // still armed for the next tap.
        Assert.True(board.isUserSkill && !board.hadUseItem);

        game.TapCell(lit);
        game.Settle();
        Assert.True(board.hadUseItem);
    });

    [Fact]
    public void A_missing_group_ends_the_board_guide() => Sandbox.Run(game =>
    {
        game.ReachLobby(withGuides: true);
        // No guide rows belong to group 99, so the board must report that and go on as if it had
        // no guide. The row has to change before the level is entered.
        Tables.Row<LevelInfo>(1).gid = 99;
        game.ExpectError("no group 99");
        var board = game.EnterLevel();
        game.Step(2);
        Assert.Equal(Game_State.STATE_GAME, board.m_state);
        Assert.True(!board._panelGuide.IsAlive && game.CanTap("Pause"));
    });

    [Fact]
    public void A_lit_control_is_the_only_one_but_Skip_and_the_award_is_paid_once() => Sandbox.Run(game =>
    {
        game.ReachLobby(withGuides: true);
        UserUtility.Instance.NowLevel = 7;
        var boosters = Saver.CountOf(matKind.prop5);
        game.Tap("Start");
        game.Wait(1);
        game.TapAt(Screen.Center);
        game.Tap(Scenes.Find("Play")!);
        game.Tap(Scenes.Find<UIselectBoosters>()!.Node.Find("Close")!);
        game.Wait(2);
        // None of the three taps may get through: both windows are still open, and no second scene
        // has begun to load.
        Assert.True(game.IsOpen<UIselectBoosters>() && game.IsOpen<UIGuide>() && Scenes.Loaded.Count == 1);

        game.Tap(Scenes.Find("prop5")!);
        Assert.True(game.Sees("They will be waiting on the board. Tap Play!"));
        game.Tap("Skip");
        game.Tap("Close");
        game.StartFromHome();
        // Skipping after the step was done and then starting again must not pay a second time, so
        // the count rises by exactly one.
        Assert.Equal(boosters + 1, Saver.CountOf(matKind.prop5));
        Assert.Equal(["boosters"], Saver.GetGuideId());
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void Quitting_during_a_guide_leaves_a_playable_game(int stepsDone)
    {
        using var installed = new Installation();
        installed.Run(game =>
        {
            var steps = 0;
            game.ReachLobby(withGuides: true);
            game.Tap("Start");
            Assert.Throws<OperationCanceledException>(() =>
            {
                game.FollowDialogue(QuitWhenDue);
                game.ArriveAt(Consts.GameScene);
                game.FollowBoardGuide(QuitWhenDue);
            });

            // Lets stepsDone steps pass and throws at the next call: with 3, calls 0, 1 and 2
            // return and the fourth throws. The exception unwinds through the guide helpers and
            // ends the run in the middle of the guide.
            void QuitWhenDue() => new CancellationToken(canceled: steps++ == stepsDone).ThrowIfCancellationRequested();
        });

        // The second run starts from whatever the interrupted one had saved, so a half-finished
        // guide must not lock the board.
        installed.Run(game =>
        {
            game.ReachLobby(withGuides: true);
            game.StartFromHome();
            game.FollowBoardGuide();
            Assert.True(game.Board.AcceptsTouch);
        });
    }

    [Fact]
    public void A_drag_step_starts_again_until_the_drop_hits_its_target() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var steps = Tables.All<GuideInfo>().Take(2).ToList();
        // Turns two existing rows into group 7, the number sent with the event below: a drag step
        // for Seed, followed by Pot.
        foreach (var (step, name) in steps.Zip(["Seed", "Pot"]))
        {
            (step.guideName, step.dialog, step.animalPath, step.isDrag, step.jump, step.clickName) = ("7", name, "", 1, 1, name);
            (step.maskPos, step.clickPos, step.guideWordsPos, step.guideFinger) = ("0_0_900_900", "0_0_900_900", "0_700_600_200", "0_0");
        }
        var layer = WindowLayers.Find(UILayer.Tag_Top);
        var (pot, seed) = (layer.AddChild(new Button().Named("Pot").At(300, 0)), layer.AddChild(new Button().Named("Seed")));
        GEM.instance.OnEvent(GameEventEnum.Guide, new guideDialogArgs { sendNum = 7 });

        // Pot stands 300 to the side of the centre, while this drop lands 300 along the other axis
        // and misses it, so the Seed step is still shown.
        game.Drag(seed.Node.ScreenBounds.Center, Screen.Center + (0, 300));
        Assert.True(game.Sees("Seed"));
        game.Drag(seed.Node.ScreenBounds.Center, pot.Node.ScreenBounds.Center, frames: 30);
        Assert.False(game.IsOpen<UIGuide>());
    });
}
