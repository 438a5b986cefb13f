using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>A projectile, blast or field, driven by a row of the shot table. It strikes what it touches.</summary>
public sealed partial class ShotObj : Component
{
    private const float QuickWindow = 0.1f;
    private const float EffectDelay = 0.01f;
    private const float LingerSeconds = 1;
    private const float SpawnerLingers = 0.1f;
    private const float SpawnerEffectSeconds = 0.4f;

    /// <summary>In a fighter's effects this entry is the extra pierces, whatever it means to the kingdom.</summary>
    private const int ExtraPierce = Effect.GuardCount;

    // Set by the creator.
    public int shotID;
    public int unitID = -1;
    public int partyIndex;
    public int ATK;
    public UnitScript? usp;

    /// <summary>Where it is aimed; zero for nowhere.</summary>
    public Vector2 target;

    /// <summary>It faces left.</summary>
    public bool flipFlg;

    /// <summary>The attacking element.</summary>
    public int zokusei;

    public int floorNum;

    private readonly Node look;
    private int bomATK;

    /// <param name="area">Its hit area.</param>
    /// <param name="look">What is seen of it, facing right.</param>
    public ShotObj(Collider area, Node look)
    {
        Node = new Node("Shot") { Tag = BattleTags.ShotObj };
        this.look = Node.Add(look);
        Collider = Node.Attach(area);
        Collider.Touched += OnTouched;
    }

    public Collider Collider { get; }

    /// <summary>It has ended and is disarmed.</summary>
    public bool destroyFlg { get; private set; }

    /// <summary>It is a bomb's blast.</summary>
    public bool BomEffFlg { get; private set; }

    /// <summary>A bomb does no harm itself: its <see cref="hideEff"/> is a shot, the blast.</summary>
    public bool bomFlg { get; init; }

    /// <summary>What it leaves where it ends.</summary>
    public Func<Node>? hideEff { get; init; }

    /// <summary>A hidden part of its look, shown a moment after the rest.</summary>
    public Node? effObj { get; init; }

    /// <summary>Its picture stays for a second after its end.</summary>
    public bool objNotDestroyFlg { get; init; }

    /// <summary>Only the first moment of its life hurts.</summary>
    public bool quiqeColliderOffFlg { get; init; }

    /// <summary>Above 0, only one moment hurts, this many seconds into its life.</summary>
    public float onColliderTime { get; init; }

    private IEnumerable<Particles> sizeChangeParticle => look.ActiveDescendants().OfType<Particles>();

    private bool IsPlayers => partyIndex != UnitScript.EnemyIndex;

    private float AreaScale => 1 + Bonus(Effect.AttackArea) / 100f;

    /// <summary>Creates the shot of a table row from its template. The caller sets its fields before it first runs.</summary>
    public static ShotObj Create(int shotID, Vector2 position)
    {
        var shot = ShotTable.Instantiate(shotID, position).Get<ShotObj>()!;
        shot.shotID = shotID;
        return shot;
    }

    public void EffOn() => effObj?.SetActive(true);

    /// <summary>Ends the shot, leaving its end effect or its blast.</summary>
    public void DestroyObj()
    {
        if (destroyFlg)
        {
            return;
        }
        if (Row(ShotCol.StaysArmedAtEnd) == 0)
        {
            OffCollider();
            destroyFlg = true;
        }
        if (homingShotFlg)
        {
            LeaveEndEffect()?.Destroy(SpawnerEffectSeconds);
            Node.Destroy(SpawnerLingers);
            return;
        }
        if (LeaveEndEffect() is { } effect)
        {
            effect.Rotation = Node.Rotation;
            effect.Scale *= new Vector2(IsPlayers ? 1 : -1, 1);
            effect.Destroy(Hundredths(ShotCol.Lifetime));
            if (bomFlg)
            {
                Detonate(effect.Get<ShotObj>()!);
            }
        }
        if (objNotDestroyFlg && shotID != ShotTemplates.MagicBolt)
        {
            Halt();
            Node.Destroy(LingerSeconds);
        }
        else
        {
            ShotDestroy();
        }
    }

    public void ShotDestroy() => Node.Destroy();

    /// <summary>Makes it a blast, which stays where it is and strikes all that it reaches in its first moment.</summary>
    public void StartBom()
    {
        BomEffFlg = true;
        After(QuickWindow, OffCollider);
        ShakeCamera();
    }

    protected override void Start()
    {
        zokusei = usp?.zokusei ?? zokusei;
        SkillLevels.Dress(look, shotID,
            moves: !BomEffFlg && (Row(ShotCol.Speed) > 0 || Row(ShotCol.Placement) == ShotPlacement.CirclingUser),
            Collider.Radius);
        foreach (var particles in sizeChangeParticle)
        {
            particles.Size *= AreaScale;
        }
        panetrateCount = bomFlg ? 0 : Row(ShotCol.Pierce) + Bonus(ExtraPierce);
        var strikesEnemies = IsPlayers == (Row(ShotCol.Side) == ShotSide.Opponents);
        Node.Layer = strikesEnemies ? BattleLayers.StrikesEnemy : BattleLayers.StrikesPlayer;
        if (Row(ShotCol.PulsePeriod) > 0)
        {
            StartRoutine(MalchHitDo());
        }
        Launch();
        if (!FliesAnArc)
        {
            After(Hundredths(ShotCol.Lifetime), DestroyObj);
        }
        if (bomFlg)
        {
            (bomATK, ATK) = (ATK, 0);
        }
        else
        {
            ShakeCamera();
        }
        TimeHitArea();
        if (effObj is not null)
        {
            After(EffectDelay, EffOn);
        }
    }

    private int Row(int column) => UnitData.ShotDatas[shotID, column];

    private float Hundredths(int column) => ShotTable.Hundredths(shotID, column);

    private int Bonus(int effect) => usp?.koukaNum[effect] ?? 0;

    private void ShakeCamera()
    {
        if (Row(ShotCol.CameraShake) > 0)
        {
            setting.dungeonBattleControoler.CameraShake(Hundredths(ShotCol.CameraShake));
        }
    }

    /// <summary>A blast lies on the ground; any other effect shows at the height of the shot's picture.</summary>
    private Node? LeaveEndEffect() => hideEff is null ? null : ShotTable.Place(hideEff(), bomFlg ? Position : look.WorldPosition);

    private void Detonate(ShotObj blast)
    {
        (blast.ATK, blast.target, blast.usp, blast.partyIndex, blast.floorNum) = (bomATK, target, usp, partyIndex, floorNum);
        blast.Node.Scale *= AreaScale;
        blast.StartBom();
    }
}
