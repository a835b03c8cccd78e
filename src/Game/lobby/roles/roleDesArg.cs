namespace Pebblerun;

/// <summary>What one role's card shows, and whom it tells of a tap.</summary>
public sealed class roleDesArg(RoleInfo info) : OtherItemArgs
{
    public readonly RoleInfo info = info;
    public roleStateEnum state;

    /// <summary>The owned fragments.</summary>
    public matArg? linkMat;

    /// <summary>On the roles page: shows the role in detail.</summary>
    public Action<roleObj, Sprite?, roleDesArg>? act;

    /// <summary>On the roles page: the backgrounds of a silhouette's card, and of any other.</summary>
    public Sprite?[]? roleBG;

    /// <summary>On the roles page: the silhouette.</summary>
    public Sprite? roleGrap;

    /// <summary>On the carousel: chooses the role.</summary>
    public Action? actUISelect;
}
