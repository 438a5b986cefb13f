/*
 * Turns a mission number into the pointers that lead the player to it. Show first asks MapTarget
 * for a place on the island, then switches on the window pointers listed by Pointers, and last
 * handles the missions that need the tavern's own pointers or a further call. It only switches
 * pointers on, so hiding them is left to others, such as TyutorealControoler.HideHands.
 */
using static Corvane.Game.Home.GroundControoler;

namespace Corvane.Game.Story;

/// <summary>Where the hand leads the player for each unfinished mission at home.</summary>
internal static class MissionHints
{
    // The plots, by their position.
    private const int NewPlot = 1, Apiary = 2, Sawmill = 3, Academy = 6, GeneralStore = 7;

    // The tavern's own pointers.
    private const int TavernDraw = 0, TavernUpgrade = 1;

    /// <summary>
    /// A mission may use several of these steps: UpgradeTraining gets both a hand on the island and
    /// the TrainingUpgrade pointer, while a mission found in none of them shows nothing.
    /// </summary>
    public static void Show(int mission)
    {
        // Without a ground controller there is no island to point at, but the window pointers
        // below are still set.
        if (MapTarget(mission) is { } target && setting.groundControoler.Exists())
        {
            setting.groundControoler.ShowTyutrealHand(target);
        }
        foreach (var pointer in Pointers(mission))
        {
            setting.tyutorealControoler.tyutorealHand[pointer].SetActive(true);
        }
        switch (mission)
        {
            case Mission.Recruit:
                setting.homeControoler.gatyaControoler.tyutorealHand[TavernDraw].SetActive(true);
                break;
            case Mission.UpgradeTavern:
                var tavern = setting.homeControoler.gatyaControoler;
                tavern.tyutorealHand[TavernUpgrade].SetActive(true);
                // An open tavern redraws its buttons at once, as the pointer was switched on just
                // before.
                if (tavern.IsActive)
                {
                    tavern.ShowGatyaButtons();
                }
                break;
            case Mission.Trade:
                setting.homeControoler.CheckEkkennEventTime();
                break;
        }
    }

    /// <summary>
    /// Null means that the mission has no place on the island. Positive plot positions and the
    /// PointAt values share this one number, which ShowTyutrealHand takes.
    /// </summary>
    private static int? MapTarget(int mission) => mission switch
    {
        Mission.AssignFoodWorker or Mission.HurryWorkers => Apiary,
        Mission.AssignMaterialWorker => Sawmill,
        Mission.AssignGoldWorker or Mission.UpgradeGoldFacility => GeneralStore,
        Mission.BuildResearch or Mission.AssignResearcher => Academy,
        Mission.Recruit or Mission.UpgradeTavern or Mission.ChoosePickUp or Mission.DesignationDraw => PointAtTavern,
        Mission.UpgradeTraining => PointAtTrainingGround,
        Mission.UpgradeCastle => PointAtCastle,
        Mission.BuildNewFacility => NewPlot,
        _ => null,
    };

    /// <summary>
    /// Pointers along the whole route are switched on together, so each control on the way already
    /// shows its hand when the player reaches it. GoToBattle, for example, lights WorldMap and
    /// Sortie.
    /// </summary>
    private static int[] Pointers(int mission) => mission switch
    {
        Mission.Explore => [HomeHint.WorldMap, HomeHint.ExplorationTab, HomeHint.Site, HomeHint.MemberSlot],
        Mission.GoToBattle => [HomeHint.WorldMap, HomeHint.Sortie],
        Mission.LevelUpUnit => [HomeHint.UnitMenu, HomeHint.LevelUp],
        Mission.Equip => [HomeHint.UnitMenu, HomeHint.EquipmentSlot],
        Mission.UpgradeTraining => [HomeHint.TrainingUpgrade],
        Mission.SellEquipment => [HomeHint.Treasury, HomeHint.SellOrStrengthen],
        Mission.StrengthenEquipment => [HomeHint.UnitMenu, HomeHint.EquipmentSlot, HomeHint.SellOrStrengthen],
        Mission.UnlockTechnology => [HomeHint.ResearchMenu, HomeHint.ResearchNode, HomeHint.ResearchUnlock],
        Mission.Trade => [HomeHint.Trade],
        Mission.ChoosePickUp => [HomeHint.PickUpSlot],
        Mission.DesignationDraw => [HomeHint.DesignationDraw],
        Mission.UpgradeCastle => [HomeHint.CastleUpgrade],
        Mission.CollectExploration or Mission.ChangeSite => [HomeHint.WorldMap, HomeHint.ExplorationTab, HomeHint.Site],
        Mission.WildBattle => [HomeHint.WorldMap, HomeHint.Stage, HomeHint.Sortie],
        _ => [],
    };
}
