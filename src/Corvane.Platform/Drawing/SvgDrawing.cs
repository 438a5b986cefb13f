using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// The drawing of an SVG file, read when it is first painted and let go when none of its bitmaps is left: read, every
/// picture of the game would hold a few hundred megabytes, and most of them are seen only now and then.
/// </summary>
internal sealed class SvgDrawing(Func<Stream> open)
{
    private readonly Lock gate = new();
    private SKPicture? picture;
    private int painters;
    private bool unwanted;

    /// <summary>Paints the drawing with a corner at the origin. Called on other threads, and on several at once.</summary>
    public void Paint(SKCanvas canvas, Vector2 corner)
    {
        SKPicture drawn;
        lock (gate)
        {
            if (picture is null)
            {
                using var file = open();
                picture = SvgFile.Read(file);
            }
            (drawn, unwanted) = (picture, false);
            painters++;
        }
        try
        {
            canvas.DrawPicture(drawn, -corner.X, -corner.Y);
        }
        finally
        {
            lock (gate)
            {
                if (--painters == 0 && unwanted)
                {
                    Release();
                }
            }
        }
    }

    /// <summary>Frees the drawing now, or as soon as the paintings of it under way are done.</summary>
    public void LetGo()
    {
        lock (gate)
        {
            if (painters == 0)
            {
                Release();
            }
            else
            {
                unwanted = true;
            }
        }
    }

    private void Release()
    {
        picture?.Dispose();
        (picture, unwanted) = (null, false);
    }
}
