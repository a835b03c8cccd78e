namespace Pebblerun;

/// <summary>The stages of a loading screen. Each starts when the files of the one before are in.</summary>
public sealed class UILoadingArg
{
    public readonly List<Action> fileLoad = [];
}

/// <summary>The loading screen: it runs its stages, asks for the target scene, waits for that scene's windows, and goes.</summary>
public partial class UILoading : UIBase
{
    private const int NoClouds = -1, CloudsClosing = 0, CloudsResting = 1, CloudsClosed = 2;
    private const float LongestWaitForWindows = 10;

    public cloudAnima? anima;
    public Slider? loadingSlider;
    public Label? loadingText, startTxt;

    /// <summary>With one, the player must press it to enter the new scene.</summary>
    public Button? startBtn;

    public float minLoadingTime;

    protected fileCountArg fileArg = new();
    protected UILoadingArg UILoadingArg = new();
    protected string sceneName = "";

    /// <summary>The count of files against which the bar is measured.</summary>
    protected int showFileCount;

    private object? sendArgs;
    private int playAnimaIndex, completeCount, fileLoadStage;
    private float nowShowTime;
    private bool loading, isLeaving;

    private float targetValue => 1 - (float)fileArg.fileCount / showFileCount;

    public override void OnShow<T>(T obj)
    {
        GameStatic.Instance.isJoinNext = false;
        StopRoutines();
        CommonFunction.SetActive(false, startTxt.OrNull()?.Node, startBtn.OrNull()?.Node);
        loadingSlider.OrNull()?.SetActive(true);
        GEM.instance.AddEvent(GameEventEnum.CsvInfo_LoadComplete, OnLoadCallBack);
        GEM.instance.AddEvent(GameEventEnum.SceneIsComplete, OnCompleteCallBack);
        playAnimaIndex = anima.IsAlive ? CloudsClosing : NoClouds;
        anima.OrNull()?.playEnd = playEnd;
        (fileLoadStage, nowShowTime, loading, isLeaving, completeCount) = (0, 0, false, false, 0);
        if (obj is not loadArgs request)
            return;
        sendArgs = request.data;
        loadAction(request.sceneName);
    }

    protected virtual void OnCompleteCallBack()
    {
        if (++completeCount >= UIHelper.initNum)
            showNextScene();
    }

    protected virtual void OnLoadCallBack()
    {
        fileArg.fileCount = 0;
        if (Storage.Save.Get(UIInitLoading.InitializationKey, 0) == 0)
            Storage.Save.Set(UIInitLoading.InitializationKey, 1);
        TimeThread.Instance.starTime();
    }

    protected virtual void loadAction(string target)
    {
        UILoadingArg = new() { fileLoad = { () => showBase(target) } };
        UILoadingArg.fileLoad[0]();
    }

    protected virtual void loadJumpScene()
    {
        (loading, completeCount) = (true, 0);
        UIHelper.loadScene(sceneName, loadPanelEnum.none, sendArgs);
        Run(GiveUpOnMissingWindows());
    }

    // A level may be left while it is paused, so the screen counts unscaled time.
    protected override void OnFrame()
    {
        nowShowTime += Time.UnscaledDelta;
        if (UILoadingArg.fileLoad.Count == 0 || loading)
            return;
        if (fileArg.fileCount == 0 && !TryToGoOn())
        {
            Advance(nowShowTime / minLoadingTime);
            return;
        }
        Advance(targetValue);
        if (loadingSlider.IsAlive && TimeThread.Instance.hasNet)
            CommonFunction.SetLabel(loadingText, $"{(int)(loadingSlider.Value * 100)}%");
    }

    protected override void OnDisable()
    {
        GEM.instance.RemoveEvent(GameEventEnum.CsvInfo_LoadComplete, OnLoadCallBack);
        GEM.instance.RemoveEvent(GameEventEnum.SceneIsComplete, OnCompleteCallBack);
    }

    /// <summary>
    /// Moves the bar on, never back: each stage and the wait for the least time measure afresh, and the bar holds until they
    /// pass it.
    /// </summary>
    private void Advance(float progress)
    {
        if (loadingSlider.IsAlive && progress > loadingSlider.Value)
            loadingSlider.Value = progress;
    }

    private void showBase(string target)
    {
        (sceneName, fileArg, showFileCount) = (target, new(), 100);
        CommonFunction.SetSlider(loadingSlider, 0);
        if (!Game.Instance.ObjectPool.IsAlive)
            StartServices(Game.Instance);
    }

    private void StartServices(Game game)
    {
        (game.CsvDataCached = CsvDataCached.Instance).init(fileArg);
        (game.SoundContorller = soundController.Instance).init(sceneName, fileArg);
        (game.ObjManaer = objectAssetManager.Instance).init(sceneName, fileArg);
        (game.wifiCheck = wifiCheck.Instance).joinGame();
        (game.ObjectPool, game.TimeThread) = (ObjectPool.Instance, TimeThread.Instance);
        showFileCount = fileArg.fileCount == 0 ? -1 : fileArg.fileCount;
        game.CsvDataCached.addLoadCsvThread(GameEventEnum.CsvInfo_LoadComplete);
    }

    /// <summary>Starts the next stage or asks for the target, unless there is only time or the clouds to wait for.</summary>
    private bool TryToGoOn()
    {
        if (++fileLoadStage < UILoadingArg.fileLoad.Count)
            UILoadingArg.fileLoad[fileLoadStage]();
        else if (nowShowTime >= minLoadingTime && playAnimaIndex is NoClouds or CloudsClosed)
            loadJumpScene();
        else
            return false;
        return true;
    }

    private IEnumerable<Wait> GiveUpOnMissingWindows()
    {
        var deadline = Time.Unscaled + LongestWaitForWindows;
        yield return Wait.Until(() => isLeaving || Time.Unscaled >= deadline);
        if (isLeaving)
            yield break;
        Log.Error($"Only {completeCount} of the {UIHelper.initNum} windows of {sceneName} became ready.");
        showNextScene();
    }

    private void showNextScene()
    {
        if (isLeaving || !loading || UIHelper.s_allScene.Count <= 1)
            return;
        isLeaving = true;
        // The new scene is built, and the clouds still cover it.
        Heap.Settle();
        if (!startBtn.IsAlive)
        {
            Leave();
            return;
        }
        startBtn.SetActive(true);
        startBtn.Clicked = () =>
        {
            startBtn.Clicked = null;
            UserUtility.Instance.OnBtnSound();
            Leave();
        };
    }

    private void Leave()
    {
        Scenes.Active = UIHelper.s_allScene[1];
        if (anima.IsAlive)
            anima.Play(cloudAnima.Out);
        else
            clearOldScene();
    }

    private void playEnd()
    {
        if (playAnimaIndex != CloudsResting)
            clearOldScene();
        if (playAnimaIndex == CloudsClosed)
            GameStatic.Instance.isJoinNext = true;
        else if (++playAnimaIndex == CloudsResting)
            anima!.Play(cloudAnima.Idle);
    }

    /// <summary>Unloads the scene that was left once the clouds cover it, and at the end the loading scene itself.</summary>
    private void clearOldScene()
    {
        var oldest = UIHelper.s_allScene[0];
        var isLoadingScene = oldest.Name == Consts.LoadScene;
        if (isLoadingScene == (playAnimaIndex == CloudsClosing))
            return;
        UIHelper.s_allScene.RemoveAt(0);
        Scenes.Unload(oldest);
    }
}
