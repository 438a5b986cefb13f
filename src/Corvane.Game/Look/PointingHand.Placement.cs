namespace Corvane.Game.Look;

/// <summary>Where the hand lies around its widget.</summary>
internal enum Side { Below, Above, Within, Inside, Right, Left }

// Where the hand lies: beside its widget, on the side where it hides the least.
public sealed partial class PointingHand
{
    // Numbers and a neighbour's words are hidden only where every side hides some; the target's own numbers least of all,
    // as the talk is most often about one of them. Then another control is worse to hide than other words or pictures.
    private const float OwnNumberWeight = 10;
    private const float ControlWeight = 2;

    /// <summary>A button within the target that fills less than this share of it is a control of its own.</summary>
    private const float OwnControlShare = 0.8f;

    /// <summary>A hand that points sideways reads less plainly, and in a grid lies on the neighbour just as much.</summary>
    private const float SidewaysWeight = 1.5f;

    /// <summary>A button at least this many hands wide has room for the hand at its end, away from its words.</summary>
    private const float RoomyWidth = 2.5f;

    /// <summary>
    /// Each side, with the fingertip in the middle of the edge, or as far to one end as the hand allows; and, in a card that
    /// holds the whole hand above its middle, pointing down at what the card shows, so that the hand lies on nothing else
    /// and leaves the card's words below free.
    /// </summary>
    private static readonly (Side Side, int Along)[] Places = [(Side.Inside, 0),
        .. new[] { Side.Below, Side.Above, Side.Within, Side.Right, Side.Left }.SelectMany(side => new[] { (side, 0), (side, -1), (side, 1) })];

    /// <summary>The target's rectangle when the side was chosen, and the side: while the target keeps still, so does the hand.</summary>
    private (CanvasRect Target, (Side Side, int Along) Place, bool Hides)? placed;

    /// <summary>Whether the hand lies on a number or a neighbour's words, because on every side it would.</summary>
    public bool HidesWords => placed?.Hides == true;

    /// <summary>
    /// Beside the target, with the fingertip just over its edge, on the side where the hand hides the least: no number
    /// and no word of a neighbouring control if any side allows, then as little as can be of other controls and words.
    /// </summary>
    private void Place()
    {
        var target = CanvasRect.Of(Node);
        if (placed is not { } last || last.Target != target)
        {
            var (best, cost) = Places.Select(place => (place, Cost(place, target))).MinBy(option => option.Item2);
            placed = (target, best, cost.Words > 0);
        }
        var chosen = placed.Value.Place;
        hand!.Position = Tip(chosen, target);
        (hand.Rotation, hand.Scale) = chosen.Side switch
        {
            Side.Below or Side.Within => (0f, Vector2.One),
            Side.Above or Side.Inside => (0f, new Vector2(1, -1)),
            Side.Right => (90f, Vector2.One),
            _ => (-90f, Vector2.One),
        };
    }

    private static Vector2 Tip((Side Side, int Along) place, CanvasRect target)
    {
        // Deep enough that the bob never lifts the fingertip off the widget, though never past its middle.
        var reach = Math.Min(Reach + BobTravel, Math.Min(target.Size.X, target.Size.Y) / 2);
        var slack = Vector2.Max(target.Size / 2 - new Vector2(Size / 2), Vector2.Zero) * place.Along;
        return place.Side switch
        {
            Side.Below => new(target.Centre.X + slack.X, target.Min.Y + reach),
            Side.Above => new(target.Centre.X + slack.X, target.Max.Y - reach),
            Side.Within => new(target.Max.X - Size + (slack.X < 0 ? 2 * Size - target.Size.X : 0), target.Max.Y - reach),
            Side.Inside => target.Centre,
            Side.Right => new(target.Max.X - reach, target.Centre.Y + slack.Y),
            _ => new(target.Min.X + reach, target.Centre.Y + slack.Y),
        };
    }

    /// <summary>The area of the canvas that the hand covers on that side, as far as it bobs away.</summary>
    private static CanvasRect Covered(Side side, Vector2 tip)
    {
        const float Length = Size + BobTravel;
        return side switch
        {
            Side.Below or Side.Within => new(tip - new Vector2(Size / 2, Length), tip + new Vector2(Size / 2, 0)),
            Side.Above or Side.Inside => new(tip - new Vector2(Size / 2, 0), tip + new Vector2(Size / 2, Length)),
            Side.Right => new(tip - new Vector2(0, Size / 2), tip + new Vector2(Length, Size / 2)),
            _ => new(tip - new Vector2(Length, Size / 2), tip + new Vector2(0, Size / 2)),
        };
    }

    /// <summary>What the hand hides on a side: numbers and a neighbour's words, then all else, by area and weight.</summary>
    private (float Words, float Others) Cost((Side Side, int Along) place, CanvasRect target)
    {
        var side = place.Side;
        var covered = Covered(side, Tip(place, target));
        var within = side == Side.Within;
        if (!CanvasRect.Canvas.Contains(covered) || (within && target.Size.X < RoomyWidth * Size)
            || (side == Side.Inside && !target.Contains(covered)))
        {
            return (float.PositiveInfinity, float.PositiveInfinity);
        }
        var (words, others) = (0f, 0f);
        foreach (var node in Scene.Current.Interface.ActiveDescendants())
        {
            // The target's own words and numbers count too: the fingertip, or a hand within, may lie on them.
            // A smaller control within the target is a control of its own, which the hand must not seem to press.
            var own = IsAbove(Node, node)
                && (node is Label || (node is Button inner && CanvasRect.Of(inner).Area < OwnControlShare * target.Area));
            if (node is not Widget widget || IsOfHints(widget) || (IsOfTarget(widget) && !own))
            {
                continue;
            }
            var area = CanvasRect.Of(widget);
            if (area.Overlap(covered) is not (> 0 and var overlap) || !IsInView(widget, area))
            {
                continue;
            }
            switch (widget)
            {
                case Label { Text.Length: > 0 } label when label.PlainText.Any(char.IsAsciiDigit):
                    words += (own ? OwnNumberWeight : 1) * overlap;
                    break;
                case Label { Text.Length: > 0 } label when IsOfNeighbour(label):
                    words += overlap;
                    break;
                case Label { Text.Length: > 0 }:
                case Image { Sprite: not null } when area.Area < CanvasRect.Canvas.Area / 2:
                    others += overlap;
                    break;
                case Button when area.Area < CanvasRect.Canvas.Area / 2:
                    others += ControlWeight * overlap;
                    break;
            }
        }
        var turn = side is Side.Right or Side.Left ? SidewaysWeight : 1;
        return (words * turn, others * turn);
    }

    /// <summary>
    /// Whether a label names or counts another control, such as the next cell of a grid: the player reads it to find
    /// that one, and a hand that lies on it seems to point there.
    /// </summary>
    private bool IsOfNeighbour(Label label)
    {
        for (var above = label.Parent; above is not null; above = above.Parent)
        {
            if (above is Button control)
            {
                return !IsOfTarget(control);
            }
        }
        return false;
    }

    /// <summary>The target, what it holds, and what holds it, such as its plate or its window.</summary>
    private bool IsOfTarget(Node node) => IsAbove(Node, node) || IsAbove(node, Node);

    /// <summary>Whether <paramref name="node"/> is <paramref name="below"/> or one of its parents.</summary>
    private static bool IsAbove(Node node, Node below)
    {
        for (var at = below; at is not null; at = at.Parent)
        {
            if (at == node)
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsOfHints(Node node) => IsAbove(setting.layers.Hints, node);

    /// <summary>Not cut off by a list or a frame around it. What lies behind another window counts all the same.</summary>
    private static bool IsInView(Widget widget, CanvasRect area)
    {
        for (var above = widget.Parent as Widget; above is not null; above = above.Parent as Widget)
        {
            if (above.Clips && !CanvasRect.Of(above).Contains(new CanvasRect(area.Centre, area.Centre)))
            {
                return false;
            }
        }
        return true;
    }
}
