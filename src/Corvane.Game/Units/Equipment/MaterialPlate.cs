using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>One piece of equipment: a row of the list, what a unit wears, or a prize on show.</summary>
public sealed partial class MaterialPlate : Component
{
    private MaterialDataList piece = null!;

    /// <summary>The row of the owned-equipment list; -1 for what a unit wears.</summary>
    private int materialIndex = -1;
    private int unitDataIndex = -1;

    private bool IsWorn => materialIndex == -1;

    private MaterialWindow Window => materialWindow!;

    /// <summary>Whether a record is locked against selling.</summary>
    public static bool IsLocked(int dataIndex) => Store.GetFlag(Keys.ProtectionItem(dataIndex));

    /// <summary>Shows a row of the list, with the controls of the window's mode.</summary>
    public void InstancePlate(int _materialIndex, int _unitDataIndex)
    {
        (materialIndex, unitDataIndex) = (_materialIndex, _unitDataIndex);
        Show(GetState.haveMaterialDataList[materialIndex]);
        Node.Name = $"Piece {piece.dataIndex}";
        if (Window.type == MaterialListMode.Sell)
        {
            OfferSale();
        }
        else if (Window.type != MaterialListMode.View)
        {
            CheckKyouka();
            if (unitDataIndex != -1)
            {
                OfferEquip();
            }
        }
    }

    /// <summary>Shows what a unit wears in the window's slot, or hides when that is nothing.</summary>
    public void InstanceEquipPlate(int _unitDataIndex)
    {
        unitDataIndex = _unitDataIndex;
        var worn = GetState.GetWornItem(unitDataIndex, Window.parkEquipPos);
        SetActive(worn != -1);
        if (worn != -1)
        {
            Show(Pieces.At(worn));
            ((Widget)Node).Skin = Skins.ChosenCard;
            ShowMainButton("Remove", Ui.Remove, Palette.Danger, enabled: true);
            CheckKyouka();
        }
    }

    /// <summary>Shows a record that need not be stored, without controls.</summary>
    public void InstancedirectDatas(int[] itemIDs)
    {
        SetActive(true);
        Show(GetState.MaterialRow(itemIDs, -1));
    }

    /// <summary>Sells, equips or removes the piece.</summary>
    public void Button()
    {
        if (Window.type == MaterialListMode.Sell)
        {
            Window.SellOne(piece);
            return;
        }

        setting.chasseleDetealWindow.ShowChassleStatu();
        setting.unitDetealWindow.SetTmpParm();
        setting.soundController.SoundPlay(IsWorn ? Sfx.Close : Sfx.Confirm);
        Wardrobe.Wear(unitDataIndex, Window.parkEquipPos, IsWorn ? -1 : piece.dataIndex);
        Window.CloseMaterialWindow(seFlg: false);
        if (!IsWorn && setting.unitListWindow.type == UnitListMode.Member)
        {
            setting.unitDetealWindow.SetActive(false);
        }
        if (setting.unitListWindow.IsActive)
        {
            setting.unitListWindow.ReOpen();
        }
        setting.chasseleDetealWindow.CheckDPS();
        if (!IsWorn)
        {
            Missions.CountEquipped();
        }
    }

    public void ProtectionButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        if (IsLocked(piece.dataIndex))
        {
            Store.DeleteKey(Keys.ProtectionItem(piece.dataIndex));
        }
        else
        {
            Store.SetFlag(Keys.ProtectionItem(piece.dataIndex), true);
        }
        OfferSale();
    }

    public void KyoukaButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.itemKyoukaWindow.OpenWindow(piece.dataIndex, piece.koukaKaisuu, unitDataIndex);
    }

    private void Show(MaterialDataList shown)
    {
        piece = shown;
        badge.Show(piece);
        (nameText.Text, nameText.Color) = (piece.Title, setting.reartyColor[piece.rearty]);
        (effectText.Text, valueText.Text) = (piece.EffectName, $"+{piece.kouka}%");
        var abilities = string.Join('\n', piece.AbilityLines);
        abilityPanel.Skin = abilities.Length > 0 ? Skins.Parchment : Skins.Well;
        (abilityText.Text, abilityText.Color) =
            abilities.Length > 0 ? (abilities, Palette.Ink) : (Ui.Text(Ui.NoSpecialEffects), Palette.Disabled);
        Array.ForEach<Node>([controls, buttonObj, kyoukaButton, lockButton, sellObj, upParamMark], node => node.SetActive(false));
    }

    private void ShowMainButton(string name, int caption, Color color, bool enabled)
    {
        controls.SetActive(true);
        buttonObj.Named(name).Raised(color).SetActive(true);
        (buttonObj.Label.Text, buttonObj.Enabled) = (Ui.Text(caption), enabled);
    }

    private void OfferSale()
    {
        var locked = IsLocked(piece.dataIndex);
        ShowMainButton("Sell", Ui.Sell, Palette.Go, enabled: !locked);
        sellObj.SetActive(true);
        price.Icon.Sprite = Pictures.Resource[GetState.SellItem(piece.rearty)];
        price.Show($"{GetState.SellNum(piece.rearty)}");
        lockButton.Raised(locked ? Palette.Gift : Unlocked).SetActive(true);
        itemRockMark.Sprite = Pictures.Icon(locked ? "lock" : "unlock");
    }

    private void OfferEquip()
    {
        var fits = piece.WearerClass == GetState.ClassOf(unitDataIndex);
        var worn = Window.equipMaterialPlate;
        ShowMainButton("Equip", fits ? Ui.Equip : Ui.CannotEquip, Palette.Go, enabled: fits);
        upParamMark.SetActive(fits && worn.Node.ActiveSelf && worn.piece?.kouka < piece.kouka);
    }

    /// <summary>Offers strengthening. Without the ore the button only looks disabled: its window shows what is missing.</summary>
    private void CheckKyouka()
    {
        controls.SetActive(true);
        kyoukaButton.SetActive(true);
        kyoukaButton.Dimmed = !ItemKyoukaWindow.CanStrengthen(piece.koukaKaisuu);
    }

    /// <summary>The tutorial points at the first row only, so that there is one hand on the screen.</summary>
    private bool IsTaught() => materialIndex == 0 && buttonObj.Enabled && (Window.type == MaterialListMode.Sell
        ? Missions.IsAsked(Mission.SellEquipment)
        : !Progress.IsDone(Mission.Equip) && setting.tyutorealControoler.tyutorealHand[HomeHint.EquipmentSlot].ActiveSelf);
}
