/*
 * Drags and fits the scene's camera in a staged scene. A spawned CameraDrag may move it only up
 * and down, between its two bounds and while time runs; CameraRect_NoMove resizes it for a
 * width-to-height ratio.
 */
namespace Corvane.Tests.Services;

public sealed class CameraHelperTests
{
    [Theory]
    [InlineData(1, -3, 3)]
    [InlineData(2, -3, 3)]
    [InlineData(1, -8, 4)]
    [InlineData(0, -3, 0)]
    public void TheCameraFollowsADragWithinItsBoundsUnlessPaused(float timeScale, float dragged, float height)
    {
        using var game = Driver.Stage(scene => scene.World.Spawn(new CameraDrag(-4, 4)));
        Time.Scale = timeScale;
        var camera = Scene.Current.Camera;

        // Multiplying by Zoom puts the drag in world units: -3 raises Y by 3, while -8 would give
        // 8 and stops at the bound, 4.
        game.DragFrom(new Vector2(0, 900), new Vector2(1, dragged) * camera.Zoom);

        Assert.Equal(0, camera.Position.X);
        Assert.Equal(height, camera.Position.Y, precision: 1);
    }

    [Theory]
    [InlineData(1242, 2208, 10, 10)]
    [InlineData(1125, 2436, 10, 11)]
    [InlineData(1536, 2048, 10, 9)]
    [InlineData(1536, 2048, 2.1f, 2)]
    public void ACameraIsFittedToTheViewsShape(float width, float height, float size, float fitted)
    {
        using var game = Driver.Stage(scene =>
            scene.World.Spawn(new CameraRect_NoMove(scene.Camera.With(camera => camera.Size = size), width / height)));

        Assert.Equal(fitted, Scene.Current.Camera.Size, precision: 3);
    }
}
