namespace Pebblerun.Playtest;

/// <summary>The folder that a run's pictures go to.</summary>
public sealed class Album(HeadlessGame game, string folder, int width)
{
    /// <summary>Saves the screen as it is, and names any text on it that is cut short.</summary>
    public void Take(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        game.SavePicture(path, width);
        Console.WriteLine(path);
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.IsCut))
            Console.WriteLine($"  cut short: \"{label.Text}\" at {label.Node.Path}");
    }

    /// <summary>Taps what opens a window, and takes the picture once the window is shown.</summary>
    public void TakeOpened<T>(string tap, string name) where T : UIBase
    {
        game.Tap(tap);
        game.AwaitWindow<T>();
        Take(name);
    }

    /// <summary>Takes a numbered picture after each wait, in seconds.</summary>
    public void TakeSeries(string name, params double[] waits)
    {
        foreach (var (index, seconds) in waits.Index())
        {
            game.Wait(seconds);
            Take($"{name}-{index + 1}");
        }
    }
}
