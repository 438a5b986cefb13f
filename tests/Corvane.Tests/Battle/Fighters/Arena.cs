using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

/// <summary>A running battle on an emptied field, into which a test puts the units that it is about.</summary>
public abstract class Arena : IDisposable
{
    protected const int Knight = 33, Princess = 37, Spearman = 73, Bowman = 79, Slime = 84, SlimeKing = 88;

    private Driver? started;

    protected Driver Game => started ?? Open();

    protected static List<UnitScript> Enemies => setting.UnitPoolObj[UnitPool.Enemy].Units;

    public void Dispose()
    {
        started?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Driver Open(int kind = BattleKind.Invasion, Save? save = null)
    {
        started = Driver.Start((save ?? Saves.AfterTutorial).WithGroup(SlotGroup.Party, Knight)).Fight(0, kind);
        return started.ClearField();
    }

    /// <param name="y">From the middle of the placement area, where no obstacles are.</param>
    protected UnitScript Ally(int unitID, float x = 0, float y = 0) => Field(unitID, 0, x, y).With(_ => GlobalParam.playerNum++);

    protected UnitScript Enemy(int unitID, float x = 0, float y = 0) =>
        Field(unitID, UnitScript.EnemyIndex, x, y).With(_ => GlobalParam.enemyNum++);

    protected static void Hit(UnitScript victim, UnitScript attacker, int attack) =>
        victim.HitDamage(attack, 0, attacker.zokusei, attacker, GetState.NoMultiplier, attacker.Position);

    /// <summary>A unit that stands still, never hits critically or shoots, and loses exactly the attack that hits it.</summary>
    private UnitScript Field(int unitID, int partyIndex, float x, float y)
    {
        var game = Game;
        var unit = UnitScript.Spawn(unitID, partyIndex, BattleField.PlacementArea.Centre + new Vector2(x, y));
        game.Frame();
        (unit.atk, unit.def, unit.HP, unit.maxHP, unit.criticalPar) = (100, 0, 1000, 1000, -GlobalParam.defaltCriticalPar);
        (unit.speed, unit.attackTime) = (0, float.MaxValue);
        return unit;
    }
}
