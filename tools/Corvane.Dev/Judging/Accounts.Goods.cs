namespace Corvane.Dev.Judging;

// What the tavern pays out for its prices, and the commits that spend a stock on nothing. The figures here are the
// referee's own, kept apart from the game's code, so that a wrong rule in the game cannot agree with itself.
public sealed partial class Accounts
{
    /// <summary>The ore that a piece of each rarity sells for; pieces up to <see cref="LastIronRarity"/> pay iron.</summary>
    private static readonly int[] SalePrices = [5, 10, 15, 20, 10, 20];

    private const int LastIronRarity = 3;

    private const int TicketsPerDraw = 10, TicketsPerClaim = 10;

    /// <summary>The tickets that a unit at the top level brings back when it is drawn again, by rarity.</summary>
    private static readonly int[] TicketsForATopUnit = [1, 2, 4];

    /// <summary>
    /// Stocks that only a purchase spends. Food, materials and gold also go to the workers' products and to an enemy at the
    /// gate, and the soldiers to battle, so a fall of theirs alone proves nothing.
    /// </summary>
    private static readonly string[] SpentOnlyByPurchases =
    [
        .. new[] { Item.Technology, Item.IronOre, Item.MithrilOre, Item.Ticket }
            .Concat(Enumerable.Range(Item.FirstMineral, Item.FirstSoldier - Item.FirstMineral)).Select(Keys.HaveBuildItem),
        .. Units.Select(Keys.UnitLevelUpItemNum),
    ];

    /// <summary>
    /// A commit that bought nothing, yet spent a stock: a price paid in one commit and its goods left to another. A grant
    /// that brings a stock held above its cap back down to the cap spends nothing.
    /// </summary>
    private static string? SpentOnNothing(SaveCommit commit) => SpentOnlyByPurchases
        .Where(stock => commit.Rise(stock) < 0 && !IsCutToCap(stock, commit.Int(stock).New))
        .Select(stock => $"A commit that bought nothing changed {stock} by {commit.Rise(stock)}.").FirstOrDefault();

    private static bool IsCutToCap(string stock, int now) => Array.IndexOf(Stocks, stock) is var item
        && item < ItemData.BuildItemDatas.GetLength(0) && now == GetState.GetMaxHaveItemNum(item, 0, -1);

    private sealed partial class Bill
    {
        private static readonly string Tickets = Keys.HaveBuildItem(Item.Ticket);

        /// <summary>Draws for gold. Each brings a unit, its material or tickets, in the commit that pays for it.</summary>
        public string? Draws()
        {
            var draws = commit.Rise(Keys.GetGatyaCount);
            if (draws <= 0)
            {
                return null;
            }
            var level = Before(Keys.SakabaLevel);
            Pay("draw", Keys.HaveBuildItem(Item.Gold), draws * GameData.SakabaUpGreadItemNum[level, TavernCol.DrawCost]);
            Rewarded.UnionWith(Units.Select(Keys.UnitLevelUpItemNum).Append(Tickets));
            var brought = Recruited() + (commit.Rise(Tickets) > 0 ? 1 : 0);
            return brought >= 1 && brought <= draws ? null : $"{draws} draws for gold brought {brought} kinds of reward.";
        }

        /// <summary>
        /// A designated draw pays its tickets for one unit, or for its material, or for the tickets back of a unit at the top.
        /// </summary>
        public string? DesignatedDraw()
        {
            // Tickets also go to the exchange, into minerals.
            if (commit.Rise(Tickets) >= 0 || Kinds.Contains("draw") || Kinds.Contains("ore exchange")
                || commit.Rise(Keys.PremiamLevel) > 0)
            {
                return null;
            }
            Kinds.Add("designated draw");
            Rewarded.UnionWith(Units.Select(Keys.UnitLevelUpItemNum).Append(Tickets));
            var back = commit.Rise(Tickets) + TicketsPerDraw;
            var recruited = Recruited();
            return (back == 0 && recruited == 1) || (TicketsForATopUnit.Contains(back) && recruited == 0) ? null
                : $"A designated draw changed {Tickets} by {commit.Rise(Tickets)} and brought {recruited} units.";
        }

        /// <summary>A claim of the premium gauge takes its target off the gold counted, and gives its tickets.</summary>
        public string? GaugeClaim()
        {
            var (from, to) = commit.Int(Keys.PremiamLevel);
            if (to <= from)
            {
                return null;
            }
            var targets = GameData.PremiamCketNeedNum;
            var taken = Enumerable.Range(from, to - from).Sum(claim => claim < targets.Length ? targets[claim] : 0L);
            Pay("gauge claim", Tickets, -(to - from) * TicketsPerClaim);
            return commit.Changes.GetValueOrDefault(Keys.PremiamCount) is (string before, string after)
                && long.Parse(before) - long.Parse(after) == taken
                ? null
                : $"{to - from} claims of the premium gauge took {Counted(Keys.PremiamCount)} off the gold counted,"
                    + $" where the targets are {taken}.";
        }

        /// <summary>How many units joined or were given their own material in the commit.</summary>
        private int Recruited() => Units.Count(unit => commit.Changes.GetValueOrDefault(Keys.UnitLevel(unit)) is (null, int)
            || commit.Rise(Keys.UnitLevelUpItemNum(unit)) > 0);

        private string Counted(string key) => commit.Changes.TryGetValue(key, out var change)
            ? $"{change.Old ?? "nothing"} to {change.New ?? "nothing"}"
            : "nothing";
    }
}
