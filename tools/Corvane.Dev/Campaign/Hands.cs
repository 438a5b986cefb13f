using System.Runtime.CompilerServices;

namespace Corvane.Dev.Campaign;

/// <summary>All that the campaign's player can do to the game: tap, drag, wait and leave. Talks and events are read on the way.</summary>
internal sealed class Hands(Driver game)
{
    /// <summary>The seconds between two looks at the screen.</summary>
    private const double Glance = 0.2;
    private const double Patience = 30;

    /// <summary>The home is up, no window is open and the camera has come to rest.</summary>
    private bool IsOnTheMap => game.SceneName == SceneName.Home && !GlobalParam.dontMapEnableFlg && game.CanTap("Unit");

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

    /// <summary>Taps a building until its window is open: the first tap may go to its goods, or to a worker who walks by.</summary>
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

    public void Drag(string target, Vector2 by) => game.Drag(target, by);

    /// <summary>Closes a window that was opened from the map.</summary>
    public void Leave()
    {
        Tap("Close");
        WaitForMap();
    }

    /// <summary>Waits until the map takes taps again, and claims the missions that are done.</summary>
    public void WaitForMap()
    {
        WaitUntil(() => IsOnTheMap);
        while (game.CanTap("Mission"))
        {
            game.Tap("Mission");
            WaitUntil(() => IsOnTheMap);
        }
    }

    public void WaitUntil(Func<bool> done, double atMost = Patience, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0.0; ; waited += Glance)
        {
            ReadOn();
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

    private void ReadOn()
    {
        const int LongestReading = 2000;
        for (var taps = 0; taps < LongestReading && PageToTurn() is { } page; taps++)
        {
            _ = game.CanTap(page) ? game.Tap(page) : game.Wait(Glance);
        }
    }

    private static string? PageToTurn() =>
        setting.tyutorealControoler is { tyutorealFlg: true } ? "Talk" : setting.unitTalkWindow is { IsPlaying: true } ? "Story" : null;
}
