/*
 * Lays out the castle's sheet: what the kingdom produces, what the next level needs, and the
 * button that raises it. The constructor makes the widgets and keeps those that change in fields,
 * to be filled when the sheet is shown. The requirements and the top-level notice are separate
 * blocks, so that either can be shown or hidden whole.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

public sealed partial class ChasseleDetealWindow
{
    private readonly Label nameText;
    /// <summary>
    /// Created before the constructor body runs, because Production stores a label in it for each
    /// row of the grid.
    /// </summary>
    private readonly Label[] statuText = new Label[Item.ProducedCount];
    private readonly Flex requirements;
    private readonly Need[] buildObj;
    private readonly Need[] NeedSozai;
    private readonly Flex noUpGreadObj;
    private readonly TextButton upGreadButton;
    /// <summary>
    /// Spawned on the popup layer and not inside this sheet, so that closing the sheet does not
    /// hide the show. As a field initializer it runs first, so setting.layers must be ready before
    /// this window is created.
    /// </summary>
    private readonly CastleLevelUp upGreadEff = setting.layers.Popups.Spawn(new CastleLevelUp());

    public ChasseleDetealWindow() => Node = Sheet(out nameText, () => setting.homeControoler.CloseChasseleWindow(),
        Section("production", Ui.KingdomProduction, Grid(2, Each(Item.ProducedCount, out _, Production)).With(g => g.Gap = 12)),
        Column(
            Section("build", Ui.RequiredFacilities,
                Grid(CastleCol.RequirementCount, Each(CastleCol.RequirementCount, out buildObj, _ => new Need(170)))),
            Section("storage", Ui.RequiredMaterials,
                Grid(CastleCol.CostCount, Each(CastleCol.CostCount, out NeedSozai, _ => new Need(76))))).As(out requirements),
        Parchment(Row(Icon("crown", 160), Paragraph(Ui.Text(Ui.KingdomAtMaxLevel)).Growing())).As(out noUpGreadObj),
        GoButton("Level up", Ui.Text(Ui.KingdomLevelUp), UpGreadButton).WithIcon("castle").High(150)
            .Hinted(HomeHint.CastleUpgrade).As(out upGreadButton));

    private static Flex Section(string icon, int caption, Widget content) => Column(
        Row(Icon(icon, 56), Caption(caption).Tinted(Palette.GoldText).Left().Growing()).Spaced(Theme.SmallGap),
        content).Spaced(8);

    /// <summary>
    /// The item number is also the index into statuText, so it must stay below Item.ProducedCount.
    /// </summary>
    private Flex Production(int item) => Row(
        ResourceIcon(item), Note(LocaraizeText.ResourceName(item)).Left().Growing(), Text().As(out statuText[item]))
        .Spaced(Theme.SmallGap).Skinned(Skins.Card).Padded(Theme.Gap, 12);

    /// <summary>A facility or an amount that the next level needs, ticked when it is there.</summary>
    private sealed class Need : Box
    {
        private readonly Image picture;
        private readonly Label countText;
        private readonly Label nameText;
        private readonly Image tick;

        /// <summary>
        /// The tick floats over the corner, so showing or hiding it does not move the picture or
        /// the texts.
        /// </summary>
        public Need(float pictureSize) => this.Skinned(Skins.Well).Padded(12).Holding(
            Column(
                Row(Picture(null, pictureSize).As(out picture), Text().As(out countText)).Spaced(Theme.SmallGap),
                Text("", Label.SmallestSize).Wrapping().High(84).As(out nameText)).Spaced(0).Aligned(Align.Fill),
            Icon("check", 60).Floating(Align.End, Align.Start).At(8, 12).As(out tick));

        /// <param name="name">Only a facility has one, and only a facility is greyed while it is missing.</param>
        public void Show(Sprite sprite, int count, bool met, string? name = null)
        {
            (picture.Sprite, picture.Color) = (sprite, met || name is null ? Color.White : Color.Grey);
            (countText.Text, nameText.Text) = (KingdomText.Count(count), name ?? "");
            // A missing facility thus has a grey picture and a name and count in the Short colour,
            // while a missing material keeps its white picture and only its count changes colour.
            countText.Color = nameText.Color = met ? Color.White : Palette.Short;
            // A material passes no name, so its line is hidden and not left as an empty strip 84
            // high.
            nameText.SetActive(name is not null);
            tick.SetActive(met);
        }
    }
}
