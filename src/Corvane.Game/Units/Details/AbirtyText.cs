namespace Corvane.Game.Units;

/// <summary>Effects, skills and treasures as lines of rich text. Their dark red values belong on parchment.</summary>
public static class AbirtyText
{
    /// <summary>The colour type of the skill plates; any other gives the colour of effects.</summary>
    public const int SkillColor = 1;

    private const string SkillTag = "<color=#981500>";
    private const string EffectTag = "<color=#B03002FF>";
    private const string EndTag = "</color>";

    // Two values of a shot's status column change which number its description quotes.
    private const int StatusQuotingShield = 9;
    private const int StatusQuotingNothing = 13;

    /// <summary>An effect's name and its signed value, in the unit that suits the effect.</summary>
    public static string AbirityText(int koukaID, int koukaNum, int colorType = 0)
    {
        var name = LoacaraizeButtonText.AbirtyTextData[koukaID, GlobalParam.langage];
        var tag = colorType == SkillColor ? SkillTag : EffectTag;
        return koukaID == Effect.GuardRank ? name : name + tag + Value(koukaID, koukaNum);
    }

    /// <summary>A battle skill's description and its main number. It reads the same for either side and any attack.</summary>
    public static string BuildSkillText(int skillID, bool playerFlg, float atk)
    {
        var description = Description(skillID);
        var power = UnitData.ShotDatas[skillID, ShotCol.Power];
        var amount = UnitData.ShotDatas[skillID, ShotCol.ChangeAmount];
        return (UnitData.ShotDatas[skillID, ShotCol.Kind], UnitData.ShotDatas[skillID, ShotCol.Status]) switch
        {
            (ShotKind.Heal or ShotKind.Barrier, _) => Quoting(Ui.SkillShieldLine, power),
            (ShotKind.Orbiters, _) or (_, StatusQuotingNothing) => description,
            _ when power >= 1 => Quoting(Ui.SkillDamageLine, power),
            (_, StatusQuotingShield) => Quoting(Ui.SkillShieldLine, amount),
            _ => Quoting(Ui.SkillEffectLine, Math.Abs(amount)),
        };

        string Quoting(int line, int percent) => $"{description}{Ui.Text(line)} {SkillTag}{percent}%.{EndTag}";
    }

    /// <summary>A placement ability's description and the percentage that it gives.</summary>
    public static string PlacementText(int row, int percent) =>
        $"{LoacaraizeButtonText.LocaraizeMapAbirtyTextData[row, GlobalParam.langage]} {SkillTag}+{percent}%.{EndTag}";

    /// <summary>A resource and how much of it a treasure brings.</summary>
    public static string TorejyarText(int id, int num) =>
        $"{LocaraizeText.ResourceName(id)} {EffectTag}+{num}{EndTag}";

    private static string Value(int effect, int value)
    {
        var signed = value > 0 ? $"+{value}" : $"{value}";
        var japanese = GlobalParam.langage == Language.Japanese;
        return effect switch
        {
            Effect.CriticalRate => $" +{value / 100}%.{EndTag}",
            Effect.AggroCount or Effect.AttackerSlots or Effect.RangedKnockbackImmunity =>
                $" {signed}.{EndTag}{(japanese ? "回" : "")}",
            Effect.FoodStorage => NextCap(Item.Food, value),
            Effect.MaterialStorage => NextCap(Item.Materials, value),
            Effect.GoldStorage => NextCap(Item.Gold, value),
            Effect.MaxStorage => NextCap(Item.Technology, -1),
            Effect.DeployedGenerals or Effect.GuardCount => japanese ? $" +{value}{EndTag}人." : $" +{value}.{EndTag}",
            Effect.ExplorationCriticalRate or Effect.BonusRate or Effect.NightBonusRate or Effect.DayBonusRate
                or (>= Effect.FoodWorkerBonusRate and <= Effect.AllWorkersBonusRate) => $" +{value / 10}%.{EndTag}",
            Effect.HealOnBonus => $" {value}.{EndTag}",
            >= Effect.FoodWorkerLevelUpFood and <= Effect.GeneralLevelUpMaterial => $" -{value}%.{EndTag}",
            Effect.FlatHp => $" +{value}.{EndTag}",
            _ => $" {signed}%.{EndTag}",
        };
    }

    private static string NextCap(int item, int level) =>
        $" {GlobalParam.GetNum(GetState.GetMaxHaveItemNum(item, 1, level))}.{EndTag}";

    // The enemies' skills have no description, so their name stands in for one.
    private static string Description(int skillID)
    {
        var table = LoacaraizeButtonText.LocaraizeBattleSkillTextData;
        return skillID < table.GetLength(0) && table[skillID, GlobalParam.langage] is var text and not TextData.NoLine
            ? text
            : LocaraizeText.SetSkillName(skillID);
    }
}
