using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// The bitmaps of one vector drawing, each made at a size at which it is shown. A size that only passes by, as in a zoom,
/// borrows the nearest bitmap instead of getting its own, and so does a size whose bitmap is still being painted.
/// </summary>
/// <param name="paint">Called on other threads, and on several at once.</param>
internal sealed class RasterSet(Vector2 size, Action<SKCanvas> paint)
{
    private const long LeastBudgetBytes = 64 << 20;
    private const int BudgetInScreens = 18;
    private const int LargestSide = 4096;
    private const int FramesUntilSteady = 3;
    private const int WantedSizesKept = 6;

    // By what factor a borrowed bitmap may be too large or too small.
    private const float RestlessMisfit = 1.4f, PassingMisfit = 2.2f, StandInMisfit = 3;

    private static readonly List<Raster> All = [];
    private static long totalBytes;
    private static long drawing;

    private readonly List<Raster> rasters = [];
    private readonly List<(int Width, int Height, long First, long Last)> wanted = [];

    public Vector2 Size => size;

    public Action<SKCanvas> Paint => paint;

    public bool IsEmpty => rasters.Count == 0;

    /// <summary>Called when the last bitmap is dropped, to let go of what paints them.</summary>
    public Action? Emptied { get; set; }

    /// <summary>Starts the next drawn frame, first dropping the bitmaps longest unused if there are too many.</summary>
    public static void BeginFrame(SKSizeI screen)
    {
        drawing++;
        var budget = Math.Max(LeastBudgetBytes, 4L * screen.Width * screen.Height * BudgetInScreens);
        if (totalBytes <= budget)
        {
            return;
        }
        All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        while (totalBytes > budget * 3 / 4 && All[^1] is { IsReady: true } oldest && oldest.LastUsed < drawing - 2)
        {
            All.RemoveAt(All.Count - 1);
            oldest.Set.rasters.Remove(oldest);
            totalBytes -= oldest.Bytes;
            oldest.Image.Dispose();
            if (oldest.Set.IsEmpty)
            {
                oldest.Set.Emptied?.Invoke();
            }
        }
    }

    /// <param name="exact">Whether to make a bitmap of just this size at once; null if a near size will always do.</param>
    public Raster Get(int width, int height, bool mirrored, bool? exact)
    {
        var excess = Math.Max(1f, Math.Max(width, height) / (float)LargestSide);
        (width, height) = (Math.Max(1, (int)(width / excess)), Math.Max(1, (int)(height / excess)));
        var (nearest, misfit) = Nearest(width, height, mirrored, onlyReady: false);
        if (nearest is null || misfit > (exact is null ? RestlessMisfit : PassingMisfit)
            || (misfit > 1 && exact is { } now && (now || IsSteady(width, height))))
        {
            nearest = Order(width, height, mirrored);
        }
        nearest.LastUsed = drawing;
        if (nearest.IsReady || exact == true
            || Nearest(width, height, mirrored, onlyReady: true) is not ({ } standIn, <= StandInMisfit))
        {
            return nearest;
        }
        standIn.LastUsed = drawing;
        return standIn;
    }

    private static float Misfit(float have, float want) => Math.Max(have / want, want / have);

    private (Raster? Raster, float Misfit) Nearest(int width, int height, bool mirrored, bool onlyReady)
    {
        (Raster? Raster, float Misfit) nearest = (null, float.MaxValue);
        foreach (var raster in rasters)
        {
            var misfit = Math.Max(Misfit(raster.Width, width), Misfit(raster.Height, height));
            if (misfit < nearest.Misfit && raster.Mirrored == mirrored && (!onlyReady || raster.IsReady))
            {
                nearest = (raster, misfit);
            }
        }
        return nearest;
    }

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

    private Raster Order(int width, int height, bool mirrored)
    {
        var raster = new Raster(this, width, height, mirrored) { LastUsed = drawing };
        rasters.Add(raster);
        All.Add(raster);
        totalBytes += raster.Bytes;
        return raster;
    }
}
