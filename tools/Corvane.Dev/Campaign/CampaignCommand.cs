using System.CommandLine;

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
        var command = new Command("campaign", "Plays the whole game by taps, and reports each kingdom's days and battles.")
        {
            seed, keep, verbose,
        };
        command.SetAction(given =>
        {
            using var folder = new TempFolder();
            try
            {
                var days = Play(new(folder.Path), given.GetValue(seed), given.GetValue(keep), given.GetValue(verbose));
                Console.WriteLine($"campaign: seed {given.GetValue(seed)} reached the staff roll on day {days:0}");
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

    private static double Play(DirectoryInfo folder, int seed, DirectoryInfo? keep, bool verbose)
    {
        using var store = new SaveStore(new SqliteSave(folder.FullName));
        using var game = Driver.Start(store, new DriverOptions { Seed = seed });
        game.World.Now = FirstDay;
        var chronicle = new Chronicle(game.World, Console.Out, verbose);
        var unkept = new Queue<(string Name, int Stages)>(Milestones);
        chronicle.WriteHead();
        new CampaignPlayer(new Hands(game, chronicle.Look), chronicle).PlayToTheEnd(leaving: () =>
        {
            while (keep is not null && unkept.TryPeek(out var next) && Realm.StagesWon >= next.Stages)
            {
                game.Save.WriteTo(Path.Combine(keep.FullName, unkept.Dequeue().Name));
            }
        });
        return chronicle.Day;
    }
}
