/*
 * Decides which mission goes on the plate and which talk opens, at home through CheckTyutoreal and
 * in battle through CheckTyutoreal_Battle. DueMission, DueTalk and the battle check each list
 * pairs of an id and a condition, and FirstUndone returns the first whose condition holds and
 * which Progress does not yet mark as done. The order of the pairs is therefore their priority,
 * and moving one changes what players see next. Talks and missions are looked up by the same
 * IsDone, so their ids share one number space.
 */
using static Corvane.Game.State.GetState;
using static Corvane.Game.State.Progress;

namespace Corvane.Game.Story;

// Which mission and which talk are due. Both ladders are read from the top, and the first rung that holds wins.
public sealed partial class TyutorealControoler
{
    /// <summary>
    /// Stands for no due talk; Open drops it.
    /// </summary>
    private const int NoTalk = -1;
    private const int NoClass = -1;

    /// <summary>The first plot that a conquest opens.</summary>
    private const int ConqueredPlot = 1;

    private static int StageNum => GetState.StageNum;

    private static int LoseCount => Store.GetInt(Keys.LoseCount);

    private static bool CastleUpgraded => GetState.CastleLevel >= 1;

    public void ShowTyutorealPlate(int id) => tyutorealMissionPlate.ShowPlate(id);

    /// <summary>Puts the due mission on the plate at home, and opens the due talk.</summary>
    public void CheckTyutoreal()
    {
        // The plate is cleared first, so a mission that is no longer due does not linger when
        // DueMission finds nothing.
        tyutorealMissionPlate.SetActive(false);
        if (DueMission() is var mission and not Mission.None)
        {
            ShowTyutorealPlate(mission);
        }

        // A conquered kingdom is about to be shown on the world map, and nobody may talk over that.
        if (Store.GetFlag(Keys.KingdomDefeatFlg))
        {
            return;
        }
        var talk = DueTalk();
        Open(talk);
        // DueMission offers WildBattle only after this talk is done, and the talk has only just
        // been opened, so the plate is set here by hand.
        if (talk == Talk.WildBattlesHelp)
        {
            ShowTyutorealPlate(Mission.WildBattle);
        }
    }

    public void CheckTyutoreal_Battle()
    {
        tyutorealMissionPlate.SetActive(false);
        // The two talks about battle types wait until the GoToBattle mission is done; victory and
        // defeat depend only on the current step.
        var fought = IsDone(Mission.GoToBattle);
        Open(FirstUndone(
            (Talk.Battles, fought && GlobalParam.BattleType == BattleKind.Invasion),
            (Talk.WildBattles, fought && GlobalParam.BattleType == BattleKind.Replay),
            (Talk.Victory, GlobalParam.nowStep == GlobalParam.STEP.GAMECLEAR),
            (Talk.Defeat, GlobalParam.nowStep == GlobalParam.STEP.GAMEOVER))
            ?? (IsDone(Talk.MovingGenerals) && GlobalParam.haveUnitNum >= 3 ? Talk.WildBattles : NoTalk));
    }

    /// <summary>A worker class with more workers than one facility holds, or -1.</summary>
    public int CheckNewbuild()
    {
        // One counter per class up to Technology; workers of higher classes are left out by the
        // length check below.
        Span<int> counts = stackalloc int[UnitClass.Technology + 1];
        var crowded = NoClass;

        // Not the shared unit list: that holds only the class that the last window asked for.
        foreach (var unitClass in OwnedUnits().Select(ClassOf))
        {
            if (unitClass < counts.Length && ++counts[unitClass] > SlotGroup.PlotSlots)
            {
                // Overwritten by each further worker past the limit, so when several classes are
                // crowded, the one met last in the unit list is returned.
                crowded = unitClass;
            }
        }
        return crowded;
    }

    /// <summary>
    /// The conditions are evaluated by the caller before this method runs, even those below the
    /// winning pair. Each must therefore be computable at any time, whatever the pairs above it
    /// say.
    /// </summary>
    private static int? FirstUndone(params ReadOnlySpan<(int Id, bool Due)> ladder)
    {
        foreach (var (id, due) in ladder)
        {
            if (due && !IsDone(id))
            {
                return id;
            }
        }
        return null;
    }

    /// <summary>
    /// Conditions with Counter(...) == 1 hold only while the counter stands at exactly one: a talk
    /// not held by then is no longer offered once it moves on. On a new game the Opening pair wins
    /// at once, as its condition is always true.
    /// </summary>
    private static int DueTalk() => FirstUndone(
        (Talk.Opening, true),
        (Talk.HomeAfterDefeat, LoseCount >= 1),
        (Talk.Production,
            IsDone(Mission.AssignFoodWorker) && IsDone(Mission.AssignMaterialWorker) && IsDone(Mission.AssignGoldWorker)),
        (Talk.Research, Counter(Mission.AssignResearcher) == 1),
        (Talk.FacilityUpgrades, Counter(Mission.UpgradeGoldFacility) == 1),
        (Talk.ExplorationsNext, Counter(Mission.Recruit) == 1),
        (Talk.Explorations, IsDone(Mission.Explore)),
        (Talk.Levels, IsDone(Mission.LevelUpUnit)),
        (Talk.TrainingGround, IsDone(Mission.UpgradeTraining)),
        (Talk.TavernLevels, Counter(Mission.UpgradeTavern) == 1),
        (Talk.WildBattlesHelp, StageNum >= 1 && LoseCount >= 2 && GlobalParam.loseFlg),
        (Talk.KingdomLevel, CastleUpgraded),
        (Talk.WorkerRest, GlobalParam.BattlePower >= 300),
        (Talk.WorkerAbilities, StageNum >= 2),
        (Talk.FirstConquest, StageNum >= GameData.StagesPerKingdom),
        (Talk.Hurrying, IsReached(Mission.HurryWorkers)),
        (Talk.ChangingSites, IsDone(Talk.FirstConquest) && Store.GetFlag(Keys.TansakuStartFlg(0))),
        (Talk.CollectingAtCastle, CastleUpgraded && WaitingStockMarks() >= 3)) ?? NoTalk;

    /// <summary>
    /// Counts the active marks after the first element, passing over null entries. Without a ground
    /// controller the answer is 0, which keeps DueTalk from failing where there is no island.
    /// </summary>
    private static int WaitingStockMarks() => setting.groundControoler.Exists()
        ? setting.groundControoler.keepItemMark.Skip(1).Count(mark => mark is { ActiveSelf: true })
        : 0;

    /// <summary>
    /// Compares the smallest of the three stocks with the first cost amount of castle row 0. With
    /// 500 food, 500 materials and 300 gold against a cost of 400, the smallest is 300, so the
    /// answer is no.
    /// </summary>
    private static bool CanPayFirstCastle() =>
        Math.Min(GetHaveItemNum(Item.Food), Math.Min(GetHaveItemNum(Item.Materials), GetHaveItemNum(Item.Gold)))
        >= GameData.CassleDatas[0, CastleCol.CostAmount(0)];

    /// <summary>
    /// The first nine missions form a chain in which each waits for the one before; the later ones
    /// depend on stocks, talks and progress. An IsCounted alternative keeps a mission on the plate
    /// after its stock has been spent: ten tickets used for DesignationDraw fail the ticket test,
    /// but the count still holds. ConquerKingdom is always due until done, so BuildNewFacility can
    /// only follow it. The badge of dungeonWindow is read on every call, so that window must exist
    /// whenever this runs.
    /// </summary>
    private int DueMission() => FirstUndone(
        (Mission.AssignFoodWorker, true),
        (Mission.AssignMaterialWorker, IsDone(Mission.AssignFoodWorker)),
        (Mission.AssignGoldWorker, IsDone(Mission.AssignMaterialWorker)),
        (Mission.BuildResearch, IsDone(Mission.AssignGoldWorker)),
        (Mission.AssignResearcher, IsDone(Mission.BuildResearch)),
        (Mission.UpgradeGoldFacility, IsDone(Mission.AssignResearcher)),
        (Mission.Recruit, IsDone(Mission.UpgradeGoldFacility)),
        (Mission.Explore, IsDone(Mission.Recruit)),
        (Mission.GoToBattle, IsDone(Mission.Explore)),
        (Mission.Equip, GlobalParam.haveItemNum >= 1),
        (Mission.HurryWorkers, IsDone(Talk.Battles)),
        (Mission.UpgradeTraining, GetHaveItemNum(Item.Materials) >= 10 && LoseCount >= 1),
        (Mission.UpgradeTavern, GlobalParam.haveUnitNum >= 6 && GetHaveItemNum(Item.Materials) >= 10 && IsDone(Talk.Duplicates)),
        (Mission.SellEquipment, GlobalParam.haveItemNum >= 21),
        (Mission.StrengthenEquipment, IsDone(Mission.SellEquipment)
            && ((GetHaveItemNum(Item.IronOre) >= 50 && GlobalParam.equipeFlg) || IsCounted(Mission.StrengthenEquipment))),
        (Mission.LevelUpUnit, GetHaveItemNum(Item.Food) >= 10 && IsCounted(Mission.DesignationDraw)),
        (Mission.UnlockTechnology, GetHaveItemNum(Item.Technology) >= 20),
        (Mission.Trade, StageNum >= 2),
        (Mission.ChoosePickUp, GetHaveItemNum(Item.Ticket) >= 5 || IsCounted(Mission.ChoosePickUp)),
        (Mission.DesignationDraw, GetHaveItemNum(Item.Ticket) >= 10 || IsCounted(Mission.DesignationDraw)),
        (Mission.UpgradeCastle, CanPayFirstCastle() || CastleUpgraded),
        (Mission.CollectExploration, setting.dungeonWindow.WarkEndBages[0].ActiveSelf),
        (Mission.WildBattle, IsDone(Talk.WildBattlesHelp)),
        (Mission.ChangeSite, IsDone(Talk.ChangingSites)),
        (Mission.ConquerKingdom, true),

        // Once the plot is built on, only the counter can bring an unclaimed reward back.
        (Mission.BuildNewFacility, IsCounted(Mission.BuildNewFacility)
            || (Store.GetInt(Keys.GroundObj(ConqueredPlot)) == Plot.Empty && CheckNewbuild() != NoClass))) ?? Mission.None;

    private void Open(int talk)
    {
        // CallShowText takes the first row of whatever talk it is given, so NoTalk must not reach
        // it.
        if (talk != NoTalk)
        {
            CallShowText(talk);
        }
    }
}
