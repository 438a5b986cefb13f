using Corvane.Dev.Judging;

namespace Corvane.Dev.Crash;

/// <summary>A commit as the store hands it to the disk, in the order of the process's commits, counted from 1.</summary>
/// <param name="Press">The presses of the pointer before it; the commits of the opening have none.</param>
/// <param name="SincePress">The seconds of real time since that press.</param>
public sealed record Commit(int Number, int Press, double SincePress, IReadOnlyDictionary<string, object?> Changes)
{
    /// <summary>The moments at which it can be killed: after each row, and once it is done.</summary>
    public int Moments => Changes.Count + 1;
}

/// <summary>
/// A deed played undisturbed in memory, as the game plays it on the disk: its commits, each priced by the referee, and the
/// saves between.
/// </summary>
public sealed class Rehearsal
{
    private readonly List<Save> saves;

    public Rehearsal(Deed deed, int seed)
    {
        Deed = deed;
        var disk = new Recorder(deed.Start());
        using (var store = new SaveStore(disk))
        {
            Play(deed, store, seed, game => disk.Game = game);
        }
        Commits = disk.Commits;
        if (disk.Complaint is { } complaint)
        {
            throw new DriverException($"\"{deed}\", commit {disk.Commits.Count}: {complaint}");
        }
        if (!Commits.Any(commit => commit.Changes.Keys.Any(key => key.StartsWith(deed.Proof, StringComparison.Ordinal))))
        {
            throw new DriverException($"\"{deed}\" never wrote {deed.Proof}.");
        }
        saves = [disk.Start];
        foreach (var commit in Commits)
        {
            saves.Add(Apply(saves[^1], commit.Changes));
        }
    }

    public Deed Deed { get; }

    public IReadOnlyList<Commit> Commits { get; }

    /// <summary>The save on the disk once so many commits are done.</summary>
    public Save After(int commits) => saves[commits];

    /// <summary>
    /// What the press before a commit pays and gets in the commits that follow it at once. What comes later, such as the
    /// spoils and losses of a battle that it began, is the game's doing, and so is all that it does before the first press.
    /// The boxes of a decided battle open one after another on their own, each in a commit with its goods, however soon
    /// after the press: each begins a deal of its own.
    /// </summary>
    public Deal DealOf(Commit commit)
    {
        var soon = Commits.Where(other => other.Press == commit.Press
            && (other.SincePress <= Deal.Seconds || (other == commit && OpensABox(commit)))).ToList();
        var from = soon.FindLastIndex(other => other.Number <= commit.Number && (other == soon[0] || OpensABox(other)));
        var until = soon.FindIndex(from + 1, other => OpensABox(other)) is var next and >= 0 ? next - 1 : soon.Count - 1;
        if (from < 0 || commit.Press == 0)
        {
            return Deal.None;
        }
        // A worker who walks up to the store meanwhile delivers on time's account, not on the press's.
        var own = soon[from..(until + 1)].Where(other => !IsDelivery(other)).SelectMany(other => other.Changes.Keys).ToHashSet();
        var delivered = soon[from..(until + 1)].Where(IsDelivery).SelectMany(other => other.Changes.Keys)
            .Where(key => !own.Contains(key));
        return new Deal(After(soon[from].Number - 1), After(soon[until].Number), delivered);
    }

    /// <summary>A commit in which a worker's step brings goods to the store and nothing else happens.</summary>
    private static bool IsDelivery(Commit commit) =>
        commit.Changes.Keys.Any(key => KeyFamilies.NameOf(key) == KeyFamilies.NameOf(Keys.NowStep(0)))
        && commit.Changes.Keys.All(key => Deal.IsPassing(key) || KeyFamilies.NameOf(key) == KeyFamilies.NameOf(Keys.HaveBuildItem(0)));

    private static bool OpensABox(Commit commit) => commit.Changes.ContainsKey(Keys.UnopenedBoxes);

    /// <summary>Starts the game on a store, lets it open, and plays the deed through.</summary>
    /// <param name="opened">Called once the game has opened the save, before the first tap.</param>
    public static void Play(Deed deed, SaveStore store, int seed, Action<Driver> opened)
    {
        using var game = Driver.Start(store, new DriverOptions { Seed = seed });
        opened(game);
        deed.PlayThrough(game);
    }

    private static Save Apply(Save save, IReadOnlyDictionary<string, object?> changes) =>
        changes.Aggregate(save, (changed, change) => change.Value is null ? changed.Without(change.Key)
            : changed.With(change.Key, change.Value));

    /// <summary>A disk in memory that notes every commit, and has the referee price it.</summary>
    private sealed class Recorder(Save start) : ISaveBackend
    {
        private readonly Accounts accounts = new();
        private readonly Dictionary<string, object> held = new(start.Values);

        public Save Start { get; } = start;

        public List<Commit> Commits { get; } = [];

        public Driver? Game { get; set; }

        /// <summary>The first fault that the referee found in a commit's payments, or null.</summary>
        public string? Complaint { get; private set; }

        public IEnumerable<KeyValuePair<string, object>> ReadAll() => Start.Values;

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            var (presses, since) = Game is null ? (0, 0) : (Game.Presses, Time.Real - Game.LastPressed);
            Commits.Add(new Commit(Commits.Count + 1, presses, since, new Dictionary<string, object?>(changes)));
            var priced = new SaveCommit(changes.ToDictionary(change => change.Key,
                change => (held.GetValueOrDefault(change.Key), change.Value)));
            foreach (var (key, value) in changes)
            {
                if (value is null)
                {
                    held.Remove(key);
                }
                else
                {
                    held[key] = value;
                }
            }
            // The game writes within its frame, so the fault is told once the deed is over; the opening buys nothing.
            Complaint ??= Game is null ? null : accounts.Check(priced);
            accounts.Remember();
        }

        public void Dispose()
        {
        }
    }
}
