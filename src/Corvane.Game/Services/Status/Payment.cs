namespace Corvane.Game.Services;

/// <summary>
/// The one way to pay from the stocks: a price is paid whole or refused with a toast, and the counters show what it took.
/// </summary>
public static class Payment
{
    /// <summary>Whether the stocks hold every line of a price. Lines of item -1 or of nothing cost nothing.</summary>
    public static bool CanPay(IEnumerable<(int Item, long Amount)> price) => Short(price) == -1;

    /// <summary>Pays a price of one stock, or names that stock in the refusal.</summary>
    public static bool TryPay(int item, long amount) => TryPay([(item, amount)]);

    /// <summary>Pays a whole price, or nothing of it.</summary>
    /// <param name="refusal">
    /// The toast that tells the player why not; <see cref="Toast.CannotPay"/> names the stock that is short, and null refuses
    /// in silence, for a price that nobody asked the player to pay.
    /// </param>
    /// <param name="named">What the refusal names instead of the short stock, such as <see cref="Toast.AnyMaterials"/>.</param>
    public static bool TryPay(IEnumerable<(int Item, long Amount)> price, int? refusal = Toast.CannotPay, int? named = null)
    {
        var lines = price.Where(line => line.Item != -1 && line.Amount != 0).ToList();
        if (Short(lines) is not -1 and var item)
        {
            if (refusal == Toast.CannotPay)
            {
                setting.ararrtControoler.ShowArrart(Toast.CannotPay, named ?? item);
            }
            else if (refusal is { } toast)
            {
                setting.ararrtControoler.ShowArrart(toast);
            }
            return false;
        }
        foreach (var (paid, amount) in lines)
        {
            Store.AddInt(Keys.HaveBuildItem(paid), -(int)amount);
            setting.gameView.ShowItemNum(paid);
        }
        return true;
    }

    /// <summary>Whether the step up from a level is refused, as the last level or one the castle holds back, or for its price.</summary>
    /// <param name="atTop">The level is the last of its table.</param>
    public static bool RefusesUpgrade(int level, long cost, bool atTop = false)
    {
        if (atTop || level >= GetState.GetMaxUpGreadCount(0))
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotUpgrade);
            return true;
        }
        if (!CanPay([(Item.Materials, cost)]))
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotPay, Item.Materials);
            return true;
        }
        return false;
    }

    /// <summary>Pays the materials for the step up from a level, unless <see cref="RefusesUpgrade"/>.</summary>
    public static bool TryUpgrade(int level, long cost, bool atTop = false) =>
        !RefusesUpgrade(level, cost, atTop) && TryPay(Item.Materials, cost);

    /// <summary>The first stock that cannot pay its line, or -1.</summary>
    private static int Short(IEnumerable<(int Item, long Amount)> price) => price
        .Where(line => line.Item != -1 && GetState.GetHaveItemNum(line.Item) < line.Amount)
        .Select(line => line.Item).DefaultIfEmpty(-1).First();
}
