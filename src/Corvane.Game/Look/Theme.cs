namespace Corvane.Game.Look;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3B2A2F");
    public static readonly Color Sea = Color.Hex("#3E9BCB");
    public static readonly Color Grass = Color.Hex("#8CC860");
    public static readonly Color Panel = Color.Hex("#2B3557");
    public static readonly Color PanelEdge = Color.Hex("#1B2138");
    public static readonly Color Trim = Color.Hex("#E9B949");
    public static readonly Color Parchment = Color.Hex("#F8EDD2");
    public static readonly Color Wood = Color.Hex("#9A6238");
    public static readonly Color Go = Color.Hex("#4FAE5A");
    public static readonly Color Neutral = Color.Hex("#4A86D8");
    public static readonly Color Danger = Color.Hex("#D9534A");
    public static readonly Color Disabled = Color.Hex("#7C8194");

    /// <summary>A gold button: what is selected, or there to be taken.</summary>
    public static readonly Color Gift = Trim.Darker(0.08f);

    /// <summary>Behind a window that asks for attention.</summary>
    public static readonly Color Dim = Color.Hex("#10142AB0");

    /// <summary>Text on dark panels: secondary, highlighted, and for a gain.</summary>
    public static readonly Color SoftText = Color.Hex("#B9C3E6"), GoldText = Color.Hex("#FFDF8A"),
        GoodText = Color.Hex("#9BE88F");

    /// <summary>A price or a need that the player cannot meet.</summary>
    public static readonly Color Short = Color.Red;

    /// <summary>The selected tab, and the others.</summary>
    public static readonly Color[] Tabs = [Gift, Color.Hex("#4B5888")];

    /// <summary>By resource: food, materials, gold, technology.</summary>
    public static readonly Color[] Resource = Hexes("#E8804A", "#B07D4F", "#F4C542", "#6FA8F5");

    /// <summary>Behind a unit's icon, by its rarity.</summary>
    public static readonly Color[] UnitRarity = Hexes("#C9A685", "#A9C8E8", "#F9DD8B");

    /// <summary>Behind a piece of equipment or an artifact, by its rarity.</summary>
    public static readonly Color[] ItemRarity = Hexes("#8B92A6", "#74B87C", "#6C9EE0", "#A783DB", "#F0C868", "#E8837A");

    /// <summary>An equipment rarity's name on a dark panel.</summary>
    public static readonly Color[] ItemRarityText = Hexes("#E4E7F0", "#9BE88F", "#93C4FF", "#D2AFFF", "#FFDF8A", "#FFA79E");

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, new Color(1, 0.98f, 0.9f, color.A), amount);

    public static Color Darker(this Color color, float amount) =>
        Color.Lerp(color, new Color(0.13f, 0.09f, 0.22f, color.A), amount);

    public static Color[] Hexes(params string[] codes) => [.. codes.Select(Color.Hex)];
}

/// <summary>The game's measures, in canvas units.</summary>
public static class Theme
{
    public const float SmallText = 34;
    public const float BodyText = 42;
    public const float LargeText = 52;
    public const float TitleText = 60;
    public const float HugeText = 96;

    public const float Margin = 32;
    public const float Gap = 20;
    public const float SmallGap = 10;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float Target = 116;
    public const float ButtonHeight = 132;
    public const float IconSize = 64;
    public const float BadgeSize = 168;

    /// <summary>The strip at the top of the home that the resource counters keep, also over windows.</summary>
    public const float StatusHeight = 150;

    /// <summary>The strip at the bottom of the home that the menu keeps.</summary>
    public const float MenuHeight = 240;
}
