using System.CommandLine;

namespace Pebblerun.TableTool;

/// <summary>Prepares content: workbooks become settings and source, and pictures get even sizes.</summary>
public static class Program
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var command = new RootCommand("Prepares tables and pictures for Pebblerun.") { GenerateCommand.Create(), ResizeCommand.Create() };
        try
        {
            return command.Parse(args).Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);
}
