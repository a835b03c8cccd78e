namespace Pebblerun;

/// <summary>The scene that the host opens. It holds the services that live for the whole run.</summary>
public static class StartScene
{
    [Asset(Boot.StartScene)]
    private static Node Build()
    {
        var (game, tip) = (new Game(), new HPTip());
        return new Node().Holding(
            new Image(Lobby.FirstTheme).Stretched(),
            game.downLoadingText = Kit.Caption(size: TextSize.Large).At(Anchor.Bottom, 0, 330),
            game.downLoadingSizeText = Kit.Caption().At(Anchor.Bottom, 0, 250),
            // The index texts are read before the first look-up, so that resources load as they are needed.
            new InitGame(),
            new LaunchScript(),
            new DelayFunction(),
            new AudioControl(),
            game.Holding(
                new Spawner(),
                new UpdateAA(),
                new CsvDataCachedOverride(),
                new GameStatic { NotifyObj = tip.Node }.Holding(tip),
                new ThinkingAnalyControll(),
                new HttpInstance(),
                new aliyuData(),
                new serverConfig(),
                new webTools(),
                new NotificationSender(),
                new userIntegral(),
                new AppsFlyerObject()));
    }
}
