namespace Corvane.Game.Battle;

/// <summary>Drawing orders on the field. All that stands has order 0 and is sorted by its depth.</summary>
public static class FieldOrder
{
    public const int Ground = -100;
    public const int Markings = -50;

    /// <summary>The tint of the hour, behind the effects, bars and numbers, which must stay bright.</summary>
    public const int Daylight = 30;

    public const int Air = 50;
}
