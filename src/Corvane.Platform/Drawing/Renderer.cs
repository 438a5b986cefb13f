using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>Draws a scene: the world's visuals sorted by order and depth, then the interface in tree order.</summary>
internal sealed class Renderer
{
    private static readonly SKNoDrawCanvas Rehearsal = new(short.MaxValue, short.MaxValue);

    private readonly Painter painter = new();
    private readonly List<Entry> entries = [];

    public void Draw(Scene scene, SKCanvas canvas, Viewport viewport, bool exact)
    {
        var corner = viewport.ToPixels(new Vector2(-Screen.Width, Screen.Height) / 2);
        var visible =
            SKRectI.Round(SKRect.Create(corner.X, corner.Y, Screen.Width * viewport.Scale, Screen.Height * viewport.Scale));
        if (visible.Width < viewport.PixelWidth || visible.Height < viewport.PixelHeight)
        {
            canvas.Clear(SKColors.Black);
        }
        RasterSet.BeginFrame(visible.Size);

        var camera = scene.Camera;
        var view = Matrix3x2.CreateTranslation(-camera.Position - camera.ShakeOffset) * Matrix3x2.CreateScale(camera.Zoom);
        Collect(scene.World, view * viewport.CanvasToPixels, 0, 1);
        entries.Sort(static (a, b) => (a.Visual.Order, b.Z, a.Index).CompareTo((b.Visual.Order, a.Z, b.Index)));

        // A rehearsal orders every bitmap that the frame lacks, so that they are painted together and not one after another.
        Paint(Rehearsal);
        Paint(canvas);
        entries.Clear();

        void Paint(SKCanvas target)
        {
            var saved = target.Save();
            target.ClipRect(visible);
            target.Clear(camera.Background);
            painter.Begin(target, visible, exact);
            foreach (var entry in entries)
            {
                entry.Visual.Render(painter, entry.ParentMatrix, entry.ParentAlpha);
            }
            scene.Interface.Render(painter, viewport.CanvasToPixels, 1);
            target.RestoreToCount(saved);
        }
    }

    private void Collect(Node node, Matrix3x2 parentMatrix, float z, float alpha)
    {
        if (!node.IsActive || node.Alpha <= 0)
        {
            return;
        }
        z += node.Z;
        if (node is Visual visual)
        {
            entries.Add(new Entry(visual, parentMatrix, alpha, z, entries.Count));
        }
        // A widget in the world, such as a health bar, draws its own children.
        if (node is not Widget && node.Children.Count > 0)
        {
            var matrix = node.LocalMatrix * parentMatrix;
            for (var i = 0; i < node.Children.Count; i++)
            {
                Collect(node.Children[i], matrix, z, alpha * node.Alpha);
            }
        }
    }

    private readonly record struct Entry(Visual Visual, Matrix3x2 ParentMatrix, float ParentAlpha, float Z, int Index);
}
