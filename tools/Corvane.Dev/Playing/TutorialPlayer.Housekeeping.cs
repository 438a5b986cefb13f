/*
 * Keeps the player busy on the map while the tutorial's hand has nothing to show. KeepHouse plans
 * one chore per call, from the game's state at that moment, and queues the names of the controls
 * to press. RunErrand, which Step tries right after reading on, then presses one of them per call.
 * KeepHouse runs only when Step has returned false, so the queue is empty by then. After the last
 * chore the player goes away for an hour and the round starts again.
 */
namespace Corvane.Dev;

// What the talks advise between missions: collect, hire, improve, fight, and leave the island to work.
public sealed partial class TutorialPlayer
{
    private const int DrawsAVisit = 3;
    private const int EnoughTavern = 4;

    private static readonly TimeSpan Absence = TimeSpan.FromHours(1);
    private static readonly string[] OneDraw = ["Recruit 1", "Back"];

    /// <summary>The controls still to be pressed, in order. Talks may come between them.</summary>
    private readonly Queue<string> errand = [];

    /// <summary>
    /// Index of the next chore in KeepHouse's list; equal to the list's length, it means that the
    /// round is over and the absence is due.
    /// </summary>
    private int chore;

    private static IEnumerable<int> BuiltPlots =>
        Enumerable.Range(1, Plot.Count - 1).Where(plot => GetState.GetFacility(plot) > 0);

    private static IEnumerable<int> IdleUnits(int unitClass) =>
        GetState.OwnedUnits().Where(unit => GetState.ClassOf(unit) == unitClass && GetState.GetUnitGroup(unit) == SlotGroup.None);

    private static int Facility(int plot, int column) => GameData.GroundOnjData[GetState.GetFacility(plot), column];

    private static IEnumerable<string> Collect() =>
        BuiltPlots.Where(setting.groundControoler.ShowsGoods).Select(plot => $"Goods {plot}");

    /// <summary>
    /// One plot a visit: the cost is compared with the materials held now, and a second plot would
    /// be judged before the first was paid for.
    /// </summary>
    private static IEnumerable<string> Upgrade() => BuiltPlots
        .Where(plot => Store.GetInt(Keys.MapKyoukaLevel(plot)) < GetState.GetMaxUpGreadCount(0)
            && Facility(plot, FacilityCol.UpgradeCost) <= GetState.GetHaveItemNum(Item.Materials))
        .Take(1).SelectMany(plot => new[] { $"Plot {plot}", "Upgrade" });

    /// <summary>
    /// A new facility is asked for only once there are four of a trade, and the first tavern does not offer that many.
    /// </summary>
    private static IEnumerable<string> ExtendTavern() =>
        Progress.IsDone(Mission.UpgradeTavern) && CurrentMission != Mission.UpgradeCastle
            && Store.GetInt(Keys.SakabaLevel) < EnoughTavern
            ? ["Tavern", "Upgrade", "Yes"]
            : [];

    private static IEnumerable<string> Hire() =>
        CurrentMission == Mission.UpgradeCastle
            ? []
            : ["Tavern", "Normal", .. Enumerable.Repeat(OneDraw, DrawsAVisit).SelectMany(taps => taps)];

    /// <summary>
    /// A -1 among a plot's units marks a free place. Plots are paired with the idle units of their
    /// worker class, so a plot without a candidate yields no pair and the first one that can be
    /// staffed is taken.
    /// </summary>
    private static IEnumerable<string> Staff() => BuiltPlots
        .Where(plot => GetState.GetPlotUnits(plot).Contains(-1))
        .SelectMany(plot => IdleUnits(Facility(plot, FacilityCol.WorkerClass)).Select(unit => (plot, unit)))
        .Take(1).SelectMany(job => new[] { $"Plot {job.plot}", "Change workers", $"Unit {job.unit}" });

    private static IEnumerable<string> Strengthen() =>
        !Progress.IsDone(Mission.LevelUpUnit) || CurrentMission == Mission.UpgradeCastle
            ? []
            : ["Unit", "Auto Level Up", "Auto Equip"];

    private static IEnumerable<string> Train() =>
        Progress.IsDone(Mission.UpgradeTraining) && CurrentMission != Mission.UpgradeCastle ? ["TrainingGround", "Upgrade"] : [];

    /// <summary>After a defeat comes a wild battle, for its boxes.</summary>
    private static IEnumerable<string> Fight() =>
    [
        "Map",
        $"Stage {Math.Max(0, Store.GetInt(Keys.StageNum) - (GlobalParam.loseFlg ? 1 : 0))}",
        .. IdleUnits(UnitClass.General).Take(1).Select(unit => $"Unit {unit}"),
        "Deploy",
    ];

    private void KeepHouse()
    {
        // The first missions come one after another, and ask only for patience.
        if (!Progress.IsDone(Mission.GoToBattle))
        {
            game.Wait(10);
            return;
        }

        Func<IEnumerable<string>>[] chores = [Collect, ExtendTavern, Upgrade, Hire, Staff, Strengthen, Train, Fight];
        if (chore == chores.Length)
        {
            chore = 0;
            game.Away(Absence);
            return;
        }
        // The index moves on even if the chore yields nothing; the next call then tries the one
        // after it.
        foreach (var target in chores[chore++]())
        {
            errand.Enqueue(target);
        }
    }

    /// <summary>
    /// False only if nothing is queued. Giving up counts as a move too, so that Step goes on from
    /// whatever screen is open instead of planning a new chore there.
    /// </summary>
    private bool RunErrand()
    {
        const int Patience = 16;
        if (!errand.TryDequeue(out var target))
        {
            return false;
        }
        // Tries at once, then every half second, for about 8 seconds of waiting in all. A talk
        // that opens meanwhile ends the wait.
        for (var waits = 0; waits < Patience && OpenTalk is null; waits++)
        {
            if (TryReach(target))
            {
                return true;
            }
            game.Wait(Moment);
        }
        // Later targets rely on the missed one, as "Yes" does on "Upgrade", so the rest of the
        // errand is dropped with it.
        errand.Clear();
        return true;
    }
}
