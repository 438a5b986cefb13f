using System.CommandLine;

namespace Corvane.Dev.Taps;

/// <summary>
/// ./dev taps: a player hammers at the control that closes a window, in the real window and in the driver; no tap may
/// press what the window covered.
/// </summary>
internal static class TapsCommand
{
    private const int Seed = 1;

    /// <summary>How long after a burst a tap that went through would have been taken.</summary>
    private const double SettleSeconds = 1;

    /// <summary>
    /// Taps and the seconds between them, from the quickest hammering to the slowest that is still one burst. Each window
    /// is given two of them in turn, one slow and one quick.
    /// </summary>
    private static readonly (int Taps, double Spacing)[] Bursts = [(3, 0.3), (5, 0.1), (4, 0.2), (2, 0.05), (2, 0.3), (4, 0.1)];

    private const int BurstsEach = 2;

    public static Command Create()
    {
        var program = new Option<FileInfo>("--game") { Description = "The built game to launch; ./dev fills this in.", Required = true };
        var all = new Option<bool>("--all") { Description = "Every burst at every window, instead of two at each." };
        var command = new Command("taps",
            "Hammers at what closes a talk, a dialog and a reward, in the real window on this display; fails if a tap goes through.")
        {
            program.AcceptExistingOnly(), all,
        };
        command.SetAction(given =>
        {
            var trials = Ending.All.SelectMany((ending, index) => given.GetValue(all)
                ? Bursts.Select(burst => (ending, burst))
                : Enumerable.Range(index * BurstsEach, BurstsEach).Select(burst => (ending, Bursts[burst % Bursts.Length])));
            var failures = 0;
            foreach (var (ending, burst) in trials)
            {
                string? fault;
                try
                {
                    fault = Try(given.GetRequiredValue(program), ending, burst.Taps, burst.Spacing);
                }
                catch (DriverException error)
                {
                    fault = error.Message;
                }
                Console.WriteLine($"{burst.Taps} taps {burst.Spacing} s apart at {ending}: {fault ?? "nothing beneath was pressed"}");
                failures += fault is null ? 0 : 1;
            }
            Console.WriteLine($"taps: {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? Try(FileInfo program, Ending ending, int taps, double spacing)
    {
        Walk walk;
        Vector2 point;
        List<string> pressed;
        using (var game = Driver.Start(ending.Save, new DriverOptions { Seed = Seed }))
        {
            walk = new Walk(game);
            point = ending.Lead(walk);
            pressed = Traced(() => game.Click(point, taps, spacing).Wait(SettleSeconds));
        }
        if (Fault(pressed, ending) is { } inDriver)
        {
            return $"in the driver, {inDriver}";
        }

        using var window = new RealWindow(program, ending.Save, Seed);
        foreach (var (step, pause) in walk.Steps)
        {
            window.Click(step);
            Thread.Sleep(TimeSpan.FromSeconds(pause));
        }
        var before = window.Presses().Count;
        window.Click(point, taps, spacing);
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        return Fault(window.Presses()[before..], ending) is { } inWindow ? $"in the window, {inWindow}" : null;
    }

    private static string? Fault(List<string> pressed, Ending ending) =>
        pressed.Count == 0 ? "the burst pressed nothing"
        : !ending.Closing.Contains(pressed[0]) ? $"the burst began on {pressed[0]}"
        : pressed.FirstOrDefault(name => !ending.Closing.Contains(name)) is { } beneath ? $"{beneath} was pressed"
        : null;

    /// <summary>The names of what the presses fell on, in the driver.</summary>
    private static List<string> Traced(Action play)
    {
        var (sink, pressed) = (Log.Sink, new List<string>());
        (Log.Sink, Pointer.Traced) = (line => pressed.AddRange(RealWindow.PressIn(line)), true);
        try
        {
            play();
        }
        finally
        {
            (Log.Sink, Pointer.Traced) = (sink, false);
        }
        return pressed;
    }
}
