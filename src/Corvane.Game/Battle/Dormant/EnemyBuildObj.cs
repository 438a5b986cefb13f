namespace Corvane.Game.Battle;

/// <summary>The older spawner's enemy templates.</summary>
public sealed class EnemyBuildObj
{
    /// <summary>Creates the enemy of a unit id at a place. By default these are the live battle's units.</summary>
    public Func<int, Vector2, UnitScript> enemyObj = (unitID, place) => UnitScript.Spawn(unitID, UnitScript.EnemyIndex, place);
}
