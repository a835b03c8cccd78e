namespace Pebblerun;

/// <summary>Plays a registered clip on any node.</summary>
public static class MyAnimation
{
    public static ClipPlayer GetAnimation(Node obj) => obj.GetOrAdd<ClipPlayer>();

    /// <summary>
    /// Calls back after the clip's length even if another clip replaces it. A speed above 0 shortens that wait, not the clip.
    /// </summary>
    public static void Play(Node obj, string id, float speed = 0, DelayFunction.VoidDelegate? callBack = null)
    {
        var (player, clip) = (GetAnimation(obj), LoadManager.LoadAnimationClip(id));
        if (clip is not null)
            player.Clips[id] = clip;
        player.Play(id);
        if (callBack is not null)
            DelayFunction.Static_RunFunctionForSeconds(callBack, obj, (clip?.Length ?? 0) / (speed > 0 ? speed : 1));
    }
}
