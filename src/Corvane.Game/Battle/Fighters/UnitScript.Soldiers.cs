using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// The soldiers who stand around the commander and fall as its HP does, and leaving the battle with those who are left.
public sealed partial class UnitScript
{
    private const int NoSoldier = -1;
    private const float SoldierFallSeconds = 1;

    /// <summary>The rank of the soldier in each slot, or -1.</summary>
    public readonly int[] tmpSolderID = [.. UnitTemplate.solderPos.Select(_ => NoSoldier)];

    /// <summary>The soldier in each slot, who is its own animator.</summary>
    public readonly FigureAnimator?[] solderObj = new FigureAnimator?[UnitTemplate.solderPos.Count];

    /// <summary>Soldiers at full HP.</summary>
    public int maxSouderNum;

    /// <summary>Soldiers on the field.</summary>
    public int souderNum;

    /// <summary>The soldier of a slot is thrown off the field.</summary>
    public void DeadSolder(int num)
    {
        if (solderObj[num] is not { } soldier)
        {
            return;
        }
        soldier.Fall(SoldierFallSeconds);
        (soldier.Position, soldier.Z) = (soldier.WorldPosition, soldier.WorldZ);
        Scene.Current.World.Add(soldier);
        var toss = new Vector2(Rng.Looks.Range(-2.5f, 2.5f), Rng.Looks.Range(2.5f, 5.6f));
        soldier.Attach(new Body { Velocity = toss, Gravity = FighterEffects.Gravity });
        soldier.Destroy(SoldierFallSeconds);

        solderIDs[tmpSolderID[num]]--;
        souderNum--;
        (tmpSolderID[num], solderObj[num]) = (NoSoldier, null);
        SaveSoldiers(reset: false);
    }

    /// <summary>Goes home alive: it recovers for as long as its wounds need, and its soldiers return to the stock.</summary>
    public void RetruneSolder()
    {
        setting.baseControoler.SetRecoverTime(unitID, (1 - (float)HP / maxHP) * Row(UnitCol.RecoveryTime));
        ReturnSoldiersToStock();
    }

    /// <summary>The player has taken it out of the party.</summary>
    public void DestroyUnits()
    {
        ReturnHPBar();
        ReturnSoldiersToStock();
        SaveSoldiers(reset: true);
        Store.SetInt(Keys.BattleUnitHP(unitID), 0);
        setting.gameView.ShowStatsu();
        Node.Destroy();
    }

    private void CreateSoldiers()
    {
        var templates = IsPlayer ? setting.solderObj_Player : setting.solderObj_Enemy;
        var slot = Math.Min(maxSouderNum, solderObj.Length) - 1;
        for (var rank = solderIDs.Length - 1; rank >= 0; rank--)
        {
            for (var i = 0; i < solderIDs[rank] && slot >= 0; i++, slot--)
            {
                var soldier = Node.Add(templates[unitType * GlobalParam.solderMaxRankNum + rank]());
                soldier.Leader = animator;
                var (place, scale) = UnitTemplate.SoldierSlot(slot, maxSouderNum);
                (soldier.Position, soldier.Scale) = (place, new Vector2(scale));
                soldier.Z = BattleField.DepthAt(soldier.Position.Y);
                (solderObj[slot], tmpSolderID[slot]) = (soldier, rank);
                souderNum++;
            }
        }
    }

    private void MatchSoldiersToHP() => LoseSoldiersDownTo((int)((long)HP * maxSouderNum / maxHP));

    private void LoseSoldiersDownTo(int count)
    {
        for (var slot = solderObj.Length - 1; slot >= 0 && souderNum > count; slot--)
        {
            DeadSolder(slot);
        }
    }

    private void SaveSoldiers(bool reset) => GetState.SetNowSolderNum(solderIDs, IsPlayer ? unitID : spornPos, IsPlayer, reset);

    private void ReturnSoldiersToStock()
    {
        foreach (var item in tmpSolderID.Where(rank => rank != NoSoldier).Select(GetState.GetSolderID))
        {
            Store.SetInt(Keys.HaveBuildItem(item), Saturate.Add(GetState.GetHaveItemNum(item), 1));
        }
    }
}
