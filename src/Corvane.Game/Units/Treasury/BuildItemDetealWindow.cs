/*
 * Shows one resource and lets the player convert or split it for as long as a button is held.
 * Showwindow is both the way in and the refresh: it stores the id in tmpID and redraws everything
 * from the saved stock. Pressing a row's button starts a routine that calls Make again and again,
 * and each Make ends in Showwindow, which also decides whether the button stays enabled. That is
 * how a held button comes to a stop when the stock runs short.
 */
namespace Corvane.Game.Units;

/// <summary>One resource: its stock, who makes it, and its conversion and splitting within its family.</summary>
public sealed partial class BuildItemDetealWindow : Component
{
    private const float FirstRepeat = 1, RepeatInterval = 0.1f;
    private const float BonusSeconds = 1.5f;

    /// <summary>The resource shown.</summary>
    public int tmpID;

    /// <summary>
    /// One handle serves both rows, so either release stops whichever repeat was started last.
    /// </summary>
    private Routine? repeating;

    /// <summary>The rows of the facilities that make the resource, from the lowest level up.</summary>
    private IEnumerable<int> Producers => Enumerable.Range(0, GameData.GroundOnjData.GetLength(0))
        .Where(row => GameData.GroundOnjData[row, FacilityCol.Product] == tmpID);

    public void Showwindow(int id)
    {
        SetActive(true);
        // Set before the rest, since Producers and CheckAllItemNum read it to find the facilities
        // and workers of this resource.
        tmpID = id;
        (icon.Sprite, nameText.Text, stockText.Text) =
            (setting.BuildItemAtlas[id], LocaraizeText.ResourceName(id), $"({GetState.GetHaveItemNum(id)})");
        CheckAllItemNum();
        producerText.Text = Producers.Select(LocaraizeText.MapObjName).FirstOrDefault("-");
        zousanButton.SetActive(Producers.Any());
        henkan.Show(id);
        bunkai.Show(id);
        hintText.Text = Exchange.Convert.TargetOf(id) == -1 && Exchange.Split.TargetOf(id) == -1
            ? ItemTexts.CannotConvert
            : ItemTexts.HoldToRepeat;
    }

    public void CloseWindow()
    {
        SetActive(false);
        setting.soundController.SoundPlay(Sfx.Close);
        // When the list of workers is open underneath, the facility's window is opened again on
        // the way out.
        if (setting.unitListWindow is { IsActive: true, type: UnitListMode.Workers })
        {
            setting.homeControoler.OpenGroundObjWindow(GlobalParam.nowGloopleID);
        }
    }

    public void HenkanButton() => Make(henkan, HideEff1);

    public void BunkaiButton() => Make(bunkai, HideEff2);

    public void StartRenzokuHenkan() => RestartRoutine(ref repeating, Dohenkan());

    public void EndRenzokuHenkan() => repeating?.Stop();

    public void StartRenzokuBunkai() => RestartRoutine(ref repeating, DoBunkai());

    public void EndRenzokuBunkai() => repeating?.Stop();

    public void HenkanItemDetealButton() => OpenTarget(Exchange.Convert);

    public void BunkaiItemDetealButton() => OpenTarget(Exchange.Split);

    /// <summary>Tells the player how to make more of the resource.</summary>
    public void ZousannButton()
    {
        // The button is active only while the resource has a producer, which Last needs, as it
        // throws on an empty sequence. Producers run from the lowest level up, so Last is the
        // highest.
        var facility = setting.homeControoler.groundMapUnitActionWindow;
        if (facility.IsActive && facility.buildObjId == Producers.Last())
        {
            facility.OpenWindow(facility.posID);
        }
        setting.ararrtControoler.ShowArrart(Toast.HowToProduceMore, tmpID);
        Showwindow(tmpID);
    }

    private static IEnumerator<Wait> Repeat(ExchangeRow row, Action once)
    {
        // The first exchange happens at once, the second after 1 second and the rest every 0.1
        // seconds, so a short tap makes just one. Enabled is read again before each round:
        // converting at a cost of 5 from a stock of 12 leaves 7, then 2, and the loop ends.
        for (var wait = FirstRepeat; row.Button.Enabled; wait = RepeatInterval)
        {
            once();
            yield return Wait.Seconds(wait);
        }
    }

    private IEnumerator<Wait> Dohenkan() => Repeat(henkan, HenkanButton);

    private IEnumerator<Wait> DoBunkai() => Repeat(bunkai, BunkaiButton);

    private void CheckAllItemNum() => workersText.Text = string.Format(ItemTexts.WorkerCount,
        setting.groundControoler.tmpBuildUnitControoler.Count(worker => worker.Exists() && worker.buildItemID == tmpID));

    private void Make(ExchangeRow row, Action hideBonus)
    {
        var made = row.Exchange.Make(tmpID);
        setting.soundController.SoundPlay(Sfx.Trade);
        // Only a doubled yield exceeds the plain one, as when a conversion makes 2 instead of 1.
        if (made > row.Exchange.Yield)
        {
            row.Bonus.SetActive(true);
            // Drops the hide still pending from an earlier bonus, so that the sparkle lasts its
            // full time after the latest one.
            CancelCalls(hideBonus);
            After(BonusSeconds, hideBonus);
            setting.soundController.SoundPlay(Sfx.Produce);
        }
        row.Celebrate(icon, made);
        Showwindow(tmpID);
    }

    private void HideEff1() => henkan.Bonus.SetActive(false);

    private void HideEff2() => bunkai.Bonus.SetActive(false);

    private void OpenTarget(Exchange exchange)
    {
        // With no neighbour in the family the target is -1, and the tap does nothing, not even a
        // sound.
        if (exchange.TargetOf(tmpID) is var target and not -1)
        {
            setting.soundController.SoundPlay(Sfx.Tap);
            Showwindow(target);
        }
    }
}
