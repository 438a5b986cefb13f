namespace Corvane.Game.Home;

/// <summary>The figure of a worker on its way to the castle or back. It is pooled, and a tap makes it dash.</summary>
public sealed class MoveUnitControoler : PoolAtache
{
    private const float DashSeconds = 4;
    private const float SpeedPerMapUnit = 50;
    private const float CloseEnough = 0.05f;
    private const float PlateDelay = 0.1f;
    private const float NoPoint = -1;

    /// <summary>The scale that the unit table gives a person of ordinary size, in percent.</summary>
    private const float UsualScale = 550;

    private readonly SpriteNode unitSprite = new(null, 1);
    private readonly HitArea tapBox = new("", new Vector2(0.7f, 0.9f)) { Order = MapOrder.Standing + 1 };
    private readonly Node tapMark = new();
    private readonly Node body = new();
    private readonly List<Vector2> points = [];
    private UnitControoler myUnitControoer = null!;

    /// <summary>Map units a second at a dash; a walk is half as fast.</summary>
    private float moveSpeed;

    public MoveUnitControoler()
    {
        var dust = new Particles(Art.Get("home/smoke"), 6, 0.45f)
        {
            Loops = true,
            Size = 0.26f,
            Speed = 1.1f,
            Direction = (90, 200),
            Z = 0.001f,
        };
        var boot = new SpriteNode(Pictures.Icon("dash"), 0.55f) { Order = MapOrder.Mark }.At(0.2f, 1.05f);
        Node.Add(body.Holding(unitSprite, tapBox.At(0, 0.4f), tapMark.Holding(dust, boot).Hidden()));
        Node.Attach(new SetVecZ());
    }

    public bool DushFlg => tapMark.ActiveSelf;

    public static Vector2 Waypoint(int plot, int index) =>
        new(GlobalParam.tmpMapPosDatas![plot, 2 * index], GlobalParam.tmpMapPosDatas[plot, 2 * index + 1]);

    /// <summary>Takes the worker's look and sets off in the direction of its step.</summary>
    public void SetMoveUnit(UnitControoler worker)
    {
        myUnitControoer = worker;
        OffDush();
        var unit = worker.unitID;
        tapBox.Name = $"Worker {unit}";
        unitSprite.Sprite = setting.dotUnitAtlas[UnitData.UnitDatas[unit, UnitCol.Sprite]];
        var scale = UnitData.UnitDatas[unit, UnitCol.ScalePercent] / UsualScale;
        body.Scale = new Vector2(setting.groundControoler.FigureWidth * scale);
        moveSpeed = worker.Speed / SpeedPerMapUnit;
        StartRoutine(MoveToNextPoint(homeward: worker.nowStep == WorkerStep.Returning));
    }

    /// <summary>Starts a dash. A tap during one does not make it longer.</summary>
    public void TapObj()
    {
        if (!DushFlg)
        {
            tapMark.SetActive(true);
            After(DashSeconds, OffDush);
        }
        setting.soundController.SoundPlay(Sfx.Poke);
    }

    /// <summary>Leaves the worker and goes back to the pool.</summary>
    public void EndWalk()
    {
        myUnitControoer.tmpBuildMoveUnit = null;
        CallReturn();
    }

    private static void ReturneHome(UnitControoler worker)
    {
        worker.nextStep = WorkerStep.AtPlot;
        // The call is the worker's, since this figure may be walking for someone else by then.
        worker.After(PlateDelay, () => OpenGroundMapWindow(worker));
    }

    private static void OpenGroundMapWindow(UnitControoler worker)
    {
        if (worker.IsWatched)
        {
            setting.homeControoler.groundMapUnitActionWindow.AddPlate(worker.tmpDataIndex);
        }
    }

    private void OffDush() => tapMark.SetActive(false);

    private void SetMovePotions(bool homeward)
    {
        points.Clear();
        points.AddRange(Enumerable.Range(0, GlobalParam.tmpMapPosDatas!.GetLength(1) / 2)
            .Select(index => Waypoint(myUnitControoer.posID, index)).Where(point => point.X != NoPoint));
        if (homeward)
        {
            points.Reverse();
        }
    }

    private IEnumerator<Wait> MoveToNextPoint(bool homeward)
    {
        SetMovePotions(homeward);
        foreach (var target in points)
        {
            Face(target - Node.Position);
            while (Vector2.Distance(Node.Position, target) is > CloseEnough and var distance)
            {
                var step = Time.Delta * moveSpeed * (DushFlg ? 1 : 0.5f);
                Node.Position = Vector2.Lerp(Node.Position, target, Math.Min(1, step / distance));
                yield return Wait.NextFrame;
            }
            Node.Position = target;
        }
        if (homeward)
        {
            ReturneHome(myUnitControoer);
        }
        else
        {
            myUnitControoer.nextStep = WorkerStep.Arrived;
        }
        EndWalk();
    }

    private void Face(Vector2 leg) => unitSprite.Play(Poses.Walk(leg switch
    {
        { Y: > 0 } => Facing.Up,
        { Y: < 0 } => Facing.Down,
        { X: > 0 } => Facing.Right,
        _ => Facing.Left,
    }));
}
