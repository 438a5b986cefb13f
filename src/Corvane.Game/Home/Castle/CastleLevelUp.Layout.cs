/*
 * Lays out and animates the castle's rise. The constructor makes one screen-wide button that holds
 * the castle, its dust and the lines of text, with the rays, gains and prompt hidden at first.
 * ShowRebuilding plays the old castle's trembling, and ShowRisen then swaps in the new one; both
 * rely on the timing of the routine that calls them.
 */
namespace Corvane.Game.Home;

public sealed partial class CastleLevelUp
{
    private const float CastleSize = 820;

    /// <summary>
    /// Holds the castle and its dust, and later takes the sparks and the glitter, so that they
    /// share the castle's place.
    /// </summary>
    private readonly Box stage;
    private readonly Sunburst rays;
    private readonly Image castle;
    private readonly Particles dust = new(Art.Get("home/smoke"), 26, 0.9f)
    {
        Loops = true,
        Size = 150,
        EndSize = 2,
        Speed = 260,
        Direction = (90, 200),
        Area = new Vector2(640, 80),
        Position = new Vector2(0, -300),
    };

    private readonly Label levelText;
    private readonly Gain facilityLimit;
    private readonly Gain storageLimit;
    private readonly Label prompt;

    /// <summary>
    /// A tap anywhere reaches HideUpGreadEff, which ignores it until the show is over.
    /// </summary>
    public CastleLevelUp() => Node = Cover(Palette.Panel, Transition.Fade,
        Tappable("Continue", HideUpGreadEff,
            new Sunburst(1700).Floating().At(0, 190).Hidden().As(out rays),
            Column(
                Ribbon(out _, Ui.Text(Ui.CastleLevelUp)).Inset(60, 0, 60, 0),
                Stack(Picture(null, CastleSize).As(out castle)).Holding(dust).As(out stage),
                Outlined("", 80).As(out levelText),
                facilityLimit = new Gain(Pictures.Icon("upgrade"), Ui.FacilityUpgradeLimit),
                storageLimit = new Gain(Pictures.Resource[Item.Technology], Ui.TechnologyStorageLimit),
                Outlined(KingdomText.TapToContinue).High(120).Doing(new Throb(0.06f)).Hidden().KeepingRoom().As(out prompt))
                .Wide(1060)).Filling().With(button => button.Sinks = false));

    private void ShowCastle(int level) =>
        (castle.Sprite, levelText.Text) = (Pictures.Castle[level], KingdomText.KingdomLevel(level));

    /// <summary>The old castle trembles harder and harder in its dust, until it glows white.</summary>
    private void ShowRebuilding(int level)
    {
        ShowCastle(level);
        // Lasts 2.2 - 0.3 = 1.9 seconds, so the castle stays white for the last 0.3 seconds before
        // ShowRisen.
        new Tween(castle, RebuildingSeconds - StageSeconds, t =>
        {
            // As t runs from 0 to 1 the sine makes 14 full swings, whose reach grows with t: 7 at
            // the half, 14 at the end. The last swing ends at 0, which leaves the castle centred.
            castle.Position = new Vector2(MathF.Sin(t * 28 * MathF.PI) * 14 * t, 0);
            // The sixth power holds the glow back: about 0.02 at t = 0.5, 0.53 at t = 0.9, and
            // full white at 1.
            castle.Flash = Color.White.WithAlpha(MathF.Pow(t, 6));
        }).Play();
    }

    private void ShowRisen(int level)
    {
        ShowCastle(level);
        dust.SetActive(false);
        rays.SetActive(true);
        stage.Add(Shine.Sparks(1700, 130));
        stage.Add(Shine.Glitter(new Vector2(1000, 760), 90));
        // Starts at the full white that the rebuilding ended on, so the change of picture is not
        // seen.
        new Tween(castle, 0.6f, t => castle.Flash = Color.White.WithAlpha(1 - t)).Play();
        castle.Punch(0.18f, 0.45f);
        levelText.Punch(0.3f, 0.45f);
    }

    /// <summary>A limit that the new level raises, from its old value to its new one.</summary>
    private sealed class Gain : Box
    {
        private readonly Label before;
        private readonly Label after;

        /// <summary>
        /// Hidden but keeping its room, so the other lines stay in place when it pops in.
        /// </summary>
        public Gain(Sprite icon, int caption) => this.Skinned(Skins.Card).Padded(Theme.Margin, Theme.Gap)
            .Easing(Transition.Pop).Hidden().KeepingRoom().Holding(Row(
                Picture(icon, 88), Caption(caption).Left().Growing(),
                Text("", Theme.LargeText).Tinted(Palette.SoftText).As(out before), Icon("next", 48),
                Text("", Theme.TitleText).Tinted(Palette.GoodText).As(out after)).Filling());

        public void Show(int from, int to) => (before.Text, after.Text) = (GlobalParam.GetNum(from), GlobalParam.GetNum(to));
    }
}
