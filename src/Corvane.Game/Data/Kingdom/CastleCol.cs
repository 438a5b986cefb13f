namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.CassleDatas"/>.</summary>
public static class CastleCol
{
    /// <summary>In tenths, as is the zoomed size.</summary>
    public const int CameraSize = 16;

    public const int ZoomedCameraSize = 17;

    /// <summary>How far below a map object the camera looks, in hundredths, as is the start height.</summary>
    public const int FocusOffset = 18;

    public const int CameraStartHeight = 19;

    public const int RequirementCount = 3;
    public const int CostCount = 3;

    /// <summary>Holds -1 at the top level, as does the cost item.</summary>
    public static int RequiredFacility(int requirement) => 2 * requirement;

    public static int RequiredPlots(int requirement) => RequiredFacility(requirement) + 1;

    public static int CostItem(int cost) => 2 * (RequirementCount + cost);

    public static int CostAmount(int cost) => CostItem(cost) + 1;
}
