namespace Corvane.Game.World;

public sealed partial class GetItemWindow
{
    private const int Columns = 5;
    private const float OwnedListHeight = 1180;

    private readonly GridBox gridObj;
    private readonly Node emptyNote, detealPlate;
    private readonly Label itemName, itemEffect;
    private readonly ItemBadge iconSprite;

    /// <param name="artifactFlg">Lists every owned artifact instead of one site's.</param>
    public GetItemWindow(bool artifactFlg)
    {
        this.artifactFlg = artifactFlg;
        gridObj = Grid(Columns);
        Node = Popup(out var title, CloseWindow,
            emptyNote = Note(WorldPhrases.NoArtifacts).Wrapping(),
            artifactFlg ? Scroll(gridObj).Growing(0).High(OwnedListHeight) : Well(gridObj))
            .Titled(title, Ui.Text(artifactFlg ? Ui.ArtifactList : Ui.DiscoveryList));
        detealPlate = Node.Add(Popup(out itemName, CloseItemDetealWindow,
            Row(new ItemBadge(220).As(out iconSprite), Parchment(Paragraph().As(out itemEffect)).Growing())));
    }
}
