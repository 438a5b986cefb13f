/*
 * Builds the result window's controls once and wires its buttons to the battle controller. The
 * party and loot containers start empty: Open clears and refills them each time, and switches the
 * full-storage notice and the next-stage button on or off.
 */
namespace Corvane.Game.Battle;

public sealed partial class ResultWindow
{
    /// <summary>
    /// Shared by the party badges, the loot badges and the "+N" text. A row has at most six places,
    /// so 6 * 144 = 864 plus spacing must fit the body's width of 1160.
    /// </summary>
    private const float BadgeSize = 144;

    private readonly Flex party;
    private readonly Flex loot;
    private readonly Flex maxItemArrart;
    private readonly TextButton nextStage;

    public ResultWindow(DungeonBattleControoler battle)
    {
        RestartButton = PlainButton("Rematch", Ui.Text(Ui.Rematch), battle.RestartButton).WithIcon("refresh").Growing();
        nextStage = GoButton("Next Stage", BattleText.NextStage, () => battle.BackHomeButton(BattleExit.NextStage))
            .WithIcon("next").Growing(1.25f);
        var body = WindowBody(out var title, null,
            Card(Column().Spaced(Theme.SmallGap).As(out party)),
            Well(Row().As(out loot)),
            Parchment(Row(Icon("alert"), Ink(Ui.Text(Ui.EquipmentFullSellSome), Theme.SmallText).Wrapping().Growing()))
                .As(out maxItemArrart),
            Row(PlainButton("Loot", Ui.Text(Ui.Loot), battle.OpenGetItemButton).WithIcon("treasury").Growing(),
                PlainButton("Record", Ui.Text(Ui.BattleRecord), battle.OpenBattleStastu).WithIcon("ranking").Growing()),
            Row(GoldButton("Home", FrameText.BackHome, battle.HomeButton).WithIcon("home").Growing(),
                RestartButton,
                nextStage));
        Node = Cover(Color.Clear, Transition.Rise, body.Wide(1160).At(0, -380)).Titled(title, battle.Field.Name);
    }

    public TextButton RestartButton { get; }
}
