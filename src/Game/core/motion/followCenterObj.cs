namespace Pebblerun;

/// <summary>Copies the local position of another node, for as long as that exists.</summary>
public sealed class followCenterObj : Component
{
    public bool starFollow;
    public Node? targetObj;

    public void starBeginTofollow(Node target) => (targetObj, starFollow) = (target, true);

    protected override void OnFrame()
    {
        if (starFollow && targetObj.IsAlive)
            Node.LocalPosition = targetObj.LocalPosition;
    }
}

/// <summary>Marks a node as one to be followed.</summary>
public sealed class followCenter : Component;
