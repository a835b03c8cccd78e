namespace Pebblerun.Playtest;

/// <summary>A player who does just what the guides show.</summary>
public static class GuideFollowing
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps where the dialogue guide lets the pointer through, or else anywhere, until it is over.</summary>
        public void FollowDialogue(Action? atEachStep = null)
        {
            for (var taps = 0; game.IsOpen<UIGuide>(); taps++)
            {
                if (taps > 20)
                    throw new PlaytestException($"The dialogue does not end. On screen: {string.Join(" | ", game.Texts)}");
                game.Wait(1.2);
                atEachStep?.Invoke();
                game.Tap(Scenes.Find<clickOver>()!);
            }
        }

        /// <summary>Does every step of the level's guide, each as soon as it is shown.</summary>
        public void FollowBoardGuide(Action? atEachStep = null)
        {
            game.Until(() => game.Board._panelGuide.IsAlive);
            for (var guide = game.Board._panelGuide!; guide.IsAlive;)
            {
                var step = guide.currentGuideStep!;
                game.Wait(1);
                atEachStep?.Invoke();
                Do(game, step);
                game.Until(() => !guide.IsAlive || guide.currentGuideStep != step, what: "the guide's next step");
            }
        }
    }

    private static void Do(HeadlessGame game, PanelGuideStep step)
    {
        if ((step.swapID1, step.swapID2) is ({ } from, { } to))
            game.SwapCells(from, to);
        else if (step.doubleClickID is { } cell)
            game.TapCell(cell);
        else if (step.item_ID is { } item)
            game.Tap(Scenes.FindAll<skillButton>().First(button => button.itemType == item).skillBtn);
        else if (step.showUI == PanelGuideStep.MyShowEnum.Character)
            game.Tap("Throw it!");
        else
            game.TapAt(Screen.Center);
    }
}
