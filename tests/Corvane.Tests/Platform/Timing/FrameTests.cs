/*
 * Follows a probe component whose callbacks write to a shared log, and compares that log with the
 * order or the entries expected. Tests set up routines, delayed calls or tweens, then move time on
 * through the driver with Frame, Wait or Do. The log, filled by the probe, the tests' lambdas and
 * LogAfter alike, is the evidence for what ran, what was dropped and in which order. Time scale,
 * the random numbers and the store are reached through static members.
 */
namespace Corvane.Tests.Platform;

/// <summary>The order of a frame, and what hiding, destroying and pausing do to what is waiting.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly Driver game = Driver.Stage(_ => { });
    private readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsInItsOrderAndCommitsLast()
    {
        var probe = Spawn();
        Assert.Equal(["awake"], log);
        probe.After(0, () => log.Add("call"));
        // Starting a routine runs it up to its first yield at once, so "first step" comes before
        // the frame begins.
        probe.StartRoutine(Steps());

        game.Frame();

        Assert.Equal(
            ["awake", "first step", "start", "fixed", "update", "call", "routine", "late", "end of frame", "destroyed"], log);

        IEnumerator<Wait> Steps()
        {
            log.Add("first step");
            yield return Wait.NextFrame;
            log.Add("routine");
            yield return Wait.EndOfFrame;
            log.Add("end of frame");
            probe.Node.Destroy();
            // The component counts as gone as soon as Destroy returns, while its routine is still
            // in its last step.
            Assert.False(probe.Exists());
        }
    }

    [Fact]
    public void AComponentAwakesOnlyWhenItFirstBecomesActive()
    {
        var parent = Scene.Current.World.Add(new Node().Hidden());
        parent.Spawn(new Probe(log));
        game.Frame();
        Assert.Empty(log);

        // Shown, hidden and shown again before a frame has run: Awake and Start must still come
        // once each.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        game.Wait(0.1);

        Assert.Equal(["awake", "start"], log.Where(entry => entry is "awake" or "start"));
    }

    /// <summary>
    /// Both are due at 1 second, the change comes at about 0.5 and the test ends after 1.5. Hiding
    /// and showing again kills the routine but not the delayed call; a pause merely keeps both from
    /// coming due in the time left.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("hide", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("cancel", true, false)]
    [InlineData("pause", false, false)]
    [InlineData("change scene", false, false)]
    public void WhatStopsRoutinesAndDelayedCalls(string change, bool routineEnds, bool callComes)
    {
        var probe = Spawn();
        probe.StartRoutine(LogAfter(Wait.Seconds(1), "routine"));
        probe.After(1, LogCall);
        Action act = change switch
        {
            "hide" => () => Array.ForEach([false, true], probe.SetActive),
            "destroy" => probe.Node.Destroy,
            "cancel" => () => probe.CancelCalls(LogCall),
            "pause" => () => Time.Scale = 0,
            "change scene" => () => Scene.Load(game.SceneName),
            _ => log.Clear,
        };

        game.Wait(0.5).Do(act).Wait(1);

        Assert.Equal((routineEnds, callComes), (log.Contains("routine"), log.Contains("call")));
    }

    [Fact]
    public void WhilePausedTapsAnswersAndRealTimeGoOn()
    {
        var probe = Spawn();
        var answer = new TaskCompletionSource();
        setting.layers.Hud.Add(GoButton("Go", "", () => log.Add("tap")));
        Time.Scale = 0;
        probe.StartRoutine(LogAfter(Wait.RealSeconds(0.2f), "real time"));
        probe.StartRoutine(LogAfter(Wait.For(answer.Task), "answer"));

        game.Tap("Go").Do(answer.SetResult);

        // "fixed" is left out of the exceptions on purpose of the check: a fixed step taken during
        // the pause would show up and fail it.
        Assert.Equal(["tap", "real time", "answer"], log.Except(["awake", "start", "update", "late"]));
    }

    /// <summary>
    /// A step is 0.02 seconds of game time, so 50 frames of 0.02 make 50 steps, twice that at
    /// double speed and half with frames of 0.01. Frames of 60 seconds give 250 / 50 = 5 steps
    /// each, so a stall counts as no more than 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(2f, 0.02f, 100)]
    [InlineData(1f, 0.01f, 25)]
    [InlineData(1f, 60f, 250)]
    public void FixedStepsFollowGameTimeAndAStallIsCutShort(float scale, float frameSeconds, int steps)
    {
        Spawn();
        Time.Scale = scale;
        for (var i = 0; i < 50; i++)
        {
            game.App.Frame(frameSeconds, null);
        }
        Assert.Equal(steps, log.Count(entry => entry == "fixed"));
    }

    [Fact]
    public void AnErrorDropsTheWritesOfItsFrameOnly()
    {
        var probe = Spawn();
        game.Do(() => Store.SetInt("gold", 5));
        // Delayed calls run in the order they were made, so gold is already 0 when the second one
        // throws. Reading 5 afterwards shows that the write was taken back.
        probe.After(0, () => Store.SetInt("gold", 0));
        probe.After(0, () => throw new InvalidOperationException());

        Assert.Throws<InvalidOperationException>(game.Frame);
        Assert.Equal(5, Store.GetInt("gold"));
    }

    [Fact]
    public void ATweenPlaysBothWaysAndCompletesOnlyForward()
    {
        // Starts outside the tween's range of 0 to 1, so a callback that isn't called can't pass
        // for a value.
        var value = -1f;
        var tween = new Tween(Spawn().Node, 1, t => value = t).Then(() => log.Add("done")).Play();

        game.Wait(0.5);
        Assert.Equal(0.5f, value, 0.001f);
        game.Wait(1).Do(() => tween.PlayBackward()).Wait(0.18);
        // 0.8 is 0.2 seconds of the way back, 0.02 more than the 0.18 waited.
        Assert.Equal(0.8f, value, 0.001f);
        game.Wait(1);
        Assert.Equal((0, false, 1), (value, tween.IsPlaying, log.Count(entry => entry == "done")));

        tween.Looping(thereAndBack: true).Restart();
        // There and back takes 2 seconds. After 3.2 the tween has gone up, down and up again, and
        // is 0.2 into its way down, at 0.8.
        game.Wait(3.2);
        Assert.Equal(0.8f, value, 0.001f);
    }

    [Fact]
    public void LooksDoNotDisturbTheRandomNumbersOfTheRules()
    {
        Rng.Seed(3);
        var undisturbed = Rng.Range(0, int.MaxValue);
        Rng.Seed(3);
        // Shaking the camera for a second has to take its random numbers from elsewhere, or the
        // next Rng draw would differ from the first one after the same seed.
        Scene.Current.Camera.Shake(1, 1);
        game.Wait(1);
        Assert.Equal(undisturbed, Rng.Range(0, int.MaxValue));
    }

    private Probe Spawn() => Scene.Current.World.Spawn(new Probe(log));

    private void LogCall() => log.Add("call");

    private IEnumerator<Wait> LogAfter(Wait wait, string entry)
    {
        yield return wait;
        log.Add(entry);
    }

    private sealed class Probe(List<string> log) : Component
    {
        protected override void Awake() => log.Add("awake");

        protected override void Start() => log.Add("start");

        protected override void FixedUpdate() => log.Add("fixed");

        protected override void Update() => log.Add("update");

        protected override void LateUpdate() => log.Add("late");

        protected override void OnDestroy() => log.Add("destroyed");
    }
}
