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

        var plate = Row(
            Icon(replay ? "skull" : "castle", 104),
            Column(
                Text(battle.Field.Name, Theme.SmallText).Tinted(Palette.GoldText).Left(),
                new Bar(replay ? Palette.ItemRarity[3] : Palette.Danger, 54).As(out goal)).Spaced(2).Growing(),
            Row(Icon("clock"), Text("", Theme.TitleText).Wide(190).As(out gameText))
                .Spaced(Theme.SmallGap).Skinned(Skins.Well).Padded(Theme.Gap, 8));
        boxes = Pill(Picture(Art.Get("box/0"), 84), Text().As(out boxCount)).Aligned(Align.Start).Hidden();
        retreat = DangerButton("Retreat", Ui.Text(Ui.Surrender), battle.TettaiButton).WithIcon("flag").Hidden();
        controls = Row(retreat, Spacer(), battle.gameSpeedButton).High(Theme.ButtonHeight);

        Node = Column(plate.Skinned(Skins.Plate).Padded(28, 16, 24, 22), boxes, Spacer(), controls)
            .Filling().Padded(Theme.Gap, 14, Theme.Gap, Theme.Gap);
    }
}
