namespace Corvane.Game.Story;

/// <summary>What the windows ask of the tutorial's mission plate, and tell it.</summary>
internal static class Missions
{
    public static bool IsCurrent(int mission) => setting.tyutorealControoler.tyutorealMissionPlate.tmpID == mission;

    /// <summary>The mission is on the plate and still to be done.</summary>
    public static bool IsAsked(int mission) => IsCurrent(mission) && !Progress.IsCounted(mission);

    /// <summary>The tutorial has come to what the mission teaches, so the player may do it.</summary>
    public static bool IsOpen(int mission) => Progress.IsCounted(mission) || IsCurrent(mission);

    /// <summary>
    /// The first time only: counts the mission, shows it on the plate and starts its talk. Says whether it did.
    /// </summary>
    public static bool CountFirst(int mission, int talk)
    {
        if (!Progress.CountFirst(mission))
        {
            return false;
        }
        setting.tyutorealControoler.ShowTyutorealPlate(mission);
        setting.tyutorealControoler.CallShowText(talk);
        return true;
    }

    /// <summary>A unit has put on a piece, from the equipment list or by Auto Equip: both do what the mission asks.</summary>
    public static void CountEquipped()
    {
        if (Progress.CountUnclaimed(Mission.Equip))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.Equip);
        }
    }

    /// <summary>Takes the hand off the island, once what it pointed at has been done.</summary>
    public static void RemoveMapPointer() => setting.groundControoler.tmpTyutorealHand?.Destroy();
}
