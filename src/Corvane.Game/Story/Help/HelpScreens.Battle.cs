using Corvane.Game.Battle;

namespace Corvane.Game.Story;

// The battle, cut from the screen as the battle draws it: its field through the battle's camera, its squads, and the
// controls over them.
internal static partial class HelpScreens
{
    /// <summary>The first field, where the help's battle is fought.</summary>
    private const int HelpStage = 0;

    /// <summary>Heights of the real screen that the pictures' middles lie at: its top, the gate, the formation, its foot.</summary>
    private const float TopOfScreen = 808, AtTheGate = 600, AtTheFormation = -660, FootOfScreen = -808;

    /// <summary>The markers of the party's front row, from left to right, which the placement's controls leave in view.</summary>
    private static readonly int[] FrontRow = [1, 5, 2];

    private const int Soldiers = 6;

    private const float BoxCountWidth = 230;

    /// <summary>A mage of the party, and the monsters of the wild.</summary>
    private const int Mage = 41, Slime = 84, SlimeKing = 88;

    /// <summary>The room that the hand and ring take round a squad on the field.</summary>
    private static readonly Vector2 SquadBox = new(150, 170);

    /// <summary>Where the party stands in each picture, in the field's own units.</summary>
    private static readonly Vector2[] Attackers = [new(-3.2f, 10.4f), new(1.4f, 10.8f), new(4.4f, 9.8f)];

    private static readonly Vector2[] Marching = [new(-4.4f, -15), new(0.6f, -14.2f), new(5.2f, -15.4f)];

    private static readonly Vector2[] Roaming = [new(-5.6f, 10.6f), new(0.4f, 11.4f), new(5.8f, 10.2f)];

    private static Widget Battle(string[] words)
    {
        var focus = words[0];
        var party = new[] { Princess, Prince, Mage };
        return focus switch
        {
            "start" or "generals" or "formation" => Formation(focus, party),
            "surrender" or "speed" => Field(FootOfScreen, wild: false,
                    [.. party.Zip(Marching, (unit, place) => new Squad(unit, place, Player: true))])
                .Holding(BattleHud.Controls(
                    Pointed(BattleHud.RetreatButton(Example, Nothing), focus == "surrender", fromAbove: true),
                    Pointed(GameSpeedButton.Look(Example, 1, Nothing), focus == "speed", fromAbove: true, fromLeft: true))
                    .Floating(Align.Fill, Align.End).Inset(Theme.Gap, 0, Theme.Gap, Theme.Gap)),
            "gate" => Field(AtTheGate, wild: false, [.. party.Zip(Attackers, Ours)],
                focus: GateScenery.Foot + new Vector2(0, 3.2f), box: new Vector2(540, 330)),
            _ => TopOfTheBattle(focus, party),
        };
    }

    /// <summary>The plate over the field, with the clock, the gate's bar or the waves, and the boxes won.</summary>
    private static Widget TopOfTheBattle(string focus, int[] party)
    {
        var wild = focus is "waves" or "loot";
        var squads = wild
            ? Roaming.Select((place, i) => new Squad(i == 1 ? SlimeKing : Slime, place, Player: false, Soldiers: 0))
            : party.Zip(Attackers, Ours);
        var plate = BattleHud.Plate(wild, GameData.MapName[HelpStage, GlobalParam.langage], out var goal, out var clock,
            time => Pointed(time, focus == "clock", fromLeft: true));
        (goal.Value, clock.Text) = (wild ? 2 / 3f : 0.7f, wild ? "03:20" : "01:37");
        goal.Label.Text = wild ? string.Format(BattleText.Wave, 2, 3) : "168/240";
        var boxes = BattleHud.BoxCount(out var count).Wide(BoxCountWidth);
        count.Text = "×2";
        return Field(TopOfScreen, wild, [.. squads]).Holding(
            Column(Ringed(plate, focus == "waves"), Row(Pointed(boxes, focus is "boxes" or "loot"), Spacer()))
                .Spaced(Theme.SmallGap).Floating(Align.Fill, Align.Start).Inset(Theme.Gap, 14, Theme.Gap, 0));
    }

    /// <summary>The party on its markers in the placement area, above the controls that start the battle.</summary>
    private static Widget Formation(string focus, int[] party)
    {
        var markers = BattleField.Markers;
        var field = Field(AtTheFormation, wild: false,
            [.. party.Zip(FrontRow, (unit, slot) => new Squad(unit, markers[slot], Player: true, Walking: false))],
            placing: true, focus: focus is "generals" or "formation" ? markers[FrontRow[0]] : null, box: SquadBox);
        var panel = Column(
                Text(Ui.Text(Ui.DragToChangeFormation), Theme.SmallText),
                Row(IconButton(Example, "home", Nothing, Palette.Danger).High(Theme.ButtonHeight),
                    Plain(BattleText.Link, "link").Wide(290),
                    Ringed(Go(Ui.Text(Ui.BattleStart), "battle").Growing(), focus == "start")))
            .Spaced(Theme.SmallGap).Skinned(Skins.Plate).Padded(Theme.Gap, 18, Theme.Gap, Theme.Gap);
        return field.Holding(panel.Floating(Align.Fill, Align.End));
    }

    private static Squad Ours(int unit, Vector2 place) => new(unit, place, Player: true);

    /// <summary>
    /// The part of the field that the screen shows round a height of it, through the battle's own camera and at its scale,
    /// with the scenery and the squads that stand there.
    /// </summary>
    /// <param name="focus">Where on the field the hand points, if anywhere.</param>
    private static Box Field(float screenY, bool wild, Squad[] squads, bool placing = false, Vector2? focus = null,
        Vector2 box = default)
    {
        var field = new BattleField(HelpStage);
        var scale = Screen.Height / FieldScenery.View.Size.Y;
        var standing = FieldScenery.Props(field).Cast<Node>()
            .Append(GateScenery.House(field.Kingdom, broken: wild).At(GateScenery.Foot.X, GateScenery.Foot.Y))
            .Concat(squads.Select(squad => squad.Build()))
            .OrderByDescending(node => node.Position.Y);
        var world = new Node { Scale = new Vector2(scale), Position = -FieldScenery.View.Centre * scale - new Vector2(0, screenY) }
            .Holding([FieldScenery.Ground(field), placing ? new Sketch(PlacementGround.DrawArea) : new Node(), .. standing]);
        var part = Stack().Holding(world).Clipping();
        if (focus is { } spot)
        {
            var place = world.Position + spot * scale;
            part.Add(Pointed(Stack().Sized(box.X, box.Y)).Floating().At(place.X, place.Y));
        }
        return part;
    }

    /// <summary>
    /// A general with its soldiers round it, facing the way that its side marches; one that stands still is being placed, and
    /// has the placement's ring.
    /// </summary>
    private sealed record Squad(int Unit, Vector2 Place, bool Player, int Soldiers = Soldiers, bool Walking = true)
    {
        public Node Build()
        {
            var facing = Player ? MoveType.Up : MoveType.Down;
            var general = new UnitTemplate(Unit).Figure();
            (general.MoveType, general.SideColor, general.IsWalking) = (facing, FighterColors.Side[Player ? 0 : 1], Walking);
            var kinds = UnitTemplate.Soldiers(Player);
            var soldiers = Enumerable.Range(0, Soldiers).Select(slot =>
            {
                var (place, scale) = UnitTemplate.SoldierSlot(slot, Soldiers);
                var soldier = kinds[(slot % 3 == 2 ? kinds.Length / 2 : 0) + 1]();
                (soldier.Leader, soldier.MoveType, soldier.Position, soldier.Scale) = (general, facing, place, new Vector2(scale));
                return soldier;
            });
            var ring = Walking ? new Node() : new Sketch(painter => DragUnit.DrawRing(painter, Color.White));
            return new Node { Position = Place }
                .Holding([ring, .. soldiers.Append(general).OrderByDescending(figure => figure.Position.Y)]);
        }
    }
}
