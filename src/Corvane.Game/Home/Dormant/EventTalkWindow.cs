namespace Corvane.Game.Home;

/// <summary>An offer made at home: a price in one resource for a piece of equipment or an artifact. Nothing in play opens it.</summary>
public sealed class EventTalkWindow : Component
{
    /// <summary>For the artifact of <see cref="OpenWindow"/>: the offer is a piece of the current stage's score instead.</summary>
    public const int Equipment = -1;

    private const float PictureSize = 280;

    private readonly Label title;
    private readonly Image picture;
    private readonly CostLabel price;

    private int priceItem;
    private int priceAmount;
    private int artifactID;

    public EventTalkWindow() => Node = Popup(out title, NoButton,
        Parchment(Picture(null, PictureSize).Aligned(Align.Centre).As(out picture),
            Pill(new CostLabel(Item.Gold).As(out price)).Aligned(Align.Centre)).Padded(44, 36),
        Row(DangerButton("No", Ui.Text(Ui.No), NoButton).Growing(), GoButton("Yes", Ui.Text(Ui.Yes), YesButton).Growing()))
        .Hidden();

    /// <param name="artifact">The artifact offered, or <see cref="Equipment"/>.</param>
    public void OpenWindow(int item, int amount, int artifact)
    {
        (priceItem, priceAmount, artifactID) = (item, amount, artifact);
        SetActive(true);
        setting.soundController.SoundPlay(Sfx.Dialog);
        price.ShowPrice(item, amount);
        (title.Text, picture.Sprite) = artifact == Equipment
            ? (FrameText.ConfirmTitle, Pictures.Icon("equip"))
            : (ItemData.ArtifactName[artifact, GlobalParam.langage], setting.articaftAtlas[artifact]);
    }

    /// <summary>Pays, and then grants what was offered in the window that shows an exploration's finds.</summary>
    public void YesButton()
    {
        if (!Payment.CanPay([(priceItem, priceAmount)]))
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotPay, priceItem);
            return;
        }
        if (artifactID == Equipment && GetState.GetItemDataIndex() == -1)
        {
            setting.ararrtControoler.ShowArrart(Toast.EquipmentFull);
            return;
        }
        // Gone at once, so that the second half of a double tap cannot buy the offer again.
        SetActive(false);
        Payment.TryPay(priceItem, priceAmount);

        var finds = setting.tansakuResultWindow;
        if (artifactID == Equipment)
        {
            finds.GetItem(GameData.AreaData[GlobalParam.areaID, AreaCol.ItemScore]);
        }
        else
        {
            finds.GetArtifact(artifactID);
        }
        finds.ShowAlone();
    }

    public void NoButton()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }
}
