/*
 * Builds the row once in the constructor, which hands its child controls to the fields; ShowPlate
 * then refills those same controls, so a plate can take another unit while its place number or
 * crown, skin and bar colour stay as built.
 */
namespace Corvane.Game.Battle;

/// <summary>One row of the damage ranking.</summary>
public sealed class RankingPlate : Component
{
    public const float Height = 176;
    public const float Gap = 14;

    private readonly UnitBadge badge;
    private readonly Label level;
    private readonly Label name;
    private readonly Label number;
    private readonly Bar timeBar;

    /// <param name="place">Counted from 0.</param>
    public RankingPlate(int place, Color color) => Node = Row(
            Stack(place == 0 ? Icon("crown", 76) : Heading($"{place + 1}")).Wide(76),
            new UnitBadge(148).As(out badge),
            Column(
                Row(Note().As(out level), Text().Left().Growing().As(out name), Text().Tinted(Palette.GoldText).As(out number)),
                new Bar(color, 44).As(out timeBar)).Spaced(Theme.SmallGap).Growing())
        .Skinned(place == 0 ? Skins.ChosenCard : Skins.Card).Padded(Theme.Gap, 0, 28, 0).High(Height).Named($"Rank {place + 1}");

    public void ShowPlate(int id, long num, long maxNum)
    {
        badge.Show(id);
        level.Text = UnitTile.LevelText(GetState.GetUnitLevel(id));
        name.Text = LocaraizeText.UnitName(id);
        number.Text = $"{num}";
        // The cast comes before the division, since 50 / 200 in whole numbers would give 0 instead
        // of 0.25. When maxNum is 0 the fraction is 0, not NaN.
        SetEnergy(maxNum > 0 ? (float)num / maxNum : 0);
    }

    public void SetEnergy(float fraction) => timeBar.Value = fraction;
}
