/*
 * Places the moving and glowing details of the island at the spots the island has for them. Awake
 * sets everything up once: waves and boats run on looping tweens, glows go to the day clock, and
 * the bird waits for a timer. After that, Update only keeps the stall in step with the merchant's
 * saved flag.
 */
namespace Corvane.Game.Home;

/// <summary>What keeps the island alive: waves, boats, flags, smoke, lamps, clouds, the merchant's stall and the bird.</summary>
public sealed class IslandScenery(Island island, DayNightCycle dayClock) : Component
{
    private const int MostClouds = 5;
    private const float SecondsUntilTheBird = 45;

    private static readonly Flipbook Flutter = Flipbook.Run(0, 4, 1 / 6f);

    private readonly SpriteNode stall = island[SpotKind.Stall].Place(Art.Get("home/merchant-stall"));

    protected override void Awake()
    {
        AddAll(SpotKind.Wave, Wave);
        AddAll(SpotKind.Boat, Boat);
        AddAll(SpotKind.Flag, spot => spot.Place(Art.Get("home/flag")).Play(Flutter));
        AddAll(SpotKind.Smoke, Smoke);
        Node.Add(stall);
        LightLamps();
        // The added 1 lets MostClouds itself be drawn, so there are between none and five clouds.
        for (var clouds = Rng.Looks.Range(0, MostClouds + 1); clouds > 0; clouds--)
        {
            Node.Spawn(new CloudMove(setting.homeControoler.cameraSizeUpdater.DefatlSize));
        }
        After(SecondsUntilTheBird, ReleaseBird);
    }

    /// <summary>
    /// Read from the store on each update, so the stall comes and goes without a call from the code
    /// that moves the merchant.
    /// </summary>
    protected override void Update() => stall.SetActive(Store.GetFlag(Keys.EkkenEventFlg));

    /// <summary>Runs a share from 0 to 1 over and over, from a random phase.</summary>
    private static SpriteNode Cycling(SpriteNode picture, float seconds, Action<float> apply)
    {
        var phase = Rng.Looks.Range(0f, 1f);
        // Sets the picture to its random phase at once, so it does not depend on the tween's first
        // step for a proper pose.
        apply(phase);
        // With a phase of 0.7, t = 0.5 gives 1.2 % 1 = 0.2. Both ends of t give 0.7 again, so the
        // loop restarts without a jump.
        new Tween(picture, seconds, t => apply((t + phase) % 1)).Looping().Play();
        return picture;
    }

    private static SpriteNode Wave(Spot spot)
    {
        var wave = spot.Place(Art.Get("home/wave"), MapOrder.Flat);
        return Cycling(wave, Rng.Looks.Range(3.5f, 5.5f), t =>
        {
            // The sine is 0 at both ends of the cycle, which hides the wave as it jumps back from
            // -0.3 to 0.3 of the spot's width.
            wave.Alpha = 0.85f * MathF.Sin(t * MathF.PI);
            wave.Position = spot.Position + new Vector2((0.5f - t) * 0.6f * spot.Width, 0);
        });
    }

    private static SpriteNode Boat(Spot spot)
    {
        var boat = spot.Place(Art.Get("home/boat"));
        return Cycling(boat, 4.2f, t =>
        {
            // One full turn per cycle brings tilt and bob back to where they began; the tilt runs
            // a quarter of a cycle behind the bob.
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            boat.Rotation = 3.5f * sin;
            boat.Position = spot.Position + new Vector2(0, 0.025f * spot.Width * cos);
        });
    }

    private static Particles Smoke(Spot spot) => new(Art.Get("home/smoke"), 5, 3.2f)
    {
        Loops = true,
        Position = spot.Position,
        Order = MapOrder.Smoke,
        Alpha = 0.8f,
        Size = 0.5f * spot.Width,
        EndSize = 2.6f,
        Speed = 0.7f * spot.Width,
        Direction = (105, 20),
        Gravity = -0.25f * spot.Width,
    };

    private void AddAll(SpotKind kind, Func<Spot, Node> create) => Node.Holding([.. island.All(kind).Select(create)]);

    private void LightLamps()
    {
        var glow = Art.Get("home/glow");
        foreach (var lamp in island.All(SpotKind.Lamp))
        {
            dayClock.Lamps.Add(lamp.Place(glow, MapOrder.Glow));
        }
        foreach (var kind in (SpotKind[])[SpotKind.Castle, SpotKind.Tavern, SpotKind.Fort])
        {
            var door = island[kind];
            // A spot made from the building's own: a width of 2 gives an offset of 0.24 in Y and a
            // glow spot 1.8 wide.
            var light = new Spot(door.Position + new Vector2(0, 0.12f * door.Width), 0.9f * door.Width);
            dayClock.Lamps.Add(light.Place(glow, MapOrder.Glow)).Alpha = 0.45f;
        }
    }

    // Over the mountains behind the fort, where it hides nothing that the player wants to tap.
    private void ReleaseBird()
    {
        var fort = island[SpotKind.Fort];
        var bird = new TorejyarBard();
        // Set before StartMove, which takes the node's position as the base for the middle of the
        // circle.
        bird.Node.Position = fort.Position + new Vector2(-1.1f, 0.45f) * fort.Width;
        Node.Spawn(bird).StartMove();
    }
}
