/*
 * Offers the buttons of the placement phase and explains the next tap. It holds no placement state
 * of its own: LateUpdate reads the battle's link mode, chosen slot and chosen follower in each
 * frame, and the buttons hand their taps to the battle or the game view.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Battle;

/// <summary>The controls of the placement phase: leave, link and start, under a line that says what a tap will do.</summary>
public sealed class PlacementPanel : Component
{
    private readonly DungeonBattleControoler battle;
    private readonly Label advice;
    private readonly TextButton link;
    private readonly TextButton start;
    private readonly Box speedRoom;
    private bool shownLinkMode;

    public PlacementPanel(DungeonBattleControoler battle)
    {
        this.battle = battle;
        link = PlainButton("Link", BattleText.Link, battle.LinkModeButton).WithIcon("link").Wide(290);
        start = GoButton("Start", Ui.Text(Ui.BattleStart), () => setting.gameView.GameStartButton()).WithIcon("battle").Growing();
        var panel = Column(
            Text("", Theme.SmallText).As(out advice),
            Row(IconButton("Leave", "home", battle.SeanChangeButton, Palette.Danger).High(Theme.ButtonHeight),
                link,
                start.Hinted(BattleHint.Start, () => !IsTeachingDrag),
                // The speed button shows here once the tutorial has introduced it.
                Stack().Wide(GameSpeedButton.Width).Hidden().As(out speedRoom)));
        Node = panel.Spaced(Theme.SmallGap).Skinned(Skins.Plate).Padded(Theme.Gap, 18, Theme.Gap, Theme.Gap).Blocking()
            .Aligned(Align.Fill, Align.End).Easing(Transition.Rise).Hidden();
    }

    private static bool IsTeachingDrag => setting.tyutorealControoler.tyutorealHand[BattleHint.DragGeneral].ActiveSelf;

    protected override void LateUpdate()
    {
        // Outside link mode the line depends on whether a first slot is chosen for a swap, where
        // -1 means none; inside it, on whether the follower has been picked.
        advice.Text = !battle.linkModeFlg ? (battle.tmpPos == -1 ? Ui.Text(Ui.DragToChangeFormation) : BattleText.SwapPickSecond)
            : battle.linkUnitTarget is null ? BattleText.LinkPickFollower
            : BattleText.LinkPickLeader;
        // The link button is restyled only when the mode changes. The first comparison is against
        // false, which matches the look it was built with.
        if (shownLinkMode != battle.linkModeFlg)
        {
            ShowLinkMode(battle.linkModeFlg);
        }

        start.Dimmed = IsTeachingDrag;
        // The box is empty and only takes up the speed button's width, so that the growing Start
        // button leaves that space free.
        speedRoom.SetActive(battle.gameSpeedButton.IsActive);
    }

    private void ShowLinkMode(bool on)
    {
        shownLinkMode = on;
        link.Label.Text = on ? BattleText.LinkDone : BattleText.Link;
        link.Raised(on ? Palette.Trim.Darker(0.08f) : Palette.Neutral);
    }
}
