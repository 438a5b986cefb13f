namespace Corvane.Game.Battle;

/// <summary>The pooled pop-up that names the skill that a unit is using.</summary>
public sealed class SkillNamePlate : PoolAtache
{
    public const float Seconds = 1.2f;

    private const float WorldScale = 0.0125f;

    /// <summary>Above the damage numbers.</summary>
    private const float Lift = 2.4f;

    private static readonly Vector2 Room = new(6.5f, 1.05f);

    private readonly Image emblem;
    private readonly Label name;
    private readonly Flex plate;

    public SkillNamePlate()
    {
        plate = Pill(Picture(null).As(out emblem), Outlined().As(out name)).Padded(4, 2, Theme.Gap, 2);
        plate.Order = FighterOrder.SkillNames;
        Node = new Node().Holding(plate);
        dellTime = Seconds;
        frontTw = new Tween(Node, 0.2f, t => plate.Scale = new Vector2(WorldScale * (0.4f + 0.6f * t))).Eased(Ease.OutBack);
        tw = new Tween(Node, 0.2f, t => (Node.Alpha, plate.Position) = (1 - t, new Vector2(0, Lift + t * 0.4f)));
    }

    public override void Init()
    {
        // The longest names must not leave the screen.
        const float FarthestOut = 7;
        var place = Node.Position with { X = Math.Clamp(Node.Position.X, -FarthestOut, FarthestOut) };
        Node.Position = place + Vector2.UnitY * (setting.SkillNameRoom.Claim(new Zone(place, Room), insist: true) ?? 0);
        tw?.Rewind();
        base.Init();
    }

    public void Show(int skill, Color color) =>
        (emblem.Sprite, name.Text, name.Color) = (Pictures.Skill[skill], LocaraizeText.SetSkillName(skill), color);
}
