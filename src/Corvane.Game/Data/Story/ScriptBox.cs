namespace Corvane.Game.Data;

/// <summary>The text box in which a step of the story script shows its line.</summary>
public static class ScriptBox
{
    public const int None = -1;
    public const int Speech = 0;
    public const int Narration = 1;

    /// <summary>The last words, on the black screen.</summary>
    public const int Closing = 2;
}
