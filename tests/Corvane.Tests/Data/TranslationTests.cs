/*
 * Runs text rules over the language tables and the story. Most tests hand AssertNone a predicate
 * that says when a text is wrong; it walks the keyed tables and the story lines, pairs each text
 * with its English counterpart and lists the offenders in one failure message. Two tests build
 * their own lists, because they compare texts through the Japanese original instead. Language
 * numbers index the folders, the merged texts and the columns of Realms alike, so these must keep
 * the same order. The regular expressions at the end define what counts as a tag, a placeholder, a
 * word or a Korean particle.
 */
using System.Text.RegularExpressions;

namespace Corvane.Tests.Data;

/// <summary>Holds every text of the four translations against the English one.</summary>
public sealed partial class TranslationTests
{
    private const string English = "text/en/";

    /// <summary>What East Asian games customarily leave in Latin letters, and the game's name.</summary>
    private static readonly string[] Untranslated =
        ["HP", "Lv", "No", "BGM", "SE", "ON", "OFF", "MAX", "Level", "HAHA", "Corvane"];

    /// <summary>Words that Indonesian shares with English, and that stand alone as a text.</summary>
    private static readonly string[] SharedWithIndonesian =
        ["ATK", "DEF", "Unit", "Total", "Bonus", "Bank", "Orc", "Goblin", "Lamia", "Medusa", "Spriggan", "Salamander", "Oh"];

    /// <summary>
    /// English is left out because comparing it with itself proves nothing; tests that also judge a
    /// text alone add it with their own InlineData.
    /// </summary>
    public static TheoryData<int> Translations => [Language.Japanese, Language.Korean, Language.Chinese, Language.Indonesian];

    [Fact]
    public void EveryLanguageHasTheSameTables()
    {
        // The names are sorted, so the comparison does not depend on the order in which the paths
        // are listed.
        var tables = Tables.LanguageFolders.Select(folder => TableNames($"text/{folder}/").Order().ToList()).ToList();
        Assert.All(tables, names => Assert.Equal(tables[Language.English], names));
    }

    /// <summary>
    /// Placeholders are compared as sets: a translation may reorder or repeat {0}, but may not drop
    /// it or bring in a new one. For English only the tag check can fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translations))]
    [InlineData(Language.English)]
    public void TagsAreBalancedAndPlaceholdersMatch(int language) => AssertNone(language, (english, text) =>
        !IsBalanced(text) || !Placeholders(english).SetEquals(Placeholders(text)));

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATextIsThereExactlyWhereEnglishHasOne(int language) => AssertNone(language, (english, text) =>
        IsBlank(english) != IsBlank(text));

    /// <summary>
    /// Each pattern matches characters that must not occur. English and Indonesian allow only the
    /// two listed ranges. The katakana range ends at U+30FA, so the middle dot and the long vowel
    /// mark just after it are not reported in Korean or Chinese. The Chinese pattern also names
    /// some simplified characters, since the texts use traditional ones.
    /// </summary>
    [Theory]
    [InlineData(Language.English, @"[^\u0000-\u024F\u2000-\u27FF]")]
    [InlineData(Language.Indonesian, @"[^\u0000-\u024F\u2000-\u27FF]")]
    [InlineData(Language.Japanese, @"\p{IsHangulSyllables}")]
    [InlineData(Language.Korean, @"[\p{IsHiragana}\u30A1-\u30FA\p{IsCJKUnifiedIdeographs}]")]
    [InlineData(Language.Chinese, @"[\p{IsHiragana}\u30A1-\u30FA\p{IsHangulSyllables}这们说为会时个来对国过还发经长战级动]")]
    public void NoForeignScriptHasCreptIn(int language, string foreign) =>
        AssertNone(language, (_, text) => Regex.IsMatch(text, foreign));

    /// <summary>
    /// The comparison is case-sensitive, so "MAX" passes and "Max" is reported. A single Latin
    /// letter passes, as Word needs at least two.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Chinese)]
    public void NoEnglishWordIsLeftInAnEastAsianText(int language) => AssertNone(language, (_, text) =>
        Words(text).Except(Untranslated).Any());

    [Theory]
    [MemberData(nameof(Translations))]
    [InlineData(Language.English)]
    public void EveryLevelIsWrittenInTheStyleOfItsLanguage(int language) => AssertNone(language, (_, text) =>
        LevelStyle.Slips(text, language).Any());

    /// <summary>
    /// A Korean particle takes its form from the last sound of the word before it, so it cannot follow a name that is filled
    /// in later, nor stand as both forms at once.
    /// </summary>
    [Fact]
    public void NoKoreanParticleHangsOnANameFilledInLater() => AssertNone(Language.Korean, (_, text) =>
        KoreanParticle().IsMatch(Tag().Replace(text, "")));

    /// <summary>
    /// The first condition finds a text left wholly in English, apart from words on the two lists.
    /// The second finds one that is partly translated, by common English words in lower case, even
    /// where the rest differs from the English text.
    /// </summary>
    [Fact]
    public void NoIndonesianTextIsStillTheEnglishOne() => AssertNone(Language.Indonesian, (english, text) =>
        (text == english && Words(text).Except(Untranslated).Except(SharedWithIndonesian).Any())
        || Words(text).Intersect(["the", "and", "you", "with", "of"]).Any());

    /// <summary>The realms' names in the five languages, as the glossaries spell them.</summary>
    private static readonly string[][] Realms =
    [
        ["ヒスパイア", "Hispaia", "히스파이아", "希斯派亞", "Hispaia"],
        ["ジャハーン", "Jahaan", "자한", "賈罕", "Jahaan"],
        ["アステラ", "Astera", "아스테라", "阿斯特拉", "Astera"],
        ["マルセナ", "Marsena", "마르세나", "馬爾塞納", "Marsena"],
        ["ザブルヘム", "Zabulhem", "자불헴", "札布爾海姆", "Zabulhem"],
        ["ホルンランド", "Hornland", "혼랜드", "霍恩蘭", "Hornland"],
        ["ロイゼン", "Roysen", "로이센", "羅伊森", "Roysen"],
        ["アズマ", "Azuma", "아즈마", "阿茲瑪", "Azuma"],
        ["セイラン", "Seiran", "세이란", "青嵐", "Seiran"],
        ["ヘルヴェザ", "Helveza", "헬베자", "赫爾維薩", "Helveza"],
        ["ジャスティア", "Justia", "유스티아", "尤斯提亞", "Justia"],
    ];

    /// <summary>
    /// The tables whose English words are the game's own names and terms, kept as they were first written even where two
    /// tables disagree ("Kingdom of Hispaia" but "Hispaya Plains", a "Treasure Chest" artifact among "Treasure chest" finds).
    /// The one-spelling checks below hold for every other text: the talks, the help pages, the story and the translations.
    /// </summary>
    private static readonly HashSet<string> EnglishAsWritten =
    [
        "archer-names", "artifact-names", "effect-names", "equipment-names", "facility-names", "help-titles", "interface",
        "kingdom-names", "missions", "personal-ability-names", "placement-ability-descriptions", "placement-ability-names",
        "resource-names", "site-names", "skill-descriptions", "skill-names", "soldier-names", "stage-names", "talk-speakers",
        "technology-names", "treasure-names", "unit-names", "work-texts",
    ];

    [Fact]
    public void OneJapaneseTextHasOneTranslationInEachLanguage()
    {
        // Blank Japanese cells are left out, or all of them would form one group and their
        // translations would be compared with each other.
        var cells = TableNames(English)
            .SelectMany(table => Tables.KeyedTexts(table)
                .Select(row => (Table: table, Place: $"{table} {row.Key}", Texts: row.Value)))
            .Where(cell => !IsBlank(cell.Texts[Language.Japanese]))
            .ToList();
        // For each Japanese text and each language the distinct translations are counted, and more
        // than one is a split. Tables in EnglishAsWritten are dropped from the English column
        // only, so their translations are still compared.
        var split = cells.GroupBy(cell => cell.Texts[Language.Japanese])
            .SelectMany(group => Enumerable.Range(0, Tables.LanguageFolders.Count)
                .Select(language => (Language: language, Cells: group.Where(cell => !IsAsWritten(cell.Table, language)).ToList()))
                .Where(column => column.Cells.Select(cell => cell.Texts[column.Language]).Distinct().Count() > 1)
                .Select(column => $"{Tables.LanguageFolders[column.Language]} {group.Key}: " +
                    string.Join(" / ", column.Cells.Select(cell => $"{cell.Place} \"{cell.Texts[column.Language]}\""))))
            .ToList();
        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    [InlineData(Language.English)]
    public void ARealmIsSpeltOneWayWhereverTheJapaneseNamesIt(int language)
    {
        var japaneseStory = Story(Language.Japanese);
        var story = Story(language);
        // Story lines are matched by position and table rows by key, so row n of the story must be
        // the same line in both languages.
        var rows = TableNames(English).Where(table => !IsAsWritten(table, language)).SelectMany(table => Tables.KeyedTexts(table)
                .Select(row => (Place: $"{table} {row.Key}", Japanese: row.Value[Language.Japanese], Text: row.Value[language])))
            .Concat(story.Select((line, row) => (Place: $"story {row}", Japanese: japaneseStory[row], Text: line)));
        // The check runs one way: where the Japanese contains a realm's name, the text must
        // contain that realm's spelling in its own language. A realm named only in the translation
        // is not reported.
        var wrong = rows.SelectMany(row => Realms
                .Where(realm => row.Japanese.Contains(realm[Language.Japanese], StringComparison.Ordinal)
                    && !row.Text.Contains(realm[language], StringComparison.Ordinal))
                .Select(realm => $"{row.Place} lacks {realm[language]}: {row.Text.ReplaceLineEndings(" ")}"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    private static bool IsAsWritten(string table, int language) =>
        language == Language.English && EnglishAsWritten.Contains(table);

    /// <summary>
    /// The predicate receives the English text first and the text under test second, and returns
    /// true for a fault. Faults are gathered before asserting, so one run shows them all.
    /// </summary>
    private static void AssertNone(int language, Func<string, string, bool> isWrong)
    {
        var (englishStory, story) = (Story(Language.English), Story(language));
        // Checked before the lines are paired, because a longer translation would run past the end
        // of the English story.
        Assert.Equal(englishStory.Length, story.Length);
        var wrong = TableNames(English)
            .SelectMany(table => Tables.KeyedTexts(table)
                .Select(row => (Place: $"{table} {row.Key}", English: row.Value[Language.English], Text: row.Value[language])))
            .Concat(story.Select((line, row) => (Place: $"story {row}", English: englishStory[row], Text: line)))
            .Where(cell => isWrong(cell.English, cell.Text))
            .Select(cell => $"{cell.Place}: {cell.Text.ReplaceLineEndings(" ")}").ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    private static string[] Story(int language) => StoryText.Split(Content.ReadText(StoryText.PathOf(language)));

    private static IEnumerable<string> TableNames(string folder) => Content.Paths
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal) && path.EndsWith(".tsv", StringComparison.Ordinal))
        .Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// The NoLine marker counts as blank, so it and an empty cell are treated alike.
    /// </summary>
    private static bool IsBlank(string text) => text.Trim() is "" or TextData.NoLine;

    /// <summary>
    /// Keeps the open tags on a stack, so nesting matters as well as number: in
    /// "&lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt;" the closing b meets i on top and the text fails. A
    /// closing tag with nothing open fails too, as does a tag left open at the end.
    /// </summary>
    private static bool IsBalanced(string text)
    {
        var open = new Stack<string>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Value[1] != '/')
            {
                open.Push(tag.Groups[1].Value);
            }
            else if (!open.TryPop(out var name) || name != tag.Groups[1].Value)
            {
                return false;
            }
        }
        return open.Count == 0;
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Tags become spaces so that their names are not taken for words and the words on either side
    /// do not run together.
    /// </summary>
    private static IEnumerable<string> Words(string text) => Word().Matches(Tag().Replace(text, " ")).Select(word => word.Value);

    /// <summary>
    /// The group captures the bare name without attributes, so "&lt;size=30&gt;" and
    /// "&lt;/size&gt;" both give size.
    /// </summary>
    [GeneratedRegex("</?([a-z]+)[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The first half finds bracketed forms such as "(으)로", the second a particle after a
    /// placeholder, with or without a space. The lookahead lets longer words through: "{0}은 "
    /// matches, but "{0}이벤트" does not, because another Hangul syllable follows.
    /// </summary>
    [GeneratedRegex(@"\((이|가|을|를|은|는|과|와|으)\)|\{\d+\}\s*(이|가|을|를|은|는|과|와)(?![가-힣])")]
    private static partial Regex KoreanParticle();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Word();
}
