using System.Diagnostics;
using System.Reflection;
using Corvane.Game.Battle;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>Measures the game's speed and memory, drawing in software, against the targets that we hold it to.</summary>
internal sealed class Bench(Scorecard card, SKCanvas canvas)
{
    public const float FrameSeconds = 1f / FramesPerSecond;

    private const int FramesPerSecond = 60;
    private const double Megabyte = 1 << 20;

    /// <summary>A single frame this many times the floor's, about a tenth of a second, is a hitch that a player sees.</summary>
    private const double WorstTarget = 20;

    public void Launch(FileInfo program)
    {
        const int Launches = 5;
        foreach (var (name, save) in new[] { ("new game", Saves.Empty), ("fullest home", Workload.Fullest) })
        {
            List<double> times = [.. Enumerable.Range(0, Launches).Select(_ => SecondsToFirstFrame(program, save))];
            card.AtMost($"launch to the first frame, {name}", Percentile(times, 50), 1.5, "s", $"slowest {times.Max():F2} s");
        }
    }

    /// <summary>
    /// Leaves the real window alone on the fullest home, and then takes it off the display: a player expects an idle game
    /// not to burn a core, and one that cannot be seen to draw nothing. The game settles first, for its code to be compiled.
    /// The share of a core grows when the machine slows, so, like a scene's frames, a share that misses its target is
    /// measured once more, and has to miss it again to fail.
    /// </summary>
    public void RealWindow(FileInfo program)
    {
        const double SettlingSeconds = 10, IdleTarget = 30, UnseenTarget = 10;
        var (idle, unseen) = (TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(5));
        using var game = new GameProcess(program, Workload.HomeByDay.Save);
        var seen = 0;
        game.WaitForLog(GameProcess.FirstFrame, ref seen);
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
        var share = 100 * game.CoreShare(idle);
        if (share > IdleTarget)
        {
            Console.WriteLine($"     idle home in the window: {share:F1} % of a core; measured again");
            share = 100 * game.CoreShare(idle);
        }
        card.AtMost("idle home in the window, share of a core", share, IdleTarget, "%");

        game.Window("windowunmap");
        var hidden = GameProcess.FramesDrawn(game.WaitForLog(GameProcess.OutOfSight, ref seen));
        card.AtMost("idle home, window unmapped, share of a core", 100 * game.CoreShare(unseen), UnseenTarget, "%");
        game.Window("windowmap");
        var shown = GameProcess.FramesDrawn(game.WaitForLog(GameProcess.InSight, ref seen));
        card.AtMost($"frames drawn in {unseen.TotalSeconds} s unmapped", shown - hidden, 0, "");
    }

    /// <summary>
    /// Goes to battle and back. It runs first, so that the first trip finds no code compiled and no picture cached.
    /// </summary>
    public void Trips()
    {
        const int Count = 50, SecondsInBattle = 3, MemoryNoise = 5;
        var (changes, resident) = (new List<double>(), new List<double>());
        using var game = Workload.HomeByDay.Start(canvas).Wait(1);
        for (var trip = 0; trip < Count; trip++)
        {
            changes.Add(Seconds(() => game.EnterBattle(Workload.LastStage).Frame()));
            Glimpse(game, () => game.WaitFor("Start").Tap("Start").Wait(SecondsInBattle));
            // The island comes only once the clock has answered, so the home is timed until that is drawn too.
            changes.Add(Seconds(() =>
                game.Do(BattleController.GoHome).WaitUntil(() => setting.groundControoler.Exists()).Frame()));
            Glimpse(game, () => game.Wait(1));
            resident.Add(Environment.WorkingSet / Megabyte);
        }
        card.AtMost("slowest scene change, with its first frame", changes.Max(), 0.3, "s",
            $"median {Percentile(changes, 50):F3} s");
        card.AtMost($"memory during {Count} trips to battle", resident.Max(), 300, "MB");

        // Memory rises and falls with the collector, so peaks are compared with peaks.
        var growth = resident[(Count * 3 / 5)..].Max() - resident[..(Count * 3 / 5)].Max();
        card.AtMost("growth in the last 20 trips", growth, MemoryNoise, "MB");
    }

    /// <summary>
    /// Plays the monkey's runs one after another in this one process, each from a fresh start of the game, as its workers do,
    /// and tells the memory every few runs. The same runs are played in three rounds: the first fills the caches, and each
    /// reading of the last round is set against the reading at the same point of the round before, which played the same
    /// runs on the same caches. A leak grows with every run and so shows in every pair; a cache that fills only late, or a
    /// run that needs more than most, moves both readings of its pair alike. The median pair is the figure.
    /// </summary>
    public void LongRun(int runs)
    {
        const int Rounds = 3, Every = 5, SeedStride = 10_007, GrowthTarget = 25;
        var perRound = Math.Max(1, runs / Rounds);
        var resident = new List<double>();
        for (var run = 0; run < perRound * Rounds; run++)
        {
            new Monkey.MonkeyRun((run % perRound + 1) * SeedStride).Play(Monkey.MonkeyRun.Length);
            if (run % perRound % Every == Every - 1 || run % perRound == perRound - 1)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                resident.Add(Environment.WorkingSet / Megabyte);
                Console.WriteLine($"     round {run / perRound + 1}, after {run % perRound + 1} runs:"
                    + $" {resident[^1]:F0} MB resident, {GC.GetTotalMemory(forceFullCollection: false) / Megabyte:F0} MB managed,"
                    + $" {SkiaObjects()} Skia objects");
            }
        }
        var readings = resident.Count / Rounds;
        var pairs = Enumerable.Range(0, readings).Select(at => resident[^(readings - at)] - resident[^(2 * readings - at)]);
        var growth = Percentile([.. pairs], 50);
        card.AtMost($"memory growth from the second to the last round of {perRound} runs", growth, GrowthTarget, "MB",
            $"{resident[readings - 1]:F0} MB after the first round, {resident[^1]:F0} MB at the end");
    }

    /// <summary>
    /// Times the frames of a scene against the floor. Another program may slow a few frames on a busy machine, so a scene
    /// that misses a target is measured once more, and has to miss it again to fail.
    /// </summary>
    public void FrameTimes(Workload work, int frames)
    {
        var figures = TimeFrames(work, frames);
        if (!figures.Reach(work))
        {
            Console.WriteLine($"     {work.Name}: {figures}; measured again");
            figures = TimeFrames(work, frames);
        }
        var (unit, median, slow, worst) = figures;
        card.AtMost($"{work.Name}, median frame", median / unit, work.MedianTarget, "× floor",
            $"{median * 1000:F1} ms; floor {unit * 1000:F1} ms");
        card.AtMost($"{work.Name}, 99th percentile", slow / unit, work.SlowTarget, "× floor", $"{slow * 1000:F1} ms");
        card.AtMost($"{work.Name}, worst frame", worst / unit, WorstTarget, "× floor", $"{worst * 1000:F0} ms");
    }

    /// <summary>Compiles the code of a frame, which would otherwise slow the first scene measured and none after it.</summary>
    public void WarmUp()
    {
        const int Frames = 120;
        _ = Play(Workload.HomeByDay, canvas).Take(Frames).Sum();
    }

    public void SpeedUnseen(Workload work)
    {
        const int PlayedSeconds = 120;
        var spent = Play(work, null).Take(PlayedSeconds * FramesPerSecond).Sum();
        card.AtLeast($"{work.Name}, without drawing", Math.Floor(PlayedSeconds / spent), 100, "× real time");
    }

    public void SteadyHome()
    {
        const int SettlingSeconds = 5, Seconds = 600;
        using var game = Workload.HomeByDay.Start(canvas).Wait(SettlingSeconds);
        GC.Collect();
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        game.Wait(Seconds);
        var perFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)(Seconds * FramesPerSecond);
        card.AtMost("steady home, allocated a frame", perFrame / 1024, 2, "KB");
        card.AtMost("steady home, full collections in ten minutes", GC.CollectionCount(GC.MaxGeneration) - collections, 0, "");
    }

    private FrameFigures TimeFrames(Workload work, int frames)
    {
        const int FramesInTurn = 30;
        using var floor = new Floor();
        var (times, floorTimes) = (new List<double>(), new List<double>());
        foreach (var time in Play(work, canvas).Take(frames))
        {
            times.Add(time);
            // The floor takes turns with the game, so that whatever else the machine is doing slows both alike.
            while (times.Count % FramesInTurn == 0 && floorTimes.Count < times.Count)
            {
                floorTimes.Add(Seconds(() => floor.Draw(canvas)));
            }
        }
        return new FrameFigures(Percentile(floorTimes, 50), Percentile(times, 50), Percentile(times, 99), times.Max());
    }

    /// <summary>The seconds that each frame takes, for as long as they are asked for.</summary>
    private static IEnumerable<double> Play(Workload work, SKCanvas? canvas)
    {
        while (true)
        {
            using var game = work.Start(canvas);
            for (var frame = 0; !work.IsOver(game); frame++)
            {
                yield return Seconds(() => work.Step(game, frame));
            }
        }
    }

    /// <summary>The native objects of Skia that are still reachable from managed code, or waiting for their finaliser.</summary>
    private static int SkiaObjects()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;
        var instances = typeof(SKObject).Assembly.GetType("SkiaSharp.HandleDictionary")?.GetField("instances", Hidden);
        return (instances?.GetValue(null) as System.Collections.ICollection)?.Count ?? -1;
    }

    private static double SecondsToFirstFrame(FileInfo program, Save save)
    {
        using var game = new GameProcess(program, save);
        var seen = 0;
        game.WaitForLog(GameProcess.FirstFrame, ref seen);
        return game.Age.TotalSeconds;
    }

    private static double Seconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);

    /// <summary>Plays on unseen, which is quicker, and then draws for half a second.</summary>
    private void Glimpse(Driver game, Action play)
    {
        game.Canvas = null;
        play();
        game.Canvas = canvas;
        game.Wait(0.5);
    }

    /// <summary>The median frame of the floor, and the median, 99th percentile and worst frame of a scene, in seconds.</summary>
    private readonly record struct FrameFigures(double Floor, double Median, double Slow, double Worst)
    {
        public bool Reach(Workload work) =>
            Median <= work.MedianTarget * Floor && Slow <= work.SlowTarget * Floor && Worst <= WorstTarget * Floor;

        public override string ToString() =>
            $"{Median / Floor:F2}, {Slow / Floor:F2} and {Worst / Floor:F1} × floor";
    }
}
