namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>Makes every blow that lands count for the least that a blow can do, and wards off every burn.</summary>
    private const int NoHarm = -100, NoHarmTaken = 100;

    /// <summary>The share of their hit points that the generals get back at every tick of healing.</summary>
    private const int Regeneration = 50;

    /// <summary>
    /// The last stage and the one before, the strongest foes, faced by generals that can be neither hurt nor hurt anybody:
    /// every battle that they fight lasts until its clock runs out.
    /// </summary>
    public static Save Stalemate => LastStage.WithStrength(0)
        .With(Keys.TecnologyKouka(Effect.DamageDealt), NoHarm).With(Keys.TecnologyKouka(Effect.SkillDamage), NoHarm)
        .With(Keys.TecnologyKouka(Effect.BaseDamage), NoHarm).With(Keys.TecnologyKouka(Effect.DamageReduction), NoHarmTaken)
        .With(Keys.TecnologyKouka(Effect.DebuffResistance), NoHarmTaken).With(Keys.TecnologyKouka(Effect.HpRegen), Regeneration);

    /// <summary>Has these generals for its party, at a level counted from 0.</summary>
    public static Save WithParty(this Save save, int level, params int[] party) =>
        save.WithUnits(level, party).WithGroup(SlotGroup.Party, party);

    /// <summary>Has the research that adds a percentage to every general's stats.</summary>
    public static Save WithStrength(this Save save, int percent) => save.With(Keys.TecnologyKouka(Effect.GeneralStats), percent);
}
