/*
 * Supplies the steps of a battle to BattleController: Awake queues standby and loads the gate,
 * Continue leads from standby to play and on to victory once the gate is at 0 or less, and Enter
 * announces the outcome.
 */
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>The older battle controller: no banner, placement or clock; its gate stays damaged between battles.</summary>
public sealed class GameController : BattleController
{
    protected override int ExitSound => Sfx.Rise;

    protected override void Awake()
    {
        nextStep = STEP.GAMESTANDBY;
        GetAreaData();
    }

    protected override void Enter(STEP step)
    {
        if (step == STEP.GAMEOVER)
        {
            AnnounceOutcome(BattleBanner.Defeat);
        }
        else if (step == STEP.GAMECLEAR)
        {
            AnnounceOutcome(BattleBanner.Victory);
            // Winning area 3 stores stage 4 and resets the game data for 4.
            Store.SetInt(Keys.StageNum, areaID + 1);
            GetState.GamedataReset(areaID + 1);
        }
    }

    protected override void Continue() => nextStep = nowStep switch
    {
        STEP.GAMESTANDBY => STEP.GAME,
        STEP.GAME when enemyGateHP <= 0 => STEP.GAMECLEAR,
        _ => STEP.NONE,
    };

    private static void GetAreaData()
    {
        // A stored value goes before the table's, which only serves while the key is absent.
        enemyGateHP = Store.GetInt(Keys.EnemyGateHP, GameData.AreaData[areaID, AreaCol.GateHp]);
        ClearLoot();
        setting.Pool.InstangeObj3(BattleField.EnemySpawn);
    }
}
