using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Game.Scenes;
using Corvane.Platform.Network;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>How a driven game differs from the usual one.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en";

    public GameSettings Settings { get; init; } = new();

    /// <summary>In place of the simulated network.</summary>
    public IHttp? Http { get; init; }

    public float FrameSeconds { get; init; } = 0.02f;

    /// <summary>Whether links open. They are still listed in <see cref="Driver.OpenedLinks"/> when they do not.</summary>
    public bool HasBrowser { get; init; } = true;

    /// <summary>How long the game runs before the driver is handed over, for curtains to lift.</summary>
    public float SettleSeconds { get; init; } = 1;
}

/// <summary>What the driver was told to do cannot be done as a player would do it.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Plays the real game without a window, on simulated time, through pointer events.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DriverOptions options;
    private readonly Func<SaveStore>? reopen;
    private SaveStore store;
    private int starts;

    private Driver(SaveStore store, DriverOptions options, Func<SaveStore>? reopen = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (this.store, this.options, this.reopen) = (store, options, reopen);
        App = Launch();
    }

    /// <summary>After every frame, the watchers look; one that throws ends the play.</summary>
    public event Action? Framed;

    public App App { get; private set; }

    public SimulatedWorld World { get; } = new();

    /// <summary>The links that the game has asked the browser to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>If set, every frame is drawn onto it.</summary>
    public SKCanvas? Canvas { get; set; }

    public string SceneName => App.Scene.Name;

    /// <summary>The save as it stands.</summary>
    public Save Save => Save.Of(store);

    public static Driver Start(Save save, DriverOptions? options = null) => Start(save.ToStore(), options);

    /// <summary>Plays on a store of the caller's, such as one on disk.</summary>
    public static Driver Start(SaveStore store, DriverOptions? options = null) => new Driver(store, options ?? new()).Settle();

    /// <summary>
    /// Plays on a store that is opened afresh, from its file, at every start: each time away the game is closed, the store
    /// with it, and the save must read back from the disk just as it was written. The driver disposes the last store.
    /// </summary>
    public static Driver Start(Func<SaveStore> open, DriverOptions? options = null) =>
        new Driver(open(), options ?? new(), open).Settle();

    /// <summary>Starts the game and goes straight to a scene of the caller's, which has a registry, layers and sound.</summary>
    public static Driver Stage(Action<Scene> build, Save? save = null, DriverOptions? options = null)
    {
        const string Name = "Stage";
        SceneCatalogue.Add(Name, build);
        var driver = new Driver((save ?? Saves.AfterTutorial).ToStore(), options ?? new());
        Scene.Load(Name);
        return driver.Frame();
    }

    public Driver Frame() => Frame(Canvas);

    /// <summary>Runs one frame with drawing, and throws the picture away.</summary>
    public Driver DrawFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Viewport.PixelWidth, App.Viewport.PixelHeight));
        return Frame(surface.Canvas);
    }

    /// <summary>Lets some seconds of real time pass.</summary>
    public Driver Wait(double seconds)
    {
        for (var frames = (long)Math.Round(seconds / options.FrameSeconds); frames > 0; frames--)
        {
            Frame();
        }
        return this;
    }

    public Driver WaitUntil(
        Func<bool> condition, double atMost = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var until = Time.Real + atMost; !condition(); Frame())
        {
            if (Time.Real > until)
            {
                throw new DriverException($"Waited {atMost} s in vain for {what}. The screen:\n{Tree()}");
            }
        }
        return this;
    }

    /// <summary>Waits until a target can be tapped.</summary>
    public Driver WaitFor(string target, double atMost = 30) => WaitUntil(() => CanTap(target), atMost, target);

    public Driver WaitForScene(string name, double atMost = 30) =>
        WaitUntil(() => SceneName == name, atMost, $"the scene {name}");

    /// <summary>Quits, lets the time pass, and starts again.</summary>
    public Driver Away(TimeSpan time)
    {
        App.Dispose();
        store.Rollback();
        if (reopen is not null)
        {
            Reopen(reopen);
        }
        World.Now += time;
        App = Launch();
        return Settle();
    }

    public Driver Restart() => Away(TimeSpan.Zero);

    /// <summary>Runs code of the caller's between two frames, to set up what taps cannot.</summary>
    public Driver Do(Action action)
    {
        action();
        return Frame();
    }

    public Driver Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, App.Capture());
        return this;
    }

    public void Dispose()
    {
        App.Dispose();
        if (reopen is not null)
        {
            store.Dispose();
        }
        folder.Dispose();
    }

    private Driver Frame(SKCanvas? canvas)
    {
        World.Now += TimeSpan.FromSeconds(options.FrameSeconds);
        App.Frame(options.FrameSeconds, canvas);
        Framed?.Invoke();
        return this;
    }

    private void Reopen(Func<SaveStore> open)
    {
        var written = Save;
        store.Dispose();
        store = open();
        if (written.FirstDifference(Save) is { } difference)
        {
            throw new DriverException($"The save reads back from the disk otherwise than it was written: {difference}.");
        }
    }

    private Driver Settle() => Frame().Wait(options.SettleSeconds);

    private App Launch() => CorvaneGame.Start(new HostServices
    {
        Store = store,
        Http = options.Http ?? World,
        Clock = World,
        Seed = options.Seed + starts++ * 7919,
        SystemLanguage = options.SystemLanguage,
        DataFolder = folder.Path,
        OpenLink = link =>
        {
            OpenedLinks.Add(link);
            return options.HasBrowser;
        },
    }, options.Settings);
}
