/*
 * Rolls the drop functions many times and compares how often each outcome comes up with the
 * expected odds. Shares does the counting: it returns the fraction of each outcome seen, and an
 * outcome that never came has no entry. Tests therefore check which keys exist as well as their
 * shares. Functions with a fixed range are checked by their exact lowest and highest results, and
 * developer mode makes the finds of a site predictable.
 */
namespace Corvane.Tests.State;

/// <summary>The odds of boxes, equipment and finds, over many seeded rolls.</summary>
public sealed class LootTests : StateFixture
{
    private const int Rolls = 40_000;
    /// <summary>
    /// With 40,000 rolls the standard error of a share is at most 0.0025, so this allows four times
    /// that.
    /// </summary>
    private const double Tolerance = 0.01;
    private const int GeneralsPiece = 52;

    /// <summary>
    /// The bonus is a percentage of the chance, not added to it: 50 turns 0.2 into 0.3. The last
    /// row would go far past 1 and stops at 0.9.
    /// </summary>
    [Theory]
    [InlineData(BattleKind.Invasion, 0, 0.2)]
    [InlineData(BattleKind.Invasion, 50, 0.3)]
    [InlineData(BattleKind.Replay, 0, 0.1667)]
    [InlineData(BattleKind.Replay, 100_000, 0.9)]
    public void ABoxDropsAtTheStagesChanceUpToNineInTen(int kind, int bonus, double expected)
    {
        GlobalParam.BattleType = kind;
        Assert.Equal(expected, Shares(() => GetState.CheckMaterialDrop(bonus))[true], Tolerance);
    }

    /// <summary>
    /// A rarity bonus of 100 moves the first row up by one rarity, and the two highest merge: 0.026
    /// and 0.004 become 0.03.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0.45, 0.25, 0.17, 0.1, 0.026, 0.004 })]
    [InlineData(1, 0, new[] { 0, 0.4, 0.25, 0.15, 0.12, 0.08 })]
    [InlineData(2, 0, new[] { 0, 0, 0.4, 0.25, 0.23, 0.12 })]
    [InlineData(0, 100, new[] { 0, 0.45, 0.25, 0.17, 0.1, 0.03 })]
    public void RarityFollowsTheBoxAndTheRarityBonus(int box, int bonus, double[] expected)
    {
        GlobalParam.allKoukaNum[Effect.DropRarity] = bonus;
        var shares = Shares(() => DataGenerate.GetRingRearty(box));
        // The shares alone would not notice a missing rarity 5, whose 0.004 is smaller than the
        // tolerance, so the set of rarities is compared first.
        Assert.Equal(Enumerable.Range(0, 6).Where(rarity => expected[rarity] > 0), shares.Keys.Order());
        Assert.All(shares, share => Assert.Equal(expected[share.Key], share.Value, Tolerance));
    }

    [Theory]
    [InlineData(0, new[] { 500, 0, 0 })]
    [InlineData(5, new[] { 700, 1000, 0 })]
    [InlineData(8, new[] { 0, 700, 1000 })]
    public void EachTierOfEquipmentRisesAndFallsWithTheScore(int score, int[] weights)
    {
        const int tiers = 13;
        // Piece numbers run in blocks of 13 tiers, so the remainder is the tier whatever the kind.
        // At score 5 the weights 700 and 1000 mean shares of about 0.41 and 0.59.
        var shares = Shares(() => DataGenerate.DropItemCheck(score) % tiers);
        Assert.Equal(weights.Count(weight => weight > 0), shares.Count);
        Assert.All(shares, share => Assert.Equal((double)weights[share.Key] / weights.Sum(), share.Value, Tolerance));
    }

    [Fact]
    public void EveryScoreThatTheGameUsesMakesAWholeRecord()
    {
        for (var score = 0; score <= 43; score++)
        {
            var record = DataGenerate.ItemDataGenerate(DataGenerate.Roll, DataGenerate.Roll, score, score % 3);
            Assert.True(record[ItemRecord.BaseValue] > 0);
        }
        // Score 44 is the first without any piece and gives -1, which marks the end of the range
        // looped over above.
        Assert.Equal(-1, DataGenerate.DropItemCheck(44));
    }

    [Theory]
    [InlineData(10, 0, 9, 10)]
    [InlineData(100, 5, 210, 255)]
    public void TheMainValueSpreadsATenthRoundWhatTheRarityGives(int baseValue, int rarity, int lowest, int highest)
    {
        var values = Shares(() => DataGenerate.GetKoukaNum(baseValue, rarity)).Keys;
        Assert.Equal((lowest, highest), (values.Min(), values.Max()));
    }

    [Theory]
    [InlineData(2, 0, 0, 0, 0)]
    [InlineData(3, 0, 2, 4, 9)]
    [InlineData(4, 1, 3, 8, 19)]
    [InlineData(5, 1, 3, 10, 24)]
    public void RarerPiecesHaveMoreAndStrongerAbilities(int rarity, int fewest, int most, int weakestAtk, int strongestAtk)
    {
        var pieces = Enumerable.Range(0, 2000)
            .Select(_ => DataGenerate.ItemDataGenerate(GeneralsPiece, rarity, 0, 0)[3..9])
            .Select(abilities => abilities.Chunk(2).Where(pair => pair[0] != -1).ToList())
            .ToList();
        var all = pieces.SelectMany(piece => piece).ToList();
        // Rarity 2 has no abilities at all, so the default of 0 gives its row a lowest and highest
        // value to compare.
        var attacks = all.Where(pair => pair[0] == Effect.Atk).Select(pair => pair[1]).DefaultIfEmpty();

        Assert.Equal((fewest, most), (pieces.Min(piece => piece.Count), pieces.Max(piece => piece.Count)));
        Assert.Equal((weakestAtk, strongestAtk), (attacks.Min(), attacks.Max()));
        Assert.All(pieces, piece => Assert.Distinct(piece.Select(pair => pair[0])));
        Assert.DoesNotContain(all, pair => pair[0] is Effect.SkillRecast or Effect.CriticalRate);
    }

    [Fact]
    public void ASiteYieldsEachArtifactOnceAndThenItsFirstFindInDeveloperMode()
    {
        var artifacts = Enumerable.Range(0, 12).Count(row => ItemData.TansakuDropPar_0[row, FindCol.Kind] == FindKind.Artifact);
        GlobalParam.debugModeFlg = true;
        for (var found = 0; found < artifacts; found++)
        {
            var find = DataGenerate.GetTansakuItemID(0);
            // Developer mode offers an artifact not yet owned, so the count must still be 0 here.
            // Without the AddInt below, the same one would be offered again.
            Assert.Equal((FindKind.Artifact, 0), (find[0], Store.GetInt(Keys.HaveArtifact(find[1]))));
            Store.AddInt(Keys.HaveArtifact(find[1]));
        }
        Assert.Equal([FindKind.Treasure, 0, 0], DataGenerate.GetTansakuItemID(0));

        GlobalParam.debugModeFlg = false;
        // The third entry tells the finds of a site apart. With the artifacts owned, normal rolls
        // must reach each of the other rows and no artifact.
        Assert.Equal(12 - artifacts, Shares(() => DataGenerate.GetTansakuItemID(0)[2]).Count);
    }

    private static Dictionary<T, double> Shares<T>(Func<T> roll)
        where T : notnull =>
        Enumerable.Range(0, Rolls).CountBy(_ => roll()).ToDictionary(count => count.Key, count => (double)count.Value / Rolls);
}
