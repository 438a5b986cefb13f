using System.Runtime.CompilerServices;

namespace Corvane.Dev.Campaign;

/// <summary>All that the player can do to the game: tap, drag, wait and leave. Talks are read on the way.</summary>
/// <param name="look">Called at every look at the screen.</param>
internal sealed class Hands(Driver game, Action look)
{
    /// <summary>The seconds between two looks at the screen.</summary>
    private const double Glance = 0.2;
    private const double Patience = 30;

    private readonly TutorialPlayer pupil = new(game) { Pressing = _ => look() };

    public bool Sees(string target) => game.Has(target);

    public bool CanTap(string target) => game.CanTap(target);

    /// <summary>Taps each target in turn, as soon as it can be reached.</summary>
    public void Tap(params ReadOnlySpan<string> targets)
    {
        foreach (var target in targets)
        {
            WaitUntil(() => game.CanTap(target), what: target);
            game.Tap(target);
        }
    }

    /// <summary>Scrolls the frontmost list or map to a target, and taps it.</summary>
    public void Pick(string target)
    {
        ReadOn();
        game.ScrollTo(target);
        Tap(target);
    }

    /// <summary>Taps a building until its window is open: a tap may go to its goods, or to a worker who walks by.</summary>
    public void Enter(string building, Component window) => TapUntil(building, () => window.IsActive);

    public void TapUntil(string target, Func<bool> done) => WaitUntil(() =>
    {
        if (!done() && game.CanTap(target))
        {
            game.Tap(target);
        }
        return done();
    }, what: $"taps on {target} to work");

    /// <summary>Drags a slider from its middle to its right end.</summary>
    public void SlideToEnd(string slider) => game.Drag(slider, new Vector2(game.Find<Widget>(slider).Size.X * 0.6f, 0));

    /// <summary>Closes a window that was opened from the map.</summary>
    public void Leave()
    {
        Tap("Close");
        WaitForMap();
    }

    /// <summary>Waits until the map takes taps again, and claims the missions that are done.</summary>
    public void WaitForMap()
    {
        // A talk may open a moment after the home has appeared, so it takes two quiet looks in a row.
        var quietLooks = 0;
        WaitUntil(() => (quietLooks = pupil.IsOnTheMap ? quietLooks + 1 : 0) > 1, what: "the map");
        if (game.CanTap("Mission"))
        {
            game.Tap("Mission");
            WaitForMap();
        }
    }

    public void WaitUntil(Func<bool> done, double atMost = Patience, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0.0; ; waited += Glance)
        {
            ReadOn();
            look();
            if (done())
            {
                return;
            }
            if (waited > atMost)
            {
                throw new DriverException($"Waited {atMost} s in vain for {what}. The screen:\n{game.Tree()}");
            }
            game.Wait(Glance);
        }
    }

    public void ComeBackAfter(TimeSpan absence)
    {
        game.Away(absence);
        WaitForMap();
    }

    /// <summary>Follows the tutorial's hand as far as it leads now, and at least through the first battle.</summary>
    public void FollowTutorial()
    {
        pupil.PlayUntil(() => Progress.IsDone(Talk.Battles));
        pupil.CatchUp();
        WaitForMap();
    }

    private void ReadOn()
    {
        const int LongestReading = 2000;
        for (var pages = 0; pupil.ReadOn(); pages++)
        {
            if (pages > LongestReading)
            {
                throw new DriverException($"The talk never ends. The screen:\n{game.Tree()}");
            }
        }
    }
}
