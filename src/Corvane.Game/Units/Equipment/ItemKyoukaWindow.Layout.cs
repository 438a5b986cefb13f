/*
 * Builds the strengthening popup once, in the constructor, and keeps the widgets that change in
 * readonly fields. OpenWindow later fills them for the chosen piece, with ShowCosts seeing to the
 * two ore labels. The popup's controls lead back to Close and DoButton.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

public sealed partial class ItemKyoukaWindow
{
    private readonly EquipmentBadge badge;
    private readonly Label itemName, effectText, valueText, nextText;
    private readonly Bar steps;
    private readonly Flex nextStep;
    /// <summary>
    /// Label 0 stands for Item.IronOre and label 1 for the item numbered one higher; ShowCosts
    /// finds its ore by the same index.
    /// </summary>
    private readonly CostLabel[] costs;
    private readonly TextButton doButton;
    /// <summary>
    /// Lives in the Toasts layer rather than in Node, so DoButton can play it after hiding the
    /// window.
    /// </summary>
    private readonly LevelUpShine shine = setting.layers.Toasts.Add(new LevelUpShine());

    /// <summary>
    /// The PointedAt condition reads doButton, which As sets only at the end of that same chain, so
    /// it must not be evaluated during construction.
    /// </summary>
    public ItemKyoukaWindow() => Node = Popup(out var title, Close,
        Row(Stack(
                Picture(Art.Get("tavern/rays"), 440).Floating().At(0, 30).Tinted(Palette.GoldText.WithAlpha(0.5f))
                    .Doing(new Spin(30)),
                new EquipmentBadge(260).As(out badge)),
            Column(Text("", Theme.TitleText).Left().As(out itemName), new Bar(Palette.Trim, 56).As(out steps)).Growing())
            .Spaced(48).Padded(Theme.Margin, Theme.Gap),
        Parchment(
            Ink().As(out effectText),
            Row(Ink("", 76).As(out valueText),
                Row(Icon("next", 80), Ink("", 76).As(out nextText)).Spaced(40).As(out nextStep)).Spaced(40))
            .Spaced(0),
        Well(Note(Ui.Text(Ui.RequiredMaterialsTitle)),
            Row(Each(2, out costs, ore => new CostLabel(Item.IronOre + ore, Theme.TitleText))).Spaced(80)).Spaced(Theme.SmallGap),
        GoButton("Do Enhance", Ui.Text(Ui.Enhance), DoButton).WithIcon("strengthen").Sized(620, 150).Aligned(Align.Centre)
            .PointedAt(() => Missions.IsAsked(Mission.StrengthenEquipment) && !doButton!.Dimmed).As(out doButton))
        .Titled(title, Ui.Text(Ui.EquipmentEnhancement));
}
