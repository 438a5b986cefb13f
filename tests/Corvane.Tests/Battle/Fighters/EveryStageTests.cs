/*
 * Plays whole battles through one driver, with no units placed by hand, to show that the party's
 * strength decides the result. The first test fights the stages in turn at an extreme strength;
 * the second checks that one level on one general wins the first stage.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class EveryStageTests
{
    private const int Overwhelming = 100_000_000, Hopeless = -100;

    [Theory]
    [InlineData(BattleKind.Invasion, Overwhelming, new[] { 33, 34, 37 })]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 34, 37, 41 })]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 31, 36, 155 })]
    [InlineData(BattleKind.Invasion, Hopeless, new[] { 31 })]
    [InlineData(BattleKind.Replay, Hopeless, new[] { 30 })]
    public void StrengthDecidesEveryStageBeforeTheClockDoes(int kind, int strength, int[] party)
    {
        var save = Saves.AfterTutorial.WithParty(4, party).WithStrength(strength);

        // Long frames keep this quick, and try the fight as a slow machine plays it.
        using var game = Driver.Start(save, new DriverOptions { FrameSeconds = 0.1f });
        Assert.All(Enumerable.Range(0, BattleField.StageCount), stage =>
        {
            game.Fight(stage, kind).WaitForOutcome();
            // The strength alone sets the expectation: loseFlg must be true at -100 and false at
            // 100,000,000, and gameTime must end between 10 and 200 either way, so no stage may
            // end at once or drag on.
            Assert.Equal(strength == Hopeless, GlobalParam.loseFlg);
            Assert.InRange(setting.dungeonBattleControoler.gameTime, 10, 200);
        });
    }

    [Theory]
    [InlineData(33)]
    [InlineData(37)]
    public void OneLevelForEitherOfTheFirstTwoGeneralsWinsTheFirstStage(int general)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithParty(0, 33, 37).WithUnits(1, general));
        game.Fight(0, BattleKind.Invasion).WaitForOutcome();
        Assert.Equal(GlobalParam.STEP.GAMECLEAR, GlobalParam.nowStep);
    }
}
