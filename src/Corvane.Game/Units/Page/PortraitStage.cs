/*
 * Draws a unit's portrait before a sky and two pieces of scenery, with badges for level, stars,
 * class and gender. Show fills all of it from the unit's tables: rarity picks the sky and the
 * stars, class picks the scenery. ArrangeContent then fits the portrait to the room the layout
 * grants, independently of which unit is shown. The skies are static and shared by all stages;
 * each is a painting routine that works from the area it is given, so it holds no size of its own.
 */
using SkiaSharp;

namespace Corvane.Game.Units;

/// <summary>A unit standing in front of the kind of place where it works, with its class, rarity and level.</summary>
public sealed class PortraitStage : Box
{
    /// <summary>The portraits' cut at the hips lies this far below their parent's origin.</summary>
    private const float HipDepth = 50;
    /// <summary>
    /// The room height at which the portrait is drawn at scale 1; ArrangeContent divides by it.
    /// </summary>
    private const float PortraitHeight = 800;
    /// <summary>
    /// Caps the growth: from a room 1400 high (800 × 1.75) upwards the portrait stays the same
    /// size.
    /// </summary>
    private const float LargestScale = 1.75f;
    private const float PrincessScale = 0.95f;
    /// <summary>
    /// Each ray is followed by a gap of equal width, so 14 rays split the circle into 28 slices of
    /// about 12.86 degrees.
    /// </summary>
    private const int Rays = 14;

    private static readonly Vector2 PrincessPosition = new(0, -96);

    /// <summary>By rarity: day, dusk and a golden dawn.</summary>
    private static readonly Skin[] Skies = [Sky("#6DB9E4", "#DDF3F2"), Sky("#6F83D6", "#F6D9E4"), Sky("#F0A050", "#FFF3C4")];

    /// <summary>
    /// The constructor fills these once through As; Show only changes their contents.
    /// </summary>
    private readonly Portrait icon;
    private readonly Image leftScenery;
    private readonly Image rightScenery;
    private readonly Image zokuseiImage;
    private readonly Image genderMark;
    private readonly Label classText;
    private readonly Label levelText;
    private readonly Stars stars;

    public PortraitStage() =>
        this.Clipping(26).Holding(
            Picture(null, 300).Floating(Align.Start, Align.End).At(16, 110).As(out leftScenery),
            Picture(null, 250).Floating(Align.End, Align.End).At(-20, 150).As(out rightScenery),
            new Portrait().Floating(Align.Centre, Align.End).As(out icon),
            Column(Outlined("", 76).Left().As(out levelText), new Stars(76).Justified(Align.Start).As(out stars))
                .Spaced(-4).Floating(Align.Start, Align.Start).At(28, -14),
            Pill(Picture(null).As(out zokuseiImage), Text("", Theme.SmallText).As(out classText),
                    Picture(null, 48).As(out genderMark))
                .Padded(12, 8, 20, 8).Floating(Align.Start, Align.End).At(18, 18));

    /// <summary>Laid over the portrait as strongly as its alpha says.</summary>
    public Color Flash
    {
        // Passed straight to the portrait, so the sky and badges keep their colours. The unit page
        // fades it out from an alpha of 0.8 after a level-up.
        set => icon.Flash = value;
    }

    /// <summary>
    /// The level comes from the caller and is only displayed, while everything else is looked up by
    /// unitID.
    /// </summary>
    public void Show(int unitID, int level)
    {
        var placement = TextData.UnitGraficData;
        if (unitID == UnitData.Princess)
        {
            // The princess takes her scale and position from the constants above, and her row in
            // the placement table is not read.
            icon.Show(unitID, PrincessScale, PrincessPosition);
        }
        else
        {
            // The table holds the scale in percent, so 90 becomes 0.9. Dividing by a float
            // matters: whole-number division would turn 90 into 0.
            icon.Show(unitID, placement[unitID, PortraitCol.Scale] / 100f,
                new Vector2(placement[unitID, PortraitCol.X], placement[unitID, PortraitCol.Y]));
        }

        // Rarity indexes Skies directly, so it must lie between 0 and 2; a further rarity needs
        // its own sky.
        var (left, right) = Scenery(GetState.ClassOf(unitID));
        (Skin, leftScenery.Sprite, rightScenery.Sprite) = (Skies[GetState.RarityOf(unitID)], Art.Get(left), Art.Get(right));
        ShowStarts(GetState.RarityOf(unitID));
        levelText.Text = UnitTile.LevelText(level);
        (zokuseiImage.Sprite, classText.Text) = (Pictures.ClassMarkOf(unitID), UnitTexts.ClassNameOf(unitID));
        var body = UnitData.UnitDatas[unitID, UnitCol.Body];
        // Every body that is not female gets the male icon here, even one that is no person; the
        // next line hides the mark for those.
        genderMark.Sprite = Pictures.Icon(body == BodyKind.Female ? "female" : "male");
        genderMark.SetActive(BodyKind.IsPerson(body));
    }

    /// <summary>
    /// Rarity counts from 0 and stars from 1, so rarity 2 shows three stars.
    /// </summary>
    public void ShowStarts(int num) => stars.Count = num + 1;

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        // Only the height counts: a room 400 high gives 0.5. The hip offset shrinks with it, to
        // 25, so the cut keeps its place relative to the portrait's size.
        var scale = Math.Min(room.Y / PortraitHeight, LargestScale);
        (icon.Scale, icon.Position) = (new Vector2(scale), new Vector2(0, HipDepth * scale));
        // Comes last, so that the content is arranged with the new scale and position.
        base.ArrangeContent(centre, room);
    }

    /// <summary>
    /// Generals, and any class not named here, get the castle and the training ground.
    /// </summary>
    private static (string Left, string Right) Scenery(int unitClass) => unitClass switch
    {
        UnitClass.Food => ("building/3-2", "building/0-2"),
        UnitClass.Materials => ("building/11-2", "building/8-2"),
        UnitClass.Gold => ("building/19-2", "building/16-2"),
        UnitClass.Technology => ("building/27-2", "building/24-2"),
        UnitClass.Explorer => ("home/tavern-1", "home/merchant-stall"),
        _ => ("castle/3", "home/training-1"),
    };

    /// <summary>
    /// Paints from back to front, as each step covers the one before: the gradient, the rays, then
    /// three hills from the palest to the darkest. Hill heights are fixed units and not shares of
    /// the area, so a lower area shows less sky.
    /// </summary>
    private static Skin Sky(string top, string horizon) => new((canvas, area) =>
    {
        Skins.Round(canvas, area, 0, Color.Hex(top), Color.Hex(horizon));
        // The sun stands 52% of the height above the bottom, 416 in an area 800 high, which is
        // above the dip of 210 in the rear hill.
        DrawRays(canvas, new SKPoint(area.MidX, area.Bottom - area.Height * 0.52f), area.Width + area.Height);
        DrawHill(canvas, area, left: 330, middle: 210, right: 380, Color.Hex("#A9D39A"));
        DrawHill(canvas, area, left: 190, middle: 300, right: 250, Color.Hex("#8CC860"));
        DrawHill(canvas, area, left: 70, middle: 10, right: 120, Color.Hex("#5FA04E"));
    });

    private static void DrawRays(SKCanvas canvas, SKPoint sun, float reach)
    {
        const float Width = 180f / Rays;
        // The glow reaches full transparency at 42% of the reach, and Clamp keeps it transparent
        // beyond, so the rays' outer ends never show as an edge.
        using var glow = SKShader.CreateRadialGradient(
            sun, reach * 0.42f, [(SKColor)Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        var disc = SKRect.Create(sun.X - reach, sun.Y - reach, 2 * reach, 2 * reach);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Starting angles advance by two widths: 0, about 25.7, about 51.4 and so on. The last
            // ray ends near 347 degrees, leaving the final gap before the first. With useCenter
            // each arc becomes a wedge from the sun.
            canvas.DrawArc(disc, ray * 2 * Width, Width, useCenter: true, paint);
        }
    }

    /// <summary>A rolling ridge, given by its heights above the bottom.</summary>
    private static void DrawHill(SKCanvas canvas, SKRect area, float left, float middle, float right, Color color)
    {
        using var builder = new SKPathBuilder();
        var (quarter, floor) = (area.Width / 4, area.Bottom);
        builder.MoveTo(area.Left, floor - left);
        // Both curves have their control points beside the middle at the middle's own height, so
        // they meet there level and without a kink. At the sides the control points lie 50 higher
        // than the ends, which makes the ridge climb inwards from each edge.
        builder.CubicTo(area.Left + quarter, floor - left - 50, area.MidX - quarter, floor - middle, area.MidX, floor - middle);
        builder.CubicTo(area.MidX + quarter, floor - middle, area.Right - quarter, floor - right - 50, area.Right, floor - right);
        builder.LineTo(area.Right, floor);
        builder.LineTo(area.Left, floor);
        using var ridge = builder.Detach();
        // The shading starts at the top of the finished path's bounds, so the path has to be
        // complete before this.
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, ridge.Bounds.Top), new SKPoint(0, floor),
            [(SKColor)color.Lighter(0.2f), color.Darker(0.1f)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawPath(ridge, paint);
    }
}
