namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>Has these generals for its party, at a level counted from 0.</summary>
    public static Save WithParty(this Save save, int level, params int[] party) =>
        save.WithUnits(level, party).WithGroup(SlotGroup.Party, party);

    /// <summary>Has the research that adds a percentage to every general's stats.</summary>
    public static Save WithStrength(this Save save, int percent) => save.With(Keys.TecnologyKouka(Effect.GeneralStats), percent);
}
