namespace Corvane.Platform.Widgets;

/// <summary>A scrolling list or grid of equal cells that keeps only those in view, and refills them as they come round.</summary>
public sealed class RecyclingList<TCell> : ScrollView where TCell : Component
{
    private readonly Func<TCell> create;
    private readonly Action<TCell, int> fill;
    private readonly int columns;
    private readonly float rowHeight;
    private readonly float gap;
    private readonly List<(TCell Cell, int Index)> cells = [];
    private int count;

    /// <param name="create">Makes a cell, whose node must be a widget.</param>
    /// <param name="fill">Shows the entry of an index in a cell.</param>
    public RecyclingList(Func<TCell> create, Action<TCell, int> fill, float rowHeight, int columns = 1, float gap = 16)
        : base(new Box())
    {
        (this.create, this.fill, this.rowHeight, this.columns, this.gap) = (create, fill, rowHeight, columns, gap);
        Attach(new Refiller(this));
    }

    /// <summary>Sets the number of entries and fills the cells in view anew, keeping the scroll position.</summary>
    public void Reload(int entries)
    {
        count = entries;
        Content.Height = Math.Max(0, (count + columns - 1) / columns * (rowHeight + gap) - gap);
        Refill(all: true);
    }

    /// <summary>Moves so that an entry's row is at the top.</summary>
    public void ScrollTo(int index) => Offset = new Vector2(0, index / columns * (rowHeight + gap));

    private void Refill(bool all)
    {
        UpdateLayout();
        var pitch = new Vector2((Content.Size.X + gap) / columns, rowHeight + gap);
        var first = (int)(Math.Max(0, Offset.Y - Padding.Top) / pitch.Y) * columns;
        var needed = Math.Min(count, ((int)(Size.Y / pitch.Y) + 2) * columns);
        while (cells.Count < needed)
        {
            cells.Add((Content.Spawn(create()), -1));
        }
        for (var slot = 0; slot < cells.Count; slot++)
        {
            // An entry keeps its cell for as long as it stays in view.
            var index = first + ((slot - first) % cells.Count + cells.Count) % cells.Count;
            var (cell, shown) = cells[slot];
            var widget = (Widget)cell.Node;
            widget.SetActive(index < count);
            (widget.AlignX, widget.AlignY, widget.Width, widget.Height) =
                (Align.Start, Align.Start, Math.Max(0, pitch.X - gap), rowHeight);
            widget.Position = new Vector2(index % columns, -(index / columns)) * pitch;
            cells[slot] = (cell, index);
            if (index < count && (all || index != shown))
            {
                fill(cell, index);
            }
        }
    }

    private sealed class Refiller(RecyclingList<TCell> list) : Component
    {
        protected override void LateUpdate() => list.Refill(all: false);
    }
}
