namespace Corvane.Dev.Corrupt;

/// <summary>Keys that share a prefix and differ only in their numbers, such as "SetUnitID_0_1" and "SetUnitID_3_2".</summary>
/// <param name="Keys">The members that a save holds, or one that it lacks and the game would read.</param>
public sealed record Family(string Name, string[] Keys);

/// <summary>The key families of a save, and of every key that the game knows of.</summary>
public static class Families
{
    /// <summary>A time of the device's clock, as the game writes it.</summary>
    private static readonly string LongAgo = DateTime.UnixEpoch.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Values for families that a save holds only at certain moments, so that damage has something to work on.</summary>
    private static readonly Dictionary<string, object> Samples = new()
    {
        [Keys.UnrevealedFinds] = "0:0:" + Saves.OwnableOfClass(UnitClass.Explorer).First() + ":",
        [Keys.UnopenedBoxes] = StoreFormats.ListText([GameData.AreaData[0, AreaCol.ItemScore], 1, 1, 0]),
        [Keys.CameraSize] = 6.5f,
        [Keys.HaveGold] = "100",
        [Keys.RecoverTime(Battles.FullParty[0])] = LongAgo,
        [Keys.AdButtonTime] = LongAgo,
        [Keys.AdButtonTime2] = LongAgo,
        [Keys.AdButtonTime3] = LongAgo,
        [Keys.AdButtonTime4] = LongAgo,
        [Keys.DoSellTime(1)] = LongAgo,
        [Keys.PlayerSolderNums(1)] = StoreFormats.ListText([10, 5, 0, 0, 0, 0]),
        [Keys.EnemySolderNums(1)] = StoreFormats.ListText([10, 5, 0, 0, 0, 0]),
        [Keys.RespornList] = "0,1,2",
    };

    /// <summary>The families of the save, with those of <see cref="Keys"/> that it lacks.</summary>
    public static IReadOnlyList<Family> Of(Save save) =>
    [
        .. save.Values.Keys.Concat(KeyFamilies.Examples().Where(key => !save.Values.ContainsKey(key)))
            .GroupBy(KeyFamilies.NameOf).OrderBy(family => family.Key, StringComparer.Ordinal)
            .Select(family => new Family(family.Key, [.. family.Order(StringComparer.Ordinal)])),
    ];

    /// <summary>The save with sample values for the families that it lacks.</summary>
    public static Save WithSamples(Save save) =>
        Samples.Where(sample => !save.Values.ContainsKey(sample.Key))
            .Aggregate(save, (filled, sample) => filled.With(sample.Key, sample.Value));
}
