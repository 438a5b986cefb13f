/*
 * Plays through the tavern on a simulated game: single and batch recruiting, the reveal and its
 * timing, the premium gauge, designated draws, missions and upgrades. Most tests open the tavern
 * from a prepared save, tap controls by name and compare the store with what is shown. Draw
 * results are read from the controller's static-reachable list right after the tap, since they are
 * settled before the reveal starts. The pool test draws without a screen, from a seeded generator.
 */
using Corvane.Game.Home;
using Corvane.Game.Units;

namespace Corvane.Tests.Units;

public sealed class TavernTests
{
    private const int Princess = 37, FirstRecruit = 52;

    /// <summary>Two frames of the driver's clock, by which a wait may overrun.</summary>
    private const double Tolerance = 0.05;

    /// <summary>
    /// Looked up afresh on each use, so it follows the game that is running; it needs a started
    /// Driver.
    /// </summary>
    private static GatyaControoler Tavern => setting.homeControoler.gatyaControoler;

    [Fact]
    public void ABatchIsWrittenAtOnceBeginsWithTheFixedThreeAndCanBeSkipped()
    {
        // A batch costs 100 gold, so 5 remain, which is too little for a single recruit at 10.
        using var game = Open(Saves.AfterTutorial.With(Item.Gold, 105));
        // Has to be copied before the tap, because the batch is stored at once and would already
        // be among the owned units.
        var owned = GetState.OwnedUnits().ToHashSet();

        game.Tap("Recruit 10");
        var drawn = Tavern.gatyaKekkaID;
        Assert.Equal([52, 21, 30], drawn.Take(3).Select(recruit => recruit.Unit));
        // Add returns true just for the first sight of a unit, so a second copy within the same
        // batch also counts as a duplicate. It also fills the set with the drawn units, and the
        // next comparison depends on that.
        Assert.Equal(drawn.Select(recruit => owned.Add(recruit.Unit)), drawn.Select(recruit => recruit.IsNew));
        Assert.Equal(owned.Order(), GetState.OwnedUnits());
        Assert.Equal((5, 100L, 10), (Stock(Item.Gold), Store.GetLong(Keys.PremiamCount), Store.GetInt(Keys.GetGatyaCount)));

        game.WaitFor("Continue").Tap("Continue").WaitFor("Continue");
        // The second of the fixed three is unit 21, so one tap on Continue must have moved on by
        // exactly one result.
        Assert.True(game.Shows("2 / 10") && game.Shows(LocaraizeText.UnitName(21)));
        game.Tap("Skip");
        Assert.Equal(10, game.Find<Box>("Summary").ActiveDescendants().OfType<SkipGetEffIcon>().Count());

        game.Tap("Done").Wait(2);
        Assert.True(game.Shows("100/200") && game.CanTap("Upgrade"));
        Assert.False(game.CanTap("Recruit 1") || game.CanTap("Claim") || game.Has("Reveal"));
    }

    [Fact]
    public void EveryResultOfABatchIsShownAndTheLastOffersOnlyTheWayBack()
    {
        // After this batch 100 gold are left, enough for another, so a missing Again at the end is
        // not for want of gold.
        using var game = Open(Saves.AfterTutorial.With(Item.Gold, 200)).Tap("Recruit 10");
        foreach (var recruit in Tavern.gatyaKekkaID.SkipLast(1))
        {
            Assert.True(game.WaitFor("Continue").Shows(LocaraizeText.UnitName(recruit.Unit)) && game.CanTap("Skip"));
            game.Tap("Continue");
        }

        game.WaitFor("Back");
        Assert.False(game.Has("Skip") || game.Has("Again"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResultTakesOnlyTheStepsOfItsOwnReveal(bool duplicate)
    {
        // With unit 52 already owned, the same draw becomes a duplicate and its reveal takes one
        // beat longer.
        var save = Saves.AfterTutorial.With(Item.Gold, 200);
        using var game = Open(duplicate ? save.WithUnits(0, FirstRecruit) : save);

        var drawn = SecondsUntilContinue(game, "Recruit 1");
        // For a new unit of rarity 0 the steps add up to 0.1 + 0.2 + 0.2 + 0.1 = 0.6 seconds; as a
        // duplicate it takes 0.7.
        Assert.Equal(Steps(Assert.Single(Tavern.gatyaKekkaID)), drawn, tolerance: Tolerance);

        game.Tap("Back").Tap("Recruit 10");
        // The first result is waited for but not timed: each pass taps Continue on the result
        // before and measures the one that follows, hence the second and third.
        foreach (var recruit in Tavern.gatyaKekkaID.Skip(1).Take(2))
        {
            Assert.Equal(Steps(recruit), SecondsUntilContinue(game, "Continue"), tolerance: Tolerance);
        }
    }

    [Fact]
    public void NothingCoversARecruitAndTheCardKeepsClearOfTheButtonsForADuplicateOrABatch()
    {
        using var game = Open(Saves.AfterTutorial.WithUnits(0, FirstRecruit).With(Item.Gold, 300));
        // Gathers the faults of eleven reveals, so a failure lists them together instead of
        // stopping at the first.
        var faults = new List<string>();
        // The duplicate's reward is the last step of its reveal; a newcomer's war potential is rising a moment later.
        faults.AddRange(Crowding(game.Tap("Recruit 1").WaitFor("Again")));
        game.Tap("Back").Tap("Recruit 10");
        foreach (var recruit in Tavern.gatyaKekkaID)
        {
            // Crowding is lazy and reads the live screen, so AddRange has to run it to the end
            // before Continue replaces the recruit.
            faults.AddRange(Crowding(game.WaitFor("Continue").Wait(0.3)).Select(fault => $"{recruit.Unit}: {fault}"));
            game.Tap("Continue");
        }
        Assert.Empty(faults);
    }

    /// <summary>Texts over the part of the recruit that is seen above the counter, and controls close under the card.</summary>
    private static IEnumerable<string> Crowding(Driver game)
    {
        var reveal = game.Find<Box>("Reveal");
        var guest = reveal.ActiveDescendants().OfType<Portrait>().Single();
        // Uses the bounds of what is drawn in the portrait's first image, so empty space around
        // the figure does not count as covered.
        var (low, high) = OnCanvas.Inked(guest.Children.OfType<Image>().First())!.Value;
        // Raises the lower edge to the floor line, which leaves out the part of the figure hidden
        // behind the counter.
        low.Y = Math.Max(low.Y, RevealStage.FloorY);
        // Starts at the portrait and takes what comes after it in widget order, so labels that
        // come earlier are ignored.
        var inFront = game.Widgets<Widget>().SkipWhile(widget => widget != guest).OfType<Label>();
        foreach (var label in inFront.Where(label => label.PlainText.Length > 0 && Driver.IsInView(label)))
        {
            var (min, max) = OnCanvas.Box(label);
            // Two boxes overlap when each one's low corner is at or below the other's high corner
            // on both axes; touching edges count too.
            if (Vector2.LessThanOrEqualAll(min, high) && Vector2.LessThanOrEqualAll(low, max))
            {
                yield return $"\"{label.PlainText}\" covers the recruit";
            }
        }
        // Y grows upwards, so the card's lower edge is its Min.Y and a control below it is nearest
        // at its own Max.Y.
        var cardBottom = OnCanvas.Box(game.Find<Widget>("Recruit card")).Min.Y;
        foreach (var below in reveal.ActiveDescendants().OfType<Button>().Where(button => button.Name is "Back" or "Again")
            .Concat<Widget>(game.Widgets<Label>().Where(label => label.PlainText == "Tap to continue")))
        {
            // Demands a full margin of clearance: with a margin of 10 and the card ending at 100,
            // a button reaching 91 is reported, with 9 as its distance.
            if (OnCanvas.Box(below).Max.Y > cardBottom - Theme.Margin)
            {
                yield return $"{below.Name} is {cardBottom - OnCanvas.Box(below).Max.Y:F0} under the card";
            }
        }
    }

    /// <summary>
    /// One level below the top, the duplicate still gives 10 or 11 material; at the top it gives
    /// none, and one ticket instead.
    /// </summary>
    [Theory]
    [InlineData(GlobalParam.maxLevel - 1, 10, 11, 0)]
    [InlineData(GlobalParam.maxLevel, 0, 0, 1)]
    public void ADuplicateGivesMaterialOrAtTheTopLevelTickets(int level, int least, int most, int tickets)
    {
        using var game = Open(Saves.AfterTutorial.WithUnits(level, FirstRecruit).With(Item.Gold, 20));

        game.Tap("Recruit 1").WaitFor("Again");
        Assert.InRange(UnitLevels.MaterialHeld(FirstRecruit), least, most);
        Assert.Equal((level, tickets), (GetState.GetUnitLevel(FirstRecruit), Stock(Item.Ticket)));

        // The 20 gold pay for exactly two recruits, so after the second one Again must be gone.
        game.Tap("Again").WaitFor("Back");
        Assert.Equal(0, Stock(Item.Gold));
        Assert.False(game.Has("Again"));
    }

    [Fact]
    public void ManyDrawsKeepTheSharesOfThePoolsAndOfferOnlyWhatIsUnlocked()
    {
        const int Draws = 40_000;
        // The limits are inclusive: rolls up to 6000 fall in pool 0, up to 8750 in pool 1 and
        // above that in pool 2. This matches the shares 0.6, 0.275 and 0.125 checked below.
        Assert.Equal([0, 1, 1, 2], new[] { 6000, 6001, 8750, 8751 }.Select(GatyaControoler.PoolOf));
        Saves.AfterTutorial.With(Keys.MaxTabsakuPlateNum, 2).Edit(() =>
        {
            // A fixed seed makes the sample the same on each run, so the shares cannot fail by
            // chance.
            Rng.Seed(5);
            var units = Enumerable.Range(0, Draws).Select(_ => GatyaControoler.GetUnitIDs()).ToList();

            // Exact equality works both ways: a locked unit that turns up fails, and so does an
            // unlocked one that is not drawn.
            Assert.Equal([0, 1, 10, 11, 20, 21, 30, 33, 34, 37, 42, 52], units.Distinct().Order());
            // Index pairs each share with its position, which stands for the rarity. The tolerance
            // of 0.008 allows 320 of the 40,000 draws, a little over three standard deviations for
            // the largest pool.
            Assert.All(new[] { 0.6, 0.275, 0.125 }.Index(), pool =>
                Assert.Equal(pool.Item, units.Count(unit => GetState.RarityOf(unit) == pool.Index) / (double)Draws,
                    tolerance: 0.008));
        });
    }

    [Fact]
    public void TheGaugeCarriesItsSurplusOverAndEndsAtMax()
    {
        // The first claim takes 200 of the 450 points, and the remaining 250 count towards the
        // next goal of 450.
        using var game = Open(Saves.AfterTutorial.With(Keys.PremiamCount, "450"));
        // Measured before claiming, while 450 points stand against a goal of 200, so the fill is
        // 2.25 times the full width.
        var overfull = Gauge(game).FillWidth;
        game.Tap("Claim");
        Assert.Equal(10, Stock(Item.Ticket));
        Assert.True(game.Shows("250/450") && !game.CanTap("Claim"));
        var part = Gauge(game).FillWidth;

        // A level equal to the table's length lies past its last entry, so there is no further
        // goal and the gauge shows Max.
        game.Do(() => Store.SetInt(Keys.PremiamLevel, GameData.PremiamCketNeedNum.Length)).Tap("Normal");
        Assert.True(game.Shows("Max") && !game.CanTap("Claim"));
        var full = Gauge(game).FillWidth;
        // The width at Max serves as the unit, which keeps the ratios free of the bar's actual
        // size.
        Assert.Equal((2.25, 250 / 450.0), (overfull / full, part / full), Comparer((double a, double b) => Math.Abs(a - b) < 0.01));
    }

    [Fact]
    public void TheLongestGaugeStaysInsideTheWindow()
    {
        using var game = Open(Saves.AfterTutorial.With(Keys.PremiamCount, $"{long.MaxValue}"));
        var (bar, window) = (Gauge(game), Tavern.Node.Children.OfType<Widget>().First());
        // The position is the bar's centre, so half its width is taken off to reach the left edge
        // before the fill is added.
        var barEnd = bar.WorldPosition.X - bar.Size.X / 2 + bar.FillWidth;
        // The lower bound matters as well: a fill that came out negative or tiny from so large a
        // count would end left of the centre.
        Assert.InRange(barEnd, bar.WorldPosition.X, window.WorldPosition.X + window.Size.X / 2);
        Assert.True(game.CanTap("Claim"));
    }

    [Fact]
    public void APickedUnitIsDrawnForTenTicketsOfWhichTheOfferGivesFiveOnce()
    {
        using var game = Open(Saves.AfterTutorial.With(Item.Ticket, 5));
        int[] pickUps = [21, 10, 11];
        game.Tap("Designated").Tap("Pick-up 2").ScrollTo("Unit 10").Tap("Unit 10").Tap("Designate");
        // Five tickets do not cover the price of ten, so the first attempt is refused.
        Assert.True(game.Shows(Ui.Text(Ui.NotEnoughTickets)));

        // The offer adds the missing five and then disappears, so it cannot be taken twice.
        game.Tap("Free tickets");
        Assert.False(game.Has("Free tickets"));
        game.Tap("Designate").WaitFor("Back").Tap("Back");

        Assert.Equal(pickUps, pickUps.Select((_, slot) => Store.GetInt(Keys.PremiamUnit(slot))));
        Assert.Contains(Assert.Single(Tavern.gatyaKekkaID).Unit, pickUps);
        // A designated draw spends the ten tickets but moves neither the gauge nor the count of
        // recruits.
        Assert.Equal((0, 0L, 0), (Stock(Item.Ticket), Store.GetLong(Keys.PremiamCount), Store.GetInt(Keys.GetGatyaCount)));
        Assert.True(game.CanTap("Pick-up 2"));
    }

    [Fact]
    public void TheFirstDesignationWaitsForItsMissionAndBringsThePrincess()
    {
        using var game = Open(Saves.AfterTutorial.With(Keys.EndTyutorealMission(Mission.DesignationDraw), 0)
            .Without(Keys.TrainingTyutorealFlg(Mission.DesignationDraw))
            .Without(Keys.TrainingTyutorealFlg(Talk.DesignationDraws)));
        // Tickets are put in while the game runs, so the refusal that follows is not caused by a
        // lack of them.
        game.Do(() => Store.SetInt(Keys.HaveBuildItem(Item.Ticket), 10));
        game.Tap("Designated").Tap("Designate");
        // Nothing was spent, because the mission's plate has not come up yet.
        Assert.Equal(10, Stock(Item.Ticket));

        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(Mission.DesignationDraw)).Tap("Designate");
        // The draw brings the Princess as a duplicate, which shows in her material.
        Assert.InRange(UnitLevels.MaterialHeld(Princess), 25, 34);
        Assert.Equal(Talk.DesignationDraws, setting.tyutorealControoler.nowID);
    }

    [Theory]
    [InlineData(Mission.Recruit, "Recruit 1", "Back")]
    [InlineData(Mission.ChoosePickUp, "Designated", "Pick-up 1")]
    [InlineData(Mission.DesignationDraw, "Designated", "Designate")]
    [InlineData(Mission.UpgradeTavern, "Upgrade")]
    public void OneHandLeadsThroughEachOfTheTavernsMissions(int mission, params string[] controls)
    {
        // Ten of each pays for one recruit, one designated draw or the tavern's first upgrade,
        // whichever the mission asks for.
        using var game = Open(Saves.AfterTutorial.With(Item.Gold, 10).With(Item.Materials, 10).With(Item.Ticket, 10)
            .Without(Keys.EndTyutorealMission(mission)).Without(Keys.TrainingTyutorealFlg(mission)));
        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(mission));

        foreach (var control in controls)
        {
            // The extra frame gives the hand time to settle on the control that has just appeared.
            game.WaitFor(control).Frame();
            // Single fails when two hands are shown as well as when there is none.
            Assert.Equal(control, Assert.Single(game.Components<PointingHand>(), hand => hand.IsShown).Node.Name);
            game.Tap(control);
        }
    }

    [Fact]
    public void AnUpgradeIsPaidForAndItsRevealCannotBeClosedEarly()
    {
        using var game = Open(Saves.AfterTutorial.With(Keys.CassleLevel, 2).With(Keys.SakabaLevel, 5).With(Item.Materials, 900));

        // Continue is tapped straight after Yes, while the reveal is still running. Had that tap
        // closed it, the three names checked below would be missing after the wait.
        game.Tap("Upgrade").Tap("Yes").Tap("Continue").Wait(3);
        // The upgrade from 5 to 6 costs 862 of the 900 materials.
        Assert.Equal((6, 38), (Store.GetInt(Keys.SakabaLevel), Stock(Item.Materials)));
        Assert.All(new[] { 2, 22, 58 }, unit => Assert.True(game.Shows(LocaraizeText.UnitName(unit))));
        Assert.True(game.Tap("Continue").CanTap("Upgrade"));
    }

    [Fact]
    public void BeforeTheTutorialComesToTheTavernsLevelsTheUpgradeLooksAsIdleAsItIs()
    {
        // An earlier mission still waits, so the plate is not yet at the tavern's levels.
        using var game = Open(Saves.AfterTutorial.With(Item.Materials, 10)
            .Without(Keys.EndTyutorealMission(Mission.UpgradeTavern)).Without(Keys.TrainingTyutorealFlg(Mission.UpgradeTavern))
            .Without(Keys.TrainingTyutorealFlg(Mission.HurryWorkers)));

        // Ten materials would pay for the upgrade, so it is the waiting mission that holds the
        // button back.
        Assert.True(game.Find<Button>("Upgrade").Dimmed);
        Assert.False(game.Tap("Upgrade").Has("Yes"));

        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(Mission.UpgradeTavern));
        Assert.False(game.Find<Button>("Upgrade").Dimmed);
        Assert.True(game.Tap("Upgrade").Has("Yes"));
    }

    /// <summary>
    /// The cases are one material short of the price of 10, a castle too low for the next tavern
    /// level, and the tavern's top level, where even int.MaxValue materials do not help.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, Ui.NotEnoughResources, "10")]
    [InlineData(0, 2, 200, Ui.CannotUpgradeFurther, "Kingdom Lv.2")]
    [InlineData(7, 22, int.MaxValue, Ui.CannotUpgradeFurther, "Upgrade not possible")]
    public void ARefusedUpgradeSaysWhyAndAsksNothing(int castle, int level, int materials, int toast, string onTheButton)
    {
        using var game = Open(Saves.AfterTutorial.With(Keys.CassleLevel, castle).With(Keys.SakabaLevel, level)
            .With(Item.Materials, materials));

        game.Tap("Upgrade");

        Assert.True(game.Shows(Ui.Text(toast)) && game.Shows(onTheButton));
        Assert.False(game.Has("Yes"));
    }

    [Fact]
    public void AtTheTopTheTavernKeepsItsCaptionWhereAFacilitySaysSoInIt()
    {
        using var game = Open(Saves.AfterTutorial.With(Keys.CassleLevel, 7).With(Keys.SakabaLevel, 22)
            .WithFacility(StartPlot.Food, Item.Food, GlobalParam.maxUpGreadCount));
        // The labels come in tree order, caption first: the tavern keeps Upgrade there and gives
        // the refusal second, while the facility puts the refusal in its caption.
        Assert.Equal(["Upgrade", "Upgrade not possible"], UpgradeWords(game));

        game.Tap("Close").Tap($"Plot {StartPlot.Food}");
        Assert.Equal(["Upgrade not possible", KingdomText.Max], UpgradeWords(game));

        static string[] UpgradeWords(Driver game) =>
            [.. game.Find<TextButton>("Upgrade").ActiveDescendants().OfType<Label>().Select(label => label.Text)];
    }

    /// <summary>The reveal's own waits: a beat, the arrival, the name, one beat a star, and one for a duplicate's reward.</summary>
    private static double Steps(Recruit recruit) => 0.1 + 0.2 + 0.2 + 0.1 * (GetState.RarityOf(recruit.Unit) + 1)
        + (recruit.IsNew ? 0 : 0.1);

    /// <summary>Taps, and measures on the simulated clock until the reveal can be gone on from.</summary>
    private static double SecondsUntilContinue(Driver game, string tapped)
    {
        // When the tap is on Continue itself, the result before must be ready first, or its
        // remaining steps would be counted too.
        if (tapped == "Continue")
        {
            game.WaitFor("Continue");
        }
        var point = game.Locate(tapped);
        game.Press(point).Release(point);
        var start = Time.Real;
        // The limit of five simulated seconds is far above any reveal's steps, so it is reached
        // just when Continue does not come.
        game.WaitUntil(() => game.CanTap("Continue"), atMost: 5);
        return Time.Real - start;
    }

    /// <summary>
    /// Other bars may be on screen, so the gauge is picked by having the tavern's node among its
    /// ancestors; Single throws unless exactly one fits.
    /// </summary>
    private static Bar Gauge(Driver game) => game.Widgets<Bar>().Single(bar => Driver.Lineage(bar).Contains(Tavern.Node));

    /// <summary>
    /// Made without a hash function, so it serves to compare pairs but cannot be used in a set or
    /// dictionary.
    /// </summary>
    private static IEqualityComparer<(double, double)> Comparer(Func<double, double, bool> near) =>
        EqualityComparer<(double, double)>.Create((x, y) => near(x.Item1, y.Item1) && near(x.Item2, y.Item2));

    private static int Stock(int item) => GetState.GetHaveItemNum(item);

    private static Driver Open(Save save) => Driver.Start(save).Tap("Tavern");
}
