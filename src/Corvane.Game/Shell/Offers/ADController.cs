namespace Corvane.Game.Shell;

/// <summary>The four small bonuses that can be taken again and again, each after its own wait by the device's clock.</summary>
public sealed partial class ADController : Component
{
    private const int ProductionMinutes = 7;
    private const int TicketCount = 5;
    private const int StagesBeforeProduction = 2;

    /// <summary>Whether <see cref="Offer.Production"/> is available.</summary>
    public bool CheckShowAdButtonEnable() =>
        GetState.StageNum >= StagesBeforeProduction && HasRested(Keys.AdButtonTime, minutes: 5);

    /// <summary>Whether <see cref="Offer.Tickets"/> is available.</summary>
    public bool CheckShowAdButtonEnable2() => HasRested(Keys.AdButtonTime2, minutes: 30);

    /// <summary>Whether <see cref="Offer.ExploreAgain"/> is available.</summary>
    public bool CheckShowAdButtonEnable3() => HasRested(Keys.AdButtonTime3, minutes: 10);

    /// <summary>Whether <see cref="Offer.Merchant"/> is available.</summary>
    public bool CheckShowAdButtonEnable4() => HasRested(Keys.AdButtonTime4, minutes: 10);

    /// <summary>Shows the buttons of the offers that are available.</summary>
    public void CallADButtonShow()
    {
        adMovieButton[Offer.Production].SetActive(CheckShowAdButtonEnable());
        adMovieButton[Offer.Tickets].SetActive(CheckShowAdButtonEnable2());
        if (adMovieButton[Offer.Production].ActiveSelf)
        {
            adMovieButton[Offer.Production].Punch(0.12f, 0.4f).InRealTime();
        }
    }

    public void GetWichButton() => ShowAdMoviewButton(Offer.Production);

    public void GetPremiamTicketButton() => ShowAdMoviewButton(Offer.Tickets);

    /// <summary>Grants an <see cref="Offer"/> now.</summary>
    public void ShowAdMoviewButton(int type)
    {
        GetAdReword(type);
        AdMoviewClose(type);
    }

    /// <summary>Opens one of the outbound links, if it has an address.</summary>
    public void GameWebJumpButon(int num)
    {
        if (num < GameSettings.OutboundLinkCount && GameSettings.Current.OutboundLink(num) is { } link)
        {
            Links.Open(link);
        }
    }

    /// <summary>A time that is missing or cannot be read holds nothing back.</summary>
    private static bool HasRested(string timeKey, int minutes) =>
        Store.GetDeviceTime(timeKey) is not { } granted || (Time.Now - granted).TotalMinutes >= minutes;

    private static void GetTimeItemReward()
    {
        for (var item = 0; item < Item.ProducedCount; item++)
        {
            var amount = (int)(setting.groundControoler.GoodsPerMinute(item) * ProductionMinutes);
            GetState.SetHaveItemNum(item, amount);
            setting.gameView.ShowItemNum(item);
            setting.gameView.ShowGetItemInfo(item, item, amount);
        }
    }

    /// <summary>From the map the way leads through the router, which knows when the tutorial allows it.</summary>
    private static void ShowTavern()
    {
        var home = setting.homeControoler;
        if (home.gatyaControoler.IsActive)
        {
            home.gatyaControoler.OpenWindow();
        }
        else
        {
            home.OpenGatyaWindow();
        }
    }

    private static void AdMoviewClose(int type)
    {
        Time.Scale = 1;
        if (type is Offer.Production or Offer.Merchant)
        {
            GlobalParam.dontMapEnableFlg = false;
        }
    }

    private void GetAdReword(int type)
    {
        setting.soundController.SoundPlay(Sfx.Reward);
        switch (type)
        {
            case Offer.Production:
                GetTimeItemReward();
                adMovieButton[type].SetActive(false);
                Store.SetDeviceTime(Keys.AdButtonTime, Time.Now);
                break;
            case Offer.Tickets:
                adMovieButton[type].SetActive(false);
                Store.AddInt(Keys.HaveBuildItem(Item.Ticket), TicketCount);
                setting.gameView.ShowGetItemInfo(0, Item.Ticket, TicketCount);
                Store.SetDeviceTime(Keys.AdButtonTime2, Time.Now);
                ShowTavern();
                break;
            case Offer.ExploreAgain:
                Store.SetDeviceTime(Keys.AdButtonTime3, Time.Now);
                setting.tansakuResultWindow.ReGetTansakuHousyuu();
                break;
            case Offer.Merchant:
                Store.SetFlag(Keys.EkkenEventFlg, true);
                Store.SetDeviceTime(Keys.AdButtonTime4, Time.Now);
                setting.homeControoler.CheckEkkennEventTime();
                setting.ararrtControoler.ShowArrart(Toast.MerchantArrived);
                break;
        }
    }
}
