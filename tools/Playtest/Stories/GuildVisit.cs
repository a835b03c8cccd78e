namespace Pebblerun.Playtest;

/// <summary>What a player does on the guild page.</summary>
public static class GuildVisit
{
    extension(HeadlessGame game)
    {
        /// <summary>Reaches the lobby as a player for whom guilds are open, and goes to their page.</summary>
        public void ReachGuilds()
        {
            game.ReachLobbyAt(20);
            game.Until(() => Saver.m_userData is not null);
            game.OpenPage("Guild");
        }

        /// <summary>Taps a control, and waits until the server has answered all that this sets off.</summary>
        public void TapAndWait(string textOrName)
        {
            game.Tap(textOrName);
            game.AwaitServer();
        }

        /// <summary>Waits until no request has been on the wire for a few frames.</summary>
        public void AwaitServer()
        {
            var quietFrames = 0;
            game.Until(() => (quietFrames = Web.IsTransferring ? 0 : quietFrames + 1) > 20, what: "the server's answers");
        }

        public void Fill(string field, string text)
        {
            game.Tap(field);
            game.Type(text);
        }

        public void CreateGuild(string name, bool isOpen, string about = "")
        {
            game.Tap("New");
            game.Fill("Guild name", name);
            game.Fill("Guild description", about);
            if (isOpen)
                game.Tap("Type up");
            game.TapAndWait("Create");
        }

        public void Say(string text)
        {
            game.Tap("Write");
            game.Type(text);
            game.Press(Key.Enter);
            game.AwaitServer();
        }
    }
}
