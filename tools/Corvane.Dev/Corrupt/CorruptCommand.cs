/*
 * Sets up the corrupt command, whose one entry point serves two roles. Without --worker the
 * process leads: it hands the plan's arguments to WorkerShares, gathers the trial results and
 * prints the report. With --worker it plays the real saves for a while, lists the trials and
 * serves its share of them by index. An index means the same trial everywhere only if each worker
 * arrives at the same list, so the plan, the saves and the order of families must not vary between
 * processes.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Dev.Corrupt;

/// <summary>./dev corrupt: damages every key family of real saves in every way, and plays each at random.</summary>
internal static class CorruptCommand
{
    /// <summary>Of play on each save before it is taken, so that the game has written what it writes on its own.</summary>
    private const double Lived = 20;

    /// <summary>
    /// These names pick the save and key the dictionary of saves; their order also decides which
    /// save a trial falls on when --full is not given.
    /// </summary>
    private static readonly string[] Ages = [nameof(Saves.Early), nameof(Saves.Middle), nameof(Saves.Late)];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs")
        {
            Description = "Random inputs after each start.",
            DefaultValueFactory = _ => 300,
        };
        var full = new Option<bool>("--full")
        {
            Description = "Every family in every way on every save; else each family and each way once, on a save in turn.",
        };
        var family = new Option<string?>("--family") { Description = "Only this family, such as SetUnitID_ or Langage." };
        var worker = new Option<int?>("--worker") { Hidden = true };
        var command = new Command("corrupt",
            "Damages each key family of an early, a middle and a late save (garbage, wrong type, out of range, negative, "
            + "truncated list, text for a number, missing key), starts the game on it and plays at random; fails on an "
            + "exception or a dead end.")
        {
            seed, inputs, full, family, worker,
        };
        command.SetAction(given =>
        {
            var plan = new Plan(given.GetValue(seed), given.GetValue(inputs), given.GetValue(full), given.GetValue(family));
            // The pattern matches any number, so share 0 is a worker as well; only a missing
            // option makes this process the lead.
            return given.GetValue(worker) is { } share ? Work(plan, share) : Lead(plan);
        });
        return command;
    }

    /// <summary>Everything that a worker needs to make the same trials as the lead.</summary>
    private sealed record Plan(int Seed, int Inputs, bool Full, string? Only)
    {
        /// <summary>
        /// OfType drops the nulls of options that are not set: the defaults give just --seed=1 and
        /// --inputs=300. A new member of the plan that affects the trials must be passed on here
        /// too, or the workers would list other trials than were asked for.
        /// </summary>
        public IEnumerable<string> Arguments => new[] { $"--seed={Seed}", $"--inputs={Inputs}", Full ? "--full" : null,
            Only is null ? null : $"--family={Only}" }.OfType<string>();

        public List<Trial> Trials(IReadOnlyDictionary<string, Save> saves)
        {
            // Families come from the three saves merged, so one that only the late save holds is
            // still found. Where saves share a key the later value wins, which does no harm, as
            // only the keys are used from here on.
            var families = Families.Of(Families.WithSamples(saves.Values.Aggregate(Saves.Empty,
                (all, save) => new Save(all.Values.SetItems(save.Values)))));
            var trials = new List<Trial>();
            // The index counts families that --family leaves out too, so a family meets the same
            // saves with the filter as without it.
            foreach (var (index, family) in families.Index())
            {
                foreach (var damage in Damages.All.Where(_ => Only is null || family.Name == Only))
                {
                    // Moves one save on with each way and each family: family 4 with Negative,
                    // which is 3, gives 7 % 3 = 1, the middle save.
                    var ages = Full ? Ages : [Ages[(index + (int)damage) % Ages.Length]];
                    // The seed grows with the number of trials already listed, so adding or
                    // reordering families or ways shifts the dice of the trials after them.
                    trials.AddRange(ages.Select(age =>
                        new Trial(age, HeldBy(saves[age], family), damage, Seed + trials.Count)));
                }
            }
            return trials;
        }

        /// <summary>The family's keys that this save holds, or all of them if it holds none.</summary>
        private static Family HeldBy(Save save, Family family) =>
            family.Keys.Where(save.Values.ContainsKey).ToArray() is { Length: > 0 } held ? family with { Keys = held } : family;
    }

    /// <summary>
    /// The games run one after another, each disposed before the next starts, and the save is taken
    /// while its game is still open.
    /// </summary>
    private static Dictionary<string, Save> RealSaves() => Ages.ToDictionary(age => age, age =>
    {
        using var game = Driver.Start(Saves.Named(age));
        return game.Wait(Lived).Save;
    });

    /// <summary>
    /// Returns 0 even when trials fail, since Play catches what the game throws and puts it in the
    /// result; the verdict is left to the lead.
    /// </summary>
    private static int Work(Plan plan, int share)
    {
        var saves = RealSaves();
        var trials = plan.Trials(saves);
        WorkerShares.Serve(share, trials.Count, index => trials[index].Play(saves[trials[index].Age], plan.Inputs));
        return 0;
    }

    private static int Lead(Plan plan)
    {
        var clock = Stopwatch.StartNew();
        var gathered = WorkerShares.Collect<TrialResult>(["corrupt", .. plan.Arguments], result =>
        {
            if (result.Failure is { } failure)
            {
                Console.Error.WriteLine(
                    $"{result.Age}, {result.Family}, {result.Damage}: fails at input {result.Inputs}: {WorkerShares.Gist(failure)}");
            }
        });
        var results = gathered.Results;
        // A trial that changed no key, such as NaN for a family of integers, returned before
        // starting a game, so it is left out of the report.
        var tried = results.Where(result => result.Keys > 0).ToList();
        var failed = tried.Where(result => result.Failure is not null).ToList();
        foreach (var family in tried.GroupBy(result => result.Family))
        {
            // With --full, a way that fails on one save and passes on another is listed twice, as
            // in "range range!".
            var ways = family.Select(result => Short(result.Damage) + (result.Failure is null ? "" : "!")).Distinct();
            Console.WriteLine($"{family.Key} ({family.Max(result => result.Keys)} keys): {string.Join(' ', ways)}");
        }
        // These saves break the game's own rules but did not fail for it, so they are reported
        // without touching the exit code.
        foreach (var odd in tried.Where(result => result.Broken is not null).GroupBy(result => result.Family))
        {
            var complaints = odd.Select(result => $"{result.Broken} ({Short(result.Damage)})").Distinct();
            Console.WriteLine($"# at odds, {odd.Key}: {string.Join("; ", complaints)}");
        }
        // The failure with the shortest script is the quickest to replay; MinBy gives null when
        // nothing failed.
        if (failed.MinBy(result => result.Lines.Length) is { } first)
        {
            Console.WriteLine(
                $"# {first.Age}, {first.Family}, {first.Damage}: ./dev run --save {first.Replay} --seed {first.Seed} FILE");
            Console.WriteLine(string.Join('\n', first.Lines));
            // Each line of the failure gets its own "#", so that only the script's lines stand
            // bare.
            Console.WriteLine($"# {first.Failure!.ReplaceLineEndings("\n# ")}");
        }
        // A trial names each scene once, so these numbers count saves, not visits.
        var scenes = tried.SelectMany(result => result.Scenes).CountBy(scene => scene)
            .Select(scene => $"{scene.Key} {scene.Value}");
        Console.WriteLine($"# saves played into each scene: {string.Join(", ", scenes)}");
        var families = tried.Select(result => result.Family).Distinct().Count();
        var broken = tried.Count(result => result.Broken is not null);
        Console.WriteLine($"# corrupt: {families} families, {tried.Count} damaged saves ({tried.Sum(r => r.Keys)} keys), "
            + $"{tried.Sum(result => result.Inputs)} inputs, {broken} left at odds with themselves, {failed.Count} failed, "
            + $"{clock.Elapsed.TotalSeconds:0} s");
        // No results at all is a failure too: a misspelled --family matches nothing and would
        // otherwise pass.
        return gathered.Whole() && failed.Count == 0 && results.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// The last arm is meant for LongList, but a new Damage would also read "long" until it gets an
    /// arm of its own.
    /// </summary>
    private static string Short(Damage damage) => damage switch
    {
        Damage.Garbage => "garbage",
        Damage.WrongType => "type",
        Damage.OutOfRange => "range",
        Damage.Negative => "negative",
        Damage.TruncatedList => "truncated",
        Damage.TextForNumber => "text",
        Damage.MissingKey => "missing",
        Damage.MinusTwo => "-2",
        Damage.MinusOne => "-1",
        Damage.Zero => "0",
        Damage.LastRow => "last",
        Damage.OnePast => "last+1",
        Damage.TwoPast => "last+2",
        Damage.NotANumber => "NaN",
        Damage.Infinity => "+inf",
        Damage.MinusInfinity => "-inf",
        _ => "long",
    };
}
