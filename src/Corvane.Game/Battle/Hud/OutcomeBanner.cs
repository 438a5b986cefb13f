/*
 * Announces how the battle ended. The constructor lays out an empty proclamation over a dimmed
 * backdrop, and Show fills in the words, colours and crest for the result, adds rays and confetti
 * for a victory, and starts the movement. The reason is worked out from the global battle state at
 * that moment, so Show must run while that state still describes the finished battle.
 */
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>Proclaims victory or defeat and how it came about, then makes room for the result window below it.</summary>
public sealed class OutcomeBanner : Component
{
    private const float Raised = 560;

    private readonly Box backdrop;
    private readonly Flex proclamation;
    private readonly Image rays;
    private readonly Image crest;
    private readonly Box ribbon;
    private readonly Label title;
    private readonly Label reason;

    public OutcomeBanner()
    {
        rays = Picture(Art.Get("field/rays"), 1100).Floating().Doing(new Spin(14));
        proclamation = Column(
            Stack(rays, Picture(null, 400).As(out crest)).High(300),
            Ribbon(out title).Sized(960, 200).As(out ribbon),
            Outlined("", Theme.LargeText).As(out reason)).Spaced(Theme.SmallGap).At(0, 200);
        title.FontSize = Theme.HugeText;
        Node = backdrop = Cover(Palette.Dim.WithAlpha(0.45f), Transition.Fade, proclamation);
    }

    public void Show(bool won)
    {
        (title.Text, reason.Text) = (won ? BattleText.Victory : BattleText.Defeat, Reason(won));
        title.Color = won ? Palette.GoldText : Color.White;
        crest.Sprite = Art.Get(won ? "field/crest-victory" : "field/crest-defeat");
        ribbon.Skin = Skins.Ribbon(won ? Palette.Danger : Palette.Disabled.Darker(0.3f));
        rays.SetActive(won);
        if (won)
        {
            // One burst for each rarity colour except the first, which the range leaves out.
            Array.ForEach(Palette.ItemRarity[1..], color => backdrop.Add(Confetti(color)));
        }

        SetActive(true);
        new Tween(proclamation, 0.5f, t => proclamation.Scale = new Vector2(t)).Eased(Ease.OutBack).Restart();
        // Waits until the words have been readable for a while, then lifts them from height 200 to
        // 560.
        proclamation.MoveTo(new Vector2(0, Raised), 0.5f).Delayed(2);
    }

    /// <summary>
    /// The order of the tests settles a defeat with several causes: if the last unit falls as the
    /// clock reaches 0, the party's fall is named. Retreat is what remains when neither applies.
    /// </summary>
    private static string Reason(bool won) =>
        won ? (BattleType == BattleKind.Replay ? BattleText.WavesBeaten : BattleText.GateFell)
        : playerNum <= 0 ? BattleText.PartyFell
        : setting.dungeonBattleControoler.gameTime <= 0 ? BattleText.TimeRanOut
        : BattleText.Retreated;

    private static Particles Confetti(Color color) => new(Art.Get("field/mote-petal"), 16, 3.2f)
    {
        Color = color.Lighter(0.15f),
        Position = new Vector2(0, 350),
        Size = 54,
        EndSize = 0.8f,
        Speed = 900,
        Gravity = 300,
        Spin = 420,
    };
}
