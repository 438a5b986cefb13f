namespace Corvane.Game.Units;

/// <summary>Feeds the rows of the owned-equipment list to a window's recycled cells.</summary>
public sealed class ScrollerController(MaterialWindow materialWindow)
{
    public RecyclingList<MaterialPlate> List { get; } = CellList(
        () => new MaterialPlate(materialWindow),
        (cell, row) => cell.InstancePlate(row, materialWindow.unitDataIndex),
        MaterialPlate.Height);

    /// <summary>How far the list is scrolled.</summary>
    public float Place { get => List.Offset.Y; set => List.Offset = new Vector2(0, value); }

    public void ShowMaterialPlate(float place)
    {
        List.Reload(GetState.haveMaterialDataList.Count);
        Place = place;
    }
}
