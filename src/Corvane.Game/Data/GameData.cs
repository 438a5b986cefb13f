namespace Corvane.Game.Data;

/// <summary>The tables of the world, the home kingdom and the missions. Texts are read as [row, language].</summary>
public static class GameData
{
    /// <summary>A stage's first battle, by stage id and <see cref="AreaCol"/>.</summary>
    public static readonly int[,] AreaData = Tables.Ints("invasions");

    /// <summary>A cleared stage's replay, by stage id and <see cref="DungeonCol"/>.</summary>
    public static readonly int[,] DungeonData = Tables.Ints("replays");
    public static readonly string[,] MapName = Tables.Texts("stage-names");

    /// <summary>Where the world map scrolls to show a kingdom, by <see cref="KingdomViewCol"/>.</summary>
    public static readonly float[,] MapMovePos = Tables.Floats("kingdom-views");
    public static readonly string[,] KingdomName = Tables.Texts("kingdom-names");

    /// <summary>Where each stage and each site lies, as (x, y) from the world map's upper left corner.</summary>
    public static readonly float[,] StageSpots = Tables.Floats("world-stages");
    public static readonly float[,] SiteSpots = Tables.Floats("world-sites");

    /// <summary>Exploration sites, by <see cref="SiteCol"/>.</summary>
    public static readonly int[,] GuildWarkDatas = Tables.Ints("sites");
    public static readonly string[,] TansakuMapName = Tables.Texts("site-names");

    /// <summary>The fort, then four chains of 24 levels, by facility id and <see cref="FacilityCol"/>.</summary>
    public static readonly int[,] GroundOnjData = Tables.Ints("facilities");
    public static readonly string[,] MapObjName = Tables.Texts("facility-names");

    /// <summary>The way up from each castle level, and its camera, by <see cref="CastleCol"/>.</summary>
    public static readonly int[,] CassleDatas = Tables.Ints("castle-levels");

    /// <summary>Four lines of 23 steps, then each line's last step, by <see cref="TechnologyCol"/>.</summary>
    public static readonly int[,] TecnologyDatas = Tables.Ints("technologies");
    public static readonly string[,] TecnorgyName = Tables.Texts("technology-names");

    /// <summary>By tavern level and <see cref="TavernCol"/>.</summary>
    public static readonly long[,] SakabaUpGreadItemNum = Tables.Longs("tavern-levels");

    /// <summary>By training-ground level and <see cref="TrainingCol"/>.</summary>
    public static readonly long[,] BattleLessunUpGreadItemNum = Tables.Longs("training-levels");

    /// <summary>The gauge points that each reward of tickets takes.</summary>
    public static readonly long[] PremiamCketNeedNum = Tables.LongColumn("premium-gauge", "points");

    /// <summary>The workers' way from each plot to the castle on each island, as (x, y) pairs; x = -1 is no point.</summary>
    public static readonly float[,] MovePosDatas_0 = Tables.Floats("walk-paths-0");
    public static readonly float[,] MovePosDatas_1 = Tables.Floats("walk-paths-1");
    public static readonly float[,] MovePosDatas_2 = Tables.Floats("walk-paths-2");
    public static readonly float[,] MovePosDatas_3 = Tables.Floats("walk-paths-3");

    /// <summary>The one-way walk from each plot at speed 350.</summary>
    public static readonly float[] MapMoveTime = Tables.FloatColumn("walk-times", "seconds");

    /// <summary>The merchant's rate patterns, by the <see cref="Item"/> received.</summary>
    public static readonly float[,] RateData = Tables.Floats("trade-rates");

    /// <summary>Goals and rewards, by mission id and <see cref="MissionCol"/>.</summary>
    public static readonly int[,] TyutorealData = Tables.Ints("missions");

    public const int StagesPerKingdom = 3;
    public const int FinalStage = 38;
}
