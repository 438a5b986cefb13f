namespace Corvane.Game.Home;

/// <summary>The home's camera: it fits the island, zooms to a building and back, and hands out the taps on the map.</summary>
public sealed class CameraSizeUpdater : Component
{
    private const float BaseAspect = 1920f / 1280;
    private const float moveDuration = 0.5f;

    private readonly Camera camera;
    private readonly Vector2 defaltPos;
    private readonly float focusOffset;
    private Tween? move;

    public CameraSizeUpdater(Camera camera)
    {
        this.camera = camera;
        var level = Store.GetInt(Keys.CassleLevel);
        // The table's sizes are for the base shape; a taller screen shows the same width.
        var stretch = Math.Max(1, Screen.Height / Screen.Width / BaseAspect);
        camera.Size = DefatlSize = GameData.CassleDatas[level, CastleCol.CameraSize] / 10f * stretch;
        UpSize = GameData.CassleDatas[level, CastleCol.ZoomedCameraSize] / 10f * stretch;
        camera.Position = defaltPos = new Vector2(0, GameData.CassleDatas[level, CastleCol.CameraStartHeight] / 100f);
        focusOffset = GameData.CassleDatas[level, CastleCol.FocusOffset] / 100f;
    }

    public float DefatlSize { get; }

    /// <summary>The size while zoomed in.</summary>
    public float UpSize { get; }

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
        if (!Pointer.Began || GlobalParam.dontMapEnableFlg || Scene.Current.Pick(Pointer.WorldPosition) is not { } hit)
        {
            return;
        }
        hit.GetInParents<MoveUnitControoler>()?.TapObj();
        hit.GetInParents<TorejyarBard>()?.TapObj();
        hit.Get<MapObj>()?.Button();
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
