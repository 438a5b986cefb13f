namespace Corvane.Platform.Widgets;

/// <summary>Children on top of each other, centred unless they say otherwise.</summary>
public class Box : Widget
{
    public Box(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>A plain colour behind the children.</summary>
    public Color Background { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Background.A > 0)
        {
            painter.FillRect(Vector2.Zero, Size, Background);
        }
        base.Draw(painter);
    }
}
