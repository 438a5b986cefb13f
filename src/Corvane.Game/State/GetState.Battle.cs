namespace Corvane.Game.State;

// The formulas of battle, and what a battle saves.
public static partial class GetState
{
    /// <summary>As a damage multiplier: none.</summary>
    public const int NoMultiplier = -1;

    private const int BaseGuardCount = 4;
    private const float EnemyGrowthPerBox = 0.115f;
    private const int BoxChanceScale = 10000;
    private const int MaxBoxChance = 9000;

    private static int GuardCount => BaseGuardCount + GlobalParam.allKoukaNum[Effect.GuardCount];

    /// <summary>The damage of one hit, at least 1; bairitu is a percentage or <see cref="NoMultiplier"/>.</summary>
    public static int GetDamage(int ATK, int bairitu, int def, int zokusei, int aiteZokusei)
    {
        double attack = Math.Max(ATK, 1);
        var damage = (int)(attack * attack / (attack + 2.0 * Math.Max(def, 0)));
        var withElement = (long)damage + (int)(ZokuseBairitu(zokusei, aiteZokusei) * damage);
        return Math.Max(bairitu == NoMultiplier ? Saturate.ToInt(withElement) : (int)((float)bairitu * withElement / 100), 1);
    }

    /// <summary>The element wheel: the share of the damage that the attacker gains or loses.</summary>
    public static float ZokuseBairitu(int zokusei, int aiteZokusei) => (zokusei, aiteZokusei) switch
    {
        (0, 2) or (1, 0) or (2, 1) or (5, 4) => 0.5f,
        (0, 1) or (1, 2) or (2, 0) => -0.5f,
        _ => 0,
    };

    /// <summary>The enemies' level on a stage. In a replay it rises with every box won.</summary>
    public static float GetEnemyLevel(int areaID)
    {
        if (GlobalParam.BattleType != BattleKind.Replay)
        {
            return Math.Max(GameData.AreaData[areaID, AreaCol.EnemyLevel], 0);
        }
        float level = GameData.DungeonData[areaID, DungeonCol.EnemyLevel];
        var boxes = GlobalParam.getItemCount;
        return Math.Max(level * boxes * EnemyGrowthPerBox + boxes + level, 0);
    }

    /// <summary>Rolls whether a fallen enemy leaves a reward box; addNum raises the stage's chance, in percent.</summary>
    public static bool CheckMaterialDrop(int addNum)
    {
        float chance = GlobalParam.BattleType == BattleKind.Invasion
            ? GameData.AreaData[GlobalParam.areaID, AreaCol.BoxChance]
            : GameData.DungeonData[GlobalParam.areaID, DungeonCol.BoxChance];
        return Math.Min(addNum * chance / 100 + chance, MaxBoxChance) > Rng.Range(0, BoxChanceScale);
    }

    /// <summary>A general's soldiers, by rank.</summary>
    public static int[] GetNowSolderNum()
    {
        var soldiers = new int[GlobalParam.solderMaxRankNum];
        soldiers[GuardRank] = GuardCount;
        return soldiers;
    }

    /// <summary>The <see cref="Item"/> of a soldier rank.</summary>
    public static int GetSolderID(int num) => Item.FirstSoldier + num;

    /// <summary>Saves soldier counts. With resetFlg the caller's array is zeroed first.</summary>
    public static void SetNowSolderNum(int[] solderNum, int posID, bool playerFlg, bool resetFlg)
    {
        if (resetFlg)
        {
            Array.Clear(solderNum);
        }
        Store.SetString(playerFlg ? Keys.PlayerSolderNums(posID) : Keys.EnemySolderNums(posID), StoreFormats.ListText(solderNum));
    }

    /// <summary>Saves where a party slot stands on the field.</summary>
    public static void SaveVector2(int setUnitIndex, float value_x, float value_y)
    {
        Store.SetFloat(Keys.BattleUnitPosX(setUnitIndex), value_x);
        Store.SetFloat(Keys.BattleUnitPosY(setUnitIndex), value_y);
    }

    /// <summary>Where a party slot stands on the field; the default unless both coordinates were saved.</summary>
    public static Vector2 LoadVector2(int setUnitIndex, float defaultValue_x, float defaultValue_y)
    {
        var (x, y) = (Keys.BattleUnitPosX(setUnitIndex), Keys.BattleUnitPosY(setUnitIndex));
        return Store.HasKey(x) && Store.HasKey(y)
            ? new Vector2(Store.GetFinite(x, defaultValue_x), Store.GetFinite(y, defaultValue_y))
            : new Vector2(defaultValue_x, defaultValue_y);
    }

    /// <summary>Forgets the state of the enemy side, whichever stage comes next.</summary>
    public static void GamedataReset(int nextAreaID)
    {
        Store.DeleteKey(Keys.RespornList);
        Store.DeleteKey(Keys.EnemyGateHP);
        for (var post = 0; post < AreaCol.DefenderCount; post++)
        {
            Store.SetInt(Keys.DefenderDeadFlg(post), 0);
            Store.SetInt(Keys.BattleEnemyHP(post), 0);
        }
    }
}
