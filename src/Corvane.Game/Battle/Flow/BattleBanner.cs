namespace Corvane.Game.Battle;

/// <summary>The banners of <see cref="GameView.StartShowGameText"/>.</summary>
public static class BattleBanner
{
    public const int StageStart = 0;
    public const int Victory = 2;
    public const int Defeat = 3;
}
