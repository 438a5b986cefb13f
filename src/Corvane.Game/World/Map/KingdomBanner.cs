/*
 * Builds its nodes once, hidden, and reuses them for each kingdom. Show fills in the name and
 * colour and clears both marks, Strike then brings the marks in one at a time, and Shrink scales
 * the banner away over a quarter of a second.
 */
namespace Corvane.Game.World;

/// <summary>A kingdom's name across the map, and the two marks that are struck on it when the kingdom falls.</summary>
public sealed class KingdomBanner : Box
{
    private readonly Label name;
    private readonly Box ribbon;
    private readonly Node[] kingdomDefeatEff;

    public KingdomBanner()
    {
        Add(new Sunburst(1000).Floating());
        ribbon = Add(Ribbon(out name).Sized(1160, 190).Padded(130, 4, 130, 34));
        name.FontSize = 76;
        var stamp = Row(Icon("crown", 110), Outlined(WorldPhrases.Conquered, 84).Tinted(Palette.GoldText))
            .Skinned(Skins.Plate).Padded(44, 14).With(plate => plate.Rotation = 5);
        // The order here is what Strike's index means: 0 is the battle icon, 1 the stamp with the
        // crown. Another index throws.
        kingdomDefeatEff =
        [
            Add(Stack(Sparks(12), Icon("battle", 260)).Floating().At(0, 190)),
            Add(Stack(Sparks(36), stamp).Floating().At(0, -150)),
        ];
        this.Named("Kingdom banner").Floating().Hidden();
    }

    /// <param name="height">Above the middle of the screen.</param>
    public void Show(int kingdom, float height, Color color)
    {
        name.Text = GameData.KingdomName[kingdom, GlobalParam.langage];
        ribbon.Skin = Skins.Ribbon(color);
        Array.ForEach(kingdomDefeatEff, mark => mark.SetActive(false));
        this.At(0, height).SetActive(true);
    }

    public void Strike(int index)
    {
        var mark = kingdomDefeatEff[index];
        mark.SetActive(true);
        // The ribbon is punched only after the mark has come down from 2.4 times its size, so it
        // seems to recoil from the blow.
        mark.Scaled(2.4f).ScaleTo(1, 0.16f).Eased(Ease.InQuad).Then(() => ribbon.Punch(-0.06f, 0.2f));
    }

    public void Shrink() => this.ScaleTo(0, 0.25f).Eased(Ease.InCirc);

    private static Particles Sparks(int count) =>
        new(Pictures.Icon("sparkle"), count, 1.1f) { Size = 90, Speed = 1100, Spin = 200 };
}
