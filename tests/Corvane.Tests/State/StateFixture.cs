/*
 * Prepares the static state that the game code reads, for the test classes that derive from it.
 * The constructor runs before each test, and the helpers then add units, assignments and pieces to
 * that game.
 */
namespace Corvane.Tests.State;

/// <summary>Gives each test a fresh process state and a new game in memory.</summary>
public abstract class StateFixture
{
    protected const int Princess = 37;
    protected const int Farmer = 0;

    protected StateFixture()
    {
        // The store has to be in place first, because GameDataInstance writes the new game into
        // it.
        Store.Current = new SaveStore();
        GlobalParam.ResetAll();
        Rng.Seed(1);
        GetState.GameDataInstance();
    }

    protected static void Own(int unit, int level = 0) => Store.SetInt(Keys.UnitLevel(unit), level);

    /// <summary>
    /// Writes both directions of the link, slot to unit and unit to group, which have to agree.
    /// </summary>
    protected static void Assign(int unit, int group, int slot, int level = 0)
    {
        Own(unit, level);
        Store.SetInt(Keys.SetUnitID(group, slot), unit);
        Store.SetInt(Keys.UnitEquipeStatsu(unit), group);
    }

    protected static void SendToSite(int unit, int site, int slot, int level = 0)
    {
        // The unit's own number serves as its exploration slot, so different units never collide.
        Assign(unit, SlotGroup.Exploration, unit, level);
        Store.SetInt(Keys.SetGuildWarkUnit(site, slot), unit);
        Store.SetInt(Keys.SetGuildWarkID(unit), site);
    }

    protected static int AddPiece(int id, int value) => GetState.SetItemData([id, value, 0, -1, -1, -1, -1, -1, -1, 0], -1);

    /// <summary>An effect array that holds only these values.</summary>
    protected static int[] Effects(params (int Effect, int Value)[] values)
    {
        var effects = new int[Effect.ArrayLength];
        foreach (var (effect, value) in values)
        {
            effects[effect] = value;
        }
        return effects;
    }
}
