/*
 * Draws one grid cell for a found or missing item and passes taps on to the result window.
 * ShowItemIcon fills the cell and remembers kind and ID, and the tap handler later sends that
 * remembered pair, so a cell has to be filled before it is tapped.
 */
namespace Corvane.Game.Units;

/// <summary>One artifact or treasure in a grid. Tapping an artifact shows what it does.</summary>
public sealed class ItemIconPlate : Component
{
    public int ItemType;
    public int ID;

    private readonly Button button;
    private readonly ItemBadge iconSprite;
    private readonly Box nonActivePlate;
    private readonly Label haveText;

    public ItemIconPlate(float size = Theme.BadgeSize) =>
        Node = button = Tappable("Find", Button,
            Stack(
                new ItemBadge(size).As(out iconSprite),
                Stack(Icon("lock", size * 0.4f)).Skinned(Skins.Tile).Tinted(Palette.Dim).Sized(size, size).As(out nonActivePlate),
                Outlined("", Theme.SmallText).Floating(Align.End, Align.End).At(-6, -4).As(out haveText)));

    /// <param name="itemType">A <see cref="FindKind"/>.</param>
    /// <param name="getFlg">False covers the plate, as for what has not been found yet.</param>
    public void ShowItemIcon(int itemType, int _id, bool getFlg)
    {
        (ItemType, ID) = (itemType, _id);
        // The cover depends on getFlg alone and the button on the kind alone, so a covered
        // artifact still answers taps.
        nonActivePlate.SetActive(!getFlg);
        button.Enabled = itemType == FindKind.Artifact;
        // Reads back the value just set, so the count shows only on artifacts.
        haveText.SetActive(button.Enabled);
        if (itemType == FindKind.Artifact)
        {
            button.Name = $"Artifact {ID}";
            iconSprite.Show(setting.articaftAtlas[ID], ItemData.ArtifactData[ID, ArtifactCol.Rarity]);
            // Owned count over the table's limit: 2 owned with a limit of 5 reads "2/5".
            haveText.Text = $"{GetState.GetArtifactCount(ID)}/{ItemData.ArtifactData[ID, ArtifactCol.MaxShown]}";
        }
        else if (itemType == FindKind.Treasure)
        {
            button.Name = $"Treasure {ID}";
            iconSprite.Show(Pictures.Treasure[ID], ItemData.TorejyarData[ID, TreasureCol.Rare]);
        }
    }

    public void Button()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.tansakuResultWindow.ShowItemDetealWindow(ItemType, ID);
    }
}
