namespace Pebblerun;

/// <summary>How the internet can be reached.</summary>
public enum EnumNetWorkState { None = -1, No, Wif, Mobile }

// Making, finding, showing and destroying nodes.
public static partial class CommonFunction
{
    private static readonly Dictionary<string, Component?> InstanceCache = [];

    /// <summary>A new instance of a registered template at its parent's origin, or none for an unknown one.</summary>
    public static Node? InstanceTemplate(string name, Node? praent, bool isSale = false)
    {
        if (!praent.IsAlive)
            return LoadManager.Load(name);
        var instance = LoadManager.Build(name);
        Static_InitParent(instance, praent, Vec3.Zero, Vec3.Zero, isSale ? Vec3.Zero : Vec3.One);
        return instance;
    }

    /// <summary>The same, shown, and given as its first component of a kind.</summary>
    public static T? InstanceTemplate<T>(string name, Node? praent) where T : Component
    {
        var instance = InstanceTemplate(name, praent);
        instance.OrNull()?.IsActive = true;
        return instance.OrNull()?.GetInTree<T>();
    }

    /// <summary>One instance for each template: a living one is shown afresh, in front of its siblings.</summary>
    public static T? InstanceTemplateCache<T>(string name, Node? praent, out bool isCacheTemplate) where T : Component
    {
        var cached = InstanceCache.GetValueOrDefault(name);
        isCacheTemplate = cached.IsAlive;
        if (!cached.IsAlive)
            return (T?)(InstanceCache[name] = InstanceTemplate<T>(name, praent));
        cached.SetActive(false);
        cached.SetActive(true);
        cached.Node.MoveToFront();
        return (T)cached;
    }

    public static Node? InstanceTemplateOriginal(string name, Node? praent)
    {
        var instance = LoadManager.Load(name);
        if (praent.IsAlive)
            instance.OrNull()?.SetParent(praent);
        return instance;
    }

    /// <summary>Takes the first item of a free list, or makes one.</summary>
    public static T PushItem<T>(string id, Node parent, ref List<T> list) where T : Component
    {
        var item = list.Count > 0 ? list[0] : InstanceTemplate<T>(id, parent)!;
        list.Remove(item);
        item.SetActive(true);
        Static_InitParent(item.Node, parent, Vec3.Zero, item.Node.LocalAngles, Vec3.One);
        return item;
    }

    /// <summary>The item at an index, or a new one that is appended.</summary>
    public static T GetItem<T>(string id, Node parent, int index, ref List<T> list) where T : Component
    {
        if (index < list.Count)
            return list[index];
        list.Add(InstanceTemplate<T>(id, parent)!);
        return list[^1];
    }

    /// <summary>Hides the items that still exist, and gives them as a free list.</summary>
    public static List<T> Recycle<T>(List<T> list) where T : Component
    {
        var living = list.FindAll(item => item.IsAlive);
        living.ForEach(item => item.SetActive(false));
        return living;
    }

    public static Node CreateSceneObject(string name, Node? praent) => Node.Create(name, praent);

    public static Node CloneSceneObject(Node g, Node? praent)
    {
        var copy = g.Copy();
        if (praent.IsAlive)
            Static_InitParent(copy, praent, Vec3.Zero, copy.WorldAngles - praent.WorldAngles, Vec3.One);
        return copy;
    }

    public static T CloneSceneObject<T>(T t, Node? praent) where T : Component => ResetUnder(t.Node.Copy(), praent)!.Require<T>();

    public static void Static_InitParent(Node? target, Node? parent, Vec3 postion, Vec3 euler, Vec3 scale)
    {
        if (!target.IsAlive)
            return;
        // A stretched template keeps its margins, and so fills its new parent as it was built to.
        if (parent.IsAlive)
            target.SetParent(parent, keepWorld: false);
        (target.LocalPosition, target.LocalScale, target.LocalAngles) = (postion, scale, euler);
    }

    public static void SetPosition(Node? t1, Node? t2)
    {
        if (t1.IsAlive && t2.IsAlive)
            t1.Position = t2.Position with { Y = 0 };
    }

    public static void Destroy(Node? node) => node.OrNull()?.Destroy();

    public static void DestroyList(List<Node> list)
    {
        list.ForEach(Destroy);
        list.Clear();
    }

    public static void DestroyChild(Node node) => node.DestroyChildren();

    public static void Destory<T>(List<T> input) where T : Component => input.ForEach(component => Destroy(component.Node));

    public static void HideScenesSceneObject(string itemName) => Scenes.Find(itemName)?.SetActive(false);

    /// <summary>All descendants, depth first. Like the searches below, it leaves out the node itself.</summary>
    public static List<Node> GetChildFormList(Node target) => target.SelfAndDescendants()[1..];

    public static Node? Find(Node target, string name) => target.Find(name);

    /// <summary>A component of the first node of that name below this one, or else below its parent, and so on upwards.</summary>
    public static T? GetComponentsByName<T>(Node go, string id) where T : class
    {
        if (go.Find(id) is { } named)
            return named is T self ? self : named.Get<T>();
        return go.Parent is { } parent ? GetComponentsByName<T>(parent, id) : null;
    }

    public static T? GetComponentInChildren<T>(Node target) where T : class => GetComponentsInChildren<T>(target).FirstOrDefault();

    public static List<T> GetComponentsInChildren<T>(Node target) where T : class =>
        [.. GetChildFormList(target).Select(node => node.Get<T>()).OfType<T>()];

    public static List<T> GetComponentsInChildren2<T>(Node target) where T : class => GetComponentsInChildren<T>(target);

    public static void SetActive(bool isActive, params Node?[] go) => ShowWhere(go, _ => isActive);

    public static void SetActive2(bool isActive, Node?[] go) => SetActive(isActive, go);

    public static void SetActive3(bool isActive, IReadOnlyList<Node?> list) => ShowWhere(list, _ => isActive);

    public static void ShowItem(IReadOnlyList<Node> list, int index) => ShowWhere(list, i => i == index);

    /// <summary>Shows the nodes like a bar that fills from the front.</summary>
    public static void SetObjcetProgress(IReadOnlyList<Node?>? objectLists, float progress) =>
        ShowWhere(objectLists ?? [], i => Maths.Clamp01(progress) >= (i + 1f) / objectLists!.Count);

    /// <summary>Shows the nodes from the progress onwards.</summary>
    public static void SetObjcetProgress2(IReadOnlyList<Node?>? objectLists, float progress) =>
        ShowWhere(objectLists ?? [], i => Maths.Clamp01(progress) <= (float)i / objectLists!.Count);

    public static void SetObjcetProgressIndex(IReadOnlyList<Node?> objectLists, int index) => ShowWhere(objectLists, i => i < index);

    public static void SetLabel(Label? label, string content) => label.OrNull()?.Text = content;

    public static void SetLabel(Label? label, object obj) => SetLabel(label, Convert.ToString(obj, Invariant)!);

    public static void SetFillAmount(Image? image, float value) => image.OrNull()?.Fill = value;

    public static void SetSlider(Slider? slider, float value) => slider.OrNull()?.Value = value;

    public static void SetSprite(Image? image, string id) => image.OrNull()?.Sprite = LoadManager.LoadSprite(id);

    public static void SetImageGray(Image? image, bool isGray) =>
        image.OrNull()?.Material = isGray ? LoadManager.LoadMaterial("UI_Gray") : null;

    /// <summary>Turns an item that points up towards a target.</summary>
    public static void UILookAtTarget(Node? item, Node? target)
    {
        if (item.IsAlive && target.IsAlive)
            item.WorldAngles = (0, 0, (target.Position - item.Position).XY.Angle + 270);
    }

    /// <summary>A node's place on the screen. One behind the viewer is put far off the opposite side.</summary>
    public static Vec3 Pos3DToScreenPosition(Node? m_target)
    {
        const float FarAway = 1_000_000;
        if (!m_target.IsAlive)
            return Vec3.Zero;
        var point = Screen.FromWorld(m_target.Position);
        var isBehind = Vec3.Dot(m_target.Position - Screen.Eye, Screen.ViewDirection) < 0;
        return isBehind ? point with { X = point.X > 360 ? -FarAway : FarAway } : point;
    }

    /// <summary>How much taller the screen is than 16 to 9.</summary>
    public static float ScreenHegiht() => (float)Screen.Height / Screen.Width / (16f / 9);

    public static void InvokeVoidDelegate(DelayFunction.VoidDelegate? func) => func?.Invoke();

    public static void ReSolveAnimationClipsLengthToDic(IEnumerable<KeyValuePair<string, Clip>>? clips, out Dictionary<string, float> dic)
    {
        dic = [];
        foreach (var (name, clip) in clips ?? [])
            dic[name] = clip.Length;
    }

    public static EnumNetWorkState GetNetWorkState() => Device.Reachability switch
    {
        Reachability.None => EnumNetWorkState.No,
        Reachability.LocalNetwork => EnumNetWorkState.Wif,
        Reachability.Carrier => EnumNetWorkState.Mobile,
        _ => EnumNetWorkState.None,
    };

    public static bool GetNetWorkIsOpen() => GetNetWorkState() is EnumNetWorkState.Wif or EnumNetWorkState.Mobile;

    /// <summary>In percent, or -100 where it is not known.</summary>
    public static float GetBatteryLevel() => Device.BatteryLevel * 100;

    public static bool GetUserAuthorization(Capability userAuthorization) => Device.Granted.Contains(userAuthorization);

    private static Node? ResetUnder(Node? node, Node? parent)
    {
        if (parent.IsAlive)
            Static_InitParent(node, parent, Vec3.Zero, Vec3.Zero, Vec3.One);
        return node;
    }

    private static void ShowWhere(IReadOnlyList<Node?> nodes, Func<int, bool> isShown)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].OrNull()?.IsActive = isShown(i);
    }
}
