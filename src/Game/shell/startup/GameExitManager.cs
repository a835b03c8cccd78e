namespace Pebblerun;

/// <summary>Destroys its node when a phone's back key is pressed. It does not end the game.</summary>
public sealed class GameExitManager : Component
{
    protected override void OnFrame()
    {
        if (OperatingSystem.IsAndroid() && Keyboard.WasPressed(Key.Escape))
            Node.Destroy();
    }
}

/// <summary>A marker without behaviour.</summary>
public sealed class AppConfig : Component;
