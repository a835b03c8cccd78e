using System.Diagnostics.CodeAnalysis;

namespace Pebblerun.UI;

/// <summary>Opens and closes windows, loads assets, and changes the scene. A key is a text or an <see cref="AssetKey"/>.</summary>
public static partial class UIHelper
{
    /// <summary>The scene's windows by name. One that is still loading is there with none.</summary>
    public static readonly Dictionary<string, Node?> s_dicPanels = [];

    private static readonly List<Action> act = [];

    /// <summary>
    /// Shows a window: at once if it has been open before, and otherwise on a later frame. A window opened by a path is kept
    /// under its name; one opened by an <see cref="AssetKey"/> under the key and its template's name.
    /// </summary>
    public static void ShowUI(object panelName, object? args = null)
    {
        var thisObjName = KeyOf(panelName);
        var splitObjName = panelName is AssetKey ? "" : Assets.NameOf(thisObjName);
        if (s_dicPanels.TryGetValue(thisObjName, out var cached) || s_dicPanels.TryGetValue(splitObjName, out cached))
        {
            if (cached.OrNull() is { } window)
                Show(window, args);
            else
                Log.Error(panelName + "实例化错误，请检查");
            return;
        }
        var isPath = splitObjName != "";
        s_dicPanels[isPath ? splitObjName : thisObjName] = null;
        Assets.LoadLater<Template>(thisObjName).Then(template => Create(thisObjName, isPath ? splitObjName : null, template, args));
    }

    public static void CloseUI(object? panelName)
    {
        var key = panelName switch { string path => Assets.NameOf(path), AssetKey reference => reference.Key, _ => null };
        if (key is not null)
            s_dicPanels.GetValueOrDefault(key).OrNull()?.Require<UIBase>().HideSelf();
    }

    /// <summary>Puts a new window on its layer, and shows it.</summary>
    public static void createUI<T>(Node window, T args)
    {
        (window.SizeOffset, window.AnchoredPosition, window.LocalScale) = (Vec2.Zero, Vec2.Zero, Vec3.One);
        Show(WindowLayers.Find(window.Require<UIBase>().uiLayer).AddChild(window), args);
    }

    /// <summary>Hands over an asset on a later frame. A missing one is logged, and the task ends all the same.</summary>
    public static async Task loadT<T>(object findName, Action<T>? action) where T : class =>
        Deliver(await Assets.LoadLater<T>(KeyOf(findName)), findName, action);

    /// <summary>Hands over an asset late in this frame, in order of request.</summary>
    public static void loadTWait<T>(object findName, Action<T> action) where T : class =>
        act.Add(() => Deliver(Assets.Load<T>(KeyOf(findName)), findName, action));

    public static T? FindComponentByName<T>(Node parent, string name) where T : Component =>
        parent.GetAllInTree<T>().Find(component => component.Node.Name == name);

    public static bool FindComponentByName<T>(Node parent, string name, [NotNullWhen(true)] out T? found) where T : Component =>
        (found = FindComponentByName<T>(parent, name)).IsAlive;

    public static Node? FindChildByName(Node parent, string name) => parent.Name == name ? parent : parent.Find(name);

    public static bool FindChildByName(Node parent, string name, [NotNullWhen(true)] out Node? found) =>
        (found = FindChildByName(parent, name)).IsAlive;

    public static void AddEventTrigger(Node obj, PointerAction kind, Action<PointerEvent> callback) =>
        obj.GetOrAdd<PointerTrigger>().On(kind, callback);

    /// <summary>Runs the requests of <see cref="loadTWait"/>, those made meanwhile included.</summary>
    internal static void RunDeferredLoads()
    {
        for (var i = 0; i < act.Count; i++)
            Log.Guard(act[i]);
        act.Clear();
    }

    private static string KeyOf(object name) =>
        name as string ?? (name as AssetKey)?.Key ?? throw new ArgumentException($"{name} is no key of an asset.");

    private static void Deliver<T>(T? asset, object findName, Action<T>? action) where T : class
    {
        if (asset is null)
            Log.Error(typeof(T).Name + "载入错误!错误文件的路径" + findName);
        else
            action?.Invoke(asset);
    }

    private static void Create(string thisObjName, string? splitObjName, Template? template, object? args)
    {
        // The scene may have been left while the window was loading.
        if (!s_dicPanels.ContainsKey(splitObjName ?? thisObjName))
            return;
        Deliver(template, thisObjName, found =>
        {
            var window = splitObjName is null ? KeepReferenced(thisObjName, found) : s_dicPanels[splitObjName] = found.Build();
            Log.Guard(() => createUI(window, args));
            GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
        });
    }

    /// <summary>Keeps a window of a reference under its template's name too, where a window of that name may be already.</summary>
    private static Node KeepReferenced(string thisObjName, Template template) =>
        s_dicPanels[thisObjName] = s_dicPanels[template.Name] = s_dicPanels.GetValueOrDefault(template.Name).OrNull() ?? template.Build();

    private static void Show<T>(Node window, T args)
    {
        window.IsActive = true;
        window.Require<UIBase>().Show(args);
    }
}
