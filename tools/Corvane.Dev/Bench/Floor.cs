/*
 * Draws a fixed scene whose cost serves as the unit for the frame targets in Workload, which are
 * multiples of it. The sprite, font and paint are made once and reused by each Draw until Dispose,
 * which keeps their creation out of the drawing. Changing how much is drawn here shifts what those
 * multiples demand.
 */
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>The yardstick for frame times: 400 sprites, 20 panels with text and a tint, drawn with nothing but Skia.</summary>
internal sealed class Floor : IDisposable
{
    private const int Sprites = 400, SpriteSide = 48, Panels = 20;

    private readonly SKImage sprite = Disc();
    private readonly SKFont font = new(SKTypeface.Default, 20);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private int frame;

    public void Draw(SKCanvas canvas)
    {
        var (width, height) = (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        frame++;
        canvas.Clear(SKColors.SeaGreen);
        for (var i = 0; i < Sprites; i++)
        {
            // The remainders wrap sprites inside the canvas, which must be larger than a sprite
            // both ways. At 540 by 960, sprite 10 in frame 10 lands at x = 380 and y = 917 % 912 =
            // 5.
            var (x, y) = ((i * 37.3f + frame * 0.7f) % (width - SpriteSide), i * 91.7f % (height - SpriteSide));
            canvas.DrawImage(sprite, x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }
        for (var i = 0; i < Panels; i++)
        {
            // Two columns of ten rows, in whole numbers: at 540 by 960, panel 3 starts at 20 + 270
            // across and 20 + 96 down.
            var panel = SKRect.Create(20 + i % 2 * width / 2, 20 + i / 2 * height / 10, 230, 60);
            paint.Color = SKColors.MidnightBlue.WithAlpha(220);
            canvas.DrawRoundRect(panel, 12, 12, paint);
            paint.Color = SKColors.White;
            canvas.DrawText("Training Grounds Lv.2", panel.Left + 10, panel.MidY, SKTextAlign.Left, font, paint);
        }
        canvas.DrawColor(SKColors.Navy.WithAlpha(80), SKBlendMode.SrcOver);
    }

    public void Dispose()
    {
        sprite.Dispose();
        font.Dispose();
        paint.Dispose();
    }

    private static SKImage Disc()
    {
        const float Radius = SpriteSide / 2f;
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSide, SpriteSide));
        using var gold = new SKPaint { IsAntialias = true, Color = SKColors.Goldenrod };
        surface.Canvas.DrawCircle(Radius, Radius, Radius, gold);
        // The snapshot outlives the surface disposed here, and Dispose releases it.
        return surface.Snapshot();
    }
}
