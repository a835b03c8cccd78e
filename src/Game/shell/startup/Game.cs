namespace Pebblerun;

/// <summary>The application: it leads from the start scene to the lobby, and holds the services of the run.</summary>
public sealed class Game : Singleton<Game>
{
    public readonly Material grepMat = Material.Grey;

    /// <summary>The coins that the savings pig must hold before it can be opened.</summary>
    public int canChangeValue = 1500;

    // The first loading window fills these in.
    public ObjectPool? ObjectPool;
    public objectAssetManager? ObjManaer;
    public soundController? SoundContorller;
    public CsvDataCached? CsvDataCached;
    public TimeThread? TimeThread;
    public GameStatic? GameStatic;
    public wifiCheck? wifiCheck;
    public webTools? webTools;

    public Label? downLoadingText, downLoadingSizeText;

    /// <summary>The lobby has been asked for.</summary>
    private bool loadPanel;

    /// <summary>Runs the adverts' routines, which must outlive every scene.</summary>
    public Component _adMonobehaviour => this;

    /// <summary>A routine that raises an event as soon as something listens for it.</summary>
    public static IEnumerable<Wait> waitEvent(GameEventEnum key, object? argument)
    {
        do
            yield return Wait.EndOfFrame;
        while (!GEM.instance.CheckEvent(key));
        GEM.instance.OnEvent(key, argument);
    }

    protected override void OnFirstFrame()
    {
        Host.FrameRate = InitGame.FrameRate;
        Node.KeepAcrossScenes();
        SaveNotice.Watch();
        UpdateAA.Instance.initAwake();
        CommonFunction.SetActive(false, downLoadingText.OrNull()?.Node, downLoadingSizeText.OrNull()?.Node);
    }

    protected override void OnFrame()
    {
        if (!loadPanel)
            AdvanceStartUp(UpdateAA.Instance);
    }

    protected override void OnLateFrame() => UIHelper.RunDeferredLoads();

    protected override void OnFocus(bool hasFocus)
    {
        var isStuckAtStart = loadPanel && UIHelper.s_allScene.Count == 1 && Scenes.Loaded is [{ Name: Consts.InitScene }];
        if (!hasFocus || !isStuckAtStart)
            return;
        try
        {
            UIHelper.s_allScene.Clear();
            RequestLobby();
        }
        catch
        {
            Log.Info("暂停这里报错了");
            throw;
        }
    }

    private static void RequestLobby() => UIHelper.loadScene(Consts.MainScene, loadPanelEnum.initMainLoadPanel);

    private void AdvanceStartUp(UpdateAA update)
    {
        if (!update.hasLoadEndPathTxt || !update.hasLoadEndPathTxt2)
        {
            Analytics.Events()?.loadIngEvent("loadLocalText");
            return;
        }
        if (update.getIndex == 0)
        {
            Analytics.Events()?.loadIngEvent("loadAACatalog");
            update.initAA(downLoadingText, downLoadingSizeText);
        }
        if (!update.hasEnd)
            return;
        Analytics.Events()?.loadIngEvent("showLoadingUI");
        (loadPanel, GameStatic) = (true, Pebblerun.GameStatic.Instance);
        RequestLobby();
    }
}
