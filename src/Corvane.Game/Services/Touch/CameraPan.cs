namespace Corvane.Game.Services;

/// <summary>Lets the player drag the scene's camera: the point that was pressed is drawn back under the pointer.</summary>
public abstract class CameraPan : Component
{
    /// <summary>The layer of the hit areas on which a drag may begin; with none, anywhere on the map will do.</summary>
    public int? groundLayer;

    private Vector2 mouseStartPos;

    public bool is_down { get; private set; }

    private const float BaseSpeed = 19;

    /// <summary>How fast a drag follows at the speed chosen on the settings page.</summary>
    public static float ChosenSpeed => BaseSpeed + GlobalParam.cameraMoveSpeed / GlobalParam.DefaultCameraSpeed;

    protected static Camera Camera => Scene.Current.Camera;

    protected override void Update()
    {
        if (Pointer.Began)
        {
            mouseStartPos = Pointer.WorldPosition;
            is_down = groundLayer is null || Scene.Current.Pick(mouseStartPos, IsGround) is not null;
        }
        is_down &= Pointer.Held;
        if (is_down)
        {
            Follow(mouseStartPos - Pointer.WorldPosition);
        }
    }

    protected override void OnDisable() => is_down = false;

    /// <summary>The share of the gap to close in this frame. At most all of it, or a slow frame would overshoot.</summary>
    protected static float Share(float speed) => Math.Min(Time.RealDelta * speed, 1);

    /// <param name="gap">From the point under the pointer to the point that was pressed.</param>
    protected abstract void Follow(Vector2 gap);

    private bool IsGround(HitArea area) => area.Layer == groundLayer;
}
