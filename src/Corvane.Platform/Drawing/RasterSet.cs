using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// The bitmaps of one vector drawing, each made at a size at which it is shown. A size that only passes by, as in a zoom,
/// borrows the nearest bitmap instead of getting its own.
/// </summary>
internal sealed class RasterSet(Vector2 size, Action<SKCanvas> paint)
{
    private const long BudgetBytes = 64 << 20;
    private const int LargestSide = 4096;
    private const int FramesUntilSteady = 3;
    private const int WantedSizesKept = 6;

    private static readonly List<Raster> All = [];
    private static long totalBytes;
    private static long drawing;

    private readonly List<Raster> rasters = [];
    private readonly List<(int Width, int Height, long First, long Last)> wanted = [];

    /// <summary>Starts the next drawn frame, first dropping the bitmaps longest unused if there are too many.</summary>
    public static void BeginFrame()
    {
        drawing++;
        if (totalBytes <= BudgetBytes)
        {
            return;
        }
        All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        while (totalBytes > BudgetBytes * 3 / 4 && All[^1] is var oldest && oldest.LastUsed < drawing - 2)
        {
            All.RemoveAt(All.Count - 1);
            oldest.Set.rasters.Remove(oldest);
            totalBytes -= oldest.Width * oldest.Height * 4L;
            oldest.Image.Dispose();
        }
    }

    /// <param name="exact">Whether to make a bitmap of just this size at once; null if a near size will always do.</param>
    public Raster Get(int width, int height, bool mirrored, bool? exact)
    {
        var excess = Math.Max(1f, Math.Max(width, height) / (float)LargestSide);
        (width, height) = (Math.Max(1, (int)(width / excess)), Math.Max(1, (int)(height / excess)));
        Raster? nearest = null;
        var leastMisfit = float.MaxValue;
        foreach (var raster in rasters)
        {
            var misfit = raster.Mirrored == mirrored ? Math.Max(Misfit(raster.Width, width), Misfit(raster.Height, height)) : float.MaxValue;
            if (misfit < leastMisfit)
            {
                (nearest, leastMisfit) = (raster, misfit);
            }
        }
        var tolerance = exact is null ? 1.4f : 2.2f;
        if (nearest is null || leastMisfit > tolerance || (leastMisfit > 1 && exact is { } now && (now || IsSteady(width, height))))
        {
            nearest = Rasterise(width, height, mirrored);
        }
        nearest.LastUsed = drawing;
        return nearest;
    }

    private static float Misfit(float have, float want) => Math.Max(have / want, want / have);

    private bool IsSteady(int width, int height)
    {
        for (var i = 0; i < wanted.Count; i++)
        {
            if (wanted[i].Width == width && wanted[i].Height == height)
            {
                // The cells of a walk come round only every few frames.
                var first = drawing - wanted[i].Last > 60 ? drawing : wanted[i].First;
                wanted[i] = (width, height, first, drawing);
                return drawing - first >= FramesUntilSteady;
            }
        }
        if (wanted.Count == WantedSizesKept)
        {
            wanted.RemoveAt(0);
        }
        wanted.Add((width, height, drawing, drawing));
        return false;
    }

    private Raster Rasterise(int width, int height, bool mirrored)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Translate(mirrored ? width : 0, 0);
        surface.Canvas.Scale(width / size.X * (mirrored ? -1 : 1), height / size.Y);
        paint(surface.Canvas);
        var raster = new Raster(this, surface.Snapshot(), width, height, mirrored);
        rasters.Add(raster);
        All.Add(raster);
        totalBytes += width * height * 4L;
        return raster;
    }

    internal sealed class Raster(RasterSet set, SKImage image, int width, int height, bool mirrored)
    {
        public RasterSet Set => set;

        public SKImage Image => image;

        public int Width => width;

        public int Height => height;

        public bool Mirrored => mirrored;

        public long LastUsed { get; set; }
    }
}
