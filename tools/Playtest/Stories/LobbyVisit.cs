namespace Pebblerun.Playtest;

/// <summary>What a player does in the lobby, and ways to give one a past.</summary>
public static class LobbyVisit
{
    extension(HeadlessGame game)
    {
        /// <summary>Reaches the lobby as a player who stands at a level.</summary>
        public void ReachLobbyAt(int level)
        {
            Storage.Preferences.Set(Const.S_USER_LV, level);
            game.ReachLobby();
        }

        /// <summary>Taps a tab, and waits for its page.</summary>
        public void OpenPage(string title)
        {
            game.Tap(title + " tab");
            game.Wait(0.5);
        }

        /// <summary>Waits for a window to open and to come to rest.</summary>
        public T AwaitWindow<T>() where T : UIBase
        {
            game.Until(() => game.IsOpen<T>(), what: typeof(T).Name);
            game.Wait(0.4);
            return Scenes.Find<T>()!;
        }

        public bool IsOpen<T>() where T : UIBase => Scenes.Find<T>().IsAlive;

        /// <summary>Goes from the home page into the current level by the buttons, with some boosters chosen.</summary>
        public void StartFromHome(params matKind[] boosters)
        {
            game.Tap("Start");
            game.AwaitWindow<UIselectBoosters>();
            foreach (var booster in boosters)
                game.Tap($"{booster}");
            game.Tap("Play");
            game.ArriveAt(Consts.GameScene);
        }

        /// <summary>Grants or takes away materials, such as "mat=0_100|mat=8_-1".</summary>
        public void Give(string amounts, bool flying = false)
        {
            if (!Saver.reduce(Saver.splitReduce(amounts, needFindLinkId: true), isFly: flying).AllPassed)
                throw new PlaytestException($"The player can't be given {amounts}.");
            game.Step();
        }
    }
}
