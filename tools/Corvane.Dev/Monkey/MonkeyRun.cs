namespace Corvane.Dev.Monkey;

/// <summary>What came of one short run.</summary>
/// <param name="Seen">The scenes that it was in and the kinds of control that it aimed at.</param>
/// <param name="Lines">The script, kept if the run failed.</param>
public sealed record RunResult(int Seed, int Inputs, string[] Seen, string? Failure, string[] Lines)
{
    /// <summary>The battles whose clocks were watched.</summary>
    public int Battles { get; init; }

    /// <summary>Those of them that went on until their clocks ran out.</summary>
    public int RanOut { get; init; }

    /// <summary>The wild battles among those.</summary>
    public int ReplaysRanOut { get; init; }

    /// <summary>The game time that the longest of them lasted, in seconds.</summary>
    public double Longest { get; init; }

    /// <summary>The purchases whose prices were checked, by kind.</summary>
    public Dictionary<string, int> Purchases { get; init; } = [];

    /// <summary>The commits with a purchase that a worker's goods kept from being judged.</summary>
    public int Unjudged { get; init; }

    /// <summary>Whether it played on a save on disk, opened again from the file at every time away.</summary>
    public bool OnDisk { get; init; }

    /// <summary>Whether its device lived far from universal time, with a clock wound at every time away.</summary>
    public bool Restless { get; init; }
}

/// <summary>One short run. Its seed decides the save, the frame rate and every input; all of them go through a script.</summary>
public sealed class MonkeyRun(int seed)
{
    public const int Length = 2500;

    /// <summary>Of every five seeds, two play on a save on disk; the others keep it in memory, which is quicker.</summary>
    private const int DiskSeeds = 2, SeedGroup = 5;

    /// <summary>
    /// Of every eleven seeds, one fights the next stage on a stalemate and one a stage cleared before, each until its
    /// clock runs out. Eleven is prime to the rest, so that these runs too go round the frame rates and the disk.
    /// </summary>
    private const int ClockSeedGroup = 11, InvasionSeed = 0, ReplaySeed = 1;

    /// <summary>
    /// Of every thirteen seeds, two keep their device far from universal time, one on each side, with its clock wound
    /// further than most times away last: nothing but what the game times on the device's clock may notice.
    /// </summary>
    private const int HabitSeedGroup = 13;

    private static readonly ClockHabit[] Habits = [new(ZoneHours: -9.5, WindHours: 30), new(ZoneHours: 13.75, WindHours: 9)];

    private static readonly string[] Starts =
    [
        nameof(Saves.Empty), nameof(Saves.Early), nameof(Saves.Middle), nameof(Saves.Early),
        nameof(Saves.Late), nameof(Saves.Middle), nameof(Saves.LastStage),
    ];

    private static readonly float[] FrameLengths = [0.02f, 0.05f, App.LongestFrame, App.LongestFrame];

    public string SaveName => ClockKind is null ? Starts[(uint)seed % Starts.Length] : nameof(Saves.Stalemate);

    /// <summary>The kind of battle that the run leaves to its clock, if it is one of those runs.</summary>
    public int? ClockKind => ((uint)seed % ClockSeedGroup) switch
    {
        InvasionSeed => BattleKind.Invasion,
        ReplaySeed => BattleKind.Replay,
        _ => null,
    };

    public ClockHabit Habit => (uint)seed % HabitSeedGroup is var turn && turn < Habits.Length ? Habits[turn] : ClockHabit.Honest;

    public DriverOptions Options => new() { Seed = seed, FrameSeconds = FrameLengths[(uint)seed % FrameLengths.Length] };

    /// <summary>Five is prime to the numbers of saves and frame rates, so that each of them is played on disk too.</summary>
    public bool OnDisk => (uint)seed % SeedGroup < DiskSeeds;

    public string ReplayCommand =>
        $"./dev run --save {SaveName} --seed {seed} --frame {Options.FrameSeconds}{(OnDisk ? " --disk" : "")} FILE";

    /// <summary>The script so far.</summary>
    public List<string> Lines { get; } = [];

    public RunResult Play(int inputs)
    {
        using var folder = new TempFolder();
        var referee = new Referee();
        using var game = OnDisk ? referee.Start(folder.Path, Saves.Named(SaveName), Options) : referee.Start(Saves.Named(SaveName), Options);
        var (script, whims, scenes, made) = (new Script(game, TextWriter.Null), new Whims(game, seed), new HashSet<string>(), 0);
        var siege = ClockKind is { } kind ? new Siege(kind) : null;
        var returns = 0;
        try
        {
            if (!Habit.IsHonest)
            {
                Do(FormattableString.Invariant($"zone {Habit.ZoneHours}"));
            }
            while (made < inputs)
            {
                var glance = new Glance(game);
                scenes.Add($"scene {game.SceneName}");
                // A check waits for the screen to settle; mostly the monkey does not, since it is after such moments.
                if (Invariants.OfState() is not null || (whims.OneIn(4) && Invariants.OfScreen(glance) is not null))
                {
                    Do("check");
                }
                else if (whims.OneIn(200))
                {
                    Do(whims.OneIn(2) && !Holding() ? "home" : "draw");
                }
                else
                {
                    made++;
                    Do(Next(glance));
                }
                if (siege?.Complaint(referee.Clock) is { } complaint)
                {
                    throw new DriverException(complaint);
                }
            }
            Do("home");
            Do("check");
            return Result(null, []);
        }
        catch (Exception error)
        {
            return Result(error is DriverException ? error.Message : error.ToString(), [.. Lines]);
        }

        // A run on a stalemate goes to its battle first, and then never leaves a battle before it is decided.
        string Next(Glance glance) => siege switch
        {
            { Started: false } => siege.Approach(game),
            _ when Holding() => whims.Patient(glance),
            _ => whims.Next(glance),
        };

        bool Holding() => siege is { Started: false }
            || (siege is not null && game.SceneName == SceneName.Battle && setting.dungeonBattleControoler is { IsDecided: false });

        void Do(string line)
        {
            if (!Habit.IsHonest && line.StartsWith("away", StringComparison.Ordinal))
            {
                Do(FormattableString.Invariant($"clock {Habit.AheadAfter(++returns).TotalHours}"));
            }
            Lines.Add(line);
            script.Play(line);
        }

        RunResult Result(string? failure, string[] lines) => new(seed, made, [.. scenes, .. whims.Aimed.Keys], failure, lines)
        {
            Battles = referee.Clock.Battles,
            RanOut = referee.Clock.RanOut,
            ReplaysRanOut = referee.Clock.ReplaysRanOut,
            Longest = referee.Clock.Longest,
            Purchases = referee.Accounts.Checked,
            Unjudged = referee.Accounts.Unjudged,
            OnDisk = OnDisk,
            Restless = !Habit.IsHonest,
        };
    }
}
