namespace Corvane.Game.Units;

/// <summary>A piece of equipment in its frame, with the mark of the class that wears it and a star for each rarity.</summary>
public sealed class EquipmentBadge : Flex
{
    private readonly ItemBadge badge;
    private readonly Image wearer;
    private readonly Image[] stars;

    public EquipmentBadge(float size) : base(isRow: false)
    {
        Add(Stack(
            new ItemBadge(size).As(out badge),
            Picture(null, size * 0.34f).Floating(Align.Start, Align.Start).At(-6, 6).As(out wearer)));
        Add(Row(Each(DataGenerate.TopRarity + 1, out stars, _ => Icon("star", size * 0.22f))).Spaced(-size * 0.066f));
        this.Spaced(4).Wide(size);
    }

    public void Show(MaterialDataList piece)
    {
        badge.Show(setting.itemAtlas[piece.ID], piece.rearty);
        wearer.Sprite = Pictures.ClassMark[piece.WearerClass];
        foreach (var (index, star) in stars.Index())
        {
            star.SetActive(piece.rearty >= index);
        }
    }
}
