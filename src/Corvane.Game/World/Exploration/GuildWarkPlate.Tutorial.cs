/*
 * Moves the tutorial's pointing hands on the plate and counts the player's departures and
 * collections towards missions. ShowPointers sets the hands from the current mission, the shown
 * site and its state each time the plate is drawn. The Count methods run after that redraw, so
 * that ShowCounted can put out a hand the redraw has just lit.
 */
using Corvane.Game.Story;

namespace Corvane.Game.World;

// The three missions that play on the plate: the first departure, the first collection, and the move to the second site.
public sealed partial class GuildWarkPlate
{
    private const int FirstSite = 0, SecondSite = 1;

    private static TyutorealControoler Tutorial => setting.tyutorealControoler;

    private static int CurrentMission => Tutorial.tyutorealMissionPlate.tmpID;

    /// <summary>Once the first site's party is home, the hand leads out of its plate and on to the second site.</summary>
    public void CheckTyutorealHand()
    {
        // Recall calls this after its redraw, because ShowPointers switches the CloseSite hand
        // off.
        if (CurrentMission == Mission.ChangeSite && warkID == FirstSite && !Sites.IsRunning(FirstSite))
        {
            Point(HomeHint.CloseSite, true);
            Point(HomeHint.SecondSite, true);
        }
    }

    private static void Point(int pointer, bool shown) => Tutorial.tyutorealHand[pointer].SetActive(shown);

    private static void ShowCounted(int mission)
    {
        Tutorial.ShowTyutorealPlate(mission);
        Point(HomeHint.SiteAction, false);
    }

    private static void CountCollection()
    {
        if (Progress.CountFirst(Mission.CollectExploration))
        {
            ShowCounted(Mission.CollectExploration);
            Tutorial.CallShowText(Talk.ExplorationFinds);
        }
    }

    private void CountDeparture()
    {
        // A departure counts for one mission at most: the move to the second site is looked at
        // only when the Explore mission did not take it.
        if (Progress.CountUnclaimed(Mission.Explore))
        {
            ShowCounted(Mission.Explore);
            if (!Progress.IsDone(Talk.Explorations))
            {
                Tutorial.CallShowText(Talk.Explorations);
            }
        }
        else if (warkID == SecondSite && Progress.CountFirst(Mission.ChangeSite))
        {
            ShowCounted(Mission.ChangeSite);
        }
    }

    private void PointAfterAssignment(int unitID)
    {
        if (CurrentMission == Mission.ChangeSite && warkID == SecondSite)
        {
            // Picking a slot's present member takes it out, so the unit's site is read back after
            // the assignment instead of being assumed.
            Point(HomeHint.SiteAction, GetState.GetUnitSite(unitID) == SecondSite);
        }
    }

    private void ShowPointers()
    {
        Point(HomeHint.Site, false);
        Point(HomeHint.CloseSite, false);
        var running = Sites.IsRunning(warkID);
        // Looks at the first two slots only: [-1, 5, -1, -1] counts as staffed.
        var staffed = Roster.Members(warkID) is not [-1, -1, ..];
        switch (CurrentMission)
        {
            case Mission.ChangeSite when warkID == FirstSite:
                Point(HomeHint.MemberSlot, false);
                Point(HomeHint.SiteAction, running);
                break;
            case Mission.ChangeSite when warkID == SecondSite && !running:
                // Until the first site's party is home both hands stay off. After that just one
                // shows: the slot while nobody is placed, then the action button.
                var firstIsHome = !Sites.IsRunning(FirstSite);
                Point(HomeHint.MemberSlot, firstIsHome && !staffed);
                Point(HomeHint.SiteAction, firstIsHome && staffed);
                break;
            case Mission.CollectExploration:
                Point(HomeHint.SiteAction, running && SecondsLeft <= 0);
                break;
            default:
                // Also reached in the ChangeSite mission when the second site is running or
                // another site is shown; the hand then goes off, as the mission is not Explore.
                Point(HomeHint.SiteAction, CurrentMission == Mission.Explore && staffed);
                break;
        }
    }
}
