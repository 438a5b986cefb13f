using System.Globalization;

namespace Corvane.Game.Data;

/// <summary>Loads the number tables and the five-language text tables of the content folder.</summary>
public static class Tables
{
    /// <summary>The folders below content/text, in the order of the language index.</summary>
    public static IReadOnlyList<string> LanguageFolders { get; } = ["ja", "en", "ko", "zh", "id"];

    /// <summary>Reads tables/<paramref name="name"/>.tsv. The id column is the row index and no part of the result.</summary>
    public static int[,] Ints(string name) => Numbers(name).Grid<int>();

    public static long[,] Longs(string name) => Numbers(name).Grid<long>();

    public static float[,] Floats(string name) => Numbers(name).Grid<float>();

    /// <summary>Reads the one column that the header row calls <paramref name="column"/>.</summary>
    public static int[] IntColumn(string name, string column) => Numbers(name).Column<int>(column);

    public static long[] LongColumn(string name, string column) => Numbers(name).Column<long>(column);

    public static float[] FloatColumn(string name, string column) => Numbers(name).Column<float>(column);

    public static string[] WordColumn(string name, string column) => Numbers(name).Words(column);

    /// <summary>Reads a text table as [row, language].</summary>
    public static string[,] Texts(string name)
    {
        var files = TextFiles(name);
        files[Language.English].RequireNumberedRows();
        var keyed = MergeLanguages(files);
        var texts = new string[keyed.Count, LanguageFolders.Count];
        for (var row = 0; row < keyed.Count; row++)
        {
            var cells = keyed[row.ToString(CultureInfo.InvariantCulture)];
            for (var language = 0; language < cells.Length; language++)
            {
                texts[row, language] = cells[language];
            }
        }

        return texts;
    }

    /// <summary>One language's lines in column 0, followed by the columns of the number table of the same name.</summary>
    public static string[,] Script(string name, int language)
    {
        var (lines, numbers) = (Texts(name), Ints(name));
        var script = new string[numbers.GetLength(0), numbers.GetLength(1) + 1];
        for (var row = 0; row < script.GetLength(0); row++)
        {
            script[row, 0] = lines[row, language];
            for (var column = 1; column < script.GetLength(1); column++)
            {
                script[row, column] = numbers[row, column - 1].ToString(CultureInfo.InvariantCulture);
            }
        }

        return script;
    }

    /// <summary>A number of a <see cref="Script"/>.</summary>
    public static int Number(this string[,] script, int row, int column) =>
        int.Parse(script[row, column], CultureInfo.InvariantCulture);

    /// <summary>The rows of a <see cref="Script"/> that have a number in a column, in order.</summary>
    public static IEnumerable<int> RowsWith(this string[,] script, int column, int number) =>
        Enumerable.Range(0, script.GetLength(0)).Where(row => script.Number(row, column) == number);

    /// <summary>One language's column of a text table.</summary>
    public static string[] TextColumn(string name, int language)
    {
        var texts = Texts(name);
        return [.. Enumerable.Range(0, texts.GetLength(0)).Select(row => texts[row, language])];
    }

    /// <summary>Reads a table of names that are the same in every language, each row split at its blanks.</summary>
    public static string[][] Words(string name) => [.. Numbers(name).Texts().Select(row => row.Text.Split(' '))];

    /// <summary>Reads a text table whose ids are words; each value holds one text a language.</summary>
    public static IReadOnlyDictionary<string, string[]> KeyedTexts(string name) => MergeLanguages(TextFiles(name));

    /// <summary>Joins one table's files, given by language index. Each must have the rows of the English one.</summary>
    public static IReadOnlyDictionary<string, string[]> MergeLanguages(IReadOnlyList<TableFile> files)
    {
        var texts = files[Language.English].Texts().ToDictionary(row => row.Id, _ => new string[files.Count]);
        foreach (var (language, file) in files.Index())
        {
            var lastLine = 1;
            foreach (var (line, id, text) in file.Texts())
            {
                var cells = texts.GetValueOrDefault(id) ?? throw file.Malformed(line, $"the English table has no id '{id}'");
                (cells[language], lastLine) = (text, line);
            }

            if (texts.FirstOrDefault(row => row.Value[language] is null).Key is { } missing)
            {
                throw file.Malformed(lastLine, $"the file ends without the id '{missing}'");
            }
        }

        return texts;
    }

    private static TableFile Numbers(string name) => Read($"tables/{name}.tsv");

    private static TableFile[] TextFiles(string name) => [.. LanguageFolders.Select(folder => Read($"text/{folder}/{name}.tsv"))];

    private static TableFile Read(string path) => new(path, Content.ReadText(path));
}
