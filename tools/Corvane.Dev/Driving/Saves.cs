namespace Corvane.Dev;

/// <summary>Saved games at the points of play that tests and the gallery start from.</summary>
public static partial class Saves
{
    public const int LargestParty = 11;

    private const int TutorialIds = 60;
    private const int ReviewAsked = 1;

    /// <summary>A first start.</summary>
    public static Save Empty { get; } = new([]);

    /// <summary>Just after the opening, before the first talk.</summary>
    public static Save NewGame { get; } = Empty.Edit(GetState.GameDataInstance);

    /// <summary>A new game with every talk, mission and story event behind it: nothing interrupts, all is open.</summary>
    public static Save AfterTutorial { get; } = NewGame.Edit(() =>
    {
        for (var id = 0; id < TutorialIds; id++)
        {
            Store.SetInt(Keys.TrainingTyutorealFlg(id), 1);
            var target = id < GameData.TyutorealData.GetLength(0) ? GameData.TyutorealData[id, MissionCol.Target] : 1;
            Store.SetInt(Keys.EndTyutorealMission(id), Math.Max(1, target));
        }
        foreach (var id in StoryEvents.All)
        {
            Store.SetInt(Keys.EventFlg(id), 1);
        }
        Store.SetInt(Keys.NewAreaFlg, 0);
        Store.SetInt(Keys.ReviewWindowFlg, ReviewAsked);
    }).WithStage(0);

    /// <summary>The 76 units that a player can own.</summary>
    public static IEnumerable<int> OwnableUnits => Enumerable.Range(0, 62).Concat(Enumerable.Range(146, 14));

    /// <summary>The names of the saves above, for the command line.</summary>
    public static IEnumerable<string> Names =>
        typeof(Saves).GetProperties().Where(property => property.PropertyType == typeof(Save)).Select(property => property.Name);

    /// <summary>One of the <see cref="Names"/>, or the save in the data folder of that path.</summary>
    public static Save Named(string name) => typeof(Saves).GetProperty(name)?.GetValue(null) as Save ?? Save.ReadFrom(name);

    public static IEnumerable<int> OwnableOfClass(int unitClass) =>
        OwnableUnits.Where(unit => UnitData.UnitDatas[unit, UnitCol.Class] == unitClass);
}
