/*
 * Drives the world map: revealing kingdoms, choosing and winning stages, dragging the map, and
 * switching between its two tabs. Saves place the player before, during or after a conquest, and
 * the tests then tap, drag or restart the game and compare the screen with the stored progress.
 * LockedPlots is read before and after a conquest to find the plot it opened, and WinAndGoHome
 * carries the driver from a battle back to the home.
 */
using Corvane.Game.Story;
using Corvane.Game.World;

namespace Corvane.Tests.World;

public sealed class WorldMapTests
{
    private static readonly int[] Generals = [.. Saves.OwnableOfClass(UnitClass.General).Take(4)];

    private static Vector2 MapPosition => setting.dungeonWindow.content.Position;

    [Fact]
    public void TheFirstKingdomIsRevealedWonAndFollowedByTheNext()
    {
        // No kingdom has been shown and a new one is pending, so the reveal plays as the game
        // starts. The party is emptied because the test picks its own.
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.ShowKingDomCount, 0).With(Keys.NewAreaFlg, 1)
            .WithUnits(GlobalParam.maxLevel, Generals).WithGroup(SlotGroup.Party));
        Assert.False(game.Has("Stage 0") || game.CanTap("Close"));
        game.WaitFor("Stage 0").Tap("Stage 0").Tap($"Unit {Generals[0]}").Tap($"Unit {Generals[1]}").Tap($"Unit {Generals[2]}");
        var locked = LockedPlots();

        for (var stage = 0; stage < GameData.StagesPerKingdom; stage++)
        {
            if (stage > 0)
            {
                game.WaitFor("Map").Tap("Map").Tap($"Stage {stage}");
            }
            game.Tap("Deploy").WaitForScene(SceneName.Battle);
            Assert.Equal((stage, BattleKind.Invasion), (GlobalParam.areaID, GlobalParam.BattleType));
            WinAndGoHome(game);
        }

        game.WaitUntil(() => game.Shows("Conquered!") && game.Shows("Kingdom of Hispaia"))
            .WaitUntil(() => game.Shows("Kingdom of Jahaan")).WaitFor("Map");
        // Compared with the list taken before the battles, exactly one plot has opened; Single
        // fails on none or on two.
        var opened = Assert.Single(locked.Except(LockedPlots()));
        game.Wait(1).Tap($"Plot {opened}");
        Assert.True(setting.homeControoler.groundObjWindow.IsActive);
        Assert.True(game.Tap("Close").Tap("Map").Tap("Exploration tab").CanTap("Site 1"));
        game.Tap("Map tab").Tap("Stage 1").Tap("Deploy").WaitForScene(SceneName.Battle);
        Assert.Equal((1, BattleKind.Replay), (GlobalParam.areaID, GlobalParam.BattleType));
        WinAndGoHome(game);
        // Winning a replay adds nothing: the stage count stays where the conquest left it.
        Assert.Equal(GameData.StagesPerKingdom, Store.GetInt(Keys.StageNum));
    }

    [Fact]
    public void OnlyRevealedStagesShowAndOnlyReachedOnesCanBeTapped()
    {
        // With four stages cleared, stage 3 can be replayed, 4 is next, 5 shows but is disabled,
        // and 6 is hidden.
        using var game = Driver.Start(Saves.AfterTutorial.WithStage(4)).Tap("Map").ScrollTo("Stage 4");
        Assert.True(game.CanTap("Stage 3"));
        Assert.False(game.Find<Button>("Stage 5").Enabled);
        Assert.False(game.Has("Stage 6"));

        // The pin over the next stage stands above its button, and leads there too.
        Assert.True(game.ScrollTo("Stage 4/Pin").Tap("Stage 4/Pin").CanTap("Deploy"));
        Assert.Equal(4, setting.dungeonWindow.dungeonID);
    }

    [Fact]
    public void AnEmptyPartyIsRefusedAndAShortOneIsQuestioned()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, Generals).WithGroup(SlotGroup.Party)).Tap("Map")
            .Tap("Stage 0");
        Assert.True(game.Tap("Deploy").Shows("No generals selected!"));
        // One general is enough to turn the refusal into a question. No has to leave the player at
        // home, and Yes starts the battle.
        game.Wait(2).Tap($"Unit {Generals[0]}").Tap("Deploy").WaitFor("No").Tap("No").Wait(3);
        Assert.Equal(SceneName.Home, game.SceneName);
        game.Tap("Deploy").WaitFor("Yes").Tap("Yes").WaitForScene(SceneName.Battle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9.8)]
    public void AConquestCutShortRevealsExactlyOneKingdom(double quitAfter)
    {
        // The cases quit at points from the start to 9.8 s. Wherever the conquest is cut, the
        // count must end at 10 with both pending flags cleared, so the restart neither loses a
        // reveal nor repeats one.
        using var game = Driver.Start(Saves.AfterTutorial.WithConquest(8)).Wait(quitAfter).Restart().WaitFor("Map");
        Assert.Equal(10, Store.GetInt(Keys.ShowKingDomCount));
        Assert.False(Store.GetFlag(Keys.NewAreaFlg) || Store.GetFlag(Keys.KingdomDefeatFlg));
    }

    [Fact]
    public void EachKingdomsViewShowsItsStagesAndEveryPlaceCanBeDraggedTo()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithConquest(12)).Tap("Map");
        for (var stage = 0; stage < Continent.Stages; stage++)
        {
            var kingdom = stage / GameData.StagesPerKingdom;
            // Puts the map straight at the kingdom's own view; the frame that follows lets this
            // take effect before the stage is checked.
            setting.dungeonWindow.content.Position = new(GameData.MapMovePos[kingdom, 0], GameData.MapMovePos[kingdom, 1]);
            Assert.True(game.Frame().CanTap($"Stage {stage}"), $"Stage {stage}");
        }
        game.ScrollTo("Stage 0").ScrollTo("Stage 13").Tap("Exploration tab");
        for (var site = 0; site < Sites.Count; site++)
        {
            game.ScrollTo($"Site {site}");
        }
    }

    [Fact]
    public void ADragGoesOnFromWhereTheMapIsAndEachTabKeepsItsPlace()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.ShowKingDomCount, 0).With(Keys.NewAreaFlg, 1))
            .WaitFor("Stage 0");
        game.DragFrom(default, new Vector2(-200, -100));
        Assert.True(Vector2.Distance(new(-647, 1416), MapPosition) < 2);

        game.Tap("Exploration tab").DragFrom(default, new Vector2(400, 400));
        // The drag overshoots, so the map stops at its bound. This tab stores its place under its
        // own keys, and the map tab finds its old place again after the restart.
        Assert.Equal(DragMap.maxBounds, new Vector2(Store.GetFloat(Keys.ContentXTansaku), Store.GetFloat(Keys.ContentYTansaku)));
        game.Restart().Tap("Map");
        Assert.True(Vector2.Distance(new(-647, 1416), MapPosition) < 2);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Indonesian)]
    public void TheMissionPlateLeavesTheArtifactListInSight(int language)
    {
        using var game = Driver.Start(Saves.AfterTutorial.Without(Keys.TrainingTyutorealFlg(Mission.Explore))
            .Without(Keys.EndTyutorealMission(Mission.Explore)).With(Keys.Langage, language)).WaitFor("Map")
            .Tap("Map").Tap("Exploration tab").Tap("Site 0");
        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(Mission.Explore)).Wait(1);
        Assert.True(game.Shows(TyutorealMissionPlate.missionText[Mission.Explore, language]));

        // The world x of a widget's edge: side 1 gives the right one and -1 the left. A width of
        // 200 gives 100 or -100 before the transform.
        static float Edge(Widget widget, float side) => Vector2.Transform(new Vector2(side / 2, 0) * widget.Size, widget.WorldMatrix).X;
        Assert.True(Edge(game.Find<Button>("Mission"), 1) < Edge(game.Find<Button>("Artifact list"), -1));
    }

    private static int[] LockedPlots() =>
        [.. Enumerable.Range(0, Plot.Count).Where(plot => GetState.GetFacility(plot) == Plot.Locked)];

    private static void WinAndGoHome(Driver game)
    {
        string[] wayOn = ["Start", "Skip", "Next", "Home"];
        while (game.SceneName == SceneName.Battle)
        {
            // The wait also ends when the scene changes; then no button is found and the loop
            // stops. If several buttons can be tapped, the earliest in wayOn is taken. Victory is
            // not checked here but rests on the party's strength.
            game.WaitUntil(() => game.SceneName != SceneName.Battle || wayOn.Any(game.CanTap), 200);
            if (wayOn.FirstOrDefault(game.CanTap) is { } button)
            {
                game.Tap(button);
            }
        }
    }
}
