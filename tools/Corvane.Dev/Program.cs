/*
 * Parses the arguments, runs the subcommand they name and exits with its result.
 */
using System.CommandLine;
using System.Globalization;
using Corvane.Dev;
using Corvane.Dev.Campaign;
using Corvane.Dev.Corrupt;
using Corvane.Dev.Crash;
using Corvane.Dev.Monkey;
using Corvane.Dev.Taps;

// Set before parsing, so a spacing prints as 0.3, not 0,3, under any system locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("The developers' tools. None needs a display or leaves this computer.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
    CorruptCommand.Create(),
    BenchCommand.Create(),
    TapsCommand.Create(),
};
// The exit code tells scripts the outcome: taps returns 1 if a trial failed.
return root.Parse(args).Invoke();
