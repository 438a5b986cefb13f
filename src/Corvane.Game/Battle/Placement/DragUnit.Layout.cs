/*
 * Builds the parts of a party unit's placement handle and draws its markings. The grip gives
 * presses something to hit, while the badge, rings and link line start hidden and are switched on
 * by the dragging and linking code. All of them hang under one node, so they move and vanish
 * together.
 */
namespace Corvane.Game.Battle;

public sealed partial class DragUnit
{
    private const float RingWidth = 3.3f;
    private const float BadgeScale = 0.012f;
    private const float DotSpacing = 0.5f;

    private readonly HitArea grip;
    private readonly UnitBadge UnitObj;
    private readonly Sketch ring;
    private readonly Sketch chosenRing;
    private readonly Sketch line;
    private Color ringColor = Color.White;

    public DragUnit(UnitScript us)
    {
        this.us = us;
        grip = new HitArea("General", new Vector2(2.4f, 2.8f)) { Order = 1 }.At(0, 1.1f);
        UnitObj = new UnitBadge { Order = FieldOrder.Air }.Scaled(BadgeScale).At(0, 3.7f).Hidden();
        // The colour is read when the ring is drawn, not when it is built, so UpdateColor only has
        // to change the field.
        ring = Marking(painter => DrawRing(painter, ringColor));
        chosenRing = Marking(painter => DrawRing(painter, Palette.Trim)).Doing(new Throb());
        line = Marking(DrawLink);
        Node = new Node().Holding(grip, UnitObj, ring, chosenRing, line);
    }

    public void ShowRing(bool on) => ring.SetActive(on);

    /// <summary>Moves the badge up or down in the drawing order.</summary>
    public void LayerOrderNum(int num) => UnitObj.Order += num;

    public void UpdateColor(bool isOverlapping) =>
        (ringColor, UnitObj.Greyed) = (isOverlapping ? Color.Red : Color.White, isOverlapping);

    /// <summary>
    /// One step above the placement area, which is drawn at the plain markings order and would
    /// otherwise compete with the rings.
    /// </summary>
    private static Sketch Marking(Action<Painter> draw) => new Sketch(draw) { Order = FieldOrder.Markings + 1 }.Hidden();

    /// <summary>The ring round a general's feet while the party is placed.</summary>
    internal static void DrawRing(Painter painter, Color color)
    {
        var size = new Vector2(RingWidth, RingWidth * 0.6f);
        painter.Oval(Vector2.Zero, size, color.WithAlpha(0.35f));
        painter.Oval(Vector2.Zero, size, color, stroke: 0.16f);
    }

    /// <summary>Beads run along the line towards the one who is followed.</summary>
    private void DrawLink(Painter painter)
    {
        if (us.LinkUnitScript is not { } leader)
        {
            return;
        }

        // The painter works in the handle's own coordinates, with this unit's feet at zero, so the
        // leader's place is converted first.
        var end = Node.ToLocal(leader.Node.WorldPosition);
        painter.Line(Vector2.Zero, end, Palette.Ink, 0.36f);
        painter.Line(Vector2.Zero, end, Palette.Trim, 0.22f);
        // The remainder shifts the beads outwards and starts over after one spacing: at 1.3
        // seconds they lie at 0.3, 0.8, 1.3 and so on. If both units share a spot the length is 0
        // and the loop is skipped, so a zero vector is not normalized.
        for (var along = (float)(Time.Real % DotSpacing); along < end.Length(); along += DotSpacing)
        {
            painter.Oval(Vector2.Normalize(end) * along, new Vector2(0.16f), Color.White);
        }

        painter.Oval(end, new Vector2(RingWidth, RingWidth * 0.6f) * 0.95f, Palette.Trim, stroke: 0.14f);
    }
}
