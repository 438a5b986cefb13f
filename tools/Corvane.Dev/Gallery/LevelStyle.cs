using System.Text.RegularExpressions;

namespace Corvane.Dev;

/// <summary>
/// How a level may stand in a text: "Lv" and the figure, with the dot of a counted level ("Lv.2") or without it, as the
/// names of buildings, skills and generals have it ("Apiary Lv1"); after a blank where the language spaces its words and
/// straight after the name where it does not ("養蜂場Lv1").
/// </summary>
public static partial class LevelStyle
{
    /// <summary>The levels in a text that are written some other way; tags are left out.</summary>
    public static IEnumerable<string> Slips(string text, int language)
    {
        var plain = Tag().Replace(text, "");
        var spaced = language is not (Language.Japanese or Language.Chinese);
        foreach (Match level in Level().Matches(plain))
        {
            var before = level.Index == 0 ? '\n' : plain[level.Index - 1];
            var joinedRight = before == '\n' || (spaced ? before == ' ' && level.Index > 1 && plain[level.Index - 2] != ' '
                : !char.IsWhiteSpace(before));
            if (!joinedRight || !Written().IsMatch(level.Value))
            {
                yield return plain.Substring(Math.Max(0, level.Index - 4), Math.Min(plain.Length, level.Index + 8)
                    - Math.Max(0, level.Index - 4));
            }
        }
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"(?i)(?<![a-z])lv[^\s]*")]
    private static partial Regex Level();

    [GeneratedRegex(@"^Lv\.?(\d+|\{\d+\})(?![\d.])")]
    private static partial Regex Written();
}
