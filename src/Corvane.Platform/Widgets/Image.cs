namespace Corvane.Platform.Widgets;

/// <summary>How a picture meets its widget's rectangle.</summary>
public enum Fit
{
    /// <summary>As large as fits wholly.</summary>
    Contain,

    /// <summary>As small as covers it all; the rest is cut off.</summary>
    Cover,

    Stretch,

    /// <summary>At the picture's own size, with its pivot on the widget's origin. The widget takes no room.</summary>
    Pivot,
}

/// <summary>A picture, or with only a skin, a bar.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size && (Width is null || Height is null))
            {
                Invalidate();
            }
            field = value;
        }
    } = sprite;

    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Laid over the picture as strongly as its alpha says: a flash, or a silhouette.</summary>
    public Color Flash { get; set; }

    protected override Vector2 MeasureContent(float maxWidth) => Sprite is null || Fit == Fit.Pivot ? default
        : Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? Math.Min(1, maxWidth / Sprite.Size.X));

    protected override void Draw(Painter painter)
    {
        var clipped = FillAmount < 1 || Fit == Fit.Cover;
        if (clipped)
        {
            painter.PushClip(new Vector2((FillAmount - 1) * Size.X / 2, 0), Size with { X = Size.X * FillAmount }, ClipRadius);
        }
        base.Draw(painter);
        if (Sprite is not null)
        {
            var ratio = (Size - Padding.Total) / Sprite.Size;
            var (centre, scale) = Fit switch
            {
                Fit.Contain => (Padding.Shift, new Vector2(Math.Min(ratio.X, ratio.Y))),
                Fit.Cover => (Padding.Shift, new Vector2(Math.Max(ratio.X, ratio.Y))),
                Fit.Stretch => (Padding.Shift, ratio),
                _ => ((Sprite.Size / 2 - Sprite.Pivot) * new Vector2(1, -1), Vector2.One),
            };
            painter.Draw(Sprite, centre, Sprite.Size * scale, Color, Flash);
        }
        if (clipped)
        {
            painter.PopClip();
        }
    }
}
