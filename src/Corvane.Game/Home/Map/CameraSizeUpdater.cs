namespace Corvane.Game.Home;

/// <summary>
/// The home's camera: it fits the island, zooms as the player asks, to a building and back, lets the island be dragged
/// within its bounds, and hands out the taps on the map.
/// </summary>
public sealed class CameraSizeUpdater : Component
{
    private const float BaseAspect = 1920f / 1280;
    private const float moveDuration = 0.5f;
    private const float ViewShape = Screen.Width / Screen.Height;

    /// <summary>How far the island can be dragged up or down at its own size, as a share of the camera's size.</summary>
    private const float DragReach = 0.16f;

    /// <summary>
    /// The share of the ground picture, on each side, that is open sea. A near view goes no further out, and so keeps
    /// some of the coast in sight.
    /// </summary>
    public const float OpenSea = 0.08f;

    private readonly Camera camera;
    private readonly Vector2 defaltPos;
    private readonly float orthographicSize, baseUpSize, focusOffset;
    private readonly CameraRect_NoMove zoom;
    private readonly MapDrag drag;

    /// <summary>The island's ground picture short of its open sea, whose edges a nearer view never passes.</summary>
    private readonly Vector2 groundLow, groundHigh;

    /// <summary>The box around the island's plots and buildings: the middle of a view stays over it, and so over land.</summary>
    private readonly Vector2 landLow, landHigh;

    /// <summary>How far the island can be dragged at its own size, whose whole view is taller than its ground.</summary>
    private readonly Vector2 wholeViewReach;

    private Tween? move;
    private float wheelNotches;

    public CameraSizeUpdater(Camera camera)
    {
        this.camera = camera;
        var level = GetState.CastleLevel;
        orthographicSize = GameData.CassleDatas[level, CastleCol.CameraSize] / 10f;
        baseUpSize = GameData.CassleDatas[level, CastleCol.ZoomedCameraSize] / 10f;
        camera.Position = defaltPos = new Vector2(0, GameData.CassleDatas[level, CastleCol.CameraStartHeight] / 100f);
        focusOffset = GameData.CassleDatas[level, CastleCol.FocusOffset] / 100f;
        UpdateOrthographicSize();

        var (centre, size) = new Island(level).Ground.WorldPlace ?? (defaltPos, Vector2.Zero);
        var coast = size * (0.5f - OpenSea);
        (groundLow, groundHigh) = (centre - coast, centre + coast);
        wholeViewReach = new Vector2(0, DragReach * DefatlSize);
        (landLow, landHigh) = new Island(level).Land ?? (defaltPos, defaltPos);

        zoom = Node.Spawn(new CameraRect_NoMove(camera, ViewShape) { farthest = Math.Max(CameraRect_NoMove.Farthest, DefatlSize) });
        drag = Node.Spawn(new MapDrag());
    }

    /// <summary>The size that the camera comes back to from a building: the table's, or the player's own zoom.</summary>
    public float DefatlSize { get; private set; }

    /// <summary>The size while zoomed in.</summary>
    public float UpSize { get; private set; }

    /// <summary>Zoomed in on a building, or on the way there.</summary>
    public bool CameraUpFlg { get; private set; }

    public bool CanZoomIn => AtRest && zoom.CanZoomIn;

    public bool CanZoomOut => AtRest && zoom.CanZoomOut;

    /// <summary>Neither on a building nor on the way to or from one.</summary>
    private bool AtRest => !CameraUpFlg && move is not { IsPlaying: true };

    public void CameraMove(float x, float y)
    {
        if (AtRest)
        {
            DefatlSize = camera.Size;
        }
        CameraUpFlg = true;
        MoveTo(new Vector2(x, y - focusOffset), UpSize);
    }

    public void RestCameraPos()
    {
        CameraUpFlg = false;
        MoveTo(defaltPos, DefatlSize);
    }

    public void ZoomIn() => Zoom(zoom.BigCamera);

    public void ZoomOut() => Zoom(zoom.SmallCamera);

    protected override void Start() => KeepOverIsland();

    protected override void Update()
    {
        if (Pointer.Began && !GlobalParam.dontMapEnableFlg && Scene.Current.Pick(Pointer.WorldPosition) is { } hit)
        {
            hit.GetInParents<MoveUnitControoler>()?.TapObj();
            hit.GetInParents<TorejyarBard>()?.TapObj();
            hit.Get<MapObj>()?.Button();
        }
        var free = !GlobalParam.dontMapEnableFlg && AtRest;
        drag.SetActive(free);
        drag.dragSpeed = CameraPan.ChosenSpeed;
        WheelZoom(free);
    }

    /// <summary>The table's sizes are for the base shape; a taller screen shows the same width.</summary>
    private void UpdateOrthographicSize()
    {
        var stretch = Math.Max(1, Screen.Height / Screen.Width / BaseAspect);
        camera.Size = DefatlSize = orthographicSize * stretch;
        UpSize = baseUpSize * stretch;
    }

    private void Zoom(Action step)
    {
        if (AtRest)
        {
            step();
            KeepOverIsland();
        }
    }

    /// <summary>A notch of the wheel is a tap on a zoom button; rolling it away from the player zooms in.</summary>
    private void WheelZoom(bool free)
    {
        wheelNotches = free ? wheelNotches + Pointer.Wheel : 0;
        for (; wheelNotches >= 1; wheelNotches--)
        {
            ZoomIn();
        }
        for (; wheelNotches <= -1; wheelNotches++)
        {
            ZoomOut();
        }
    }

    /// <summary>Fits the drag's bounds to the camera's size, and brings the camera within them.</summary>
    private void KeepOverIsland()
    {
        var halfView = new Vector2(camera.Size * ViewShape, camera.Size);
        // Where the view is larger than the ground, it may still go as far as the whole island's view.
        var lowest = Vector2.Min(groundLow + halfView, defaltPos - wholeViewReach);
        var highest = Vector2.Max(groundHigh - halfView, defaltPos + wholeViewReach);
        // A near view could otherwise go out to where the coast shows only sea.
        lowest = Vector2.Max(lowest, Vector2.Min(landLow, highest));
        highest = Vector2.Min(highest, Vector2.Max(landHigh, lowest));
        (drag.maxPosX[0], drag.maxPosX[1], drag.maxPosY[0], drag.maxPosY[1]) = (lowest.X, highest.X, lowest.Y, highest.Y);
        camera.Position = Vector2.Clamp(camera.Position, lowest, highest);
    }

    // From wherever the camera is, so that a move which interrupts another does not jump.
    private void MoveTo(Vector2 endPos, float endSize)
    {
        var (startPos, startSize) = (camera.Position, camera.Size);
        move?.Stop();
        move = new Tween(Node, moveDuration, t =>
        {
            camera.Position = Vector2.Lerp(startPos, endPos, t);
            camera.Size = float.Lerp(startSize, endSize, t);
        }).Eased(Ease.OutCubic).Play();
    }
}
