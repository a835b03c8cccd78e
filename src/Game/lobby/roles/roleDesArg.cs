namespace Pebblerun;

/// <summary>What one role's card shows.</summary>
public sealed class roleDesArg(RoleInfo info) : OtherItemArgs
{
    // TODO(#7): the callbacks and pictures of the roles page.
    public readonly RoleInfo info = info;
    public roleStateEnum state;

    /// <summary>The owned fragments.</summary>
    public matArg? linkMat;
}
