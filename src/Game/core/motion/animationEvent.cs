/*
 * Plays and logs the sound that a clip's event hands over, while Effects only logs.
 */
namespace Pebblerun;

/// <summary>Receives the key-frame events of clips.</summary>
public sealed class animationEvent : Component
{
    public void Sound(Sound clip)
    {
        AudioControl.PlaySound(clip, 1, loop: false);
        Log.Info("帧事件音效：" + clip.Name);
    }

    public void Effects(Template template) => Log.Info("帧事件特效：");
}
