using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblerun.Engine;

/// <summary>The save file: two tables of one SQLite file, committed together at the end of each frame.</summary>
public static class Storage
{
    public const string FileName = "save.db";

    private const int Corrupt = 11, NotADatabase = 26, WrongLayout = 1, Full = 13;
    private const double RetrySeconds = 2;

    // Long enough for another program's commit or checkpoint, short enough that a frame doesn't notice.
    private const int BusyMilliseconds = 5;

    private static SqliteConnection? connection;
    private static string? savePath;
    private static FileStream? folderLock;
    private static double nextAttempt;

    /// <summary>The player's progress.</summary>
    public static Table Save { get; } = new("save");

    public static Table Preferences { get; } = new("preferences");

    private static Table[] Tables { get; } = [Save, Preferences];

    /// <summary>
    /// Why the changes can't be written, from the first commit that fails until one works again. Until then they are held,
    /// and tried again every few seconds.
    /// </summary>
    public static StorageFault? Fault { get; private set; }

    /// <summary>The name of the file under which a save that could not be read was kept aside as this run began.</summary>
    public static string? SetAsideAs { get; private set; }

    private static int UnsavedCount => Tables.Sum(static table => table.Unsaved.Count);

    internal static void Open(string folder)
    {
        try
        {
            Lock(folder);
            LoadOrSetAside(Path.Combine(folder, FileName));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException)
        {
            Close();
            throw new DataFolderException($"The data folder {folder} can't be written: {fault.Message}", fault);
        }
    }

    internal static void Commit()
    {
        if (connection is null || UnsavedCount == 0 || Time.Real < nextAttempt)
            return;
        try
        {
            ReopenIfReadOnly();
            WriteAllUnsaved();
            Array.ForEach(Tables, static table => table.Unsaved.Clear());
            Recovered();
        }
        catch (SqliteException fault)
        {
            nextAttempt = Time.Real + RetrySeconds;
            Failed(fault);
        }
    }

    internal static void Close()
    {
        nextAttempt = 0;
        Commit();
        if (UnsavedCount > 0)
            Log.Error($"The game is closing, and {UnsavedCount} of its changes to the progress could not be saved.");
        connection?.Dispose();
        folderLock?.Dispose();
        (connection, savePath, folderLock, Fault, SetAsideAs) = (null, null, null, null, null);
    }

    // A spell of failures is logged once, as the same fault would otherwise fill the log every few seconds.
    private static void Failed(SqliteException fault)
    {
        if (Fault is null)
            Log.Error($"The game could not be saved: {fault.Message}");
        Fault = fault.SqliteErrorCode == Full ? StorageFault.DiskFull : StorageFault.CannotWrite;
    }

    private static void Recovered()
    {
        if (Fault is null)
            return;
        Fault = null;
        Log.Info("The game could be saved again.");
    }

    private static void Lock(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "lock");
        try
        {
            folderLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path) && IsSharingViolation(fault))
        {
            throw new DataFolderException($"Another game is already running on the data folder {folder}.", fault);
        }
    }

    // Windows reports a sharing violation; Linux and macOS report their own numbers for "would block".
    private static bool IsSharingViolation(IOException fault) => (fault.HResult & 0xffff) is 32 or 11 or 35;

    private static void LoadOrSetAside(string path)
    {
        try
        {
            Load(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase or WrongLayout)
        {
            connection?.Dispose();
            var aside = SetAside(path);
            Log.Warning($"The save file can't be read ({fault.Message}) and was set aside as {aside}");
            Load(path);
            SetAsideAs = Path.GetFileName(aside);
        }
    }

    private static void Load(string path)
    {
        (connection, savePath) = (Connect(path), path);
        CheckIntegrity();
        Execute(Readying);
        foreach (var table in Tables)
        {
            table.Rows.Clear();
            using var query = Command($"SELECT key, value FROM {table.Name}");
            using var rows = query.ExecuteReader();
            while (rows.Read())
                table.Rows[rows.GetString(0)] = rows.GetString(1);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(source.ToString());
        opened.Open();
        return opened;
    }

    /// <summary>What each connection runs before its first write.</summary>
    private static string Readying =>
        $"PRAGMA busy_timeout = {BusyMilliseconds}; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " +
        string.Join("; ", Tables.Select(static table =>
            $"CREATE TABLE IF NOT EXISTS {table.Name} (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)"));

    // A file that can't be written as it is opened is opened read-only, without a word, and that connection refuses every write
    // even once the file can be written again; so until the file is opened for writing, each try opens it afresh. The tables are
    // not read again, as what the game holds is newer than the file.
    private static void ReopenIfReadOnly()
    {
        if (raw.sqlite3_db_readonly(connection!.Handle, "main") != 1)
            return;
        var fresh = Connect(savePath!);
        try
        {
            ExecuteOnce(fresh, Readying);
        }
        catch
        {
            fresh.Dispose();
            throw;
        }
        connection.Dispose();
        connection = fresh;
    }

    // Damage to an index would let the file be read, and then fail every write.
    private static void CheckIntegrity()
    {
        using var check = Command("PRAGMA integrity_check(1)");
        if (check.ExecuteScalar() is string finding and not "ok")
            throw new SqliteException(finding.ReplaceLineEndings(" "), Corrupt);
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }

    // The data library's commands meet a file that another program holds locked by trying again for their whole time-out, in
    // naps of 150 ms, which would stop the frame for a second; SQLite's own statements give up once the busy time-out has passed.
    // So SQLite begins and ends the transaction itself, and once it has begun, the file's write lock is held and the writes
    // between find nothing locked.
    private static void WriteAllUnsaved()
    {
        var open = connection!;
        ExecuteOnce(open, "BEGIN IMMEDIATE");
        try
        {
            foreach (var table in Tables)
                WriteUnsaved(table);
            ExecuteOnce(open, "COMMIT");
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(open.Handle) == 0)
                raw.sqlite3_exec(open.Handle, "ROLLBACK");
            throw;
        }
    }

    private static void ExecuteOnce(SqliteConnection on, string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(on.Handle, sql), on.Handle);

    private static void WriteUnsaved(Table table)
    {
        foreach (var key in table.Unsaved)
        {
            if (table.Rows.TryGetValue(key, out var value))
                Execute(Upsert(table), new("$key", key), new("$value", value));
            else
                Execute($"DELETE FROM {table.Name} WHERE key = $key", new SqliteParameter("$key", key));
        }
    }

    // The columns are named, and a row is updated in place, so that a file with a column of a later version keeps working and
    // keeps that column's values.
    private static string Upsert(Table table) =>
        $"INSERT INTO {table.Name} (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    private static void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = Command(sql);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Command(string sql)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
