/*
 * Plays one round of the exploration tab by taps: finished sites are collected, the sites worth
 * holding are chosen, running parties elsewhere are stopped, and explorers fill the empty slots.
 * Stopping comes before sending, so that those explorers can be handed out again. Nothing is kept
 * between visits; each choice is read from the game's present state.
 */
using Corvane.Game.World;

namespace Corvane.Dev.Campaign;

/// <summary>Collects the parties' finds, and keeps them at the sites that still hide artifacts, the farthest first.</summary>
internal sealed class Exploration(Hands hands)
{
    private static IEnumerable<int> OpenSites => Enumerable.Range(0, Sites.Unlocked);

    private static IEnumerable<int> Explorers => Realm.Units(UnitClass.Explorer);

    public void Visit()
    {
        hands.Tap("Map", "Exploration tab");
        foreach (var site in OpenSites.Where(site => hands.Sees($"Site {site}/Finished")))
        {
            Collect(site);
        }
        var wanted = WantedSites();
        foreach (var site in OpenSites.Except(wanted).Where(Sites.IsRunning))
        {
            hands.Pick($"Site {site}");
            hands.Tap("Site action", "Close");
        }
        foreach (var site in wanted)
        {
            // The query is lazy and runs afresh in each Send, so explorers just placed at one
            // wanted site are not offered to the next.
            Send(site, Explorers.Where(unit => !wanted.Contains(GetState.GetUnitSite(unit))));
        }
        hands.Leave();
    }

    /// <summary>As many sites as it takes to give every explorer a place.</summary>
    private static List<int> WantedSites()
    {
        var placeless = Explorers.Count();
        List<int> wanted = [];
        // True sorts above false, then the higher number wins. The loop lowers the count that
        // TakeWhile tests: 5 explorers and sites of 3 slots give 5, 2, -1, so two sites.
        foreach (var site in OpenSites.OrderByDescending(site => (HidesArtifacts(site), site)).TakeWhile(_ => placeless > 0))
        {
            wanted.Add(site);
            placeless -= Sites.Slots(site);
        }
        return wanted;
    }

    private static bool HidesArtifacts(int site) =>
        Sites.Artifacts(site).Any(find => Store.GetInt(Keys.HaveArtifact(find.Artifact)) == 0);

    private void Collect(int site)
    {
        hands.Pick($"Site {site}");
        hands.WaitUntil(() =>
        {
            if (Array.Find(["Next", "Again", "Close"], hands.CanTap) is { } button && setting.tansakuResultWindow.IsActive)
            {
                hands.Tap(button);
            }
            return !setting.tansakuResultWindow.IsActive;
        });
    }

    private void Send(int site, IEnumerable<int> available)
    {
        var members = SiteRoster.Explorers.Members(site);
        var joining = Enumerable.Range(0, Sites.Slots(site)).Where(slot => members[slot] == -1).Zip(available).ToList();
        // With nobody to join, a site that stands still but has members goes on, because its party
        // must be started again.
        if (joining.Count == 0 && (Sites.IsRunning(site) || !SiteRoster.Explorers.HasMembers(site)))
        {
            return;
        }
        hands.Pick($"Site {site}");
        if (Sites.IsRunning(site))
        {
            hands.Tap("Site action");
        }
        foreach (var (slot, unit) in joining)
        {
            hands.Tap($"Member {slot}");
            hands.Pick($"Unit {unit}");
        }
        hands.Tap("Site action", "Close");
    }
}
