using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Pebblerun.Tests;

/// <summary>The save file of a data folder, as another program would reach it while the game runs.</summary>
internal static class SaveFile
{
    /// <summary>Makes a table refuse every write, as a full disk or a read-only file would.</summary>
    public static void Refuse(string dataFolder, string table)
    {
        foreach (var change in new[] { "insert", "update" })
            Sql(dataFolder, $"CREATE TRIGGER refuse_{change}_{table} BEFORE {change} ON {table} BEGIN SELECT RAISE(ROLLBACK, 'disk is full'); END");
    }

    public static void Accept(string dataFolder, string table) =>
        Sql(dataFolder, $"DROP TRIGGER refuse_insert_{table}; DROP TRIGGER refuse_update_{table}");

    /// <summary>Holds the file locked against every other writer, as a backup tool or a database browser may, until disposed.</summary>
    public static IDisposable Lock(string dataFolder)
    {
        var connection = Open(dataFolder);
        using var command = new SqliteCommand("BEGIN EXCLUSIVE", connection);
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>
    /// Makes the file itself read-only, or writable again. The system's superuser may write a read-only file, so for it the file
    /// is made immutable too.
    /// </summary>
    public static void SetWritable(string dataFolder, bool isWritable)
    {
        var path = Path.Combine(dataFolder, Storage.FileName);
        var isSuperuser = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;
        // An immutable file's attributes can't be changed either.
        if (isSuperuser && isWritable)
            Run("chattr", "-i", path);
        File.SetAttributes(path, isWritable ? FileAttributes.Normal : FileAttributes.ReadOnly);
        if (isSuperuser && !isWritable)
            Run("chattr", "+i", path);
    }

    public static string Sql(string dataFolder, string statement)
    {
        using var connection = Open(dataFolder);
        using var command = new SqliteCommand(statement, connection);
        return $"{command.ExecuteScalar()}";
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
    }

    private static SqliteConnection Open(string dataFolder)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, Storage.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }
}
