/*
 * Shows the facility on one plot and handles its upgrade, staffing and demolition. OpenWindow has
 * to come first: it sets posID and buildObjId, from which the other methods look up the level, the
 * table row and the workers. An upgrade pays, stores the new facility and level, refreshes workers
 * and production, and then opens the window again to show the result. Demolition only opens a
 * question here.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>A facility: what it makes, its three workers, its upgrade and its demolition.</summary>
public sealed partial class GroundMapUnitActionWindow : Component
{
    private const int CycleText = 0, OutputText = 1, RateText = 2;

    /// <summary>The column of the placement bonuses that raises the output of everyone on a plot.</summary>
    private const int PlotOutputBonus = 1;

    public int posID;
    /// <summary>
    /// The facility's row in GroundOnjData. It is -1 until the window is first opened, and Facility
    /// would then fail on its index.
    /// </summary>
    public int buildObjId = -1;

    private bool tyutorealHand;

    private int Level => GetState.GetMapLevel(posID);

    public void OpenWindow(int _posID)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        GlobalParam.nowGloopleID = posID = _posID;
        GlobalParam.partyNum = SlotGroup.PlotSlots;
        SetActive(true);
        // The fort's row is fixed at 0 and is not looked up from the plot.
        buildObjId = posID == Plot.Fort ? 0 : GetState.GetFacility(posID);
        BuildItemNumReflesh();
        ShowPlates();
        nameText.Text = LocaraizeText.MapObjName(buildObjId);
        upGreadText[CycleText].Text = KingdomText.Seconds(Facility(FacilityCol.CycleSeconds));
        upGreadText[OutputText].Text = GetTotalbuildNum().ToString();
        upGreadText[RateText].Text = GetDPS().ToString("F1");
        demolishButton.Dimmed = !Progress.IsDone(Talk.Victory);
        // The hand points at the upgrade only on a gold facility, after the research talk and
        // until the mission is counted.
        tyutorealHand = Progress.IsDone(Talk.Research) && !Progress.IsCounted(Mission.UpgradeGoldFacility)
            && Facility(FacilityCol.WorkerClass) == UnitClass.Gold;
    }

    public void BuildItemNumReflesh()
    {
        ShowBuildItems();
        ShowUpGreadItems();
    }

    /// <summary>The output of one cycle, without the personal bonuses of the workers.</summary>
    public int GetTotalbuildNum()
    {
        // Called before mapKouka is read for this plot below.
        GetState.SetMapKouka(posID);
        var (output, kind) = (Facility(FacilityCol.Output), Facility(FacilityCol.WorkerClass));
        // The class number is added to Effect.FoodProduction, so the production effects must stand
        // in the order of the classes. Classes beyond Technology get no such bonus.
        if (kind <= UnitClass.Technology)
        {
            var totals = GlobalParam.allKoukaNum;
            output = Saturate.AddPercent(output, totals[Effect.FoodProduction + kind] + totals[Effect.AllProduction]);
        }
        // The kingdom's two bonuses are summed, but the plot's bonus is applied on top of them. An
        // output of 100 with 20 and 10 percent gives 130, a plot bonus of 50 percent makes it 195,
        // and doubling gives 390.
        return 2 * Saturate.AddPercent(output, GlobalParam.mapKouka[posID, PlotOutputBonus]);
    }

    /// <summary>The plot's goods per minute.</summary>
    public double GetDPS() => setting.groundControoler.WorkersOn(posID)
        .Where(worker => GetState.GetUnitGroup(worker.tmpDataIndex) != SlotGroup.None)
        .Sum(worker => (double)worker.GetBuildDPS());

    public void UnitSetButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.homeControoler.OpenGroundObjWindow(posID);
    }

    /// <summary>Shows a worker's plate afresh, or the whole window if the worker has no plate yet.</summary>
    public void AddPlate(int unitID)
    {
        // A worker without a plate is new to the window, so all plates are dealt out again.
        if (!ReloadPlate(unitID))
        {
            OpenWindow(posID);
        }
    }

    /// <summary>Shows a worker's plate afresh, and tells whether it has one.</summary>
    public bool ReloadPlate(int unitID)
    {
        // Free plates have a null worker, which equals no ID, so they are passed over.
        var plate = Array.Find(tmpBuildPlate, plate => plate.myUnitControoer?.tmpDataIndex == unitID);
        plate?.ShowUnit(plate.myUnitControoer, Facility(FacilityCol.WorkerClass), ActionUnit.NotBlank);
        return plate is not null;
    }

    public void SetUnitControolerDatas(int pos)
    {
        foreach (var worker in setting.groundControoler.WorkersOn(pos))
        {
            worker.ParamUpData();
        }
    }

    private int Facility(int column) => GameData.GroundOnjData[buildObjId, column];

    private void ShowBuildItems()
    {
        var product = Facility(FacilityCol.Product);
        // A product of -1 means that the facility makes nothing to show, and the button is hidden.
        productButton.SetActive(product != -1);
        if (product != -1)
        {
            (buildItemSprite.Sprite, productName.Text) = (setting.bigBuildItemIcon[product], LocaraizeText.ResourceName(product));
        }
    }

    private void ShowUpGreadItems() => upGreadButton.Show(Level, Facility(FacilityCol.UpgradeCost));

    private void ShowPlates()
    {
        var workers = setting.groundControoler.WorkersOn(posID).ToArray();
        foreach (var (i, plate) in tmpBuildPlate.Index())
        {
            // Numbers the free plates from 0 and gives the others NotBlank. With two workers,
            // plates 0 and 1 get -1 and plate 2 gets 0; with one worker, plates 1 and 2 get 0 and
            // 1.
            var blankIndex = Math.Max(i - workers.Length, ActionUnit.NotBlank);
            plate.ShowUnit(workers.ElementAtOrDefault(i), Facility(FacilityCol.WorkerClass), blankIndex);
        }
    }

    private void OpenBuildItemDetealWindow(int num)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.homeControoler.buildItemDetealWindow.Showwindow(Facility(FacilityCol.Product + num));
    }

    private void DoUpGread()
    {
        var (tutorial, map) = (setting.tyutorealControoler, setting.groundControoler);
        var taught = Missions.IsOpen(Mission.UpgradeGoldFacility);
        // Both are read before anything is stored, so the payment and the records below use the
        // level and class from before the upgrade.
        var (level, kind) = (Level, Facility(FacilityCol.WorkerClass));
        // While the mission is not open, the test ends before TryUpgrade, so nothing is paid.
        if (!taught || !Payment.TryUpgrade(level, Facility(FacilityCol.UpgradeCost)))
        {
            return;
        }
        // Keeps the highest value per worker class and never lowers it. The value is the level
        // before the rise, so going from 4 to 5 records at least 4.
        if (Store.GetInt(Keys.BuildObjMaxLevel(kind)) < level)
        {
            Store.SetInt(Keys.BuildObjMaxLevel(kind), level);
        }
        // A next of -1 keeps the same facility, and only its level rises. The field buildObjId
        // still names the old row until the window is opened again.
        if (Facility(FacilityCol.Next) is not -1 and var next)
        {
            Store.SetInt(Keys.GroundObj(posID), next);
        }
        Store.SetInt(Keys.MapKyoukaLevel(posID), level + 1);
        if (kind == UnitClass.Gold && Progress.CountUnclaimed(Mission.UpgradeGoldFacility))
        {
            tutorial.ShowTyutorealPlate(Mission.UpgradeGoldFacility);
            tutorial.CheckTyutoreal();
            map.tmpTyutorealHand?.Destroy();
        }
        setting.soundController.SoundPlay(Sfx.Upgrade);
        map.ShowUpgradedPlot(posID);
        setting.unitListWindow.maxPartyFlg = false;
        // Comes after the new facility and level are stored, so that the workers are recalculated
        // from them.
        RefleshDatas();
        setting.homeControoler.OpenGroundMapUnitActionWindowWindow(posID);
        // Opening the window works out the hand afresh, so it is switched off only afterwards.
        tyutorealHand = false;
        Array.ForEach(upGreadText, text => text.Punch());
    }

    private void RefleshDatas()
    {
        // The order matters: this fills dps before the workers are recalculated, and CheckDPS then
        // copies it as the base. If the workers came first, their gain would already be in the
        // base and would not pop up.
        setting.chasseleDetealWindow.ShowChassleStatu();
        SetUnitControolerDatas(posID);
        setting.chasseleDetealWindow.CheckDPS();
    }

    private void BrealBuildingButton()
    {
        // The same condition that dims the button in OpenWindow, so a tap on the dimmed button
        // does nothing.
        if (Progress.IsDone(Talk.Victory))
        {
            setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.Demolish, posID, -1);
        }
    }
}
