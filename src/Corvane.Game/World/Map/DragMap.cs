namespace Corvane.Game.World;

/// <summary>Lets the player drag the continent, and remembers where each tab was left.</summary>
public sealed class DragMap : Component
{
    /// <summary>The scroll positions that show the continent's right and top edges, and its left and bottom ones.</summary>
    public static readonly Vector2 minBounds = new(-2629, 604), maxBounds = new(-271, 1696);

    private static readonly Vector2 FirstPosition = new(-271, 1683);

    private readonly ScrollView view;

    public DragMap(Widget content)
    {
        Node = view = new ScrollView(content, bothWays: true).Filling().Named("Continent");
        view.Dragged = move => Position += move;
        view.DragEnded = SavePosition;
        view.Wheeled += _ => SavePosition();
    }

    /// <summary>The content's position in the terms of <see cref="GameData.MapMovePos"/> and of the save.</summary>
    public Vector2 Position
    {
        get => new(maxBounds.X - view.Offset.X, minBounds.Y + view.Offset.Y);
        set
        {
            var position = Vector2.Clamp(value, minBounds, maxBounds);
            view.Offset = new Vector2(maxBounds.X - position.X, position.Y - minBounds.Y);
        }
    }

    public void LoadScrollPositionFromPrefs() => Load(Keys.ContentX, Keys.ContentY);

    public void LoadScrollPositionFromPrefs_Tabsaku() => Load(Keys.ContentXTansaku, Keys.ContentYTansaku);

    public void SaveScrollPositionToPrefs() => Save(Keys.ContentX, Keys.ContentY);

    public void SaveScrollPositionToPrefs_Tabsaku() => Save(Keys.ContentXTansaku, Keys.ContentYTansaku);

    private void SavePosition()
    {
        if (setting.dungeonWindow.tansakuFlg)
        {
            SaveScrollPositionToPrefs_Tabsaku();
        }
        else
        {
            SaveScrollPositionToPrefs();
        }
    }

    private void Load(string xKey, string yKey) =>
        Position = new Vector2(Store.GetFinite(xKey, FirstPosition.X), Store.GetFinite(yKey, FirstPosition.Y));

    private void Save(string xKey, string yKey)
    {
        Store.SetFloat(xKey, Position.X);
        Store.SetFloat(yKey, Position.Y);
    }
}
