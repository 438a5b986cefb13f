namespace Corvane.Game.Home;

/// <summary>The home's camera: it fits the island, zooms to a building and back, and hands out the taps on the map.</summary>
public sealed class CameraSizeUpdater : Component
{
    private const float BaseAspect = 1920f / 1280;
    private const float moveDuration = 0.5f;

    /// <summary>How far the island can be dragged up or down, as a share of the camera's size.</summary>
    private const float DragReach = 0.16f;

    private readonly Camera camera;
    private readonly Vector2 defaltPos;
    private readonly float orthographicSize, baseUpSize, focusOffset;
    private readonly CameraDrag drag;
    private Tween? move;

    public CameraSizeUpdater(Camera camera)
    {
        this.camera = camera;
        var level = GetState.CastleLevel;
        orthographicSize = GameData.CassleDatas[level, CastleCol.CameraSize] / 10f;
        baseUpSize = GameData.CassleDatas[level, CastleCol.ZoomedCameraSize] / 10f;
        camera.Position = defaltPos = new Vector2(0, GameData.CassleDatas[level, CastleCol.CameraStartHeight] / 100f);
        focusOffset = GameData.CassleDatas[level, CastleCol.FocusOffset] / 100f;
        UpdateOrthographicSize();
        drag = Node.Spawn(new CameraDrag(defaltPos.Y - DragReach * DefatlSize, defaltPos.Y + DragReach * DefatlSize));
    }

    public float DefatlSize { get; private set; }

    /// <summary>The size while zoomed in.</summary>
    public float UpSize { get; private set; }

    /// <summary>Zoomed in on a building, or on the way there.</summary>
    public bool CameraUpFlg { get; private set; }

    public void CameraMove(float x, float y)
    {
        CameraUpFlg = true;
        MoveTo(new Vector2(x, y - focusOffset), UpSize);
    }

    public void RestCameraPos()
    {
        CameraUpFlg = false;
        MoveTo(defaltPos, DefatlSize);
    }

    protected override void Update()
    {
        if (Pointer.Began && !GlobalParam.dontMapEnableFlg && Scene.Current.Pick(Pointer.WorldPosition) is { } hit)
        {
            hit.GetInParents<MoveUnitControoler>()?.TapObj();
            hit.GetInParents<TorejyarBard>()?.TapObj();
            hit.Get<MapObj>()?.Button();
        }
        drag.SetActive(!GlobalParam.dontMapEnableFlg && !CameraUpFlg && move is not { IsPlaying: true });
    }

    /// <summary>The table's sizes are for the base shape; a taller screen shows the same width.</summary>
    private void UpdateOrthographicSize()
    {
        var stretch = Math.Max(1, Screen.Height / Screen.Width / BaseAspect);
        camera.Size = DefatlSize = orthographicSize * stretch;
        UpSize = baseUpSize * stretch;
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
