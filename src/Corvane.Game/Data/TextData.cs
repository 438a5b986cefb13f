namespace Corvane.Game.Data;

/// <summary>The story's events and script, the speech bubbles, and where portraits are placed.</summary>
public static partial class TextData
{
    /// <summary>Stands in the bubble tables for a line that the unit does not have.</summary>
    public const string NoLine = "-1";

    /// <summary>When each story event falls due, and its music and background; see <see cref="EventCol"/>.</summary>
    public static readonly int[,] EventDatas = Tables.Ints("events");

    /// <summary>The story script, by step and <see cref="ScriptCol"/>. Step i shows element i of the story text.</summary>
    public static readonly int[,] EventText_0 = Tables.Ints("event-script");

    /// <summary>Whose face each entry of the event face list is, and in which mood; see <see cref="EventFaceCol"/>.</summary>
    public static readonly int[,] EventFaces = Tables.Ints("event-faces");

    /// <summary>The moods of the three faces that every unit has in the home face list.</summary>
    public static readonly int[] HomeFaceMoods = [Mood.Glad, Mood.Tired, Mood.Calm];

    /// <summary>A bubble's face (-1 for none), by unit and <see cref="BubbleLine"/>; see <see cref="BubbleFaceCol"/>.</summary>
    public static readonly int[,] UnitText_FaceID = Tables.Ints("bubble-faces");

    // Declared before the five tables that are built from it.
    private static readonly IReadOnlyDictionary<string, string[]> Bubbles = Tables.KeyedTexts("bubbles");

    public static readonly string[,] UnitText_Jp = BubbleTable(Language.Japanese);
    public static readonly string[,] UnitText_En = BubbleTable(Language.English);
    public static readonly string[,] UnitText_Ko = BubbleTable(Language.Korean);
    public static readonly string[,] UnitText_Tw = BubbleTable(Language.Chinese);
    public static readonly string[,] UnitText_Id = BubbleTable(Language.Indonesian);

    /// <summary>The opening's words by key, one text a language.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> OpeningTexts = Tables.KeyedTexts("opening");

    /// <summary>The words of the staff roll and the ending screens by key, one text a language.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> EndingTexts = Tables.KeyedTexts("ending");

    /// <summary>A language's bubble lines, by unit and <see cref="BubbleLine"/>.</summary>
    public static string[,] UnitText(int language) => language switch
    {
        Language.Japanese => UnitText_Jp,
        Language.Korean => UnitText_Ko,
        Language.Chinese => UnitText_Tw,
        Language.Indonesian => UnitText_Id,
        _ => UnitText_En,
    };

    /// <summary>The entry of the event face list that shows a story character in a <see cref="Mood"/>, or -1.</summary>
    public static int EventFace(int unit, int mood)
    {
        for (var face = 0; face < EventFaces.GetLength(0); face++)
        {
            if (EventFaces[face, EventFaceCol.Unit] == unit && EventFaces[face, EventFaceCol.Mood] == mood)
            {
                return face;
            }
        }

        return -1;
    }

    private static string[,] BubbleTable(int language)
    {
        var table = new string[UnitText_FaceID.GetLength(0), BubbleLine.Count];
        for (var unit = 0; unit < table.GetLength(0); unit++)
        {
            for (var line = 0; line < BubbleLine.Count; line++)
            {
                table[unit, line] = Bubbles.TryGetValue($"{unit}.{line}", out var texts) ? texts[language] : NoLine;
            }
        }

        return table;
    }
}
