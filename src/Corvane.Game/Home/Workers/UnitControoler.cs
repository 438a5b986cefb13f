namespace Corvane.Game.Home;

/// <summary>A worker: it produces on its plot, carries the goods to the castle, and rests when exhausted.</summary>
public sealed partial class UnitControoler : Component
{
    private const float PauseAtCastle = 0.5f;
    private const float Moment = 0.1f;

    /// <summary>A rest takes this many times the length of a cycle.</summary>
    private const int RestCycles = 2;

    /// <summary>The unit's id.</summary>
    public int tmpDataIndex;

    public int posID;
    public int buildItemID = -1;
    public int HP;

    /// <summary>A <see cref="WorkerStep"/>.</summary>
    public int nowStep = WorkerStep.None;

    /// <summary>A request, which the next frame applies.</summary>
    public int nextStep = WorkerStep.None;

    /// <summary>Seconds left of the cycle or the rest, and its whole length.</summary>
    public float BuildTime, MaxBuildTime;

    /// <summary>The progress of the cycle or the rest, from 0 to 1.</summary>
    public float sliderPar;

    /// <summary>The goods being carried.</summary>
    public int buildNum = 1;

    /// <summary>The last cycle ended with a production bonus that the plate has yet to show.</summary>
    public bool criticalFlg;

    /// <summary>The cycle is over, but its inputs are short.</summary>
    public bool waitSozaiFlg;

    /// <summary>A cycle ended a moment ago, so the plate may play its sounds.</summary>
    public bool soundOKFlg;

    /// <summary>The plate of the facility window that last showed this worker.</summary>
    public ActionUnit? tmpActionUnit;

    /// <summary>The figure on its way to the castle or back.</summary>
    public MoveUnitControoler? tmpBuildMoveUnit;

    public bool IsExhausted => Store.GetFlag(Keys.DeadFlg(tmpDataIndex));

    public bool IsStockFull => GetState.GetHaveItemNum(buildItemID) >= GetState.GetMaxHaveItemNum(buildItemID, 0, -1);

    /// <summary>Whether the facility window is open on this worker's plot.</summary>
    public bool IsWatched =>
        setting.homeControoler.groundMapUnitActionWindow is { IsActive: true } window && window.posID == posID;

    private int SavedStep
    {
        get => Store.GetIntIn(Keys.NowStep(tmpDataIndex), WorkerStep.None, WorkerStep.Returning);
        set => Store.SetInt(Keys.NowStep(tmpDataIndex), value);
    }

    /// <summary>Binds the worker to a unit and a plot, and takes up the step in which it was saved.</summary>
    public void SetUnitDatas(int dataIndex, int pos)
    {
        (tmpDataIndex, posID) = (dataIndex, pos);
        ParamUpData();
        SaveHP(Store.GetIntIn(Keys.NowHP(dataIndex), 0, maxHP, maxHP));
        nextStep = SavedStep;
        GetBuildItem();
        if (nextStep == WorkerStep.Carrying)
        {
            buildNum = GetBuildNum();
        }
    }

    /// <summary>A tap on the worker's plate: worth a second of work or rest, or a dash if it is walking.</summary>
    public void ClisckButtonDo()
    {
        if (tmpBuildMoveUnit is not null)
        {
            tmpBuildMoveUnit.TapObj();
        }
        // With a step requested, the cycle is over already and must not be ended twice.
        else if (nowStep == WorkerStep.AtPlot && nextStep == WorkerStep.None)
        {
            Work(seconds: 1);
        }
    }

    /// <summary>Removes the worker from the map. The caller frees the unit's slot.</summary>
    public void DoDeatroy()
    {
        tmpBuildMoveUnit?.EndWalk();
        SavedStep = WorkerStep.AtPlot;
        Node.Destroy();
        if (setting.groundControoler.tmpBuildUnitControoler[tmpDataIndex] == this)
        {
            setting.groundControoler.tmpBuildUnitControoler[tmpDataIndex] = null;
        }
    }

    protected override void Update()
    {
        if (nextStep != WorkerStep.None)
        {
            (nowStep, nextStep) = (nextStep, WorkerStep.None);
            EnterStep();
        }
        else if (nowStep == WorkerStep.Arrived)
        {
            setting.homeControoler.SetItems(buildItemID, buildNum, this);
            nowStep = WorkerStep.None;
            // Saved together with the goods, or a restart just now would deliver them again.
            SavedStep = WorkerStep.Returning;
        }
        else if (nowStep == WorkerStep.AtPlot)
        {
            Work(Time.Delta);
        }
    }

    private void EnterStep()
    {
        switch (nowStep)
        {
            case WorkerStep.AtPlot:
                SavedStep = WorkerStep.AtPlot;
                if (IsExhausted)
                {
                    BuildTime = MaxBuildTime = RestCycles * CycleSeconds;
                    Say(BubbleLine.Exhausted);
                }
                else
                {
                    GetBuildItem();
                    StartItemBuild();
                }
                break;
            case WorkerStep.Carrying:
                BuildCarryUnit();
                break;
            case WorkerStep.Arrived:
                if (!GlobalParam.dontMapEnableFlg)
                {
                    setting.soundController.SoundPlay(Sfx.ItemBounce);
                }
                sliderPar = 0;
                break;
            case WorkerStep.Returning:
                After(PauseAtCastle, BuildCarryUnit);
                break;
        }
    }

    private void StartItemBuild()
    {
        BuildTime = MaxBuildTime = CycleSeconds;
        criticalFlg = false;
    }

    private void Work(float seconds)
    {
        var resting = IsExhausted;
        var done = seconds * speedBairitu / 100;
        BuildTime = Math.Max(0, BuildTime - (resting ? done + done * sleepSpeedBairitu / 100 : done));
        sliderPar = (MaxBuildTime - BuildTime) / MaxBuildTime;
        if (BuildTime > 0)
        {
            return;
        }
        if (resting)
        {
            Recorever();
            return;
        }
        if (!IsStockFull && CheckBuildSozaiEnable())
        {
            ItemBuildEnd();
        }
        if (tmpActionUnit?.myUnitControoer == this)
        {
            tmpActionUnit.ShowStatsu();
        }
    }

    /// <summary>Pays the product's inputs if all of them are in stock.</summary>
    private bool CheckBuildSozaiEnable()
    {
        var inputs = Enumerable.Range(0, ResourceCol.InputCount).Select(Input);
        waitSozaiFlg = !Payment.TryPay(inputs, refusal: null);
        return !waitSozaiFlg;
    }

    private (int Item, long Amount) Input(int index) =>
        (Product(ResourceCol.InputItem(index)), Product(ResourceCol.InputAmount(index)));

    private int Product(int column) => ItemData.BuildItemDatas[buildItemID, column];

    private void ItemBuildEnd()
    {
        soundOKFlg = true;
        After(Moment, SoundFlgOff);
        SavedStep = nextStep = WorkerStep.Carrying;
        Store.AddInt(Keys.NowHelth(tmpDataIndex), -Product(ResourceCol.HealthCost));
        SaveHP(Math.Max(0, HP - Product(ResourceCol.HpCost)));
        if (HP == 0)
        {
            Store.SetFlag(Keys.DeadFlg(tmpDataIndex), true);
        }
        RollOutput();
    }

    private void SoundFlgOff() => soundOKFlg = false;

    private void Recorever()
    {
        SaveHP(maxHP);
        Store.SetFlag(Keys.DeadFlg(tmpDataIndex), false);
        nextStep = WorkerStep.AtPlot;
        Say(BubbleLine.Rested);
        After(Moment, CheckUnitMap);
    }

    private void CheckUnitMap()
    {
        if (IsWatched)
        {
            setting.homeControoler.groundMapUnitActionWindow.ReloadPlate(tmpDataIndex);
        }
    }

    private void BuildCarryUnit()
    {
        const int WestRow = 1, EastRow = 3, GatePoint = 5;
        var start = Node.Position;
        if (nowStep == WorkerStep.Returning)
        {
            start = MoveUnitControoler.Waypoint(start.X < GlobalParam.baseXPos[0] ? WestRow : EastRow, GatePoint);
        }
        tmpBuildMoveUnit = setting.Pool.MoveUnit(start).Get<MoveUnitControoler>()!;
        tmpBuildMoveUnit.SetMoveUnit(this);
    }

    private void SaveHP(int value) => Store.SetInt(Keys.NowHP(tmpDataIndex), HP = value);

    private void Say(int line) => setting.leaderTalkWindow[0].OpenWindow(tmpDataIndex, line);
}
