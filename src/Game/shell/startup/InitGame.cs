/*
 * Publishes itself in a static field, then runs the configuration set-up, the asset indexing and
 * the frame rate, in that order.
 */
namespace Pebblerun;

/// <summary>Reads the resource index at the start.</summary>
public sealed class InitGame : Component
{
    public const int FrameRate = 60;

    public static InitGame? getInstance;

    protected override void OnCreate()
    {
        getInstance = this;
        Log.Guard(ConfigManager.InitConfigManager);
        LoadManager.AddAllAsset();
        Host.FrameRate = FrameRate;
    }
}
