namespace Corvane.Dev;

public static partial class Saves
{
    /// <summary>An explorer whose ability makes some finds critical.</summary>
    public static int LuckyExplorer => OwnableOfClass(UnitClass.Explorer).Last(unit =>
        UnitData.MapHaitiAbirtyDatas[UnitData.UnitDatas[unit, UnitCol.PlacementAbility], PlacementCol.Target]
            == Effect.ExplorationCriticalRate);

    /// <summary>Puts these explorers, owned at a level, into a site's slots in order; -1 leaves a slot empty.</summary>
    public static Save WithExplorers(this Save save, int site, int level, params int[] units) =>
        save.WithUnits(level, units.Where(unit => unit != -1)).Edit(() =>
        {
            foreach (var (slot, unit) in units.Index().Where(member => member.Item != -1))
            {
                Game.World.SiteRoster.Explorers.Assign(site, slot, unit);
            }
        });

    /// <summary>The site's party left long ago and waits to be collected.</summary>
    public static Save WithReturnedParty(this Save save, int site) =>
        save.With(Keys.TansakuStartFlg(site), 1).With(Keys.TansakuTime(site), "2001-01-01T00:00:00.0000000Z")
            .With(Keys.NikoriTime(site), 60f);

    /// <summary>Has just won a kingdom's last stage, and has not seen its fall on the world map yet.</summary>
    public static Save WithConquest(this Save save, int kingdom) =>
        save.WithStage((kingdom + 1) * GameData.StagesPerKingdom).With(Keys.ShowKingDomCount, kingdom + 1)
            .With(Keys.KingdomDefeatFlg, 1);
}
