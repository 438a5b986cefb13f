using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class EveryStageTests
{
    private const int Overwhelming = 100_000_000, Hopeless = -100;

    [Theory]
    [InlineData(BattleKind.Invasion, Overwhelming, new[] { 33, 34, 37 })]
    [InlineData(BattleKind.Replay, Overwhelming, new[] { 34, 37, 41 })]
    [InlineData(BattleKind.Invasion, Hopeless, new[] { 31 })]
    [InlineData(BattleKind.Replay, Hopeless, new[] { 30 })]
    public void StrengthDecidesEveryStageBeforeTheClockDoes(int kind, int strength, int[] party)
    {
        // Long frames keep this quick, and try the fight as a slow machine plays it.
        using var game = Driver.Start(Saves.AfterTutorial.WithParty(4, strength, party), new DriverOptions { FrameSeconds = 0.1f });
        Assert.All(Enumerable.Range(0, BattleField.StageCount), stage =>
        {
            Assert.Equal(strength == Overwhelming, game.Fight(stage, kind).FightOn());
            Assert.InRange(setting.dungeonBattleControoler.gameTime, 10, 200);
        });
    }
}
