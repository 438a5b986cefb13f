namespace Corvane.Game.Battle;

/// <summary>The pooled pop-up that names the skill that a unit is using.</summary>
public sealed class SkillNamePlate : PoolAtache
{
    public const float Seconds = 1.2f;

    public const string Name = "Skill name";

    /// <summary>Once it has popped up, its words stand a little above the smallest type that the game uses anywhere.</summary>
    public const float WorldScale = 0.0165f;

    /// <summary>Above the damage numbers.</summary>
    private const float Lift = 2.4f;

    private static readonly Vector2 Room = new(8.6f, 1.4f);

    private readonly Image emblem;
    private readonly Label name;
    private readonly Flex plate;

    public SkillNamePlate()
    {
        plate = Pill(Picture(null).As(out emblem), Outlined().As(out name)).Padded(4, 2, Theme.Gap, 2).Named(Name);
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
        var bars = setting.UnitPoolObj.SelectMany(side => side.Units).Select(unit => unit.hpBar).OfType<HpbarIcons>()
            .Select(bar => bar.Zone).ToList();
        var lift = setting.SkillNameRoom.Claim(new Zone(place + Vector2.UnitY * Lift, Room), insist: true, bars) ?? 0;
        Node.Position = place + Vector2.UnitY * lift;
        tw?.Rewind();
        base.Init();
    }

    public void Show(int skill, Color color) =>
        (emblem.Sprite, name.Text, name.Color) = (Pictures.Skill[skill], LocaraizeText.SetSkillName(skill), color);
}
