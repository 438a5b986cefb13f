/*
 * Checks the game's data tables against the rules that tie their rows together: stages to units,
 * facilities to their next level, castle levels to facilities, research to castle levels, and
 * missions to items. Each test walks through rows with the helpers of Grid, and Assert.All hands
 * over the row number where a rule depends on position. Several tests also pin one known cell or
 * row, which catches a table that keeps its shape but has shifted.
 */
namespace Corvane.Tests.Data;

/// <summary>The stages, the kingdom's ladders and the missions lead to real rows.</summary>
public sealed class GameTableTests
{
    private static readonly int[,] Facilities = GameData.GroundOnjData;

    [Fact]
    public void InvasionsFieldGeneralsAndEveryThirdEndsAKingdom()
    {
        // The last row is left out and need not keep these rules.
        Assert.All(GameData.AreaData.Rows().SkipLast(1), (area, stage) =>
        {
            var defenders = area.Skip(AreaCol.FirstDefender).Take(AreaCol.DefenderCount).ToList();
            // Defenders fill their columns from the front and the rest must be -1: 33, 34, -1
            // passes, while 33, -1, 34 fails at the check below.
            var posted = defenders.TakeWhile(unit => unit >= 0).ToList();
            Assert.NotEmpty(posted);
            Assert.All(defenders.Skip(posted.Count), unit => Assert.Equal(-1, unit));
            Assert.All(
                [.. posted, area[AreaCol.CommonAttacker], area[AreaCol.UncommonAttacker], area[AreaCol.RareAttacker]],
                unit => Assert.Equal(UnitClass.General, UnitData.UnitDatas[unit, UnitCol.Class]));
            // The chances of the soldier ranks are percentages of one draw, so they must add up to
            // 100.
            Assert.Equal(100, area.Skip(AreaCol.FirstRankChance).Take(Item.SoldierRanks).Sum());
            // Stages count from 0, so with three to a kingdom it is stages 2, 5 and 8 that end
            // one.
            Assert.Equal((stage + 1) % GameData.StagesPerKingdom == 0, area[AreaCol.EndsKingdom] == 1);
        });
        Assert.Equal(90, GameData.AreaData[39, AreaCol.OfflinePercent]);
    }

    [Fact]
    public void ReplaysAlwaysDrawAMonsterAndListTheirBossLast()
    {
        Assert.All(GameData.DungeonData.Rows(), (replay, stage) =>
        {
            // Entries with a negative unit are empty and are dropped before the weights and bodies
            // are read.
            var entries = Enumerable.Range(0, DungeonCol.EnemyCount)
                .Where(entry => replay[DungeonCol.EnemyUnit(entry)] >= 0).ToList();
            var bodies = entries.Select(entry => UnitData.UnitDatas[replay[DungeonCol.EnemyUnit(entry)], UnitCol.Body]).ToList();
            Assert.Equal(100, entries.Sum(entry => replay[DungeonCol.EnemyWeight(entry)]));
            Assert.Equal(stage, replay[DungeonCol.ItemScore]);
            // The order matters: the last entry is the boss and the one before it an elite, except
            // on stage 0, where that is a plain monster too.
            Assert.Equal([stage == 0 ? BodyKind.Monster : BodyKind.Elite, BodyKind.Boss], bodies[^2..]);
            Assert.All(bodies[..^2], body => Assert.Equal(BodyKind.Monster, body));
        });
    }

    [Fact]
    public void EachBuildableFacilityUpgradesThrough24LevelsOfOneTrade()
    {
        var buildable = Enumerable.Range(0, Facilities.GetLength(0)).Where(id => Facilities[id, FacilityCol.BuildOrder] >= 0);

        // Each trade takes 24 rows in a row, so the first levels stand at 1 + 24 * product; only
        // they have a build order.
        Assert.Equal([1, 25, 49, 73], buildable);
        Assert.All(buildable, (first, product) =>
        {
            Assert.All(Enumerable.Range(first, 24), id =>
            {
                Assert.Equal(product, Facilities[id, FacilityCol.Product]);
                Assert.Equal(Facilities[first, FacilityCol.WorkerClass], Facilities[id, FacilityCol.WorkerClass]);
                // Each level points to the row after it and the last ends the run with -1: 1 leads
                // to 2, and 24 to nothing.
                Assert.Equal(id == first + 23 ? -1 : id + 1, Facilities[id, FacilityCol.Next]);
            });
        });
    }

    [Fact]
    public void TheCastleAsksForFacilitiesAtTheLimitOfItsLevel()
    {
        Assert.All(GameData.CassleDatas.Rows().SkipLast(1), (castle, level) =>
        {
            for (var item = Item.Food; item <= Item.Gold; item++)
            {
                // The start of the trade's run plus two, and three levels more for each castle
                // level. Item 1 at castle level 2 gives 1 + 24 + 6 + 2 = 33, the ninth level of
                // the run that starts at 25.
                Assert.Equal(1 + 24 * item + 3 * level + 2, castle[CastleCol.RequiredFacility(item)]);
                Assert.Equal(item, castle[CastleCol.CostItem(item)]);
            }
        });
        Assert.Equal(100, GameData.CassleDatas[0, CastleCol.CostAmount(0)]);
    }

    [Fact]
    public void EachLineOfResearchHasEveryStepAndGrowsDearer()
    {
        // GroupBy keeps the order of the table, so the checks below also hold the rows of a line
        // to their order.
        var lines = GameData.TecnologyDatas.Rows().GroupBy(node => node[TechnologyCol.Line]).ToList();

        Assert.Equal(4, lines.Count);
        Assert.All(lines, line =>
        {
            Assert.Equal(Enumerable.Range(0, 24), line.Select(node => node[TechnologyCol.Step]));
            // Compared with its own sorted copy, so a cost may repeat but not fall.
            Assert.Equal(line.Select(node => node[TechnologyCol.Cost]).Order(), line.Select(node => node[TechnologyCol.Cost]));
            Assert.All(line, node => GameData.CassleDatas.AssertHasRow(node[TechnologyCol.CastleLevel]));
        });
        Assert.Equal([2, 3, 10, 8_000_000, 7, 23, 24], GameData.TecnologyDatas.Row(94));
    }

    [Fact]
    public void WorkersWalkAlongStraightRoadsToTheCastleGate()
    {
        float[][,] islands = [GameData.MovePosDatas_0, GameData.MovePosDatas_1, GameData.MovePosDatas_2, GameData.MovePosDatas_3];

        Assert.Equal([9, 13, 13, 17], islands.Select(island => island.GetLength(0)));
        Assert.All(islands, island => Assert.All(island.Rows().Skip(1), row =>
        {
            // A row holds x and y in turn, and an x of -1 marks an unused pair, so no real point
            // may have exactly that x.
            var path = row.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).Where(point => point.X != -1).ToList();
            // Each leg may change x or y but not both.
            Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(leg.First.X == leg.Second.X || leg.First.Y == leg.Second.Y));
            // A path ends at x = 0.55 or -0.55, on the side where it began, and at the height of
            // the sixth point of row 1, which the whole island shares.
            Assert.Equal(new Vector2(MathF.CopySign(0.55f, path[0].X), island[1, 11]), path[^1]);
        }));
    }

    [Fact]
    public void MissionsRewardANamedResourceAndTalksNothing()
    {
        // A target above 0 makes a row a mission; the others are talks, whose four columns must
        // all be -1.
        var rows = GameData.TyutorealData.Rows().ToLookup(row => row[MissionCol.Target] > 0);

        Assert.Equal(26, rows[true].Count());
        Assert.All(rows[true], mission => ItemData.BuildItemName.AssertHasRow(mission[MissionCol.RewardItem]));
        Assert.All(rows[false], talk => Assert.Equal([-1, -1, -1, -1], talk));
        Assert.Equal([0, 1, Item.IronOre, 50], GameData.TyutorealData.Row(24));
    }
}
