/*
 * Builds saved games for several points of play by chaining methods that each return a changed
 * copy. Early adds to NewGame, while Middle, Late and LastStage go through Grown, which starts
 * from Kingdom and ends in one Edit. ResearchBelow and ForgetEventsFrom write to Store.Current, so
 * they must run inside an Edit. The save properties here are computed anew at each read.
 */
using Corvane.Game.Battle;
using Corvane.Game.Home;

namespace Corvane.Dev;

// Whole kingdoms, in which everything has grown in step and there is enough to spend.
public static partial class Saves
{
    /// <summary>The whole tutorial ahead, with the means for every mission.</summary>
    public static Save Early => NewGame.WithStocks(200).WithUnits(5, 33, 37);

    public static Save Middle =>
        Grown(castleLevel: 3, unitLevel: 22, units: 50, pieces: 60).WithStrength(600);

    /// <summary>Every unit owned, and the equipment store nearly full.</summary>
    public static Save Late =>
        Grown(castleLevel: 6, unitLevel: GlobalParam.maxLevel - 1, units: int.MaxValue, pieces: 196).WithStrength(1500);

    /// <summary>One easy victory before the staff roll.</summary>
    public static Save LastStage =>
        Grown(castleLevel: 7, unitLevel: GlobalParam.maxLevel, units: int.MaxValue, pieces: 120)
            .WithStage(BattleField.StageCount - 1).WithStrength(1500);

    /// <summary>Sets the stock of every resource, ore and ticket.</summary>
    public static Save WithStocks(this Save save, int stock) =>
        Enumerable.Range(0, Item.Ticket + 1).Aggregate(save, (stocked, item) => stocked.With(item, stock));

    /// <summary>
    /// Castle level 3 gives stage 3 * 5 + 1 = 16 through Kingdom, stocks of 1200 and BasePartyNum +
    /// 2 generals. Take accepts int.MaxValue as all the units there are.
    /// </summary>
    private static Save Grown(int castleLevel, int unitLevel, int units, int pieces) =>
        Kingdom(castleLevel).WithUnits(unitLevel, OwnableUnits.Take(units)).WithLoot(pieces).WithStocks(400 * castleLevel)
            .WithParty(unitLevel, Battles.FullParty[..(GlobalParam.BasePartyNum + castleLevel - 1)])
            .WithExplorers(0, unitLevel, OwnableOfClass(UnitClass.Explorer).First()).WithReturnedParty(0)
            .Edit(() =>
            {
                ResearchBelow(castleLevel);
                for (var item = 0; item < Item.ProducedCount; item++)
                {
                    GetState.SetHaveItemNum(item, int.MaxValue);
                }
                foreach (var unit in GetState.OwnedUnits())
                {
                    // Twice the amount reckoned from unitLevel - 1, so a need of 10 leaves 20.
                    Store.SetInt(Keys.UnitLevelUpItemNum(unit), 2 * GetState.GetNeedLevelUpSozaiNum(unitLevel - 1, unit));
                }
                var stage = Store.GetInt(Keys.StageNum);
                ForgetEventsFrom(stage);
                Store.SetFloat(Keys.ContentX, GameData.MapMovePos[stage / GameData.StagesPerKingdom, KingdomViewCol.X]);
                Store.SetFloat(Keys.ContentY, GameData.MapMovePos[stage / GameData.StagesPerKingdom, KingdomViewCol.Y]);
            });

    private static void ResearchBelow(int castleLevel)
    {
        // Keep this query lazy: a row's IsNext is read only after the rows before it have been
        // written to the store. A ToList after the filter would ask it of them all beforehand.
        var technologies = Enumerable.Range(0, GameData.TecnologyDatas.GetLength(0)).Select(row => new Technology(row));
        foreach (var technology in technologies.Where(technology => technology.IsNext && technology.CastleLevel < castleLevel))
        {
            Store.AddInt(Keys.ClearQuestID(technology.Line));
            Store.AddInt(Keys.TecnologyKouka(technology.EffectID), technology.Amount);
        }
        GetState.GetAllKoukaNum();
    }

    /// <summary>
    /// Writes both ways: at stage 16 an event with value 15 counts as seen, and one with 16 is
    /// cleared, though AfterTutorial had set them all.
    /// </summary>
    private static void ForgetEventsFrom(int stage)
    {
        foreach (var id in StoryEvents.All)
        {
            Store.SetFlag(Keys.EventFlg(id), TextData.EventDatas[id, EventCol.Value] < stage);
        }
    }
}
