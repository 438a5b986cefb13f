using Microsoft.Data.Sqlite;

namespace Corvane.Platform.Storage;

/// <summary>The save in a data folder: held by one game at a time, backed up at each good start, restored if damaged.</summary>
public sealed class SqliteSave : ISaveBackend
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    private const string LockName = "save.lock";

    // The file is locked by someone else: the error codes of Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    // SQLite keeps the latest commits in files beside the database, which belong to it and to no other.
    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    private readonly string path;
    private readonly string backupPath;
    private readonly FileStream hold;
    private readonly SaveDatabase database;

    /// <exception cref="SaveException">The save is in use, damaged beyond repair, or cannot be written.</exception>
    public SqliteSave(string folder)
    {
        path = Path.GetFullPath(Path.Combine(folder, FileName));
        backupPath = Path.Combine(folder, BackupName);
        try
        {
            Directory.CreateDirectory(folder);
            hold = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            if (!SaveDatabase.IsSound(path))
            {
                RestoreOrCreate();
            }
            database = SaveDatabase.Open(path);
            Replace(backupPath, database.CopyTo);
        }
        catch (Exception error) when (error is SaveException or SqliteException or IOException or UnauthorizedAccessException)
        {
            database?.Dispose();
            hold?.Dispose();
            var fault = hold is null && LockedErrors.Contains(error.HResult) ? SaveFault.InUse : SaveFault.WriteFailed;
            throw error as SaveException ?? new SaveException(fault, path, error);
        }
    }

    /// <summary>The save was damaged or gone, and the backup of the last good start has taken its place.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>Where the damaged save was put aside, if there was one.</summary>
    public string? DamagedCopy { get; private set; }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => database.ReadAll();

    /// <exception cref="SaveException">Nothing was written.</exception>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            database.Write(changes);
        }
        catch (SqliteException error)
        {
            throw new SaveException(SaveFault.WriteFailed, path, error);
        }
    }

    public void Dispose()
    {
        database.Dispose();
        hold.Dispose();
    }

    /// <summary>Builds the file under another name first, so that a kill never leaves half of one.</summary>
    private static void Replace(string target, Action<string> build)
    {
        var draft = target + ".new";
        File.Delete(draft);
        build(draft);
        using (var stream = File.OpenWrite(draft))
        {
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    private void RestoreOrCreate()
    {
        WasRestored = SaveDatabase.IsSound(backupPath);
        if (File.Exists(path))
        {
            DamagedCopy = WasRestored ? PutAside() : throw new SaveException(SaveFault.Damaged, path);
        }
        foreach (var suffix in JournalSuffixes)
        {
            File.Delete(path + suffix);
        }
        Replace(path, WasRestored ? draft => File.Copy(backupPath, draft) : SaveDatabase.Create);
    }

    private string PutAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        foreach (var suffix in JournalSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
        }
        return aside;
    }
}
