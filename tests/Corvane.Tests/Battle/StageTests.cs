using Corvane.Game.Battle;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Tests.Battle;

public sealed class StageTests
{
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, BattleField.StageCount)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryPlaceThatUnitsArePutOnIsFreeAndHasAWayToTheGate(int stage)
    {
        var field = new BattleField(stage);
        var area = BattleField.PlacementArea;
        Vector2[] places =
            [.. field.Posts, .. BattleField.Markers, .. BattleField.WavePoints, .. area.Corners(), BattleField.ReturnPoint];

        Assert.All(places, place => Assert.True(field.Walk.Contains(place)));
        Assert.All(places, place => Assert.True(field.Walk.FindPath(place, BattleField.EnemySpawn, [])));
        Assert.All(field.Obstacles, obstacle => Assert.True(obstacle.Footprint.Min.Y >= area.Max.Y + BattleField.WalkerRadius));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void AnOverwhelmingPartyWinsWellWithinTheClockAndAHopelessOneLoses(int stage)
    {
        var party = Battles.FullParty[..(3 + stage / 8)];
        foreach (var (cleared, clock) in new[] { (stage, 100), (stage + 1, 200) })
        {
            using var game = Driver.Start(Saves.AfterTutorial.WithStage(cleared).WithParty(maxLevel, party));

            Fight(game, stage, strength: 1);
            Assert.Equal((STEP.GAMEOVER, cleared), (nowStep, Store.GetInt(Keys.StageNum)));

            Fight(game, stage, strength: 400_000_000);
            Assert.Equal((STEP.GAMECLEAR, stage + 1), (nowStep, Store.GetInt(Keys.StageNum)));
            Assert.InRange(setting.dungeonBattleControoler.gameTime, clock / 3f, clock);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewGamesTwoGeneralsWinTheFirstStageAfterALevelAndSomeTraining(int seed)
    {
        var save = Saves.AfterTutorial.WithUnits(1, 37).With(Keys.BattleLessunLevel, 1);
        using var game = Driver.Start(save, new DriverOptions { Seed = seed }).EnterBattle(0).WaitFor("Start").Tap("Start");

        game.WaitForOutcome();

        Assert.Equal(STEP.GAMECLEAR, nowStep);
    }

    private static void Fight(Driver game, int stage, int strength)
    {
        game.EnterBattle(stage).WaitFor("Start");
        foreach (var unit in setting.baseControoler.Fielded())
        {
            unit.atk = unit.def = unit.maxHP = unit.HP = strength;
        }

        game.Tap("Start").WaitForOutcome();
    }
}
