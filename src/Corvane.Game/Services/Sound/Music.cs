namespace Corvane.Game.Services;

/// <summary>The ids of the pieces of music. The event table refers to them by number.</summary>
public static class Music
{
    public const int None = -1;

    /// <summary>The young kingdom, ordinary battles, and the lesser scenes.</summary>
    public const int Village = 0;

    /// <summary>Castle levels 2 and 3, and the last battle for each kingdom.</summary>
    public const int Banners = 1;

    /// <summary>Castle levels 4 and 5, and replayed battles.</summary>
    public const int Fair = 2;

    /// <summary>Castle levels 6 and 7.</summary>
    public const int Citadel = 3;

    /// <summary>The final battle and the staff roll.</summary>
    public const int Finale = 4;
}
