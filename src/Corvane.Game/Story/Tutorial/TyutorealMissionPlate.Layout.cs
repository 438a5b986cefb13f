/*
 * Builds the mission plate and keeps its look in step with what lies around it, while the other
 * half of the class picks the mission and pays for it. ShowPlate sets tmpID before it calls
 * ShowLook, which reads the mission from there. LateUpdate folds the details and clears the
 * claimedOverWindow flag that GetButton raises.
 */
namespace Corvane.Game.Story;

public sealed partial class TyutorealMissionPlate
{
    private const float PlateHeight = 140;
    private const float TextWidth = 470;
    private const float EntryTravel = 120;
    private const float Left = 16;
    private const float SidePadding = 22;
    private const float MarkSize = 92;
    private const float MarkGap = 14;
    private const float RewardWidth = 96;

    /// <summary>How far the unfolded plate reaches from the left edge of the screen, so that controls beside it stay clear.</summary>
    public const float RightEdge = Left + SidePadding + MarkSize + MarkGap + TextWidth + Theme.SmallGap + RewardWidth + SidePadding;

    private readonly Button button;
    private readonly Image nextMark;
    private readonly Image clearMark;
    private readonly Flex details;
    private readonly Label text;
    private readonly Image rewardIcon;
    private readonly Label rewardAmount;
    private readonly Tween dw;

    public TyutorealMissionPlate()
    {
        details = Row(
            Outlined("", 36).Wrapping().Left().Sized(TextWidth, PlateHeight - 28).As(out text),
            Column(Picture(null, 60).Aligned(Align.Centre).As(out rewardIcon), Outlined("", Theme.SmallText).As(out rewardAmount))
                .Spaced(-8).Wide(RewardWidth)).Spaced(Theme.SmallGap);
        var mark = Stack(Icon("scroll", MarkSize).As(out nextMark), Icon("gift", MarkSize).Doing(new Throb()).As(out clearMark));

        button = Tappable("Mission", GetButton, Row(mark, details).Spaced(MarkGap)).High(PlateHeight)
            .Padded(SidePadding, 4, SidePadding, 10)
            .PointedAt(() => clearMark.ActiveSelf, HandRank.Claim);
        Node = button.Floating(Align.Start, Align.Start).Inset(Left, Theme.StatusHeight + 6).Hidden();
        // The plate slides in from the left: t = 0 puts it at -120, t = 1 at 0, and OutBack
        // carries it slightly past 0 before it settles.
        dw = new Tween(Node, 0.35f, t => Node.Position = new Vector2((t - 1) * EntryTravel, 0)).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Over a window that fills the screen the plate folds up to its mark, and leaves the title free.</summary>
    protected override void LateUpdate()
    {
        // The probe starts from the left edge, which stays put when folding changes the button's
        // width. Its 140 units reach past padding, mark and gap (22 + 92 + 14 = 128), so it tests
        // where the text begins.
        var below = setting.layers.Windows.HitTest(Vector2.Transform(button.Size / 2 * -Vector2.UnitX, button.WorldMatrix)
            + new Vector2(PlateHeight, 0));
        // "and" binds tighter than "or": the details show over nothing, or over an unskinned,
        // fully transparent box that is not a button.
        details.SetActive(below is null or Box { Skin: null, Background.A: 0 } and not Button);
        // This can only clear the flag, and does so once the probe finds nothing at all.
        claimedOverWindow &= below is not null;
    }

    private void ShowLook(bool claimable)
    {
        text.Text = missionText[tmpID, GlobalParam.langage];
        rewardIcon.Sprite = Pictures.Resource[GameData.TyutorealData[tmpID, MissionCol.RewardItem]];
        rewardAmount.Text = $"+{GameData.TyutorealData[tmpID, MissionCol.RewardAmount]}";
        (button.Enabled, button.Sinks) = (claimable, claimable);
        button.Skin = claimable ? Skins.Button(Palette.Gift) : Skins.Plate;
        // The two marks are always opposites, and LeadsToMap reads nextMark to tell that no reward
        // is waiting.
        clearMark.SetActive(claimable);
        nextMark.SetActive(!claimable);
    }
}
