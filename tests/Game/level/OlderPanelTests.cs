/*
 * Covers panels that are opened straight from their templates over a running level: winning,
 * losing, picking a level, and two darkening effects. Each test brings the board or a node into a
 * known state, opens the panel, and then acts through taps or the panel's own methods. Time has to
 * be stepped between an action and its check, because stars, pages and fades are animated.
 */
namespace Pebblerun.Tests;

public class OlderPanelTests
{
    [Fact]
    public void The_win_panel_shows_the_stars_earned_and_replays() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel(2);
        board.gameStar = 2;
        var panel = Open<PanelWin>();
        panel.playStarAni();
        game.Wait(1);
        Assert.Equal([1, 1], panel.starList.Where(star => star.IsActive).Select(star => star.LocalScale.X));
        Assert.True(game.Sees("LEVEL 2"));

        game.Tap("Replay");
        // Replaying closes the panel and puts the star count back to 3, which shows that the level
        // really started afresh.
        Assert.Equal((false, 3), (panel.IsAlive, board.gameStar));
    });

    [Fact]
    public void The_loss_panel_sells_moves_and_replays_only_for_a_life() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel();
        var (moves, coins, panel) = (board.moveStep, Saver.CountOf(matKind.coin), Open<PanelLose>());
        // Grants exactly the price, so the purchase has to bring the coins back to the amount read
        // before.
        Rules.Grant($"mat=0_{panel.goldNum}");
        game.Tap(panel.btnText.Text);
        game.Wait(3);
        Assert.Equal(coins, Saver.CountOf(matKind.coin));
        Assert.Contains(board.moveStep, new[] { 5, moves + 5 });

        // Takes the five lives of a new player, so replaying has to ask for lives and leave the
        // loss panel open behind that window.
        Saver.setHp(-5);
        panel = Open<PanelLose>();
        game.Tap("Replay");
        game.AwaitWindow<UIHP>();
        Assert.True(panel.IsAlive);
    });

    [Fact]
    public void The_picker_turns_one_page_at_a_time_and_starts_only_open_levels() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel(21);
        var picker = Open<UILevel>();
        picker.DoShowUI();
        game.Wait(0.5);
        // Level 21 is the one being played, so this tap on a level that isn't open yet must change
        // nothing.
        game.Tap(OnShow(place: 1));
        Assert.Equal(21, board.mPlayLevelId);

        picker.OnRightClick();
        // Comes while the page is still turning from the click before, with no time stepped in
        // between.
        picker.OnLeftClick();
        game.Wait(0.5);
        picker.OnRightClick();
        game.Wait(0.5);
        game.Tap(OnShow(place: 4));
        Assert.Equal(5, board.mPlayLevelId);

        // The page in view is the one resting at X 0. Single throws while a turn is under way, so
        // let the page settle first. Places count from zero: place 4 on the first page is level 5.
        Node OnShow(int place) => picker._panelListItem.Single(page => page.LocalPosition.X == 0).Children[place];
    });

    [Fact]
    public void The_black_sheet_holds_at_its_darkest_and_then_goes() => Sandbox.Run(game =>
    {
        new DelayFunction().Live();
        var effect = Assets.Require<Template>(nameof(BlackColor)).Instantiate().Require<BlackColor>();
        effect.playDark();
        List<float> alphas = [];
        // The condition also takes the samples: it notes the alpha at every check until the effect
        // is gone, so the list covers the whole fade.
        game.Until(() =>
        {
            alphas.Add(effect.darkImg.Color.A);
            return !effect.IsAlive;
        });
        Assert.Equal(0.472f, alphas.Max());
        // The hold is measured as the number of samples at exactly the peak value, with a little
        // room for how the steps fall.
        Assert.InRange(alphas.Count(alpha => alpha == 0.472f), 30, 34);
    });

    [Fact]
    public void An_opening_in_the_dark_follows_its_target() => Sandbox.Run(game =>
    {
        var target = new Node().Live();
        var effect = new DarkEffect { _items = [new(target, 80)] }.Stretched().Live();
        // Moves the target after the effect exists. An opening placed once at the start would stay
        // about 323 units away.
        target.LocalPosition = (120, -300);
        game.Step(2);
        Assert.InRange(Vec2.Distance((120, -300), effect.Node.GetAllInTree<Overlay>()[0].Holes.Single().Rect.Center), 0, 0.1);
    });

    /// <summary>
    /// Finds the template by the type's name, so a panel's class and its template have to be named
    /// alike.
    /// </summary>
    private static T Open<T>() where T : Component => CommonFunction.InstanceTemplate<T>(typeof(T).Name, LayerControl.OnlyUi)!;
}
