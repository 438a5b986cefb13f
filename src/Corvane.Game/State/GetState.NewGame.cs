namespace Corvane.Game.State;

// What a new save holds.
public static partial class GetState
{
    // Units and groups beyond these get their keys when they are first used.
    private const int PreparedUnits = 105;
    private const int PreparedGroups = 16;
    private const int PreparedEquipmentSlots = 3;

    private static readonly int[] StartingUnits = [0, 10, 20, 33, 37, 42];
    private static readonly int[] StartingParty = [33, 37];
    private static readonly int[] StartingPremiumOffer = [21, 30, 11];

    /// <summary>
    /// Whether the new-game defaults are still to be written. A damaged save that lost its marker but owns units has begun
    /// all the same, and the defaults would overwrite its kingdom.
    /// </summary>
    public static bool IsNewGame => !Store.GetFlag(Keys.GameDataInstance) && !OwnedUnits().Any();

    /// <summary>The unit that a pick-up slot of the premium draw offers: a unit of the tavern, or else the first offer.</summary>
    public static int GetPickUp(int slot) => Store.GetInt(Keys.PremiamUnit(slot), -1) is var unit
        && Enumerable.Range(0, RarityCount).Select(UnitData.RecruitPool)
            .Any(pool => Enumerable.Range(0, pool.GetLength(0)).Any(row => pool[row, RecruitCol.Unit] == unit))
            ? unit
            : StartingPremiumOffer[slot];

    /// <summary>The fort, an apiary, a sawmill, room for one more, and a general store.</summary>
    private static readonly (int Plot, int Facility)[] StartingPlots =
        [(Plot.Fort, Plot.Castle), (2, 1), (3, 25), (6, Plot.Empty), (7, 49)];

    /// <summary>Writes a new game into the store.</summary>
    public static void GameDataInstance()
    {
        Store.SetFlag(Keys.GameDataInstance, true);
        WriteStartingSettings();
        WriteStartingUnits();
        WriteStartingMaps();
    }

    private static void WriteStartingSettings()
    {
        Store.SetFloat(Keys.BGMVol, 70);
        Store.SetFloat(Keys.SEVol, 100);
        Store.SetFloat(Keys.CameraSpeed, GlobalParam.DefaultCameraSpeed);
        Store.SetInt(Keys.SortNum, 1);
        Store.SetInt(Keys.NowMissionID, -1);
        Store.SetFlag(Keys.DontBurstFlg, true);
        Store.SetFlag(Keys.NotBataFlg, true);
        Store.SetFlag(Keys.UnLockObj(0), true);
    }

    private static void WriteStartingUnits()
    {
        foreach (var unit in Enumerable.Range(0, PreparedUnits).Where(unit => !Store.HasKey(Keys.UnitData(unit))))
        {
            Store.SetInt(Keys.UnitEquipeStatsu(unit), SlotGroup.None);
            for (var slot = 0; slot < PreparedEquipmentSlots; slot++)
            {
                Store.SetInt(Keys.EpuipeMaterial(slot, unit), -1);
            }
        }
        foreach (var unit in StartingUnits)
        {
            Store.SetInt(Keys.UnitLevel(unit), 0);
        }
        for (var group = 0; group < PreparedGroups; group++)
        {
            for (var slot = 0; slot < SlotGroup.PlotSlots; slot++)
            {
                Store.SetInt(Keys.SetUnitID(group, slot), -1);
            }
        }
        foreach (var (slot, unit) in StartingParty.Index())
        {
            Store.SetInt(Keys.SetUnitID(SlotGroup.Party, slot), unit);
            Store.SetInt(Keys.UnitEquipeStatsu(unit), SlotGroup.Party);
        }
        foreach (var (pos, unit) in StartingPremiumOffer.Index())
        {
            Store.SetInt(Keys.PremiamUnit(pos), unit);
        }
        Store.SetLong(Keys.PremiamCount, 0);
    }

    private static void WriteStartingMaps()
    {
        for (var plot = 0; plot < Plot.Count; plot++)
        {
            Store.SetInt(Keys.GroundObj(plot), Plot.Locked);
        }
        foreach (var (plot, facility) in StartingPlots)
        {
            Store.SetInt(Keys.GroundObj(plot), facility);
        }
        Store.SetFlag(Keys.NewAreaFlg, true);
        Store.SetInt(Keys.MaxTabsakuPlateNum, 1);
        Store.SetFloat(Keys.ContentX, -271);
        Store.SetFloat(Keys.ContentY, 1683);
    }
}
