namespace Corvane.Game.Battle;

/// <summary>A unit's pooled health bar, with its barrier strip and the icons of its changed attack and defence.</summary>
public sealed class HpbarIcons : PoolAtache
{
    private const float maxWhdth = 1.9f;
    private const float Height = 0.22f;
    private const float Rim = 0.06f;
    private const float BarrierHeight = 0.1f;
    private const float IconSize = 0.7f;

    /// <summary>For this long the part that a hit took shows pale, and shrinks.</summary>
    private const float LossSeconds = 0.5f;

    private readonly Color defaltColor;
    private readonly Sketch hpBarImage;
    private (float Health, double At) lastLoss;

    public HpbarIcons(Color color)
    {
        defaltColor = color;
        icon = [Icon(-1), Icon(1)];
        Node = hpBarImage = new Sketch(Draw) { Order = FighterOrder.Bars, Color = color }.Holding(icon);

        static SpriteNode Icon(int side) =>
            new SpriteNode(null, IconSize) { Order = FighterOrder.Bars }.At(side * (maxWhdth + IconSize) / 2, 0).Hidden();
    }

    /// <summary>Where the bar and its icons lie on the field.</summary>
    public Zone Zone => new(Vector2.Transform(Vector2.Zero, Node.WorldMatrix), new Vector2(maxWhdth + 2 * IconSize, IconSize));

    /// <summary>For attack, then for defence.</summary>
    public SpriteNode[] icon { get; }

    /// <summary>As a share of the maximum HP.</summary>
    public float Health
    {
        get;
        set
        {
            lastLoss = value < field ? (field, Time.Game) : lastLoss;
            field = Math.Clamp(value, 0, 1);
        }
    }

    /// <summary>As a share of the maximum HP.</summary>
    public float Barrier { get; set; }

    public override void Init()
    {
        (Health, Barrier) = (1, 0);
        lastLoss = default;
    }

    public void ResetColor() => hpBarImage.Color = defaltColor;

    public void ShowChanges(int attack, int defence)
    {
        ShowChange(0, attack);
        ShowChange(1, defence);
    }

    private static void Strip(Painter painter, float share, float y, float height, Color color)
    {
        if (share > 0)
        {
            var size = new Vector2(maxWhdth * share, height);
            painter.FillRect(new Vector2((size.X - maxWhdth) / 2, y), size, color, height / 3);
        }
    }

    private void ShowChange(int stat, int amount)
    {
        icon[stat].SetActive(amount != 0);
        icon[stat].Sprite = setting.paramIcon[2 * stat + (amount > 0 ? 0 : 1)];
    }

    private void Draw(Painter painter)
    {
        var drained = (float)Math.Min((Time.Game - lastLoss.At) / LossSeconds, 1);
        painter.FillRect(Vector2.Zero, new Vector2(maxWhdth, Height) + new Vector2(2 * Rim), Palette.PanelEdge, Height / 2);
        Strip(painter, drained < 1 ? float.Lerp(lastLoss.Health, Health, drained) : 0, 0, Height, Palette.Parchment);
        Strip(painter, Health, 0, Height, hpBarImage.Color);
        Strip(painter, Health, Height / 4, Height / 3, hpBarImage.Color.Lighter(0.45f));
        Strip(painter, Barrier, Height / 2 + Rim, BarrierHeight + Rim, Palette.PanelEdge);
        Strip(painter, Barrier, Height / 2 + Rim, BarrierHeight, FighterColors.Barrier);
    }
}
