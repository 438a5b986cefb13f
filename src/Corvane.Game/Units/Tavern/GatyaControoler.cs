using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>The tavern, where units are recruited. This file: the window, its ticket gauge and its pick-up slots.</summary>
public sealed partial class GatyaControoler : Component
{
    private const int GoldMode = 0, DesignationMode = 1;
    private const int DrawHand = 0, UpgradeHand = 1;
    private const int TicketsPerGauge = 10;

    /// <summary>
    /// The fullest gauge that its track shows whole. Gold spent while a claim waits has no ceiling, so a fuller one runs on
    /// to the end of the track, at the window's frame.
    /// </summary>
    private const float GaugeMost = 2.5f;

    /// <summary>The tutorial's pointers: at the draw, and at the upgrade.</summary>
    public readonly Node[] tyutorealHand = [new Node().Hidden(), new Node().Hidden()];

    /// <summary>The pick-up slot that the unit list is choosing for.</summary>
    public int premiamPos;

    /// <summary>The gold that fills the gauge; null once every reward has been claimed.</summary>
    private static long? GaugeTarget =>
        Store.GetCount(Keys.PremiamLevel) is var claims && claims < GameData.PremiamCketNeedNum.Length
        ? GameData.PremiamCketNeedNum[claims]
        : null;

    /// <summary>Opens the window on the gold draws, or refreshes it as it stands.</summary>
    public void OpenWindow()
    {
        if (!IsActive)
        {
            ShowMode(GoldMode);
        }
        SetActive(true);
        getUnitWindow.SetActive(true);
        shopText.Text = Ui.Text(Rng.Looks.Range(0, 2) == 0 ? Ui.TavernGreeting : Ui.TavernTicketHint);
        LevelText.Text = Levels.Named(Ui.Text(Ui.Tavern), UnitTile.LevelText(Level));
        ShowGauge();
        ShowGatyaButtons();
        ShowpremiamUnit();
    }

    /// <summary>Brings all that depends on the stocks or on the clock up to date.</summary>
    public void ShowGatyaButtons()
    {
        ShowGetButton();
        ShowTickets();
        ShowUpgrade();
        offerButton.SetActive(setting.aDController.CheckShowAdButtonEnable2());
    }

    public void ChangeGatyaWindow()
    {
        OpenWindow();
        ChangeMode(GoldMode);
    }

    public void OpenPlremiamGatyaWindow()
    {
        OpenWindow();
        ChangeMode(DesignationMode);
    }

    /// <summary>Opens the tavern's catalogue to choose the unit of a pick-up slot.</summary>
    public void OpenPremiamList(int num)
    {
        if (!Missions.IsOpen(Mission.ChoosePickUp))
        {
            return;
        }
        premiamPos = num;
        setting.unitListWindow.tabNum = 0;
        setting.unitListWindow.OpenWindow(UnitListMode.PickUp);
        setting.soundController.SoundPlay(Sfx.Tap);
    }

    /// <summary>Claims a full gauge. What was spent beyond its target counts towards the next.</summary>
    public void GetPremiamCiket()
    {
        setting.soundController.SoundPlay(Sfx.Reward);
        Store.AddInt(Keys.HaveBuildItem(Item.Ticket), TicketsPerGauge);
        Store.SetLong(Keys.PremiamCount, Store.GetLong(Keys.PremiamCount) - GaugeTarget!.Value);
        Store.AddInt(Keys.PremiamLevel);
        OpenWindow();
        setting.gameView.ShowGetItemInfo(0, Item.Ticket, TicketsPerGauge);
        cicketButton.Add(new Particles(Pictures.Resource[Item.Ticket], TicketsPerGauge, 1.1f)
        {
            Size = 110,
            EndSize = 0.8f,
            Speed = 1500,
            Direction = (115, 60),
            Gravity = 900,
            Spin = 200,
        }).Destroy(1.1f);
    }

    private void ChangeMode(int num)
    {
        ShowMode(num);
        setting.soundController.SoundPlay(Sfx.Tap);
    }

    private void ShowMode(int num)
    {
        modeButton.Select(num);
        gatyaWindows[GoldMode].SetActive(num == GoldMode);
        gatyaWindows[DesignationMode].SetActive(num == DesignationMode);
    }

    private void ShowGauge()
    {
        var spent = Store.GetLong(Keys.PremiamCount);
        var target = GaugeTarget;
        premiamCiketBar.Label.Text = target is null ? ItemTexts.Max : $"{spent}/{target}";
        SetEnergy((float)spent / target ?? 1);
        cicketButton.Enabled = spent >= target;
        claimMark.SetActive(cicketButton.Enabled);
    }

    private void SetEnergy(float value) => premiamCiketBar.Value = value;

    private void ShowTickets()
    {
        palemiamTicetNum.Show($"{GetState.GetHaveItemNum(Item.Ticket)}");
        premianGetButton.Dimmed = !needPalemiamNum.ShowPrice(Item.Ticket, TicketsPerDraw);
    }

    private void ShowGetButton()
    {
        getButton.Enabled = goldText[0].ShowPrice(Item.Gold, DrawCost);
        maxGatuaButton.Enabled = goldText[1].ShowPrice(Item.Gold, BatchSize * DrawCost);
    }

    private void ShowpremiamUnit()
    {
        for (var slot = 0; slot < PickUpSlots; slot++)
        {
            premiamUnits[slot].ShowPremiamIcon(GetState.GetPickUp(slot));
        }
    }
}
