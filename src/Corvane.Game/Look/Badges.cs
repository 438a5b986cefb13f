namespace Corvane.Game.Look;

/// <summary>A picture in a rarity frame, on its rarity's colour.</summary>
public abstract class Badge : Box
{
    private readonly Box back;
    private readonly Image frame;

    protected Badge(float size, float pictureShare)
    {
        back = Add(Stack().Skinned(Skins.Tile).Sized(size * 0.9f, size * 0.9f));
        Image = Add(Picture(null, size * pictureShare));
        frame = Add(Picture(null, size));
        this.Sized(size, size);
    }

    public Image Image { get; }

    /// <summary>Greys the badge out, as for what is taken or cannot be chosen.</summary>
    public bool Greyed { set => Image.Color = frame.Color = value ? Color.Grey : Color.White; }

    protected void Show(Sprite? picture, Sprite rim, Color ground) =>
        (Image.Sprite, frame.Sprite, back.Color) = (picture, rim, ground);
}

/// <summary>A unit's icon with its frame, class mark and stars, or an empty slot.</summary>
public sealed class UnitBadge : Badge
{
    private readonly Image classMark;
    private readonly Stars stars;
    private readonly bool isSmall;

    public UnitBadge(float size = Theme.BadgeSize) : base(size, 0.86f)
    {
        isSmall = size < Theme.BadgeSize;
        classMark = Add(Picture(null, size * 0.32f).Floating(Align.Start, Align.Start).At(-4, 4));
        stars = Add(new Stars(size * 0.24f).Floating(Align.Centre, Align.End).At(0, -6));
        ShowEmpty();
    }

    public Color ClassMarkColor
    {
        set => classMark.Color = value;
    }

    public UnitBadge Show(int unitID)
    {
        var rarity = GetState.RarityOf(unitID);
        var frames = isSmall ? setting.unitFlame_S : setting.unitFlame;
        Show(setting.unitAtlas[UnitData.UnitDatas[unitID, UnitCol.Sprite]], frames[rarity], setting.unitReartyColor[rarity]);
        (Image.Scale, classMark.Sprite, stars.Count) = (Vector2.One, Pictures.ClassMarkOf(unitID), rarity + 1);
        return this;
    }

    public UnitBadge ShowEmpty()
    {
        Show(setting.addIcon, setting.unitFlame_Blank, Palette.PanelEdge);
        (Image.Scale, classMark.Sprite, stars.Count) = (new Vector2(0.5f), null, 0);
        return this;
    }
}

/// <summary>A piece of equipment, an artifact or a resource in its frame.</summary>
public sealed class ItemBadge(float size = Theme.BadgeSize) : Badge(size, 0.72f)
{
    public ItemBadge Show(Sprite picture, int rarity = 0)
    {
        Show(picture, setting.itemFlameSprite[rarity], setting.reartyBackColor[rarity]);
        return this;
    }

    public ItemBadge ShowEmpty(Sprite? hint = null)
    {
        Show(hint, setting.unitFlame_Blank, Palette.PanelEdge);
        return this;
    }
}

/// <summary>A row of up to three rarity stars.</summary>
public sealed class Stars : Flex
{
    public const int Most = 3;

    public Stars(float size) : base(isRow: true)
    {
        Gap = -size * 0.16f;
        this.Holding(Each(Most, out _, _ => Icon("star", size)));
    }

    public int Count
    {
        set
        {
            for (var i = 0; i < Most; i++)
            {
                Children[i].SetActive(i < value);
            }
        }
    }
}
