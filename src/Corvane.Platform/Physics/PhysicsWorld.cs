using System.Runtime.InteropServices;

namespace Corvane.Platform.Physics;

/// <summary>A scene's bodies and colliders. Contacts are reported in the order in which the colliders became active.</summary>
public sealed class PhysicsWorld
{
    private readonly LayerMask[] partners = new LayerMask[LayerMask.LayerCount];
    private readonly List<Placed> placed = [];
    private readonly List<(Collider First, Collider Second)> begun = [];
    private HashSet<(int, int)> touching = [];
    private HashSet<(int, int)> touchedBefore = [];
    private int lastStint;

    internal PhysicsWorld(Scene scene) => scene.FixedStepped += Step;

    internal List<Body> Bodies { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Lets the colliders of two layers touch. No layers do until they are told to.</summary>
    public void Connect(int layer, int other)
    {
        partners[layer] = partners[layer].With(other);
        partners[other] = partners[other].With(layer);
    }

    /// <summary>Whether the straight line between two points meets a collider of these layers.</summary>
    /// <param name="radius">Makes the ray as thick as a circle that flies along it.</param>
    public bool Raycast(Vector2 from, Vector2 to, LayerMask layers, float radius = 0)
    {
        var ray = new Segment(from, to);
        foreach (var collider in Colliders)
        {
            if (collider.Enabled && layers.Has(collider.Layer) && collider.WorldShape.IsCrossedBy(ray, radius))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Fills the list with the colliders of these layers that reach into a circle, and returns it.</summary>
    public List<Collider> OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> into)
    {
        into.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Enabled && layers.Has(collider.Layer) && collider.WorldShape.Overlaps(Shape.Circle(centre, radius)))
            {
                into.Add(collider);
            }
        }
        return into;
    }

    /// <summary>Whether a collider overlaps another of these layers, be they connected or not.</summary>
    public bool IsTouching(Collider collider, LayerMask layers) => Colliders.Exists(other =>
        other != collider && other.Enabled && layers.Has(other.Layer) && other.WorldShape.Overlaps(collider.WorldShape));

    private void Step()
    {
        foreach (var body in Bodies)
        {
            body.Advance(Time.FixedStep);
        }
        PlaceColliders();
        FindNewContacts();
        foreach (var (first, second) in begun)
        {
            // Both hear of a contact whatever the first does about it, but one switched off by then has no further contacts.
            if (first.IsLive && second.IsLive)
            {
                first.Report(second);
                second.Report(first);
            }
        }
    }

    private void PlaceColliders()
    {
        placed.Clear();
        foreach (var collider in Colliders)
        {
            var layer = collider.Layer;
            if (collider.Enabled && partners[layer].Bits != 0)
            {
                collider.Stint = collider.Stint != 0 ? collider.Stint : ++lastStint;
                placed.Add(new Placed(collider, LayerMask.Of(layer).Bits, partners[layer].Bits));
            }
        }
    }

    private void FindNewContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        var all = CollectionsMarshal.AsSpan(placed);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var first = ref all[i];
            foreach (ref readonly var second in all[(i + 1)..])
            {
                if ((first.Partners & second.Layer) != 0 && first.Shape.Overlaps(second.Shape))
                {
                    var pair = (first.Collider.Stint, second.Collider.Stint);
                    touching.Add(pair);
                    if (!touchedBefore.Contains(pair))
                    {
                        begun.Add((first.Collider, second.Collider));
                    }
                }
            }
        }
    }

    /// <summary>A collider as it lies in this step, with its layer and the layers that it touches as bits.</summary>
    private readonly struct Placed(Collider collider, uint layer, uint partners)
    {
        public readonly Collider Collider = collider;
        public readonly Shape Shape = collider.WorldShape;
        public readonly uint Layer = layer;
        public readonly uint Partners = partners;
    }
}
