namespace Corvane.Game.Home;

// The trusted clock, its tick, and the goods that time and workers bring in.
public sealed partial class HomeControoler
{
    /// <summary>Time away counts as its seconds to this power, so that a long absence pays less by the hour.</summary>
    public const double alpha = 0.784;

    private const int TickSeconds = 5;
    private const int ResyncSeconds = 70;

    /// <summary>Below this nothing is credited, which keeps the ticks of ordinary play from paying.</summary>
    private const double LeastWeightedSeconds = 15;

    /// <summary>The trusted clock, in universal time. It moves in steps of one tick.</summary>
    public DateTime _serverClock;

    private int timeCount;

    /// <summary>The weighted seconds since time was last applied.</summary>
    public static double GetMapWaitTime(DateTime now)
    {
        if (Store.GetString(Keys.MapObjTimes).Length == 0)
        {
            Store.SetTrustedTime(Keys.MapObjTimes, now);
        }
        var last = Store.GetTrustedTime(Keys.MapObjTimes) ?? DateTime.MinValue;
        var weighted = Math.Pow(Math.Clamp((now - last).TotalSeconds, 0, GlobalParam.maxMapWaitTime), alpha);
        return weighted < LeastWeightedSeconds ? 0 : weighted;
    }

    public void ApplyTime(DateTime now)
    {
        setting.groundControoler.SetKeepItemNum(GetMapWaitTime(now));
        Store.SetTrustedTime(Keys.MapObjTimes, now);
    }

    public void SetMapWaitTime()
    {
        ApplyTime(_serverClock);
        _serverClock = _serverClock.AddSeconds(TickSeconds);
    }

    public void SetTime()
    {
        SetMapWaitTime();
        setting.dungeonWindow.CheckBages_Tansaku();
        setting.aDController.CallADButtonShow();
        After(TickSeconds, SetTime);
        timeCount += TickSeconds;
        if (timeCount >= ResyncSeconds)
        {
            timeCount = 0;
            StartRoutine(FetchClock(onAnswer: null));
        }
    }

    public void CleanupAndResume()
    {
        noWebWindow.SetActive(false);
        Time.Scale = 1;
    }

    /// <summary>Collects the stored goods of every plot, and says whether there were any.</summary>
    public bool CheckStockItems()
    {
        var ground = setting.groundControoler;
        var stocked = ground.Plots.Where(ground.ShowsGoods).ToList();
        stocked.ForEach(ground.GetKeepItem);
        return stocked.Count > 0;
    }

    /// <summary>Takes a worker's delivery into the stock and sends the worker back.</summary>
    public void SetItems(int itemID, int num, UnitControoler worker)
    {
        GetState.SetHaveItemNum(itemID, num);
        if (ItemData.BuildItemDatas[itemID, ResourceCol.Family] == ResourceCol.SoldierFamily)
        {
            setting.baseControoler.solderWaitFlg = false;
        }
        worker.nextStep = WorkerStep.Returning;
        setting.gameView.ShowItemNum(itemID);
    }

    // Windows take taps during a fetch, so the scene can be left while it is paused.
    protected override void OnDestroy() => Time.Scale = 1;

    /// <summary>Pauses the game until the time is known, so that nothing runs on a stale clock.</summary>
    private IEnumerator<Wait> FetchClock(Action? onAnswer)
    {
        Time.Scale = 0;
        var fetch = TrustedClock.FetchAsync(App.Host.Http, GameSettings.Current);
        yield return Wait.For(fetch);
        if (fetch.Result is not { } now)
        {
            Log.Write("No clock answered; waiting for Retry or Exit.");
            Time.Scale = 0;
            noWebWindow.SetActive(true);
            yield break;
        }
        CleanupAndResume();
        _serverClock = now;
        Log.Write($"Trusted clock: {now:o}");
        onAnswer?.Invoke();
    }
}
