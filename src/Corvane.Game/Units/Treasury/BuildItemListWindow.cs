/*
 * Switches the treasury between its three tabs. Each opener goes through ShowTag, which records
 * the tab and sets what is visible around it. Selling then hands over to the embedded material
 * window, while stock and artifacts pass their cells to ShowGrid, which refills the one grid they
 * share.
 */
namespace Corvane.Game.Units;

/// <summary>The treasury: equipment to sell, the stock of resources, and the artifacts found.</summary>
public sealed partial class BuildItemListWindow : Component
{
    public const int SellTab = 0, StockTab = 1, ArtifactTab = 2;

    public int tabNum;

    public void OpenSellWindow()
    {
        ShowTag(SellTab);
        materialWindow.OpenWindow(-1, MaterialListMode.Sell, -1);
    }

    public void OpenStockWindow() => ShowGrid(StockTab, ItemTexts.NoStock,
        from item in Enumerable.Range(0, ItemData.BuildItemDatas.GetLength(0))
        let stock = GetState.GetHaveItemNum(item)
        where stock > 0
        select new BuildItemIcon().ShowIcon(item, stock));

    public void OpenArtifactWindow() =>
        ShowGrid(ArtifactTab, ItemTexts.NoArtifacts, GetState.OwnedArtifacts().Select(ArtifactCell));

    public void TabButton(int _tabNum)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        // Stock and artifacts share one scroll view, so without this a tab would open at the
        // offset left by the other.
        shelves.Offset = default;
        // Indexed by tab number, so the order must follow the tab constants.
        Action[] openers = [OpenSellWindow, OpenStockWindow, OpenArtifactWindow];
        openers[_tabNum]();
    }

    /// <summary>No facility makes ore, so this is the way to its page. The rest of its family is reached from there.</summary>
    private static void OpenOreExchange()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.homeControoler.buildItemDetealWindow.Showwindow(Item.IronOre);
    }

    private void DellListPlate() => grid.DestroyChildren();

    private void ShowTag(int num)
    {
        tabNum = num;
        SetActive(true);
        tab.Select(num);
        artifactWindow.SetActive(num != SellTab);
        exchangeButton.SetActive(num == StockTab);
    }

    private void ShowGrid(int num, string whenEmpty, IEnumerable<Widget> cells)
    {
        ShowTag(num);
        materialWindow.SetActive(false);
        GlobalParam.dontMapEnableFlg = true;
        // The cells come as a lazy query that creates widgets as it runs. Collecting them once
        // lets the same widgets be both placed and counted; a second pass would build another set.
        Node[] made = [.. cells];
        DellListPlate();
        grid.Holding(made);
        emptyNote.Show(made.Length == 0, whenEmpty);
    }
}
