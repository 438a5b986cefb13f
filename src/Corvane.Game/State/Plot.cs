namespace Corvane.Game.State;

/// <summary>The positions of the home map, and what <see cref="Keys.GroundObj"/> holds where nothing is built.</summary>
public static class Plot
{
    public const int Count = 30;
    public const int Fort = 0;

    /// <summary>The facility row of the castle, which stands on the fort alone.</summary>
    public const int Castle = 0;

    /// <summary>The plots above this one never open.</summary>
    public const int LastBuildable = 16;

    public const int Empty = -1;
    public const int Locked = -2;
}
