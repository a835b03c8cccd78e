namespace Pebblerun.Playtest;

/// <summary>Marks a static method that plays the game into states worth looking at: <c>void (HeadlessGame game, Album album)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
