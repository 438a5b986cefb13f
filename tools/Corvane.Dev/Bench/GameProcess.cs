using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvane.Dev;

/// <summary>The real game in a process of its own, drawing in software on the display that the tool was given.</summary>
internal sealed partial class GameProcess : IDisposable
{
    // What the game's log says, of its window.
    public const string FirstFrame = "First frame shown.", OutOfSight = "Window out of sight", InSight = "Window in sight";

    private const string GameTitle = "Corvane";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly Stopwatch clock;
    private readonly Process game;

    public GameProcess(FileInfo program, Save save)
    {
        save.WriteTo(folder.Path);
        clock = Stopwatch.StartNew();
        game = Process.Start(Launch(program, folder.Path))!;
    }

    /// <summary>How every tool starts the built program: offline, on a data folder, drawing in software.</summary>
    /// <param name="more">Further arguments of the program's command line.</param>
    public static ProcessStartInfo Launch(FileInfo program, string dataFolder, params string[] more) =>
        new("dotnet", [program.FullName, "--offline", "--data-dir", dataFolder, .. more])
        {
            Environment = { ["CORVANE_RENDERER"] = "software" },
        };

    /// <summary>Since the process was started.</summary>
    public TimeSpan Age => clock.Elapsed;

    /// <summary>Waits for a line of the log that says this, after the lines already seen, and returns it.</summary>
    public string WaitForLog(string text, ref int seen)
    {
        for (var deadline = Age + Patience; ; Thread.Sleep(5))
        {
            var lines = ReadLog();
            for (; seen < lines.Length; seen++)
            {
                if (lines[seen].Contains(text, StringComparison.Ordinal))
                {
                    return lines[seen++];
                }
            }
            if (game.HasExited || Age > deadline)
            {
                throw new DriverException($"The game never logged \"{text}\".");
            }
        }
    }

    /// <summary>The share of one core that the process uses over some seconds.</summary>
    public double CoreShare(TimeSpan span)
    {
        var (before, start) = (ProcessorTime(), Age);
        Thread.Sleep(span);
        return (ProcessorTime() - before) / (Age - start);
    }

    /// <summary>Asks the display to do something to the game's window, such as "windowunmap".</summary>
    public void Window(string command)
    {
        var window = Run("search", "--name", $"^{GameTitle}$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (var id in window)
        {
            Run(command, id);
        }
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>The count in a line of the log such as "Window out of sight, 301 frames drawn."</summary>
    public static long FramesDrawn(string line) => long.Parse(FramesDrawnCount().Match(line).Groups[1].Value);

    private static string Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new DriverException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    [GeneratedRegex(@"(\d+) frames drawn")]
    private static partial Regex FramesDrawnCount();

    private string[] ReadLog()
    {
        var log = Path.Combine(folder.Path, "corvane.log");
        if (!File.Exists(log))
        {
            return [];
        }
        using var lines = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // The last piece may be a line still being written.
        return lines.ReadToEnd().Split('\n')[..^1];
    }

    /// <summary>The processor time that the process has had, in user and kernel mode, as the kernel counts it.</summary>
    private TimeSpan ProcessorTime()
    {
        // /proc counts in ticks of a hundredth of a second; the command's name, in brackets, may hold spaces.
        const int TicksPerSecond = 100, UserTime = 11, KernelTime = 12;
        var stat = File.ReadAllText($"/proc/{game.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return TimeSpan.FromSeconds((long.Parse(fields[UserTime]) + long.Parse(fields[KernelTime])) / (double)TicksPerSecond);
    }
}
