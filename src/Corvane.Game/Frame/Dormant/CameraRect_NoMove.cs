namespace Corvane.Game.Frame;

/// <summary>Fits a camera to the shape of a view, and zooms it in steps that the home remembers.</summary>
/// <param name="aspect">The view's width over its height.</param>
public sealed class CameraRect_NoMove(Camera camera, float aspect) : Component
{
    private const float MostGrowth = 1.1f;
    private const float MostShrink = 0.9f;
    private const float LeastFittedSize = 2;
    private const float ZoomStep = 0.5f;
    private const float Nearest = 4;
    private const float Farthest = 12;

    public float width = Screen.Width;
    public float hight = Screen.Height;

    /// <summary>Zooms in.</summary>
    public void BigCamera()
    {
        if (camera.Size > Nearest)
        {
            Store.SetFloat(Keys.CameraSize, camera.Size -= ZoomStep);
        }
    }

    /// <summary>Zooms out.</summary>
    public void SmallCamera()
    {
        if (camera.Size < Farthest)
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
        if (Scene.Current.Name == SceneName.Home)
        {
            camera.Size = Store.GetFloat(Keys.CameraSize, camera.Size);
        }
    }
}
