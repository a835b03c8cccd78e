using System.Globalization;
using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

public enum Reachability { None, LocalNetwork, Carrier }

public enum Capability { Camera, Microphone }

/// <summary>What the game may know of the machine. What only a phone has is reported as unavailable.</summary>
public static class Device
{
    public static string Model => RuntimeInformation.OSArchitecture + " desktop";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int SystemVersion => Environment.OSVersion.Version.Major;

    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public static string Country => CultureInfo.CurrentUICulture.Name.Split('-') is [_, .., var region] ? region : "";

    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Set by the host. The server in the game's own process counts as a local network.</summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>From 0 to 1, or -1 where the host can't tell.</summary>
    public static float BatteryLevel { get; set; } = -1;

    /// <summary>A desktop has no motion sensor.</summary>
    public static Vec3 Acceleration => Vec3.Zero;

    /// <summary>Set by the host to show an address in the user's browser or mail program.</summary>
    public static Action<Uri>? AddressOpener { get; set; }

    /// <summary>What the user has allowed the game to use. The desktop program asks for nothing.</summary>
    public static HashSet<Capability> Granted { get; } = [];

    /// <summary>Gives whether anything vibrated, which a desktop never does.</summary>
    public static bool Vibrate() => false;

    /// <summary>Opens a web or mail address, and nothing else.</summary>
    public static bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return false;
        AddressOpener?.Invoke(uri);
        return AddressOpener is not null;
    }
}
