namespace Corvane.Tests.Story;

/// <summary>The whole tutorial, from an empty data folder, by a player who only taps, drags and waits.</summary>
public sealed class TutorialPlayThroughTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Following_the_hand_completes_every_mission(int seed)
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
    public void Until_the_first_battle_a_hand_shows_the_way_out_of_every_window()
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
    public void One_hand_shows_at_a_time_and_hides_no_number_of_what_it_points_at()
    {
        using var game = Driver.Start(Saves.NewGame);
        var (doubled, hidden) = (new List<string>(), new List<string>());
        var player = new TutorialPlayer(game)
        {
            Pressing = name =>
            {
                doubled.AddRange(TutorialPlayer.HandsShown(game) > 1 ? [name] : []);
                var hands = game.Widgets<Image>().Where(image => image.Parent?.Name == "Hand").Select(Area).ToList();
                var numbers = game.Components<PointingHand>().Where(hand => hand.IsShown)
                    .SelectMany(hand => hand.Node.ActiveDescendants().OfType<Label>())
                    .Where(label => label.PlainText.Any(char.IsAsciiDigit) && hands.Any(hand => Overlap(hand, Area(label)) > 0));
                hidden.AddRange(numbers.Select(label => $"{name}: {label.PlainText}"));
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
    public void Quitting_at_every_mission_and_talk_leaves_the_tutorial_finishable(string when)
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
