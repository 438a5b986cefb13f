/*
 * Draws the help pages' pictures of the island and of the windows that its buildings open. Build
 * finds a method in Parts by the page's first word and passes on the rest, or one empty string if
 * there are none, so words[0] can be read without a check. Map reads its words as pictures to
 * place. The window methods compare words[0] with the names of their parts and let Pointed or
 * Ringed mark the one that matches. Many of the figures are literals, so they stay as they are
 * when the game's balance changes.
 */
using Corvane.Game.Home;
using SkiaSharp;

namespace Corvane.Game.Story;

// The island and the windows of its buildings.
internal static partial class HelpScreens
{
    /// <summary>Marks the picture on the map that the hand points at.</summary>
    private const char PointMark = '*';

    /// <summary>Puts the mark of waiting goods over a picture on the map.</summary>
    private const char GoodsMark = '+';

    /// <summary>
    /// Sides of the square that a map picture gets. Two buildings and the castle take 340 + 460 +
    /// 340 = 1140 of the part's 1160 before any gaps, so check the width when changing either.
    /// </summary>
    private const float BuildingSize = 340, CastleSize = 460;

    /// <summary>Facilities by row of their table: the first of the food chain, and two that a kingdom level asks for.</summary>
    private const int Apiary = 1, GreatApiary = 3, GreatSawmill = 27;

    /// <summary>The island seen near: grass with its shade, a path of packed earth, and a few flowers.</summary>
    private static readonly Skin Ground = new((canvas, area) =>
    {
        Skins.Round(canvas, area, 0, Color.Hex("#9AD46C"), Palette.Grass.Darker(0.08f));
        using var paint = new SKPaint { IsAntialias = true };
        // The two patches of shade move with the area, but their radii are fixed, so they don't
        // grow with it.
        paint.Color = (SKColor)Color.Hex("#5FA04E").WithAlpha(0.35f);
        canvas.DrawOval(area.Left + area.Width * 0.15f, area.Top + area.Height * 0.25f, 220, 70, paint);
        canvas.DrawOval(area.Left + area.Width * 0.8f, area.Top + area.Height * 0.2f, 260, 80, paint);
        using var builder = new SKPathBuilder();
        // The road's upper and lower edges as shares of the height: in an area 592 high they lie
        // about 367 and 509 down.
        var (top, bottom) = (area.Top + area.Height * 0.62f, area.Top + area.Height * 0.86f);
        // The outline begins and ends 10 outside the area on both sides, so that its upright ends
        // don't show once the map is clipped.
        builder.MoveTo(area.Left - 10, top + 20);
        builder.CubicTo(area.MidX - 200, top - 30, area.MidX + 200, top + 40, area.Right + 10, top);
        builder.LineTo(area.Right + 10, bottom);
        builder.CubicTo(area.MidX + 200, bottom + 30, area.MidX - 200, bottom - 30, area.Left - 10, bottom + 10);
        builder.Close();
        using var path = builder.Detach();
        paint.Color = (SKColor)Color.Hex("#C49A5E");
        // The same path is drawn twice: first dark and 8 lower, then light in its own place, which
        // leaves a dark rim under the road. Restore must come before the second drawing, or the
        // light road would cover the dark one exactly.
        canvas.Save();
        canvas.Translate(0, 8);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.Color = (SKColor)Color.Hex("#D9B77E");
        canvas.DrawPath(path, paint);
        // The fixed seed gives the same flowers at every drawing; without it they would jump about
        // whenever the skin is redrawn. Another call to random in the loop would move the flowers
        // that follow.
        var random = new Random(7);
        for (var i = 0; i < 28; i++)
        {
            var x = area.Left + (float)random.NextDouble() * area.Width;
            // Flowers stay in the upper 55% of the area, above the road, whose upper edge lies
            // around 62%.
            var y = area.Top + (float)random.NextDouble() * area.Height * 0.55f;
            // The remainder of i picks the colour in turn: of the 28 flowers 10 are white, 9
            // yellow and 9 pink.
            paint.Color = (SKColor)(i % 3 == 0 ? Color.White : i % 3 == 1 ? Color.Hex("#F6D55C") : Color.Hex("#F28DA6"));
            canvas.DrawCircle(x, y, 6, paint);
        }
    });

    /// <summary>A stretch of the island: the pictures stand side by side on it, as buildings stand on their plots.</summary>
    private static Widget Map(string[] words) => Stack(
        Row([.. words.Select(MapPicture)]).Spaced(Theme.SmallGap).Aligned(Align.Centre, Align.End).Inset(bottom: 50))
        .Skinned(Ground).Clipping();

    /// <summary>
    /// Turns one word into a picture. The hand's mark stands before the name and the goods' mark
    /// after it, so "*building/0-0+" gives the picture building/0-0 with both, and "castle/0" gives
    /// the larger picture with neither.
    /// </summary>
    private static Widget MapPicture(string word)
    {
        // Trim removes both marks from both ends, so the name is clean for Art.Get; the tests
        // below look at the untrimmed word.
        var name = word.Trim(PointMark, GoodsMark);
        var size = name.StartsWith("castle/", StringComparison.Ordinal) ? CastleSize : BuildingSize;
        var picture = Stack(Picture(Art.Get(name), size));
        if (word.EndsWith(GoodsMark))
        {
            // The goods float over the square's top right corner, 20 in and 10 down, since At
            // counts upwards as positive.
            picture.Add(Picture(Art.Get("home/mark-goods"), 130).Floating(Align.End, Align.Start).At(-20, -10)
                .Doing(new Bob(8, 0.7f)));
        }
        // The square gets its size before Pointed wraps it, because Marked copies the target's
        // width and height to the stack that holds the ring.
        return Pointed(picture.Sized(size, size), word.StartsWith(PointMark));
    }

    /// <summary>The counters at the top of the screen over the island, with a hand on a store's limit.</summary>
    private static Widget Status(string[] words)
    {
        // Each hands back the row's widgets and also the counters as an array, which the loop
        // needs to fill them by item number.
        var counters = Each(Item.ProducedCount, out StockCounter[] stocks, item => new StockCounter(item));
        for (var item = 0; item < stocks.Length; item++)
        {
            // Food is shown full, at 200 of 200, and the others part full by their number: item 2,
            // if it isn't food, shows 60 + 80 = 140.
            stocks[item].Show(item == Item.Food ? 200 : 60 + 40 * item, 200);
        }
        // Only the first counter can get the hand, and the rest are spread in after it in their
        // own order.
        var strip = Row([Pointed((Widget)counters[0], words[0] == "limit"), .. counters[1..]]).Spaced(8);
        // The map grows into the height that the strip leaves. The column has the ground as its
        // skin too, so that grass also lies behind the counters.
        return Column(strip.Padded(Theme.Gap, Theme.Gap), Map(["building/0-0+", "castle/0", "building/8-0+"]).Growing())
            .Skinned(Ground).Spaced(0).Clipping();
    }

    /// <summary>The mission plate at the top left of the island, with the mission that it asks for and its reward.</summary>
    private static Widget Mission(string[] words)
    {
        // One row number serves both the text and the reward, so that the plate can't pair one
        // mission's words with another's goods.
        const int FirstMission = 1;
        // Icon, text and reward with the two gaps between them take 92 + 470 + 96 + 28 = 686
        // before padding. The text wraps in its fixed width, so a long translation doesn't widen
        // the plate.
        var plate = Row(Icon("scroll", 92),
            Outlined(TyutorealMissionPlate.missionText[FirstMission, GlobalParam.langage], 36).Wrapping().Left().Wide(470),
            Column(ResourceIcon(GameData.TyutorealData[FirstMission, MissionCol.RewardItem], 60).Aligned(Align.Centre),
                    Outlined($"+{GameData.TyutorealData[FirstMission, MissionCol.RewardAmount]}", Theme.SmallText))
                .Spaced(-8).Wide(96))
            .Spaced(14).Skinned(Skins.Plate).Padded(22, 4, 22, 10).High(140);
        // The plate comes after the map in the stack and so lies over it. The words aren't read
        // here: the hand is on the plate on every page that shows this part.
        return Stack(
            Map(["building/0-0", "castle/0", "home/tavern-0"]).Filling(),
            Pointed(plate).Aligned(Align.Start, Align.Start).Inset(16, 16));
    }

    /// <summary>A facility's window: its output, its three workers, and its upgrade and demolition.</summary>
    private static Widget Facility(string[] words)
    {
        var focus = words[0];
        var title = LocaraizeText.MapObjName(Apiary);
        var stats = Well(
            Stat("clock", Ui.Text(Ui.ProductionTime), KingdomText.Seconds(13)),
            Stat("production", Ui.Text(Ui.ProductionPerMinute), "9.2")).Spaced(Theme.SmallGap).Growing();
        // The hand is asked for only by "upgrade"; the picture for "demolish" shows the same
        // button unmarked.
        var upgrade = Pointed(Go(Ui.Text(Ui.Upgrade), "upgrade")
            .WithLine(Pill(new CostLabel(Item.Materials).With(cost => cost.Show("40")))).Wide(460), focus == "upgrade");
        // The windows with the title and output serve "upgrade" and "demolish"; every other word
        // shows the three workers' places. Growing is called inside Pointed because Marked copies
        // Grow from its target, so the two upper buttons still share the spare width 2 to 3.
        return focus switch
        {
            "upgrade" => TitledWindow(title, Row(stats, upgrade)),
            "demolish" => TitledWindow(title,
                Row(Pointed(Danger(Ui.Text(Ui.Demolish), "demolish").Growing(2)),
                    Plain(Ui.Text(Ui.PersonnelChange), "units").Growing(3)),
                Row(stats, upgrade)),
            _ => Window(Row(
                Pointed(WorkerPlate(Shepherd, focus), focus is "plate" or "bonus"),
                WorkerPlate(Herbalist, ""),
                Pointed(WorkerPlate(-1, ""), focus == "slot")).Spaced(Theme.Gap)),
        };
    }

    /// <summary>A worker's plate in a facility, or an empty slot; it may show a bonus, or point at the worker's HP.</summary>
    private static Widget WorkerPlate(int unit, string focus)
    {
        var badge = new UnitBadge(200);
        // A negative unit means an empty slot: the badge is left without a unit and a note asks
        // for a worker. The focus isn't read in this case, as Facility puts the hand on the slot
        // from outside.
        if (unit < 0)
        {
            return Column(badge.Aligned(Align.Centre), Note(KingdomText.AssignWorker).Wrapping())
                .Skinned(Skins.Card).Padded(16).Growing();
        }
        badge.Show(unit);
        // The ring for "hp" is put on here, inside the plate, and without a hand. Facility passes
        // the focus to the first plate alone, so the second never repeats the ring or the bonus.
        return Column(
            Stack(badge, focus == "bonus" ? Outlined(KingdomText.Bonus, Theme.LargeText).Tinted(Palette.GoldText) : Stack()),
            Text(LocaraizeText.UnitName(unit), Theme.SmallText),
            Row(Text(Levels.Of(1), Theme.SmallText).Tinted(Palette.GoldText), Spacer(),
                Ringed(Row(Icon("health", 44), Text("5", Theme.SmallText)).Spaced(6), focus == "hp")).Spaced(6),
            new Bar(Palette.Go, 40).With(bar => bar.Value = 0.6f).Aligned(Align.Fill))
            .Spaced(6).Skinned(Skins.Card).Padded(16).Growing();
    }

    /// <summary>The castle's window: what the next kingdom level needs, and its button.</summary>
    private static Widget Castle(string[] words)
    {
        var focus = words[0];
        // The two facilities pass their names and the food passes null, which is how Need tells a
        // building from an amount.
        var needs = Row(
            Need(Pictures.Facility[GreatApiary], LocaraizeText.MapObjName(GreatApiary)),
            Need(Pictures.Facility[GreatSawmill], LocaraizeText.MapObjName(GreatSawmill)),
            Need(Pictures.Resource[Item.Food], null)).Spaced(Theme.Gap);
        return TitledWindow(Levels.Named(Ui.Text(Ui.KingdomName), Levels.Of(1)),
            Pointed(needs, focus == "needs"),
            Pointed(Go(Ui.Text(Ui.KingdomLevelUp), "castle").High(150), focus == "button",
                fromAbove: true));
    }

    /// <summary>
    /// A name means one facility, a null name means 100 of a resource. The null becomes an empty
    /// label, so the cards keep the same parts. The check is always there: the needs are shown as
    /// met.
    /// </summary>
    private static Widget Need(Sprite picture, string? name) => Column(
        Row(Picture(picture, 120), Text(KingdomText.Count(name is null ? 100 : 1))).Spaced(Theme.SmallGap),
        Text(name ?? "", Label.SmallestSize))
        .Holding(Icon("check", 60).Floating(Align.End, Align.Start).At(8, 12))
        .Skinned(Skins.Well).Padded(12).Growing();

    /// <summary>The training ground: the two kinds of soldier, what each level adds, and its upgrade.</summary>
    private static Widget Training(string[] words)
    {
        var focus = words[0];
        // For "rank" both soldiers are drawn at rank 4, otherwise at rank 0, so the pair always
        // matches.
        var soldiers = Row(
            Soldier(archer: false, rank: focus == "rank" ? 4 : 0, UnitClass.General),
            Soldier(archer: true, rank: focus == "rank" ? 4 : 0, Pictures.RangedClassMark));
        var stats = Well(
            Stat("attack", Ui.Text(Ui.AttackIncrease), "+10%"),
            Stat("defence", Ui.Text(Ui.DefenseIncrease), "+10%"),
            Stat("health", Ui.Text(Ui.HpIncrease), "+10%")).Spaced(Theme.SmallGap).Growing();
        // The stats and the upgrade share one row, and the word decides which of them has the
        // hand. Any other word, "rank" among them, shows the soldiers with the hand on both
        // together.
        return Window(focus switch
        {
            "stats" or "upgrade" => Row(Pointed(stats, focus == "stats"),
                Pointed(Go(Ui.Text(Ui.Upgrade), "upgrade").Wide(400), focus == "upgrade")),
            _ => Pointed(soldiers),
        });
    }

    /// <summary>
    /// The class mark isn't worked out from archer, so a caller must pass the two in agreement.
    /// </summary>
    private static Widget Soldier(bool archer, int rank, int classMark) => Card(
        Stack(Picture(Pictures.Soldier(player: true, archer, rank), 250),
            Picture(Pictures.ClassMark[classMark]).Floating(Align.Start, Align.Start).At(10, -10))
            .Skinned(Skins.Tile).Tinted(Palette.Grass)).Padded(14).Growing();

    /// <summary>The research window: its four lines of technology and the unlock.</summary>
    private static Widget Research(string[] words)
    {
        var focus = words[0];
        // The heads stand in the order of the line numbers 0 to 3 that the tiles below use; move a
        // head and its tile together.
        var heads = Row(
            Head(Pictures.Resource[Item.Food], KingdomText.FoodLine),
            Head(Pictures.Resource[Item.Materials], KingdomText.MaterialLine),
            Head(Pictures.Resource[Item.Gold], KingdomText.GoldLine),
            Head(Pictures.Icon("battle"), KingdomText.CombatLine)).Spaced(Theme.SmallGap);
        // For "lock" the lines above 1, that is 2 and 3, are locked, so the picture shows open and
        // locked tiles side by side.
        var icons = Row(Each(4, out Widget[] _, line => TechnologyTile(line, locked: focus == "lock" && line > 1)));
        var unlock = Pointed(Go(Ui.Text(Ui.Unlock), "research")
            .WithLine(Pill(new CostLabel(Item.Technology).With(cost => cost.Show("50")))).Wide(420), focus == "unlock");
        // The unlock button joins the row only when it is the subject; otherwise the four tiles
        // have the full width.
        return Window(Pointed(heads, focus == "lines"),
            focus == "unlock" ? Row(icons.Growing(), unlock) : Pointed(icons, focus == "lock"));
    }

    private static Flex Head(Sprite icon, string name) =>
        Row(Picture(icon, 56), Outlined(name, Theme.SmallText)).Spaced(4).Skinned(Skins.Tile).Padded(6, 14).Growing();

    /// <summary>
    /// The lock lies over the greyed picture; an open tile gets an empty stack in its place.
    /// </summary>
    private static Widget TechnologyTile(int line, bool locked) => Stack(
        Picture(Pictures.Technology[line], 150).Tinted(locked ? Color.Grey : Color.White),
        locked ? Icon("lock", 72) : Stack()).Skinned(Skins.Card).Padded(16).Growing();

    /// <summary>The merchant's window: what to give, the amount and the exchange.</summary>
    private static Widget Trade(string[] words)
    {
        var focus = words[0];
        // One tab for each produced resource, in the order of their numbers, with a picture and no
        // caption. Choosing a tab does nothing.
        var tabs = new TabBar(_ => { }, [.. Enumerable.Range(0, Item.ProducedCount)
            .Select(item => (Example, "", (Sprite?)Pictures.Resource[item]))]);
        // The three literals belong together: 100 of food at a rate of 1.2 gives 120 of materials.
        // Change one and the others must follow.
        var offer = Row(
            ResourceIcon(Item.Food, 96), Text("100"), Icon("next", 64), ResourceIcon(Item.Materials, 96), Value("120"),
            Note(KingdomText.Rate + " 1.2").Growing(),
            Pointed(Go(Ui.Text(Ui.Execute)).Wide(300), focus == "execute", fromAbove: true))
            .Skinned(Skins.Card).Padded(Theme.Gap);
        var slider = Pointed(new Bar(Palette.Trim, 48).With(bar => bar.Value = 0.4f).Aligned(Align.Fill), focus == "slider");
        var merchant = Row(Picture(Art.Get("portrait/merchant"), 200),
            Parchment(Paragraph(Ui.Text(Ui.MerchantGreeting))).Growing());
        // The merchant's greeting takes the place of the offer and the slider, and the tabs stay
        // in both pictures.
        return focus == "merchant" ? Window(merchant, tabs) : Window(Pointed(tabs, focus == "tabs"), offer, slider);
    }
}
