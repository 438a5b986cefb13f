/*
 * Draws the help pages' pictures of the world map, an exploration site and the window after a
 * battle. World lays pictures on the continent by the game's own stage spots and shifts the whole
 * layer to bring three stages into view. Exploration and Result keep one layout and let words[0]
 * change the button, the time or the contents. The marks come from Pointed, as in the other
 * pictures.
 */
using Corvane.Game.Battle;
using Corvane.Game.World;

namespace Corvane.Game.Story;

// The world map, the explorations and the battles.
internal static partial class HelpScreens
{
    /// <summary>A stretch of the world map around the stages of one kingdom, with their names.</summary>
    private static Widget World(string[] words)
    {
        var focus = words[0];
        // "next" shows stages 3, 4 and 5; any other word shows 0, 1 and 2.
        var first = focus == "next" ? 3 : 0;
        var stages = Enumerable.Range(first, 3).ToArray();
        // The mean of the three spots, which the layer's offset below uses as the centre of the
        // view.
        var middle = stages.Aggregate(Vector2.Zero,
            (sum, stage) => sum + new Vector2(GameData.StageSpots[stage, 0], GameData.StageSpots[stage, 1])) / stages.Length;
        // Later nodes lie over earlier ones, so the order is land, stage pictures, then name
        // plates. The hand is on the first stage unless the page is about the tabs. The extra 80
        // lifts the stages away from the bar at the foot.
        var layer = Continent.Layer([
            .. Enumerable.Range(0, 12).Select(tile => (Node)Continent.Piece($"tile-{tile}")),
            .. stages.Select(stage => (Node)new Image(Art.Get($"world/stage-{stage}")).Fitted(Fit.Pivot)
                .OnSpot(GameData.StageSpots, stage)),
            .. stages.Select((stage, index) => (Node)Pointed(StagePlate(stage, cleared: focus == "cleared"),
                    index == 0 && focus is not ("tabs" or "explore"))
                .OnSpot(GameData.StageSpots, stage, 50)),
        ]).Floating().At(Continent.Width / 2 - middle.X, middle.Y - Continent.Height / 2 + 80);
        var tabs = new TabBar(_ => { }, ("Map tab", Ui.Text(Ui.Deploy), Pictures.Icon("battle")),
            ("Exploration tab", Ui.Text(Ui.Explore), Pictures.Icon("explore")));
        if (focus == "explore")
        {
            tabs.Select(1);
        }
        // A page about a tab shows that tab alone, wide and with the hand from above; the others
        // show the whole bar.
        var bottom = focus is "explore" or "tabs"
            ? Pointed(tabs.Tabs[focus == "explore" ? 1 : 0], fromAbove: true).Wide(520)
            : (Widget)tabs;
        return Stack(layer, Row(bottom).Aligned(Align.Centre, Align.End).Inset(bottom: 16)).Clipping();
    }

    /// <summary>
    /// World passes one flag for its three plates, so they are all cleared or all open. The icon,
    /// the colour and the skin change together.
    /// </summary>
    private static Widget StagePlate(int stage, bool cleared) =>
        Row(Icon(cleared ? "check" : "battle", 46), Text(GameData.MapName[stage, GlobalParam.langage], Label.SmallestSize)
            .Tinted(cleared ? Color.White : Palette.GoldText))
            .Spaced(6).Padded(14, 8, 22, 10).Skinned(cleared ? Skins.Pill : Skins.Plate);

    /// <summary>An exploration site: its picture, its time, its party and its button.</summary>
    private static Widget Exploration(string[] words)
    {
        var focus = words[0];
        // The three kinds come from the plain button makers, so Shown is applied once, where the
        // button is placed below.
        var button = focus switch
        {
            "acquired" => GoldButton(Example, Ui.Text(Ui.Acquired), Nothing),
            "return" => DangerButton(Example, Ui.Text(Ui.Return), Nothing),
            _ => GoButton(Example, Ui.Text(Ui.Departure), Nothing).WithIcon("explore"),
        };
        // The clock stands at zero for "acquired", to agree with the button; "return" still has
        // time left.
        var time = Row(Icon("hourglass", 56), Value(focus == "acquired" ? "00:00:00" : "01:30:00")).Spaced(Theme.SmallGap)
            .Skinned(Skins.Well).Padded(Theme.Gap, 8);
        // Unit -1 leaves a tile empty, so the party has one member and two free places.
        var party = Row(new UnitTile(170).Show(Adventurer), new UnitTile(170).Show(-1), new UnitTile(170).Show(-1))
            .Spaced(Theme.SmallGap);
        var finds = Row(Picture(Pictures.Treasure[0], 120), Picture(Pictures.Artifact[0], 120),
                Picture(Pictures.Artifact[1], 120))
            .Skinned(Skins.Well).Padded(Theme.Gap, 8);
        // The button has the hand for the three words that name its states; "time", "finds" and
        // "party" mark their own parts.
        return Window(
            Row(Picture(Pictures.Site[0], 230).Skinned(Skins.Frame),
                Column(Text(Sites.Name(0)).Tinted(Palette.GoldText).Left(), Pointed(time, focus == "time"),
                    Pointed(finds, focus == "finds")).Spaced(Theme.SmallGap).Growing()),
            Row(Pointed(party, focus == "party"), Spacer(),
                Pointed(Shown(button).Wide(360), focus is "depart" or "acquired" or "return", fromAbove: true)));
    }

    /// <summary>The window after a battle: the boxes that it won, and the record of who did what.</summary>
    private static Widget Result(string[] words)
    {
        var focus = words[0];
        var boxes = Row(Picture(Art.Get("box/0"), 150), Picture(Art.Get("box/1"), 150), Picture(Art.Get("box/2"), 150))
            .Skinned(Skins.Well).Padded(Theme.Gap, 8);
        // The numbers are lengths of separate bars from 0 to 1, not parts of one whole: 0.9 and
        // 0.55 add up to more than 1.
        var record = Column(RecordLine(Princess, 0.9f), RecordLine(Prince, 0.55f)).Spaced(Theme.SmallGap).Padded(0, 4);
        // The record or the boxes fill the same place, and whichever is shown has the hand.
        return TitledWindow(BattleText.Victory,
            Pointed(focus == "record" ? record : boxes),
            Row(Plain(Ui.Text(Ui.BattleRecord)).Growing(),
                Go(Ui.Text(Ui.Rematch)).Growing()));
    }

    /// <summary>
    /// The name has a fixed width, so the bars start at the same point and their lengths can be
    /// compared.
    /// </summary>
    private static Flex RecordLine(int unit, float share) => Row(
        new UnitBadge(96).Show(unit), Text(LocaraizeText.UnitName(unit), Theme.SmallText).Left().Wide(360),
        new Bar(Palette.Danger, 40).With(bar => bar.Value = share).Growing()).Skinned(Skins.Card).Padded(Theme.Gap, 8);
}
