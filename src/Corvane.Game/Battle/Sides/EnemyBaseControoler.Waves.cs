/*
 * Sends the waves of a replay, with monsters drawn by weight from the area's dungeon row.
 * SpawnFirstWave sets the first wave at the posts all at once, while CallStartRandomSporne starts
 * a routine that lets later ones in one by one near random wave points. Both set enemyNum to the
 * wave's full size before anyone appears.
 */
namespace Corvane.Game.Battle;

public sealed partial class EnemyBaseControoler
{
    private const float WaveSpacing = 0.15f;

    public Vector2[] randomPos => BattleField.WavePoints;

    private static int WaveSize => Dungeon(DungeonCol.EnemiesPerWave);

    /// <summary>A monster of the replay by its weight; -1 only if the weights do not add up to 100.</summary>
    public int GetRandomUnitID() =>
        Draw(DungeonCol.EnemyCount, entry => Monster(entry) == -1 ? 0 : Dungeon(DungeonCol.EnemyWeight(entry))) is { } drawn
            ? Monster(drawn)
            : -1;

    /// <summary>Sends the next wave.</summary>
    public void CallStartRandomSporne() => StartRoutine(StartRandomSporn());

    public void DoRandomSporne()
    {
        var unitID = GetRandomUnitID();
        var point = randomPos[Rng.Range(0, randomPos.Length)];
        CreateEnemy(unitID, NoPost, point + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter)));
    }

    private static int Dungeon(int column) => GameData.DungeonData[GlobalParam.areaID, column];

    /// <summary>
    /// An entry of -1 is empty and weighs 0 in GetRandomUnitID. With weights 30, empty and 70, a
    /// roll of 45 falls to 15, stays there, then drops below 0 at the third entry.
    /// </summary>
    private static int Monster(int entry) => Dungeon(DungeonCol.EnemyUnit(entry));

    private void SpawnFirstWave()
    {
        GlobalParam.enemyNum = WaveSize;
        for (var post = 0; post < WaveSize; post++)
        {
            // The post indexes defenderPos, so a wave must not outnumber the posts.
            DoSporne(GetRandomUnitID(), post);
        }
    }

    private IEnumerator<Wait> StartRandomSporn()
    {
        GlobalParam.enemyNum = WaveSize;
        if (!IsFighting)
        {
            yield break;
        }

        for (var sent = 0; sent < WaveSize; sent++)
        {
            DoRandomSporne();
            yield return Wait.Seconds(WaveSpacing);
        }
    }
}
