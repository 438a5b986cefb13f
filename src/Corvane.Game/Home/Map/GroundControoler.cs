namespace Corvane.Game.Home;

/// <summary>The plots of the home map and their workers. This file: what stands where, and who works there.</summary>
public sealed partial class GroundControoler : Component
{
    private const float EffectSeconds = 2;

    /// <summary>The worker of each unit id; null where the unit works nowhere.</summary>
    public readonly UnitControoler?[] tmpBuildUnitControoler = new UnitControoler?[GlobalParam.MaxHaveUnitNum];

    /// <summary>The positions of this island's plots. Position 0 is the battle party's and never a plot.</summary>
    public IEnumerable<int> Plots => Enumerable.Range(1, grandObjPos.Length - 1);

    /// <summary>The workers on a plot, by unit id.</summary>
    public IEnumerable<UnitControoler> WorkersOn(int posID) =>
        tmpBuildUnitControoler.OfType<UnitControoler>().Where(worker => worker.Exists() && worker.posID == posID);

    /// <summary>What all the workers on the map make of a product in a minute.</summary>
    public float GoodsPerMinute(int item)
    {
        var goods = 0f;
        foreach (var worker in tmpBuildUnitControoler)
        {
            if (worker.Exists() && worker.posID != SlotGroup.None && worker.buildItemID == item)
            {
                goods += worker.GetBuildDPS();
            }
        }
        return goods;
    }

    /// <summary>Builds the whole map from the save, and credits the time that has passed.</summary>
    public void ShowGroundObj()
    {
        foreach (var plot in Plots)
        {
            ShowPlot(plot);
            if (IsBuilt(plot))
            {
                buildUnitControoler(plot);
            }
            CheckSetUnit(plot);
        }
        for (var landmark = 0; landmark < Landmark.Count; landmark++)
        {
            tmpBuildSpecialBuilding[landmark].Sprite = Landmark.Picture(landmark);
        }
        setting.dungeonWindow.CheckTansakuUnit();
        setting.homeControoler.SetMapWaitTime();
    }

    /// <summary>Shows a plot's facility at its new level, with the upgrade's effect.</summary>
    public void ShowUpgradedPlot(int posID)
    {
        ShowPlot(posID);
        Celebrate(tmpBuildObj[posID]);
    }

    /// <summary>Shows a <see cref="Landmark"/> at its new level, with the upgrade's effect.</summary>
    public void ShowUpgradedLandmark(int landmark)
    {
        tmpBuildSpecialBuilding[landmark].Sprite = Landmark.Picture(landmark);
        Celebrate(tmpBuildSpecialBuilding[landmark]);
    }

    /// <summary>Sets a unit to work on a plot, unless it has a worker already.</summary>
    public void BuildUnitControoer(int dataIndex, int posID)
    {
        if (tmpBuildUnitControoler[dataIndex].Exists())
        {
            return;
        }
        var worker = tmpBuildUnitControoler[dataIndex] = new UnitControoler();
        worker.Node.Position = grandObjPos[posID].Position;
        worker.SetUnitDatas(dataIndex, posID);
        unitControoerPoolObj.Spawn(worker);
    }

    /// <summary>Marks a facility that has a free slot which an unassigned unit could fill.</summary>
    public void CheckSetUnit(int posID) =>
        setUnitMark[posID].SetActive(!GlobalParam.endingFlg && IsBuilt(posID) && HasFreeSlot(posID) && HasIdleUnitFor(posID));

    public void CheckAllMapObjsetUnits()
    {
        GetState.GetUnitDataList(GetState.AllCategories, -1, -1);
        foreach (var plot in Plots)
        {
            CheckSetUnit(plot);
        }
    }

    public void allUnitParamUpDate()
    {
        foreach (var worker in tmpBuildUnitControoler)
        {
            worker?.ParamUpData();
        }
    }

    public void BuildGroundObj(int buildObjId, int posID)
    {
        const int FirstConqueredPlot = 1;
        Replace(posID, buildObjId, Sfx.Build);
        if (buildObjId == GroundObjPlate.SmallAcademy && Progress.CountUnclaimed(Mission.BuildResearch))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.BuildResearch);
        }
        else if (posID == FirstConqueredPlot && Progress.CountFirst(Mission.BuildNewFacility))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.BuildNewFacility);
            tmpTyutorealHand?.Destroy();
        }
    }

    /// <summary>Clears a plot and refunds its materials. The caller then dismisses its workers.</summary>
    public void BreakBuildObj(int posID)
    {
        if (GetBreakSizaiNum(posID) is > 0 and var refund)
        {
            AddToStock(Item.Materials, refund);
        }
        Replace(posID, Plot.Empty, Sfx.Demolish);
    }

    /// <summary>All that the plot has cost. Every chain has the same prices, so the table's first rows serve for all.</summary>
    public static long GetBreakSizaiNum(int posID) =>
        Enumerable.Range(0, Math.Max(0, GetState.GetMapLevel(posID) + 1))
            .Sum(row => (long)GameData.GroundOnjData[row, FacilityCol.UpgradeCost]);

    protected override void Awake() => setting.groundControoler = this;

    protected override void Start()
    {
        if (GlobalParam.BattleType == BattleKind.Home)
        {
            ShowGroundObj();
        }
    }

    private static bool IsBuilt(int posID) => GetState.GetFacility(posID) >= 0;

    private static bool HasFreeSlot(int posID) =>
        Enumerable.Range(0, SlotGroup.PlotSlots).Any(slot => GetState.GetSlotUnit(posID, slot) == -1);

    private static bool HasIdleUnitFor(int posID)
    {
        var wanted = GameData.GroundOnjData[GetState.GetFacility(posID), FacilityCol.WorkerClass];
        return UnitsIn(SlotGroup.None).Any(unit => GetState.ClassOf(unit) == wanted);
    }

    // From the save: the shared list of owned units holds whatever a window last filtered it by.
    private static IEnumerable<int> UnitsIn(int group) =>
        GetState.OwnedUnits().Where(unit => GetState.GetUnitGroup(unit) == group);

    private void Celebrate(SpriteNode building)
    {
        building.Punch(0.14f, 0.4f);
        Node.Add(setting.upGreadEff(new Spot(building.Position, building.Width))).Destroy(EffectSeconds);
    }

    private void buildUnitControoler(int posID)
    {
        foreach (var unit in UnitsIn(posID))
        {
            BuildUnitControoer(unit, posID);
        }
    }

    private void Replace(int posID, int facility, int sound)
    {
        Store.SetInt(Keys.GroundObj(posID), facility);
        ShowGroundObj();
        setting.soundController.SoundPlay(sound);
        Node.Add(setting.buildEff(spots[posID])).Destroy(EffectSeconds);
    }

    private void ShowPlot(int posID)
    {
        const int LockedLooks = 3;
        var facility = GetState.GetFacility(posID);
        tmpBuildObj[posID].Sprite = facility switch
        {
            Plot.Locked => Art.Get($"home/plot-locked-{posID % LockedLooks}"),
            Plot.Empty => Art.Get("home/plot-empty"),
            _ => Pictures.Facility[facility],
        };
        RefreshGoodsMark(posID);
    }
}
