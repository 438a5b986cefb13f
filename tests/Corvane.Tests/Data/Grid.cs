/*
 * Copies rows and columns of a two-dimensional table into new arrays, so changing a slice leaves
 * the table alone. Rows is lazy and copies again at each enumeration.
 */
namespace Corvane.Tests.Data;

/// <summary>Slices of a table, for assertions.</summary>
internal static class Grid
{
    public static T[] Row<T>(this T[,] table, int row) =>
        [.. Enumerable.Range(0, table.GetLength(1)).Select(column => table[row, column])];

    public static IEnumerable<T[]> Rows<T>(this T[,] table) => Enumerable.Range(0, table.GetLength(0)).Select(table.Row);

    public static T[] Column<T>(this T[,] table, int column) => [.. table.Rows().Select(row => row[column])];

    public static void AssertHasRow<T>(this T[,] table, int row) => Assert.InRange(row, 0, table.GetLength(0) - 1);
}
