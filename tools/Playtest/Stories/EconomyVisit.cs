namespace Pebblerun.Playtest;

/// <summary>The ways through the shop and the season pass, and home from a win.</summary>
public static class EconomyVisit
{
    extension(HeadlessGame game)
    {
        public void OpenShop()
        {
            game.Tap("Shop entry");
            game.Wait(0.8);
        }

        /// <summary>Turns the wheel until a title has come up to the middle, or the list has ended.</summary>
        public void ScrollShopTo(string title)
        {
            var list = Scenes.Find<shopScroll>()!;
            for (var turn = 0; turn < 60 && !IsHigh(); turn++)
            {
                game.TurnWheel(Screen.Center, -1);
                game.Step(6);
            }
            game.Wait(0.5);

            bool IsHigh() => list.GetAllInTree<Label>()
                .Exists(label => label.IsRunning && label.Text == title && label.Node.ScreenBounds.Center.Y > Screen.Height * 0.7f);
        }

        public void OpenPass()
        {
            game.Tap("Pass");
            game.Wait(1.5);
        }

        /// <summary>Grants keys and climbs with them, as if their flight were already over.</summary>
        public void GiveKeys(int count)
        {
            Saver.calCheckData([reduceArg.Material((int)matKind.Medal, count)]);
            Saver.needShowPassAnima = null;
            game.Wait(2);
        }

        /// <summary>Goes on from the first window after a win to the second.</summary>
        public void PassTaskMultiplier()
        {
            game.Until(() => game.IsOpen<UITaskDouble>() || game.IsOpen<UIGameWin>());
            if (game.IsOpen<UITaskDouble>())
                game.Tap("Close");
            game.AwaitWindow<UIGameWin>();
        }

        public void GoHomeFromWin()
        {
            game.PassTaskMultiplier();
            game.Tap("Continue");
            game.ArriveAt(Consts.MainScene);
        }

        public void WinAndGoHome()
        {
            game.StartFromHome();
            game.Settle();
            game.WinQuickly();
            game.GoHomeFromWin();
        }

        /// <summary>Waits in the lobby, turning down the packs that its pop-ups offer.</summary>
        public void UntilPastOffers(Func<bool> condition)
        {
            for (game.Until(IsOverOrOffered); !condition(); game.Until(IsOverOrOffered))
                game.Tap("Close");

            bool IsOverOrOffered() => condition() || (game.IsOpen<UISpecialPack>() && game.CanTap("Close"));
        }
    }
}
