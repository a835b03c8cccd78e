/*
 * Covers the queue of steps that run one after another when the player comes to the lobby. A step
 * is added under an id through an event, starts with the input off, and has to ask for the next
 * one itself. When the queue is through, the guide is checked and the input is back on. The last
 * test follows a real queue after a level.
 */
namespace Pebblerun.Tests;

public class PopUpQueueTests
{
    [Fact]
    public void Steps_run_by_id_with_the_input_off_and_a_second_step_of_one_id_replaces_the_first() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        List<string> seen = [];
        GEM.instance.AddEvent(GameEventEnum.CheckGuide, () => seen.Add($"guide {Pointer.Enabled}"));
        foreach (var (id, name) in new[] { (5, "pass"), (1, "replaced"), (1, "theme") })
        {
            // Asks for the next step twice and turns the input on, as a careless step might. The
            // second call must not skip a step, and the following step must find the input off
            // again.
            Add(id, () =>
            {
                seen.Add($"{name} {Pointer.Enabled}");
                Pointer.Enabled = true;
                Next();
                Next();
            });
        }

        // The queue hasn't been started, so this must neither run a step nor turn the input off.
        Next();
        game.Step(3);
        Assert.True(Pointer.Enabled);

        // The queue holds back while this flag is false, and starts once it is true.
        Saver.nowisMovePage = false;
        GEM.instance.OnEvent(GameEventEnum.StartWaitAllAnima);
        game.Wait(1);
        Assert.Empty(seen);

        Saver.nowisMovePage = true;
        game.Step(6);
        // Id 1 runs before id 5 although it was added later, and the second step with id 1 took
        // the place of the first.
        Assert.Equal(["theme False", "pass False", "guide True"], seen);
    });

    [Fact]
    public void Only_a_step_that_locks_the_player_out_is_timed_out() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.ExpectError("step 2");
        // Leaves the input on and never asks for the next step, so it may last as long as the
        // player likes.
        Add(1, () => Pointer.Enabled = true);
        Add(2, () => { });
        GEM.instance.OnEvent(GameEventEnum.StartWaitAllAnima);
        game.Wait(waitAllAnimaObj.LongestStep + 2);
        Assert.True(Saver.isWaitAllAnima && Pointer.Enabled);

        // Moves on to step 2, which leaves the input off and does nothing. The time limit has to
        // end it, with the expected error.
        Next();
        game.Until(() => !Saver.isWaitAllAnima);
        Assert.True(Pointer.Enabled);
    });

    [Fact]
    public void After_a_level_new_features_fly_in_before_the_pack_is_offered() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        game.StartFromHome();
        // Queues an unlocked feature by hand, so that the return to the lobby has something to fly
        // in before the pack.
        Saver.lockList.Add(new(game.Board.Node, Tables.Row<UnLockInfo>(UnLockInfo.SpecialPacks)));
        game.Board.ChangeGameState(Game_State.STATE_LVL);

        game.AwaitWindow<UIFuncUnLock>();
        Assert.False(Pointer.Enabled);
        game.AwaitWindow<UISpecialPack>();
        Assert.Empty(Saver.lockList);
        game.Tap("Close");
        game.Until(() => game.CanTap("Start") && !Saver.isWaitAllAnima, withinSeconds: 5);
    });

    private static void Add(int id, Action step) => GEM.instance.OnEvent(GameEventEnum.AddWaitAnima, id, step);

    private static void Next() => GEM.instance.OnEvent(GameEventEnum.NextWaitAnima);
}
