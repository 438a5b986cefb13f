using Corvane.Platform.Storage;
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>The running game: its scene and its frame loop. A host feeds it time and input and lends it a canvas.</summary>
public sealed class App : IDisposable
{
    /// <summary>A longer stall is cut to this, so that it does not become one huge step.</summary>
    public const float LongestFrame = 0.1f;

    private static App? current;

    private readonly HostServices host;
    private readonly Action<Scene> buildScene;
    private readonly Renderer renderer = new();
    private readonly PointerRouter pointer = new();
    private double fixedBacklog;

    /// <param name="buildScene">Fills an empty scene according to its name.</param>
    public App(HostServices host, Action<Scene> buildScene)
    {
        // The state is static, so a game that was left running must end here.
        current?.Dispose();
        current = this;
        this.host = host;
        this.buildScene = buildScene;
        Store.Current = host.Store;
        Rng.Seed(host.Seed);
        Time.Reset(host.Clock);
        Persistent.BecomeRoot();
        Scene = new Scene("");
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running.");

    public static HostServices Host => Current.host;

    public Scene Scene { get; private set; }

    /// <summary>Nodes below this one survive scene loads. They are not drawn.</summary>
    public Node Persistent { get; } = new("Persistent");

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A quick tap made now would go nowhere: a window that took every press has just closed.</summary>
    public bool DropsPresses => pointer.IsQuiet;

    public bool QuitRequested { get; private set; }

    /// <summary>Where the canvas lies in the window.</summary>
    public Viewport Viewport { get; private set; } = Viewport.Fit(540, 960);

    internal Scheduler Scheduler { get; } = new();

    internal PointerRouter Pointer => pointer;

    internal string? NextScene { get; set; }

    public void Quit() => QuitRequested = true;

    public void Resize(int pixelWidth, int pixelHeight) => Viewport = Viewport.Fit(pixelWidth, pixelHeight);

    public void PointerDown(Vector2 pixel) => pointer.Queue(PointerAction.Down, Viewport.ToCanvas(pixel));

    public void PointerMove(Vector2 pixel) => pointer.Queue(PointerAction.Move, Viewport.ToCanvas(pixel));

    public void PointerUp(Vector2 pixel) => pointer.Queue(PointerAction.Up, Viewport.ToCanvas(pixel));

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 pixel, float notches) => pointer.Queue(PointerAction.Wheel, Viewport.ToCanvas(pixel), notches);

    /// <summary>
    /// Runs one frame, drawing it if there is a canvas. Its writes are saved together, or on an error not at all.
    /// </summary>
    public void Frame(float realSeconds, SKCanvas? canvas)
    {
        try
        {
            Time.Advance(Math.Clamp(realSeconds, 0, LongestFrame));
            Scheduler.StartNewComponents();
            pointer.Dispatch(Scene);
            RunFixedSteps();
            Scheduler.Update();
            if (canvas is not null)
            {
                renderer.Draw(Scene, canvas, Viewport, exact: false);
            }
            Scheduler.EndFrame();
            ChangeScene();
            host.Store.Commit();
        }
        catch
        {
            host.Store.Rollback();
            throw;
        }
    }

    /// <summary>The scene as it stands, at the window's size, as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Viewport.PixelWidth, Viewport.PixelHeight));
        renderer.Draw(Scene, surface.Canvas, Viewport, exact: true);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Does now the scene change that would otherwise wait for the end of the frame.</summary>
    public void ChangeScene()
    {
        if (NextScene is not { } name)
        {
            return;
        }
        NextScene = null;
        Scene.Close();
        // After the close, whose windows all vanish: the new scene owes the old one's taps nothing.
        pointer.Forget();
        Scheduler.RemoveDestroyed();
        Scene = new Scene(name);
        buildScene(Scene);
        Scene.Open();
    }

    public void Dispose()
    {
        if (current == this)
        {
            Scene.Close();
            Persistent.Destroy();
            current = null;
        }
    }

    private void RunFixedSteps()
    {
        const double Rounding = 1e-6;
        for (fixedBacklog += Time.Delta; fixedBacklog >= Time.FixedStep - Rounding; fixedBacklog -= Time.FixedStep)
        {
            Scheduler.FixedUpdate();
            Scene.RaiseFixedStepped();
        }
    }
}
