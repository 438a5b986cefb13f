using System.Diagnostics;

namespace Corvane.Dev.Taps;

/// <summary>
/// The desktop program in its own window on the display it was given, clicked by the display's own tool as a mouse
/// would click it. It plays on a save of the caller's, and logs what each press fell on.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private const string Title = "Corvane";

    /// <summary>What the game logs once the home has its clock and is being played.</summary>
    private const string HomeStarted = "Trusted clock";

    private const string TraceVariable = "CORVANE_TRACE_PRESSES", Pressed = "Pressed: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), SettleTime = TimeSpan.FromSeconds(2);

    private readonly TempFolder folder = new();
    private readonly Process game;
    private readonly string window;
    private readonly Viewport viewport;

    public RealWindow(FileInfo program, Save save, int seed)
    {
        save.WriteTo(folder.Path);
        var start = new ProcessStartInfo("dotnet",
            [program.FullName, "--offline", "--seed", $"{seed}", "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            Environment = { ["CORVANE_RENDERER"] = "software", ["SDL_AUDIO_DRIVER"] = "dummy", [TraceVariable] = "1" },
        };
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        WaitFor(() => ReadLog().Contains(HomeStarted, StringComparison.Ordinal) ? "" : null, "the home to start");
        window = WaitFor(() => Xdotool("search", "--onlyvisible", "--name", $"^{Title}$").Split('\n')[0] is
        { Length: > 0 } found ? found : null, "the window");
        // The home's curtain lifts, and its first plates settle.
        Thread.Sleep(SettleTime);
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        viewport = Viewport.Fit(int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
    }

    /// <summary>
    /// Clicks at a point of the canvas, so many times with so many seconds between, in one go of the display's tool so
    /// that the spacing holds.
    /// </summary>
    public void Click(Vector2 point, int times = 1, double spacing = 0)
    {
        var pixel = viewport.ToPixels(point);
        Xdotool("mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}",
            "click", "--repeat", $"{times}", "--delay", $"{(int)(spacing * 1000)}", "1");
    }

    /// <summary>The names of what each press so far fell on, as the game logged them.</summary>
    public List<string> Presses() => [.. ReadLog().Split('\n').SelectMany(PressIn)];

    /// <summary>The name in a line of the log that tells of a press, if it is one.</summary>
    public static IEnumerable<string> PressIn(string line) =>
        line.IndexOf(Pressed, StringComparison.Ordinal) is >= 0 and var at ? [line[(at + Pressed.Length)..].TrimEnd()] : [];

    private string ReadLog()
    {
        var log = Path.Combine(folder.Path, "corvane.log");
        if (!File.Exists(log))
        {
            return "";
        }
        using var lines = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.ReadToEnd();
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill();
            game.WaitForExit();
        }
        game.Dispose();
        folder.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private string WaitFor(Func<string?> found, string what)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(50))
        {
            if (game.HasExited)
            {
                throw new DriverException($"The game ended while waiting for {what}:\n{ReadLog()}");
            }
            if (found() is { } value)
            {
                return value;
            }
        }
        throw new DriverException($"Waited in vain for {what}:\n{ReadLog()}");
    }
}
