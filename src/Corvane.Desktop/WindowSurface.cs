namespace Corvane.Desktop;

/// <summary>A native window, hidden at first, with a canvas that shows in it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private SKSurface? surface;

    public SDL_Window* Window { get; } = window;

    /// <summary>In pixels.</summary>
    public SKSizeI Size { get; private set; }

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>Follows the window's size.</summary>
    /// <returns>Whether it has changed.</returns>
    public bool Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (size == Size)
        {
            return false;
        }
        Size = size;
        surface?.Dispose();
        surface = CreateSurface() ?? throw new InvalidOperationException($"Cannot draw on {width}×{height} pixels.");
        return true;
    }

    public void Present() => Present(surface!);

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(Window);
    }

    /// <summary>Null if the system refuses.</summary>
    protected static SDL_Window* CreateWindow(SKSizeI size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        GameWindow.Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    protected abstract SKSurface? CreateSurface();

    protected abstract void Present(SKSurface drawn);

    /// <summary>Frees whatever must go before the window does.</summary>
    protected virtual void Release()
    {
    }
}
