namespace Corvane.Game.Services;

// The pictures and colours are the same in every scene; they are kept in Look and reached through the registry too.
public sealed partial class SettingManerger
{
    private static readonly string[,] RarityNames = Tables.Texts("rarity");

    public Atlas BuildItemAtlas => Pictures.Resource;

    public Atlas bigBuildItemIcon => Pictures.Resource;

    public Atlas itemAtlas => Pictures.Equipment;

    public Atlas unitAtlas => Pictures.UnitIcon;

    public Atlas characterAtlas => Pictures.Portrait;

    public Atlas dotUnitAtlas => Pictures.Figure;

    public Atlas charaFaceAtlas => Pictures.EventFace;

    public Atlas HomeFaceAtlas => Pictures.HomeFace;

    public Atlas MapObjAtlas => Pictures.Facility;

    public Atlas skillIconAtlas => Pictures.Skill;

    public Atlas abirtyAtlas => Pictures.Ability;

    public Atlas mapAbirtyAtlas => Pictures.Placement;

    public Atlas questImageAtlas => Pictures.Site;

    public Atlas articaftAtlas => Pictures.Artifact;

    public Atlas syuzokuMark => Pictures.ClassMark;

    public Atlas itemFlameSprite => Pictures.ItemFrame;

    public Atlas unitFlame => Pictures.UnitFrame;

    /// <summary>The frames are drawn at any size, so the small ones are the same.</summary>
    public Atlas unitFlame_S => Pictures.UnitFrame;

    public Sprite unitFlame_Blank => Art.Get("frame/unit-blank");

    public Sprite addIcon => Pictures.Icon("plus");

    /// <summary>The selected tab, and the others.</summary>
    public Color[] ButtonColor => Palette.Tabs;

    public Color[] reartyColor => Palette.ItemRarityText;

    public Color[] reartyBackColor => Palette.ItemRarity;

    public Color[] unitReartyColor => Palette.UnitRarity;

    public Color defaltTextColor => Color.White;

    public Color dontEnofColor => Palette.Short;

    /// <summary>The names of the equipment rarities, in the current language.</summary>
    public string[] reartyText => InCurrentLanguage(RarityNames);

    public string[] rearyText2 { get; } = ["N", "HN", "R", "S.R", "L"];

    private static string[] InCurrentLanguage(string[,] table) =>
        [.. Enumerable.Range(0, table.GetLength(0)).Select(row => table[row, GlobalParam.langage])];
}
