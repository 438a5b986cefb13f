namespace Corvane.Game.State;

/// <summary>The saved flags and counters of each <see cref="Mission"/> and <see cref="Talk"/>.</summary>
public static class Progress
{
    /// <summary>The flag: the talk was read to its end, or the mission's reward was claimed.</summary>
    public static bool IsDone(int id) => Store.GetFlag(Keys.TrainingTyutorealFlg(id));

    public static void SetDone(int id) => Store.SetFlag(Keys.TrainingTyutorealFlg(id), true);

    /// <summary>How often the player did what the mission asks, whether or not it was on the plate.</summary>
    public static int Counter(int mission) => Store.GetInt(Keys.EndTyutorealMission(mission));

    public static bool IsCounted(int mission) => Counter(mission) > 0;

    /// <summary>The counter is at the mission's target, so that its reward can be (or was) claimed.</summary>
    public static bool IsReached(int mission) => Counter(mission) >= GameData.TyutorealData[mission, MissionCol.Target];

    public static void Count(int mission) => Store.AddInt(Keys.EndTyutorealMission(mission));

    /// <summary>Counts the mission if its counter is still 0, and says whether it did.</summary>
    public static bool CountFirst(int mission) => CountIf(!IsCounted(mission), mission);

    /// <summary>Counts the mission if its reward is not claimed yet, and says whether it did.</summary>
    public static bool CountUnclaimed(int mission) => CountIf(!IsDone(mission), mission);

    private static bool CountIf(bool counts, int mission)
    {
        if (counts)
        {
            Count(mission);
        }

        return counts;
    }
}
