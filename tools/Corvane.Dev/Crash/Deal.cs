using System.Globalization;

namespace Corvane.Dev.Crash;

/// <summary>
/// What a press of the player pays and what it gets for it, from the saves before and after it. A save must hold all of it
/// or none: a kill may lose a purchase or a reward, but never pay a price alone, give goods for nothing, or give half.
/// </summary>
public sealed class Deal
{
    /// <summary>How soon after its press a deal is done: a tap, and the frames that follow it.</summary>
    public const double Seconds = 1;

    /// <summary>Counts that a press may spend.</summary>
    private static readonly HashSet<string> Stocks = Families(
        Keys.HaveBuildItem(0), Keys.UnitLevelUpItemNum(0), Keys.KeepItemNum(0), Keys.HaveArtifact(0));

    /// <summary>What time changes on its own, while the player waits: the clocks, the workers, the battle in progress.</summary>
    private static readonly HashSet<string> Passing = Families(
        Keys.SavedTime, Keys.MapObjTimes, Keys.EkkennEventTime, Keys.EkkenEventFlg, Keys.RateChangeFlg, Keys.TradeRate(0, 0),
        Keys.NowHP(0), Keys.NowStep(0), Keys.NowHelth(0), Keys.DeadFlg(0), Keys.KeepItemNum(0), Keys.NikoriTime(0),
        Keys.RecoverTime(0), Keys.RecoverNokoriTime(0), Keys.PlayerSolderNums(0), Keys.EnemySolderNums(0), Keys.RespornList,
        Keys.EnemyGateHP);

    private readonly Save before, after;
    private readonly string[] price, goods;

    /// <param name="aside">Keys that changed between the two on time's account alone, which the press neither pays nor gets.</param>
    public Deal(Save before, Save after, IEnumerable<string>? aside = null)
    {
        (this.before, this.after) = (before, after);
        var ignored = (aside ?? []).ToHashSet();
        var changed = before.Values.Keys.Union(after.Values.Keys)
            .Where(key => !ignored.Contains(key) && !Equals(Value(before, key), Value(after, key)));
        price = [.. changed.Where(IsSpent).Order()];
        goods = [.. changed.Where(key => !price.Contains(key) && !Is(Passing, key)).Order()];
    }

    /// <summary>Whether a key is one that time changes on its own.</summary>
    public static bool IsPassing(string key) => Is(Passing, key);

    /// <summary>A deal of nothing.</summary>
    public static Deal None { get; } = new(Saves.Empty, Saves.Empty);

    /// <summary>What is wrong with a save found between the two, or null.</summary>
    public string? Complaint(Save found)
    {
        var paid = price.Where(key => Equals(Value(found, key), Value(after, key))).ToList();
        var got = goods.Where(key => Equals(Value(found, key), Value(after, key))).ToList();
        var whole = paid.Count + got.Count == price.Length + goods.Length;
        return whole || paid.Count + got.Count == 0 ? null
            : $"Of the price ({Some(price)}) it paid {Some(paid)}, of the goods ({Some(goods)}) it got {Some(got)}.";
    }

    private static string Some(IReadOnlyCollection<string> keys) => keys.Count == 0 ? "none" : string.Join(", ", keys);

    private static object? Value(Save save, string key) => save.Values.GetValueOrDefault(key);

    /// <summary>A stock as its key's kind holds it: an integer or 64-bit text.</summary>
    private static long Count(string key, object? value) => (KeyFamilies.KindOf(key), value) switch
    {
        (KeyKind.Integer, int number) => number,
        (KeyKind.Count64, string text) when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };

    private static HashSet<string> Families(params string[] keys) => [.. keys.Select(KeyFamilies.NameOf)];

    private static bool Is(HashSet<string> families, string key) => families.Contains(KeyFamilies.NameOf(key));

    private bool IsSpent(string key) => (Is(Stocks, key) && Count(key, Value(after, key)) < Count(key, Value(before, key)))
        || (!after.Values.ContainsKey(key) && !Is(Passing, key));
}
