using System.Globalization;

namespace Corvane.Game.Data;

/// <summary>One tab-separated file: a header row that starts with "id", then rows of the same width.</summary>
public sealed class TableFile
{
    private readonly string path;
    private readonly string[] header;
    private readonly List<(int Line, string[] Cells)> rows = [];

    public TableFile(string path, string text)
    {
        this.path = path;
        var lines = text.Replace("\r\n", "\n").Split('\n');
        header = lines[0].Split('\t');
        if (header.Length < 2 || header[0] != "id")
        {
            throw Malformed(1, "the header must be 'id' followed by the column names");
        }

        var ids = new HashSet<string>();
        for (var line = 2; line <= lines.Length; line++)
        {
            if (lines[line - 1].Length == 0)
            {
                continue;
            }

            var cells = lines[line - 1].Split('\t');
            if (cells.Length != header.Length)
            {
                throw Malformed(line, $"expected {header.Length} cells, found {cells.Length}");
            }

            if (!ids.Add(cells[0]))
            {
                throw Malformed(line, $"id '{cells[0]}' is used twice");
            }

            rows.Add((line, cells));
        }
    }

    /// <summary>Every column after the id, as [row, column].</summary>
    public T[,] Grid<T>() where T : struct, IParsable<T>
    {
        RequireNumberedRows();
        var grid = new T[rows.Count, header.Length - 1];
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 1; column < header.Length; column++)
            {
                grid[row, column - 1] = Number<T>(row, column);
            }
        }

        return grid;
    }

    public T[] Column<T>(string name) where T : struct, IParsable<T>
    {
        RequireNumberedRows();
        var column = ColumnIndex(name);
        return [.. Enumerable.Range(0, rows.Count).Select(row => Number<T>(row, column))];
    }

    /// <summary>A column as it is written.</summary>
    public string[] Words(string name)
    {
        var column = ColumnIndex(name);
        return [.. rows.Select(row => row.Cells[column])];
    }

    /// <summary>The "text" column, with its line breaks restored.</summary>
    public IEnumerable<(int Line, string Id, string Text)> Texts()
    {
        var column = ColumnIndex("text");
        return rows.Select(row => (row.Line, row.Cells[0], row.Cells[column].Replace("\\n", "\n")));
    }

    /// <summary>Ids are row indexes in saves and in other tables, so a gap or a swap must not pass unnoticed.</summary>
    public void RequireNumberedRows()
    {
        for (var row = 0; row < rows.Count; row++)
        {
            if (rows[row].Cells[0] != row.ToString(CultureInfo.InvariantCulture))
            {
                throw Malformed(rows[row].Line, $"expected id {row}, found '{rows[row].Cells[0]}'");
            }
        }
    }

    public InvalidDataException Malformed(int line, string problem) => new($"content/{path}, line {line}: {problem}.");

    private int ColumnIndex(string name)
    {
        var column = Array.IndexOf(header, name);
        return column >= 0 ? column : throw Malformed(1, $"there is no column '{name}'");
    }

    private T Number<T>(int row, int column) where T : struct, IParsable<T>
    {
        var (line, cells) = rows[row];

        // The parser would take a decimal comma for a thousands separator, and "0,5" for 5.
        return !cells[column].Contains(',') && T.TryParse(cells[column], CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(line, $"'{cells[column]}' in column '{header[column]}' is not a number");
    }
}
