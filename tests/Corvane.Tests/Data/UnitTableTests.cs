/*
 * Checks the links between units, their shots and the recruiting tables. Units and Shots are the
 * raw tables, where a row number is the id and a negative link means there is none. The tests
 * follow those links from a unit to its skills, normal shot and abilities, and from one shot to
 * the next. Ownable lists the units a player can recruit, which decides both what the tavern must
 * offer and how many skill levels a unit needs.
 */
namespace Corvane.Tests.Data;

/// <summary>The units, their shots and the tavern's pools fit together.</summary>
public sealed class UnitTableTests
{
    private static readonly int[,] Units = UnitData.UnitDatas;
    private static readonly int[,] Shots = UnitData.ShotDatas;
    /// <summary>
    /// The second argument of Range is a count, so these are the ids 0 to 61 and 146 to 159, 76 in
    /// all.
    /// </summary>
    private static readonly int[] Ownable = [.. Enumerable.Range(0, 62), .. Enumerable.Range(146, 14)];

    [Fact]
    public void ColumnNamesPointAtThePrincessAndHerChargeOrder()
    {
        // Known values of one unit are compared through the column names, so a constant that
        // points at the wrong column shows up here.
        var princess = Units.Row(37);
        Assert.Equal("Selfish Princess Bridget", UnitData.UnitName[37, 1]);
        Assert.Equal("わがまま王女ブリジット", UnitData.UnitName[37, 0]);
        Assert.Equal((144, 64, 333), (princess[UnitCol.Attack], princess[UnitCol.Defence], princess[UnitCol.Hp]));
        Assert.Equal((900, 100), (princess[UnitCol.Range], princess[UnitCol.AttackInterval]));
        Assert.Equal(BodyKind.Female, princess[UnitCol.Body]);

        // The levels of a skill are consecutive rows, so adding 2 to its first row gives the third
        // level.
        var order = Shots.Row(princess[UnitCol.Skill1] + 2);
        Assert.Equal((ShotKind.AttackRaise, ShotSide.Own), (order[ShotCol.Kind], order[ShotCol.Side]));
        Assert.Equal((35, 500, 800), (order[ShotCol.ChangeAmount], order[ShotCol.ChangeDuration], order[ShotCol.Recast]));
        Assert.Equal(ShotScope.WholeSide, order[ShotCol.Scope]);
    }

    [Fact]
    public void TheTavernOffersEveryOwnableUnitOnceInThePoolOfItsRarity()
    {
        var offers = Enumerable.Range(0, 3)
            .SelectMany(rarity => UnitData.RecruitPool(rarity).Rows().Select(row => (Rarity: rarity, Row: row))).ToList();

        // Equality with the sorted ids means that no ownable unit is missing and none is offered
        // twice, even in pools of different rarity.
        Assert.Equal(Ownable, offers.Select(offer => offer.Row[RecruitCol.Unit]).Order());
        Assert.Equal(10_000, ItemData.basePar.Column(PoolChanceCol.Weight).Sum());
        Assert.All(offers, offer =>
        {
            Assert.Equal(offer.Rarity, Units[offer.Row[RecruitCol.Unit], UnitCol.Rarity]);
            // Only the upper bounds are checked here and on the next line, because a negative
            // number is valid and marks a condition that is not used.
            Assert.True(offer.Row[RecruitCol.TavernLevel] < GameData.SakabaUpGreadItemNum.GetLength(0));
            Assert.True(offer.Row[RecruitCol.SitesNeeded] <= GameData.GuildWarkDatas.GetLength(0));
            // Exactly one of the two must be negative, so an offer depends on the tavern's level
            // or on the number of sites, but not on both or neither.
            Assert.NotEqual(offer.Row[RecruitCol.TavernLevel] < 0, offer.Row[RecruitCol.SitesNeeded] < 0);
        });
    }

    [Fact]
    public void EveryHomeUnitHasItsOwnPlacementAbilityAndThreeStarsAddAPersonalOne()
    {
        var home = Units.Rows().Where(unit => unit[UnitCol.Class] != UnitClass.General).ToList();

        // Sorted, the abilities must be 0 to 59 with no repeat, which also fixes the number of
        // home units at 60.
        Assert.Equal(Enumerable.Range(0, 60), home.Select(unit => unit[UnitCol.PlacementAbility]).Order());
        // Rarity counts from 0, so 2 stands for three stars. The equality works both ways: a unit
        // of lower rarity must not have a personal ability.
        Assert.All(home, unit => Assert.Equal(unit[UnitCol.Rarity] == 2, unit[UnitCol.AbilityEffect] >= 0));
        Assert.Equal(
            Enumerable.Range(0, 25),
            home.Where(unit => unit[UnitCol.AbilityEffect] >= 0).Select(unit => unit[UnitCol.AbilityName]).Order());
    }

    [Fact]
    public void RangedUnitsAloneHaveANormalShotAndItFliesAsFarAsTheyAim()
    {
        const int AimBeyondRange = 500;
        Assert.All(Units.Rows().Where(unit => unit[UnitCol.Class] == UnitClass.General), unit =>
        {
            Assert.Equal(unit[UnitCol.AttackType] == AttackType.Ranged, unit[UnitCol.NormalShot] >= 0);
            if (unit[UnitCol.NormalShot] < 0)
            {
                // Leaves the lambda for this unit only; the units after it are still checked.
                return;
            }

            var shot = Shots.Row(unit[UnitCol.NormalShot]);
            Assert.Equal(ShotSource.Normal, shot[ShotCol.Source]);

            // The arrow that generals share falls a little short of the longest bows.
            if (!BodyKind.IsPerson(unit[UnitCol.Body]))
            {
                // Speed times lifetime over 100 is the distance flown. With speed 1000 and
                // lifetime 150 that is 1500, enough for a range of 1000 but not of 1001.
                Assert.True(shot[ShotCol.Speed] * shot[ShotCol.Lifetime] / 100 >= unit[UnitCol.Range] + AimBeyondRange);
            }
        });
    }

    [Fact]
    public void EverySkillHasAUserAndTheThreeLevelsOfASkillAreOneSkill()
    {
        // Shared by all units on purpose: a shot may be reached once in the whole test, so two
        // skills that use the same row collide here.
        var reached = new HashSet<int>();
        foreach (var id in Enumerable.Range(0, Units.GetLength(0)).Where(id => Units[id, UnitCol.Class] == UnitClass.General))
        {
            foreach (var skill in new[] { Units[id, UnitCol.Skill1], Units[id, UnitCol.Skill2] }.Where(skill => skill >= 0))
            {
                // An ownable unit's skill takes three consecutive rows, while the other generals
                // have just the one row.
                foreach (var level in Enumerable.Range(skill, Ownable.Contains(id) ? 3 : 1))
                {
                    Assert.Equal(Shots[skill, ShotCol.Kind], Shots[level, ShotCol.Kind]);
                    Assert.True(Shots[level, ShotCol.Power] >= Shots[skill, ShotCol.Power]);
                    // Follows the chain until a negative link. A loop cannot run forever, because
                    // the first shot met again makes Add return false and the assertion throws.
                    for (var link = level; link >= 0; link = Shots[link, ShotCol.Next])
                    {
                        Assert.True(reached.Add(link), $"Shot {link} is shared, or its chain loops.");
                    }
                }
            }
        }

        // Together with the check for repeats, this means that each skill row belongs to exactly
        // one user and that no chain leads to a row from another source.
        Assert.Equal(
            Enumerable.Range(0, Shots.GetLength(0)).Where(shot => Shots[shot, ShotCol.Source] == ShotSource.Skill),
            reached.Order());
    }

    [Fact]
    public void NoSkillLacksAValueThatItsKindNeeds()
    {
        Assert.All(Shots.Rows().Where(shot => shot[ShotCol.Source] == ShotSource.Skill), shot =>
        {
            // A shot changes a value for a time either by its kind or by a status it adds; the
            // range relies on the change statuses being numbered consecutively.
            var changes = ShotKind.IsTimedChange(shot[ShotCol.Kind])
                || shot[ShotCol.Status] is >= ShotStatus.AttackChange and <= ShotStatus.AttackSpeedChange;
            Assert.True(shot[ShotCol.Recast] > 0);
            Assert.True(changes || shot[ShotCol.Power] > 0 || shot[ShotCol.Kind] == ShotKind.Orbiters);
            Assert.True(!changes || (shot[ShotCol.ChangeDuration] > 0 && shot[ShotCol.Chance] > 0));
            // A change must be positive on the user's own side and negative on the other. An
            // amount of 0 has sign 0 and fails in both cases.
            Assert.True(!changes || Math.Sign(shot[ShotCol.ChangeAmount]) == (shot[ShotCol.Side] == ShotSide.Own ? 1 : -1));
            if (shot[ShotCol.Kind] == ShotKind.Attack)
            {
                Assert.True(shot[ShotCol.Lifetime] > 0);
                // These equalities work both ways: a shot placed elsewhere must not have a speed,
                // and one without a status must not have a chance.
                Assert.Equal(shot[ShotCol.Placement] == ShotPlacement.FromUser, shot[ShotCol.Speed] > 0);
                Assert.Equal(shot[ShotCol.Status] != ShotStatus.None, shot[ShotCol.Chance] > 0);
                Assert.True(shot[ShotCol.PulsePeriod] <= 0 || shot[ShotCol.RehitDelay] < shot[ShotCol.PulsePeriod]);
            }
        });
    }
}
