/*
 * Checks contacts, overlap queries, rays and forces in a staged scene where the Mover layer is
 * connected to Target and Bystander to neither. Place puts a named collider into the world and
 * logs each touch it reports as "self>other", so a contact between two placed colliders should
 * leave one line from either side. Contacts arise while the game runs frames; the queries are
 * asked directly after placing, without waiting.
 */
using Corvane.Platform.Physics;

namespace Corvane.Tests.Platform;

public sealed class PhysicsWorldTests : IDisposable
{
    private const int Mover = 1, Target = 2, Bystander = 3;

    private readonly Driver game = Driver.Stage(scene => scene.Physics.Connect(Mover, Target));
    private readonly List<string> contacts = [];

    private static PhysicsWorld Physics => Scene.Current.Physics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AContactIsReportedToBothWhenItBeginsAndOnlyBetweenConnectedLayers()
    {
        var ball = Place("ball", Collider.Circle(0.5f), Mover, -3, 0);
        ball.Node.Attach(new Body { Velocity = new Vector2(5, 0) });
        Place("post", Collider.Box(new Vector2(2)), Target, 0, 0);
        Place("ghost", Collider.Circle(9), Bystander, 0, 0);

        // The ball has to go from -3 to -1.5, where its edge meets the post's, which takes 0.3
        // seconds at speed 5. At 0.28 it is 0.1 short. By the end it has passed right through, and
        // neither the stay nor the leaving is logged.
        game.Wait(0.28);
        Assert.Empty(contacts);
        game.Wait(1);
        Assert.Equal(["ball>post", "post>ball"], contacts);
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("node")]
    [InlineData("layer")]
    public void ACollidersReturnWhileItOverlapsIsANewContact(string way)
    {
        var blade = Place("blade", Collider.Circle(1), Mover, 0, 0);
        Place("foe", Collider.Circle(1), Target, 1, 0);
        game.Wait(0.1);
        switch (way)
        {
            case "switch":
                blade.Enabled = false;
                blade.Enabled = true;
                break;
            case "node":
                blade.SetActive(false);
                blade.SetActive(true);
                break;
            default:
                game.Do(() => blade.Node.Layer = Bystander);
                blade.Node.Layer = Mover;
                break;
        }
        // Enabling a collider that is already enabled must not count as a return: the two contacts
        // are the first overlap and the one after the way tested.
        game.Wait(0.1).Do(() => blade.Enabled = true).Wait(0.1);
        Assert.Equal(2, contacts.Count(contact => contact == "blade>foe"));
    }

    [Fact]
    public void AColliderSpentByOneContactIsStillFeltThereButMakesNoOther()
    {
        var arrow = Place("arrow", Collider.Circle(1), Mover, 0, 0);
        // Place subscribed its logging first, so the arrow's line is written before the node is
        // destroyed. The other side still hears of that contact, but "second", which overlaps the
        // arrow just as much, doesn't.
        arrow.Touched += _ => arrow.Node.Destroy();
        Place("first", Collider.Circle(1), Target, 1, 0);
        Place("second", Collider.Circle(1), Target, -1, 0);

        game.Wait(0.1);
        Assert.Equal(["arrow>first", "first>arrow"], contacts);
    }

    [Theory]
    [InlineData(2.5f, 2.5f, true)]
    [InlineData(-2.5f, -2.5f, true)]
    [InlineData(2.5f, -2.5f, false)]
    [InlineData(3.6f, 3.6f, false)]
    public void ShapesTurnAndScaleWithTheirNodes(float x, float y, bool touches)
    {
        var beam = Place("beam", Collider.Box(new Vector2(4, 0.5f)), Mover, 0, 0);
        (beam.Node.Rotation, beam.Node.Scale) = (45, new Vector2(-2, 2));
        var crate = Place("crate", Collider.Box(new Vector2(0.6f)), Target, x, y);

        Assert.Equal(touches, Physics.IsTouching(crate, LayerMask.Of(Mover)));
        Assert.Equal(touches ? [beam] : [], Physics.OverlapCircle(new Vector2(x, y), 0.3f, LayerMask.Of(Mover), []));
    }

    /// <summary>
    /// The slanted rays run along x + y = 2.1 and 1.9, just outside and just inside the box corner
    /// at (1, 1), where the sum is 2. A radius of 0.4 widens the wall to 1.4, so 1.3 is blocked and
    /// 1.5 isn't. The last ray starts within that margin and counts as blocked although it leads
    /// away.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 5, 0, true)]
    [InlineData(-5, 0, -1.1f, 0, false)]
    [InlineData(0, 2.1f, 2.1f, 0, false)]
    [InlineData(0, 1.9f, 1.9f, 0, true)]
    [InlineData(-5, 10.9f, 5, 10.9f, true)]
    [InlineData(-5, 20, 5, 20, false)]
    [InlineData(-5, 1.3f, 5, 1.3f, true, 0.4f)]
    [InlineData(-5, 1.5f, 5, 1.5f, false, 0.4f)]
    [InlineData(1.3f, 0, 5, 0, true, 0.4f)]
    public void ARayStopsAtBoxesAndCirclesOfItsLayers(float x1, float y1, float x2, float y2, bool blocked, float radius = 0)
    {
        Place("wall", Collider.Box(new Vector2(2)), Target, 0, 0);
        Place("tree", Collider.Circle(1), Target, 0, 10);
        Place("pond", Collider.Circle(1), Bystander, 0, 20);

        Assert.Equal(blocked, Physics.Raycast(new Vector2(x1, y1), new Vector2(x2, y2), LayerMask.Of(Target), radius));
    }

    [Fact]
    public void ForcesGravityAndDragActOnAllButKinematicBodies()
    {
        // The impulse adds 4 / mass at once, and the force acts for a single 0.02 second step,
        // adding 2 / mass: 2 + 1 = 3 for mass 2, and 4 + 2 = 6 for the default mass. Gravity takes
        // 10 off Y in the second, and drag 1 leaves about 6 / e = 2.2.
        Body[] bodies =
            [new() { Mass = 2 }, new() { Gravity = 10 }, new() { Drag = 1 }, new() { Gravity = 10, IsKinematic = true }];
        foreach (var body in bodies)
        {
            Scene.Current.World.Spawn(body);
            body.AddImpulse(new Vector2(4, 0));
            body.AddForce(new Vector2(100, 0));
        }

        game.Wait(1);
        var velocities = bodies.Select(body => (Math.Round(body.Velocity.X, 1), Math.Round(body.Velocity.Y, 1)));
        Assert.Equal([(3, 0), (6, -10), (2.2, 0), (0, 0)], velocities);
        Assert.Equal(3, bodies[0].Node.Position.X, 0.001);
    }

    private Collider Place(string name, Collider collider, int layer, float x, float y)
    {
        // Subscribed before the collider enters the world, so that no touch is missed.
        collider.Touched += other => contacts.Add($"{name}>{other.Node.Name}");
        return Scene.Current.World.Add(new Node(name) { Layer = layer }.At(x, y)).Attach(collider);
    }
}
