using Corvane.Game.Battle;

namespace Corvane.Dev.Monkey;

/// <summary>
/// Takes a run on a stalemate into a battle by taps, as a player would, and holds it to its purpose: the battle must last
/// until its clock runs out, or else the run cannot show what happens then.
/// </summary>
public sealed class Siege(int kind)
{
    /// <summary>More than the taps and the waits from the map to the fight, with a banner or two on the way.</summary>
    private const int MostSteps = 100;

    private int steps;

    /// <summary>How far along the way it has come.</summary>
    private int taken;

    private bool judged;

    /// <summary>The stage that the run fights: the next, or the one cleared last.</summary>
    private int Stage => Store.GetInt(Keys.StageNum) - (kind == BattleKind.Replay ? 1 : 0);

    /// <summary>Whether the fight has been started.</summary>
    public bool Started { get; private set; }

    /// <summary>The next line on the way to the fight.</summary>
    /// <exception cref="DriverException">The way is lost.</exception>
    public string Approach(Driver game)
    {
        if (++steps > MostSteps)
        {
            throw new DriverException($"No way led to the battle of stage {Stage}. The screen:\n{game.Tree()}");
        }
        // A story event may come on the way.
        if (game.CanTap("Skip"))
        {
            return "tap Skip";
        }
        if (game.SceneName == SceneName.Battle)
        {
            Started = game.CanTap("Start");
            return Started ? "tap Start" : "wait 0.5";
        }
        // The map, the stage, its party; and a party with a free place may be asked whether it goes as it is.
        string[] way = ["Map", $"Stage {Stage}", "Deploy"];
        var next = taken < way.Length ? way[taken] : "Yes";
        if (!game.CanTap(next))
        {
            return "wait 0.5";
        }
        taken++;
        return $"tap \"{next}\"";
    }

    /// <summary>Once the fight is decided: whether it was decided too early to have shown its clock running out.</summary>
    public string? Complaint(BattleClock clock)
    {
        if (!Started || judged || setting.dungeonBattleControoler is not { IsDecided: true })
        {
            return null;
        }
        judged = true;
        return clock.RanOut > 0 ? null
            : $"The stalemate on stage {GlobalParam.areaID} was decided after {clock.Longest:0} s, before its clock ran out.";
    }
}
