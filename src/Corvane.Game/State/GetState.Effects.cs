namespace Corvane.Game.State;

// Effect totals: the kingdom's, and a single unit's.
public static partial class GetState
{
    /// <summary>The 0-based levels at which a skill that has to be unlocked reaches each tier.</summary>
    private static readonly int[] LateSkillLevels = [4, 14, 24];

    /// <summary>The same for a skill that a unit has from the start.</summary>
    private static readonly int[] EarlySkillLevels = [0, 9, 19];


    /// <summary>Brings everything that is derived from the save up to date.</summary>
    public static void GetPlayerStatsu()
    {
        GlobalParam.haveGold = Store.GetLong(Keys.HaveGold);
        GetAllKoukaNum();
        GetBattePower();
    }

    public static IEnumerable<int> OwnedArtifacts() =>
        Enumerable.Range(0, ItemData.ArtifactData.GetLength(0)).Where(id => GetArtifactCount(id) > 0);

    /// <summary>Totals research and artifacts, and rebuilds the placement bonuses of every plot.</summary>
    public static void GetAllKoukaNum()
    {
        Array.Clear(GlobalParam.allKoukaNum);
        for (var effect = 0; effect < Effect.ArrayLength; effect++)
        {
            var isSpeed = effect is >= Effect.FoodProductionSpeed and <= Effect.TechnologyProductionSpeed;
            (isSpeed ? GlobalParam.tecnologyKouka : GlobalParam.allKoukaNum)[effect] = Store.GetInt(Keys.TecnologyKouka(effect));
        }
        var artifacts = ItemData.ArtifactData;
        for (var artifact = 0; artifact < artifacts.GetLength(0); artifact++)
        {
            ref var total = ref GlobalParam.allKoukaNum[artifacts[artifact, ArtifactCol.Effect]];
            total = Saturate.Add(total, Saturate.Multiply(GetArtifactCount(artifact), artifacts[artifact, ArtifactCol.Value]));
        }
        for (var plot = 1; plot <= Plot.LastBuildable; plot++)
        {
            SetMapKouka(plot);
        }
    }

    /// <summary>A new array of a unit's effects: the kingdom's totals, its personal skill and what it wears.</summary>
    public static int[] SetUnitKouka(int unitID)
    {
        int[] effects = [.. GlobalParam.allKoukaNum];
        if (HasPersonalSkill(unitID))
        {
            var tier = GetSkillLevel(GetUnitLevel(unitID), unitID)[1];
            effects[UnitData.UnitDatas[unitID, UnitCol.AbilityEffect]] +=
                GetAbirtSkillLevelKoukaNum(UnitData.UnitDatas[unitID, UnitCol.AbilityValue], tier);
        }
        for (var slot = 0; slot < ItemDataManager.SlotCount; slot++)
        {
            if (GetWornItem(unitID, slot) is var index and not -1)
            {
                AddEquipment(effects, ItemDatas(index));
            }
        }
        return effects;
    }

    /// <summary>
    /// The tiers of a unit's two skills, -1 while locked. A worker's or explorer's first skill is the placement ability, and
    /// the second is the personal skill.
    /// </summary>
    public static int[] GetSkillLevel(int unitLevel, int unitID)
    {
        var late = LateSkillLevels.Count(level => unitLevel >= level) - 1;
        var early = EarlySkillLevels.Count(level => unitLevel >= level) - 1;
        return HasPersonalSkill(unitID) ? [early, late] : [late, early];
    }

    /// <summary>A skill's value at a tier; nothing while it is locked.</summary>
    public static int GetAbirtSkillLevelKoukaNum(int num, int Level) => num + num * Level;

    public static bool HasPersonalSkill(int unitID) =>
        ClassOf(unitID) != UnitClass.General && UnitData.UnitDatas[unitID, UnitCol.AbilityEffect] != Effect.None;

    private static void AddEquipment(int[] effects, int[] record)
    {
        Add(ItemData.ItemDatas[record[ItemRecord.Id], EquipmentCol.MainEffect], ItemRecord.MainValue(record));
        for (var ability = 0; ability < ItemRecord.AbilityCount; ability++)
        {
            Add(record[ItemRecord.AbilityEffect(ability)], record[ItemRecord.AbilityValue(ability)]);
        }

        void Add(int effect, int value)
        {
            if (effect != Effect.None)
            {
                effects[effect] = Saturate.Add(effects[effect], value);
            }
        }
    }
}
