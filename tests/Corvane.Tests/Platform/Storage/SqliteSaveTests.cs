/*
 * Plays short sessions against a save file in a temporary folder, harms the file between them and
 * checks what the next opening finds. A session opens a SaveStore over a SqliteSave, sets values,
 * commits and disposes. Disposing matters, because a save that is open refuses a second opening.
 * Opening also keeps a backup of the state from the start of the session, which is what a damaged
 * or missing save is restored from.
 */
using Microsoft.Data.Sqlite;

namespace Corvane.Tests.Platform;

public sealed class SqliteSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => folder.File(SqliteSave.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CommittedValuesComeBackWithTheirTypes()
    {
        using (var store = Open())
        {
            store.SetInt("int", int.MinValue);
            store.SetFloat("whole", 2);
            store.SetFloat("tenth", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetString("digits", "007");
            store.SetString("text", "王国'\n");
            store.SetInt("deleted", 1);
            store.Commit();
            store.DeleteKey("deleted");
            store.Commit();
            // Set after the last commit, so it has to be gone on reopening.
            store.SetInt("uncommitted", 1);
        }
        using var reopened = Open();
        var expected = new Dictionary<string, object>
        {
            ["int"] = int.MinValue,
            ["whole"] = 2f,
            ["tenth"] = 0.1f,
            ["nan"] = float.NaN,
            ["digits"] = "007",
            ["text"] = "王国'\n",
        };
        // The values are compared as boxed objects, so 2f must not come back as an int nor "007"
        // as a number. NaN passes because Equals, unlike ==, treats it as equal to itself.
        Assert.Equal(expected, reopened.Values);
    }

    [Fact]
    public void CommitsSurviveAKill()
    {
        // The store stays open during the copying, since closing it could tidy up files that a
        // killed game would leave behind.
        using var store = Open();
        store.SetInt("gold", 7);
        store.Commit();

        // The files as they lie on the disk while the game is still running.
        using var leftBehind = new TempFolder();
        // SQLite rebuilds the -shm index from the write-ahead log, so the copy does without it.
        foreach (var file in Directory.GetFiles(folder.Path, "*.db*").Where(file => !file.EndsWith("-shm")))
        {
            File.Copy(file, leftBehind.File(Path.GetFileName(file)));
        }
        using var afterKill = new SaveStore(new SqliteSave(leftBehind.Path));
        Assert.Equal(7, afterKill.GetInt("gold"));
    }

    [Theory]
    [InlineData("header")]
    [InlineData("rows")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodStartRestored(string damage)
    {
        var kept = new Dictionary<string, byte[]>();
        foreach (var gold in new[] { 10, 20 })
        {
            // The second session starts by backing up the first one's gold. Damaging the file that
            // holds 11 therefore brings back 10, and 21 brings back 20.
            Play(gold);
            Play(gold + 1);
            var damaged = Damage(SavePath, damage);

            var save = new SqliteSave(folder.Path);
            using var store = new SaveStore(save);
            Assert.True(save.WasRestored);
            Assert.Equal(gold, store.GetInt("gold"));
            // Add throws on a repeated key, so the second damaged copy needs a name of its own and
            // can't overwrite the first.
            kept.Add(save.DamagedCopy!, damaged);
        }
        Assert.All(kept, copy => Assert.Equal(copy.Value, File.ReadAllBytes(copy.Key)));
    }

    [Fact]
    public void AMissingSaveDoesNotWipeTheBackup()
    {
        Play(10);
        Play(11);
        File.Delete(SavePath);

        using var store = Open();
        Assert.Equal(10, store.GetInt("gold"));
    }

    [Fact]
    public void WithoutAGoodBackupTheDamagedSaveIsNamedAndLeftAlone()
    {
        Play(10);
        var damaged = Damage(SavePath, "rows");
        // Damage reads the file it harms, so a single session must already have made a backup.
        Damage(folder.File(SqliteSave.BackupName), "header");

        var error = Assert.Throws<SaveException>(Open);
        Assert.Equal((SaveFault.Damaged, SavePath), (error.Fault, error.Path));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));

        // With the damaged save out of the way the game starts empty, even though the bad backup
        // is still there. This also needs the failed opening to have released its hold on the
        // save.
        File.Delete(SavePath);
        using var fresh = Open();
        Assert.Empty(fresh.Values);
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesTheLastGoodState()
    {
        Play(10);
        // Without pooling, disposing the connection really closes the file, so that Open below
        // isn't refused.
        using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText =
                "CREATE TRIGGER no_room BEFORE INSERT ON save WHEN NEW.key = 'sword' BEGIN SELECT RAISE(FAIL, 'full'); END";
            command.ExecuteNonQuery();
        }
        using (var store = Open())
        {
            store.SetInt("gold", 0);
            store.SetInt("sword", 1);
            Assert.Equal(SaveFault.WriteFailed, Assert.Throws<SaveException>(store.Commit).Fault);
        }
        using var reopened = Open();
        Assert.Equal((10, false), (reopened.GetInt("gold"), reopened.HasKey("sword")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsAFailedWrite()
    {
        File.WriteAllText(folder.File("file"), "");
        // "file" is an ordinary file, so no folder can be made below it, and the constructor has
        // to report that at once.
        Assert.Equal(SaveFault.WriteFailed, Assert.Throws<SaveException>(() => new SqliteSave(folder.File("file/data"))).Fault);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstEnds()
    {
        using (Open())
        {
            Assert.Equal(SaveFault.InUse, Assert.Throws<SaveException>(Open).Fault);
        }
        Open().Dispose();
    }

    /// <summary>
    /// Overwrites a save in the way named and returns the new bytes, so that a test can check they
    /// were kept. "rows" leaves the first half and with it the SQLite header intact, so looking at
    /// the header alone wouldn't find the damage.
    /// </summary>
    private static byte[] Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        var half = bytes.Length / 2;
        byte[] damaged = how switch
        {
            "header" => [.. new byte[half], .. bytes[half..]],
            "rows" => [.. bytes[..half], .. Enumerable.Repeat<byte>(0xA5, half)],
            "cut short" => bytes[..half],
            _ => [],
        };
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private SaveStore Open() => new(new SqliteSave(folder.Path));

    /// <summary>
    /// One whole session: open, which may make or restore a backup, then set, commit and close.
    /// </summary>
    private void Play(int gold)
    {
        using var store = Open();
        store.SetInt("gold", gold);
        store.Commit();
    }
}
