namespace Corvane.Game.Data;

/// <summary>The texts of the interface, of effects and of skills, each read as [row, language].</summary>
public static class LoacaraizeButtonText
{
    /// <summary>Interface texts by <see cref="Ui"/> row.</summary>
    public static readonly string[,] LocaraizeTextData = Tables.Texts("interface");

    /// <summary>Names by <see cref="Effect"/> id.</summary>
    public static readonly string[,] AbirtyTextData = Tables.Texts("effect-names");

    /// <summary>Descriptions by placement ability; the reader writes the value after them.</summary>
    public static readonly string[,] LocaraizeMapAbirtyTextData = Tables.Texts("placement-ability-descriptions");

    /// <summary>Descriptions by skill id, "-1" where there is none. The shot table has more rows than this.</summary>
    public static readonly string[,] LocaraizeBattleSkillTextData = Tables.Texts("skill-descriptions");
}
