/*
 * Shows one site with a party of generals, and lets the player fill its slots, depart, recall or
 * collect. ShowIcon is the centre: it sets warkID, loads or works out nokoriTime and picks the
 * button's face, and the other actions end by calling it or rely on what it has set. While a run
 * is shown, CountDown lowers nokoriTime and calls ShowIcon again at zero. The running flag and the
 * seconds are kept in Store, and the party in its own SiteRoster.
 */
namespace Corvane.Game.World;

/// <summary>
/// The older site plate, for parties of generals. Its time passes only while it is shown. Nothing in play opens it.
/// </summary>
public sealed class DungeonPlate : Component
{
    private const int GroupSlots = 5;

    private static readonly SiteRoster Roster = new(Keys.SetDungeonBattleUnit, Keys.SetDungeonID, SlotGroup.Dungeon, GroupSlotOf);

    /// <summary>
    /// Set to -1 by ShowBlank, so the methods that read it need a ShowIcon first.
    /// </summary>
    public int warkID;

    private readonly SiteCard card;
    private int tmpUnintPos;
    private float nokoriTime;
    private Routine? countdown;

    public DungeonPlate()
    {
        card = new SiteCard(showsLevels: false, SetUnitButton, OpenGetItemListWindow, GetHousyuu);
        Node = Sheet(out var title, () => SetActive(false), card).Titled(title, Ui.Text(Ui.Explore));
    }

    private bool IsRunning
    {
        get => Store.GetFlag(Keys.DungeonStartFlg(warkID));
        set => Store.SetFlag(Keys.DungeonStartFlg(warkID), value);
    }

    /// <summary>
    /// Empty slots hold -1 and must be dropped before the sum, since the unit is used as a row of
    /// UnitDatas.
    /// </summary>
    public static float GetSpeedTimeBairitu(int _warkID) =>
        Roster.Members(_warkID).Where(unit => unit != -1).Sum(unit => UnitData.UnitDatas[unit, UnitCol.WorkSpeed]);

    /// <summary>
    /// A base of 3600 seconds at speed 50 gives 3600 / 1.5 = 2400; the cast drops any fraction.
    /// </summary>
    public static int GetTansakutimte(int _warkID) =>
        (int)(Sites.BaseSeconds(_warkID) / Sites.Multiplier(GetSpeedTimeBairitu(_warkID)));

    public void ShowIcon(int _warkID)
    {
        SetActive(true);
        warkID = _warkID;
        // The old loop must end before nokoriTime is loaded, or two loops would lower the same
        // field and time would run double.
        countdown?.Stop();
        card.Show(warkID, Roster.Members(warkID), GetSpeedTimeBairitu(warkID));
        nokoriTime = IsRunning ? Store.GetFloat(Keys.DungeonNikoriTime(warkID)) : GetTansakutimte(warkID);
        card.timeBar.Value = 1;
        if (!IsRunning)
        {
            card.ShowAction(Ui.Text(Ui.Departure), "explore", Palette.Go);
            card.timeBar.Label.Text = Countdown.Format(nokoriTime);
        }
        else if (nokoriTime <= 0)
        {
            card.ShowAction(Ui.Text(Ui.Acquired), "gift", Palette.Gift);
            card.timeBar.Label.Text = Ui.Text(Ui.SecondsSuffix);
        }
        else
        {
            card.ShowAction(WorldPhrases.Cancel, "flag", Palette.Disabled);
            countdown = StartRoutine(CountDown());
        }
    }

    public void ShowBlank()
    {
        SetActive(true);
        countdown?.Stop();
        card.ShowBlank();
        warkID = -1;
    }

    public void SetUnitButton(int unitPos)
    {
        if (IsRunning)
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotChangeExplorers);
            return;
        }
        tmpUnintPos = unitPos;
        // The plate enters itself before the list opens, so that the list knows whom the pick is
        // for.
        setting.unitListWindow.tmpDungeonPlate = this;
        Sites.PickMember(SlotGroup.Dungeon, UnitClass.General);
    }

    public void SetUnit(int unitID)
    {
        setting.soundController.SoundPlay(Sfx.Confirm);
        Roster.Assign(warkID, tmpUnintPos, unitID);
        setting.dungeonWindow.OpenWindow();
        // ShowIcon works out nokoriTime for the new party, and SetNewTime then saves it; the other
        // way round would save the old party's time.
        ShowIcon(warkID);
        SetNewTime();
    }

    public void SetNewTime()
    {
        Store.SetFloat(Keys.DungeonNikoriTime(warkID), nokoriTime);
        Store.SetDeviceTime(Keys.TansakuTime(warkID), Time.Now);
    }

    /// <summary>The action button: departs, recalls or collects.</summary>
    public void GetHousyuu()
    {
        if (!IsRunning)
        {
            Depart();
        }
        else if (nokoriTime > 0)
        {
            IsRunning = false;
            setting.soundController.SoundPlay(Sfx.Close);
        }
        else
        {
            setting.tansakuResultWindow.ShowTansakuKekka(warkID, Roster.Members(warkID));
            // Cleared before Depart, which returns early for an empty party and must then leave
            // the site idle.
            IsRunning = false;
            Depart();
            setting.soundController.SoundPlay(Sfx.Reward);
        }
        ShowIcon(warkID);
    }

    public void OpenGetItemListWindow() => setting.getItemWindow.OpenWindow(warkID);

    public bool CheckGuildWarkStatu(int _warkID, double time) =>
        OlderTiming.HasRunOut(card, Store.GetFloat(Keys.DungeonNikoriTime(_warkID)), GetSpeedTimeBairitu(_warkID), time);

    private static int GroupSlotOf(int unit)
    {
        // With the group [7, -1, 9, -1, -1], unit 9 gets its own slot 2 and unit 4 the first free
        // one, 1. In a full group a newcomer gets slot 0, as IndexOf returns -1 and Max lifts it.
        var group = Enumerable.Range(0, GroupSlots).Select(slot => GetState.GetSlotUnit(SlotGroup.Dungeon, slot)).ToList();
        return group.Contains(unit) ? group.IndexOf(unit) : Math.Max(0, group.IndexOf(-1));
    }

    private void Depart()
    {
        if (!Roster.HasMembers(warkID))
        {
            setting.ararrtControoler.ShowArrart(Toast.NoGenerals);
            return;
        }
        (IsRunning, nokoriTime) = (true, GetTansakutimte(warkID));
        SetNewTime();
        setting.soundController.SoundPlay(Sfx.Explore);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (; nokoriTime > 0; nokoriTime -= Sites.CountdownStep)
        {
            card.timeBar.Value = 1 - nokoriTime / Sites.BaseSeconds(warkID);
            card.timeBar.Label.Text = Countdown.Format(nokoriTime);
            yield return Wait.Seconds(Sites.CountdownStep);
        }
        // The zero must be saved first: ShowIcon reloads the time from Store, and an older
        // positive value would start the countdown again instead of offering the finds.
        Store.SetFloat(Keys.DungeonNikoriTime(warkID), 0);
        ShowIcon(warkID);
    }
}
