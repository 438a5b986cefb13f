/*
 * Tests that a Referee, which starts a game and judges it while it plays, ends the play on a fault
 * and lets honest play pass. The Sabotage theory makes one faulty change per case and expects a
 * DriverException from the very action that made it. Other tests read the referee's own counts, to
 * show that a check really ran, or tamper with a battle's clock and outcome. The last one uses a
 * plain Driver with a store factory, to prove that the save is compared with what its file gives
 * back.
 */
using Corvane.Dev.Judging;
using Corvane.Dev.Monkey;
using Corvane.Game.Battle;
using Corvane.Game.Units;

namespace Corvane.Tests.Dev;

public sealed class RefereeTests
{
    private const int Princess = 37;

    /// <summary>Faults that a frame can bring, by the complaint that each must bring after the frame.</summary>
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["KeepItemNum_2 holds the text \"1,234\", which is no 64-bit count"] = () => Store.SetString(Keys.KeepItemNum(2), "1,234"),
        ["BGMVol holds the text \"70\", which is no finite float"] = () => Store.SetString(Keys.BGMVol, "70"),
        ["MapObjTimes holds the text \"noon\""] = () => Store.SetString(Keys.MapObjTimes, "noon"),
        ["ItemData0 holds the text \"1:2:x:\""] = () => Store.SetString(Keys.ItemData(0), "1:2:x:"),
        ["CassleLevel holds the float 1"] = () => Store.SetFloat(Keys.CassleLevel, 1),
        ["level-up changed HaveBuildItem_0 by 0, where the price is"] = () => Store.AddInt(Keys.UnitLevel(Princess)),
        ["training upgrade changed HaveBuildItem_1 by -1, where the price is"] = () =>
        {
            // Both changes belong to one action and are judged together: the level rises, but the
            // single item paid is not its price.
            Store.AddInt(Keys.BattleLessunLevel);
            Store.AddInt(Keys.HaveBuildItem(Item.Materials), -1);
        },
        ["draw changed HaveBuildItem_2 by 0, where the price is"] = () => Store.AddInt(Keys.GetGatyaCount),
        ["1 exchanges of ore for 5 each changed the stocks by"] = () => Store.AddInt(Keys.MissonCount(Exchange.Convert.Counter)),
        // A price paid in one commit, and its goods left for a later one.
        ["A commit that bought nothing changed HaveBuildItem_3 by -5."] = () => Store.AddInt(Keys.HaveBuildItem(Item.Technology), -5),
        ["1 draws for gold brought 0 kinds of reward."] = () =>
        {
            // The exact price is read from the table at the tavern's present level, so the missing
            // reward is all that is left to complain about.
            Store.AddInt(Keys.GetGatyaCount);
            Store.AddInt(Keys.HaveBuildItem(Item.Gold), -(int)GameData.SakabaUpGreadItemNum[Store.GetInt(Keys.SakabaLevel), TavernCol.DrawCost]);
        },
        ["A designated draw changed HaveBuildItem_6 by -10 and brought 0 units."] = () => Store.AddInt(Keys.HaveBuildItem(Item.Ticket), -10),
        ["1 claims of the premium gauge took nothing off the gold counted"] = () =>
        {
            // The claim is counted and ten tickets arrive, but the counted gold stays as it was,
            // which is the fault to be found.
            Store.AddInt(Keys.PremiamLevel);
            Store.AddInt(Keys.HaveBuildItem(Item.Ticket), 10);
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void EachFaultOfAFrameEndsThePlay(string complaint)
    {
        using var game = new Referee().Start(Saves.Middle, new DriverOptions());
        // A second of clean play comes before the assertion, so a fault in the starting save would
        // not pass for the expected one.
        game.Wait(1);

        // No Wait follows the action: the exception must come out of Do itself.
        Assert.Contains(complaint, Assert.Throws<DriverException>(() => game.Do(Sabotage[complaint])).Message);
    }

    [Fact]
    public void APurchasePaidExactlyPasses()
    {
        var referee = new Referee();
        // A level is only paid for with the food in store.
        using var game = referee.Start(Saves.Middle.With(Item.Food, 1_000_000), new DriverOptions());

        // Each purchase is an action of its own, and the game's own methods take the price, so the
        // referee meets two real deals.
        game.Do(() => UnitLevels.Raise(Princess)).Do(() => Exchange.Convert.Make(Item.IronOre)).Wait(1);

        // A purchase that the referee overlooked would pass as well; the counts show that each
        // kind was checked once.
        Assert.Equal(1, referee.Accounts.Checked["level-up"]);
        Assert.Equal(1, referee.Accounts.Checked["ore exchange"]);
    }

    // Each family's kind is told once, beside the keys; one that it forgets or tells wrong fails the first value written.
    [Fact]
    public void EveryValueThatTheGameWritesIsOfItsFamilysKind()
    {
        var referee = new Referee();
        var merchant = Saves.Middle.With(Keys.RateChangeFlg, 1).With(Keys.EkkenEventFlg, 1);
        using var game = referee.Start(merchant, new DriverOptions());

        // The tour through trade and map makes the game write many families of keys, and a value
        // of the wrong kind would throw on the way.
        game.Wait(2).Tap("Trade").Tap("Close").Tap("Map").Tap("Exploration tab").Tap("Close").Wait(2);

        Assert.NotEqual(0, referee.Commits);
        // A float under a trade rate's key proves that the tour reached the rates, so the test
        // cannot pass for want of such writes.
        Assert.Contains(game.Save.Values, pair => pair.Value is float && pair.Key.StartsWith("TradeRate_", StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedRecordIsToldOfAndThePlayGoesOn()
    {
        var referee = new Referee();
        using var game = referee.Start(Saves.Middle.With(Keys.ItemData(5), "1:2:3:4:"), new DriverOptions());

        // Deleting the record makes the referee deal with its old, unreadable text. Neither call
        // may throw; the complaint is only collected in Unreadable.
        game.Do(() => Store.DeleteKey(Keys.ItemData(5))).Wait(1);

        Assert.Contains(referee.Accounts.Unreadable, complaint => complaint.StartsWith("ItemData5 holds \"1:2:3:4:\"",
            StringComparison.Ordinal));
    }

    [Fact]
    public void ABattleClockThatStopsEndsThePlay()
    {
        var referee = new Referee();
        using var game = referee.Start(Saves.AfterTutorial.WithStage(6).WithParty(20, Battles.FullParty), new DriverOptions());
        game.Fight(5, BattleKind.Invasion).Wait(1);
        // Taken after one second of fighting, which is why the complaint below speaks of 99 s
        // left.
        var stopped = setting.dungeonBattleControoler.gameTime;

        var fault = Assert.Throws<DriverException>(() => game.WaitUntil(() =>
        {
            // WaitUntil asks its condition again and again, and each time the clock is put back,
            // so the battle goes on while its time stands still.
            setting.dungeonBattleControoler.gameTime = stopped;
            return setting.dungeonBattleControoler.IsDecided;
        })).Message;

        Assert.StartsWith("The clock of the battle of stage 5 shows 99 s left after", fault);
        Assert.Equal(1, referee.Clock.Battles);
    }

    [Fact]
    public void AVictoryWithTheGateStandingEndsThePlay()
    {
        using var game = new Referee().Start(Saves.AfterTutorial.WithStage(6).WithParty(20, Battles.FullParty), new DriverOptions());
        game.Fight(5, BattleKind.Invasion).Wait(1);

        // The step is forced while the gate still stands; the Wait gives the game time to act on
        // it, and the referee must object.
        var fault = Assert.Throws<DriverException>(() => game.Do(() => GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR).Wait(1)).Message;

        Assert.StartsWith("The battle of stage 5 was won after 1 s, with the gate at", fault);
    }

    [Fact]
    public void EveryTimeAwayReadsTheSaveBackFromItsFile()
    {
        using var folder = new TempFolder();
        // Counts the openings of the save: the start is the first, the time away the second and
        // the restart the third.
        var opened = 0;
        using var game = Driver.Start(() =>
        {
            var save = new SqliteSave(folder.Path);
            if (++opened == 3)
            {
                // Swaps the float for a text of the same digits before the store reads the file,
                // so only a comparison that minds the type can tell.
                save.Write(new Dictionary<string, object?> { [Keys.BGMVol] = "70" });
            }
            return new SaveStore(save);
        });

        game.Do(() => Store.SetInt(Keys.StageNum, 4)).Away(TimeSpan.FromHours(1));

        // The stage was set before the time away, so finding it here shows that it came through
        // the second opening.
        Assert.Equal(4, Store.GetInt(Keys.StageNum));
        Assert.Equal(
            "The save reads back from the disk otherwise than it was written: BGMVol was the float 70, is the text \"70\".",
            Assert.Throws<DriverException>(game.Restart).Message);
    }
}
