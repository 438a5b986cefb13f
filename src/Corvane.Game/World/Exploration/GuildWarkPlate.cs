/*
 * Runs one exploration site: its party is picked into slots, sent off, called back or rewarded
 * through a single button. ShowIcon draws the state found in the running flag and SecondsLeft, and
 * each action changes those first and then redraws. The seconds left belong to the map window and
 * are shared through a reference, while Sites saves the start and length of a run. CountDown only
 * follows the shared value on the card until it reaches zero.
 */
namespace Corvane.Game.World;

/// <summary>An exploration site and its party, with the one button that departs, recalls or collects.</summary>
public sealed partial class GuildWarkPlate : Component
{
    /// <summary>
    /// In seconds. A base of 100 at speed 100 would take 50, and is held at 60.
    /// </summary>
    private const int ShortestRun = 60;

    /// <summary>The site that is shown.</summary>
    public int warkID;

    /// <summary>The slot being filled.</summary>
    public int tmpUnintPos;

    private Routine? countdown;

    private static DungeonWindow Map => setting.dungeonWindow;

    private static SiteRoster Roster => SiteRoster.Explorers;

    /// <summary>
    /// A reference into the map window's own times, so an assignment here changes what that window
    /// sees. It needs a shown site, as warkID is -1 after ShowBlank.
    /// </summary>
    private ref double SecondsLeft => ref Map.nokoriTime[warkID];

    /// <summary>The party's speed, in percent on top of the base.</summary>
    public static float GetSpeedTimeBairitu(int _warkID)
    {
        // Slots that the site does not offer are left out, and so are empty ones, whose -1 would
        // be used as a row of UnitDatas.
        float sum = Roster.Members(_warkID).Take(Sites.Slots(_warkID)).Where(unit => unit != -1).Sum(unit =>
            GetState.GetParam(GetState.GetUnitLevel(unit), UnitData.UnitDatas[unit, UnitCol.WorkSpeed], UnitCol.WorkSpeed));
        // The placement bonus raises the party's sum by a percentage: 40 with a bonus of 25 gives
        // 40 + 10 = 50, which makes the party 1.5 times as fast as the base.
        return sum + sum * GetState.GetTansakuKouka(_warkID)[Effect.ExplorationSpeed] / 100;
    }

    /// <summary>The seconds that a run would take with the party as it is now.</summary>
    public static int GetTansakutimte(int _warkID) =>
        Math.Max(ShortestRun, (int)(Sites.BaseSeconds(_warkID) / Sites.Multiplier(GetSpeedTimeBairitu(_warkID))));

    public void ShowIcon(int _warkID)
    {
        SetActive(true);
        warkID = _warkID;
        // Ends the loop of the site shown before; it reads warkID at each step, so it would go on
        // to draw the new site's time.
        countdown?.Stop();
        card.Show(warkID, Roster.Members(warkID), GetSpeedTimeBairitu(warkID));
        if (!Sites.IsRunning(warkID))
        {
            card.ShowAction(Ui.Text(Ui.Departure), "explore", Palette.Go);
            SetEnergy(0);
            SetTimeText(GetTansakutimte(warkID));
        }
        else if (SecondsLeft <= 0)
        {
            card.ShowAction(Ui.Text(Ui.Acquired), "gift", Palette.Gift);
            SetEnergy(1);
            card.timeBar.Label.Text = "";
        }
        else
        {
            card.ShowAction(Ui.Text(Ui.Return), "flag", Palette.Disabled);
            // The full length is fixed here for the whole countdown, as the measure of the bar: 50
            // seconds left of 200 fill it to 0.75.
            countdown = StartRoutine(CountDown(GetTansakutimte(warkID)));
        }
        ShowPointers();
        card.complateMark.SetActive(GetItemWindow.CheckArtifactComplate(warkID));
    }

    public void ShowBlank()
    {
        SetActive(true);
        countdown?.Stop();
        card.ShowBlank();
        warkID = -1;
    }

    public void SetEnergy(float value) => card.timeBar.Value = value;

    public void SetTimeText(float showTime) => card.timeBar.Label.Text = Countdown.Format(showTime);

    /// <summary>Opens the list of explorers to fill a slot.</summary>
    public void SetUnitButton(int unitPos)
    {
        if (Sites.IsRunning(warkID))
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotChangeExplorers);
            return;
        }
        tmpUnintPos = unitPos;
        setting.unitListWindow.tmpGuildWarkPlate = this;
        Sites.PickMember(SlotGroup.Exploration, UnitClass.Explorer);
    }

    /// <summary>Puts a unit into the slot being filled, or takes it out if it is that slot's member.</summary>
    public void SetUnit(int unitID)
    {
        setting.soundController.SoundPlay(Sfx.Confirm);
        // The slot is the one that SetUnitButton noted before it opened the list.
        Roster.Assign(warkID, tmpUnintPos, unitID);
        PointAfterAssignment(unitID);
        Map.OpenTansakuWindow();
        ShowIcon(warkID);
        GetState.GetUnitDataList(UnitClass.Explorer, -1, -1);
        Map.CheckTansakuUnit();
        SetNewTime();
    }

    public void SetNewTime()
    {
        Sites.StartClock(warkID, SecondsLeft);
        SecondsLeft = GetTansakutimte(warkID);
    }

    /// <summary>The action button: departs, recalls or collects.</summary>
    public void GetHousyuu()
    {
        if (!Sites.IsRunning(warkID))
        {
            Depart();
        }
        else if (SecondsLeft > 0)
        {
            Recall();
        }
        else
        {
            Collect();
        }
    }

    public void OpenGetItemListWindow()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.getItemWindow.OpenWindow(warkID);
    }

    /// <summary>The older list's test for a finished run, given the seconds of device time that have passed.</summary>
    public bool CheckGuildWarkStatu(int _warkID, double time) =>
        OlderTiming.HasRunOut(card, Store.GetFinite(Keys.NikoriTime(_warkID)), GetSpeedTimeBairitu(_warkID), time);

    private void Close()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }

    private void Depart()
    {
        if (!Roster.HasMembers(warkID))
        {
            setting.ararrtControoler.ShowArrart(Toast.NoAdventurers);
            return;
        }
        Store.SetFlag(Keys.TansakuStartFlg(warkID), true);
        // Must come before StartClock, which saves the value that SecondsLeft holds.
        SecondsLeft = GetTansakutimte(warkID);
        Sites.StartClock(warkID, SecondsLeft);
        setting.soundController.SoundPlay(Sfx.Explore);
        Refresh();
        // Comes after Refresh, whose redraw may light the action hand that a counted mission puts
        // out.
        CountDeparture();
    }

    private void Recall()
    {
        Store.SetFlag(Keys.TansakuStartFlg(warkID), false);
        // The site is idle again, so the time goes back to a full run for the present party.
        SecondsLeft = GetTansakutimte(warkID);
        setting.soundController.SoundPlay(Sfx.Close);
        Refresh();
        CheckTyutorealHand();
    }

    private void Collect()
    {
        setting.tansakuResultWindow.ShowTansakuKekka(warkID, Roster.Members(warkID));
        // Depart sets the flag again for the next run, but returns early if the party is empty;
        // clearing it here leaves the site idle in that case.
        Store.SetFlag(Keys.TansakuStartFlg(warkID), false);
        Depart();
        setting.soundController.SoundPlay(Sfx.Reward);
        CountCollection();
    }

    private void Refresh()
    {
        Map.OpenTansakuWindow();
        // ShowIcon activates the plate, so without this test a hidden plate would come up again.
        if (IsActive)
        {
            ShowIcon(warkID);
        }
    }

    /// <summary>Only reads the time left; the exploration tab lowers it.</summary>
    private IEnumerator<Wait> CountDown(int maxTime)
    {
        while (SecondsLeft > 0)
        {
            SetEnergy((float)(1 - SecondsLeft / maxTime));
            SetTimeText((float)SecondsLeft);
            yield return Wait.Seconds(Sites.CountdownStep);
        }
        // The loop ends with SecondsLeft at or below zero, so ShowIcon takes the branch that
        // offers the finds and starts no new countdown.
        Store.SetFloat(Keys.NikoriTime(warkID), 0);
        ShowIcon(warkID);
    }
}
