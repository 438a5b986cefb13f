/*
 * Follows units through death, revival and the end of a battle. DoDead or a deadly hit changes the
 * unit lists and counters, and these lead to loot, a new wave or a request in nextStep, which
 * becomes nowStep once frames run. Tests therefore check nextStep right after a blow and nowStep
 * after a wait.
 */
using Corvane.Game.Battle;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Tests.Battle;

public sealed class UnitDeathTests : Arena
{
    [Fact]
    public void AMonsterVanishesAndAPersonWalksOffAndBothLeaveLoot()
    {
        // Stocks start empty, so the sum below is just what the two deaths dropped.
        Open(save: Saves.AfterTutorial.WithStocks(0));
        areaID = 8;
        // The arena sets speed to 0, so the spearman needs one to be able to walk off.
        var (slime, spearman) = (Enemy(Slime, -4), Enemy(Spearman, 4).With(unit => unit.speed = 300));
        slime.DoDead();
        spearman.DoDead();
        Game.Wait(0.4);

        Assert.Equal([spearman], Enemies);
        Assert.InRange(Enumerable.Range(Item.Food, 3).Sum(GetState.GetHaveItemNum), 4, 32);
        Game.WaitUntil(() => Enemies.Count == 0);
        Assert.Equal(0, Vector2.Distance(spearman.Position, BattleField.EnemySpawn), 0.11);
    }

    [Theory]
    [InlineData(SlimeKing, 0, 2, 1)]
    [InlineData(Slime, 0, 0, 1)]
    [InlineData(SlimeKing, haveMaxItemNum, 2, 0)]
    public void AWavesLastEnemyLeavesOneBoxWhileThereIsRoomAndTheLastWaveWins(int monster, int itemsHeld, int tier, int boxes)
    {
        Open(BattleKind.Replay);
        (haveItemNum, waveCount) = (itemsHeld, 2);
        Enemy(monster).DoDead();
        Assert.Equal((boxes, boxes, STEP.NONE), (getItemCount, getItemBoxRearty[tier], nextStep));

        Game.Wait(3);
        Assert.Equal(GameData.DungeonData[0, DungeonCol.EnemiesPerWave], Enemies.Count);
        // Deaths take units out of Enemies, so the loop runs over a copy.
        Enemies.ToList().ForEach(enemy => enemy.DoDead());
        Assert.Equal(STEP.GAMECLEAR, nextStep);
    }

    [Fact]
    public void ARevivedUnitFightsOnAndCountsAgain()
    {
        var (knight, princess, enemy) = (Ally(Knight), Ally(Princess, -8), Enemy(Spearman, 5));
        Hit(knight, enemy, 5000);
        Game.Wait(0.2);
        Assert.Equal((true, 1, princess), (knight.deadFlg, playerNum, enemy.targetScript));

        knight.Dorezarect();
        princess.DoDead();
        Game.Wait(0.3);
        // The princess's death would have ended the battle if the revived knight were not counted
        // again.
        Assert.Equal((STEP.GAME, 1000, enemy), (nowStep, knight.HP, knight.targetScript));
        knight.DoDead();
        Assert.Equal(STEP.GAMEOVER, nextStep);
    }

    [Theory]
    [InlineData(STEP.NONE, STEP.GAMECLEAR)]
    [InlineData(STEP.GAMEOVER, STEP.GAMEOVER)]
    public void TheBlowThatBreaksTheGateWinsUnlessTheBattleIsDecided(STEP requested, STEP outcome)
    {
        // The gate has just one blow's worth of HP left. A defeat that was already requested must
        // not turn into a win.
        var knight = Ally(Knight);
        (enemyGateHP, nextStep, knight.Position) = (knight.gateATK, requested, BattleField.EnemySpawn);
        Game.Wait(1);
        Assert.Equal(outcome, nowStep);

        knight.FlameDamage(5000);
        Assert.False(knight.deadFlg);
    }

    [Fact]
    public void AnEnemyWhoReachesTheHomeGatePlundersAgainAndAgain()
    {
        Open(save: Saves.AfterTutorial.WithStocks(0).With(Item.Food, 100));
        Enemy(Spearman).speed = 300;
        // The steps fit a twentieth of the stock, rounded down: 5 of 100, then 4 of 95.
        Game.WaitUntil(() => GetState.GetHaveItemNum(Item.Food) == 95);
        Game.WaitUntil(() => GetState.GetHaveItemNum(Item.Food) == 91, 2);
    }
}
