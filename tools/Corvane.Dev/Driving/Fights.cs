namespace Corvane.Dev;

/// <summary>Short cuts into the thick of a battle, past the world map and the placement.</summary>
public static class Fights
{
    /// <summary>Fields these generals at a level, with research that adds a percentage to their stats.</summary>
    public static Save WithParty(this Save save, int level, int statPercent, params int[] generals) => save
        .WithUnits(level, generals)
        .WithGroup(SlotGroup.Party, generals)
        .With(Keys.TecnologyKouka(Effect.GeneralStats), statPercent);

    /// <summary>Loads a stage's battle and waits for the fight to begin.</summary>
    /// <param name="kind">A <see cref="BattleKind"/>.</param>
    public static Driver Fight(this Driver game, int stage, int kind)
    {
        (GlobalParam.areaID, GlobalParam.BattleType, GlobalParam.battlePosChangeFlg) = (stage, kind, false);
        GlobalParam.nowStep = GlobalParam.STEP.TITLE;
        Scene.Load(SceneName.Battle);
        return game.WaitUntil(() => GlobalParam.nowStep == GlobalParam.STEP.GAME);
    }

    /// <summary>Lets the fight run to its end, and tells whether it was won.</summary>
    public static bool FightOn(this Driver game)
    {
        const double LongestBattle = 210;
        game.WaitUntil(() => GlobalParam.nowStep != GlobalParam.STEP.GAME, LongestBattle);
        return GlobalParam.nowStep == GlobalParam.STEP.GAMECLEAR;
    }
}
