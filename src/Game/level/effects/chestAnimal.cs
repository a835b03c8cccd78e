namespace Pebblerun;

/// <summary>A chest that reports when it has opened, and then stays open.</summary>
public sealed class chestAnimal : animalTools
{
    public override void showPlayEndEvent(string clip)
    {
        base.showPlayEndEvent(clip);
        if (nowPlayName != "Open")
            return;
        UserUtility.Instance.PlaySound("sound_levelChestOpen");
        (data as Action<animalTools>)?.Invoke(this);
        showPlay("OpenIdle", isLoop: true);
    }
}
