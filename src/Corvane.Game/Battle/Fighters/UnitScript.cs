using Corvane.Platform.Audio;
using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>A commander on the field, with its soldiers. Once spawned it fights on its own.</summary>
public sealed partial class UnitScript : Component
{
    /// <summary>The <see cref="partyIndex"/> of an enemy.</summary>
    public const int EnemyIndex = -1;

    /// <summary>The <see cref="spornPos"/> of a unit that holds no post.</summary>
    public const int NoPost = -1;

    private const float WakeDelay = 0.5f;

    // Set by the spawner.
    public int unitID = -1;
    public int partyIndex = EnemyIndex;
    public int spornPos = NoPost;
    public bool defenderFlg;

    /// <summary>A defender's post; for any other unit, where it started.</summary>
    public Vector2 defaltPos;

    /// <summary>Soldiers by rank.</summary>
    public int[] solderIDs = new int[GlobalParam.solderMaxRankNum];

    /// <summary>It acts: from half a second after its first frame, or from the first hit.</summary>
    public bool isActive;

    public bool deadFlg;

    /// <summary>Dead, and walking off the field.</summary>
    public bool RetruneHomeFlg;

    /// <summary>Knocked back, and waiting to act again.</summary>
    public bool hitDamageFlg;

    private readonly Body body;
    private readonly Collider hitCollider;
    private readonly FigureAnimator animator;
    private readonly SoundSource voice = SoundController.NewEffectSource();
    private Vector2 defaltScale;
    private Vector2 previousPosition;
    private float addHitWaitTime;

    /// <summary>Comes from <see cref="UnitTemplate.Create"/>.</summary>
    internal UnitScript(Node node, FigureAnimator figure, Collider contactArea, Body mover, AudioClip hitSound)
    {
        Node = node;
        animator = node.Add(figure);
        body = node.Attach(mover);
        hitCollider = node.Attach(contactArea);
        hitCollider.Enabled = false;
        hitCollider.Touched += OnTouched;
        voice.Clip = hitSound;
    }

    /// <summary>Shows no hit animation, is neither frozen nor burned, and always leaves a reward box.</summary>
    public bool bossFlg { get; set; }

    /// <summary>Its picture faces one way only, and is mirrored for the other.</summary>
    public bool flipMoveFlg { get; set; }

    /// <summary>Shown over an enemy.</summary>
    public Node? bossMark { get; init; }

    /// <summary>Where the health bar and the skill names appear.</summary>
    public required Node HPBarPoint { get; init; }

    public required Node shotPos { get; init; }

    /// <summary>An area that a melee strike opens for a moment. Without one the strike hits the target directly.</summary>
    public Node? attackCollider { get; set; }

    /// <summary>The placement handle. Only party units are ever asked for theirs.</summary>
    public DragUnit mapMoveButton => field ??= Node.Spawn(new DragUnit(this));

    public float hitWaitTime { get; init; } = 0.2f;

    /// <summary>Where its feet are. Setting it also sorts the unit in depth.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => (Node.Position, Node.Z) = (value, BattleField.DepthAt(value.Y));
    }

    public bool IsPlayer => partyIndex != EnemyIndex;

    public bool IsAlive => !deadFlg && !Node.IsDestroyed;

    /// <summary>The units of its own side, itself and the dead included.</summary>
    public IReadOnlyList<UnitScript> Allies => setting.UnitPoolObj[Side].Units;

    /// <summary>The units of the other side, the dead included.</summary>
    public IReadOnlyList<UnitScript> Opponents => setting.UnitPoolObj[IsPlayer ? UnitPool.Enemy : UnitPool.Player].Units;

    private static bool IsFighting => GlobalParam.nowStep == GlobalParam.STEP.GAME;

    /// <summary>The fight is on, and no outcome has been asked for.</summary>
    private static bool IsUndecided => IsFighting && GlobalParam.nextStep == GlobalParam.STEP.NONE;

    /// <summary>The index of its side's unit pool, bubble window and colour.</summary>
    private int Side => IsPlayer ? UnitPool.Player : UnitPool.Enemy;

    /// <summary>Creates a unit from its template, below its side's parent.</summary>
    public static UnitScript Spawn(int unitID, int partyIndex, Vector2 position)
    {
        var unit = setting.battleUnitObj[unitID].Create();
        (unit.unitID, unit.partyIndex, unit.Position) = (unitID, partyIndex, position);
        return setting.UnitPoolObj[unit.Side].Spawn(unit);
    }

    public void OnActive() => isActive = true;

    /// <summary>For animation events.</summary>
    public void EndWait() => OnActive();

    protected override void OnEnable() => (Node.Parent as UnitPool)?.Units.Add(this);

    protected override void OnDisable() => (Node.Parent as UnitPool)?.Units.Remove(this);

    protected override void Start()
    {
        defaltPos = defenderFlg ? defaltPos : Position;
        defaltScale = Node.Scale;
        SetUnitData();
        hitCollider.Enabled = true;
        previousPosition = Position = Node.Position;
        defoltVec = defoltVec == Vector2.Zero ? Position : defoltVec;
        if (IsPlayer)
        {
            mapMoveButton.dataPos = partyIndex;
        }
        CreateSoldiers();
        HP = maxHP;
        After(WakeDelay, OnActive);
        SetNormalAnimation();
    }

    protected override void FixedUpdate() => StayOnTheField();

    protected override void LateUpdate()
    {
        animator.IsWalking = animator.WindsUp = false;
        if (isActive)
        {
            Act();
        }
        hpBar?.Node.Position = Position + HPBarPoint.Position;
        previousPosition = Position;
    }

    private int Row(int column) => UnitData.UnitDatas[unitID, column];

    private void Act()
    {
        if (deadFlg)
        {
            if (RetruneHomeFlg)
            {
                DoMove();
            }
            return;
        }
        if (hitDamageFlg)
        {
            RecoverFromKnockBack();
            return;
        }
        body.Velocity = Vector2.Zero;
        if (!IsFighting)
        {
            SetNormalAnimation();
        }
        else if (!fleezeFlg)
        {
            Fight();
            MakeRoomForAllies();
        }
    }

    private void RecoverFromKnockBack()
    {
        const float Rounding = 1e-5f;
        addHitWaitTime += Time.Delta;
        if (addHitWaitTime >= hitWaitTime - Rounding)
        {
            (addHitWaitTime, hitDamageFlg, body.Velocity) = (0, false, Vector2.Zero);
            OpenHitCollider();
        }
    }

    private void OpenHitCollider() => (hitCollider.Enabled, animator.HitFlg) = (true, false);
}
