namespace Corvane.Platform.Widgets;

/// <summary>Rich text. Short of room it shrinks, down to <see cref="SmallestSize"/>, and then wraps.</summary>
public sealed class Label : Widget
{
    public const float SmallestSize = 32;

    private const float ShrinkStep = 2;

    private readonly RichText rich = new();
    private bool parsed;

    /// <summary>Whether the text's own line breaks are given up for <see cref="LineJoint"/> in the last fitting.</summary>
    private bool joined;
    private (float Size, float Width) fitted;

    public Label(string text, float fontSize) => (Text, FontSize) = (text, fontSize);

    public string Text { get; set => parsed &= !Change(ref field, value); }

    public float FontSize { get; set => parsed &= !Change(ref field, value); }

    /// <summary>
    /// If set, the text's own line breaks give way to this where the whole text fits on one line at its full size: a
    /// caption broken for a narrow button sits on one line on a wide one.
    /// </summary>
    public string? LineJoint { get; set => parsed &= !Change(ref field, value); }

    /// <summary>Running text: it wraps first, and shrinks only when its height is not enough.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public Align TextAlign { get; set; } = Align.Centre;

    /// <summary>Where the lines lie when the label is higher than they are.</summary>
    public Align VerticalTextAlign { get; set; } = Align.Centre;

    public Color Outline { get; set; }

    /// <summary>How many characters are drawn, tags not counted. The lines break as for the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public string PlainText => RichText.WithoutTags(Text);

    /// <summary>The characters of the text that no installed font can draw.</summary>
    public string MissingGlyphs => Parsed.MissingGlyphs;

    private RichText Parsed
    {
        get
        {
            if (!parsed)
            {
                rich.Parse(joined && LineJoint is not null ? Text.Replace("\n", LineJoint) : Text, FontSize);
                parsed = true;
            }
            return rich;
        }
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        Fit(new Vector2(maxWidth, Height - Padding.Total.Y ?? float.PositiveInfinity));
        return rich.Extent;
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        (fitted, Overflows) = Fit(room);
        if (TextAlign == Align.Centre && rich.HasWrapped && !Overflows)
        {
            Balance();
        }
        base.ArrangeContent(centre, room);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Text.Length == 0 || fitted.Size == 0)
        {
            return;
        }
        Parsed.Break(fitted.Size, fitted.Width);
        var room = Size - Padding.Total;
        var top = rich.Extent.Y / 2 - Side(VerticalTextAlign) * (room.Y - rich.Extent.Y) / 2;
        var anchor = Padding.Shift + new Vector2(Side(TextAlign) * room.X / 2, top);
        var alignment = (Side(TextAlign) + 1) / 2;
        if (Outline.A > 0)
        {
            var stroke = 4 + fitted.Size * 0.12f;
            rich.Draw(painter, anchor, alignment, Outline.WithAlpha(Outline.A * Color.A), stroke, VisibleCharacters);
        }
        rich.Draw(painter, anchor, alignment, Color, 0, VisibleCharacters);
    }

    /// <summary>
    /// Narrows centred text for as long as it needs no further line, so that no word is left alone on the last.
    /// </summary>
    private void Balance()
    {
        var height = rich.Extent.Y;
        while (true)
        {
            var narrower = rich.Extent.X - fitted.Size / 2;
            rich.Break(fitted.Size, narrower);
            if (rich.Extent.Y > height || rich.SplitsAWord || rich.Extent.X > narrower)
            {
                return;
            }
            fitted.Width = narrower;
        }
    }

    private ((float Size, float Width), bool Overflows) Fit(Vector2 room)
    {
        // The line box is higher than the letters, so it may stand out a little.
        const float HeightSlack = 6;
        if (LineJoint is not null && Text.Contains('\n'))
        {
            Join(true);
            Parsed.Break(FontSize, float.PositiveInfinity);
            if (rich.Extent.X <= room.X + 1 && rich.Extent.Y <= room.Y + HeightSlack)
            {
                return ((FontSize, float.PositiveInfinity), false);
            }
            Join(false);
        }
        for (var size = FontSize; ; size = Math.Max(size - ShrinkStep, SmallestSize))
        {
            var last = size <= SmallestSize;
            var width = Wraps || last ? room.X + 0.5f : float.PositiveInfinity;
            Parsed.Break(size, width);
            var fits = rich.Extent.X <= room.X + 1 && rich.Extent.Y <= room.Y + HeightSlack && !rich.SplitsAWord;
            if (fits || last)
            {
                return ((size, width), !fits && Text.Length > 0);
            }
        }
    }

    private void Join(bool join)
    {
        parsed &= joined == join;
        joined = join;
    }
}
