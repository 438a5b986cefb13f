namespace Corvane.Game.Services;

/// <summary>Fits a camera to the shape of a view, and zooms it in steps that the home remembers.</summary>
/// <param name="aspect">The view's width over its height.</param>
public sealed class CameraRect_NoMove(Camera camera, float aspect) : Component
{
    /// <summary>The usual far limit of the zoom.</summary>
    public const float Farthest = 12;

    private const float MostGrowth = 1.1f;
    private const float MostShrink = 0.9f;
    private const float LeastFittedSize = 2;
    private const float ZoomStep = 0.5f;
    private const float Nearest = 4;

    public float width = Screen.Width;
    public float hight = Screen.Height;

    /// <summary>
    /// How far out a zoom goes. The home's island is seen whole at a larger size than the usual limit, and a player who
    /// zoomed in must be able to see it whole again.
    /// </summary>
    public float farthest = Farthest;

    public bool CanZoomIn => camera.Size > Nearest;

    public bool CanZoomOut => camera.Size < farthest;

    /// <summary>Zooms in.</summary>
    public void BigCamera()
    {
        if (CanZoomIn)
        {
            Store.SetFloat(Keys.CameraSize, camera.Size -= ZoomStep);
        }
    }

    /// <summary>Zooms out.</summary>
    public void SmallCamera()
    {
        if (CanZoomOut)
        {
            Store.SetFloat(Keys.CameraSize, camera.Size += ZoomStep);
        }
    }

    protected override void Awake()
    {
        var factor = Math.Clamp(width / hight / aspect, MostShrink, MostGrowth);
        camera.Size *= factor;
        if (factor < 1)
        {
            camera.Size = Math.Max(camera.Size, LeastFittedSize);
            Log.Write(factor.ToString());
        }
        // A size that no step could have reached is not the player's, and would leave the camera out of reach of both buttons.
        var saved = Store.GetFloat(Keys.CameraSize, camera.Size);
        if (Scene.Current.Name == SceneName.Home && float.IsFinite(saved))
        {
            camera.Size = Math.Clamp(saved, Nearest - ZoomStep, farthest + ZoomStep);
        }
    }
}
