namespace Corvane.Game.State;

/// <summary>An enemy that the older spawner has put on the field.</summary>
public sealed class EnemyDataList(int ID, int par, int level, int tear)
{
    public int ID = ID;

    /// <summary>Hit points.</summary>
    public int par = par;

    public int level = level;
    public int tear = tear;
}
