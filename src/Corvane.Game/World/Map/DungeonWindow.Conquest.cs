/*
 * Plays the map's conquest sequence as a chain: ShowNewAreaEff slides the map, then starts
 * DefeatEff or MapObjShow. DefeatEff ends by calling ShowNewAreaEff again for the next kingdom,
 * and MapObjShow ends in EndReveal, which takes the covers down. Two saved flags tell OpenWindow
 * where to begin, so their order matters more than the animation's timing.
 */
using Corvane.Game.Story;

namespace Corvane.Game.World;

// The fall of a kingdom and the reveal of the next. Each writes its keys in one step, so one cut short simply plays again.
public sealed partial class DungeonWindow
{
    private const float moveDuration = 2;
    private const float StageInterval = 0.75f;
    private const float CloudFadeSeconds = 1.2f;

    /// <summary>
    /// Null until a sequence has been played, so ClearSequence has to allow for a window closed
    /// before that.
    /// </summary>
    private Tween? mapMove;

    /// <summary>The height for the banner: that of the next kingdom to be revealed.</summary>
    private static float BannerHeight => GameData.MapMovePos[RevealedKingdoms, KingdomViewCol.BannerHeight];

    /// <summary>Moves the map to the conquered kingdom and plays its fall, or to the next one and reveals it.</summary>
    public void ShowNewAreaEff(bool defeatFlg)
    {
        // With 3 kingdoms revealed, a defeat goes to row 2, the last one revealed, and a reveal to
        // row 3. The row must exist: OpenWindow does not call this once every kingdom is revealed.
        var kingdom = RevealedKingdoms - (defeatFlg ? 1 : 0);
        var from = content.Position;
        var to = new Vector2(GameData.MapMovePos[kingdom, KingdomViewCol.X], GameData.MapMovePos[kingdom, KingdomViewCol.Y]);
        backSeet.SetActive(true);
        // Keeps taps from the map until ClearSequence, through the slide and the routine after it.
        noTapSeet.SetActive(true);
        mapMove = new Tween(Node, moveDuration, t => content.Position = Vector2.Lerp(from, to, t)).Eased(Ease.InOutQuad)
            .Then(() => StartRoutine(defeatFlg ? DefeatEff() : MapObjShow())).Play();
    }

    /// <summary>
    /// Closing the window halfway stops the slide, whose end would otherwise start a routine, and
    /// leaves no cover behind for the next opening.
    /// </summary>
    protected override void OnDisable() => ClearSequence();

    private void ClearSequence()
    {
        mapMove?.Stop();
        newAreaEff.SetActive(false);
        backSeet.SetActive(false);
        noTapSeet.SetActive(false);
    }

    private IEnumerator<Wait> DefeatEff()
    {
        newAreaEff.Show(RevealedKingdoms - 1, BannerHeight, Palette.Danger);
        // Full width and no height, so the banner unfolds vertically.
        newAreaEff.Scale = Vector2.UnitX;
        newAreaEff.ScaleTo(1, 0.3f).Eased(Ease.OutCirc);
        setting.soundController.SoundPlay(Sfx.Banner);
        yield return Wait.Seconds(1);

        newAreaEff.Strike(0);
        setting.soundController.SoundPlay(Sfx.KingdomShaken);
        yield return Wait.Seconds(1);

        newAreaEff.Strike(1);
        setting.soundController.SoundPlay(Sfx.KingdomFallen);
        yield return Wait.Seconds(1.5f);

        newAreaEff.Shrink();
        yield return Wait.Seconds(0.5f);

        newAreaEff.SetActive(false);
        // From here an interrupted sequence resumes at the reveal, as the fall has been seen. The
        // flags must be set before the call below, which may be cut short.
        Store.SetFlag(Keys.KingdomDefeatFlg, false);
        Store.SetFlag(Keys.NewAreaFlg, true);
        ShowNewAreaEff(defeatFlg: false);
    }

    private IEnumerator<Wait> MapObjShow()
    {
        yield return Wait.NextFrame;
        // Kept in a local because the saved count goes up before the routine ends, while EndReveal
        // still needs the kingdom just revealed.
        var kingdom = RevealedKingdoms;
        clouds[kingdom].FadeTo(0, CloudFadeSeconds);
        for (var i = 0; i < GameData.StagesPerKingdom; i++)
        {
            // Stages are numbered through the kingdoms: at 10 per kingdom, kingdom 2 would pop up
            // icons 20 to 29.
            mapIcon[kingdom * GameData.StagesPerKingdom + i].PopUp();
            setting.soundController.SoundPlay(Sfx.MapIcon);
            yield return Wait.Seconds(StageInterval);
        }

        newAreaEff.Show(kingdom, BannerHeight, Palette.Neutral);
        newAreaEff.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        setting.soundController.SoundPlay(Sfx.KingdomName);
        stageLine[kingdom].SetActive(true);
        // Once this is saved the reveal counts as done; closing during the last waits does not
        // bring it back.
        Store.SetInt(Keys.ShowKingDomCount, kingdom + 1);
        Store.SetFlag(Keys.NewAreaFlg, false);
        yield return Wait.Seconds(2);

        newAreaEff.Shrink();
        yield return Wait.Seconds(0.5f);
        EndReveal(isFirst: kingdom == 0);
    }

    /// <summary>
    /// The first kingdom is revealed without a conquest, so the map stays open for the player;
    /// later ones return home. The hand on the stage goes before the talk, which is left for a
    /// later conquest if both are due.
    /// </summary>
    private void EndReveal(bool isFirst)
    {
        ClearSequence();
        if (!isFirst)
        {
            setting.homeControoler.CloseDungeonWindow();
        }
        if (Progress.IsDone(Mission.Explore) && !Progress.IsDone(Mission.GoToBattle))
        {
            setting.tyutorealControoler.tyutorealHand[HomeHint.Stage].SetActive(true);
        }
        else if (!isFirst && !Progress.IsDone(Talk.FirstConquest))
        {
            setting.tyutorealControoler.CallShowText(Talk.FirstConquest);
        }
    }
}
