/*
 * Turns the command line into LaunchOptions and hands them to a Launcher, whose result becomes the
 * exit code: 0 or 1 from the game, against 2 for a line that does not parse. Main declares the
 * options, parses, and invokes the action only if there are no errors.
 */
using System.CommandLine;

namespace Corvane.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the save, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(UserData, GameWindow.Title),
        };
        dataFolder.Validators.Add(result =>
        {
            // Keeps a forgotten name from swallowing the next word: in "--data-dir --ofline" the
            // mistyped option would become the folder. The default has no tokens, so it passes.
            if (result.Tokens is [{ Value: var name }] && (name.Length == 0 || name.StartsWith("--")))
            {
                result.AddError("Option '--data-dir' needs the name of a folder.");
            }
        });
        var offline = new Option<bool>("--offline") { Description = "Take the time from this computer, never from the internet" };
        var seed = new Option<int?>("--seed") { Description = "Start the random numbers from this seed", HelpName = "N" };
        var dev = new Option<bool>("--dev") { Description = "Show the developer menu" };

        var command = new RootCommand("Corvane: build up an island kingdom and send its generals to war.")
        {
            dataFolder, offline, seed, dev,
        };
        // A seed left out is null and gets a random one, while a seed of 0 is kept. A relative
        // folder is resolved against the current directory.
        command.SetAction(parsed => new Launcher(new LaunchOptions(
            Path.GetFullPath(parsed.GetRequiredValue(dataFolder)),
            parsed.GetValue(offline),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(dev))).Run());

        var line = command.Parse(args);
        if (line.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }
        // The game stays on the main thread, as windows require, and handles its own errors and signals.
        return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
