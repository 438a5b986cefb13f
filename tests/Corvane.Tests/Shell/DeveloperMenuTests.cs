/*
 * Checks that the developer menu exists only with the Dev setting, and that its buttons change the
 * save or the battle. Results are read from the store.
 */
namespace Corvane.Tests.Shell;

public sealed class DeveloperMenuTests
{
    private static readonly DriverOptions Dev = new() { Settings = new GameSettings { Dev = true } };

    [Fact]
    public void PlayersHaveNoDeveloperMenu()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        Assert.False(game.Has("Developer"));
    }

    [Fact]
    public void ItsCommandsJumpTheState()
    {
        using var game = Driver.Start(Saves.AfterTutorial, Dev).Tap("Developer");
        var now = game.World.Now.UtcDateTime;
        // Gives the time jump something to act on: a stored moment that must move back six hours,
        // and a remaining 500 that must reach 0.
        Store.SetTrustedTime(Keys.MapObjTimes, now);
        Store.SetInt(Keys.StageNum, 99);
        Store.SetInt(Keys.MaxTabsakuPlateNum, 13);
        Store.SetFlag(Keys.TansakuStartFlg(12), true);
        Store.SetFloat(Keys.NikoriTime(12), 500);
        // Read before the equipment is given, because that fills this record and the next free one
        // would then be another.
        var freeRecord = GetState.GetItemDataIndex();

        game.Tap("Six hours away").Tap("Get equipment").Tap("Get artifact");

        Assert.Equal(now.AddHours(-6), Store.GetTrustedTime(Keys.MapObjTimes));
        Assert.Equal(0, Store.GetFloat(Keys.NikoriTime(12)));
        Assert.True(Store.HasKey(Keys.ItemData(freeRecord)) && Store.GetFlag(Keys.HaveArtifact(1)));
        Assert.Empty(game.Tap("Erase the save").Wait(6).Save.Values);
    }

    [Fact]
    public void TheWinButtonEndsABattleInVictory()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithParty(0, 37), Dev).EnterBattle(0);
        game.WaitFor("Start").Tap("Start").Tap("Win").WaitForResult();
        // The party entered stage 0, so a win must raise the stored stage to 1.
        Assert.Equal(1, Store.GetInt(Keys.StageNum));
    }
}
