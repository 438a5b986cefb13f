namespace Corvane.Game.State;

/// <summary>The values of <see cref="GlobalParam.BattleType"/>.</summary>
public static class BattleKind
{
    public const int Home = 0;

    /// <summary>The next stage.</summary>
    public const int Invasion = 1;

    /// <summary>A stage already cleared.</summary>
    public const int Replay = 2;
}
