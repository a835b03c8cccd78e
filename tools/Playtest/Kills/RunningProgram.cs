using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pebblerun.Playtest;

/// <summary>A child process whose output is read line by line. Disposing of it kills it.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];

    private RunningProgram(Process process) => this.process = process;

    /// <summary>Every line so far, standard output and errors mixed.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The errors that the program wrote to its standard error.</summary>
    public IEnumerable<string> Errors => Output.Where(line => line.StartsWith("Error: ") || line.StartsWith("Unhandled exception"));

    /// <summary>The desktop program of the same build as this tool.</summary>
    public static string GamePath()
    {
        var build = new DirectoryInfo(AppContext.BaseDirectory);
        var desktop = Path.Combine(build.Parent!.Parent!.FullName, "Desktop", build.Name);
        var program = Path.Combine(desktop, OperatingSystem.IsWindows() ? "pebblerun.exe" : "pebblerun");
        return File.Exists(program)
            ? program
            : throw new FileNotFoundException($"Build the desktop program in the same configuration first: {desktop} has none.");
    }

    public static RunningProgram Start(string file, IEnumerable<string> arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        var program = new RunningProgram(new Process { StartInfo = start });
        program.process.OutputDataReceived += (_, line) => program.Read(line.Data);
        program.process.ErrorDataReceived += (_, line) => program.Read(line.Data);
        program.process.Start();
        program.process.BeginOutputReadLine();
        program.process.BeginErrorReadLine();
        return program;
    }

    /// <summary>The next line that is wanted, passing over the others; null if none comes in time.</summary>
    public string? Next(Func<string, bool> wanted, TimeSpan within)
    {
        for (var end = DateTime.UtcNow + within; unread.TryTake(out var line, Remaining(end));)
        {
            if (wanted(line))
                return line;
        }
        return null;

        static TimeSpan Remaining(DateTime end) => end > DateTime.UtcNow ? end - DateTime.UtcNow : TimeSpan.Zero;
    }

    /// <summary>How it ended, once it has ended and all that it wrote has been read; null if it does not end in time.</summary>
    public int? ExitCode(TimeSpan within)
    {
        if (!process.WaitForExit(within))
            return null;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends it at once, with SIGKILL.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Read(string? line)
    {
        if (line is null)
            return;
        Output.Enqueue(line);
        unread.Add(line);
    }
}
