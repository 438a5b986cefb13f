namespace Corvane.Platform.Drawing;

/// <summary>A node that draws. Drawing may be skipped for any frame, so it must never change the game.</summary>
public abstract class Visual : Node
{
    /// <summary>In the world, higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Tints what this node itself draws; a label's is the colour of its text.</summary>
    public Color Color { get; set; } = Color.White;

    internal virtual void Render(Painter painter, Matrix3x2 parentMatrix, float parentAlpha)
    {
        (painter.Matrix, painter.Alpha) = (LocalMatrix * parentMatrix, Alpha * parentAlpha);
        Draw(painter);
    }

    protected abstract void Draw(Painter painter);
}

/// <summary>A visual drawn by a function, for lines, rings, washes and other one-off shapes.</summary>
public sealed class Sketch(Action<Painter> draw) : Visual
{
    protected override void Draw(Painter painter) => draw(painter);
}
