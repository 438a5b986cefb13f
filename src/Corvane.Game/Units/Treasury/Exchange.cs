namespace Corvane.Game.Units;

/// <summary>A way of turning a resource into its neighbour of the same family.</summary>
/// <param name="Step">From the source's id to the target's.</param>
/// <param name="BonusChance">Which saved chance, in percent, doubles the yield.</param>
/// <param name="Counter">Which saved counter each use raises.</param>
public sealed record Exchange(int Step, int Cost, int Yield, int BonusChance, int Counter)
{
    public static readonly Exchange Convert = new(Step: 1, Cost: 5, Yield: 1, BonusChance: 12, Counter: 11);
    public static readonly Exchange Split = new(Step: -1, Cost: 1, Yield: 2, BonusChance: 13, Counter: 12);

    public static int CapOf(int item) => GetState.GetMaxHaveItemNum(item, 0, -1);

    /// <summary>What a resource turns into; -1 when its family has no such neighbour.</summary>
    public int TargetOf(int item)
    {
        var (table, target) = (ItemData.BuildItemDatas, item + Step);
        return target >= 0 && target < table.GetLength(0) && table[target, ResourceCol.Family] == table[item, ResourceCol.Family]
            ? target
            : -1;
    }

    /// <summary>Exchanges once, and returns the yield, or 0 if the source is short. What does not fit under the target's cap is lost.</summary>
    public int Make(int item)
    {
        var made = Rng.Range(0, 100) < Store.GetInt(Keys.SeiryokuKouka(BonusChance)) ? 2 * Yield : Yield;
        var target = TargetOf(item);

        // Sales pay ore without a cap, so the stock may be above it already, and must not be cut back.
        var room = CapOf(target) - GetState.GetHaveItemNum(target);
        if (!Payment.TryPay([(item, Cost)], refusal: null))
        {
            return 0;
        }
        Store.AddInt(Keys.HaveBuildItem(target), Math.Clamp(room, 0, made));
        Store.AddInt(Keys.MissonCount(Counter));
        return made;
    }
}
