using System.Reflection;

namespace Corvane.Tests.Data;

/// <summary>Each column constant is named like the header of the column it reads, so a column moved in a file is found.</summary>
public sealed class ColumnHeaderTests
{
    /// <summary>The files whose rows each set of column constants reads, and the place in the header of column 0.</summary>
    private static readonly (Type Columns, string[] Files, int First)[] Readers =
    [
        (typeof(AbilityPoolCol), ["equipment-abilities"], 1),
        (typeof(AreaCol), ["invasions"], 1),
        (typeof(ArtifactCol), ["artifacts"], 1),
        (typeof(BubbleFaceCol), ["bubble-faces"], 1),
        (typeof(CastleCol), ["castle-levels"], 1),
        (typeof(DropCol), ["equipment-drops"], 1),
        (typeof(DungeonCol), ["replays"], 1),
        (typeof(EquipmentCol), ["equipment"], 1),
        (typeof(EventCol), ["events"], 1),
        (typeof(EventFaceCol), ["event-faces"], 1),
        (typeof(FaceCol), ["portrait-face"], 1),
        (typeof(FacilityCol), ["facilities"], 1),
        (typeof(FindCol), [.. Enumerable.Range(0, 13).Select(site => $"site-finds-{site}")], 1),
        (typeof(KingdomViewCol), ["kingdom-views"], 1),
        (typeof(MissionCol), ["missions"], 1),
        (typeof(PlacementCol), ["placement-abilities"], 1),
        (typeof(PoolChanceCol), ["recruit-chances"], 1),
        (typeof(PortraitCol), ["portrait-story"], 1),
        (typeof(RecruitCol), ["recruit-pool-0", "recruit-pool-1", "recruit-pool-2"], 1),
        (typeof(ResourceCol), ["resources"], 1),
        (typeof(ScriptCol), ["event-script"], 1),
        (typeof(ShotCol), ["shots"], 1),
        (typeof(SiteCol), ["sites"], 1),
        (typeof(StrengthenCol), ["strengthen-costs"], 1),
        // The talk script puts the line's text in column 0, where the file has its key, so the numbers keep their places.
        (typeof(TalkCol), ["talks"], 0),
        (typeof(TavernCol), ["tavern-levels"], 1),
        (typeof(TechnologyCol), ["technologies"], 1),
        (typeof(TrainingCol), ["training-levels"], 1),
        (typeof(TreasureCol), ["treasures"], 1),
        (typeof(UnitCol), ["units"], 1),
    ];

    /// <summary>Constants that count columns or hold a value, and the talk line, which comes from the text files.</summary>
    private static readonly HashSet<string> NotColumns =
    [
        "AbilityPoolCol.EntryCount", "AreaCol.DefenderCount", "CastleCol.CostCount", "CastleCol.RequirementCount",
        "DungeonCol.EnemyCount", "ResourceCol.InputCount", "ResourceCol.SoldierFamily", "StrengthenCol.CostCount",
        "TalkCol.Line",
    ];

    /// <summary>Constants whose name says what the column means in other words than its header.</summary>
    private static readonly Dictionary<string, string> Headers = new()
    {
        ["BubbleFaceCol.UsesEventFaces"] = "event_list",
        ["FindCol.Id"] = "find",
    };

    [Fact]
    public void EverySetOfColumnConstantsIsMatchedToItsFiles()
    {
        var sets = typeof(UnitCol).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(UnitCol).Namespace && type.Name.EndsWith("Col", StringComparison.Ordinal));
        Assert.Equal(sets.Select(type => type.Name).Order(), Readers.Select(reader => reader.Columns.Name).Order());
    }

    [Fact]
    public void EveryColumnConstantReadsTheColumnItsNameSays()
    {
        var wrong = Readers.SelectMany(reader => reader.Files.SelectMany(file =>
            {
                var header = Content.ReadText($"tables/{file}.tsv").Split('\n')[0].TrimEnd('\r').Split('\t');
                return Constants(reader.Columns)
                    .Where(column => !NotColumns.Contains(column.Name))
                    .Select(column => (column.Name, Header: reader.First + column.Index < header.Length
                        ? header[reader.First + column.Index] : "(no such column)"))
                    .Where(column => !Names(column.Name, column.Header))
                    .Select(column => $"{column.Name} reads \"{column.Header}\" in {file}");
            }))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Theory]
    [InlineData("TavernCol.DrawCost", "draw_cost", true)]
    [InlineData("TavernCol.DrawCost", "duplicate_reward", false)]
    [InlineData("UnitCol.TreasureShare", "hp_or_treasure_share", true)]
    [InlineData("UnitCol.RecoveryTime", "work_speed_or_recovery", true)]
    [InlineData("AreaCol.FirstDefender", "defender0", true)]
    [InlineData("AreaCol.FirstDefender", "defender1", false)]
    [InlineData("UnitCol.Attack", "attack_type", false)]
    [InlineData("FindCol.Id", "find", true)]
    public void ANameMatchesItsHeaderOrOneOfItsReadings(string name, string header, bool matches) =>
        Assert.Equal(matches, Names(name, header));

    private static IEnumerable<(string Name, int Index)> Constants(Type columns) => columns
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .Select(field => ($"{columns.Name}.{field.Name}", (int)field.GetRawConstantValue()!));

    /// <summary>
    /// Whether a constant names the column under a header: the same words, or one reading of a column that serves two kinds
    /// of row ("hp_or_treasure_share"), whole or at the start or end of the name ("recovery" in RecoveryTime); "First"
    /// names the first of a numbered run ("defender0").
    /// </summary>
    private static bool Names(string name, string header)
    {
        if (Headers.TryGetValue(name, out var alias))
        {
            return alias == header;
        }

        var word = name[(name.IndexOf('.') + 1)..].ToLowerInvariant();
        var readings = header.Split("_or_").Select(reading => reading.Replace("_", "", StringComparison.Ordinal));
        if (word.StartsWith("first", StringComparison.Ordinal))
        {
            (word, readings) = (word["first".Length..], readings.Where(reading => reading.Contains('0'))
                .Select(reading => reading.Replace("0", "", StringComparison.Ordinal)));
        }

        return readings.Any(reading => word == reading || (reading.Length > 2
            && (word.StartsWith(reading, StringComparison.Ordinal) || word.EndsWith(reading, StringComparison.Ordinal))));
    }
}
