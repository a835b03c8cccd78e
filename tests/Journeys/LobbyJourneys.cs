/*
 * Follows two boosters and one life from the lobby into a level and on into a later start of the
 * game. Both runs share one Installation, so what the first saves is what the second finds.
 */
namespace Pebblerun.Tests;

public class LobbyJourneys
{
    [Fact]
    public void Chosen_boosters_land_on_the_board_and_their_cost_outlasts_a_restart_while_the_life_comes_back()
    {
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.ReachLobbyAt(17);
            game.StartFromHome(matKind.prop5, matKind.prop7);
            // The list empties when the boosters have been handed to the board, so checking
            // earlier would miss them.
            game.Until(() => GameStatic.Instance._beforLevelItemList.Count == 0);
            game.Settle();
            Assert.Superset(
                new HashSet<SKILL_TYPE> { SKILL_TYPE.SKILL_BOOM, SKILL_TYPE.SKILL_RAINBOW },
                Scenes.FindAll<gridControll>().Select(piece => piece.getSkillType()).ToHashSet());
        });

        // Half a minute short of the half hour a life takes: 4 lives show first, then the fifth
        // arrives within the 40 seconds allowed.
        installed.RunLater(TimeSpan.FromMinutes(29.5), game =>
        {
            game.ReachLobby();
            Assert.Equal((2, 3, 2), (Saver.CountOf(matKind.prop5), Saver.CountOf(matKind.prop6), Saver.CountOf(matKind.prop7)));
            Assert.True(game.Sees("4") && game.CanTap("Lives"));
            game.Until(() => game.Sees("Full"), withinSeconds: 40);
            Assert.True(game.Sees("5") && !game.CanTap("Lives"));
        });
    }
}
