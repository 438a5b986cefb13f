/*
 * Puts buttons, lists and labels into the window layer of a staged game, then drives them with
 * pointer events or measures their layout. Taps are proved by the names that callbacks add to a
 * list, so an empty list means that nothing was tapped. Text is checked by dividing a laid out
 * height by the line height to get the number of lines. Widgets measured directly need
 * UpdateLayout first, since no frame has run to lay them out.
 */
namespace Corvane.Tests.Platform;

/// <summary>Presses, lists and text, through real pointer events and real fonts.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly Driver game = Driver.Stage(_ => { });
    private readonly List<string> taps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressReachesTheMapOnlyWhereNoWidgetTakesIt()
    {
        var button = Show(GoButton("Go", "", () => taps.Add("go")).Wide(400));
        Assert.False(ReachesTheMap(Vector2.Zero));
        Assert.True(ReachesTheMap(new Vector2(300, 0)));
        // A disabled button still takes the press and keeps it from the map, but adds no second
        // "go".
        button.Enabled = false;
        Assert.False(ReachesTheMap(Vector2.Zero));
        Assert.Equal(["go"], taps);

        bool ReachesTheMap(Vector2 point)
        {
            game.Press(point);
            // Read between press and release, while the press is still new.
            var began = Pointer.Began;
            game.Release(point);
            return began;
        }
    }

    [Fact]
    public void ACoveredButtonOrAPressThatLeavesItIsNoTap()
    {
        Show(GoButton("Go", "", () => taps.Add("go")).Wide(400));
        game.DragFrom(Vector2.Zero, new Vector2(0, 400));
        Show(Cover(Palette.Dim, Transition.Fade)).SetActive(true);

        // Tap looks the button up by name and throws when it can't be reached. TapAt simply
        // presses the point, so the cover has to swallow that one.
        Assert.Throws<DriverException>(() => game.Tap("Go"));
        game.TapAt(Vector2.Zero);
        Assert.Empty(taps);
    }

    [Fact]
    public void ALongListRecyclesItsCellsAndADragOverThemIsNoTap()
    {
        var created = 0;
        var list = Show(CellList(() => new Cell(taps).With(_ => created++),
            (cell, i) => cell.Node.Name = $"Cell {i}", 150, columns: 2).Sized(800, 900));
        list.Reload(200);

        game.Frame().ScrollTo("Cell 199").Tap("Cell 199").Wheel(Vector2.Zero, 500).Tap("Cell 1");
        list.Reload(1);

        Assert.Equal(["Cell 199", "Cell 1"], taps);
        // Six rows of 150 fill the height of 900, which makes 12 cells in two columns. The upper
        // bound leaves two spare rows, far from one cell for each of the 200 entries.
        Assert.InRange(created, 10, 16);
        Assert.False(game.Has("Cell 1"));
    }

    /// <summary>
    /// A line is 42 high and the box 90, so two lines (84) fit and three (126) overflow. The single
    /// long word overflows although its two lines would fit the height.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", 400, 1, false)]
    [InlineData("Upgrade the tavern", 330, 1, false)]
    [InlineData("Upgrade the tavern", 200, 2, false)]
    [InlineData("酒場をアップグレード", 200, 2, false)]
    [InlineData("Upgrade the old tavern by the sea", 200, 3, true)]
    [InlineData("Incomprehensibilities", 200, 2, true)]
    public void TextShrinksThenWrapsAndTellsWhenItCannotFit(string text, float width, int lines, bool overflows)
    {
        var free = Show(Text(text).Wide(width));
        var boxed = Show(Text(text).Sized(width, 90));
        free.UpdateLayout();

        Assert.Equal(lines, (int)Math.Round(free.Size.Y / 42));
        Assert.Equal(overflows, boxed.Overflows);
        Assert.Equal(overflows, Gallery.Inspect(game).Any());
    }

    /// <summary>
    /// The caption has its own line break, which is kept at 340 and given up at 1100, where
    /// everything fits on one line of 55.
    /// </summary>
    [Theory]
    [InlineData(1100, 1)]
    [InlineData(340, 2)]
    public void ACaptionBrokenForANarrowButtonKeepsToOneLineWhereItFits(float width, int lines)
    {
        var button = Show(GoButton("Level up", "Kingdom\nLevel Up", () => { }).WithIcon("castle").Wide(width));
        button.UpdateLayout();
        Assert.Equal(lines, (int)Math.Round(button.Label.Size.Y / 55));
        Assert.False(button.Label.Overflows);
    }

    [Fact]
    public void ARowOfGrowingCardsIsAsTallAsTheTextThatWrapsInItsShare()
    {
        // On its own the first card is wide enough for its name on one line; sharing the row, the name wraps. A wider
        // font than ours does the same to the skill cards of the unit page.
        var row = Show(Row(Card("Placement Ability", "Remove the weak ones"), Card("Personal", "Night")).Wide(760));
        row.UpdateLayout();

        Assert.Empty(Gallery.Inspect(game));
        // The second card's short text needs less room, so equal heights show that it was
        // stretched to match the first.
        Assert.Equal(row.Children.OfType<Widget>().First().Size.Y, row.Children.OfType<Widget>().Last().Size.Y);

        static Widget Card(string kind, string name) => Column(Note(kind).Left(), Text(name).Left()).Spaced(0)
            .Skinned(Skins.Card).Padded(Theme.Gap, 14).Aligned(null, Align.Fill).Growing();
    }

    [Fact]
    public void ALineNeverBeginsWithAClosingMark()
    {
        // Six characters would fill two lines of three, but the full stop takes the third character along to the second.
        var label = Show(Text("あいう。えお", 40).Wrapping().Wide(121));
        label.UpdateLayout();
        // The lines are two characters, then the third with the full stop and one more, then the
        // last. A line is 50 high at size 40.
        Assert.Equal(3, (int)Math.Round(label.Size.Y / 50));
    }

    [Fact]
    public void ThePointerIsMappedThroughTheBarsOfAWideWindow()
    {
        Show(GoButton("Go", "", () => taps.Add("go")).Wide(200).Aligned(Align.End, Align.Start));
        game.App.Resize(2000, 1104);
        // The picture is narrower than the window, so its right edge, where the button sits, lies
        // well inside. The first pixel falls in the bar beside it and the second on the button.
        foreach (var pixel in new[] { new Vector2(1990, 30), new Vector2(1290, 30) })
        {
            game.App.PointerDown(pixel);
            game.App.PointerUp(pixel);
            game.Wait(0.1);
        }
        Assert.Equal(["go"], taps);
    }

    /// <summary>
    /// Returns the widget with its own type, so that a test can go on to measure or change it.
    /// </summary>
    private static T Show<T>(T widget) where T : Widget => setting.layers.Windows.Add(widget);

    private sealed class Cell : Component
    {
        /// <summary>
        /// The name is read at the tap, not when the cell is made, so a recycled cell reports the
        /// entry it shows now.
        /// </summary>
        public Cell(List<string> taps) => Node = Tappable("Cell", () => taps.Add(Node.Name));
    }
}
