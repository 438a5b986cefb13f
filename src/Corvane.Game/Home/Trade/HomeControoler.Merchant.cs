/*
 * Works out whether the merchant is here, can be called by watching an advert, or is away, and
 * shows it on the trade button. CheckEkkennEventTime decides this and calls itself again after a
 * few seconds only while he is neither here nor on call. OpenTreadWindow acts on the outcome.
 * SendMerchantAway clears his flag and saves the time from which IsMerchantDue measures his
 * absence.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

// The travelling merchant: whether he is here, and the way to his window.
public sealed partial class HomeControoler
{
    private const float MerchantCheckSeconds = 5;

    /// <summary>During the tutorial the merchant comes without a wait, once this many stages are won.</summary>
    private const int MerchantFirstStage = 2;

    private static readonly TimeSpan MerchantAbsence = TimeSpan.FromHours(1);

    private bool merchantCallable;

    public void CheckEkkennEventTime()
    {
        // Drops a check that is still waiting, so that a direct call does not leave two timers
        // running side by side.
        CancelCalls(CheckEkkennEventTime);
        if (CanOpenTrade && !Store.GetFlag(Keys.EkkenEventFlg) && IsMerchantDue())
        {
            Store.SetFlag(Keys.EkkenEventFlg, true);
        }
        var present = CanOpenTrade && Store.GetFlag(Keys.EkkenEventFlg);
        // He can be called only while he is away, after Mission.Trade has been counted, and if the
        // advert controller allows it.
        merchantCallable = !present && Progress.IsCounted(Mission.Trade) && setting.aDController.CheckShowAdButtonEnable4();
        meinMenuButton.Trade.Greyed = !present;
        meinMenuButton.MerchantHere.SetActive(present);
        meinMenuButton.MerchantOnCall.SetActive(merchantCallable);
        if (!present && !merchantCallable)
        {
            After(MerchantCheckSeconds, CheckEkkennEventTime);
        }
    }

    public void OpenTreadWindow()
    {
        if (!CanOpenTrade)
        {
            return;
        }
        if (Store.GetFlag(Keys.EkkenEventFlg))
        {
            LeaveMap();
            toreadWindow.OpenWindow(Item.Food);
            if (!Progress.IsDone(Talk.Merchant))
            {
                setting.tyutorealControoler.CallShowText(Talk.Merchant);
            }
        }
        else if (merchantCallable)
        {
            setting.aDController.ShowAdMoviewButton(Offer.Merchant);
        }
        else
        {
            setting.ararrtControoler.ShowArrart(Toast.MerchantAway);
        }
    }

    public void CloseTreadWindow()
    {
        Hide(toreadWindow);
        ReturnToMap();
        // The timer stops while he is here, so this check is what starts it again after a trade
        // has sent him away.
        CheckEkkennEventTime();
    }

    /// <summary>The merchant leaves after one trade, and the wait for his return begins.</summary>
    public void SendMerchantAway()
    {
        Store.SetFlag(Keys.EkkenEventFlg, false);
        Store.SetTrustedTime(Keys.EkkennEventTime, _serverClock);
    }

    private bool IsMerchantDue()
    {
        // With no time saved, his absence starts now: outside the trade mission, he is first due
        // an hour after this check.
        if (Store.GetTrustedTime(Keys.EkkennEventTime) is not { } left)
        {
            Store.SetTrustedTime(Keys.EkkennEventTime, left = _serverClock);
        }
        return Missions.IsAsked(Mission.Trade)
            ? GetState.StageNum >= MerchantFirstStage
            : _serverClock - left >= MerchantAbsence;
    }
}
