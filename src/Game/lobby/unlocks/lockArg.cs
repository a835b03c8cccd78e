namespace Pebblerun;

/// <summary>A feature that has just unlocked, and its button.</summary>
public sealed record lockArg(Node obj, UnLockInfo info);
