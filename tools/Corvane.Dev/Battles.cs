namespace Corvane.Dev;

/// <summary>Starts battles without the way through the world map.</summary>
public static class Battles
{
    /// <summary>Eleven generals, infantry and archers in turn as the markers suit them.</summary>
    public static int[] FullParty { get; } = [38, 37, 41, 33, 40, 39, 34, 32, 36, 35, 154];

    /// <summary>Invades a stage with a party, and returns at the placement phase.</summary>
    public static Driver Invade(int stage, int level, params int[] party) =>
        Driver.Start(Saves.AfterTutorial.WithStage(stage).WithParty(level, party)).EnterBattle(stage).WaitFor("Start");

    /// <summary>
    /// Loads the battle scene as the world map does: as a replay if the save has cleared the stage. Returns on the scene's
    /// first frame, with both sides on the field; <c>WaitFor("Start").Tap("Start")</c> begins the fight.
    /// </summary>
    public static Driver EnterBattle(this Driver game, int stage) => game.Do(() =>
    {
        var filled = Enumerable.Range(0, Saves.LargestParty)
            .Last(slot => slot == 0 || GetState.GetSlotUnit(SlotGroup.Party, slot) != -1);
        GlobalParam.areaID = stage;
        GlobalParam.BattleType = stage < Store.GetInt(Keys.StageNum) ? BattleKind.Replay : BattleKind.Invasion;
        GlobalParam.partyNum = Math.Max(GetState.GetPartySize(), filled + 1);
        GlobalParam.battlePosChangeFlg = true;
        ItemDataManager.LoadAllItemsToCache();
        Time.Scale = 1;
        Scene.Load(SceneName.Battle);
    }).Frame();

    /// <summary>Enters a stage as a <see cref="BattleKind"/>, skips the placement, and returns as the fight begins.</summary>
    public static Driver Fight(this Driver game, int stage, int kind)
    {
        Store.SetInt(Keys.StageNum, kind == BattleKind.Replay ? stage + 1 : stage);
        game.EnterBattle(stage);
        GlobalParam.battlePosChangeFlg = false;
        return game.WaitUntil(() => GlobalParam.nowStep == GlobalParam.STEP.GAME);
    }

    /// <summary>Takes every unit off the field and stops the enemy's reinforcements.</summary>
    public static Driver ClearField(this Driver game)
    {
        setting.enemyBaseControoler.StopAllRoutines();
        foreach (var pool in setting.UnitPoolObj)
        {
            pool.DestroyChildren();
        }
        GlobalParam.playerNum = GlobalParam.enemyNum = 0;
        return game;
    }

    /// <summary>Taps through the talk or the story event that covers a control.</summary>
    public static Driver ReadUntil(this Driver game, string covered) => game.CanTap(covered)
        ? throw new DriverException($"Nothing covers {covered}.")
        : game.WaitUntil(() => game.CanTap(covered) || game.TapAt(new Vector2(0, 300)).CanTap(covered), atMost: 200);

    /// <summary>Lets the fight run until it is won or lost.</summary>
    public static Driver WaitForOutcome(this Driver game) =>
        game.WaitUntil(() => setting.dungeonBattleControoler.IsDecided, atMost: 210);

    /// <summary>Waits for the result window, skipping through any reward boxes.</summary>
    public static Driver WaitForResult(this Driver game)
    {
        game.WaitUntil(() => game.CanTap("Skip") || game.CanTap("Record"));
        return (game.CanTap("Skip") ? game.Tap("Skip") : game).WaitFor("Record");
    }
}
