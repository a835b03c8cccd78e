/*
 * Starts the game without a screen and checks what a start must do with saved data, broken
 * content, scenes, windows and the waiting loader. Tests about several starts call Run repeatedly
 * on one Installation, so what one run saves is there for the next; the others play a single game
 * through Sandbox.Run. Inside a run the test drives the game itself with calls such as Step, Wait
 * and Until, so a state has to be reached before it is asserted.
 */
using System.Collections;
using System.Reflection;

namespace Pebblerun.Tests;

public class StartUpTests
{
    [Fact]
    public void Only_the_first_start_grants_materials_and_music_stays_off()
    {
        using var installed = new Installation();
        for (var start = 0; start < 3; start++)
        {
            var isFirst = start == 0;
            installed.Run(game =>
            {
                game.ReachLobby();
                var music = AudioControl.instance!.m_BGMAudioSource;
                // The music source plays at every start, and only its volume follows the setting:
                // above zero at start 0, zero at starts 1 and 2, because U_music was switched off
                // and saved.
                Assert.Equal((true, isFirst), (music.IsPlaying, music.Volume > 0));
                // Counts equal to initNum at all three starts show that the grant isn't repeated;
                // a second one would give twice initNum.
                Assert.All(Tables.All<MaterialInfo>()
                    .Where(row => row.initNum > 0), row => Assert.Equal(row.initNum, Saver.getMat(row.id)!.count));
                Assert.Single(Saver.roleList);
                UserUtility.Instance.U_music = false;
            });
        }
    }

    [Fact]
    public void An_older_players_items_move_to_their_own_materials_and_unlocks()
    {
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.StartRules();
            // Items 1 and 3 were unlocked in the older version; item 2 was locked, and its count stays behind.
            foreach (var (item, unlocked, count) in new[] { (1, true, 5), (2, false, 9), (3, true, 7) })
            {
                LocalData.SetBool(Const.ItemUnlocked + item, unlocked);
                LocalData.SetInt(Const.S_ITEM + item, count);
            }
            game.Step();
        });
        installed.Run(game =>
        {
            game.ReachLobby();
            var first = Tables.Row<MaterialInfo>((int)matKind.prop1).initNum;
            // An older count is added to the first grant only if its item was unlocked: 5 reaches
            // prop1 and 7 reaches prop3, but item 2's 9 doesn't reach prop2. One initNum stands
            // for all four props, so their rows must share it.
            Assert.Equal([0, first + 5, first, first + 7, first],
                new[] { matKind.removeAd, matKind.prop1, matKind.prop2, matKind.prop3, matKind.prop4 }.Select(Saver.CountOf));
            // Item n's unlock moves to flag n + 2: items 1, 2 and 3 give flags 3, 4 and 5, and
            // flag 6 stays unset. Flag 3 is also item 3's older key, so the two numberings
            // overlap.
            Assert.Equal([true, false, true, false], new[] { 3, 4, 5, 6 }.Select(flag => LocalData.GetBool(Const.ItemUnlocked + flag)));
        });
    }

    [Fact]
    public void The_loading_bar_never_moves_back()
    {
        using var installed = new Installation();
        for (var start = 0; start < 2; start++)
        {
            installed.Run(game =>
            {
                var shown = new List<float>();
                game.Launch();
                // The condition doubles as the sampler: it records the bar whenever it is asked,
                // skips moments without one, and ends once MainScene is the only scene loaded.
                game.Until(() =>
                {
                    if (Scenes.Find<UIInitLoading>()?.loadingSlider is { } bar)
                        shown.Add(bar.Value);
                    return Scenes.Loaded is [{ Name: Consts.MainScene }];
                });
                Assert.True(shown.Zip(shown.Skip(1)).All(step => step.Second >= step.First), string.Join(" ", shown.Distinct()));
                Assert.Equal(1, shown[^1]);
            });
        }
    }

    [Fact]
    public void Round_trips_between_the_scenes_leave_nothing_behind() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // What the first trip leaves is the baseline, and the nine later trips must match all four
        // counts exactly.
        var afterFirst = RoundTrip(game);
        for (var trip = 1; trip < 10; trip++)
            Assert.Equal(afterFirst, RoundTrip(game));
    });

    [Theory]
    [InlineData("DataInfo/MaterialInfo.csv")]
    [InlineData("DataInfo/MainBgInfo.csv")]
    [InlineData("ConfigDev.json")]
    public void Broken_content_is_named_and_the_loading_screen_ends(string key) => Sandbox.Run(game =>
    {
        // One text breaks both formats: as CSV it is a lone id column, an empty line and a row
        // holding just a word, and as JSON it doesn't parse.
        Rules.UseFile(key, "id\r\n\r\nbroken");
        game.ExpectError("");
        game.ReachLobby();
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error
            && entry.Message.Contains(Path.GetFileNameWithoutExtension(key)));
    });

    [Fact]
    public void A_reader_that_throws_costs_only_its_own_asset_and_the_start_goes_on() => Sandbox.Run(game =>
    {
        // What the music's reader once threw for a header that gave a rate of 22 Hz, and what a slip in a reader would throw.
        Assets.Register("sounds/BGM.wav", () => Faulty<Sound>(new OutOfMemoryException()));
        Assets.Register("Brand/logo.svg", () => Faulty<Sprite>(new NullReferenceException()));
        game.ExpectError("sounds/BGM.wav can't be read: OutOfMemoryException");
        game.ExpectError("Brand/logo.svg can't be read: NullReferenceException");

        game.ReachLobby();
        Assert.All(game.Logged.FindAll(entry => entry.Level == LogLevel.Error), entry => Assert.Contains(nameof(Faulty), entry.Stack));
        Assert.All(Tables.All<MaterialInfo>()
            .Where(row => row.initNum > 0), row => Assert.Equal(row.initNum, Saver.getMat(row.id)!.count));
        Assert.NotNull(AudioSpace.GetAudioByKey("sound_click_button")?.m_clip);
        game.StartFromHome();
        game.Until(() => !game.Board.isWaitForRedLevel);

        static T Faulty<T>(Exception fault) => throw fault;
    });

    [Fact]
    public void The_mask_follows_the_newest_window_that_wants_it() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var (lower, upper) = (Open("Lower"), Open("Upper"));
        // The one mask is a child of the newest window that asked for it, falls back to the lower
        // window when the upper hides, and goes with the last.
        Assert.Same(upper.Node, Assert.Single(Scenes.FindAll<UIMask>()).Node.Parent);
        upper.Hide();
        Assert.Same(lower.Node, Assert.Single(Scenes.FindAll<UIMask>()).Node.Parent);
        lower.Hide();
        Assert.Empty(Scenes.FindAll<UIMask>());

        Blank Open(string name)
        {
            Assets.RegisterTemplate("Panel/" + name, () => new Blank().On(UILayer.Tag_Top, mask: bottomState.show));
            UIHelper.ShowUI("Panel/" + name);
            game.Step(5);
            return UIHelper.s_dicPanels.Values.Last()!.Require<Blank>();
        }
    });

    [Fact]
    public void A_window_kept_by_its_path_is_kept_by_a_reference_too_and_reports_again() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Assets.RegisterTemplate("Panel/Shared", () => new Blank().On(UILayer.Tag_Top));
        var (reference, reports) = (new AssetKey("Panel/Shared.prefab"), 0);
        GEM.instance.AddEvent(GameEventEnum.SceneIsComplete, () => reports++);
        foreach (var request in new object[] { "Panel/Shared", reference, reference, "Panel/Shared" })
        {
            UIHelper.ShowUI(request);
            game.Step(5);
        }
        // Four requests, two by path and two by reference, give two reports and one window. Both
        // keys lead to the same entry, so closing by the reference removes what the path opened.
        Assert.Equal(2, reports);
        Assert.Same(Assert.Single(Scenes.FindAll<Blank>()).Node, UIHelper.s_dicPanels[reference.Key]);
        Assert.Same(UIHelper.s_dicPanels["Shared"], UIHelper.s_dicPanels[reference.Key]);
        UIHelper.CloseUI(reference);
        Assert.Empty(Scenes.FindAll<Blank>());
    });

    [Fact]
    public void A_notice_shows_for_two_seconds() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        GEM.instance.OnEvent(GameEventEnum.UITips, "Hello");
        game.Wait(1.9);
        Assert.True(game.Sees("Hello"));
        game.Wait(0.2);
        Assert.False(game.Sees("Hello"));
    });

    [Fact]
    public void The_waiting_loader_skips_what_fails_and_goes_on() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.ExpectError("no_such_sprite");
        game.ExpectError("thrown");
        var heard = "";
        UIHelper.loadTWait<Sprite>("no_such_sprite", _ => heard += "a");
        // The b is appended while the message is being built, before the throw, so it proves that
        // this callback ran. The missing sprite's callback isn't called, and c shows that the
        // queue went on.
        UIHelper.loadTWait<Sprite>("coin", _ => throw new InvalidOperationException($"thrown {heard += "b"}"));
        UIHelper.loadTWait<Sprite>("heart", _ => heard += "c");
        game.Wait(1);
        Assert.Equal("bc", heard);
    });

    private static (int Windows, int Nodes, int Listeners, int Countdowns) RoundTrip(HeadlessGame game)
    {
        foreach (var (scene, panel) in new[] { (Consts.GameScene, loadPanelEnum.gameLoadPanel),
            (Consts.MainScene, loadPanelEnum.mainLoadPanel) })
        {
            UIHelper.loadScene(scene, panel);
            UIHelper.loadScene(scene, panel);
            game.ArriveAt(scene);
            game.Wait(3);
        }
        // The listener maps aren't public, so reflection sums the list lengths in each non-public
        // field that is a dictionary.
        var maps =
            GEM.instance.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Select(map => map.GetValue(GEM.instance));
        var listeners = maps.OfType<IDictionary>().Sum(map => map.Values.Cast<IList>().Sum(list => list.Count));
        // Guards the reflection: if the maps were stored differently, the sum could be 0 on every
        // trip and the comparison would no longer test anything.
        Assert.True(listeners > 0);
        return (UIHelper.s_dicPanels.Count, Scenes.ActiveNodes().Count(), listeners, TimeThread.Instance.Running.Count);
    }

    private sealed class Blank : UIBase;
}
