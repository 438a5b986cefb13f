/*
 * Fires the shots and summons the orbiters that CarryOut starts as routines. DoAttack spaces out a
 * series and settles each shot's target, and DoLongAttack then places, aims and, where the
 * placement asks for it, fastens the shot. InstanceShotObj does the spacing for orbiters, which
 * afterwards move and shoot by themselves. Both routines work from their own arguments, not from
 * the shared shotID, and stop once the user no longer exists.
 */
namespace Corvane.Game.Battle;

// The skills that put something on the field: shots and orbiters.
public sealed partial class SkillMaster
{
    private const float RandomTargetRange = 8;
    private const int RandomTargetDraws = 10;

    /// <summary>Fires a skill's series of shots from one origin.</summary>
    public IEnumerator<Wait> DoAttack(int tmpShotID, Vector2 tmpVec2, UnitScript? tmpTarget, bool tmpPlayerFLg, UnitScript tmpUs,
        int _atk)
    {
        var picksItsOwn = UnitData.ShotDatas[tmpShotID, ShotCol.Placement] == ShotPlacement.AtRandomOpponent;
        for (var i = 0; i < ShotTable.Count(tmpShotID) && tmpUs.Exists(); i++)
        {
            // A skill that picks its own target draws anew for each shot, so one series can strike
            // several opponents.
            var target = picksItsOwn ? CheckTarget(tmpUs) : tmpTarget;
            // With nobody in reach such a shot is left out, though its interval still passes.
            // Other placements fire even without a target.
            if (!picksItsOwn || target is not null)
            {
                DoLongAttack(tmpShotID, tmpVec2, target, tmpPlayerFLg, tmpUs, _atk);
            }
            yield return Wait.Seconds(ShotTable.Hundredths(tmpShotID, ShotCol.Interval));
        }
    }

    /// <summary>Creates one shot of a skill.</summary>
    /// <param name="vec2">The skill's origin.</param>
    public void DoLongAttack(int shotID, Vector2 vec2, UnitScript? tmpTarget, bool tmpPlayerFlg, UnitScript tmpUs, int _atk)
    {
        var placement = UnitData.ShotDatas[shotID, ShotCol.Placement];
        // Comparing with a missing target gives false, so the shot then faces right.
        var facesLeft = vec2.X > tmpTarget?.Position.X;
        // The X offset is mirrored with the facing: 1.5 to the right becomes 1.5 to the left. Y is
        // never mirrored.
        var offset = new Vector2(
            ShotTable.Hundredths(shotID, ShotCol.OffsetX) * (facesLeft ? -1 : 1), ShotTable.Hundredths(shotID, ShotCol.OffsetY));
        // Only the last arm uses the offset. It also catches the two target placements when there
        // is no target.
        var shot = ShotObj.Create(shotID, placement switch
        {
            ShotPlacement.AtUser or ShotPlacement.CirclingUser or ShotPlacement.AttachedToUser => tmpUs.Position,
            ShotPlacement.AtRandomOpponent or ShotPlacement.AttachedToTarget when tmpTarget is not null => tmpTarget.Position,
            _ => vec2 + offset,
        });
        (shot.usp, shot.flipFlg, shot.ATK, shot.partyIndex) = (tmpUs, facesLeft, _atk, tmpPlayerFlg ? 0 : UnitScript.EnemyIndex);
        // The position is read once, at firing, so later steps of the target do not change this
        // aim.
        if (tmpTarget is not null)
        {
            shot.target = tmpTarget.Position;
            tmpUs.CheckDirection(tmpTarget.Position);
        }
        switch (placement)
        {
            // With a target the aim is already set above; without one the shot flies from its
            // offset back to the origin.
            case ShotPlacement.TowardOrigin when tmpTarget is null:
                shot.target = vec2;
                break;
            case ShotPlacement.CirclingUser:
                // SetShotAttack is not called, so this orbit has no owner and only carries the
                // shot round, without firing.
                shot.Node.Attach(new Orbit { target = tmpUs });
                break;
            case ShotPlacement.AttachedToUser:
                Fasten(shot, tmpUs);
                break;
            // A target that has left the field cannot carry anything, so the shot stays loose
            // where it was created.
            case ShotPlacement.AttachedToTarget when tmpTarget.Exists():
                Fasten(shot, tmpTarget);
                break;
        }
    }

    /// <summary>A random living opponent near the user, if there is one.</summary>
    public UnitScript? CheckTarget(UnitScript _tmpUs)
    {
        var candidates = _tmpUs.Opponents;
        for (var draw = 0; draw < RandomTargetDraws && candidates.Count > 0; draw++)
        {
            if (candidates[Rng.Range(0, candidates.Count)] is var drawn && IsInReach(drawn))
            {
                return drawn;
            }
        }
        // The draws can all miss: with one of twenty opponents in reach, ten even draws fail about
        // 60% of the time. This scan then finds that one, so null means that nobody is in reach.
        return candidates.FirstOrDefault(IsInReach);

        bool IsInReach(UnitScript unit) => unit.IsAlive && _tmpUs.DistanceTo(unit) <= RandomTargetRange;
    }

    /// <summary>Summons a skill's orbiters one after the other.</summary>
    public IEnumerator<Wait> InstanceShotObj(UnitScript tmpUs, int tmpShotID)
    {
        for (var i = 0; i < ShotTable.Count(tmpShotID) && tmpUs.Exists(); i++)
        {
            // The row must build a node that carries an Orbit, or the next lines fail on null.
            var orbiter = ShotTable.Instantiate(tmpShotID, tmpUs.Position).Get<Orbit>()!;
            SkillLevels.Dress(orbiter, tmpShotID, moves: true, lift: orbiter.FigureHeight);
            orbiter.target = tmpUs;
            // Shifts each creature's firing clock at random, so that they do not all shoot
            // together.
            orbiter.SetShotAttack(tmpUs);
            orbiter.Node.Destroy(ShotTable.Hundredths(tmpShotID, ShotCol.Lifetime));
            yield return Wait.Seconds(ShotTable.Hundredths(tmpShotID, ShotCol.Interval));
        }
    }

    /// <summary>The shot keeps its size, however large its carrier is.</summary>
    private static void Fasten(Node shot, Node carrier)
    {
        // Dividing by the carrier's scale cancels its size: 1 on a carrier of 2 becomes 0.5. The
        // absolute value leaves out the sign, so a carrier mirrored by a negative X still mirrors
        // the shot.
        carrier.Add(shot);
        (shot.Position, shot.Z, shot.Scale) = (Vector2.Zero, 0, shot.Scale / Vector2.Abs(carrier.Scale));
    }
}
