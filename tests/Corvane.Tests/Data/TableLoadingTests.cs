/*
 * Checks how table files are parsed and merged, then the sizes of the loaded tables. The first
 * tests build small TableFile objects from strings, so they touch no shipped file and can pin the
 * exact line named in an error. The last one compares the real tables with fixed row and column
 * counts, so adding or removing a row there means changing the expected number too.
 */
using System.Globalization;

namespace Corvane.Tests.Data;

/// <summary>Reading table files: their errors, and the shape of every shipped table.</summary>
public sealed class TableLoadingTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("0\t1\t2\n", 1)]
    [InlineData("id\ta\tb\n0\t1\t2\n1\t3\n", 3)]
    [InlineData("id\ta\tb\n0\t1\t2\t3\n", 2)]
    [InlineData("id\ta\tb\n0\t1\t2\n\n1\t3\tfour\n", 4)]
    [InlineData("id\ta\tb\n0\t1\t0,5\n", 2)]
    [InlineData("id\ta\tb\n0\t1\t2\n0\t3\t4\n", 3)]
    [InlineData("id\ta\tb\n0\t1\t2\n2\t3\t4\n", 3)]
    public void AMalformedFileFailsWithItsNameAndLine(string text, int line)
    {
        // Building the file and reading the grid both happen inside the lambda, so the error may
        // come from either step.
        var error = Assert.Throws<InvalidDataException>(() => new TableFile("tables/bad.tsv", text).Grid<float>());
        Assert.StartsWith($"content/tables/bad.tsv, line {line}:", error.Message);
    }

    [Fact]
    public void NumbersReadAlikeInEveryCultureAndWithEitherLineEnding()
    {
        var before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        decimalComma.NumberFormat.NumberDecimalSeparator = ",";
        decimalComma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = decimalComma;
        try
        {
            // Under this culture a culture-bound parse would take the point in -1.25 for a group
            // separator. The column b comes last, so a carriage return left on the header would
            // spoil the lookup by name.
            var file = new TableFile("rates.tsv", "id\ta\tb\r\n0\t-1.25\t2\r\n1\t3\t4\r\n");
            Assert.Equal([-1.25f, 2], file.Grid<float>().Row(0));
            Assert.Equal([2, 4], file.Column<int>("b"));
        }
        finally
        {
            // Restored even when an assertion fails, so that code running later in this context
            // does not inherit the decimal comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A missing id is reported at the last line of the file, as there is no row to point at, and a
    /// surplus id at its own line. The second case also lists no before yes, unlike the English
    /// file, and the complaint is still only about maybe.
    /// </summary>
    [Theory]
    [InlineData("yes\tはい\n", "ja.tsv, line 2: the file ends without the id 'no'")]
    [InlineData("no\tいいえ\nyes\tはい\nmaybe\tたぶん\n", "ja.tsv, line 4: the English table has no id 'maybe'")]
    public void ATranslationWithARowTooFewOrTooManyIsRefused(string rows, string problem)
    {
        var english = new TableFile("en.tsv", "id\ttext\nyes\tYes\nno\tNo\n");
        var japanese = new TableFile("ja.tsv", "id\ttext\n" + rows);
        // Japanese goes first and English second, the order of the columns in the merged texts.
        var error = Assert.Throws<InvalidDataException>(() => Tables.MergeLanguages([japanese, english]));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void TablesKeepTheShapesThatSavesAndColumnNamesRelyOn()
    {
        (Array Table, int Rows, int Columns, string[,]? Names)[] shapes =
        [
            (UnitData.UnitDatas, 180, 23, null),
            (UnitData.UnitName, 160, 5, null),
            (UnitData.ShotDatas, 137, 29, UnitData.SkillNameJP),
            (UnitData.MapHaitiAbirtyDatas, 60, 5, UnitData.MapSkillName),
            (UnitData.AbirtySkillName, 25, 5, null),
            (UnitData.solderName, Item.SoldierRanks, 5, UnitData.archerName),
            (ItemData.ItemDatas, 65, 5, ItemData.ItemName),
            (ItemData.ItemDropPar, 65, 7, null),
            (ItemData.BuildItemDatas, 16, 15, null),
            (ItemData.BuildItemName, 7, 5, null),
            (ItemData.KyoukaSozaiDatas, 14, 6, null),
            (ItemData.AbirtyData, 6, 24, null),
            (ItemData.ArtifactData, 64, 4, ItemData.ArtifactName),
            (ItemData.TorejyarData, 104, 3, ItemData.TorejyarName),
            (GameData.AreaData, 40, 31, null),
            (GameData.DungeonData, 39, 23, GameData.MapName),
            (GameData.MapMovePos, 13, 3, GameData.KingdomName),
            (GameData.GuildWarkDatas, 13, 6, GameData.TansakuMapName),
            (GameData.GroundOnjData, 97, 14, GameData.MapObjName),
            (ItemData.BuildItemTexts, 97, 5, null),
            (GameData.CassleDatas, 8, 20, null),
            (GameData.TecnologyDatas, 96, 7, GameData.TecnorgyName),
            (GameData.SakabaUpGreadItemNum, 23, 3, null),
            (GameData.BattleLessunUpGreadItemNum, 24, 2, null),
            (GameData.RateData, 7, 4, null),
            (GameData.TyutorealData, 58, 4, null),
        ];

        Assert.All(shapes, shape =>
        {
            Assert.Equal((shape.Rows, shape.Columns), (shape.Table.GetLength(0), shape.Table.GetLength(1)));
            // Only the row counts of a table and its names are compared. Without a names table the
            // expected count stands in for itself, so the check passes.
            Assert.Equal(shape.Rows, shape.Names?.GetLength(0) ?? shape.Rows);
        });
        Assert.Equal((35, 35), (UnitData.NextLevelGoldDatas.Length, UnitData.NeedNextLevelItemDatas.Length));
        Assert.Equal((24, 20), (GameData.PremiamCketNeedNum.Length, GameData.MapMoveTime.Length));
    }
}
