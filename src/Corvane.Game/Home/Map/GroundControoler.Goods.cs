/*
 * Turns the workers' output over a stretch of time into goods stored per plot, and pays those
 * goods out when the player taps. SetKeepItemNum writes the stored amounts and GetKeepItem empties
 * them into the stock. Both finish by calling RefreshGoodsMark, which derives the mark from the
 * saved amount, so the mark must be refreshed after the save changes. The falling items are only a
 * show, started once the stock has been credited.
 */
using Corvane.Game.Battle;

namespace Corvane.Game.Home;

// The goods that pile up on a plot while the player is away.
public sealed partial class GroundControoler
{
    private const int MostDrops = 10;

    /// <summary>
    /// Reads the mark itself and not the save, so the answer is as fresh as the last
    /// RefreshGoodsMark.
    /// </summary>
    public bool ShowsGoods(int posID) => keepItemMark[posID].ActiveSelf;

    /// <summary>Credits every plot with what its workers make in some weighted seconds, at the stage's offline rate.</summary>
    public void SetKeepItemNum(double weightedSeconds)
    {
        if (weightedSeconds <= 0 || GlobalParam.endingFlg)
        {
            return;
        }
        var percent = GameData.AreaData[GetState.StageRow, AreaCol.OfflinePercent];
        foreach (var plot in Plots)
        {
            var perMinute = WorkersOn(plot).Take(SlotGroup.PlotSlots).Sum(worker => worker.GetBuildDPS());
            // The cast and the division by 60 both round down: 30 a minute for 120 seconds at 50
            // percent gives 1800, then 30 goods. A result below 60 before the division stores
            // nothing.
            if ((long)(perMinute * weightedSeconds * percent / 100) / 60 is > 0 and var amount)
            {
                GetState.SetKeepItemDatas(amount, plot);
            }
            RefreshGoodsMark(plot);
        }
    }

    /// <summary>Moves a plot's stored goods into the stock. What does not fit is lost.</summary>
    public void GetKeepItem(int posID)
    {
        var stored = Store.GetLong(Keys.KeepItemNum(posID));
        if (stored <= 0 || !IsBuilt(posID))
        {
            return;
        }
        var item = ProductOf(posID);
        AddToStock(item, stored);
        Store.SetLong(Keys.KeepItemNum(posID), 0);
        RefreshGoodsMark(posID);

        var limit = GetState.GetMaxHaveItemNum(item, 0, -1);
        // Scales the drops to the share of the limit and keeps them within 1 to 10: 250 stored
        // with a limit of 1000 gives 2. A limit of 0 is caught first, as it would be the divisor.
        var drops = limit == 0 ? 1 : Math.Max(1, Math.Min(stored, limit) * MostDrops / limit);
        StartRoutine(BuildGetItemObjs(item, posID, (int)drops));
        if (!Progress.IsDone(Talk.StockMarks))
        {
            setting.tyutorealControoler.CallShowText(Talk.StockMarks);
        }
    }

    /// <summary>
    /// The facility serves as a table row, so callers must know that the plot is built; a negative
    /// facility has no row.
    /// </summary>
    private static int ProductOf(int posID) => GameData.GroundOnjData[GetState.GetFacility(posID), FacilityCol.Product];

    private static void AddToStock(int item, long amount)
    {
        GetState.SetHaveItemNum(item, Saturate.ToInt(amount));
        setting.gameView.ShowItemNum(item);
    }

    private void RefreshGoodsMark(int posID)
    {
        var waiting = !GlobalParam.endingFlg && IsBuilt(posID) && Store.GetLong(Keys.KeepItemNum(posID)) > 0;
        keepItemMark[posID].SetActive(waiting);
        if (waiting)
        {
            keepItemIcon[posID].Sprite = Pictures.Resource[ProductOf(posID)];
        }
    }

    private IEnumerator<Wait> BuildGetItemObjs(int item, int posID, int count)
    {
        const float Interval = 0.05f, DropTime = 0.5f;
        for (var i = 0; i < count; i++)
        {
            var velocity = new Vector2(Rng.Looks.Range(-2.5f, 2.5f), Rng.Looks.Range(6f, 6.5f));
            DropItem.Launch(item, spots[posID].Position, velocity, specialObjPos[Landmark.Castle], null, DropTime);
            yield return Wait.Seconds(Interval);
        }
    }
}
