using Corvane.Game.Battle;

namespace Corvane.Dev.Monkey;

/// <summary>Watches every battle frame by frame: its clock runs with game time, and it is decided when the clock runs out.</summary>
public sealed class BattleClock
{
    /// <summary>The seconds of game time that the rules give an invasion and a replay.</summary>
    private const double InvasionSeconds = 100, ReplaySeconds = 200;

    /// <summary>For the frame in which the clock runs out and the one in which the defeat is announced.</summary>
    private const double Margin = 2;

    private DungeonBattleControoler? battle;
    private double fought;
    private bool ranOut;

    /// <summary>How many battles were watched from their start.</summary>
    public int Battles { get; private set; }

    /// <summary>The most game time that any of them lasted, in seconds.</summary>
    public double Longest { get; private set; }

    /// <summary>How many of them were fought until their clocks ran out.</summary>
    public int RanOut { get; private set; }

    /// <summary>Notes the frame that has just run, and tells what is wrong, if anything.</summary>
    public string? Look(Driver game)
    {
        if (game.SceneName != SceneName.Battle || setting.dungeonBattleControoler is not { } current
            || GlobalParam.nowStep != GlobalParam.STEP.GAME || current.IsDecided)
        {
            return null;
        }
        if (current != battle)
        {
            (battle, fought, ranOut) = (current, 0, false);
            Battles++;
            return null;
        }
        fought += Time.Delta;
        Longest = Math.Max(Longest, fought);
        var clock = GlobalParam.BattleType == BattleKind.Replay ? ReplaySeconds : InvasionSeconds;
        var left = Math.Max(0, clock - fought);
        if (left == 0 && !ranOut)
        {
            (ranOut, RanOut) = (true, RanOut + 1);
        }
        return fought > clock + Margin
            ? $"The battle of stage {GlobalParam.areaID} has gone on for {fought:0} s of game time, past its clock of {clock} s."
            : Math.Abs(current.gameTime - left) > Margin
            ? $"The clock of the battle of stage {GlobalParam.areaID} shows {current.gameTime:0} s left after {fought:0} s, not {left:0}."
            : null;
    }
}
