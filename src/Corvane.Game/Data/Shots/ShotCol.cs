namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="UnitData.ShotDatas"/>.</summary>
public static class ShotCol
{
    /// <summary>A <see cref="ShotKind"/>.</summary>
    public const int Kind = 0;

    public const int Template = 1;

    /// <summary>Percent of the user's attack; for heals and barriers, of the receiver's maximum HP.</summary>
    public const int Power = 2;

    /// <summary>In hundredths, as are all times (seconds) and distances (world units) of this table.</summary>
    public const int KnockBack = 3;

    /// <summary>Above 0, the shot hits again after each such period.</summary>
    public const int PulsePeriod = 4;

    public const int ChangeDuration = 5;
    public const int OffsetX = 6;
    public const int OffsetY = 7;
    public const int Lifetime = 8;

    /// <summary>A <see cref="ShotStatus"/>.</summary>
    public const int Status = 9;

    public const int Speed = 10;
    public const int Recast = 11;

    /// <summary>1: neither a hit nor a wall ends the shot.</summary>
    public const int SurvivesContact = 12;

    /// <summary>Percent chance that the status or the timed change takes hold.</summary>
    public const int Chance = 14;

    public const int StaysArmedAtEnd = 15;

    /// <summary>A <see cref="ShotSide"/>.</summary>
    public const int Side = 17;

    /// <summary>Signed percent of the stat.</summary>
    public const int ChangeAmount = 18;

    /// <summary>A <see cref="ShotScope"/>.</summary>
    public const int Scope = 19;

    /// <summary>A <see cref="ShotSource"/>.</summary>
    public const int Source = 20;

    /// <summary>A <see cref="ShotPlacement"/>.</summary>
    public const int Placement = 21;

    public const int Count = 22;
    public const int Interval = 23;
    public const int Pierce = 24;
    public const int CameraShake = 25;

    /// <summary>The skill that is carried out right after this one, or -1.</summary>
    public const int Next = 27;

    public const int RehitDelay = 28;
}
