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

    public static string Sql(string dataFolder, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, Storage.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return $"{command.ExecuteScalar()}";
    }
}
