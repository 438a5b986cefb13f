namespace Corvane.Game.Data;

/// <summary>The moments at which a story event can fall due.</summary>
public static class EventTrigger
{
    public const int BattleStandBy = 0;
    public const int Victory = 1;
    public const int HomeStart = 3;
    public const int HomeStartWithSecondValue = 4;
}
