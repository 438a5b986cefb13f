using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

public sealed partial class BattleHud
{
    private readonly Bar goal;
    private readonly Label gameText;
    private readonly Flex boxes;
    private readonly Label boxCount;
    private readonly Flex controls;
    private readonly TextButton retreat;

    public BattleHud(DungeonBattleControoler battle)
    {
        var replay = BattleType == BattleKind.Replay;
        this.battle = battle;
        waves = replay ? GameData.DungeonData[areaID, DungeonCol.Waves] : 0;

        var plate = Plate(replay, battle.Field.Name, out goal, out gameText);
        boxes = BoxCount(out boxCount).Hidden();
        retreat = RetreatButton("Retreat", battle.TettaiButton).Hidden();
        controls = Controls(retreat, battle.gameSpeedButton);
        Node = Over(plate, boxes, controls);
    }

    /// <summary>The plate at the top: the goal's icon, the field's name over the goal's bar, and the clock.</summary>
    /// <param name="marked">Wraps the clock, for a help page to point at it.</param>
    public static Flex Plate(bool waves, string fieldName, out Bar goal, out Label clock, Func<Widget, Widget>? marked = null)
    {
        var time = Row(Icon("clock"), Text("", Theme.TitleText).Wide(190).As(out clock))
            .Spaced(Theme.SmallGap).Skinned(Skins.Well).Padded(Theme.Gap, 8);
        return Row(
                Icon(waves ? "skull" : "castle", 104),
                Column(
                    Text(fieldName, Theme.SmallText).Tinted(Palette.GoldText).Left(),
                    new Bar(waves ? Palette.ItemRarity[3] : Palette.Danger, 54).As(out goal)).Spaced(2).Growing(),
                marked?.Invoke(time) ?? time)
            .Skinned(Skins.Plate).Padded(28, 16, 24, 22);
    }

    /// <summary>The count of the boxes won, under the plate.</summary>
    public static Flex BoxCount(out Label count) =>
        Pill(Picture(Art.Get("box/0"), 84), Text().As(out count)).Aligned(Align.Start);

    public static TextButton RetreatButton(string name, Action tap) =>
        DangerButton(name, Ui.Text(Ui.Surrender), tap).WithIcon("flag");

    public static Flex Controls(Node retreat, Node speed) => Row(retreat, Spacer(), speed).High(Theme.ButtonHeight);

    /// <summary>The plate and the boxes at the top of the screen, the controls at its foot.</summary>
    public static Flex Over(Widget plate, Widget boxes, Widget controls) =>
        Column(plate, boxes, Spacer(), controls).Filling().Padded(Theme.Gap, 14, Theme.Gap, Theme.Gap);
}
