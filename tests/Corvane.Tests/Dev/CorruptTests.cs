/*
 * Checks what each kind of damage turns a saved value into. The table drives Damages.Apply
 * directly, one key and value at a time, while the last test goes through a Trial on a whole save.
 * The expected results depend on the key as well as on the damage, since the key decides which
 * table or limit marks the edge.
 */
using Corvane.Dev.Corrupt;

namespace Corvane.Tests.Dev;

public sealed class CorruptTests
{
    /// <summary>
    /// Rows count from 0, so the last valid one is this number less 1 and the number itself is the
    /// first past the end.
    /// </summary>
    private static readonly int TavernRows = GameData.SakabaUpGreadItemNum.GetLength(0);

    /// <summary>A key, the value it holds, a damage, and what the damage makes of it; null where it does not apply.</summary>
    public static TheoryData<string, object, Damage, object?> Edges => new()
    {
        { Keys.SakabaLevel, 3, Damage.LastRow, TavernRows - 1 },
        { Keys.SakabaLevel, 3, Damage.OnePast, TavernRows },
        { Keys.SakabaLevel, 3, Damage.TwoPast, TavernRows + 1 },
        { Keys.SakabaLevel, 3, Damage.MinusTwo, -2 },
        { Keys.UnitLevel(33), 3, Damage.OnePast, GlobalParam.maxLevel + 1 },
        { Keys.PremiamCount, "450", Damage.MinusOne, "-1" },
        { Keys.PremiamCount, "450", Damage.LastRow, null },
        { Keys.HaveBuildItem(Item.Gold), 70, Damage.Zero, 0 },
        { Keys.HaveBuildItem(Item.Gold), 70, Damage.OnePast, null },
        { Keys.CameraSize, 6.5f, Damage.NotANumber, float.NaN },
        { Keys.CameraSize, 6.5f, Damage.MinusInfinity, float.NegativeInfinity },
        { Keys.CameraSize, 6.5f, Damage.Zero, null },
        { Keys.PlayerSolderNums(0), "1:2:", Damage.LongList, "1:2:" + string.Concat(Enumerable.Repeat("1:", 12)) },
        { Keys.RespornList, "0,1", Damage.LongList, "0,1" + string.Concat(Enumerable.Repeat(",1", 12)) },
        { Keys.RespornList, "0,1", Damage.MinusOne, null },
    };

    /// <summary>
    /// A damaged value keeps its stored type, so the text "450" becomes the text "-1". A lengthened
    /// list gains twelve entries with its own separator.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void EachFamilyIsDamagedAtTheEdgesOfItsKindAndTable(string key, object value, Damage damage, object? expected) =>
        Assert.Equal(expected, Damages.Apply(damage, key, value, new Random(1)));

    // A family that no save holds is damaged as what it would hold, not as an integer.
    [Fact]
    public void AMissingFloatIsDamagedAsAFloat()
    {
        var key = Keys.DungeonNikoriTime(1);
        var trial = new Trial(nameof(Saves.Middle), new Family(KeyFamilies.NameOf(key), [key]), Damage.Infinity, seed: 1);

        // The key is removed first, so its type cannot be read from a stored value.
        var (damaged, changed) = trial.Damaged(Saves.Middle.Without(key));

        Assert.Equal(1, changed);
        Assert.Equal(float.PositiveInfinity, damaged.Values[key]);
    }
}
