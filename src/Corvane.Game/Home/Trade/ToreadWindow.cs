namespace Corvane.Game.Home;

/// <summary>The merchant's window: one resource for another, at the rates of the day.</summary>
public sealed partial class ToreadWindow : Component
{
    private const float LowestRateFactor = 0.85f;
    private const float HighestRateFactor = 1.15f;

    /// <summary>What each row offers, by the resource that is given.</summary>
    public static readonly int[][] Offers =
    [
        [Item.Materials, Item.Gold, Item.Technology],
        [Item.Food, Item.Gold, Item.Technology],
        [Item.Food, Item.Materials, Item.Technology],
        [Item.Materials, Item.Gold, Item.Food],
    ];

    /// <param name="tabNum">The resource to give.</param>
    public void OpenWindow(int tabNum)
    {
        SetActive(true);
        GetNewRate();
        ShowTab(tabNum);
        foreach (var (plate, received) in toreadPlates.Zip(Offers[tabNum]))
        {
            plate.ShowTreadPlate(tabNum, received, Store.GetFloat(Keys.TradeRate(tabNum, received)));
        }
    }

    private static void GetNewRate()
    {
        if (Store.GetInt(Keys.RateChangeFlg, 1) != 1 && RatesAreSound())
        {
            return;
        }
        var pattern = Rng.Range(0, GameData.RateData.GetLength(0));
        for (var given = 0; given < Item.ProducedCount; given++)
        {
            for (var received = 0; received < Item.ProducedCount; received++)
            {
                Store.SetFloat(Keys.TradeRate(given, received), GetRateNum(pattern, received));
            }
        }
        Store.SetFlag(Keys.RateChangeFlg, false);
    }

    /// <summary>Whether every saved rate is one that a day's drawing can give; a damaged save's rates are drawn anew.</summary>
    private static bool RatesAreSound()
    {
        var highest = GameData.RateData.Cast<float>().Max() * HighestRateFactor;
        return Offers.Index().All(offer => offer.Item.Select(received => Keys.TradeRate(offer.Index, received))
            .All(key => !Store.HasKey(key) || Store.GetFloatIn(key, float.Epsilon, highest) > 0));
    }

    private static float GetRateNum(int treadDataID, int itemID) =>
        GameData.RateData[treadDataID, itemID] * Rng.Range(LowestRateFactor, HighestRateFactor);

    private void ShowTab(int tabNum) => tabs.Select(tabNum);

    private void ChangeTab(int num)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        OpenWindow(num);
    }
}
