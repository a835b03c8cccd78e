/*
 * Builds the generate command, which makes a settings asset, a JSON file, a C# source and its meta
 * file from a workbook. WorkbookTable.Read checks the layout first, FilesOf then makes the lines
 * of the files in memory while Reporting listens to the log, and WriteTogether puts them on the
 * disk. A workbook that fails the check therefore leaves the output folder untouched.
 */
using System.CommandLine;
using static Pebblerun.TableTool.BuildCommonFunction;

namespace Pebblerun.TableTool;

/// <summary>The verb that turns a workbook into a settings asset and the source of its row type.</summary>
internal static class GenerateCommand
{
    public static Command Create()
    {
        var workbook = new Argument<string>("WORKBOOK") { Description = "An .xlsx file." };
        var output = new Option<string>("--output") { Description = "The folder to write to.", Required = true };
        var name = new Option<string>("--name") { Description = "The table's name, if it isn't the workbook's." };
        var command = new Command("generate", "Turn a workbook into a settings asset and the source of its row type.")
        {
            workbook, output, name,
        };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(workbook);
            var table = WorkbookTable.Read(path, given.GetValue(name) ?? Path.GetFileNameWithoutExtension(path));
            var files = Reporting(given.InvocationConfiguration.Error, path, () => FilesOf(table));
            foreach (var written in WriteTogether(given.GetRequiredValue(output), files))
                given.InvocationConfiguration.Output.WriteLine(written);
        });
        return command;
    }

    /// <summary>
    /// Maps file names to their lines. The row type is made from the first sheet alone, because
    /// Read has rejected tables whose other sheets have a column that the first lacks.
    /// </summary>
    private static Dictionary<string, List<string>> FilesOf(WorkbookTable table)
    {
        var (name, sheets) = table;
        var files = new Dictionary<string, List<string>>
        {
            [$"{name}.asset"] = [.. WriteSettingObject(name), .. ResloveDataMul(sheets)],
            [$"{name}.json"] = SettingsJson.Write(sheets),
            [$"{name}.cs"] = WriteTableScript(sheets[0], name, sheets.Count),
            [$"{name}.cs.meta"] = WriteTableScriptMeta(name),
        };
        // The extra source is made only for a name that isn't a level table's and for which
        // ResourceId has no public field.
        if (!IsLevelTable(name) && typeof(ResourceId).GetField(name) is null)
            files[$"ResourceId.{name}.cs"] = WriteResourceId(name);
        return files;
    }

    /// <summary>Passes on what the conversions log, each message once.</summary>
    private static T Reporting<T>(TextWriter error, string workbook, Func<T> work)
    {
        // The asset and the JSON both convert the same cells, so one cell can log the same message
        // twice.
        var seen = new HashSet<string>();
        void Report(LogEntry entry)
        {
            if (seen.Add(entry.Message))
                error.WriteLine($"{workbook}: warning: {entry.Message}");
        }

        Log.Written += Report;
        try
        {
            return work();
        }
        finally
        {
            // Left subscribed, the handler would go on reporting later work under this workbook's
            // name.
            Log.Written -= Report;
        }
    }

    /// <summary>Replaces no file until all are on the disk, so that a full disk can't leave an asset and a source that disagree.</summary>
    private static List<string> WriteTogether(string folder, Dictionary<string, List<string>> files)
    {
        // Drafts in a folder inside the target stay on its volume, where a move is a rename and
        // needs no room for a second copy.
        var drafts = Directory.CreateDirectory(Path.Combine(folder, Path.GetRandomFileName()));
        try
        {
            foreach (var (name, lines) in files)
                Static_PrintTxt(Path.Combine(drafts.FullName, name), lines);
            foreach (var name in files.Keys)
                File.Move(Path.Combine(drafts.FullName, name), Path.Combine(folder, name), overwrite: true);
            return [.. files.Keys.Select(name => Path.Combine(folder, name))];
        }
        finally
        {
            drafts.Delete(recursive: true);
        }
    }
}
