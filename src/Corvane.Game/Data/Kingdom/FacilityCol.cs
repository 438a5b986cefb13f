namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.GroundOnjData"/>.</summary>
public static class FacilityCol
{
    public const int WorkerClass = 0;
    public const int Product = 2;
    public const int Output = 3;
    public const int CycleSeconds = 4;

    /// <summary>In materials.</summary>
    public const int UpgradeCost = 5;

    /// <summary>-1 for a facility that only an upgrade leads to.</summary>
    public const int BuildOrder = 12;

    /// <summary>The facility after an upgrade; -1 at the top.</summary>
    public const int Next = 13;
}
