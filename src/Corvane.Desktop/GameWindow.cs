using System.Numerics;
using Corvane.Game.Look;
using Corvane.Platform.Input;

namespace Corvane.Desktop;

/// <summary>The portrait window: shows the game's frames and passes the mouse on as its finger.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvane";

    /// <summary>An environment variable that settles how to draw, for troublesome drivers: "opengl" or "software".</summary>
    private const string RendererVariable = "CORVANE_RENDERER";

    /// <summary>An environment variable that, set to 1, has every press logged, so that a test can tell what it hit.</summary>
    private const string TraceVariable = "CORVANE_TRACE_PRESSES";

    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 480;
    private const int IconSize = 128;

    /// <summary>Hidden is what an unmapped window is, as by a window manager that keeps windows off screen.</summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly WindowSurface surface;
    private long framesDrawn;
    private bool wasUnseen;

    public GameWindow()
    {
        var size = FittingSize();
        var renderer = Environment.GetEnvironmentVariable(RendererVariable);
        var accelerated = renderer == "software" ? null : GlSurface.TryCreate(size, evenImitated: renderer == "opengl");
        surface = (WindowSurface?)accelerated ?? SoftwareSurface.Create(size);
        var drawing = accelerated is null ? "software" : "OpenGL";
        Log.Write($"Window: {size.Width}×{size.Height}, {SDL_GetCurrentVideoDriver()}, {drawing}");
        Pointer.Traced = Environment.GetEnvironmentVariable(TraceVariable) == "1";
        SDL_SetWindowMinimumSize(surface.Window, (int)(SmallestHeight * Aspect), SmallestHeight);
        SetIcon();
        SDL_ShowWindow(surface.Window);
    }

    public bool CloseRequested { get; private set; }

    /// <returns>False if there is no display to open a window on.</returns>
    public static bool ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Trying Wayland where there is none prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }
        // With no display, SDL may settle for a driver that shows nothing.
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    /// <summary>Hands the game its input and runs one frame, without drawing while the window cannot be seen.</summary>
    public void RunFrame(App app, float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Dispatch(next, app);
        }
        if (surface.Refit())
        {
            app.Resize(surface.Size.Width, surface.Size.Height);
        }

        var unseen = (SDL_GetWindowFlags(surface.Window) & Unseen) != 0;
        if (unseen != wasUnseen)
        {
            wasUnseen = unseen;
            Log.Write($"Window {(unseen ? "out of" : "in")} sight, {framesDrawn} frames drawn.");
        }
        if (unseen)
        {
            app.Frame(seconds, null);
            return;
        }
        app.Frame(seconds, surface.Canvas);
        surface.Present();
        framesDrawn++;
    }

    public void Dispose() => surface.Dispose();

    private static SKSizeI FittingSize()
    {
        SDL_Rect display;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var height = Math.Max(Math.Min(display.h, display.w / Aspect) * ShareOfDisplay, SmallestHeight);
        return new SKSizeI((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }

    private void Dispatch(in SDL_Event input, App app)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.PointerDown(Pixel(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.PointerUp(Pixel(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.PointerMove(Pixel(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Wheel(Pixel(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
        }
    }

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Window);

    private void SetIcon()
    {
        using var picture = Art.Get("icon/app").ToBitmap(IconSize);
        using var pixels = picture.PeekPixels();
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var straightAlpha = new SKImageInfo(icon->w, icon->h, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(straightAlpha, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(surface.Window, icon);
        SDL_DestroySurface(icon);
    }
}
