/*
 * Works through a chain of skill rows and hands each to the method for its kind. DoSkill puts the
 * current row and side into shotID and playerFLg, and CarryOut, Row, ShareOf and the public heal,
 * change and barrier methods read them from there, so those give sensible results only once
 * DoSkill has set them. Heals, changes and barriers take effect at once, while shots and orbiters
 * run on as routines.
 */
namespace Corvane.Game.Battle;

/// <summary>Carries out skills. A series of shots runs here, so it goes on after its user has fallen.</summary>
public sealed partial class SkillMaster : Component
{
    /// <summary>The row being carried out.</summary>
    public int shotID { get; private set; }

    /// <summary>Its user is on the player's side.</summary>
    public bool playerFLg { get; private set; }

    private int OwnSide => playerFLg ? UnitPool.Player : UnitPool.Enemy;

    /// <summary>Carries out a skill and all that are chained to it, each once.</summary>
    /// <param name="vec">Where the user stands.</param>
    public void DoSkill(bool _playerFLg, int atk, int _shotID, UnitScript? _targetScript, UnitScript useUnitScript, Vector2 vec)
    {
        // Stops a chain that leads back into itself: 12 to 15 to 12 ends after 15.
        HashSet<int> done = [];
        // The step to the next link reads the row through shotID, so the body must have set it
        // first.
        for (var link = _shotID; link != ShotTable.NoSkill && done.Add(link); link = Row(ShotCol.Next))
        {
            (shotID, playerFLg) = (link, _playerFLg);
            SkillSigns.Show(link, useUnitScript);
            CarryOut(atk, _targetScript, useUnitScript, vec);
        }
    }

    /// <param name="num">The user's side.</param>
    public void DoHeal(int num, UnitScript? targetScript)
    {
        if (Row(ShotCol.Scope) == ShotScope.Single)
        {
            // A single heal neither asks TakesAlliedHeals nor applies the row's change, unlike the
            // group heal below.
            targetScript?.DoHeal(ShareOf(targetScript));
            return;
        }
        foreach (var unit in Living(num).Where(TakesAlliedHeals))
        {
            unit.DoHeal(ShareOf(unit));
            unit.CallParamChange(shotID);
        }
    }

    /// <param name="num">The user's side.</param>
    public void DoParamChange(int num, UnitScript? targetScript)
    {
        if (Row(ShotCol.Scope) == ShotScope.Single)
        {
            targetScript?.CallParamChange(shotID);
            return;
        }
        // Taking one side from the sum of both gives the other, so a row not meant for its own
        // side reaches the user's opponents.
        foreach (var unit in Living(Row(ShotCol.Side) == ShotSide.Own ? num : UnitPool.Player + UnitPool.Enemy - num))
        {
            unit.CallParamChange(shotID);
        }
    }

    public void DoVarrier(UnitScript? targetScript)
    {
        // The weakest is the one with the smallest share of its HP left, not the fewest points: 50
        // of 200 comes before 40 of 80. Without the cast to double, integer division would make
        // every wounded unit 0. On a tie the first in the pool is taken.
        var shielded = Row(ShotCol.Scope) switch
        {
            ShotScope.Single => targetScript is null ? [] : [targetScript],
            ShotScope.Weakest => Living(OwnSide).OrderBy(unit => (double)unit.HP / unit.maxHP).Take(1),
            _ => Living(OwnSide),
        };
        foreach (var unit in shielded)
        {
            unit.setVarrier(ShareOf(unit), criticalFlg: false);
        }
    }

    /// <summary>
    /// Evaluated lazily, so each unit's life is checked as the caller's loop comes to it.
    /// </summary>
    private static IEnumerable<UnitScript> Living(int side) => setting.UnitPoolObj[side].Units.Where(unit => unit.IsAlive);

    /// <summary>
    /// Leaves the player's monarch out of group heals and revival; enemy units all pass.
    /// </summary>
    private static bool TakesAlliedHeals(UnitScript unit) => !unit.IsPlayer || unit.unitID != UnitScript.MonarchID;

    private int Row(int column) => UnitData.ShotDatas[shotID, column];

    /// <summary>
    /// Taken from the unit's own maximum, so one row gives larger units more.
    /// </summary>
    private int ShareOf(UnitScript unit) => UnitScript.PercentOf(unit.maxHP, Row(ShotCol.Power));

    private void CarryOut(int atk, UnitScript? target, UnitScript user, Vector2 origin)
    {
        switch (Row(ShotCol.Kind))
        {
            case ShotKind.Attack:
                // AtTarget moves the origin to where the target stands now, and the whole series
                // keeps that point.
                origin = Row(ShotCol.Placement) == ShotPlacement.AtTarget && target is not null ? target.Position : origin;
                // The row is passed by value, so the series keeps it when DoSkill moves shotID on
                // to the next link.
                StartRoutine(DoAttack(shotID, origin, target, playerFLg, user, atk));
                break;
            case ShotKind.SelfHeal or ShotKind.Heal:
                DoHeal(OwnSide, target);
                break;
            case var kind when ShotKind.IsTimedChange(kind):
                DoParamChange(OwnSide, target);
                break;
            // For the enemy's side no case matches, and nothing happens.
            case ShotKind.SoundOnly when playerFLg:
                setting.soundController.SoundPlay(Sfx.Upgrade);
                break;
            case ShotKind.Revive:
                Revive();
                break;
            case ShotKind.Barrier:
                DoVarrier(target);
                setting.soundController.SoundPlay(Sfx.Buff);
                break;
            case ShotKind.Orbiters:
                StartRoutine(InstanceShotObj(user, shotID));
                break;
        }
    }

    /// <summary>Serves the party, whoever uses it.</summary>
    private void Revive()
    {
        setting.soundController.SoundPlay(Sfx.NamedEnemyDeath);
        // Goes through the whole pool rather than Living, since the fallen are the ones to raise.
        foreach (var unit in setting.UnitPoolObj[UnitPool.Player].Units.Where(TakesAlliedHeals))
        {
            // Settled before Dorezarect runs, so it depends on whether the unit was down
            // beforehand: the fallen get their full HP, those still standing only the row's share.
            var amount = unit.deadFlg ? unit.maxHP : ShareOf(unit);
            if (unit.deadFlg)
            {
                unit.Dorezarect();
            }
            unit.DoHeal(amount);
        }
    }
}
