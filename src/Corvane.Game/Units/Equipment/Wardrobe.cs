namespace Corvane.Game.Units;

/// <summary>Puts equipment on units and takes it off, keeping the note of each piece's wearer true.</summary>
public static class Wardrobe
{
    /// <summary>Puts a record (-1 for nothing) into a unit's slot, and frees what was there.</summary>
    public static void Wear(int unitID, int slot, int record)
    {
        if (GetState.GetWornItem(unitID, slot) is var former and not -1)
        {
            Store.SetInt(Keys.ItemEpuipeUnitDataIndex(former), -1);
        }
        if (record != -1)
        {
            // An old save's note may be stale, so it is believed only if that unit does wear the piece.
            var wearer = Store.GetInt(Keys.ItemEpuipeUnitDataIndex(record), -1);
            if (wearer != -1 && wearer != unitID && GetState.GetWornItem(wearer, slot) == record)
            {
                Wear(wearer, slot, -1);
            }
            Store.SetInt(Keys.ItemEpuipeUnitDataIndex(record), unitID);
        }
        ItemDataManager.UpdateUnitEquip(unitID, slot, record);
        Workforce.Of(unitID)?.ParamUpData();
    }
}
