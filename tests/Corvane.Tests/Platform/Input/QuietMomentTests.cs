/*
 * Sets a full-width button beneath a covering window and records what the button hears once a
 * click has closed that window. Each test starts with the window open and half a second gone by.
 * Presses made soon after the close are held back: a quick tap is lost, while a long hold or a
 * drag reaches the button late and ends in a cancel.
 */
namespace Corvane.Tests.Platform;

/// <summary>The moment after a window that took every press closes: stray taps go nowhere, holds and drags do.</summary>
public sealed class QuietMomentTests : IDisposable
{
    private readonly Driver game = Driver.Stage(_ => { });
    private readonly List<string> heard = [];
    private readonly Box window;

    public QuietMomentTests()
    {
        var beneath = GoButton("Beneath", "", () => heard.Add("tap")).Wide(400);
        (beneath.Pressed, beneath.Cancelled) = (() => heard.Add("press"), () => heard.Add("cancel"));
        beneath.Dragged = by => heard.Add("drag");
        setting.layers.Windows.Add(beneath);
        // The lambda reads the field when the button is tapped, by which time the assignment is
        // done.
        window = setting.layers.Windows.Add(Cover(Palette.Dim, Transition.Fade,
            GoButton("Close", "", () => window!.SetActive(false)).Wide(400)));
        window.SetActive(true);
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuickTapsAfterTheCloseGoNowhereUntilThePlayerPauses()
    {
        // The first click closes the window and three stray ones follow at 0.3 seconds apart. The
        // last comes about 0.9 seconds after the close and is still dropped, although a pause of
        // 0.5 is enough below, so stray taps have to prolong the moment.
        game.Click(Vector2.Zero, times: 4, spacing: 0.3);
        Assert.False(window.ActiveSelf);
        Assert.Empty(heard);

        game.Wait(0.5).Click(Vector2.Zero);
        Assert.Equal(["press", "tap"], heard);
    }

    [Fact]
    public void AHoldOrADragBegunInTheMomentIsLetThroughButItsReleaseTapsNothing()
    {
        game.Click(Vector2.Zero, spacing: 0.1).HoldAt(Vector2.Zero, 0.7);
        Assert.Equal(["press", "cancel"], heard);

        heard.Clear();
        window.SetActive(true);
        game.Wait(0.5).Click(Vector2.Zero, spacing: 0.1).DragFrom(Vector2.Zero, new Vector2(0, 200));
        // A drag is reported many times along its way; Distinct keeps the first of each kind in
        // order.
        Assert.Equal(["press", "cancel", "drag"], heard.Distinct());
        Assert.DoesNotContain("tap", heard);
    }

    [Fact]
    public void AWindowHiddenAndShownAgainInOneFrameQuietensNothing()
    {
        // The window's state counts as the frame finds it, not at each SetActive call.
        game.Do(() =>
        {
            window.SetActive(false);
            window.SetActive(true);
        }).Frame();
        Assert.False(game.App.DropsPresses);
        game.Do(() => window.SetActive(false)).Frame();
        Assert.True(game.App.DropsPresses);
    }
}
