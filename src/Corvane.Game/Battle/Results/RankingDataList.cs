namespace Corvane.Game.Battle;

/// <summary>What one party unit did in a battle.</summary>
/// <param name="damage">Damage dealt.</param>
/// <param name="mit">Damage taken.</param>
public sealed record RankingDataList(long damage, long mit, int unitID)
{
    public long total => damage + mit;
}
