namespace Corvane.Game.Data;

/// <summary>The cells of a character's face sheet.</summary>
public static class Mood
{
    public const int Calm = 0;
    public const int Glad = 1;
    public const int Angry = 2;
    public const int Sad = 3;
    public const int Surprised = 4;
    public const int Tired = 5;
    public const int Smug = 6;
    public const int Count = 7;
}
