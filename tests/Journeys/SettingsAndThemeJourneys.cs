/*
 * Covers the settings window, the choice of theme and the windows that announce something new
 * after a win. Choices are checked either by starting the same Installation again or by scrolling
 * and reopening. The announcements come one at a time, so their tests wait for each window in turn
 * and finally check that the lobby takes input or the notice has closed.
 */
namespace Pebblerun.Tests;

public class SettingsAndThemeJourneys
{
    [Fact]
    public void The_settings_the_name_and_the_theme_outlast_a_restart()
    {
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.ReachLobbyAt(6);
            game.Tap("Settings");
            game.Tap("Music switch");
            // Neither button can be used while no address is configured for it.
            Assert.False(game.CanTap("Feedback") || game.CanTap("Privacy"));
            game.Tap("Name");
            // The field is kept in a variable because its text is changed once more after Enter.
            var field = game.AwaitWindow<UIPlayerName>().GetInTree<TextField>()!;
            field.Text = "";
            game.Type("A&B c");
            game.Press(Key.Enter);
            // The name was sent with Enter, so this later text must not reach the settings or the
            // save.
            field.Text = "not sent";
            game.Until(() => game.Sees("A&B c"));
            game.Tap("Close");

            game.OpenPage("Themes");
            game.Tap("Select");
            game.Until(() => game.CanTap("Start"));
        });

        installed.Run(game =>
        {
            game.ReachLobby();
            game.Tap("Settings");
            game.Until(() => game.Sees("A&B c"));
            // Music was switched once and is off, the sound was left alone, and the second run
            // reads theme 1 from the save.
            Assert.Equal((false, true, 1), (UserUtility.Instance.U_music, UserUtility.Instance.U_sound, Saver.signBg));
        });
    }

    [Fact]
    public void The_settings_work_without_a_player_record_and_open_the_addresses_that_are_set() => Sandbox.Run(game =>
    {
        // Collects the addresses that the game asks the device to open, so nothing is really
        // opened.
        List<Uri> opened = [];
        game.ReachLobby();
        (Saver.m_userData, Device.AddressOpener, ConfigServices.i.supportEmail) = (null, opened.Add, "help@example.org");
        game.Tap("Settings");
        game.Tap("Feedback");
        // Compares just the beginning, since the address goes on after the subject's first word.
        Assert.StartsWith("mailto:help@example.org?subject=Pebblerun", Assert.Single(opened).AbsoluteUri);
        game.Tap("Name");
        // Confirming a name without a player record must leave the settings able to close and open
        // again.
        game.Tap("OK");
        game.Tap("Close");
        game.Tap("Settings");
        Assert.True(game.IsOpen<UISetting>());
    });

    [Fact]
    public void The_theme_in_use_still_says_so_when_its_card_scrolls_back() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.OpenPage("Themes");
        game.Until(() => game.Sees("In use"));
        game.TurnWheel(Screen.Center, -30);
        game.Wait(2);
        // Proves that the card really left the view, without which the check after scrolling back
        // would mean nothing.
        Assert.False(game.Sees("Apple Orchard"));
        game.TurnWheel(Screen.Center, 30);
        game.Wait(2);
        // The card must show its state anew and not fall back to the button for choosing it.
        Assert.True(game.Sees("Apple Orchard") && game.Sees("In use") && !game.Sees("Select"));
    });

    [Fact]
    public void A_win_shows_the_new_theme_then_the_new_feature_and_gives_the_input_back() => Sandbox.Run(game =>
    {
        // One win from level 5 reaches level 6, which brings both a theme and the pig. The pig
        // cannot be tapped before that.
        game.ReachLobbyAt(5);
        Assert.False(game.CanTap("Pig"));
        game.StartFromHome();
        game.WinQuickly();
        game.Tap("Continue");
        game.AwaitWindow<UIContextUnLock>();
        // The two windows must queue: the feature waits until the theme has been dismissed.
        Assert.True(game.Sees("Sunny Meadow") && !game.IsOpen<UIFuncUnLock>());
        game.Tap("Lovely!");
        game.AwaitWindow<UIFuncUnLock>();
        // The lobby must take taps again after both windows have closed.
        game.Until(() => game.CanTap("Start") && game.CanTap("Pig"));
        Assert.Equal([UnLockInfo.SavingsPig], Saver.unLockId);
    });

    [Fact]
    public void The_last_level_leads_to_the_notice_of_the_endless_mode() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(100);
        game.Give("mat=2_1");
        game.StartFromHome();
        game.WinQuickly();
        game.Tap("Continue");
        game.AwaitWindow<UIGameWin>();
        // The first Continue leads to UIGameWin, this one leaves it.
        game.Tap("Continue");
        game.Tap("Lovely!");
        game.AwaitWindow<UIInfinityTips>();
        // The lobby's queue stays held for as long as the notice is open.
        Assert.True(Saver.isWaitAllAnima);
        game.Tap("Let's go");
        Assert.False(game.IsOpen<UIInfinityTips>());
    });
}
