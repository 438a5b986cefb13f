/*
 * Checks the battle stages as places and as fights. The first test looks at the geometry of each
 * field without starting a game. The others start a game through Driver from a prepared save,
 * fight until the outcome and compare the step reached, and in the long test also the saved
 * progress and the clock.
 */
using Corvane.Game.Battle;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Tests.Battle;

public sealed class StageTests
{
    private const int Overwhelming = 100_000_000, Hopeless = -100;
    private const float FastMachine = 0.02f, SlowMachine = 0.1f;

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
        // The lower edge of an obstacle must clear the top of the placement area by a walker's
        // radius, so a unit placed at the border does not touch it.
        Assert.All(field.Obstacles, obstacle => Assert.True(obstacle.Footprint.Min.Y >= area.Max.Y + BattleField.WalkerRadius));
    }

    [Theory]
    [InlineData(BattleKind.Invasion, Overwhelming, new[] { 33, 34, 37 }, SlowMachine)]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 34, 37, 41 }, SlowMachine)]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 31, 36, 155 }, SlowMachine)]
    [InlineData(BattleKind.Invasion, Overwhelming, new[] { 38, 37, 41, 33, 40, 39, 34 }, FastMachine)]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 38, 37, 41, 33, 40, 39, 34 }, FastMachine)]
    [InlineData(BattleKind.Invasion, Hopeless, new[] { 31 }, SlowMachine)]
    [InlineData(BattleKind.Replay, Hopeless, new[] { 30, 37, 38 }, FastMachine)]
    public void StrengthDecidesEveryStageWellWithinTheClock(int kind, int strength, int[] party, float frameSeconds)
    {
        // Parties of more than three fight at maxLevel, the small ones at level 4; strength is
        // then set for either.
        var save = Saves.AfterTutorial.WithParty(party.Length > 3 ? maxLevel : 4, party).WithStrength(strength);
        using var game = Driver.Start(save, new DriverOptions { FrameSeconds = frameSeconds });
        // One game plays all the stages in order, so each victory's progress carries into the next
        // fight.
        Assert.All(Enumerable.Range(0, BattleField.StageCount), stage =>
        {
            game.Fight(stage, kind);
            // Both are read before the outcome, which changes them.
            var (cleared, clock) = (Store.GetInt(Keys.StageNum), setting.dungeonBattleControoler.gameTime);

            game.WaitForOutcome();

            // A defeat must leave the saved stage number as it was; a victory on stage 4 must make
            // it 5.
            var expected = strength == Hopeless ? (STEP.GAMEOVER, cleared) : (STEP.GAMECLEAR, stage + 1);
            Assert.Equal(expected, (nowStep, Store.GetInt(Keys.StageNum)));
            // gameTime counts down, so the lower bound is the time that must be left: a third of
            // the clock for a large party, 10 for a small one.
            Assert.InRange(setting.dungeonBattleControoler.gameTime, party.Length > 3 ? clock / 3 : 10, clock);
        });
    }

    [Theory]
    [InlineData(33, 0, 1)]
    [InlineData(37, 0, 1)]
    [InlineData(37, 1, 2)]
    [InlineData(37, 1, 3)]
    public void ANewGamesTwoGeneralsWinTheFirstStageOnceEitherHasALevel(int general, int training, int seed)
    {
        // Both generals start at level 0, then one is raised to 1. Fixed seeds make each case
        // repeatable.
        var save = Saves.AfterTutorial.WithParty(0, 33, 37).WithUnits(1, general).With(Keys.BattleLessunLevel, training);
        using var game = Driver.Start(save, new DriverOptions { Seed = seed }).EnterBattle(0).WaitFor("Start").Tap("Start");

        game.WaitForOutcome();

        Assert.Equal(STEP.GAMECLEAR, nowStep);
    }
}
