using Corvane.Game.Battle;

namespace Corvane.Dev.Judging;

/// <summary>
/// Watches every battle frame by frame: its clock runs with game time, it is decided when the clock runs out, and only a
/// fallen gate or a last wave beaten wins it, so that a battle whose clock runs out is lost.
/// </summary>
public sealed class BattleClock
{
    /// <summary>The seconds of game time that the rules give an invasion and a replay.</summary>
    private const double InvasionSeconds = 100, ReplaySeconds = 200;

    /// <summary>For the frame in which the clock runs out and the one in which the defeat is announced.</summary>
    private const double Margin = 2;

    private DungeonBattleControoler? battle;
    private double fought;
    private bool ranOut;
    private bool judged;

    /// <summary>How many battles were watched from their start.</summary>
    public int Battles { get; private set; }

    /// <summary>The most game time that any of them lasted, in seconds.</summary>
    public double Longest { get; private set; }

    /// <summary>How many of them were fought until their clocks ran out.</summary>
    public int RanOut { get; private set; }

    /// <summary>How many of those were wild battles, which have the longer clock.</summary>
    public int ReplaysRanOut { get; private set; }

    /// <summary>Notes the frame that has just run, and tells what is wrong, if anything.</summary>
    public string? Look(Driver game)
    {
        if (game.SceneName != SceneName.Battle || setting.dungeonBattleControoler is not { } current)
        {
            return null;
        }
        if (current.IsDecided)
        {
            return current == battle && !judged ? Outcome() : null;
        }
        if (GlobalParam.nowStep != GlobalParam.STEP.GAME)
        {
            return null;
        }
        if (current != battle)
        {
            (battle, fought, ranOut, judged) = (current, 0, false, false);
            Battles++;
            return null;
        }
        fought += Time.Delta;
        Longest = Math.Max(Longest, fought);
        var clock = GlobalParam.BattleType == BattleKind.Replay ? ReplaySeconds : InvasionSeconds;
        var left = Math.Max(0, clock - fought);
        // The game's clock of floats may come to 0 a hair before this tally does; the check below holds them together.
        if ((left == 0 || current.gameTime <= 0) && !ranOut)
        {
            (ranOut, RanOut) = (true, RanOut + 1);
            ReplaysRanOut += GlobalParam.BattleType == BattleKind.Replay ? 1 : 0;
        }
        return fought > clock + Margin
            ? $"The battle of stage {GlobalParam.areaID} has gone on for {fought:0} s of game time, past its clock of {clock} s."
            : Math.Abs(current.gameTime - left) > Margin
            ? $"The clock of the battle of stage {GlobalParam.areaID} shows {current.gameTime:0} s left after {fought:0} s, not {left:0}."
            : null;
    }

    /// <summary>The frame in which the battle was decided: a victory must have been won on the field.</summary>
    private string? Outcome()
    {
        judged = true;
        var replay = GlobalParam.BattleType == BattleKind.Replay;
        var unbeaten = replay ? GlobalParam.waveCount > 0 : GlobalParam.enemyGateHP > 0;
        if (GlobalParam.nowStep != GlobalParam.STEP.GAMECLEAR || !unbeaten)
        {
            return null;
        }
        var left = replay ? $"waves to come ({GlobalParam.waveCount})" : $"the gate at {GlobalParam.enemyGateHP} hit points";
        var when = ranOut ? $"when its clock ran out after {fought:0} s" : $"after {fought:0} s";
        return $"The battle of stage {GlobalParam.areaID} was won {when}, with {left}; a battle that runs out of time is lost.";
    }
}
