using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>Finds each character's glyph among the system's fonts, in the forms of the current language.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;

    // Our own faces first; where they are missing, each system's own with a true bold. On Windows Segoe UI comes before
    // Arial Rounded, which Windows has only beside Office, and in one weight, which a bold request would thicken.
    // Meiryo stands in on Windows older than Yu Gothic.
    private static readonly string[] LatinFamilies = ["Quicksand", "Segoe UI", "Arial Rounded MT Bold", "Noto Sans"];
    private static readonly Dictionary<string, string[]> EastAsianFamilies = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo UI", "Meiryo", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["zh"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "Microsoft JhengHei", "PingFang TC"],
    };

    private static readonly Dictionary<string, SKTypeface?> Families = [];
    private static readonly Dictionary<SKTypeface, SKFont> ByFace = [];
    private static readonly Dictionary<(string, int), Glyph> Glyphs = [];

    /// <summary>A two-letter language code. It chooses among the Japanese, Korean and Chinese forms of a character.</summary>
    public static string Language { get; set; } = "en";

    internal static Glyph Find(int codePoint)
    {
        if (!Glyphs.TryGetValue((Language, codePoint), out var glyph))
        {
            var face = Candidates(codePoint)
                .FirstOrDefault(face => face is not null && At(face, MeasuringSize).ContainsGlyph(codePoint))
                ?? SKTypeface.Default;
            var font = At(face, MeasuringSize);
            var id = font.GetGlyph(codePoint);
            Glyphs[(Language, codePoint)] = glyph = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
        }
        return glyph;
    }

    /// <summary>The typeface's one font, which keeps this size only until it is asked for again.</summary>
    internal static SKFont At(SKTypeface face, float size)
    {
        if (!ByFace.TryGetValue(face, out var font))
        {
            ByFace[face] = font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        font.Size = size;
        return font;
    }

    private static IEnumerable<SKTypeface?> Candidates(int codePoint)
    {
        const int FirstSymbol = 0x2020;
        var eastAsian = EastAsianFamilies.GetValueOrDefault(Language);
        var families = eastAsian is not null && codePoint >= FirstSymbol
            ? eastAsian.Concat(LatinFamilies)
            : LatinFamilies.Concat(eastAsian ?? EastAsianFamilies["ja"]);
        foreach (var name in families)
        {
            yield return Families.TryGetValue(name, out var face) ? face
                : Families[name] = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        }
        yield return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], codePoint);
    }
}

/// <summary>A character's shape in some typeface (0 if no font has one), and its advance at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
