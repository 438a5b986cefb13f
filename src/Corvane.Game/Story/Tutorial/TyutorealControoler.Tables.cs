namespace Corvane.Game.Story;

public sealed partial class TyutorealControoler
{
    /// <summary>Every talk's lines in order, by row and <see cref="TalkCol"/>.</summary>
    public static readonly string[,] TyutorealText_JP = Tables.Script("talks", Language.Japanese);
    public static readonly string[,] TyutorealText_EN = Tables.Script("talks", Language.English);
    public static readonly string[,] TyutorealText_KO = Tables.Script("talks", Language.Korean);
    public static readonly string[,] TyutorealText_CH = Tables.Script("talks", Language.Chinese);
    public static readonly string[,] TyutorealText_IDN = Tables.Script("talks", Language.Indonesian);

    /// <summary>By speaker and language.</summary>
    private static readonly string[,] Name = Tables.Texts("talk-speakers");

    /// <summary>The units whose portraits the speakers are: Bridget, Toby and Cassius.</summary>
    private static readonly int[] SpeakerUnits = [37, 33, 84];

    private static readonly SpeakerPose[] TyutorealGraficData =
    [
        new(65, new(260, -403), 222.2f, new(-14.8f, 445.5f)),
        new(110, new(200, -400), 122, new(-1.9f, 267)),
        new(75, new(233, -359), 220, new(122.8f, 472.2f)),
    ];

    private static string[,] TyutorealText => GlobalParam.langage switch
    {
        Language.Japanese => TyutorealText_JP,
        Language.Korean => TyutorealText_KO,
        Language.Chinese => TyutorealText_CH,
        Language.Indonesian => TyutorealText_IDN,
        _ => TyutorealText_EN,
    };

    /// <summary>Where a speaker's picture stands in its place, and where the face lies on the picture.</summary>
    private sealed record SpeakerPose(float ScalePercent, Vector2 Body, float FaceSide, Vector2 Face);
}
