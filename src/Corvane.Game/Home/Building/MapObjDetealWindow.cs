/*
 * Shows a facility's picture, description and product in a popup. ShowWindow stores the facility
 * and fills the widgets that the constructor made. The product card then opens a second window,
 * for the resource found from the stored facility.
 */
namespace Corvane.Game.Home;

/// <summary>What a facility is and makes.</summary>
public sealed class MapObjDetealWindow : Component
{
    private readonly Label nameText;
    private readonly Box mapObjIcon;
    private readonly Label description;
    private readonly Image buildItemIcon;
    private readonly Label productName;
    private int mapObjID;

    public MapObjDetealWindow() => Node = Popup(out nameText, Close, Row(
        Stack().As(out mapObjIcon),
        Column(
            Parchment(Paragraph().As(out description)).Justified(Align.Centre).Growing(),
            Tappable("Product", BuildItemDetealWindow, Row(
                Picture(null, 120).As(out buildItemIcon),
                Column(Note(KingdomText.Product).Left(), Text().Left().As(out productName)).Spaced(0).Growing(),
                Icon("info")).Filling()).Skinned(Skins.Card).Padded(Theme.Gap)).Filling().Growing()));

    /// <summary>
    /// Looked up from mapObjID on each read, so ShowWindow must set that field before it fills the
    /// product's icon and name.
    /// </summary>
    private int Product => GameData.GroundOnjData[mapObjID, FacilityCol.Product];

    public void ShowWindow(int facility)
    {
        SetActive(true);
        mapObjID = facility;
        // A new tile is made on each call, so the last one must go first, or tiles would pile up
        // in the stack.
        mapObjIcon.DestroyChildren();
        mapObjIcon.Add(GroundObjPlate.FacilityTile(facility, 400));
        (nameText.Text, description.Text) = (LocaraizeText.MapObjName(facility), GroundObjPlate.Description(facility));
        (buildItemIcon.Sprite, productName.Text) = (setting.BuildItemAtlas[Product], LocaraizeText.ResourceName(Product));
    }

    private void BuildItemDetealWindow()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.homeControoler.buildItemDetealWindow.Showwindow(Product);
    }

    private void Close()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }
}
