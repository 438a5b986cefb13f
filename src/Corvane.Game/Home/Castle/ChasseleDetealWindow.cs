/*
 * Lists the castle's output per product, checks the next level against the plots and stocks, and
 * sells the rise to that level. Opening the window draws the requirements and then the rates. A
 * tap on the upgrade button draws the requirements again before it pays, stores the new level and
 * starts the show. The array dps is shared: ShowChassleStatu overwrites it, CheckDPS keeps a copy
 * as a base, and ShoDPS pops up the differences a moment later.
 */
namespace Corvane.Game.Home;

/// <summary>The castle: the kingdom's production, what the next level needs, and the rise to it.</summary>
public sealed partial class ChasseleDetealWindow : Component
{
    private const float PopUpDelay = 0.01f;

    /// <summary>The kingdom's goods per minute, by product.</summary>
    public readonly float[] dps = new float[Item.ProducedCount];

    /// <summary>
    /// The rates as they stood at the first CheckDPS of a burst, which ShoDPS compares with the new
    /// ones.
    /// </summary>
    private readonly float[] tmpDPS = new float[Item.ProducedCount];
    private bool popUpPending;
    /// <summary>
    /// The last answer of CheckUpGread. It can go stale while the window is open, so a tap
    /// refreshes it before reading it.
    /// </summary>
    private bool buttonEnableFlg;

    private static int Level => GetState.CastleLevel;

    /// <summary>
    /// The last row of the table is the top level: with 10 rows, that is level 9.
    /// </summary>
    private static bool IsAtTop => Level >= GameData.CassleDatas.GetLength(0) - 1;

    public void OpenCasselewindow()
    {
        SetActive(true);
        ShowRequirements();
        ShowChassleStatu();
    }

    public void ShowChassleStatu()
    {
        nameText.Text = Levels.Named(Ui.Text(Ui.KingdomName), UnitTile.LevelText(Level));
        // A label's place in statuText is also its product number, so the order of the labels must
        // follow the products.
        foreach (var (item, text) in statuText.Index())
        {
            dps[item] = setting.groundControoler.GoodsPerMinute(item);
            text.Text = KingdomText.PerMinute(dps[item]);
        }
    }

    /// <summary>In a moment, pops up how production differs from the last summary. Changes in between share one pop-up.</summary>
    public void CheckDPS()
    {
        // Only the first call of a burst takes the base. If a rate goes from 10 to 12 and then to
        // 15 before the pop-up, the base stays 10 and the player sees one +5.
        if (!popUpPending)
        {
            dps.CopyTo(tmpDPS, 0);
        }
        popUpPending = true;
        // Dropping the waiting call restarts the delay, so a burst ends in a single ShoDPS.
        CancelCalls(ShoDPS);
        After(PopUpDelay, ShoDPS);
    }

    private static int Requirement(int column) => GameData.CassleDatas[Level, column];

    /// <summary>Whether so many plots hold exactly this facility.</summary>
    private static bool CheckBuildGred(int facility, int count) =>
        Enumerable.Range(0, Plot.Count).Count(plot => GetState.GetFacility(plot) == facility) >= count;

    private void ShoDPS()
    {
        // Lowered so that the next CheckDPS takes a new base.
        popUpPending = false;
        ShowChassleStatu();
        setting.gameView.ShowBattlePowe();
        for (var item = 0; item < dps.Length; item++)
        {
            if (dps[item] != tmpDPS[item])
            {
                setting.gameView.InstanseParamChangeObj(item, dps[item] - tmpDPS[item]);
            }
        }
    }

    private void ShowRequirements()
    {
        buttonEnableFlg = CheckUpGread();
        upGreadButton.Dimmed = !buttonEnableFlg || IsAtTop;
        requirements.SetActive(!IsAtTop);
        noUpGreadObj.SetActive(IsAtTop);
    }

    /// <summary>Shows each requirement, and tells whether all are met.</summary>
    private bool CheckUpGread()
    {
        // Does not stop at the first failure, because every entry still has to be drawn.
        var allMet = true;
        foreach (var (i, entry) in buildObj.Index())
        {
            var (facility, count) = (Requirement(CastleCol.RequiredFacility(i)), Requirement(CastleCol.RequiredPlots(i)));
            // A facility of -1 marks an unused requirement: its entry is hidden and cannot block
            // the rise.
            entry.SetActive(facility != -1);
            if (facility != -1)
            {
                var met = CheckBuildGred(facility, count);
                entry.Show(setting.MapObjAtlas[facility], count, met, LocaraizeText.MapObjName(facility));
                allMet &= met;
            }
        }
        foreach (var (i, entry) in NeedSozai.Index())
        {
            var (item, amount) = (Requirement(CastleCol.CostItem(i)), Requirement(CastleCol.CostAmount(i)));
            entry.SetActive(item != -1);
            if (item != -1)
            {
                var met = GetState.GetHaveItemNum(item) >= amount;
                entry.Show(setting.BuildItemAtlas[item], amount, met);
                allMet &= met;
            }
        }
        return allMet;
    }

    private void UpGreadButton()
    {
        // Ignores further taps once the show has begun, so that one rise is not paid for twice.
        if (upGreadEff.HasBegun)
        {
            return;
        }
        // The stocks may have changed since the window opened.
        ShowRequirements();
        if (!buttonEnableFlg)
        {
            setting.ararrtControoler.ShowArrart(Toast.CastleConditionsNotMet);
        }
        else if (IsAtTop)
        {
            setting.ararrtControoler.ShowArrart(Toast.CastleAtMaxLevel);
        }
        else
        {
            DoUpGread();
        }
    }

    private void DoUpGread()
    {
        // The query is lazy and reads the row of the current Level when it is enumerated, so the
        // payment has to come before the new level is stored.
        var price = Enumerable.Range(0, CastleCol.CostCount)
            .Select(i => (Requirement(CastleCol.CostItem(i)), (long)Requirement(CastleCol.CostAmount(i))));
        if (!Payment.TryPay(price, Toast.CastleConditionsNotMet))
        {
            return;
        }
        Store.SetInt(Keys.CassleLevel, Level + 1);
        // Counted with the payment, not after the show, which the player may quit.
        Progress.CountUnclaimed(Mission.UpgradeCastle);
        upGreadEff.Begin(Level);
        SetActive(false);
    }
}
