namespace Corvane.Game.State;

/// <summary>A row of the owned-unit list, or of the tavern's catalogue.</summary>
public sealed class UnitDataList(
    int ID, int equipePos, int tear, int addLevel, int unitDataIndex, int equipFlg, int gloopleID, int Level)
{
    // The values of equipFlg.
    public const int Free = 0;
    public const int InThisGroup = 1;
    public const int InOtherGroup = 10;

    /// <summary>The unit id.</summary>
    public int ID = ID;

    /// <summary><see cref="Free"/>, <see cref="InThisGroup"/> or <see cref="InOtherGroup"/>.</summary>
    public int equipFlg = equipFlg;

    /// <summary>The rarity.</summary>
    public int tear = tear;

    public int Level = Level;

    /// <summary>The unit id again; in the catalogue, the row of the recruit pool.</summary>
    public int unitDataIndex = unitDataIndex;

    /// <summary>The unit's slot, -1 none.</summary>
    public int equipePos = equipePos;

    /// <summary>The unit's <see cref="SlotGroup"/>.</summary>
    public int gloopleID = gloopleID;

    /// <summary>The unit's class; in the catalogue, its rarity.</summary>
    public int addLevel = addLevel;
}
