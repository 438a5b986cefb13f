/*
 * Follows one worker through its cycle: producing at the plot, carrying the goods to the castle,
 * returning, and resting once its HP is used up. The step and the HP are saved, so tests can start
 * in the middle of a cycle and can restart the game during one. Several tests write straight to
 * the live controller to fix its speed, luck or bonuses, which has to happen after the start and
 * before the cycle they measure ends. Results are read from the food stock, the worker's state and
 * the walker on the map.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class WorkerTests
{
    private const int Farmer = 0;
    private const string Walker = "Worker 0";

    private static readonly Save AtWork = Saves.AfterTutorial.WithGroup(StartPlot.Food, Farmer);
    /// <summary>
    /// Starts with the goods already on their way, which spares a test the production time.
    /// </summary>
    private static readonly Save Carrying = AtWork.With(Keys.NowStep(Farmer), WorkerStep.Carrying);

    private static UnitControoler Worker => setting.groundControoler.tmpBuildUnitControoler[Farmer]!;

    private static int Food => GetState.GetHaveItemNum(Item.Food);

    [Fact]
    public void AWorkerProducesDeliversTiresAndRests()
    {
        // One point of HP is used up by a single cycle, so the rest follows the first delivery.
        using var game = Driver.Start(AtWork.With(Keys.NowHP(Farmer), 1));
        var cycle = 13 / (Worker.speedBairitu / 100);

        // About a second of the cycle has already gone by when the start returns.
        Assert.Equal(cycle - 1, Seconds(game, () => game.Has(Walker)), 0.2);
        Assert.Equal((0, 0, true), (Food, Worker.HP, Worker.IsExhausted));

        game.WaitUntil(() => Food > 0);
        Assert.Equal(Worker.criticalFlg ? 4 : 2, Food);

        game.WaitUntil(() => Worker.nowStep == WorkerStep.AtPlot);
        Assert.False(game.Has(Walker));
        // A rest takes as long as two cycles of work.
        Assert.Equal(2 * cycle, Seconds(game, () => !Worker.IsExhausted), 0.2);
        Assert.Equal(Worker.maxHP, Store.GetInt(Keys.NowHP(Farmer)));
    }

    [Fact]
    public void AFullStockHoldsTheWorkerUntilThereIsRoom()
    {
        using var game = Driver.Start(AtWork.With(Item.Food, 200));

        Assert.False(game.Wait(17).Has(Walker));
        // The amount is added, not set, so 200 becomes 199. The delivery of at least two then
        // fills the stock to 200 and the surplus is lost.
        Assert.True(game.Do(() => GetState.SetHaveItemNum(Item.Food, -1)).Frame().Has(Walker));

        game.WaitUntil(() => Worker.nowStep == WorkerStep.Returning);
        Assert.Equal(200, Food);
    }

    [Fact]
    public void ATapDoublesTheWalkersSpeedForFourSeconds()
    {
        using var game = Driver.Start(Carrying);
        // A slow walker stays on the road long enough to be measured; speed 50 is half a unit a
        // second.
        Worker.Speed = 50;
        game.WaitUntil(() => Worker.nowStep == WorkerStep.Returning).WaitFor(Walker);
        var walker = Worker.tmpBuildMoveUnit!;

        Assert.Equal(0.5f, Pace(), 0.02f);
        game.Tap(Walker);
        Assert.Equal(1, Pace(), 0.02f);
        Assert.True(game.Wait(2).Tap(Walker).Has(Walker) && walker.DushFlg);
        // The second tap must not start the four seconds again, or the walker would still be
        // dashing now. A walker that has already arrived passes too.
        Assert.False(game.Wait(1.5).Has(Walker) && walker.DushFlg);

        float Pace()
        {
            var from = walker.Node.Position;
            game.Frame();
            return Vector2.Distance(from, walker.Node.Position) / Time.Delta;
        }
    }

    [Fact]
    public void ARestartDeliversGoodsOnTheWayExactlyOnce()
    {
        using var game = Driver.Start(Carrying);

        // One restart falls before the delivery and one after it, on the way back; neither may
        // lose the goods or pay them again.
        game.Restart().WaitUntil(() => Food > 0).Restart().WaitUntil(() => Worker.nowStep == WorkerStep.AtPlot);

        Assert.Equal(2, Food);
    }

    [Fact]
    public void HurryingTakesSecondsOffAndEndsACycleOnlyOnce()
    {
        using var game = Driver.Start(AtWork);
        var before = Worker.BuildTime;

        Worker.ClisckButtonDo();
        Assert.Equal(Worker.speedBairitu / 100, before - Worker.BuildTime, 0.001f);

        // No frame passes between these taps. They go on after production has run out, yet the HP
        // falls by one, so the surplus taps end no further cycle.
        for (var taps = 0; taps < 30; taps++)
        {
            Worker.ClisckButtonDo();
        }
        Assert.Equal(Worker.maxHP - 1, Worker.HP);
    }

    /// <summary>
    /// The base is 2. Hour 18 still counts as day, and 100 percent more gives 4; hour 19 is night,
    /// and 200 percent more gives 6. With a sure critical the factor is 2 plus the added 50
    /// percent, so 6 becomes 15.
    /// </summary>
    [Theory]
    [InlineData(18f, 0, 4)]
    [InlineData(19f, 0, 6)]
    [InlineData(19f, 1000, 15)]
    public void TheHourAndLuckAddToTheOutput(float hour, int nightLuck, int output)
    {
        using var game = Driver.Start(AtWork.With(Keys.SavedTime, hour));
        (Worker.koukaNum[Effect.DayProduction], Worker.koukaNum[Effect.NightProduction]) = (100, 200);
        (Worker.koukaNum[Effect.NightBonusRate], Worker.addCitiricalPar, Worker.addCriticalBairiti) = (nightLuck, -50, 50);

        game.Do(() => Worker.BuildTime = 0).WaitUntil(() => Food > 0);

        Assert.Equal(output, Food);
    }

    [Fact]
    public void TheRateAveragesBonusesWalksAndRests()
    {
        using var game = Driver.Start(AtWork);
        (Worker.maxHP, Worker.Speed, Worker.speedBairitu) = (1, 350, 100);
        (Worker.addCitiricalPar, Worker.addCriticalBairiti, Worker.sleepSpeedBairitu) = (0, 0, 0);
        Array.Clear(Worker.koukaNum);

        // A cycle yields 2.1 on average, a little over the plain two because criticals count in.
        // With one HP a rest follows each cycle: 13 seconds of work and 26 of rest leave 14 of the
        // 53 for walking.
        Assert.Equal(2.1f * 60 / 53, Worker.GetBuildDPS(), 0.001f);
    }

    [Fact]
    public void ADismissedWorkerTakesItsWalkerAndItsGoodsAlong()
    {
        using var game = Driver.Start(Carrying);

        Assert.False(game.Do(Worker.DoDeatroy).Has(Walker));

        game.Wait(10);
        // The saved step is reset as well, so a later start does not find goods on the way.
        Assert.Equal((0, WorkerStep.AtPlot), (Food, Store.GetInt(Keys.NowStep(Farmer))));
    }

    private static double Seconds(Driver game, Func<bool> until)
    {
        var start = Time.Game;
        game.WaitUntil(until, atMost: 60);
        return Time.Game - start;
    }
}
