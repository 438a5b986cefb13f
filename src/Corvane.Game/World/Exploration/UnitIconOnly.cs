namespace Corvane.Game.World;

/// <summary>A member of an exploration party, or an empty slot.</summary>
public sealed class UnitIconOnly : Box
{
    private readonly UnitTile tile;
    private readonly bool showsLevel;

    public UnitIconOnly(float size, bool showsLevel) => (tile, this.showsLevel) = (Add(new UnitTile(size)), showsLevel);

    public bool IsEmpty { get; private set; }

    public void ShowUnitIcon(int warkID, int i) => Show(SiteRoster.Explorers.Members(warkID)[i]);

    /// <param name="unitID">-1 shows an empty slot.</param>
    public void Show(int unitID)
    {
        IsEmpty = unitID == -1;
        if (showsLevel || IsEmpty)
        {
            tile.Show(unitID);
        }
        else
        {
            tile.Badge.Show(unitID);
        }
    }
}
