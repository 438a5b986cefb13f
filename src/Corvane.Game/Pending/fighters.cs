using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// A plain straight shot, until the real one is here.
public sealed class ShotObj : Component
{
    public int shotID, unitID, partyIndex, ATK, zokusei;
    public UnitScript? usp;
    public Vector2 target;
    public bool flipFlg;

    /// <summary>Creates the shot of a table row from its template. The caller sets its fields before it first runs.</summary>
    public static ShotObj Create(int shotID, Vector2 position) =>
        Scene.Current.World.Add(new SpriteNode(Pictures.Icon("star"), 0.5f) { Position = position, Tag = BattleTags.ShotObj })
            .Attach(new ShotObj { shotID = shotID });

    protected override void Start()
    {
        Node.Layer = partyIndex == UnitScript.EnemyIndex ? BattleLayers.StrikesPlayer : BattleLayers.StrikesEnemy;
        Node.Attach(new Body { Velocity = (target - Node.Position).NormalizedOr(Vector2.UnitY) * 10 });
        Node.Attach(Collider.Circle(0.2f)).Touched += other =>
        {
            other.Node.Get<UnitScript>()?.HitShotObj(this);
            Node.Destroy();
        };
        Node.Destroy(1.5f);
    }
}

public sealed partial class SkillMaster
{
    public void DoSkill(bool _playerFLg, int atk, int _shotID, UnitScript? _targetScript, UnitScript useUnitScript, Vector2 vec) { }
}
