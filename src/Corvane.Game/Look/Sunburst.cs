/*
 * Paints a disc of fading rays for one sprite that all instances share, while each instance turns
 * its own image of it once it is activated.
 */
using SkiaSharp;

namespace Corvane.Game.Look;

/// <summary>Golden rays that turn slowly behind something splendid.</summary>
public sealed class Sunburst : Box
{
    private const int RayCount = 14;
    private const float Radius = 256;
    private const float SecondsPerTurn = 24;

    private static readonly Sprite Rays = new(nameof(Sunburst), new Vector2(2 * Radius), Paint);

    private readonly Image rays;
    private Tween? turning;

    public Sunburst(float size) => rays = Add(Picture(Rays, size));

    /// <summary>
    /// The tween is kept, so a later activation does not start a second one. A turn ends at 360
    /// degrees, which looks the same as 0, so the loop shows no jump.
    /// </summary>
    protected override void OnActivated() =>
        turning ??= new Tween(this, SecondsPerTurn, t => rays.Rotation = 360 * t).Looping().Play();

    private static void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(Radius, Radius);
        using var fade = SKShader.CreateRadialGradient(
            centre, Radius, [Palette.GoldText.WithAlpha(0.8f), Palette.Trim.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var ray = 0; ray < RayCount; ray++)
        {
            // With 14 rays, each starts 25.7 degrees after the last and sweeps 12.9, so rays and
            // gaps are equally wide.
            canvas.DrawArc(SKRect.Create(2 * Radius, 2 * Radius), ray * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
        }
        // The shader still supplies the colour, so only the alpha counts here: the disc adds the
        // same gradient at 110/255 strength, in the gaps too.
        paint.Color = SKColors.White.WithAlpha(110);
        canvas.DrawCircle(centre, Radius, paint);
    }
}
