namespace Corvane.Game.Battle;

// The swap of two party slots, and link mode.
public sealed partial class DungeonBattleControoler
{
    /// <summary>The slot marked by the first tap of a swap, or -1.</summary>
    public int tmpPos = -1;

    /// <summary>Taps on generals link them, and drags do nothing.</summary>
    public bool linkModeFlg;

    /// <summary>The first unit chosen in link mode.</summary>
    public UnitScript? linkUnitTarget;

    /// <summary>The first call marks a slot, the second swaps it with another.</summary>
    public void ChangeBattlePos(int slot)
    {
        if (tmpPos == -1)
        {
            tmpPos = slot;
            return;
        }

        var (first, units) = (tmpPos, setting.baseControoler.buildUnitSC);
        var (firstID, secondID) = (GetState.GetSlotUnit(SlotGroup.Party, first), GetState.GetSlotUnit(SlotGroup.Party, slot));
        Store.SetInt(Keys.SetUnitID(SlotGroup.Party, slot), firstID);
        Store.SetInt(Keys.SetUnitID(SlotGroup.Party, first), secondID);
        (units[first], units[slot]) = (units[slot], units[first]);
        units[first]?.mapMoveButton.MoveTo(BattleField.Markers[first]);
        units[slot]?.mapMoveButton.MoveTo(BattleField.Markers[slot]);
        tmpPos = -1;
    }

    public void LinkModeButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        linkUnitTarget = null;
        linkModeFlg = !linkModeFlg;
    }
}
