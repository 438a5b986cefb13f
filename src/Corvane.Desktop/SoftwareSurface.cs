/*
 * Shows frames without OpenGL: Skia draws in the bitmap that CreateSurface makes, and Present
 * converts it into the window's own SDL surface. GameWindow turns to this class when it has no
 * GlSurface, so Create throws if no window opens, as nothing is left to try.
 */
namespace Corvane.Desktop;

/// <summary>Draws in memory and copies each frame to the window.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface(window)
{
    public static SoftwareSurface Create(SKSizeI size)
    {
        // These two can show plain pixels, which SDL would otherwise send through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }
        var window = CreateWindow(size);
        return window != null
            ? new SoftwareSurface(window)
            : throw new InvalidOperationException($"Cannot open a window: {SDL_GetError()}");
    }

    protected override SKSurface? CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888));

    protected override void Present(SKSurface drawn)
    {
        // Asked for anew at each frame, because a resize makes the old surface invalid.
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
        {
            throw new InvalidOperationException($"Cannot draw in the window: {SDL_GetError()}");
        }
        using var pixels = drawn.PeekPixels();
        // The window may have been resized since Refit, so only the shared area is copied: of 540
        // pixels drawn for a window now 500 wide, 500.
        SDL_ConvertPixels(
            Math.Min(Size.Width, target->w), Math.Min(Size.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }
}
