/*
 * Equips, unequips or levels up all the listed units in one go. AutoEquipe and AutoPage only ask
 * the player; the Do methods carry out the change, and each ends in EndBatch, which reopens the
 * list. The batches share autoEquipeButtonFlg: equipment batches set it through
 * BeginEquipmentBatch, and no batch or question starts while it is set. OffAutoEquipeFlg clears
 * it, together with the wait screen and the level-up run, a short rest after EndBatch.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

// What is done to every listed unit at once: equipping, unequipping and levelling up.
public sealed partial class UnitListWindow
{
    private const float BatchRestSeconds = 0.25f;
    private const float EquipPauseSeconds = 0.1f;
    /// <summary>
    /// The pauses fall before indexes 5, 10 and so on, so twelve units wait twice, 0.2 seconds in
    /// all.
    /// </summary>
    private const int UnitsBetweenPauses = 5;

    /// <summary>A batch is running or has just ended.</summary>
    private bool autoEquipeButtonFlg;

    /// <summary>A run of level-ups has fixed <see cref="anderLevel"/>, the highest listed level that may still rise.</summary>
    private bool startLoopFlg;
    private int anderLevel = -1;

    public static int GetBattlePower(int unitID) => Saturate.ToInt(GetState.GeneralPower(unitID));

    /// <summary>Gives a unit the best unworn piece of its class, unless that makes it weaker.</summary>
    /// <returns>Whether the unit kept the piece.</returns>
    public static bool RecomendEquipe(int unitID)
    {
        GetState.GetMaterialDataList(GetState.ClassOf(unitID), allFlg: false);
        var worn = GetState.GetWornItem(unitID, 0);
        var wornValue = worn == -1 ? 0 : ItemRecord.MainValue(GetState.ItemDatas(worn));
        GetState.haveMaterialDataList.Sort(MaterialDataList.CompareKoukaDesc);
        // After the descending sort the first piece is the best. An empty list, or a best piece
        // that only equals the worn one, changes nothing.
        if (GetState.haveMaterialDataList is not [var best, ..] || best.kouka <= wornValue)
        {
            return false;
        }

        // The main value alone does not settle it, so the piece is tried on and the unit's worth
        // compared before and after.
        var before = Worth(unitID);
        Wardrobe.Wear(unitID, 0, best.dataIndex);
        // Equal worth keeps the new piece. A worker with no Workforce entry is worth 0 both times
        // and so keeps it as well.
        if (before > Worth(unitID))
        {
            // Puts the old piece back; if there was none, worn is -1 and the slot is emptied
            // again.
            Wardrobe.Wear(unitID, 0, worn);
            return false;
        }
        return true;
    }

    /// <summary>Empties both of a unit's equipment slots.</summary>
    public static void AllEquipeParge(int _unitDataIndex)
    {
        for (var slot = 0; slot < ItemDataManager.SlotCount; slot++)
        {
            Wardrobe.Wear(_unitDataIndex, slot, -1);
        }
    }

    public void AutoEquipe() => Ask(Dialog.AutoEquip);

    public void AutoPage() => Ask(Dialog.UnequipAll);

    public void DoAutoEquipe()
    {
        // Stays up across the routine's pauses until OffAutoEquipeFlg takes it down.
        waitScreen.SetActive(true);
        StartRoutine(DoDoAutoEquipe());
    }

    /// <summary>Takes off what every listed unit wears in its first slot.</summary>
    public void DoAutoPage()
    {
        if (!BeginEquipmentBatch())
        {
            return;
        }

        foreach (var row in rows.Where(row => GetState.GetWornItem(row.ID, 0) != -1))
        {
            Wardrobe.Wear(row.ID, 0, -1);
        }

        EndEquipmentBatch();
    }

    /// <summary>Raises each listed unit in turn as far as it can pay.</summary>
    public void DoAutoLevelUp()
    {
        if (autoEquipeButtonFlg)
        {
            return;
        }

        // The ceiling is fixed once per run: levels 3, 5 and 8 give 8, and an empty list gives -1.
        // A further call before OffAutoEquipeFlg has run keeps that ceiling instead of taking one
        // from the raised levels.
        if (!startLoopFlg)
        {
            startLoopFlg = true;
            setting.chasseleDetealWindow.ShowChassleStatu();
            anderLevel = rows.Select(row => row.Level).DefaultIfEmpty(-1).Max();
        }

        // Sum does the raising as it walks the rows. A unit rises until it can go no further
        // before the next has its turn, so earlier rows have first call on the food.
        var levelsGained = rows.Where(row => row.Level <= anderLevel).Sum(row => RaiseWhileAffordable(row.ID));
        setting.gameView.ShowItemNum(Item.Food);
        EndBatch(type);
        if (levelsGained > 0)
        {
            levelUpEff.Play();
        }

        // Runs once per level, not per unit, so three levels gained count three times towards the
        // mission.
        for (var level = 0; level < levelsGained; level++)
        {
            setting.soundController.SoundPlay(Sfx.LevelUp);
            if (Progress.CountUnclaimed(Mission.LevelUpUnit))
            {
                setting.tyutorealControoler.ShowTyutorealPlate(Mission.LevelUpUnit);
            }
        }
    }

    /// <summary>What equipment should raise: a general's power, or a worker's output.</summary>
    private static double Worth(int unitID) => GetState.ClassOf(unitID) == UnitClass.General
        ? GetBattlePower(unitID)
        : (double?)Workforce.Of(unitID)?.GetBuildDPS() ?? 0;

    private static int RaiseWhileAffordable(int unitID)
    {
        var gained = 0;
        for (; UnitLevels.CanRise(unitID); gained++)
        {
            UnitLevels.Raise(unitID);
        }

        // The plot is refreshed once after the last level, and not at all for a unit that did not
        // rise.
        if (gained > 0)
        {
            Workforce.RefreshPlotOf(unitID);
        }

        return gained;
    }

    private void Ask(int question)
    {
        if (!autoEquipeButtonFlg)
        {
            setting.yesNoButtonControoler.ShowYesNoWindow(question, -1, -1);
        }
    }

    private IEnumerator<Wait> DoDoAutoEquipe()
    {
        if (!BeginEquipmentBatch())
        {
            yield break;
        }

        var equipped = false;
        foreach (var (index, row) in rows.Index())
        {
            if (index > 0 && index % UnitsBetweenPauses == 0)
            {
                yield return Wait.Seconds(EquipPauseSeconds);
            }

            // The operator does not short-circuit, so RecomendEquipe still runs for the remaining
            // units after one has been equipped.
            equipped |= RecomendEquipe(row.ID);
        }

        EndEquipmentBatch();
        // Counted once for the whole batch, and only if at least one unit kept a new piece.
        if (equipped)
        {
            Missions.CountEquipped();
        }
    }

    private bool BeginEquipmentBatch()
    {
        if (autoEquipeButtonFlg)
        {
            return false;
        }

        autoEquipeButtonFlg = true;
        setting.chasseleDetealWindow.ShowChassleStatu();
        return true;
    }

    private void EndEquipmentBatch()
    {
        // Equipment batches reopen the list as the roster, whereas level-ups keep the mode it was
        // in.
        setting.unitDetealWindow.SetActive(false);
        EndBatch(UnitListMode.Roster);
    }

    private void EndBatch(int mode)
    {
        setting.chasseleDetealWindow.CheckDPS();
        OpenWindow(mode);
        setting.soundController.SoundPlay(Sfx.Confirm);
        // The flags outlast the batch by this rest, so a tap that follows at once cannot start
        // another equipment batch.
        After(BatchRestSeconds, OffAutoEquipeFlg);
    }

    private void OffAutoEquipeFlg()
    {
        startLoopFlg = autoEquipeButtonFlg = false;
        waitScreen.SetActive(false);
    }
}
