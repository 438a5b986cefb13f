using System.CommandLine;

using Corvane.Dev.Monkey;

namespace Corvane.Dev.Campaign;

/// <summary>./dev campaign: plays from an empty data folder to the staff roll.</summary>
internal static class CampaignCommand
{
    /// <summary>The saves that can be kept, each with the stages won by then.</summary>
    private static readonly (string Name, int Stages)[] Milestones = [("early", 6), ("middle", 18), ("late", 36)];

    /// <summary>Long ago, so that the times in a kept save lie in the past for whatever opens it.</summary>
    private static readonly DateTimeOffset FirstDay = new(2024, 1, 1, 9, 0, 0, TimeSpan.Zero);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var keep = new Option<DirectoryInfo>("--keep") { Description = "Where to leave early, middle and late data folders." };
        var verbose = new Option<bool>("--verbose") { Description = "Lists every battle." };
        var zone = new Option<double>("--zone") { Description = "The device's time zone, in hours from universal time." };
        var wind = new Option<double>("--wind")
        {
            Description = "Winds the device's clock so many hours ahead at one return, back at the next, right at the third.",
        };
        var command = new Command("campaign", "Plays the whole game by taps, and reports each kingdom's days and battles.")
        {
            seed, keep, verbose, zone, wind,
        };
        command.SetAction(given =>
        {
            using var folder = new TempFolder();
            try
            {
                var habit = new ClockHabit(given.GetValue(zone), given.GetValue(wind));
                var days = Play(new(folder.Path), given.GetValue(seed), habit, given.GetValue(keep), given.GetValue(verbose));
                var device = habit.IsHonest ? "" : $", {habit},";
                Console.WriteLine($"campaign: seed {given.GetValue(seed)}{device} reached the staff roll on day {days:0}");
                return 0;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine(error);
                Console.WriteLine($"campaign: seed {given.GetValue(seed)} failed");
                return 1;
            }
        });
        return command;
    }

    /// <summary>Plays on a save on disk, which every time away closes and opens again from the file.</summary>
    /// <param name="habit">How the device is kept: only what the game times on the device's clock may change with it.</param>
    private static double Play(DirectoryInfo folder, int seed, ClockHabit habit, DirectoryInfo? keep, bool verbose)
    {
        var referee = new Referee();
        using var game = referee.Start(folder.FullName, save: null, new DriverOptions { Seed = seed });
        game.World.Now = FirstDay;
        habit.Apply(game.World, returns: 0);
        var chronicle = new Chronicle(game.World, Console.Out, verbose);
        var unkept = new Queue<(string Name, int Stages)>(Milestones);
        var visits = 0;
        chronicle.WriteHead();
        new CampaignPlayer(new Hands(game, chronicle.Look), chronicle).PlayToTheEnd(leaving: () =>
        {
            ClockHabit.CheckTrustedTimes(Invariants.Check(game));
            visits++;
            habit.Apply(game.World, visits);
            while (keep is not null && unkept.TryPeek(out var next) && Realm.StagesWon >= next.Stages)
            {
                game.Save.WriteTo(Path.Combine(keep.FullName, unkept.Dequeue().Name));
            }
        });
        Console.WriteLine($"campaign: {referee.Clock.Battles} battles on the clock, {visits} visits checked,"
            + $" purchases paid exactly: {string.Join(", ", referee.Accounts.Checked.Select(pair => $"{pair.Value} {pair.Key}"))}"
            + $" ({referee.Accounts.Unjudged} unjudged)");
        Console.WriteLine(FormattableString.Invariant(
            $"campaign: days per kingdom {string.Join(' ', chronicle.Kingdoms.Select(days => $"{days:0.00}"))}, in all {chronicle.Day:0.00}"));
        if (Pace.Complaint(seed, habit, chronicle.Day, chronicle.Kingdoms) is { } complaint)
        {
            throw new DriverException(complaint);
        }
        return chronicle.Day;
    }
}
