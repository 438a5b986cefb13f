namespace Corvane.Game.Data;

// Written together with the portraits by tools/art/people; docs/art.md says how the pictures are placed.
public static partial class TextData
{
    /// <summary>A portrait in the story and on the unit page, by unit and <see cref="PortraitCol"/>.</summary>
    public static readonly int[,] UnitGraficData = Tables.Ints("portrait-story");

    /// <summary>A portrait in the recruitment reveal, by unit and <see cref="PortraitCol"/>.</summary>
    public static readonly int[,] DetealUnitSpriteData = Tables.Ints("portrait-reveal");

    /// <summary>A portrait in a speech bubble, by unit and <see cref="PortraitCol"/>. A unit with scale 0 never talks.</summary>
    public static readonly int[,] UnitTalkPosData = Tables.Ints("portrait-bubble");

    /// <summary>The face laid over a portrait, by unit and <see cref="FaceCol"/>.</summary>
    public static readonly float[,] UnitFaceDatas = Tables.Floats("portrait-face");
}
