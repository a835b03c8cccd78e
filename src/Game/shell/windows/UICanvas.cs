namespace Pebblerun;

/// <summary>Makes a canvas, and its areas at the top and the bottom, reachable from anywhere.</summary>
public sealed class UICanvas : MyBehaviour
{
    private static UICanvas? _instance;

    private Node? _topCentent, _buttomCentent;

    public static Node? transf => _instance.OrNull()?.Node;

    public static Node? topCentent => _instance!._topCentent = _instance._topCentent.OrNull() ?? Area("TopCentent");

    public static Node? buttomCentent => _instance!._buttomCentent = _instance._buttomCentent.OrNull() ?? Area("BottomCentent");

    protected override void OnAwake() => _instance = this;

    private static Node? Area(string name) => CommonFunction.GetComponentsByName<Node>(_instance!.Node, name);
}
