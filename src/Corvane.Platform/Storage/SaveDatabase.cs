/*
 * Keeps a save as rows of one table, reached through a connection that each instance owns until it
 * is disposed. Create must have made the file before Open can use it, while IsSound examines a
 * file through a read-only connection of its own. Write puts a set of changes into one transaction
 * and reports its progress to FaultPoint, and ReadAll turns SQLite's wide numbers back into int
 * and float.
 */
using Microsoft.Data.Sqlite;

namespace Corvane.Platform.Storage;

/// <summary>One SQLite file of keys and values. SQLite's own types tell integers, floats and texts apart.</summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>
    /// SQLite's general error, which the SELECT in IsSound gets when the table is missing.
    /// </summary>
    private const int SchemaError = 1;
    private const int CorruptError = 11;
    private const int NotADatabaseError = 26;

    private readonly SqliteConnection connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        // Without pooling, Dispose really closes the file instead of leaving it open in a pool.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    public static SaveDatabase Open(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        // A commit then costs no wait for the disk, and is still all or nothing after a kill or a power cut.
        database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        return database;
    }

    public static void Create(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        // The value column has no declared type, so SQLite converts nothing: the text "12" stays a
        // text. An existing table makes this throw, so a save is not overwritten.
        database.Run("CREATE TABLE save (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
    }

    /// <summary>Whether the file is a whole, readable save. Never changes it.</summary>
    public static bool IsSound(string path)
    {
        // Opening a missing file read-only would fail with an error that the filter below lets
        // through.
        if (!File.Exists(path))
        {
            return false;
        }
        try
        {
            using var database = new SaveDatabase(path, SqliteOpenMode.ReadOnly);
            // An empty file passes the integrity check as an empty database; only this query finds
            // that the table is missing.
            database.Run("SELECT key, value FROM save LIMIT 1");
            return database.Run("PRAGMA integrity_check") is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SchemaError or CorruptError or NotADatabaseError)
        {
            return false;
        }
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command = Command("SELECT key, value FROM save");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // SQLite hands back every integer as long and every float as double, but SaveStore's
            // getters match only int and float.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number => (int)number,
                double number => (float)number,
                DBNull => float.NaN,
                var text => text,
            };
        }
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        FaultPoint.Begin(changes);
        // Disposing it without a commit rolls back, so an exception in any row undoes them all.
        // Commands must be created after it to join it.
        using var transaction = connection.BeginTransaction();
        var written = 0;
        foreach (var (key, value) in changes)
        {
            using var command = Command(value is null
                ? "DELETE FROM save WHERE key = $key"
                : "REPLACE INTO save VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN, so NULL stands in for it.
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
            FaultPoint.Reached(++written);
        }
        transaction.Commit();
        // With three rows, a moment of 3 kills before the commit, and 4 only here.
        FaultPoint.Reached(written, committed: true);
    }

    public void CopyTo(string path)
    {
        // Gives one compact file that includes what is still in the write-ahead log; it fails if
        // the target already holds data.
        using var command = Command("VACUUM INTO $path");
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    private object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
