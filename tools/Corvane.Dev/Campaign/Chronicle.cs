using Corvane.Game.Battle;

namespace Corvane.Dev.Campaign;

/// <summary>Counts the days and the battles, and writes a line for each kingdom as it falls.</summary>
/// <param name="verbose">Also writes a line for each battle.</param>
/// <param name="world">Whose true time counts the days, whatever the device's clock shows.</param>
internal sealed class Chronicle(SimulatedWorld world, TextWriter output, bool verbose)
{
    private const string Line = "{0,-32}{1,7:0.0}{2,7:0.0}{3,5}{4,6}{5,9}{6,8}{7,7}{8,9}";

    private readonly DateTimeOffset start = world.Now;
    private DungeonBattleControoler? lastBattle;
    private double lastConquest, lastVictory;
    private int victories, defeats, replays;

    public double Day => (world.Now - start).TotalDays;

    /// <summary>The days that each kingdom held out, in the order in which they fell.</summary>
    public List<double> Kingdoms { get; } = [];

    /// <summary>The days since an invasion was last won.</summary>
    public double DaysStuck => Day - lastVictory;

    public void WriteHead() =>
        output.WriteLine(Line, "Kingdom", "Days", "Total", "Won", "Lost", "Replays", "Castle", "Units", "Power");

    /// <summary>Notes the outcome of the battle on the screen, if it has one that is not noted yet.</summary>
    public void Look()
    {
        if (setting.dungeonBattleControoler is { IsDecided: true } battle && battle != lastBattle)
        {
            lastBattle = battle;
            Record(GlobalParam.areaID, GlobalParam.BattleType == BattleKind.Invasion, !GlobalParam.loseFlg);
        }
    }

    private void Record(int stage, bool invasion, bool won)
    {
        if (verbose)
        {
            output.WriteLine($"  day {Day:0.0}: {(won ? "won" : "lost")} the {(invasion ? "invasion" : "replay")}"
                + $" of stage {stage} with power {GlobalParam.GetNum(GlobalParam.BattlePower)},"
                + $" {setting.dungeonBattleControoler.gameTime:0} s left");
        }
        if (!invasion)
        {
            replays++;
        }
        else if (!won)
        {
            defeats++;
        }
        else
        {
            (victories, lastVictory) = (victories + 1, Day);
            if (GameData.AreaData[stage, AreaCol.EndsKingdom] == 1)
            {
                Conclude(stage / GameData.StagesPerKingdom);
            }
        }
    }

    private void Conclude(int kingdom)
    {
        output.WriteLine(Line, $"{kingdom + 1,2} {GameData.KingdomName[kingdom, Language.English]}", Day - lastConquest, Day,
            victories, defeats, replays, Realm.CastleLevel + 1, GetState.OwnedUnits().Count(),
            GlobalParam.GetNum(GlobalParam.BattlePower));
        Kingdoms.Add(Day - lastConquest);
        (lastConquest, victories, defeats, replays) = (Day, 0, 0, 0);
    }
}
