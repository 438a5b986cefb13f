/*
 * Shows the gatehouse as one node, and turns reported health into a picture and a burst of
 * effects. The constructor takes the kingdom's sheet, hides two particle systems beside the house
 * and prepares the shudder. ShowHit then sets them going, choosing the picture from the health it
 * is given, so no damage is counted here.
 */
namespace Corvane.Game.Battle;

/// <summary>The enemy's gatehouse, which shudders under blows, cracks and falls. In a replay it is already broken.</summary>
public sealed class GateScenery : Component
{
    public const float Width = 12;
    private const float CracksBelow = 0.5f;
    private const int Whole = 0, Cracked = 1, Broken = 2;

    /// <summary>Where the gatehouse stands.</summary>
    public static readonly Vector2 Foot = new(0, 12);

    private readonly Sprite looks;
    private readonly SpriteNode house;
    private readonly Particles splinters;
    private readonly Particles dust;
    private readonly Tween shudder;

    public GateScenery(int kingdom)
    {
        looks = Art.Get($"field/gate-{kingdom}");
        house = House(kingdom, broken: GlobalParam.BattleType == BattleKind.Replay);
        splinters = new Particles(Art.Get("field/mote-splinter"), 9, 0.7f)
        { Order = FieldOrder.Air, Size = 0.9f, EndSize = 0.7f, Speed = 9, Gravity = 22, Spin = 500, Area = new Vector2(2) };
        dust = new Particles(Art.Get("field/mote-dust"), 26, 1.5f)
        { Order = FieldOrder.Air, Size = 2, EndSize = 1.8f, Speed = 6, Area = new Vector2(4, 2) };
        Node = new Node { Position = Foot, Z = BattleField.DepthAt(Foot.Y) }
            .Holding(house, splinters.At(0, 1.5f).Hidden(), dust.At(0, 1).Hidden());
        // As t runs from 0 to 1, sway and flash shrink with 1 - t, so the house ends exactly at
        // its node's origin and without glare. The sine makes nearly three swings (18 / 2π).
        shudder = new Tween(house, 0.25f, t =>
        {
            house.Position = new Vector2(MathF.Sin(t * 18) * 0.1f * (1 - t), 0);
            house.Flash = Color.White.WithAlpha(0.35f * (1 - t));
        });
    }

    /// <summary>The gatehouse's picture, around its foot.</summary>
    public static SpriteNode House(int kingdom, bool broken) =>
        new(Art.Get($"field/gate-{kingdom}")[broken ? Broken : Whole], Width);

    /// <param name="health">What is left, from 0 to 1.</param>
    public void ShowHit(float health)
    {
        // Zero must be tested first, as it is below the crack limit too: 0.5 still looks whole,
        // 0.49 cracked, 0 broken.
        house.Sprite = looks[health <= 0 ? Broken : health < CracksBelow ? Cracked : Whole];
        shudder.Restart();
        splinters.SetActive(true);
        splinters.Restart();
        dust.SetActive(health <= 0);
    }
}
