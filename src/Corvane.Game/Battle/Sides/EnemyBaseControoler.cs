namespace Corvane.Game.Battle;

/// <summary>The enemy's side of a battle: defenders, attackers and the gate of an invasion, or the waves of a replay.</summary>
public sealed partial class EnemyBaseControoler : Component
{
    private const int NoPost = UnitScript.NoPost;
    private const float Scatter = 1.5f;
    private const int Percent = 100;

    /// <summary>Where attackers appear and the fallen walk off, and where the party marches.</summary>
    public readonly Vector2 enemyChasseleSpornePos = BattleField.EnemySpawn;

    /// <summary>The gate can be struck only while this is active.</summary>
    public readonly Node collider;

    /// <summary>The first enemies stand at their posts; all later ones come through the gate.</summary>
    public bool FarstSpornFlg;

    private readonly Speakers setUnitIDs = new(UnitPool.Enemy);

    public EnemyBaseControoler() => collider = Node.Add(new Node("Gate"));

    public Vector2[] defenderPos => BattleField.Current.Posts;

    private static bool IsReplay => GlobalParam.BattleType == BattleKind.Replay;

    private static bool IsFighting => GlobalParam.nowStep == GlobalParam.STEP.GAME;

    public void SporneDefenderUnit()
    {
        if (IsReplay)
        {
            SpawnFirstWave();
        }
        else
        {
            SpawnDefenders();
        }

        FarstSpornFlg = true;
    }

    /// <param name="defenderPosID">The post that the enemy is to hold, or -1 for an attacker.</param>
    public void DoSporne(int unitID, int defenderPosID)
    {
        var place = defenderPosID == NoPost || FarstSpornFlg
            ? enemyChasseleSpornePos + new Vector2(Rng.Range(-Scatter, Scatter), 0)
            : defenderPos[defenderPosID];
        CreateEnemy(unitID, defenderPosID, place);
    }

    /// <summary>Draws the ranks of an enemy's soldiers, and returns how many it has of each.</summary>
    public int[] GetSolderNum(int unitID)
    {
        var ranks = new int[Item.SoldierRanks];
        var soldiers = UnitData.UnitDatas[unitID, UnitCol.Soldiers] + (IsReplay ? 0 : Area(AreaCol.ExtraSoldiers));
        for (var soldier = 0; soldier < soldiers; soldier++)
        {
            if (Draw(Item.SoldierRanks, rank => Area(AreaCol.FirstRankChance + rank)) is { } drawn)
            {
                ranks[drawn]++;
            }
        }

        return ranks;
    }

    public void StartUnitTalk() => setUnitIDs.LetOneSpeak();

    protected override void Awake() => setting.enemyBaseControoler = this;

    protected override void Start()
    {
        SporneDefenderUnit();
        if (!IsReplay)
        {
            StartRoutine(AttackEnemySporne());
            StartRoutine(CheckResporne());
            StartRoutine(GateHPRecover());
        }
    }

    private static int Area(int column) => GameData.AreaData[GlobalParam.areaID, column];

    /// <summary>One of several entries by their chances in percent; none if the chances fall short of the roll.</summary>
    private static int? Draw(int entries, Func<int, int> chanceOf)
    {
        var roll = Rng.Range(0, Percent);
        for (var entry = 0; entry < entries; entry++)
        {
            roll -= chanceOf(entry);
            if (roll < 0)
            {
                return entry;
            }
        }

        return null;
    }

    private void CreateEnemy(int unitID, int post, Vector2 place)
    {
        var enemy = UnitScript.Spawn(unitID, UnitScript.EnemyIndex, place);
        (enemy.solderIDs, enemy.spornPos) = (GetSolderNum(unitID), post);
        if (post != NoPost)
        {
            (enemy.defaltPos, enemy.defenderFlg) = (defenderPos[post], true);
        }
    }
}
