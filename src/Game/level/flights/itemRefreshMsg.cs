namespace Pebblerun;

/// <summary>Tells an item's button that some were added, and whether to show the gain. The type is a <see cref="matKind"/>.</summary>
public sealed record itemRefreshMsg(int itemType, int addNum, bool showP);
