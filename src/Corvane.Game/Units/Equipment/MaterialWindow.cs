using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>The equipment list: for equipping a unit, for selling, for strengthening, or to look at a battle's loot.</summary>
public sealed partial class MaterialWindow : Component
{
    private static readonly (int Caption, Func<MaterialDataList, (int, int)> Key)[] SortOrders =
    [
        (Ui.SortHighestRarity, row => (-row.rearty, -row.kouka)),
        (Ui.SortLowestRarity, row => (row.rearty, row.kouka)),
        (Ui.SortHighestEffect, row => (-row.kouka, -row.rearty)),
        (Ui.SortLowestEffect, row => (row.kouka, row.rearty)),
    ];

    /// <summary>A <see cref="MaterialListMode"/>.</summary>
    public int type;

    /// <summary>The wearers' class plus one; 0 lists all.</summary>
    public int tabNum;

    /// <summary>The slot and the unit being equipped.</summary>
    public int parkEquipPos = -1, unitDataIndex = -1;

    /// <summary>Where the list opens: the place of the last sale.</summary>
    public float scrollPos;

    public void OpenWindow(int _parkEquipPos, int _type, int _unitDataIndex)
    {
        SetActive(true);
        (parkEquipPos, type, unitDataIndex) = (_parkEquipPos, _type, _unitDataIndex);
        if (type != MaterialListMode.View)
        {
            GetListData();
        }
        if (type == MaterialListMode.Sell)
        {
            setting.homeControoler.CheckMaxItems();
        }
        if (type == MaterialListMode.Equip)
        {
            equipMaterialPlate.InstanceEquipPlate(unitDataIndex);
        }
        ShowMode();
        scrollerController.ShowMaterialPlate(scrollPos);
    }

    /// <summary>Refreshes the list without losing the player's place in it.</summary>
    public void ReOpen()
    {
        var place = scrollerController.Place;
        Restart();
        scrollerController.Place = place;
    }

    public void ChangeTabButton(int num)
    {
        if (type != MaterialListMode.Equip)
        {
            tabNum = num;
            setting.soundController.SoundPlay(Sfx.Tap);
            OpenWindow(num, type, unitDataIndex);
        }
    }

    public void SortButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        Store.SetInt(Keys.SortNumItem, (Store.GetInt(Keys.SortNumItem) + 1) % SortOrders.Length);
        Restart();
    }

    /// <summary>Asks before selling all that the tab lists.</summary>
    public void CallAllSellWindow()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        ReOpen();
        setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.SellAll, -1, -1);
    }

    public void AllSell()
    {
        // The list is shared, and another window may have filled it while the question was open.
        GetListData();
        Sell([.. GetState.haveMaterialDataList.Where(row => !MaterialPlate.IsLocked(row.dataIndex))]);
    }

    /// <summary>Sells one piece, and stays where it stood in the list.</summary>
    public void SellOne(MaterialDataList piece)
    {
        scrollPos = scrollerController.Place;
        Sell([piece]);
    }

    /// <summary>Closes the list and goes back to the unit's page.</summary>
    public void CloseMaterialWindow(bool seFlg)
    {
        SetActive(false);
        if (seFlg)
        {
            setting.soundController.SoundPlay(Sfx.Close);
        }
        if (setting.homeControoler.BuildItemListWindow.IsActive)
        {
            return;
        }

        if (setting.unitDetealWindow.IsActive)
        {
            setting.unitDetealWindow.ShowUnitWindow(setting.unitDetealWindow.unitID, onlyShowFlg: false);
        }
        else
        {
            setting.homeControoler.OpenUnitDetealWindow(seFlg: true, unitDataIndex);
        }
    }

    /// <summary>Closes the list, leaving whatever lies behind it as it is.</summary>
    public void CloseSellWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }

    private void Restart() => OpenWindow(parkEquipPos, type, unitDataIndex);

    private void Close()
    {
        switch (type)
        {
            case MaterialListMode.View:
                CloseSellWindow();
                break;
            case MaterialListMode.Strengthen:
                setting.homeControoler.CloseKyoukaWindow();
                break;
            default:
                CloseMaterialWindow(seFlg: true);
                break;
        }
    }

    private void GetListData()
    {
        GetState.GetMaterialDataList(tabNum - 1, allFlg: false);
        if (SortOrders.ElementAtOrDefault(Store.GetInt(Keys.SortNumItem)) is (var caption, { } key))
        {
            var sorted = GetState.haveMaterialDataList.OrderBy(key).ToList();
            GetState.haveMaterialDataList.Clear();
            GetState.haveMaterialDataList.AddRange(sorted);
            sortButton.Label.Text = Ui.Text(caption);
        }
    }

    private void Sell(List<MaterialDataList> pieces)
    {
        foreach (var piece in pieces)
        {
            ItemDataManager.RemoveItemFromCache(piece.dataIndex);
            Store.DeleteKey(Keys.ProtectionItem(piece.dataIndex));
        }
        foreach (var (slot, sale) in pieces.GroupBy(piece => GetState.SellItem(piece.rearty)).OrderBy(sale => sale.Key).Index())
        {
            var amount = sale.Sum(piece => GetState.SellNum(piece.rearty));
            Store.AddInt(Keys.HaveBuildItem(sale.Key), amount);
            setting.gameView.ShowGetItemInfo(slot, sale.Key, amount);
            ores[sale.Key - Item.IronOre].Punch(0.3f);
        }
        if (pieces.Count > 0)
        {
            Missions.CountFirst(Mission.SellEquipment, Talk.Selling);
        }
        setting.soundController.SoundPlay(Sfx.Sell);
        Restart();
    }
}
