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

    /// <summary>Reads a text table as [row, language]. English sets the rows and stands in for missing cells.</summary>
    public static string[,] Texts(string name)
    {
        var files = TextFiles(name);
        files[Language.English]!.RequireNumberedRows();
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

    /// <summary>Reads a text table whose ids are words; each value holds one text a language.</summary>
    public static IReadOnlyDictionary<string, string[]> KeyedTexts(string name) => MergeLanguages(TextFiles(name));

    /// <summary>Joins one table's files, given by language index. Any but the English one may be null or incomplete.</summary>
    public static IReadOnlyDictionary<string, string[]> MergeLanguages(IReadOnlyList<TableFile?> files)
    {
        var texts = files[Language.English]!.Texts()
            .ToDictionary(row => row.Id, row => Enumerable.Repeat(row.Text, files.Count).ToArray());
        for (var language = 0; language < files.Count; language++)
        {
            if (language == Language.English || files[language] is not { } file)
            {
                continue;
            }

            foreach (var (line, id, text) in file.Texts())
            {
                var cells = texts.GetValueOrDefault(id) ?? throw file.Malformed(line, $"the English table has no id '{id}'");
                if (text.Length > 0)
                {
                    cells[language] = text;
                }
            }
        }

        return texts;
    }

    private static TableFile Numbers(string name) => Read($"tables/{name}.tsv");

    private static TableFile?[] TextFiles(string name) =>
    [
        .. LanguageFolders.Select(folder => $"text/{folder}/{name}.tsv")
            .Select((path, language) => language == Language.English || Content.Exists(path) ? Read(path) : null),
    ];

    private static TableFile Read(string path) => new(path, Content.ReadText(path));
}
