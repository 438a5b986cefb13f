/*
 * Builds the training sheet: a hint, two soldier cards, three bonus rows and the upgrade button.
 * Names, pictures and percentages stay empty here and are kept in fields for OpenWindow to fill.
 * In both soldier arrays, index 0 is the soldier without a bow and index 1 the archer.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

public sealed partial class BattleLessunWindow
{
    private readonly Label title;
    private readonly Image[] solderImage = new Image[2];
    private readonly Label[] solderName = new Label[2];
    /// <summary>
    /// Attack, defence and health, which OpenWindow gives one and the same percentage.
    /// </summary>
    private readonly Label[] bonusTexts = new Label[3];
    private readonly UpgradeButton upGreadButton;

    public BattleLessunWindow() => Node = Sheet(out title, () => setting.homeControoler.CloseBattleLessunWindow(),
        Parchment(Row(Icon("training", 88), Paragraph(Ui.Text(Ui.TrainingHint)).Growing())),
        Grid(2, SoldierCard(0, UnitClass.General), SoldierCard(1, Pictures.RangedClassMark)),
        Well(
            Caption(Ui.SoldierStats).Tinted(Palette.GoldText),
            StatRow(Pictures.Icon("attack"), Ui.Text(Ui.AttackIncrease), out bonusTexts[0]),
            StatRow(Pictures.Icon("defence"), Ui.Text(Ui.DefenseIncrease), out bonusTexts[1]),
            StatRow(Pictures.Icon("health"), Ui.Text(Ui.HpIncrease), out bonusTexts[2]))
            .Spaced(Theme.SmallGap).Padded(Theme.Margin, Theme.Gap),
        new UpgradeButton(UpGreadButton).Hinted(HomeHint.TrainingUpgrade).As(out upGreadButton))
        .With(_ => Array.ForEach(bonusTexts, text => text.Color = Palette.GoodText));

    /// <summary>
    /// The index picks the array slots that this card fills, so each card needs its own; classMark
    /// is a separate index, into the class pictures.
    /// </summary>
    private Flex SoldierCard(int index, int classMark) => Card(
        Stack(
            Picture(null, 250).As(out solderImage[index]),
            Picture(Pictures.ClassMark[classMark]).Floating(Align.Start, Align.Start).At(10, -10))
            .Skinned(Skins.Tile).Tinted(Palette.Grass),
        Text().As(out solderName[index])).Spaced(6).Padded(14);
}
