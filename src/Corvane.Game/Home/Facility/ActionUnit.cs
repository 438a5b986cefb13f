/*
 * Shows one worker's state on a plate, or invites the player to fill a free slot. The window calls
 * ShowUnit to bind a worker, and Update then follows that worker in each frame, redrawing the
 * slower parts only when it leaves or returns. ShowStatsu picks the status line and notices when a
 * resting worker wakes. A tap hurries the worker or, on a free slot, opens the choice of workers.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>One of a facility's three plates: a worker at work, or a free slot.</summary>
public sealed partial class ActionUnit : Component
{
    /// <summary>The blank index of a plate that shows a worker.</summary>
    public const int NotBlank = -1;

    private const float AwayAlpha = 0.5f;
    private const float CriticalSeconds = 1.5f;

    /// <summary>
    /// Null on a free slot, which is how the tap and status methods tell the two faces apart.
    /// </summary>
    public UnitControoler? myUnitControoer;

    private readonly GroundMapUnitActionWindow window;
    private bool tyutorealHand;
    /// <summary>
    /// Set once the bound worker is seen resting, and kept until it is seen fit at the plot, when
    /// the waking sound plays.
    /// </summary>
    private bool byoukiFlg;

    /// <summary>Kept ready, because a worker that waits for room asks for its status line in every frame.</summary>
    private string storageFullText = "";

    /// <param name="basePos">The plate's place among the blank ones, or <see cref="NotBlank"/>.</param>
    public void ShowUnit(UnitControoler? worker, int kind, int basePos)
    {
        // Only the worker that was seen resting here can be seen to wake.
        byoukiFlg &= worker == myUnitControoer;
        // Must follow the comparison above, which needs the previous worker.
        myUnitControoer = worker;
        infoObj.SetActive(worker is not null);
        blankObj.SetActive(worker is null);
        plate.Skin = worker is null ? Skins.Well : Skins.Card;
        if (worker is null)
        {
            wantedClass.Sprite = setting.syuzokuMark[kind];
            // Only the first free plate points the hand, and only while the class has a
            // first-worker mission that is not yet counted. Without such a mission the pattern
            // fails and the hand stays off.
            tyutorealHand = basePos == 0 && FirstWorkerMission(kind) is { } mission && !Progress.IsCounted(mission);
            return;
        }
        // Links the worker back to its plate, as the plate links to the worker.
        worker.tmpActionUnit = this;
        unitSprite.Show(worker.tmpDataIndex);
        nameText.Text = LocaraizeText.UnitName(worker.tmpDataIndex);
        ShowHitPoints(worker);
        LevelText.Text = UnitTile.LevelText(GetState.GetUnitLevel(worker.tmpDataIndex));
        load.Sprite = Pictures.Resource[worker.buildItemID];
        storageFullText = LocaraizeText.ResourceName(worker.buildItemID) + Ui.Text(Ui.StorageFullSuffix);
        // Uses the bar's state from before this call. If the new worker is elsewhere, the next
        // Update notices the mismatch and corrects the portrait, bar and errand together.
        PlateActive(sliderBar.ActiveSelf ? 1 : AwayAlpha);
        ShowStatsu();
        tyutorealHand = !Progress.IsReached(Mission.HurryWorkers) && Missions.IsCurrent(Mission.HurryWorkers);
    }

    public void ShowStatsu()
    {
        if (myUnitControoer is not { } worker)
        {
            return;
        }
        // Being away outranks the other states, so an exhausted worker on the road reads as out,
        // not as resting.
        var away = worker.nowStep is WorkerStep.Carrying or WorkerStep.Arrived or WorkerStep.Returning;
        var resting = !away && worker.IsExhausted;
        (infoText.Text, infoText.Color) =
            away ? (Ui.Text(Ui.Out), Color.White)
            : resting ? (Ui.Text(Ui.Resting), Palette.Short)
            : worker.waitSozaiFlg ? (KingdomText.ShortOfInputs, Palette.Short)
            : worker.IsStockFull ? (storageFullText, Palette.Short)
            : (ItemData.BuildItemTexts[worker.mapID, GlobalParam.langage], Color.White);
        sleepMark.SetActive(resting);
        sliderBar.Recolor(resting ? Palette.Neutral : Palette.Go);
        // The goods are hidden on the way back, since they have been delivered by then.
        load.SetActive(worker.nowStep != WorkerStep.Returning);
        // Only ever raises the flag here, so a rest is remembered through calls that find the
        // worker away.
        byoukiFlg |= resting;
        if (away || resting)
        {
            return;
        }
        SetEnergy(worker.sliderPar);
        // Reached only by a worker that is neither away nor resting, so a remembered rest means
        // that it has just woken. Clearing the flag makes the sound play once.
        if (byoukiFlg)
        {
            byoukiFlg = false;
            setting.soundController.SoundPlay(Sfx.Rise);
        }
    }

    protected override void Update()
    {
        if (!myUnitControoer.Exists())
        {
            return;
        }
        var worker = myUnitControoer;
        var present = worker.nowStep == WorkerStep.AtPlot;
        if (present)
        {
            SetEnergy(worker.sliderPar);
        }
        // The bar's visibility is the state of the last frame. If it matches, nothing has changed
        // and the costlier redraw is skipped.
        if (present == sliderBar.ActiveSelf)
        {
            return;
        }
        sliderBar.SetActive(present);
        errand.SetActive(!present);
        PlateActive(present ? 1 : AwayAlpha);
        ShowHitPoints(worker);
        ShowStatsu();
        // Runs once per departure, because the bar has just been switched to the new state.
        if (!present && worker.soundOKFlg)
        {
            if (worker.criticalFlg)
            {
                ShowCritical(worker);
            }
            setting.soundController.SoundPlay(Sfx.Produce);
        }
    }

    private static int? FirstWorkerMission(int kind) => kind switch
    {
        UnitClass.Food => Mission.AssignFoodWorker,
        UnitClass.Materials => Mission.AssignMaterialWorker,
        UnitClass.Gold => Mission.AssignGoldWorker,
        UnitClass.Technology => Mission.AssignResearcher,
        _ => null,
    };

    private void ShowHitPoints(UnitControoler worker) => HPText.Text = $"{worker.HP}/{worker.maxHP}";

    private void SetEnergy(float progress) => sliderBar.Value = progress;

    private void PlateActive(float alpha) => unitSprite.Alpha = alpha;

    private void ShowCritical(UnitControoler worker)
    {
        // Without this, the hiding call of an earlier critical would cut the new flash short.
        CancelCalls(HideCriticalEff);
        HideCriticalEff();
        criticalEff.SetActive(true);
        criticalEff.Punch(0.4f);
        After(CriticalSeconds, HideCriticalEff);
        setting.soundController.SoundPlay(Sfx.Critical);
        // Uses up the flag, so the same critical is not flashed again at the next departure.
        worker.criticalFlg = false;
    }

    private void HideCriticalEff() => criticalEff.SetActive(false);

    /// <summary>
    /// A long tap only records which plate was held.
    /// </summary>
    private void BuildItemChangeButton() => window.tmpUnitAction = this;

    private void ClickButton()
    {
        if (myUnitControoer is null)
        {
            window.UnitSetButton();
            return;
        }
        myUnitControoer.ClisckButtonDo();
        CountHurrying();
        unitSprite.Punch(0.14f, 0.2f);
        setting.soundController.SoundPlay(Sfx.Poke);
    }

    private void CountHurrying()
    {
        // The order of the tests matters. CountUnclaimed changes progress, so it runs only after
        // the battle talk is done, and IsReached is asked after this tap was counted. The last
        // test keeps the talk from being started again once it is done.
        if (Progress.IsDone(Talk.Battles) && Progress.CountUnclaimed(Mission.HurryWorkers)
            && Progress.IsReached(Mission.HurryWorkers) && !Progress.IsDone(Talk.Hurrying))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.HurryWorkers);
            tyutorealHand = false;
            setting.tyutorealControoler.CallShowText(Talk.Hurrying);
            setting.groundControoler.tmpTyutorealHand?.Destroy();
        }
    }
}
