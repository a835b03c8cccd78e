namespace Pebblerun;

/// <summary>Whether a template means its figure's clip to repeat.</summary>
public enum animalLoopType { notLoop, loop }

/// <summary>Plays the named clips of a figure in a window, and hides it when one that does not loop is over.</summary>
public class animalTools : Component
{
    /// <summary>The resting clip, whose end nobody waits for.</summary>
    private const string Resting = "daiji";

    public Rig animal = null!;
    public animalLoopType loop;
    public string nowPlayName = "", currPlayName = "";
    public bool nowLoop, currLoop;
    public object? data;

    private bool? startsLooping;
    private bool isInitialised;

    private bool StartsLooping => startsLooping ?? (animal.DefaultClip is { } clip && animal.FindClip(clip)?.Loops == true);

    public virtual void setSkinName(string skinName)
    {
        animal.SetSkin(skinName);
        reStart(true);
    }

    /// <summary>Puts the figure at the start of its clip; without <paramref name="state"/>, only if it has never been started.</summary>
    public virtual void reStart(bool state)
    {
        if (isInitialised && !state)
            return;
        isInitialised = true;
        if (animal.DefaultClip is { } clip)
            animal.Play(clip, loops: StartsLooping);
        else
            animal.ResetPose();
    }

    /// <summary>A clip that is already showing in the same way goes on undisturbed.</summary>
    public virtual void showPlay(string playName, bool isLoop = false, object? data = null, float timeScale = 1)
    {
        animal.SetActive(true);
        (animal.Speed, nowPlayName, this.data, nowLoop) = (timeScale, playName, data, isLoop);
        reStart(false);
        (currPlayName, currLoop) = (animal.DefaultClip ?? "", StartsLooping);
        if (playName != Resting)
            Listen();
        if (playName == currPlayName && isLoop == currLoop)
            return;

        (animal.DefaultClip, startsLooping, animal.PlaysOnEnable) = (playName, isLoop, false);
        SetActive(true);
        animal.Play(playName, loops: isLoop);
    }

    public virtual void showPlayingEvent(string signal) { }

    public virtual void showPlayEndEvent(string clip)
    {
        if (!nowLoop)
        {
            animal.DefaultClip = null;
            SetActive(false);
        }
        StopListening();
    }

    public Node? getBone(string boneName) => animal.Bone(boneName);

    /// <summary>A bone's offset from its parent bone, at the figure's scale, in canvas units.</summary>
    public Vec3 getBonePoint(string boneName) => (getBone(boneName)?.LocalPosition.XY ?? Vec2.Zero) * animal.Node.LocalScale.XY;

    /// <summary>Where a bone stands in this node's space.</summary>
    public Vec3 getBonePointWorld(string boneName) => getBone(boneName) is { } bone ? Node.ToLocal(bone.Position) : Vec3.Zero;

    private void Listen()
    {
        StopListening();
        animal.Signalled += showPlayingEvent;
        animal.CycleEnded += showPlayEndEvent;
    }

    private void StopListening()
    {
        animal.Signalled -= showPlayingEvent;
        animal.CycleEnded -= showPlayEndEvent;
    }
}

/// <summary>The same for a figure that stands in the scenery.</summary>
public class animalTool2 : animalTools;
