namespace Pebblerun;

/// <summary>One theme in the list of themes, or in the pop-up of a new one.</summary>
public sealed record contextArg(MainBgInfo info, ToggleGroup? togGroup = null)
{
    public string contextLockFont => info.showName;
}

/// <summary>A newly reached theme, and what to do when its pop-up closes.</summary>
public readonly record struct UIContextUnLockArg(contextArg context, Action act);
