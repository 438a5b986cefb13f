using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>A drawing at one size in pixels. Another thread starts on it at once; whoever needs it first waits for it.</summary>
internal sealed class Raster
{
    /// <summary>A larger picture is painted in bands of about this size, side by side.</summary>
    private const int PixelsPerBand = 1 << 18;

    private readonly Lazy<SKImage> image;
    private volatile bool ready;

    // Before the first painter starts: painting is what would otherwise spread the heap over many threads.
    static Raster() => NativeHeap.KeepSmall();

    public Raster(RasterSet set, int width, int height, bool mirrored)
    {
        (Set, Width, Height, Mirrored) = (set, width, height, mirrored);
        image = new Lazy<SKImage>(Paint);
        // An error stays in the lazy value, and is thrown again on the game's thread when that asks for the image.
        Task.Run(() => image.Value).ContinueWith(_ => ready = true, TaskContinuationOptions.ExecuteSynchronously);
    }

    public RasterSet Set { get; }

    public int Width { get; }

    public int Height { get; }

    public bool Mirrored { get; }

    public long Bytes => 4L * Width * Height;

    public long LastUsed { get; set; }

    /// <summary>Whether <see cref="Image"/> can be had without waiting.</summary>
    public bool IsReady => ready || image.IsValueCreated;

    public SKImage Image => image.Value;

    private SKImage Paint()
    {
        using var bitmap = new SKBitmap(Width, Height);
        var rows = Math.Max(1, PixelsPerBand / Width);
        Parallel.For(0, (Height + rows - 1) / rows, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * rows, Width, rows));
            canvas.Clear();
            canvas.Translate(Mirrored ? Width : 0, 0);
            canvas.Scale(Width / Set.Size.X * (Mirrored ? -1 : 1), Height / Set.Size.Y);
            Set.Paint(canvas);
        });
        // Immutable pixels are shared with the image instead of being copied.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
