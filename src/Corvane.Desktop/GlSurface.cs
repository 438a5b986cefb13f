using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window) : WindowSurface(window)
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // Drivers that imitate a graphics card on the processor, at a higher cost than drawing there directly.
    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic", "Basic Render"];

    private SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? skia;

    /// <summary>Null without OpenGL or, unless <paramref name="evenImitated"/>, without a graphics card.</summary>
    public static GlSurface? TryCreate(SKSizeI size, bool evenImitated)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var surface = new GlSurface(CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (surface.Window != null && surface.Start(evenImitated))
        {
            return surface;
        }
        surface.Dispose();
        return null;
    }

    protected override SKSurface? CreateSurface()
    {
        var framebuffer = new GRGlFramebufferInfo(0, GlRgba8);
        using var target = new GRBackendRenderTarget(Size.Width, Size.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Present(SKSurface drawn)
    {
        skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        // Cached pictures may outlive the window; they must not reach for its textures then.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }
    }

    // GLX hands out a pointer for any name at all, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    private bool Start(bool evenImitated)
    {
        context = SDL_GL_CreateContext(Window);
        if (context == null)
        {
            return false;
        }
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        Log.Write($"OpenGL: {renderer}");
        if (!evenImitated && Imitations.Any(renderer.Contains))
        {
            return false;
        }
        // The frame pacer sets the rate; waiting for the display as well would halve it now and then.
        SDL_GL_SetSwapInterval(0);
        functions = GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
        return skia is not null;
    }
}
