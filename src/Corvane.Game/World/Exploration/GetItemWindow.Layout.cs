/*
 * Builds the find list and, inside the same node, the plate for one item's details. The
 * constructor's flag picks only the title here, and FitList sizes the list once its entries are
 * in.
 */
namespace Corvane.Game.World;

public sealed partial class GetItemWindow
{
    private const int Columns = 5;
    private const int MostRowsInView = 6;

    private readonly GridBox gridObj;
    private readonly ScrollView list;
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
            Scroll(gridObj).Growing(0).As(out list))
            .Titled(title, Ui.Text(artifactFlg ? Ui.ArtifactList : Ui.DiscoveryList));
        detealPlate = Node.Add(Popup(out itemName, CloseItemDetealWindow,
            Row(new ItemBadge(220).As(out iconSprite), Parchment(Paragraph().As(out itemEffect)).Growing())));
    }

    private void FitList(int count)
    {
        // Adding Columns - 1 rounds up: 11 entries give 15 / 5 = 3 rows. Beyond 30 entries the
        // height stays at six rows and the rest is reached by scrolling.
        var rows = Math.Min((count + Columns - 1) / Columns, MostRowsInView);
        list.High(rows * (Theme.BadgeSize + Theme.Gap) + Theme.Gap).SetActive(count > 0);
        emptyNote.SetActive(count == 0);
    }
}
