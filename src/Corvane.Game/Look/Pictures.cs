namespace Corvane.Game.Look;

/// <summary>The families of pictures, by the ids of the tables.</summary>
public static class Pictures
{
    /// <summary>The class mark of a general who shoots.</summary>
    public const int RangedClassMark = 6;

    private const int LevelsPerBuilding = 3;
    private const int HomeFacesPerUnit = 3;

    public static readonly Atlas Resource = new("resource/");
    public static readonly Atlas Equipment = new("equipment/");
    public static readonly Atlas Artifact = new("artifact/");
    public static readonly Atlas Treasure = new("treasure/");
    public static readonly Atlas Technology = new("technology/");
    public static readonly Atlas Skill = new("skill/");
    public static readonly Atlas Ability = new("ability/");
    public static readonly Atlas Placement = new("placement/");
    public static readonly Atlas ClassMark = new("class/");
    public static readonly Atlas UnitFrame = new("frame/unit-");
    public static readonly Atlas ItemFrame = new("frame/item-");
    public static readonly Atlas UnitIcon = new("unit-icon/");
    public static readonly Atlas Portrait = new("portrait/");
    public static readonly Atlas Figure = new("figure/");
    public static readonly Atlas Castle = new("castle/");
    public static readonly Atlas Site = new("site/");

    /// <summary>By row of the facility table; row 0 is the fort.</summary>
    public static readonly Atlas Facility = new(row =>
        Art.Get(row == 0 ? "home/fort-0" : $"building/{(row - 1) / LevelsPerBuilding}-{(row - 1) % LevelsPerBuilding}"));

    /// <summary>The faces that the story, the tutorial and the story's cast use.</summary>
    public static readonly Atlas EventFace =
        new(face => Face(TextData.EventFaces[face, EventFaceCol.Unit], TextData.EventFaces[face, EventFaceCol.Mood]));

    /// <summary>Three faces to a unit, for the bubbles of all others.</summary>
    public static readonly Atlas HomeFace =
        new(face => Face(face / HomeFacesPerUnit, TextData.HomeFaceMoods[face % HomeFacesPerUnit]));

    public static Sprite Icon(string word) => Art.Get($"icon/{word}");

    public static Sprite Face(int unitID, int mood) => Art.Get($"face/{unitID}")[mood];

    public static Sprite ClassMarkOf(int unitID)
    {
        var unitClass = GetState.ClassOf(unitID);
        var shoots = unitClass == UnitClass.General && UnitData.UnitDatas[unitID, UnitCol.AttackType] == AttackType.Ranged;
        return ClassMark[shoots ? RangedClassMark : unitClass];
    }

    public static Sprite Soldier(bool player, bool archer, int rank) =>
        Art.Get($"soldier/{(player ? "player" : "enemy")}-{(archer ? "archer" : "melee")}-{rank}");
}
