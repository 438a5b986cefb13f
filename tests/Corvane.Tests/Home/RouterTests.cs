/*
 * Checks how the home scene moves between its windows, the camera and the battle. Opening a window
 * locks the map through GlobalParam.dontMapEnableFlg and hides the main menu; closing gives both
 * back, but not while another window is still open. Closing takes a moment, so several tests wait
 * a second before they look, and some act within that moment on purpose. The camera tests rely on
 * the same visit: it moves to a building on opening and returns on closing.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class RouterTests
{
    private static HomeControoler Home => setting.homeControoler;

    [Theory]
    [InlineData("Map", "TrainingTyutorealFlg11")]
    [InlineData("Fort", "TrainingTyutorealFlg11")]
    [InlineData("Research", "EndTyutorealMission26")]
    [InlineData("Treasury", "TrainingTyutorealFlg15")]
    [InlineData("Castle", "TrainingTyutorealFlg15")]
    [InlineData("Tavern", "TrainingTyutorealFlg9")]
    [InlineData("TrainingGround", "TrainingTyutorealFlg52")]
    [InlineData("Plot 3", "TrainingTyutorealFlg1")]
    [InlineData("Plot 7", "TrainingTyutorealFlg2")]
    [InlineData("Plot 6", "TrainingTyutorealFlg4")]
    public void AWindowOpensOnlyOnceTheTutorialAllowsIt(string target, string gate)
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        // The save has the tutorial behind it, so clearing this one gate is what stops the tap;
        // setting it again must let the same tap through.
        game.Do(() => Store.SetInt(gate, 0)).Tap(target);
        Assert.False(GlobalParam.dontMapEnableFlg);

        game.Do(() => Store.SetInt(gate, 1)).Tap(target);
        Assert.True(GlobalParam.dontMapEnableFlg);
        Assert.False(Home.meinMenuButton.IsActive);
    }

    [Fact]
    public void TheCameraVisitsABuildingAndComesBack()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var camera = game.App.Scene.Camera;

        // The second lets the camera finish its way, since the values below are those of its rest.
        game.Tap("Plot 2").Wait(1);
        Assert.Equal(14.2f, camera.Size, 0.05f);
        Assert.Equal(5.6f - 6.5f - 1, camera.Position.Y, 0.01f);

        game.Tap("Close").Wait(1);
        Assert.Equal(23.7f, camera.Size, 0.05f);
        Assert.Equal(2.6f, camera.Position.Y, 0.01f);
        Assert.True(game.CanTap("Unit"));
        Assert.False(GlobalParam.dontMapEnableFlg);
    }

    [Fact]
    public void AWindowOpenedJustAfterAnotherClosedKeepsTheMapLocked()
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        // Opened by the game: a tap would go nowhere in the moment after a window closes.
        game.Tap("Settings").TapAt(game.Locate("Close"), pause: 0).Do(Home.OpenHelpWindow).Wait(1);

        // The first window's closing ends during this second, and must not undo the lock that the
        // second window needs.
        Assert.True(GlobalParam.dontMapEnableFlg);
    }

    [Fact]
    public void ClosingAWindowOverTheFacilityWindowLeavesTheMapLocked()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Tap("Plot 2");

        // The facility window of plot 2 stays open beneath, so closing the upper one must release
        // neither the map nor the menu.
        game.Do(Home.OpenTecnologyWindow).Do(Home.CloseTecnologyWindow).Wait(1);

        Assert.True(GlobalParam.dontMapEnableFlg);
        Assert.False(Home.meinMenuButton.IsActive);
    }

    [Fact]
    public void TheBattleBeginsBehindTheCurtainInDaylight()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithParty(0, 37, 33, 38).With(Keys.SavedTime, 22f));

        // After 1.3 seconds the curtain still hides the home scene, and the button is out of reach
        // so that a second tap cannot deploy twice. The battle has to follow within the next 0.2
        // seconds.
        game.Tap("Map").Tap("Stage 0").Tap("Deploy").Wait(1.3);
        Assert.Equal(SceneName.Home, game.SceneName);
        Assert.False(game.CanTap("Deploy"));

        game.WaitForScene(SceneName.Battle, atMost: 0.2);
        // The save stood at 22, so an hour between 6 and 14.5 shows that deploying moved the clock
        // into the day.
        Assert.InRange(Store.GetFloat(Keys.SavedTime), 6, 14.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void EveryBuildingOfEveryIslandIsInReach(int castleLevel)
    {
        // The wait gives the kingdom time to come to rest, since a tap target must be neither
        // covered nor off the screen.
        using var game = Driver.Start(Saves.Kingdom(castleLevel)).Wait(5);

        var plots = setting.groundControoler.Plots.Select(plot => $"Plot {plot}");
        string[] targets = ["Castle", "Tavern", "TrainingGround", "Fort", .. plots];

        Assert.All(targets, target => Assert.True(game.CanTap(target)));
    }

    [Fact]
    public void ATapShoosTheBirdAway()
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        // The bird comes in its own time, so up to a minute is allowed for it.
        game.WaitFor("Bird", 60).Tap("Bird").Wait(0.3);

        Assert.False(game.Has("Bird"));
    }

    [Fact]
    public void TheIslandFollowsADragOnBareGroundButNotAPressThatOpenedAWindow()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var camera = game.App.Scene.Camera;
        var (rest, sea) = (camera.Position, new Vector2(-590, 500));
        // Zoom turns world units into screen units, so this drag is worth two units at whatever
        // size the camera has.
        game.DragFrom(sea, new Vector2(0, -2 * camera.Zoom));
        Assert.Equal(rest.Y + 2, camera.Position.Y, 0.05f);

        game.Hold("Plot 2", seconds: 1);
        // The camera stands exactly at the plot, so the long press counted as a tap and did not
        // pull the island along.
        Assert.Equal(setting.groundControoler.grandObjPos[2].Position.X, camera.Position.X, 0.01f);
        game.Tap("Close").Wait(1);
        // Closing returns to the place from before the drag, not to the dragged one.
        Assert.Equal(0, Vector2.Distance(rest, camera.Position), 0.01f);
    }

    [Fact]
    public void TheMenuStaysAwayUntilTheLastOfSeveralWindowsCloses()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // Three windows lie on top of each other here, so the paths say whose Close is meant. Two
        // of them close, and the facility window still keeps the menu away.
        game.Tap("Plot 2").Tap("Slot 1").Hold("Unit 0").Tap("UnitDetealWindow/Close").Tap("UnitListWindow/Close");
        Assert.False(game.Has("Settings"));
        Assert.True(game.Tap("Close").CanTap("Settings"));
    }
}
