namespace Corvane.Tests.Story;

/// <summary>The whole tutorial, from an empty data folder, by a player who only taps, drags and waits.</summary>
public sealed class TutorialPlayThroughTests
{
    /// <summary>The control on which a hand rested when it was pressed and its mission counted.</summary>
    private static readonly Dictionary<int, string> AdvancedBy = new()
    {
        [Mission.AssignFoodWorker] = "Unit 0",
        [Mission.AssignMaterialWorker] = "Unit 10",
        [Mission.AssignGoldWorker] = "Unit 20",
        [Mission.BuildResearch] = "Build 73",
        [Mission.AssignResearcher] = "Unit 42",
        [Mission.UpgradeGoldFacility] = "Upgrade",
        [Mission.Recruit] = "Back",
        [Mission.Explore] = "Site action",
        [Mission.GoToBattle] = "Deploy",
        [Mission.LevelUpUnit] = "Level Up",
        [Mission.Equip] = "Equip",
        [Mission.UpgradeTraining] = "Upgrade",
        [Mission.SellEquipment] = "Sell",
        [Mission.StrengthenEquipment] = "Do Enhance",
        [Mission.UnlockTechnology] = "Unlock",
        [Mission.Trade] = "Execute",
        [Mission.UpgradeTavern] = "Upgrade",
        [Mission.ChoosePickUp] = "Unit 37",
        [Mission.DesignationDraw] = "Designate",
        [Mission.UpgradeCastle] = "Level up",
        [Mission.CollectExploration] = "Site 0",
        [Mission.HurryWorkers] = "Slot 1",
        [Mission.WildBattle] = "Deploy",
        [Mission.BuildNewFacility] = "Build 49",
        [Mission.ChangeSite] = "Site action",
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FollowingTheHandCompletesEveryMission(int seed)
    {
        using var folder = new TempFolder();
        using var store = new SaveStore(new SqliteSave(folder.Path));
        using var game = Driver.Start(store, new DriverOptions { Seed = seed });
        var player = new TutorialPlayer(game);

        player.PlayUntil(() => Store.GetInt(Keys.StageNum) > 0);
        // The first defeat is part of the lesson; the growth that follows it must be enough.
        Assert.InRange(Store.GetInt(Keys.LoseCount), 0, 1);

        player.PlayUntil(() => TutorialPlayer.IsFinished);
        Assert.Equal(26, TutorialPlayer.AllMissions.Count(Progress.IsDone));
    }

    [Fact]
    public void PressingWhereEachHandRestsAdvancesItsMission()
    {
        using var game = Driver.Start(Saves.NewGame);
        var advancedBy = new Dictionary<int, string>();
        var handPressed = "";
        void Note()
        {
            foreach (var mission in TutorialPlayer.AllMissions.Where(mission => Progress.IsCounted(mission)))
            {
                advancedBy.TryAdd(mission, handPressed);
            }
        }

        new TutorialPlayer(game)
        {
            AtFingertip = true,
            Pressing = name =>
            {
                Note();
                handPressed = TutorialPlayer.HandsShown(game) > 0 ? name : handPressed;
            },
        }.PlayUntil(() => TutorialPlayer.IsFinished);
        Note();

        // A conquest is counted by the battle that wins it, which no hand starts.
        Assert.True(Progress.IsDone(Mission.ConquerKingdom));
        Assert.Equal(AdvancedBy.OrderBy(pair => pair.Key), advancedBy.Where(pair => pair.Key != Mission.ConquerKingdom)
            .OrderBy(pair => pair.Key));
    }

    [Fact]
    public void UntilTheFirstBattleAHandShowsTheWayOutOfEveryWindow()
    {
        using var game = Driver.Start(Saves.NewGame);
        var handsAtClose = new List<int>();
        var player = new TutorialPlayer(game)
        {
            Pressing = name => handsAtClose.AddRange(
                name == "Close" ? [game.Components<PointingHand>().Count(hand => hand.IsShown)] : []),
        };
        player.PlayUntil(() => game.SceneName == SceneName.Battle);
        Assert.Equal([1], handsAtClose.Distinct());
    }

    [Fact]
    public void OneHandShowsAtATimeAndHidesNoNumberNorANeighboursNameWhereASideIsClear()
    {
        // A hand that only touches a label, as a bob or a rounding may make it, hides nothing of it.
        const float Sliver = 100;
        using var game = Driver.Start(Saves.NewGame);
        var (doubled, hidden) = (new List<string>(), new List<string>());
        var player = new TutorialPlayer(game)
        {
            Pressing = name =>
            {
                doubled.AddRange(TutorialPlayer.HandsShown(game) > 1 ? [name] : []);

                // The number that the talk is about is the target's own, and is never hidden; the rest only where a
                // side is clear of them.
                var hand = game.Components<PointingHand>().FirstOrDefault(hand => hand.IsShown);
                if (hand is null)
                {
                    return;
                }
                var covered = game.Widgets<Image>().Where(image => image.Parent?.Name == "Hand").Select(Area).ToList();
                var numbers = hand.Node.ActiveDescendants().OfType<Label>()
                    .Where(label => label.PlainText.Any(char.IsAsciiDigit));

                // In a grid or a list the hand lies beside its cell, and so on the next one: not on its name or number.
                var neighbours = game.Widgets<Label>().Where(label => !hand.HidesWords && label.PlainText.Length > 0
                    && Driver.IsInView(label)
                    && Driver.Lineage(label).Skip(1).OfType<Button>().FirstOrDefault() is { } control
                    && !Driver.Lineage(control).Contains(hand.Node) && !Driver.Lineage(hand.Node).Contains(control)
                    && game.PointOn(control) is not null);
                hidden.AddRange(numbers.Concat(neighbours)
                    .Where(label => covered.Any(area => Overlap(area, Area(label)) > Sliver))
                    .Select(label => $"{name}: {label.PlainText}"));
            },
        };
        player.PlayUntil(() => TutorialPlayer.IsFinished);
        Assert.Empty(doubled);
        Assert.Empty(hidden);

        static (Vector2 Min, Vector2 Max) Area(Widget widget)
        {
            var (a, b) = (Vector2.Transform(-widget.Size / 2, widget.WorldMatrix), Vector2.Transform(widget.Size / 2, widget.WorldMatrix));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }

        static float Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
        {
            var size = Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.Zero);
            return size.X * size.Y;
        }
    }

    [Theory]
    [InlineData("as it appears")]
    [InlineData("before its reward is claimed")]
    public void QuittingAtEveryMissionAndTalkLeavesTheTutorialFinishable(string when)
    {
        using var game = Driver.Start(Saves.Empty);
        var quitAt = new HashSet<int>();
        while (!TutorialPlayer.IsFinished)
        {
            // A new player each time: nothing is remembered across the restart.
            new TutorialPlayer(game)
                .PlayUntil(() => TutorialPlayer.IsFinished || (Moment() is >= 0 and var id && quitAt.Add(id)));
            game.Restart();
        }
        Assert.True(quitAt.Count > 45, $"Quit only at {string.Join(", ", quitAt.Order())}.");

        int Moment() => TutorialPlayer.OpenTalk
            ?? (when == "as it appears" || game.CanTap("Mission") ? TutorialPlayer.CurrentMission : Mission.None);
    }
}
