/*
 * Builds the run command, whose action reads a script from a file or standard input and plays it
 * on a game started by a Referee. Parsed options become the driver's options and the starting
 * save, and the outcome becomes the exit code: 0 once the script has run through, 1 on an
 * exception during setup or play.
 */
using System.CommandLine;

using Corvane.Dev.Monkey;

namespace Corvane.Dev;

/// <summary>./dev run: plays a script.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("file") { Arity = ArgumentArity.ZeroOrOne }.AcceptExistingOnly();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var start = new Option<string>("--save")
        {
            Description = $"The saved game to start from: a data folder, or one of {string.Join(", ", Saves.Names)}.",
            DefaultValueFactory = _ => nameof(Saves.Empty),
        };
        var dev = new Option<bool>("--dev") { Description = "With the developer menu." };
        // The default is taken from DriverOptions, so the two cannot drift apart; at 0.02 s, a
        // wait of one second runs 50 frames.
        var frame = new Option<float>("--frame")
        {
            Description = "The length of a frame in seconds.",
            DefaultValueFactory = _ => new DriverOptions().FrameSeconds,
        };
        var disk = new Option<bool>("--disk") { Description = "On a save on disk, opened again from the file at every time away." };
        var command = new Command("run", Script.Help) { file, seed, start, dev, frame, disk };
        command.SetAction(given =>
        {
            using var lines = given.GetValue(file)?.OpenText() ?? Console.In;
            var options = new DriverOptions
            {
                Seed = given.GetValue(seed),
                FrameSeconds = given.GetValue(frame),
                Settings = new GameSettings { Dev = given.GetValue(dev) },
            };
            try
            {
                // Declared before the game, so it is disposed after it: the folder must outlast a
                // game whose save lies in it.
                using var folder = new TempFolder();
                var (referee, save) = (new Referee(), Saves.Named(given.GetValue(start)!));
                using var game = given.GetValue(disk) ? referee.Start(folder.Path, save, options) : referee.Start(save, options);
                Console.WriteLine($"run: {new Script(game, Console.Out).Run(lines)} commands done");
                return 0;
            }
            catch (Exception error)
            {
                // A DriverException's message explains itself; anything else is printed with its
                // stack trace.
                Console.Error.WriteLine(error is DriverException ? error.Message : error.ToString());
                Console.WriteLine("run: failed");
                return 1;
            }
        });
        return command;
    }
}
