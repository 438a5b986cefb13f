namespace Corvane.Game.State;

/// <summary>One candidate of a weighted pick.</summary>
public sealed class DropItemDataList(int itemID, int dropPar, int totalDropPar = 0)
{
    public int itemID = itemID;

    /// <summary>The weight.</summary>
    public int dropPar = dropPar;

    public int totalDropPar = totalDropPar;

    /// <summary>Draws one candidate's id by weight; -1 when none has any.</summary>
    public static int Pick(IReadOnlyList<DropItemDataList> candidates)
    {
        var roll = Rng.Range(0, candidates.Sum(candidate => candidate.dropPar));
        foreach (var candidate in candidates)
        {
            roll -= candidate.dropPar;
            if (roll < 0)
            {
                return candidate.itemID;
            }
        }
        return -1;
    }
}
