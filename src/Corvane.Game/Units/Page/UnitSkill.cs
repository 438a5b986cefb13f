namespace Corvane.Game.Units;

/// <summary>One of a unit's two skills: a general's battle skill, or another unit's placement or personal ability.</summary>
/// <param name="Index">0 or 1.</param>
public readonly record struct UnitSkill(int Unit, int Index)
{
    public const int PerUnit = 2;

    // The kinds. A worker's or adventurer's skill is of the kind of its index.
    public const int Placement = 0;
    public const int Personal = 1;
    public const int Battle = 2;

    public const int Locked = -1;

    private const int LevelsPerTier = 10;
    private const int FirstUnlockLevel = 5;

    /// <summary>A shot row, a placement ability row or an effect id, by <see cref="Kind"/>.</summary>
    public int Id => UnitData.UnitDatas[Unit, UnitCol.Skill1 + Index];

    public bool Exists => Id != -1;

    public int Kind => GetState.ClassOf(Unit) == UnitClass.General ? Battle : Index;

    public int Tier => GetState.GetSkillLevel(GetState.GetUnitLevel(Unit), Unit)[Index];

    /// <summary>Whether this is the skill that a new unit has yet to unlock.</summary>
    public bool StartsLocked => GetState.GetSkillLevel(0, Unit)[Index] == Locked;

    public Sprite Icon => Kind switch
    {
        Battle => Pictures.Skill[ShownId],
        Placement => setting.mapAbirtyAtlas[Id],
        _ => setting.abirtyAtlas[NameRow],
    };

    public string Name => Kind switch
    {
        Battle => LocaraizeText.SetSkillName(ShownId),
        Placement => UnitData.MapSkillName[Id, GlobalParam.langage],
        _ => UnitData.AbirtySkillName[NameRow, GlobalParam.langage],
    };

    /// <summary>
    /// The name without the tier that a battle skill's name ends in, for a place that shows the tier beside it.
    /// </summary>
    public string PlainName => Levels.Stripped(Name);

    public string KindName => Kind switch
    {
        Battle => UnitTexts.Skill,
        Placement => UnitTexts.PlacementAbility,
        _ => UnitTexts.PersonalAbility,
    };

    private int ShownId => IdAt(Math.Max(Tier, 0));

    private int NameRow => UnitData.UnitDatas[Unit, UnitCol.AbilityName];

    /// <summary>Each tier of a battle skill is a row of its own.</summary>
    public int IdAt(int tier) => Kind == Battle ? Id + tier : Id;

    /// <summary>The level, as the player reads it, that brings a tier; 0 for what a unit has from the start.</summary>
    public int UnlockLevel(int tier) => tier * LevelsPerTier + (StartsLocked ? FirstUnlockLevel : 0);
}
