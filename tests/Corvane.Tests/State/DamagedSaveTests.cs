/*
 * Seeds a save with a broken or out-of-range value, starts the real game on it through the driver,
 * and checks that play goes on. Each test builds on Saves.AfterTutorial, changes one or two keys,
 * and then compares what the game reads with what the save still holds. The two can differ on
 * purpose: a bad record or level is read as a usable value while the stored one stays. Only the
 * record parser is tested without a running game.
 */
using Corvane.Dev.Monkey;

namespace Corvane.Tests.State;

/// <summary>Values of a save that once stopped the game at every start, and what each now reads as.</summary>
public sealed class DamagedSaveTests
{
    private const int Princess = 37;
    private const string Record = "ItemData0";

    /// <summary>The princess wears the piece at index 0; a second piece lies at index 1.</summary>
    public static TheoryData<string, object> Damaged => new()
    {
        { Record, "12:30:3:" },
        { Record, "12::3:ten:4:-1:-1:-1:-1:0:" },
        { Record, "12:30:99:5:4:-1:-1:-1:-1:-7:" },
        { Record, "9999:30:3:5:4:-1:-1:-1:-1:0:" },
        { Record, "" },
        { Keys.Langage, 5 },
        { Keys.Langage, -1 },
        { Keys.Langage, "ja" },
        { Keys.UnrevealedFinds, "0:ten:33:" },
        { Keys.UnrevealedFinds, "0:" },
        { Keys.UnrevealedFinds, "99:0:33:" },
        { Keys.UnopenedBoxes, "ten:1:0:0:" },
        { Keys.UnopenedBoxes, "12:-5:0:0:" },
        { Keys.UnopenedBoxes, "-3:1:" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void TheGameStartsAndPlaysOnADamagedValue(string key, object value)
    {
        var pieces = Saves.AfterTutorial.WithPiece(UnitClass.General, 10, wornBy: Princess).WithPiece(UnitClass.General, 20);
        using var game = Driver.Start(pieces.With(key, value));

        // The tour opens the screens that read these keys, and the restart proves that whatever
        // the first run saved can be loaded again.
        game.WaitFor("Unit").Tap("Unit").Tap("Close").Tap("Map").Tap("Exploration tab").Tap("Close").Restart().WaitFor("Unit");

        // Nothing else was lost, and a damaged record is kept as it was.
        Assert.Equal(20, GetState.ItemDatas(1)[ItemRecord.BaseValue]);
        if (key == Record)
        {
            Assert.Equal(value, game.Save.Values[Record]);
        }
    }

    /// <summary>
    /// Missing or unreadable entries become -1, but the last entry becomes 0. An ability is dropped
    /// as a pair: "ten" takes its value 4 with it, and id 500 does the same, while the good pair 7
    /// and 8 survives. Rarity 99 falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("12:30:3:", new[] { 12, 30, 3, -1, -1, -1, -1, -1, -1, 0 })]
    [InlineData("12::3:ten:4:-1:-1:-1:-1:0:", new[] { 12, -1, 3, -1, -1, -1, -1, -1, -1, 0 })]
    [InlineData("12:30:99:500:4:7:8:-1:-1:-7:", new[] { 12, 30, 0, -1, -1, 7, 8, -1, -1, 0 })]
    public void AShortOrDamagedRecordReadsItsMissingPiecesAsNone(string text, int[] expected) =>
        Assert.Equal(expected, ItemDataManager.Parse(text));

    [Theory]
    [InlineData(5)]
    [InlineData("two")]
    public void ALanguageThatIsNoneGivesWayToTheSystemS(object value)
    {
        // The system language differs from English, so a plain fallback to English would fail
        // here. The replacement must also be written back to the save.
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.Langage, value), new DriverOptions { SystemLanguage = "ko" });
        Assert.Equal(Language.Korean, GlobalParam.langage);
        Assert.Equal(Language.Korean, Store.GetInt(Keys.Langage));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void AKingdomThatLostItsNewGameMarkerIsNotBegunAgain(object? marker)
    {
        // The facility on plot 4 is something to lose: the expected values below come from this
        // seeded kingdom, not from constants.
        var kingdom = Saves.AfterTutorial.WithFacility(plot: 4, product: Item.Gold, level: 2).Without(Keys.GameDataInstance);
        using var game = Driver.Start(marker is null ? kingdom : kingdom.With(Keys.GameDataInstance, marker));

        Assert.Equal(SceneName.Home, game.SceneName);
        Assert.Equal(kingdom.Values[Keys.GroundObj(4)], game.Save.Values[Keys.GroundObj(4)]);
        Assert.Equal(kingdom.Values[Keys.SetUnitID(SlotGroup.Party, 0)], game.Save.Values[Keys.SetUnitID(SlotGroup.Party, 0)]);
    }

    /// <summary>A level one past the last row of its table, and the screen that reads it.</summary>
    public static TheoryData<string, string> LevelsPastTheirTables => new()
    {
        { Keys.SakabaLevel, "Tavern" },
        { Keys.CassleLevel, "Castle" },
        { Keys.BattleLessunLevel, "TrainingGround" },
        { Keys.UnitLevel(Princess), "Unit" },
    };

    [Theory]
    [MemberData(nameof(LevelsPastTheirTables))]
    public void ALevelPastItsTableReadsAsTheFirstAndItsScreenOpens(string key, string screen)
    {
        // Rows count from 0, so the row count itself is the first level without a row: a table of
        // 5 rows ends at level 4, and 5 is past it.
        var past = KeyFamilies.RowsOf(key)!.Value;
        using var game = Driver.Start(Saves.AfterTutorial.With(key, past));

        game.WaitFor(screen).Tap(screen).FindWayHome();

        Assert.Equal(0, Store.GetLevel(key));
        Assert.Equal(past, game.Save.Values[key]);
    }

    [Fact]
    public void ACastleOnAPlotOtherThanTheFortReadsAsLocked()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.GroundObj(2), Plot.Castle));

        game.WaitFor("Unit").Tap("Plot 2").FindWayHome();

        // The stray castle is hidden only when read by plot; the one on the fort must still be
        // found.
        Assert.Equal(Plot.Locked, GetState.GetFacility(2));
        Assert.Equal(Plot.Castle, GetState.GetFacility(Plot.Fort));
    }
}
