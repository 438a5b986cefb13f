/*
 * Codes on which BackHomeButton switches to choose the scene loaded next.
 */
namespace Corvane.Game.Battle;

/// <summary>Where <see cref="BattleController.BackHomeButton"/> leads.</summary>
public static class BattleExit
{
    public const int Home = 0;
    public const int NextStage = 1;
    public const int StoryEvent = 2;
}
