/*
 * Builds the island's static scene once, in the constructor, from the spots that the Island
 * supplies. Every plot array is made from the same spots array, so one position finds a plot's
 * building, goods mark and idle mark alike. Most sprites start without a picture and the marks
 * start hidden; ShowGroundObj and the refresh methods fill them in from the save later.
 */
namespace Corvane.Game.Home;

// The buildings, marks and tap boxes on the island's spots. Arrays are indexed by plot position or by landmark.
public sealed partial class GroundControoler
{
    public readonly Node[] grandObjPos;
    public readonly Node[] specialObjPos;

    /// <summary>Where the camera looks for the castle: above the gate, since it is so tall.</summary>
    public readonly Node chasselePos;

    public readonly Node[] keepItemMark;
    public readonly Node[] setUnitMark;

    private readonly Spot[] spots;
    private readonly SpriteNode[] tmpBuildObj, tmpBuildSpecialBuilding, keepItemIcon;
    private readonly Node unitControoerPoolObj;

    public GroundControoler(Island island)
    {
        Node.Add(SpriteNode.Ground(island.Ground)).Order = MapOrder.Ground;
        unitControoerPoolObj = Node.Add(new Node("Workers"));

        // The fort takes position 0.
        spots = [island[SpotKind.Fort], .. island.All(SpotKind.Plot)];
        // Both fields hold one array, so a sprite set through tmpBuildObj shows at grandObjPos
        // too. Its elements must be SpriteNodes; storing a plain Node through grandObjPos would
        // throw.
        grandObjPos = tmpBuildObj = [.. spots.Select((spot, plot) => plot == Plot.Fort
            ? AddBuilding(spot, nameof(MapObjKind.Fort), MapObjKind.Fort)
            : AddBuilding(spot, $"Plot {plot}", MapObjKind.Plot, plot))];
        // The fort gets its picture here because ShowGroundObj goes through Plots, which starts at
        // 1.
        tmpBuildObj[Plot.Fort].Sprite = Art.Get($"home/fort-{island.Number}");

        // Must exist before the next statement, whose lambda writes each icon into it through an
        // out argument.
        keepItemIcon = new SpriteNode[spots.Length];
        keepItemMark = [.. spots.Select((spot, plot) => Node.Add(GoodsMark(spot, plot, out keepItemIcon[plot])))];
        setUnitMark = [.. spots.Select(spot => Node.Add(IdleMark(spot)))];

        var castle = island[SpotKind.Castle];
        // The order must match Landmark's indexes: tavern 0, training ground 1, castle 2.
        specialObjPos = tmpBuildSpecialBuilding =
        [
            AddBuilding(island[SpotKind.Tavern], nameof(MapObjKind.Tavern), MapObjKind.Tavern),
            AddBuilding(island[SpotKind.TrainingGround], nameof(MapObjKind.TrainingGround), MapObjKind.TrainingGround),
            AddBuilding(castle, nameof(MapObjKind.Castle), MapObjKind.Castle),
        ];
        chasselePos = Node.Add(new Node().At(castle.Position.X, castle.Position.Y + 0.3f * castle.Width));
    }

    /// <summary>A walker's width, which keeps it in proportion to this island's buildings.</summary>
    public float FigureWidth => 0.6f * spots[1].Width;

    /// <summary>
    /// Sizes follow the spot: a width of 2 gives a mark of 0.9 and a tap box of 1.08 square, a
    /// little larger than the picture. The icon has no sprite until RefreshGoodsMark picks the
    /// product's.
    /// </summary>
    private static Node GoodsMark(Spot spot, int plot, out SpriteNode icon)
    {
        var width = 0.45f * spot.Width;
        var middle = 0.54f * width;
        icon = new SpriteNode(null, 0.625f * width) { Order = MapOrder.Mark }.At(0, middle);
        var tapBox = new HitArea($"Goods {plot}", new Vector2(1.2f * width)) { Order = MapOrder.Mark }.At(0, middle);
        return Mark("home/mark-goods", spot, new Vector2(0, 0.55f), width)
            .Holding(icon, tapBox.Doing(new MapObj(MapObjKind.Goods, plot)));
    }

    private static Node IdleMark(Spot spot) => Mark("home/mark-idle", spot, new Vector2(0.34f, 0.3f), 0.36f * spot.Width);

    /// <summary>
    /// The offset is in widths of the spot, not world units, so marks keep their place on buildings
    /// of any size.
    /// </summary>
    private static SpriteNode Mark(string picture, Spot spot, Vector2 offset, float width) =>
        new SpriteNode(Art.Get(picture), width) { Position = spot.Position + offset * spot.Width, Order = MapOrder.Mark }
            .Doing(new Bob(0.1f * width, 0.7f)).Hidden();

    /// <summary>
    /// Adds the tap box and the picture as two separate nodes and returns only the picture, which
    /// callers keep to change its sprite.
    /// </summary>
    private SpriteNode AddBuilding(Spot spot, string name, MapObjKind kind, int plot = 0)
    {
        Node.Add(MapObj.Over(spot, name, kind, plot));
        return Node.Add(spot.Place(null));
    }
}
