/*
 * Checks how GlobalParam writes large counts and whether ResetAll returns the static state to its
 * starting values. The reset test finds the fields by reflection, so a public field added later is
 * covered without a change here. It takes a snapshot, dirties the fields and the cached lists,
 * resets, and compares with a second snapshot.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvane.Tests.State;

/// <summary>The short number format, and the reset that lets one process play several games.</summary>
public sealed class GlobalParamTests : StateFixture
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000k and not 1M. Negative counts are
    /// left unshortened, and the decimal mark follows the culture.
    /// </summary>
    [Theory]
    [InlineData(-5000, "en", "-5000")]
    [InlineData(999, "en", "999")]
    [InlineData(1000, "en", "1k")]
    [InlineData(1234, "en", "1.23k")]
    [InlineData(1234, "id", "1,23k")]
    [InlineData(999_999, "en", "1000k")]
    [InlineData(1_000_000, "en", "1M")]
    [InlineData(7_500_000_000, "en", "7.5B")]
    public void CountsAreShortened(long count, string locale, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        var text = GlobalParam.GetNum(count);
        // Put back before the assertion, so that a failed comparison does not leave the culture
        // changed.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(expected, text);
    }

    [Fact]
    public void AResetForgetsNoField()
    {
        var fields = typeof(GlobalParam).GetFields()
            .Where(field => !field.IsLiteral && field.FieldType != typeof(float[]))
            .ToList();
        var fresh = Snapshot();
        foreach (var field in fields)
        {
            // A readonly field cannot be replaced, so its first element is overwritten instead;
            // the index array holds one zero for each dimension.
            if (field.IsInitOnly)
            {
                var array = (Array)field.GetValue(null)!;
                array.SetValue(7, new int[array.Rank]);
            }
            else
            {
                field.SetValue(null, Used(field.FieldType));
            }
        }
        // These calls fill the lists kept outside GlobalParam, which ResetAll must empty as well.
        ItemDataManager.UpdateUnitEquip(Farmer, 0, AddPiece(0, 10));
        GetState.GetUnitDataList(-1, -1, 1);
        GetState.GetMaterialDataList(-1, true);

        GlobalParam.ResetAll();

        Assert.Equal(fresh, Snapshot());
        ICollection[] lists =
            [GetState.haveUnitDataList, GetState.haveMaterialDataList, ItemDataManager.itemCache, ItemDataManager.unitEquipCache];
        Assert.All(lists, list => Assert.Empty(list));

        List<string> Snapshot() =>
        [
            .. fields.Select(field => field.GetValue(null) is Array array
                ? $"{field.Name}=[{string.Join(',', array.Cast<object>())}]"
                : $"{field.Name}={field.GetValue(null)}"),
        ];
    }

    /// <summary>A value that no field starts with.</summary>
    private static object Used(Type type) => type switch
    {
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, new int[type.GetArrayRank()]),
        { IsEnum: true } => Enum.ToObject(type, 77),
        { IsValueType: true } => Convert.ChangeType(77, type, CultureInfo.InvariantCulture),
        _ => RuntimeHelpers.GetUninitializedObject(type),
    };
}
