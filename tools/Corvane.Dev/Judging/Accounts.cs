using Corvane.Game.Home;
using Corvane.Game.Units;

namespace Corvane.Dev.Judging;

/// <summary>
/// Checks each commit in which something was bought: the stocks that pay change by exactly the price, which comes from
/// the tables and the rules, the goods come in the same commit, and nothing else moves a stock in that commit. A commit
/// that spends a stock on nothing at all is a fault too.
/// </summary>
public sealed partial class Accounts
{
    private static readonly int[] Units = [.. Saves.OwnableUnits];

    private static readonly string[] Stocks =
    [
        .. Enumerable.Range(0, ItemData.BuildItemDatas.GetLength(0)).Select(Keys.HaveBuildItem),
        .. Units.Select(Keys.UnitLevelUpItemNum),
    ];

    /// <summary>The effects as they stood before the frame, which is when the prices were asked.</summary>
    private int[] effects = [.. GlobalParam.allKoukaNum];

    /// <summary>How many purchases of each kind were checked.</summary>
    public Dictionary<string, int> Checked { get; } = [];

    /// <summary>How many commits with a purchase could not be judged, since a worker's goods came or went in them too.</summary>
    public int Unjudged { get; private set; }

    /// <summary>
    /// Values that a purchase could not be priced from, since they were damaged before it: the referee tells of them and
    /// goes on, for what the game made of them is for the save's own checks to judge.
    /// </summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>Takes the effects that the next frame's prices will see.</summary>
    public void Remember() => effects = [.. GlobalParam.allKoukaNum];

    /// <summary>The first fault of a commit's payments, or null.</summary>
    public string? Check(SaveCommit commit)
    {
        var bill = new Bill(commit, effects, Unreadable);
        bill.LevelUps();
        bill.Upgrades();
        bill.Research();
        var exchange = bill.Exchange() ?? bill.Trade();
        var goods = bill.Draws() ?? bill.DesignatedDraw() ?? bill.GaugeClaim();
        bill.Equipment();
        // A worker who finishes a product takes its inputs from the stocks, and one who reaches the castle adds the goods,
        // each in the frame that saves the worker's new step: such a commit cannot be judged.
        var workerMoved = Units.Any(unit => commit.Has(Keys.NowStep(unit))
            && commit.Int(Keys.NowStep(unit)).New is WorkerStep.Carrying or WorkerStep.Returning);
        if (workerMoved)
        {
            Unjudged += bill.Kinds.Count > 0 ? 1 : 0;
            return null;
        }
        if (bill.Kinds.Count == 0)
        {
            return SpentOnNothing(commit);
        }
        foreach (var kind in bill.Kinds)
        {
            Checked[kind] = Checked.GetValueOrDefault(kind) + 1;
        }
        return exchange ?? Stocks.Where(stock => !bill.Rewarded.Contains(stock))
            .Where(stock => commit.Rise(stock) != bill.Due.GetValueOrDefault(stock))
            .Select(stock => $"A commit with {string.Join(", ", bill.Kinds)} changed {stock} by {commit.Rise(stock)},"
                + $" where the price is {-bill.Due.GetValueOrDefault(stock)}.")
            .FirstOrDefault() ?? goods;
    }

    /// <summary>What one commit bought, and what that costs.</summary>
    private sealed partial class Bill(SaveCommit commit, int[] effects, List<string> unreadable)
    {
        /// <summary>The change that the purchases make to each stock: a price is negative.</summary>
        public Dictionary<string, long> Due { get; } = [];

        public HashSet<string> Rewarded { get; } = [];

        public List<string> Kinds { get; } = [];

        public void LevelUps()
        {
            foreach (var unit in Units.Where(unit => commit.Changes.GetValueOrDefault(Keys.UnitLevel(unit)).Old is int))
            {
                var (from, to) = commit.Int(Keys.UnitLevel(unit));
                for (var level = from; level < to; level++)
                {
                    Pay("level-up", Keys.HaveBuildItem(Item.Food), LevelUpCost(UnitData.NextLevelGoldDatas[level], unit,
                        Effect.FoodWorkerLevelUpFood));
                    Pay(null, Keys.UnitLevelUpItemNum(unit), LevelUpCost(UnitData.NeedNextLevelItemDatas[level], unit,
                        Effect.FoodWorkerLevelUpMaterial));
                }
            }
        }

        public void Upgrades()
        {
            var materials = Keys.HaveBuildItem(Item.Materials);
            for (var plot = 0; plot < Plot.Count; plot++)
            {
                var (from, to) = commit.Int(Keys.MapKyoukaLevel(plot));
                var facility = commit.Has(Keys.GroundObj(plot)) ? commit.Int(Keys.GroundObj(plot)).Old : GetState.GetFacility(plot);
                if (to == from + 1 && commit.Changes[Keys.MapKyoukaLevel(plot)].Old is int && facility >= 0)
                {
                    Pay("facility upgrade", materials, GameData.GroundOnjData[facility, FacilityCol.UpgradeCost]);
                }
            }
            Levels("training upgrade", Keys.BattleLessunLevel, level => [(Item.Materials,
                GameData.BattleLessunUpGreadItemNum[level, TrainingCol.Cost])]);
            Levels("tavern upgrade", Keys.SakabaLevel, level => [(Item.Materials,
                GameData.SakabaUpGreadItemNum[level, TavernCol.UpgradeCost])]);
            Levels("castle upgrade", Keys.CassleLevel, level => Enumerable.Range(0, CastleCol.CostCount)
                .Select(cost => ((long)GameData.CassleDatas[level, CastleCol.CostItem(cost)],
                    (long)GameData.CassleDatas[level, CastleCol.CostAmount(cost)])));
        }

        public void Research()
        {
            var table = GameData.TecnologyDatas;
            for (var row = 0; row < table.GetLength(0); row++)
            {
                var (from, to) = commit.Int(Keys.ClearQuestID(table[row, TechnologyCol.Line]));
                if (table[row, TechnologyCol.Step] >= from && table[row, TechnologyCol.Step] < to)
                {
                    Pay("research", Keys.HaveBuildItem(Item.Technology), table[row, TechnologyCol.Cost]);
                }
            }
        }

        /// <summary>Sales, which pay in ore, and strengthening, which costs ore.</summary>
        public void Equipment()
        {
            foreach (var (key, (old, now)) in commit.Changes.Where(change => IsPiece(change.Key)))
            {
                if (old is not string before || Record(key, before) is not { } record)
                {
                    continue;
                }
                var rarity = record[ItemRecord.Rarity];
                if (now is null)
                {
                    Pay("sale", Keys.HaveBuildItem(rarity <= LastIronRarity ? Item.IronOre : Item.MithrilOre),
                        -SalePrices.ElementAtOrDefault(rarity));
                }
                else if (now is string after && StoreFormats.ParseList(after) is { Length: ItemRecord.Length } strengthened
                    && strengthened[ItemRecord.StrengthenCount] == record[ItemRecord.StrengthenCount] + 1)
                {
                    foreach (var cost in Enumerable.Range(0, StrengthenCol.CostCount))
                    {
                        var steps = record[ItemRecord.StrengthenCount];
                        if (ItemData.KyoukaSozaiDatas[steps, StrengthenCol.CostItem(cost)] is not -1 and var item)
                        {
                            Pay("strengthening", Keys.HaveBuildItem(item),
                                ItemData.KyoukaSozaiDatas[steps, StrengthenCol.CostAmount(cost)]);
                        }
                    }
                }
            }
        }

        /// <summary>A whole record of integers; a damaged one is noted among the values that could not be read.</summary>
        private int[]? Record(string key, string text)
        {
            if (StoreFormats.ParseList(text) is { Length: ItemRecord.Length } pieces && pieces.All(piece => piece is not null)
                && pieces[ItemRecord.Rarity] is >= 0 and <= DataGenerate.TopRarity
                && pieces[ItemRecord.StrengthenCount] >= 0
                && pieces[ItemRecord.StrengthenCount] < ItemData.KyoukaSozaiDatas.GetLength(0))
            {
                return [.. pieces.Select(piece => piece!.Value)];
            }
            unreadable.Add($"{key} holds \"{text}\", which is no record of equipment.");
            Console.Error.WriteLine($"# The referee could not price a change of {unreadable[^1]}");
            return null;
        }

        /// <summary>An exchange of ore pays its cost in one ore and yields at most twice its yield in the next.</summary>
        public string? Exchange()
        {
            foreach (var exchange in new[] { Corvane.Game.Units.Exchange.Convert, Corvane.Game.Units.Exchange.Split })
            {
                var made = commit.Rise(Keys.MissonCount(exchange.Counter));
                if (made <= 0)
                {
                    continue;
                }
                Kinds.Add("ore exchange");
                var fallen = Stocks.Where(stock => commit.Rise(stock) < 0).ToList();
                if (fallen is not [var source] || commit.Rise(source) != -exchange.Cost * made)
                {
                    return $"{made} exchanges of ore for {exchange.Cost} each changed the stocks by"
                        + $" {string.Join(", ", Stocks.Where(commit.Has).Select(stock => $"{stock} {commit.Rise(stock)}"))}.";
                }
                var item = exchange.TargetOf(Array.IndexOf(Stocks, source));
                var target = Keys.HaveBuildItem(item);
                // What does not fit under the cap is lost; the bonus may double the yield.
                var room = Math.Max(0, Corvane.Game.Units.Exchange.CapOf(item) - Before(target));
                var (least, most) = (Math.Min(room, exchange.Yield * made), Math.Min(room, 2 * exchange.Yield * made));
                if (commit.Rise(target) is var gain && (gain < least || gain > most))
                {
                    return $"{made} exchanges of ore made {gain} of {target}, where {least} to {most} was due.";
                }
                Rewarded.UnionWith([source, target]);
            }
            return null;
        }

        /// <summary>
        /// A trade gives a share of one stock for the merchant's rate of another, up to its cap, and sends the merchant away.
        /// </summary>
        public string? Trade()
        {
            var goods = Enumerable.Range(0, Item.ProducedCount).ToList();
            if (commit.Int(Keys.EkkenEventFlg) is not (1, 0) || goods.Where(item => commit.Rise(Keys.HaveBuildItem(item)) < 0)
                .ToList() is not [var given])
            {
                return null;
            }
            Kinds.Add("trade");
            var give = -commit.Rise(Keys.HaveBuildItem(given));
            var offers = ToreadWindow.Offers[given];
            var gains = offers.Select(received => commit.Rise(Keys.HaveBuildItem(received))).ToList();
            var due = offers.Select(received => Gain(given, received, give)).ToList();
            if (!offers.Index().Any(offer => gains[offer.Index] == due[offer.Index]
                && gains.Where((_, other) => other != offer.Index).All(gain => gain == 0)))
            {
                return $"A trade of {give} of item {given} brought {string.Join(", ", gains)} of items"
                    + $" {string.Join(", ", offers)}, where the rates allow one of {string.Join(", ", due)}.";
            }
            Rewarded.UnionWith(offers.Append(given).Select(Keys.HaveBuildItem));
            return null;
        }

        private static bool IsPiece(string key) => KeyFamilies.NameOf(key) == KeyFamilies.NameOf(Keys.ItemData(0));

        /// <summary>What giving so much of one stock brings of another, at the rate that the save held before the commit.</summary>
        private int Gain(int given, int received, int give)
        {
            var rate = Keys.TradeRate(given, received);
            var rated = commit.Changes.TryGetValue(rate, out var change) ? change.Old as float? ?? 0 : Store.GetFloat(rate);
            var stock = Before(Keys.HaveBuildItem(received));
            return Math.Min(Saturate.Add(stock, (int)(rated * give)), GetState.GetMaxHaveItemNum(received, 0, -1)) - stock;
        }

        /// <summary>An integer as it stood before the commit.</summary>
        private int Before(string key) => commit.Has(key) ? commit.Int(key).Old : Store.GetInt(key);

        private void Levels(string kind, string key, Func<int, IEnumerable<(long Item, long Amount)>> costs)
        {
            var (from, to) = commit.Int(key);
            for (var level = from; level < to; level++)
            {
                foreach (var (item, amount) in costs(level).Where(cost => cost.Item != -1))
                {
                    Pay(kind, Keys.HaveBuildItem((int)item), amount);
                }
            }
        }

        private void Pay(string? kind, string stock, long price)
        {
            Due[stock] = Due.GetValueOrDefault(stock) - price;
            if (kind is not null && !Kinds.Contains(kind))
            {
                Kinds.Add(kind);
            }
        }

        /// <summary>A level-up price from its table, with the workers' discount of the game's rule.</summary>
        private int LevelUpCost(int cost, int unit, int firstDiscount) =>
            GetState.LevelUpCost(cost, unit, firstDiscount, effects);
    }
}
