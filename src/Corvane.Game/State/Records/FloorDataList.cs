namespace Corvane.Game.State;

/// <summary>A table row with a key to sort it by.</summary>
public sealed class FloorDataList(int listDataIndex, float rand, int enemyGroopeID = 0, int level = 0)
{
    public int listDataIndex = listDataIndex;

    /// <summary>The sort key.</summary>
    public float rand = rand;

    public int enemyGroopeID = enemyGroopeID;
    public int level = level;

    public static int CompareReartyAsc(FloorDataList a, FloorDataList b) => a.rand.CompareTo(b.rand);
}
