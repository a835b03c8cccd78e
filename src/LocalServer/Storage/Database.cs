using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pebblerun.LocalServer;

/// <summary>The server's SQLite file. Every hole of an interpolated statement becomes a parameter, never SQL text.</summary>
internal sealed class Database(string path) : IDisposable
{
    private SqliteConnection? connection;

    // Opened at first use, so that a damaged file fails the requests that need it and not the start of the game.
    private SqliteConnection Connection => connection ??= Open();

    /// <summary>Keeps all that <paramref name="work"/> writes, or nothing when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Run(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The whole number in the first column of the first row; 0 when there is none.</summary>
    public int Number(FormattableString sql)
    {
        using var command = Prepare(sql);
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>Reads each row into a record, whose constructor's parameters name the columns.</summary>
    public List<T> Rows<T>(FormattableString sql)
    {
        var constructor = typeof(T).GetConstructors().Single();
        var columns = constructor.GetParameters();
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            var values = columns.Select(column => Convert.ChangeType(reader[column.Name!], column.ParameterType, null));
            rows.Add((T)constructor.Invoke([.. values]));
        }

        return rows;
    }

    /// <summary>Reads the one row that a request names, and refuses the request when there is none.</summary>
    public T Row<T>(FormattableString sql, string refusal) => Rows<T>(sql) is [var row] ? row : throw new RefusalException(refusal);

    public void Dispose() => connection?.Dispose();

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = Connection.CreateCommand();
        var parameters = sql.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value));
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, [.. parameters.Select(p => p.ParameterName)]);
        return command;
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
        var opened = new SqliteConnection(settings.ConnectionString);
        try
        {
            opened.Open();
            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            using var command = new SqliteCommand(schema.ReadToEnd(), opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
