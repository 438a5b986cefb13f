/*
 * Turns tagged text into positioned glyph runs in three stages that must happen in order. Parse
 * makes one letter per rune, with its glyph, colour and scale; Break groups letter indices into
 * lines and measures them; Draw builds the native blobs on its first call after a break and then
 * reuses them. Lines and runs refer to letters by index, so new text needs Break again before it
 * is drawn. Sizes are applied only from Break onwards, so the same parsed letters can be broken
 * again at another size or width.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>A text with colour and size tags, broken into lines by the rules of Latin and East Asian writing.</summary>
internal sealed partial class RichText
{
    private const float LineHeight = 1.24f;
    private const float Ascent = 0.98f;
    private const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヶ々゛゜％!?),.:;%";
    private const string NeverLast = "（「『【〈《(";

    /// <summary>
    /// Newlines and spaces count as letters here, tags do not; all start and end indices point into
    /// this list, with the end exclusive.
    /// </summary>
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Run> runs = [];
    /// <summary>
    /// The size and width the lines were made for. Runs also take their font size from here.
    /// </summary>
    private (float Size, float Width) brokenFor;

    public Vector2 Extent { get; private set; }

    /// <summary>Whether a line was broken for want of room.</summary>
    public bool HasWrapped { get; private set; }

    /// <summary>Whether a line had to be broken in the middle of a word.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>
    /// Glyph 0 is the font convention for a missing character. One that occurs twice is listed
    /// twice.
    /// </summary>
    public string MissingGlyphs => string.Concat(letters.Where(l => l.Glyph.Id == 0 && l.Rune.Value != '\n').Select(l => l.Rune));

    public static string WithoutTags(string text) => Tag().Replace(text, "");

    /// <param name="baseSize">The size that a size tag's number is measured against.</param>
    public void Parse(string text, float baseSize)
    {
        letters.Clear();
        // Makes the next Break do its work even if size and width stay the same.
        brokenFor = default;
        if (!text.Contains('<'))
        {
            Append(text, null, 1);
            return;
        }
        // The bottom entries, no colour and scale 1, are never popped, so a stray closing tag is
        // ignored and Peek has something to return.
        var colors = new Stack<Color?>([null]);
        var scales = new Stack<float>([1]);
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Append(text.AsSpan(from, tag.Index - from), colors.Peek(), scales.Peek());
            from = tag.Index + tag.Length;
            if (tag.Groups["color"].Value is { Length: > 0 } color)
            {
                colors.Push(color == "red" ? Color.Red : Color.Hex(color));
            }
            else if (tag.Groups["size"].Value is { Length: > 0 } size)
            {
                // Relative to the base size, not to an enclosing tag: 30 with a base of 20 gives
                // 1.5, however deeply nested.
                scales.Push(float.Parse(size, CultureInfo.InvariantCulture) / baseSize);
            }
            else if (tag.Value == "</color>" && colors.Count > 1)
            {
                colors.Pop();
            }
            else if (tag.Value == "</size>" && scales.Count > 1)
            {
                scales.Pop();
            }
        }
        Append(text.AsSpan(from), colors.Peek(), scales.Peek());
    }

    /// <summary>Breaks the text into lines of at most this width, and sets <see cref="Extent"/>.</summary>
    public void Break(float size, float maxWidth)
    {
        if (brokenFor == (size, maxWidth))
        {
            return;
        }
        brokenFor = (size, maxWidth);
        (Extent, HasWrapped, SplitsAWord) = (Vector2.Zero, false, false);
        lines.Clear();
        // The blobs hold native memory and belong to this list, so they go before it is cleared.
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        // The last index at which this line may be broken. It is not reset for a new line: a value
        // at or before the start means there is no chance yet.
        int start = 0, lastChance = 0;
        var x = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                AddLine(start, i, size);
                (start, x) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBefore(i))
            {
                lastChance = i;
            }
            x += letters[i].Advance * size;
            // A space may hang over the edge, as AddLine trims it. Requiring a letter before this
            // one keeps the loop advancing when even a single letter is too wide.
            if (x > maxWidth + 0.01f && i > start && !letters[i].IsSpace)
            {
                HasWrapped = true;
                SplitsAWord |= lastChance <= start;
                // With advances of 10 and a width of 35, "ab cd" overflows at c, index 3, which is
                // also the last chance: the line becomes "ab", and measuring resumes at c.
                var end = lastChance > start ? lastChance : i;
                AddLine(start, end, size);
                (start, x, i) = (end, 0, end - 1);
            }
        }
        // Runs for empty text too, and after a final newline, so both yield an empty line with
        // height.
        AddLine(start, letters.Count, size);
    }

    /// <param name="alignment">
    /// 0 for lines flush left at <paramref name="anchor"/>, 0.5 for centred on it, 1 for flush right.
    /// </param>
    /// <param name="stroke">Above 0, draws the letters' outline, all in <paramref name="color"/>.</param>
    public void Draw(Painter painter, Vector2 anchor, float alignment, Color color, float stroke, int shownLetters)
    {
        if (runs.Count == 0)
        {
            BuildRuns();
        }
        foreach (var run in runs)
        {
            if (run.Start >= shownLetters)
            {
                break;
            }
            // Baselines are measured downwards from the anchor, while y points up here, hence the
            // minus.
            var origin = anchor + new Vector2(run.X - run.Line.Width * alignment, -run.Line.Baseline);
            // All letters of a run share a style, so the first one's colour serves for the run.
            // The caller's alpha still fades tagged text.
            var ink = stroke == 0 && letters[run.Start].Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            // Only the run that the limit cuts through needs a shorter blob. Line breaks and
            // alignment stay those of the full text, so letters don't shift as more are shown.
            using var partial = run.End > shownLetters ? Blob(run.Start, shownLetters) : null;
            painter.Text(partial ?? run.Blob, origin, ink, stroke);
        }
    }

    /// <summary>
    /// Bold tags are matched only to be removed; anything else in angle brackets stays as text.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?|red)>|<size=(?<size>[0-9]+)>|</color>|</size>|</?b>")]
    private static partial Regex Tag();

    // Korean is left out: it breaks between words, like Latin.
    private static bool BreaksAnywhere(Rune rune) =>
        rune.Value is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);

    /// <summary>
    /// A rune beyond 16 bits would be cut to an unrelated character by the cast.
    /// </summary>
    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    private void Append(ReadOnlySpan<char> text, Color? color, float scale)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            letters.Add(new Letter(rune, Fonts.Find(rune.Value == '\n' ? ' ' : rune.Value), color, scale));
        }
    }

    /// <summary>
    /// Needs i of at least 1. A space before permits a break even ahead of closing punctuation; a
    /// hyphen does so only before a letter, so "well-known" may part but "-5" may not.
    /// </summary>
    private bool MayBreakBefore(int i)
    {
        var (before, next) = (letters[i - 1], letters[i]);
        return !next.IsSpace && (before.IsSpace || (!IsIn(NeverFirst, next.Rune) && !IsIn(NeverLast, before.Rune)
            && (BreaksAnywhere(before.Rune) || BreaksAnywhere(next.Rune)
                || (before.Rune.Value == '-' && Rune.IsLetter(next.Rune)))));
    }

    private void AddLine(int start, int end, float size)
    {
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }
        // A line left empty after trimming takes scale 1, otherwise its height would be zero.
        float width = 0, scale = start == end ? 1 : 0;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance * size;
            scale = Math.Max(scale, letters[i].Scale);
        }
        // The tallest letter sets the line's height. At size 20 and scale 1 the first baseline is
        // at 19.6 and the next at 24.8 + 19.6 = 44.4.
        lines.Add(new Line(start, end, width, Extent.Y + size * scale * Ascent));
        Extent = new Vector2(Math.Max(Extent.X, width), Extent.Y + size * scale * LineHeight);
    }

    private void BuildRuns()
    {
        foreach (var line in lines)
        {
            float runX = 0, x = 0;
            for (int start = line.Start, i = start; i < line.End; i++)
            {
                x += letters[i].Advance * brokenFor.Size;
                // A run ends with its line or where face, colour or scale changes, since a blob is
                // drawn with one font and one colour.
                if (i + 1 == line.End || letters[i + 1].Style != letters[start].Style)
                {
                    runs.Add(new Run(Blob(start, i + 1), line, start, i + 1, runX));
                    (start, runX) = (i + 1, x);
                }
            }
        }
    }

    /// <summary>
    /// The range must be non-empty and of one style, because the font comes from its first letter
    /// alone.
    /// </summary>
    private SKTextBlob Blob(int start, int end)
    {
        Span<ushort> glyphs = stackalloc ushort[end - start];
        for (var i = start; i < end; i++)
        {
            glyphs[i - start] = letters[i].Glyph.Id;
        }
        using var builder = new SKTextBlobBuilder();
        builder.AddRun(glyphs, Fonts.At(letters[start].Glyph.Face, brokenFor.Size * letters[start].Scale));
        return builder.Build()!;
    }

    private readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Color, float Scale)
    {
        /// <summary>
        /// For a font size of 1; callers multiply by the size.
        /// </summary>
        public float Advance => Glyph.Advance * Scale;

        public bool IsSpace => Rune.Value is ' ' or '\u3000';

        public (SKTypeface, Color?, float) Style => (Glyph.Face, Color, Scale);
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct Run(SKTextBlob Blob, Line Line, int Start, int End, float X);
}
