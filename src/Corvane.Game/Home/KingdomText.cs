namespace Corvane.Game.Home;

/// <summary>The texts of the kingdom's windows that have no numbered row.</summary>
public static class KingdomText
{
    private static readonly Phrases Table = new("kingdom");

    public static string Max => Table.Get();
    public static string ShortOfInputs => Table.Get();
    public static string AssignWorker => Table.Get();
    public static string AllFacilities => Table.Get();
    public static string Product => Table.Get();
    public static string Researched => Table.Get();
    public static string EarlierResearchFirst => Table.Get();
    public static string FoodLine => Table.Get();
    public static string MaterialLine => Table.Get();
    public static string GoldLine => Table.Get();
    public static string CombatLine => Table.Get();
    public static string Rate => Table.Get();
    public static string Bonus => Table.Get();
    public static string TapToContinue => Table.Get();

    public static string Seconds(int seconds) => string.Format(Table.Get(), seconds);

    public static string PerMinute(float goods) => string.Format(Table.Get(), goods.ToString("F1"));

    public static string Count(long count) => string.Format(Table.Get(), GlobalParam.GetNum(count));

    /// <summary>A castle level as the player knows it: "Kingdom Lv.2".</summary>
    public static string KingdomLevel(int level) => KingdomLevel(level, Levels.Blank);

    /// <summary>The same for a narrow place: on two lines in the languages whose word for it is long.</summary>
    public static string NarrowKingdomLevel(int level) =>
        KingdomLevel(level, GlobalParam.langage is Language.English or Language.Indonesian ? "\n" : Levels.Blank);

    private static string KingdomLevel(int level, string separator) =>
        $"{Ui.Text(Ui.Kingdom)}{separator}<color=#FFDF8A>{UnitTile.LevelText(level)}</color>";
}
