/*
 * Measuring and arranging both gather the children in flow anew, then go through them a row at a
 * time, with MeasureRow giving each row's size. Measuring asks for enough width to give every
 * column the widest cell's; arranging shares out the room it gets. The loops advance by the column
 * count, which must be positive.
 */
namespace Corvane.Platform.Widgets;

/// <summary>Children in columns of equal width, row by row from the top. A row is as high as its highest child.</summary>
public sealed class GridBox(int columns, params ReadOnlySpan<Node> children) : Box(children)
{
    private readonly List<Widget> cells = [];

    public float Gap { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        CollectCells();
        float widest = 0, height = 0;
        for (var first = 0; first < cells.Count; first += columns)
        {
            var row = MeasureRow(first, CellWidth(maxWidth));
            (widest, height) = (Math.Max(widest, row.X), height + row.Y + (first > 0 ? Gap : 0));
        }
        // The reverse of CellWidth: a widest cell of 80 in 3 columns with gap 10 asks for 260.
        return new Vector2(widest * columns + Gap * (columns - 1), height);
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        CollectCells();
        var width = CellWidth(room.X);
        var corner = centre + new Vector2(-room.X, room.Y) / 2;
        Overflows = false;
        for (var first = 0; first < cells.Count; first += columns)
        {
            var row = MeasureRow(first, width);
            // One unit of slack: in a column of 100, a cell measuring 100.8 passes and 101.5
            // overflows.
            Overflows |= row.X > width + 1;
            for (var i = first; i < Math.Min(first + columns, cells.Count); i++)
            {
                var middle = corner + new Vector2((i - first) * (width + Gap) + width / 2, -row.Y / 2);
                cells[i].Place(middle, new Vector2(width, row.Y), Align.Fill, Align.Fill);
            }
            // Y grows upward, so each row lowers the corner.
            corner.Y -= row.Y + Gap;
        }
    }

    private float CellWidth(float width) => (width - Gap * (columns - 1)) / columns;

    private Vector2 MeasureRow(int first, float cellWidth)
    {
        var largest = Vector2.Zero;
        // The last row may be short: 7 cells in 3 columns leave it one.
        for (var i = first; i < Math.Min(first + columns, cells.Count); i++)
        {
            largest = Vector2.Max(largest, cells[i].Measure(cellWidth));
        }
        return largest;
    }

    private void CollectCells()
    {
        cells.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is { } cell)
            {
                cells.Add(cell);
            }
        }
    }
}
