/*
 * Builds the result window's nodes once, in the constructor, and holds the two helpers with which
 * the other half of the class fills them. ShowFind sets the picture, title and text, and
 * ShowButtons picks the buttons; neither makes the window itself visible.
 */
namespace Corvane.Game.World;

public sealed partial class TansakuResultWindow
{
    private readonly Label title, description;
    private readonly Image icon;
    private readonly UnitBadge finder;
    /// <summary>
    /// Built ahead of the node tree, as the tree takes it as a child behind the picture.
    /// </summary>
    private readonly Particles sparks;
    private readonly Node criticalObj;
    private readonly Node nextButton, closeButton, regetButton;

    public TansakuResultWindow()
    {
        sparks = new Particles(Pictures.Icon("sparkle"), 16, 0.9f) { Size = 70, Speed = 700, Spin = 180 };
        Node = Popup(out title, close: null,
            Stack(
                new Sunburst(900).Floating(),
                sparks,
                Picture(null, 320).As(out icon),
                new UnitBadge().Aligned(Align.Start, Align.End).As(out finder),
                criticalObj = Outlined(WorldPhrases.Critical, 76).Tinted(Palette.GoldText).Aligned(Align.End, Align.Start)
                    .With(mark => mark.Rotation = -8).Inset(top: 30, right: 10).Named("Critical"))
                .High(480).Skinned(Skins.Well).Padded(Theme.Gap).Clipping(24),
            Parchment(Ink().Wrapping().High(250).As(out description)),
            Row(regetButton = GoldButton("Again", Ui.Text(Ui.Again), RegetButton).WithIcon("gift").Growing(),
                nextButton = GoButton("Next", WorldPhrases.Next, CloseWindow).WithIcon("next").Growing(),
                closeButton = PlainButton("Close", WorldPhrases.Close, CloseWindow).Growing()));
    }

    /// <summary>
    /// GetItem and GetArtifact call this while the window may be hidden, and ShowAlone can show the
    /// result later.
    /// </summary>
    private void ShowFind(Sprite picture, string name, string text)
    {
        (icon.Sprite, title.Text, description.Text) = (picture, name, text);
        icon.Scaled(0.2f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        sparks.Restart();
    }

    /// <summary>
    /// Next and Close exclude each other and both call CloseWindow, which decides by the members
    /// left whether to reveal or to close.
    /// </summary>
    private void ShowButtons(bool hasNext, bool offersMore)
    {
        nextButton.SetActive(hasNext);
        closeButton.SetActive(!hasNext);
        regetButton.SetActive(offersMore);
    }
}
