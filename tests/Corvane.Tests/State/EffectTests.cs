/*
 * Sets up units, research, artifacts and equipment in the store, has GetState recompute the
 * bonuses, and compares the resulting effect arrays. Bonuses are kept by reach: allKoukaNum for
 * the kingdom, GetUnitMapKouka for a unit on its plot, SetUnitKouka for one unit alone, and
 * GetTansakuKouka for a site. Placement results are read only after GetAllKoukaNum or SetMapKouka
 * has run on the finished assignment. Most checks compare a whole array, so a bonus that lands
 * under a wrong effect fails too.
 */
namespace Corvane.Tests.State;

/// <summary>Where bonuses come from and whom they reach.</summary>
public sealed class EffectTests : StateFixture
{
    /// <summary>A three-star woman: +40 bonus amount for women, and a personal bonus rate of 30.</summary>
    private const int Starlet = 6;

    [Fact]
    public void SpeedResearchIsKeptApartFromArtifactsAndTotalsDoNotPileUp()
    {
        Store.SetInt(Keys.TecnologyKouka(Effect.FoodProductionSpeed), 15);
        Store.SetInt(Keys.TecnologyKouka(Effect.DeployedGenerals), 1);
        Store.SetInt(Keys.HaveArtifact(0), 2);
        GetState.GetAllKoukaNum();
        // The second call must start from zero again; adding to the previous totals would double
        // the 20.
        GetState.GetAllKoukaNum();
        Assert.Equal(Effects((Effect.FoodProductionSpeed, 20), (Effect.DeployedGenerals, 1)), GlobalParam.allKoukaNum);
        Assert.Equal(15, GlobalParam.tecnologyKouka[Effect.FoodProductionSpeed]);
        Assert.Equal(4, GetState.GetPartySize());
    }

    /// <summary>
    /// The levels sit at the edges of each step. The farmer has nothing at 3, 30 at 4, then 30 more
    /// at 14 and at 24. Starlet's two skills step at different levels: from 8 to 9 only the
    /// placement bonus grows.
    /// </summary>
    [Theory]
    [InlineData(Farmer, 3, 0, 0)]
    [InlineData(Farmer, 4, 30, 0)]
    [InlineData(Farmer, 14, 60, 0)]
    [InlineData(Farmer, 24, 90, 0)]
    [InlineData(Starlet, 3, 40, 0)]
    [InlineData(Starlet, 8, 40, 30)]
    [InlineData(Starlet, 9, 80, 30)]
    [InlineData(Starlet, 19, 120, 60)]
    public void SkillsUnlockAndGrowWithTheLevel(int unit, int level, int placement, int personal)
    {
        Assign(unit, group: 2, slot: 0, level);
        GetState.GetAllKoukaNum();
        Assert.Equal(Effects((Effect.BonusAmount, placement)), GetState.GetUnitMapKouka(unit));
        Assert.Equal(Effects((Effect.BonusRate, personal)), GetState.SetUnitKouka(unit));
    }

    /// <summary>
    /// Rows come in pairs with the same giver, one colleague who meets the condition and one who
    /// does not. The result is read from the colleague, not from the giver, and an expected 0 means
    /// an array of zeros.
    /// </summary>
    [Theory]
    [InlineData(Starlet, 1, Effect.BonusAmount, 40)] // for women: a woman
    [InlineData(Starlet, Farmer, Effect.BonusAmount, 0)] // for women: a man
    [InlineData(9, 1, Effect.AllProduction, 15)] // without men: a woman
    [InlineData(9, Farmer, Effect.AllProduction, 0)] // without men: a man
    [InlineData(7, 1, Effect.AllProductionSpeed, 20)] // without two stars: one star
    [InlineData(7, 3, Effect.AllProductionSpeed, 0)] // without two stars: two stars
    [InlineData(26, 21, Effect.AllWorkersMoveSpeed, 18)] // without Violet: someone else
    [InlineData(26, 24, Effect.AllWorkersMoveSpeed, 0)] // without Violet: Violet
    [InlineData(147, 1, Effect.AllProduction, 20)] // for one star: one star
    [InlineData(147, 3, Effect.AllProduction, 0)] // for one star: two stars
    public void APlacementBonusDependsOnTheColleague(int giver, int colleague, int effect, int expected)
    {
        Assign(giver, group: 2, slot: 0);
        Assign(colleague, group: 2, slot: 2);
        GetState.SetMapKouka(2);
        Assert.Equal(Effects((effect, expected)), GetState.GetUnitMapKouka(colleague));
    }

    [Fact]
    public void ANeighbourBonusLastsWhileThePairedPlotHoldsThatKindOfFacility()
    {
        const int likesShops = 8, generalStore = 49, apiary = 1;
        Assign(likesShops, group: 3, slot: 0);
        Store.SetInt(Keys.GroundObj(2), generalStore);
        // Each step rewrites plot 4, recomputes plot 3 and reads the bonus. The store on plot 2
        // never changes, so the zeros show that it does not count as the pair of plot 3, and the
        // zeros after 100 show that the bonus is taken away again.
        Assert.Equal([0, 100, 0, 0], new[] { Plot.Locked, generalStore, apiary, Plot.Empty }.Select(facility =>
        {
            Store.SetInt(Keys.GroundObj(4), facility);
            GetState.SetMapKouka(3);
            return GetState.GetUnitMapKouka(likesShops)[Effect.BonusRate];
        }));
    }

    [Theory]
    [InlineData(SlotGroup.None)]
    [InlineData(SlotGroup.Party)]
    [InlineData(SlotGroup.Exploration)]
    [InlineData(SlotGroup.Dungeon)]
    public void AGroupThatIsNoPlotHasNoPlacementBonuses(int group)
    {
        // On a plot this unit's bonus for women would reach her as well, so an array of zeros
        // shows that the group itself was turned away.
        Assign(Starlet, group, slot: 0);
        GetState.SetMapKouka(group);
        Assert.Equal(Effects(), GetState.GetUnitMapKouka(Starlet));
    }

    [Theory]
    [InlineData(159, 52, Effect.ExplorationYield, 12)] // without Iris, who has never been to any site
    [InlineData(159, 61, Effect.ExplorationYield, 0)]
    [InlineData(58, 54, Effect.ExplorationSpeed, 25)] // with Kaede
    [InlineData(58, 52, Effect.ExplorationSpeed, 0)]
    [InlineData(59, 52, Effect.ExplorationYield, 10)] // women only
    [InlineData(59, 53, Effect.ExplorationYield, 0)]
    public void AnExplorationBonusDependsOnTheCompanion(int giver, int companion, int effect, int expected)
    {
        SendToSite(giver, site: 0, slot: 0);
        SendToSite(companion, site: 0, slot: 1);
        // The bonus belongs to the site as a whole, so it is read by site number and not by unit.
        Assert.Equal(expected, GetState.GetTansakuKouka(0)[effect]);
    }

    [Fact]
    public void BothWornPiecesAddTheirMainValuesAndAbilities()
    {
        // The last entry is the number of strengthenings: 10 strengthened ten times is 32, and the
        // second piece's 4 makes 36. The pairs 0, 8 and 20, 14 are the abilities expected as Atk
        // and SkillDamage. Passing -1 as the index lets SetItemData choose the slot, which it
        // returns.
        ItemDataManager.UpdateUnitEquip(Princess, 0, GetState.SetItemData([52, 10, 4, 0, 8, 20, 14, -1, -1, 10], -1));
        ItemDataManager.UpdateUnitEquip(Princess, 1, AddPiece(52, 4));
        Assert.Equal(
            Effects((Effect.GeneralStats, 36), (Effect.Atk, 8), (Effect.SkillDamage, 14)), GetState.SetUnitKouka(Princess));
        // Worn pieces help their wearer alone, so the kingdom's totals stay at zero.
        Assert.Equal(Effects(), GlobalParam.allKoukaNum);
    }
}
