using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>The older enemy spawner, which fielded groups under leaders in a corner of the screen.</summary>
public sealed class UnitGenerate(EnemyBuildObj templates) : Component
{
    private const int Groups = 9;
    private const int LeaderEffects = 5;
    private const int FirstLeaderEffect = 2;

    private static readonly Zone Corner = new(new Vector2(8.4f, 4), new Vector2(1.4f, 2.2f));

    public static readonly List<EnemyDataList> enemyDataList = [];

    /// <summary>What the leaders add, by group and effect.</summary>
    public readonly int[,] formertionKouka = new int[Groups, 60];

    /// <summary>The first enemies, who wait until <see cref="FarstGenerateUnitWaitEnd"/>.</summary>
    public readonly UnitScript?[] farstGenerateUnits = new UnitScript?[5];

    public readonly int[,] battleDatas = new int[Groups, 5];
    public readonly int[,] unitIDData = new int[6, 2];
    public readonly int[] leaderIDs = new int[Groups];

    private bool waitEnded;

    /// <summary>The wait of a skill's charge, which never ends.</summary>
    public static IEnumerator<Wait> MPChage()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
        }
    }

    /// <returns>The enemy, or null once the battle is over.</returns>
    public UnitScript? GenerateUnit(
        int unitID, int unitTear, int gloopID, bool bossFlg, int formationID, int level, int nowHP, int floorNum)
    {
        if (nowStep is STEP.GAMEOVER or STEP.GAMECLEAR)
        {
            return null;
        }

        var place = new Vector2(Rng.Range(Corner.Min.X, Corner.Max.X), Rng.Range(Corner.Min.Y, Corner.Max.Y));
        var enemy = templates.enemyObj(unitID, place);
        (enemy.unitLevel, enemy.HP, enemy.bossFlg) = (level, nowHP, bossFlg);
        enemyDataList.Add(new EnemyDataList(unitID, nowHP, level, unitTear));
        return enemy;
    }

    /// <param name="datas">From entry 2 on, pairs of an effect (-1 none) and its value.</param>
    public void SetLeaderKouka(int[] datas, int gloopID)
    {
        foreach (var pair in datas.Skip(FirstLeaderEffect).Chunk(2).Take(LeaderEffects).Where(pair => pair[0] != -1))
        {
            formertionKouka[gloopID, pair[0]] += pair[1];
        }
    }

    public void FarstGenerateUnitWaitEnd()
    {
        if (!waitEnded)
        {
            waitEnded = true;
            Array.ForEach(farstGenerateUnits, unit => unit?.EndWait());
        }
    }

    /// <summary>Starts the skill charge of every group that has a leader and a skill. No skill ever comes of it.</summary>
    public void StartGenerate()
    {
        for (var group = 0; group < Groups; group++)
        {
            if (battleDatas[group, 0] != -1 && battleDatas[group, 2] != -1)
            {
                StartRoutine(MPChage());
            }
        }
    }
}
