namespace Corvane.Game.Data;

/// <summary>The ten lines that a unit can have for its speech bubble.</summary>
public static class BubbleLine
{
    public const int BattleStartA = 0;
    public const int BattleStartB = 1;
    public const int FirstSkill = 2;
    public const int OtherSkill = 3;
    public const int FallenA = 4;
    public const int FallenB = 5;
    public const int ProductionBonus = 6;
    public const int Exhausted = 7;
    public const int Rested = 8;
    public const int Explored = 9;
    public const int Count = 10;
}
