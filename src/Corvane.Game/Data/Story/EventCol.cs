namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="TextData.EventDatas"/>.</summary>
public static class EventCol
{
    /// <summary>An <see cref="EventTrigger"/>.</summary>
    public const int Kind = 0;

    /// <summary>The stage of a battle's event; the lowest stage counter of an event at home.</summary>
    public const int Value = 1;
    public const int SecondValue = 2;

    /// <summary>-1 for an event without music of its own.</summary>
    public const int Music = 4;

    /// <summary>-1 leaves the scene behind the speakers in view.</summary>
    public const int Background = 5;
}
