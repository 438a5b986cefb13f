/*
 * Checks the camera's size and reach on the home island, driven by the zoom buttons, the wheel and
 * drags. The size is saved under CameraSize when a step changes it and is read again on entry;
 * without a saved size the whole island is shown. The expected positions in the drag test are
 * worked out from the island's picture and the screen's shape, so they follow the art if it
 * changes.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class ZoomTests
{
    /// <summary>The whole island's size at castle level 0 on the canvas's shape.</summary>
    private const float WholeIsland = 23.7f;

    [Fact]
    public void ASavedSizeIsShownOnEntryAndKeptAcrossAVisitToABuilding()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.CameraSize, 6.5f));
        var camera = game.App.Scene.Camera;
        Assert.Equal(6.5f, camera.Size);

        game.Tap("Plot 2").Wait(1).Tap("Close").Wait(1);

        Assert.Equal(6.5f, camera.Size, 0.005f);
    }

    /// <summary>
    /// A step is 0.5, and the limit is tested before it is taken, not after. So 4.3 may go to 3.8
    /// while 4.0 stays, and 23.5 goes to 24.0, past the whole island's 23.7, and then stops.
    /// </summary>
    [Theory]
    [InlineData(null, "ZoomIn", 1, WholeIsland - 0.5f)]
    [InlineData(null, "ZoomOut", 1, WholeIsland)]
    [InlineData(4.3f, "ZoomIn", 1, 3.8f)]
    [InlineData(4.0f, "ZoomIn", 2, 4.0f)]
    [InlineData(4.0f, "ZoomOut", 3, 5.5f)]
    [InlineData(12.0f, "ZoomOut", 2, 13.0f)]
    [InlineData(23.5f, "ZoomOut", 3, 24.0f)]
    [InlineData(6.5f, "wheel", 2, 5.5f)]
    [InlineData(6.5f, "wheel", -1, 7.0f)]
    public void EachStepOfTheControlsIsSavedWithinTheLimits(float? saved, string control, int times, float size)
    {
        var save = Saves.AfterTutorial;
        using var game = Driver.Start(saved is { } value ? save.With(Keys.CameraSize, value) : save);
        // Here -1 means that no size has been saved.
        var before = Store.GetFloat(Keys.CameraSize, -1);

        for (var tap = 0; tap < Math.Abs(times); tap++)
        {
            // The sign of the count is the wheel's direction, and a positive one zooms in.
            _ = control == "wheel" ? game.Wheel(game.BareGround(), Math.Sign(times)) : game.Tap(control);
        }

        Assert.Equal(size, game.App.Scene.Camera.Size, 0.005f);
        // Where no step was possible nothing may be written, so the store must still hold what it
        // held before, including nothing at all.
        Assert.Equal(size == (saved ?? WholeIsland) ? before : size, Store.GetFloat(Keys.CameraSize, -1), 0.005f);
    }

    [Theory]
    [InlineData(4.2f, 1)]
    [InlineData(4.2f, -1)]
    [InlineData(null, 1)]
    [InlineData(null, -1)]
    public void NoDragAtEitherEndOfTheZoomLeavesTheIsland(float? saved, int way)
    {
        var save = Saves.AfterTutorial;
        using var game = Driver.Start(saved is { } value ? save.With(Keys.CameraSize, value) : save);
        if (saved is not null)
        {
            // From 4.2 this one step leads to 3.7, below the limit of 4 and so as near as this
            // start can get.
            game.Tap("ZoomIn");
        }
        var camera = game.App.Scene.Camera;
        Assert.Equal(saved is null ? WholeIsland : 3.7f, camera.Size, 0.005f);
        var (centre, picture) = Art.Get("home/island-0").WorldPlace!.Value;
        // The picture has a margin of open sea on each side, which does not count as ground to be
        // shown.
        var ground = picture * (1 - 2 * CameraSizeUpdater.OpenSea);
        // The camera's size is half the height of its view; the screen's shape gives half the
        // width.
        var half = new Vector2(camera.Size * Screen.Width / Screen.Height, camera.Size);

        // Many long drags one way bring the camera to the end of its reach, whatever a single drag
        // achieves.
        for (var drag = 0; drag < 12; drag++)
        {
            game.DragFrom(game.BareGround(), new Vector2(500, 900) * way);
        }

        if (saved is null)
        {
            // The whole island's view is taller than its ground, and moves up and down by a sixth of its size at most.
            Assert.Equal(2.6f - way * 0.16f * WholeIsland, camera.Position.Y, 0.05f);
            Assert.Equal(centre.X - way * (ground.X / 2 - half.X), camera.Position.X, 0.05f);
        }
        else
        {
            // Near, it stops short of the coast's corner, where it would show only sea: its middle stays among the buildings.
            var offCentre = Vector2.Abs(camera.Position - centre);
            Assert.True(offCentre.X <= ground.X / 2 - half.X + 0.05f && offCentre.Y <= ground.Y / 2 - half.Y + 0.05f);
            var (low, high) = new Island(0).Land!.Value;
            // Clamping changes nothing when the position already lies within the land.
            Assert.Equal(camera.Position, Vector2.Clamp(camera.Position, low, high));
            // Without this the check above would say little: on land smaller than one view the
            // camera would hardly have to move.
            Assert.True(Vector2.Distance(low, high) > 2 * half.Length(), "The island's buildings lie within one near view.");
        }
    }
}
