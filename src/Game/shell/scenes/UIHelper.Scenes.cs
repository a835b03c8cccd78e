namespace Pebblerun.UI;

/// <summary>What every window of a scene's list is opened with: the scene to go to, and whatever is passed on to it.</summary>
public sealed record loadArgs(string sceneName, object? data);

// Every change of scene goes through the loading scene, whose window asks for the target when it is ready.
public static partial class UIHelper
{
    /// <summary>The scenes loaded by <see cref="loadScene"/>, oldest first.</summary>
    public static readonly List<Scene> s_allScene = [];

    /// <summary>How many windows the loading screen waits for; -1 until that is known.</summary>
    public static int initNum = -1;

    /// <summary>The scene that is being loaded.</summary>
    public static string containName = "";

    private static bool nowCanLoadNext = true;

    public static void loadScene(string sceneName, loadPanelEnum loadPanel, object? data = null)
    {
        if (!nowCanLoadNext)
            return;
        var isTarget = s_allScene.Exists(scene => scene.Name == Consts.LoadScene);
        (initNum, containName, nowCanLoadNext) = (-1, isTarget ? sceneName : Consts.LoadScene, isTarget);
        var list = $"{createInitPanelInfo.Folder}/{(loadPanel == loadPanelEnum.none ? containName : loadPanel)}.asset";
        var load = Scenes.Load("Scenes/" + containName);
        load.Then(scene =>
        {
            nowCanLoadNext = true;
            if (scene is null)
            {
                Log.Error(load.Error!);
                return;
            }
            s_allScene.Add(scene);
            if (!isTarget)
                LeaveCurrentScene();
            initNum = 1;
            Assets.LoadLater<createInitPanelInfo>(list).Then(windows => sceneAssetLoad(windows, sceneName, data, list));
        });
    }

    private static void LeaveCurrentScene()
    {
        if (s_allScene.Count < Scenes.Loaded.Count && Scenes.Loaded[0].Name == Consts.InitScene)
        {
            Scenes.Unload(Scenes.Loaded[0]);
            return;
        }
        Game.Instance.ObjectPool.OrNull()?.DeleteAll();
        foreach (var window in s_dicPanels.Values)
            window.OrNull()?.Destroy();
        s_dicPanels.Clear();
        GEM.instance.Clear(eventType.scene);
    }

    private static void sceneAssetLoad(createInitPanelInfo? list, string sceneName, object? data, string listPath)
    {
        var windows = list?.panel ?? [];
        if (windows.Count == 0)
        {
            Log.Error("载入错误!错误文件的路径" + listPath);
            // Without its window, the loading scene would never ask for the target.
            windows = containName == Consts.LoadScene ? [new(UIInitLoading.Key)] : [];
        }
        // Once in a run, the lobby's pager reports too.
        initNum = windows.Count + (Saver.isCrossInitGameJumpToMain ? 0 : 1);
        windows.ForEach(window => ShowUI(window, new loadArgs(sceneName, data)));
    }
}
