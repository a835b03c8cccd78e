/*
 * Tests the skill that charges from matched pieces and then puts a rocket on the board. Each test
 * starts one piece short of a full charge and completes it with the same swap, which matches three
 * pieces. They differ in what happens next: nothing, a guide that holds the release back, or a
 * restart in the middle of it.
 */
namespace Pebblerun.Tests;

public class RoleSkillTests
{
    [Fact]
    public void The_charge_shows_arrivals_takes_no_more_than_it_needs_and_fires_once() => Sandbox.Run(game =>
    {
        var (role, full) = ChargeAlmost(game);
        game.SwapCells((3, 0), (2, 0));
        // The last place is reserved as soon as a piece sets off, while the text still shows one
        // less until it arrives.
        game.Until(() => !role.isCanCollect());
        Assert.Equal($"{full - 1}/{full}", role.numText.Text);

        game.Wait(5);
        Assert.Equal((1, $"0/{full}", 0f), (Rockets(game), role.numText.Text, role._progressBarAdd.processBar.Fill));
        Assert.Equal("idle", role.frameAniSke.Playing);
    });

    [Fact]
    public void The_first_release_waits_for_the_guide() => Sandbox.Run(game =>
    {
        var (role, _) = ChargeAlmost(game);
        var calls = 0;
        DispathMethod.registerEvent("showFrameSkillBtn", _ => calls++);
        game.Board.isSkillGuide = true;

        game.SwapCells((3, 0), (2, 0));
        game.Wait(5);
        Assert.Equal((1, 0, false), (calls, Rockets(game), game.Board.isSkillGuide));

        // Stands in for the guide's end, which lets the held release go on.
        role.startAni();
        game.Wait(3);
        Assert.Equal((1, 1f), (Rockets(game), role.frameAniSke.Speed));
    });

    [Fact]
    public void A_release_that_a_restart_interrupts_gives_the_new_board_nothing() => Sandbox.Run(game =>
    {
        var (role, _) = ChargeAlmost(game);
        game.SwapCells((3, 0), (2, 0));
        // The charge has just been spent and the rocket isn't placed yet, which is the moment the
        // restart has to catch.
        game.Until(() => role.tempNums == 0);

        game.EnterStill("2 3 4 / 3 4 2");
        game.Wait(3);
        Assert.Equal(0, Rockets(game));
    });

    private static (framePlaySkill Role, int Full) ChargeAlmost(HeadlessGame game)
    {
        var role = game.EnterStill("1 1 2 1 / 3 4 3 4")._panelGame._frameSkill;
        var full = role._frameSkill.Collectnums;
        role.tempNums = role.targetNums = full - 1;
        role.updateText();
        return (role, full);
    }

    /// <summary>
    /// The boards here are laid out with ids up to 4, so an id above 6 marks what the skill made.
    /// </summary>
    private static int Rockets(HeadlessGame game) => game.Board.CentrePieces.Count(piece => piece.Id > 6);
}
