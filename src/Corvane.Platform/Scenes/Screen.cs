namespace Corvane.Platform.Scenes;

/// <summary>The screen as the game sees it: a canvas of fixed size with its origin in the centre and y up.</summary>
public static class Screen
{
    public const float Width = 1242;
    public const float Height = 2208;

    /// <summary>The lowest y that no notch or system bar covers. A desktop window has neither.</summary>
    public const float SafeAreaBottom = 0;
}

/// <summary>The canvas fitted into a window, with bars where the shapes differ.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight, float Scale)
{
    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, PixelWidth / 2f, PixelHeight / 2f);

    public static Viewport Fit(int width, int height) =>
        new(width, height, Math.Min(Math.Max(width, 1) / Screen.Width, Math.Max(height, 1) / Screen.Height));

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, CanvasToPixels);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / Scale;
}
