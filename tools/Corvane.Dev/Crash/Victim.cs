using System.Diagnostics;

namespace Corvane.Dev.Crash;

/// <summary>A moment of a rehearsed deed at which the game is to be killed: in a commit, after so many of its rows.</summary>
/// <param name="Write">From 1 to the commit's rows; one more is just after the commit.</param>
public sealed record Moment(Rehearsal Rehearsal, Commit Commit, int Write)
{
    /// <summary>The commits of the game's opening, before the first press, are alike in every deed.</summary>
    public string Kind => Commit.Press == 0 ? "opening" : Rehearsal.Deed.Kind;

    public bool IsCommitted => Write > Commit.Changes.Count;

    /// <summary>The save that the disk must hold after the kill.</summary>
    public Save Expected => Rehearsal.After(IsCommitted ? Commit.Number : Commit.Number - 1);

    public override string ToString() =>
        $"\"{Rehearsal.Deed}\", commit {Commit.Number}, {(IsCommitted ? "once done" : $"row {Write} of {Commit.Changes.Count}")}";
}

/// <summary>The game in a process of its own, on a save on the disk, killed by the store's fault point.</summary>
public static class Victim
{
    private const int KilledBySignal9 = 128 + 9;

    /// <summary>The child's side: plays a deed on the save in the folder, unless it is killed first.</summary>
    public static int Play(string folder, int deed, int seed)
    {
        using var store = new SaveStore(new SqliteSave(folder));
        Rehearsal.Play(Deed.All[deed], store, seed, _ => { });
        return 0;
    }

    /// <summary>Lets a child play from the save in the folder until the moment, and makes sure that it died there.</summary>
    /// <exception cref="DriverException">It lived on, or its commit was not the one rehearsed.</exception>
    public static void Kill(DirectoryInfo folder, Moment moment, int seed)
    {
        var deed = Deed.All.ToList().IndexOf(moment.Rehearsal.Deed);
        var fault = new Dictionary<string, string> { [FaultPoint.Variable] = $"{moment.Commit.Number}:{moment.Write}" };
        using var child = ChildProcess.Start(
            folder, fault, "crash", $"--victim={folder.FullName}", $"--deed={deed}", $"--seed={seed}");
        child.StandardInput.Close();
        var told = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var said = FaultPoint.Entering(moment.Commit.Number, moment.Commit.Changes.Count);
        if (child.ExitCode != KilledBySignal9 || !told.Result.Contains(said))
        {
            throw new DriverException(
                $"At {moment}, the game ended with code {child.ExitCode} and said: {told.Result.Trim()}");
        }
    }
}
