using System.Diagnostics.CodeAnalysis;

namespace Pebblerun.Engine;

/// <summary>The one way to ask whether a held node or component is still there. An analyzer refuses plain null tests.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? held)
    {
        /// <summary>False for null and for what has been destroyed. What is merely inactive is alive.</summary>
        public bool IsAlive => held is { IsDestroyed: false };
    }

    /// <summary>The object, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? held) where T : SceneObject => held.IsAlive ? held : null;

    /// <summary>Whether a callback is a method of a destroyed node or component.</summary>
    public static bool HasDeadTarget(this Delegate callback) => callback.Target is SceneObject { IsDestroyed: true };
}
