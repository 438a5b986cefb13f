namespace Corvane.Game.Data;

/// <summary>What a step of the story script does before its line. Slots 1 and 2 face each other.</summary>
public static class ScriptCommand
{
    public const int SpeakInSlot0 = 0;
    public const int SpeakInSlot1 = 1;
    public const int SpeakInSlot2 = 2;
    public const int HideSlot0 = 3;
    public const int HideSlot1 = 4;
    public const int HideSlot2 = 5;
    public const int ClearStage = 6;
    public const int DimAll = 7;
    public const int PlaySound = 8;
    public const int BlackOut = 9;
    public const int Finale = 10;
}
