/*
 * Works the tavern window by tapping its labels through the hands: gold goes first, then whatever
 * can be claimed, and tickets only once the designation mission is counted. The number of draws
 * comes from the stock and the saved tavern level, not from the screen. Before each ticket draw
 * the pick-up slots are matched to the wishes, which the draw before may have changed.
 */
using Corvane.Game.Units;
using static Corvane.Dev.Campaign.Realm;

namespace Corvane.Dev.Campaign;

/// <summary>Turns gold and tickets into new units and into the growth material of those already owned.</summary>
internal sealed class Tavern(Hands hands)
{
    private static GatyaControoler Window => setting.homeControoler.gatyaControoler;

    /// <summary>
    /// Whole draws only: 2,350 gold at a cost of 100 gives 23.
    /// </summary>
    private static long Draws =>
        Spendable(Item.Gold) / GameData.SakabaUpGreadItemNum[Store.GetInt(Keys.SakabaLevel), TavernCol.DrawCost];

    /// <summary>
    /// Read from the store on each access, so a slot that was just refilled shows its new unit.
    /// </summary>
    private static int[] PickUps =>
        [.. Enumerable.Range(0, GatyaControoler.PickUpSlots).Select(slot => Store.GetInt(Keys.PremiamUnit(slot)))];

    public void Recruit()
    {
        if (Draws <= 0 && !setting.aDController.CheckShowAdButtonEnable2())
        {
            return;
        }
        hands.Enter("Tavern", Window);
        SpendGold();
        if (Progress.IsCounted(Mission.DesignationDraw))
        {
            SpendTickets();
        }
        hands.Leave();
    }

    /// <summary>Those who are missing come first, then the generals, then the rare, whose levels count the most.</summary>
    private static int[] Wishes() =>
    [
        .. Enumerable.Range(0, GetState.RarityCount).Select(UnitData.RecruitPool)
            .SelectMany(pool => Enumerable.Range(0, pool.GetLength(0))
                .Where(row => GetState.CanRecruit(pool, row)).Select(row => pool[row, RecruitCol.Unit]))
            .OrderBy(unit => (GetState.IsOwned(unit), UnitLevels.IsAtMax(unit), -GetState.RarityOf(unit),
                GetState.ClassOf(unit) != UnitClass.General, GetState.GetUnitLevel(unit)))
            .Take(GatyaControoler.PickUpSlots),
    ];

    private void SpendGold()
    {
        // Counted beforehand, since the workers bring in more gold during the reveals.
        var (batches, singles) = Math.DivRem(Draws, GatyaControoler.BatchSize);
        for (; batches > 0; batches--)
        {
            hands.Tap("Recruit 10", "Reveal/Skip", "Summary/Done");
        }
        for (; singles > 0; singles--)
        {
            hands.Tap("Recruit 1", "Reveal/Back");
        }
        while (hands.CanTap("Claim"))
        {
            hands.Tap("Claim");
        }
    }

    private void SpendTickets()
    {
        hands.Tap("Designated");
        // Taken before the stock is counted below, so that these tickets are spent on this visit
        // too.
        if (hands.CanTap("Free tickets"))
        {
            hands.Tap("Free tickets");
        }
        for (var draws = Stock(Item.Ticket) / GatyaControoler.TicketsPerDraw; draws > 0; draws--)
        {
            ChoosePickUps();
            hands.Tap("Designate", "Reveal/Back");
        }
    }

    private void ChoosePickUps()
    {
        var wishes = Wishes();
        foreach (var wish in wishes.Except(PickUps))
        {
            // Replaces the first slot whose unit is not wished for: with slots 5, 8, 9 and wishes
            // 8, 2, 9, unit 2 goes into "Pick-up 1". The slots are read again for each wish, so
            // the next one finds the next unwanted unit.
            hands.Tap($"Pick-up {Array.FindIndex(PickUps, unit => !wishes.Contains(unit)) + 1}");
            hands.Pick($"Unit {wish}");
        }
    }
}
