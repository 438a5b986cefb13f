using Corvane.Game.Units;

namespace Corvane.Game.World;

/// <summary>The artifacts that a site can yield, or all those that the player owns.</summary>
public sealed partial class GetItemWindow : Component
{
    private readonly bool artifactFlg;

    /// <summary>Whether every artifact of the site is owned, however it was come by.</summary>
    public static bool CheckArtifactComplate(int _warkID) =>
        Sites.Artifacts(_warkID).All(find => Store.HasKey(Keys.HaveArtifact(find.Artifact)));

    public void OpenWindow(int warkID)
    {
        DellListPlate();
        SetActive(true);
        var listed = artifactFlg
            ? GetState.OwnedArtifacts().Select(id => (Id: id, Found: true)).ToList()
            : [.. Sites.Artifacts(warkID)
                .Select(find => (find.Artifact, Store.GetFlag(Keys.GetTansakuItemFlg(warkID, find.Row))))];
        listed.ForEach(artifact => InstancePlate(artifact.Id, artifact.Found));
        FitList(listed.Count);
    }

    public void InstancePlate(int id, bool found) =>
        gridObj.Spawn(new ItemIconPlate()).ShowItemIcon(FindKind.Artifact, id, found);

    public void DellListPlate() => gridObj.DestroyChildren();

    public void CloseWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }

    /// <summary>Shows a kind of equipment with its main effect.</summary>
    public void ShowItemDeteal(int itemID)
    {
        detealPlate.SetActive(true);
        itemName.Text = LocaraizeText.SetItemName(itemID);
        iconSprite.Show(setting.itemAtlas[itemID]);
        itemEffect.Text = AbirtyText.AbirityText(ItemData.ItemDatas[itemID, EquipmentCol.MainEffect],
            ItemData.ItemDatas[itemID, EquipmentCol.BaseValue]);
    }

    public void CloseItemDetealWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        detealPlate.SetActive(false);
    }
}
