/*
 * Checks that the developer tools obey their switches: IsShowTest governs the log window and its
 * helpers, and IsTimeScale the speed panel, even after that has been opened.
 */
namespace Pebblerun.Tests;

public class DevToolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_log_window_and_the_printed_lines_are_there_only_with_the_developer_switch(bool isOn) => Sandbox.Run(game =>
    {
        ConfigDev.i.IsShowTest = isOn;
        game.ReachLobby();
        // The same key opens and closes the window, and with the switch off it shows nothing.
        game.Press(Key.A);
        Assert.Equal(isOn, game.Sees("Console"));
        UGUIConsole.Print("first");
        UGUIConsole.Print("second");
        game.Step();
        // Numbering starts at 0, and a line break precedes both entries.
        Assert.Equal(isOn, game.Sees("\n0 : first\n1 : second"));

        game.Press(Key.A);
        Assert.False(game.Sees("Console"));
        Assert.Equal(isOn, Scenes.Find<Console1>().IsAlive && Scenes.Find<DevAssistantGUI>().IsAlive);
    });

    [Fact]
    public void The_speed_panel_follows_its_switch_and_letters_its_grid_in_bold_at_28_on_1080() => Sandbox.Run(game =>
    {
        ConfigDev.i.IsShowTest = true;
        game.ReachLobby();
        game.Step();
        Assert.False(game.CanTap("开关"));

        ConfigDev.i.IsTimeScale = true;
        game.Tap("开关");
        var half = Scenes.FindAll<PushButton>().First(button => button.GetInTree<Label>()?.Text == "0.5倍速");
        // Heights count from the lower edge, so a button 76 high and 160 below the top starts at
        // the screen height minus 236.
        Assert.Equal(new Rect((0, Screen.Height - 160 - 76), (266, 76)), half.Node.ScreenBounds);
        Assert.Equal((28f, true), (half.GetInTree<Label>()!.Style.Size, half.GetInTree<Label>()!.Style.Bold));
        game.Tap("0.5倍速");
        Assert.Equal(0.5f, Time.Scale);

        ConfigDev.i.IsTimeScale = false;
        game.Step();
        Assert.False(game.CanTap("开关") || game.CanTap("1倍速"));
    });
}
