using Corvane.Game.Battle;
using static Corvane.Dev.Campaign.Realm;

namespace Corvane.Dev.Campaign;

/// <summary>Invades with the strongest generals until it is beaten, and tries again once the kingdom has grown.</summary>
internal sealed class War(Hands hands)
{
    /// <summary>How much the battle power must grow after a defeat.</summary>
    private const double GrowthBeforeRetry = 1.2;

    /// <summary>A kingdom that hardly grows any more tries again after this many visits all the same.</summary>
    private const int LongestTruce = 8;

    /// <summary>Between invasions, a won stage is replayed for its equipment on every so many visits.</summary>
    private const int VisitsPerHunt = 3;

    private const double LongestBattle = 210;

    private long beatenAt;
    private int truce;

    public static bool IsWon => StagesWon >= BattleField.StageCount;

    private static IEnumerable<int> Party =>
        Units(UnitClass.General).Where(unit => GetState.GetUnitGroup(unit) == SlotGroup.Party);

    public void Wage()
    {
        if (GlobalParam.BattlePower < beatenAt * GrowthBeforeRetry && ++truce < LongestTruce)
        {
            if (truce % VisitsPerHunt == 1 && StagesWon > 0)
            {
                Fight(StagesWon - 1);
            }
            return;
        }
        while (!IsWon && Fight(StagesWon))
        {
        }
        (beatenAt, truce) = (GlobalParam.BattlePower, 0);
    }

    private bool Fight(int stage)
    {
        hands.Tap("Map");
        hands.Pick($"Stage {stage}");
        ChooseParty();
        hands.Tap("Deploy");
        Start();
        hands.WaitUntil(() => setting.dungeonBattleControoler.IsDecided, LongestBattle);
        var won = !GlobalParam.loseFlg;
        GoHome();
        return won;
    }

    private void ChooseParty()
    {
        var best = Units(UnitClass.General).OrderByDescending(GetState.GeneralPower).Take(GetState.GetPartySize()).ToList();
        foreach (var unit in Party.Except(best).Concat(best.Except(Party)).ToList())
        {
            hands.Pick($"Unit {unit}");
        }
    }

    private void Start()
    {
        hands.Tap("Start");
        if (!Store.GetFlag(Keys.GameSpeed) && hands.CanTap("Speed"))
        {
            hands.Tap("Speed");
        }
    }

    private void GoHome()
    {
        hands.TapUntil("Skip", () => hands.CanTap("Home"));
        hands.Tap("Home");
        if (!IsWon)
        {
            hands.WaitForMap();
        }
    }
}
