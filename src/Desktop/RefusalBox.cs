using System.Text;

namespace Pebblerun.Desktop;

/// <summary>Tells a player why the game would not start, as one who started it from a launcher sees no terminal.</summary>
internal static unsafe class RefusalBox
{
    private const string Title = "Pebblerun can't start";
    private const int LineLength = 50;

    /// <summary>Shows the words until the box is closed, where there is a display to show them on.</summary>
    public static void Show(string words)
    {
        if (!HasDisplay())
            return;
        GameWindow.ChooseVideoDriver();
        // The terminal has been told already, so a box that can't be shown changes nothing.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(words), null);
    }

    // There, the environment names the display; without one, the library would try every kind of box it knows, and one that
    // starts a helper program could wait where nobody can close it.
    private static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is not (null or "");

    // Some boxes show each line whole, however wide, and a path in the words would run off the screen.
    private static string Wrapped(string words)
    {
        var wrapped = new StringBuilder();
        var lineStart = 0;
        foreach (var word in words.Split(' '))
        {
            if (wrapped.Length > lineStart)
            {
                var full = wrapped.Length - lineStart + 1 + word.Length > LineLength;
                wrapped.Append(full ? '\n' : ' ');
                lineStart = full ? wrapped.Length : lineStart;
            }
            wrapped.Append(word);
        }
        return wrapped.ToString();
    }
}
