/*
 * Seconds writes a save into a temporary folder, and Launch starts the game on it and polls the
 * log there until the first frame is reported. The process is ended before Launch returns, so the
 * folder is removed only afterwards.
 */
using System.Diagnostics;

namespace Corvane.Dev;

/// <summary>Times the real game, from the start of its process until its log tells of the first frame in the window.</summary>
internal static class LaunchTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double Seconds(FileInfo program, Save save)
    {
        using var folder = new TempFolder();
        save.WriteTo(folder.Path);
        return Launch(program, folder.Path);
    }

    private static double Launch(FileInfo program, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [program.FullName, "--offline", "--data-dir", folder]);
        start.Environment["CORVANE_RENDERER"] = "software";
        // The clock starts before the process, so creating it counts towards the figure.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasDrawn(Path.Combine(folder, "corvane.log")))
            {
                // The wait doubles as the pause between polls and as the check for an early exit,
                // so the figure can run a few milliseconds late.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                {
                    throw new DriverException("The game showed no frame.");
                }
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }
        // Sharing for reading and writing lets the log be opened while the game still has it open
        // to write.
        using var lines = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.ReadToEnd().Contains("First frame shown.");
    }
}
