/*
 * Tests the checks that random play relies on from two sides. EachInvariantCanFail starts a sound
 * game, breaks it with one Sabotage entry and expects the scripted check to throw with the entry's
 * key in its message. ARunPassesAndItsScriptLeavesTheSameSave plays a seeded run, then feeds its
 * recorded lines to a second game and compares the saves. Both send their lines through Run. The
 * entries act on static game state, so they need a started game and break whichever one is
 * running.
 */
using Corvane.Dev.Judging;
using Corvane.Dev.Monkey;

namespace Corvane.Tests.Dev;

public sealed class MonkeyTests
{
    private const int Princess = 37, Prince = 33;

    /// <summary>Ways to break the game, by the complaint that each must bring.</summary>
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["HaveBuildItem_4 is below zero"] = () => Store.SetInt(Keys.HaveBuildItem(Item.IronOre), -1),
        ["KeepItemNum_2 is below zero"] = () => Store.SetLong(Keys.KeepItemNum(2), -1),
        ["in two slots"] = () => Store.SetInt(Keys.SetUnitID(SlotGroup.Party, 2), Princess),
        ["not owned"] = () => Store.DeleteKey(Keys.UnitLevel(Princess)),
        ["no business in group"] = () => Store.SetInt(Keys.SetUnitID(SlotGroup.Party, 2), 0),
        ["not in the group"] = () => Store.SetInt(Keys.UnitEquipeStatsu(Princess), SlotGroup.None),
        ["worn twice"] = () => Store.SetInt(Keys.EpuipeMaterial(0, Prince), 0),
        ["worn but does not exist"] = () => Store.DeleteKey(Keys.ItemData(0)),
        ["another level"] = () => Store.SetInt(Keys.MapKyoukaLevel(2), 1),
        ["map is locked"] = () => GlobalParam.dontMapEnableFlg = true,
        ["are hidden"] = () => setting.homeControoler.ShowMenuObj(false),
        ["stays zoomed in"] = () => setting.homeControoler.cameraSizeUpdater.CameraMove(0, 0),
        ["wrong speed"] = () => Time.Scale = 0,
        ["The worker of unit 0"] = () => setting.groundControoler.BuildUnitControoer(0, 2),
        ["Nothing can be tapped"] = () => setting.backSeet.Close(),
        ["does not fit"] = () => setting.layers.Hud.Add(Text("Far too long").Sized(40, 40)),
        ["No way leads back"] = () => setting.layers.Windows.Add(Popup(out _, close: () => { })).SetActive(true),
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void EachInvariantCanFail(string complaint)
    {
        // The piece that the princess wears gives the "worn twice" and "worn but does not exist"
        // entries something to break.
        using var game = Driver.Start(Saves.AfterTutorial.WithPiece(UnitClass.General, 10, wornBy: Princess));
        // The same lines must pass first, so that the later exception can only come from the
        // sabotage.
        Run(game, ["check", "draw", "home"]);

        game.Do(Sabotage[complaint]);

        Assert.Contains(complaint, Assert.Throws<DriverException>(() => Run(game, ["check", "draw", "home"])).Message);
    }

    // Away from the test runner's context, in which the simulated network's answers would arrive on another thread.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public Task ARunPassesAndItsScriptLeavesTheSameSave(int seed) => Task.Run(() =>
    {
        var run = new MonkeyRun(seed);
        Assert.Null(run.Play(600).Failure);
        // Read before the replay starts, because Store.Current is static and the second game puts
        // its own store there.
        var played = Save.Of(Store.Current).Values;

        using var replay = Driver.Start(Saves.Named(run.SaveName), run.Options);
        Run(replay, run.Lines);

        // Each played key must be in the replay with an equal value; the comparison goes from the
        // played save to the replayed one.
        Assert.Empty(played.Except(replay.Save.Values));
    });

    private static void Run(Driver game, IEnumerable<string> lines) =>
        new Script(game, TextWriter.Null).Run(new StringReader(string.Join('\n', lines)));
}
