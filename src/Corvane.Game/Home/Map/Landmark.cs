namespace Corvane.Game.Home;

/// <summary>The buildings that stand on no plot: the indexes of <see cref="GroundControoler.specialObjPos"/>.</summary>
public static class Landmark
{
    public const int Tavern = 0;
    public const int TrainingGround = 1;
    public const int Castle = 2;
    public const int Count = 3;

    /// <summary>The tavern changes its look every few levels; the training ground has a picture for each.</summary>
    private const int LevelsPerPicture = 6;

    /// <summary>The building at its saved level.</summary>
    public static Sprite Picture(int landmark) => landmark switch
    {
        Tavern => Art.Get($"home/tavern-{GetState.TavernLevel / LevelsPerPicture}"),
        TrainingGround => Art.Get($"home/training-{GetState.TrainingLevel}"),
        _ => Pictures.Castle[GetState.CastleLevel],
    };
}
