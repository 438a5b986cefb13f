namespace Corvane.Game.Battle;

// The slots' waits, which the home map's battle plates show. Only taps shorten them.
public sealed partial class BaseControoler
{
    public const int Absent = -1, Marching = 0, Fighting = 1, Down = 2;

    private const float RecoveryPerWaitSecond = 100;

    /// <summary>Seconds by slot.</summary>
    public readonly float[] sporneTime = new float[SlotCount];

    /// <summary>The unit that waits in each slot, or -1.</summary>
    public readonly int[] sprineUnitID = [.. Enumerable.Repeat(-1, SlotCount)];

    public void ClickUnit(int slot) => sporneTime[slot]--;

    /// <returns><see cref="Absent"/>, <see cref="Marching"/>, <see cref="Fighting"/> or <see cref="Down"/>.</returns>
    public int CheckUnitStats(int unitID) => FindUnit(unitID) switch
    {
        null => Absent,
        { HP: <= 0 } => Down,
        var unit => unit.targetScript.Exists() ? Fighting : Marching,
    };

    public void RetruneHomeUnit(int unitID)
    {
        foreach (var slot in SlotsOf(unitID))
        {
            sporneTime[slot] = UnitData.UnitDatas[unitID, UnitCol.RecoveryTime] / RecoveryPerWaitSecond;
            sprineUnitID[slot] = unitID;
        }
    }

    /// <summary>Starts the wait of every party member who is down.</summary>
    public void BuildUnitList()
    {
        Array.Fill(sprineUnitID, -1);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (SlotUnit(slot) is not -1 and var unitID && Store.GetInt(Keys.BattleUnitHP(unitID)) == 0)
            {
                RetruneHomeUnit(unitID);
            }
        }
    }

    /// <summary>Sends the party home: the living recover only from the wounds they have.</summary>
    public void RetruneSolder()
    {
        foreach (var unitID in tmpBattleUnitID.Where(id => id != -1))
        {
            if (FindUnit(unitID) is { deadFlg: false } unit)
            {
                unit.RetruneSolder();
            }
            else
            {
                StartFullRecovery(unitID);
            }
        }
    }
}
