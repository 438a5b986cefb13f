using System.Text.RegularExpressions;

namespace Corvane.Game.Look;

/// <summary>How every level is written: "Lv.3" alone, and after a name with the blank that its language puts there.</summary>
public static partial class Levels
{
    /// <summary>A level counted from 1, as the player reads it.</summary>
    public static string Of(int shown) => $"Lv.{shown}";

    /// <summary>"Tavern Lv.2", or "酒場Lv.2" in Japanese and Chinese, which set no blanks between words.</summary>
    public static string Named(string name, string level) => name + Blank + level;

    /// <summary>A name without the level that ends it, with or without its dot, as the names of a skill's tiers have.</summary>
    public static string Stripped(string name) => TrailingLevel().Replace(name, "");

    public static string Blank => GlobalParam.langage is Language.Japanese or Language.Chinese ? "" : " ";

    [GeneratedRegex(@"\s*Lv\.?\d+$")]
    private static partial Regex TrailingLevel();
}
