/*
 * Runs the invasion: SpawnDefenders mans the posts once, then three endless routines send
 * attackers, bring back fallen defenders and mend the gate. SetResporn and CheckResporne share
 * resprneQue, which holds table columns rather than unit ids, so that one number gives both the
 * unit and its post. Each routine checks IsFighting before it takes up a piece of work.
 */
namespace Corvane.Game.Battle;

public sealed partial class EnemyBaseControoler
{
    /// <summary>Every attacker sent and every defender brought back makes the next one wait this much longer.</summary>
    private const float ExtraDelay = 2;

    private const int RareAttackerBelow = 10;
    private const int UncommonAttackerBelow = 40;
    private const float RepairInterval = 10;
    private const float RepairShare = 0.015f;

    // The witch's two familiars have skills but leave the opening words to their mistress.
    private static readonly int[] Familiars = [178, 179];

    /// <summary>The table columns of the fallen defenders, oldest first.</summary>
    public readonly Queue<int> resprneQue = new();

    public int resporneCount;

    /// <summary>Attackers alive.</summary>
    public int attackUnitSpornCount;

    /// <summary>Attackers sent in this battle.</summary>
    public int attackSporneCount;

    public static void SaveIntQueue(string key, Queue<int> queue) => Store.SetString(key, string.Join(',', queue));

    /// <summary>
    /// Parts that are not whole numbers are dropped instead of throwing: "170,x,172" gives 170 and
    /// 172.
    /// </summary>
    public static Queue<int> LoadIntQueue(string key) =>
        new(Store.GetString(key).Split(',').Select(part => int.TryParse(part, out var value) ? value : (int?)null).OfType<int>());

    /// <summary>
    /// The arms are tested in order, so rolls 0 to 9 pick the rare column, 10 to 39 the uncommon
    /// and 40 to 99 the common.
    /// </summary>
    public int GetAttackUnitID() => Area(Rng.Range(0, Percent) switch
    {
        < RareAttackerBelow => AreaCol.RareAttacker,
        < UncommonAttackerBelow => AreaCol.UncommonAttacker,
        _ => AreaCol.CommonAttacker,
    });

    /// <summary>The defender of a post has fallen.</summary>
    public void SetResporn(int spornPos) => resprneQue.Enqueue(AreaCol.FirstDefender + spornPos);

    private static bool HasLines(int unitID) => UnitData.UnitDatas[unitID, UnitCol.Skill1] != -1;

    private static IEnumerator<Wait> GateHPRecover()
    {
        var full = Area(AreaCol.GateHp);
        while (true)
        {
            yield return Wait.Seconds(RepairInterval);
            if (IsFighting && GlobalParam.enemyGateHP < full)
            {
                // The extra 1 lets a small gate mend too: at 40 full HP the share of 0.6 is cut to
                // 0, so it gains 1; at 500 it gains 7 + 1.
                GlobalParam.enemyGateHP = Math.Min(full, GlobalParam.enemyGateHP + (int)(full * RepairShare) + 1);
                Store.SetInt(Keys.EnemyGateHP, GlobalParam.enemyGateHP);
            }
        }
    }

    private void SpawnDefenders()
    {
        for (var post = 0; post < AreaCol.DefenderCount; post++)
        {
            var unitID = Area(AreaCol.FirstDefender + post);
            if (unitID == -1)
            {
                continue;
            }

            // FarstSpornFlg is still false here, so DoSporne puts the unit right at its post.
            DoSporne(unitID, post);
            if (HasLines(unitID) && !Familiars.Contains(unitID))
            {
                setUnitIDs.Add(unitID);
            }
        }
    }

    private IEnumerator<Wait> AttackEnemySporne()
    {
        while (true)
        {
            // Worked out afresh each round: with an AttackDelay of 10 and three sent, it is 16
            // seconds. At the cap the round is skipped and the same wait runs again.
            yield return Wait.Seconds(attackSporneCount * ExtraDelay + Area(AreaCol.AttackDelay));
            if (IsFighting && attackUnitSpornCount < Area(AreaCol.MaxAttackers))
            {
                DoSporne(GetAttackUnitID(), NoPost);
                attackUnitSpornCount++;
                attackSporneCount++;
            }
        }
    }

    private IEnumerator<Wait> CheckResporne()
    {
        while (true)
        {
            if (IsFighting && resprneQue.TryDequeue(out var column))
            {
                var unitID = Area(column);
                yield return Wait.Seconds(resporneCount * ExtraDelay + Area(AreaCol.RespawnDelay));
                // The column less FirstDefender is the post again, undoing the sum in SetResporn.
                DoSporne(unitID, column - AreaCol.FirstDefender);
                SaveIntQueue(Keys.RespornList, resprneQue);
                resporneCount++;
                // Asked again because the fight may have ended during the wait.
                if (HasLines(unitID) && IsFighting)
                {
                    setUnitIDs.LetSpeak(unitID);
                }
            }

            // Without this pause an empty queue would keep the loop running and never yield.
            yield return Wait.Seconds(1);
        }
    }
}
