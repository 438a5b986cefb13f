namespace Corvane.Game.Data;

/// <summary>The columns of the story script, <c>TextData.EventText_0</c>.</summary>
public static class ScriptCol
{
    /// <summary>A <see cref="ScriptBox"/>.</summary>
    public const int Box = 0;
    public const int Event = 1;

    /// <summary>A <see cref="ScriptCommand"/>.</summary>
    public const int Command = 2;

    /// <summary>The speaker's unit id, or the sound to play.</summary>
    public const int Operand = 3;

    /// <summary>An entry of the event face list; -1 leaves the portrait's own face.</summary>
    public const int Face = 4;
}
