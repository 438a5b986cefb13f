namespace Corvane.Dev.Monkey;

/// <summary>Leaves any screen as a player would who only wants to be back on the map.</summary>
public static class WayHome
{
    private const int MostSteps = 300;

    /// <summary>The controls that lead out or on, the most direct first.</summary>
    private static readonly string[] Exits =
    [
        "No", "Retry", "Close", "Home", "EndButton", "Done", "Return", "Skip", "Next", "Back", "Continue", "Story",
        "Retreat", "Leave", "Start",
    ];

    /// <param name="complaint">What must not be wrong with the map at the end, by default every screen invariant.</param>
    /// <exception cref="DriverException">There is no way out.</exception>
    public static Driver FindWayHome(this Driver game, Func<Glance, string?>? complaint = null)
    {
        complaint ??= Invariants.OfScreen;
        game.World.NetworkIsDown = false;
        for (var step = 0; step < MostSteps; step++)
        {
            var glance = new Glance(game);
            if (glance.IsBareHome && complaint(glance) is null)
            {
                return game;
            }
            var reachable = glance.IsBareHome ? [] : glance.Reachable().ToList();
            var exits = reachable.Where(target => Exits.Contains(target.Name))
                .OrderBy(target => target is Button { Dimmed: true }).ThenBy(target => Array.IndexOf(Exits, target.Name));
            if (exits.FirstOrDefault() is { } exit)
            {
                game.Tap(exit);
            }
            game.Wait(0.5);
        }
        throw new DriverException($"No way leads back to the map. The screen:\n{game.Tree()}");
    }
}
