/*
 * Plays a timed fusion: two badges of the same unit slide together, give way to the result, and
 * the unit page opens. Each step schedules the next with After, from Show through StartAnimation,
 * SHowCenter and Hide to Off, about 1.6 seconds in all (0.2 + 0.4 + 0.8 + 0.2). The steps take no
 * arguments, so Show first stores its own in the tmp fields.
 */
namespace Corvane.Game.Units;

/// <summary>Two copies of a unit fusing into a greater one. Nothing in play opens it.</summary>
public sealed class ShowUnitMageEff : Component
{
    /// <summary>
    /// The pause after the window appears and again after it is hidden, before the next step runs.
    /// </summary>
    private const float FrameSeconds = 0.2f;
    private const float MergeSeconds = 0.4f;
    private const float ResultSeconds = 0.8f;
    private const float StartDistance = 320;

    private readonly int maxRankUnitID;
    private readonly Box window;
    private readonly UnitBadge[] merging;
    private readonly UnitBadge result;
    private readonly Label text;
    private int tmpUnitID;
    private int tmpDataIndex;
    private bool tmpTyougattaiFlg;

    /// <param name="resultUnit">The unit that every fusion gives.</param>
    public ShowUnitMageEff(int resultUnit)
    {
        maxRankUnitID = resultUnit;
        window = Stack(
            Stack(Each(2, out merging, _ => new UnitBadge(260))),
            new UnitBadge(320).As(out result)
                .Holding(new Particles(Pictures.Icon("sparkle"), 20, ResultSeconds) { Size = 100, Speed = 1000 }),
            Outlined("", Theme.TitleText).Floating(Align.Centre, Align.End).At(0, 40).As(out text));
        Node = Cover(Palette.Dim, Transition.None, window.Skinned(Skins.Window).Sized(1120, 660).Easing(Transition.Pop).Hidden());
    }

    public void Show(int unitID, int dataIndex, bool tyougattaiFlg)
    {
        (tmpUnitID, tmpDataIndex, tmpTyougattaiFlg) = (unitID, dataIndex, tyougattaiFlg);
        SetActive(true);
        window.SetActive(true);
        // Clears what the last run left visible, since the fused badge and text stay active when
        // the window is hidden.
        ShowUnits(pair: false, fused: false);
        setting.soundController.SoundPlay(Sfx.Build);
        After(FrameSeconds, StartAnimation);
    }

    private void StartAnimation()
    {
        ShowUnits(pair: true, fused: false);
        foreach (var (side, badge) in merging.Index())
        {
            // Side 0 starts at -320 and side 1 at +320, and both move to the centre; InBack makes
            // them draw back a little first.
            badge.Show(tmpUnitID).At(side == 0 ? -StartDistance : StartDistance, 0);
            badge.MoveTo(Vector2.Zero, MergeSeconds).Eased(Ease.InBack);
        }

        // The result is filled while still hidden, so SHowCenter only has to switch it on.
        result.Show(maxRankUnitID);
        // The delay equals the length of the move, so the swap comes as the badges meet.
        After(MergeSeconds, SHowCenter);
    }

    private void SHowCenter()
    {
        setting.soundController.SoundPlay(Sfx.Produce);
        ShowUnits(pair: false, fused: true);
        (text.Text, text.Color) = tmpTyougattaiFlg ? (UnitTexts.FusedUltimate, Palette.GoldText) : (UnitTexts.Fused, Color.White);
        result.Punch();
        text.Punch();
        After(ResultSeconds, Hide);
    }

    private void Hide()
    {
        window.SetActive(false);
        // Only the inner window goes now; the dim cover stays 0.2 seconds longer, while the unit
        // page is already being opened.
        After(FrameSeconds, Off);
        setting.unitDetealWindow.ShowUnitWindow(tmpDataIndex, onlyShowFlg: false);
    }

    private void Off() => SetActive(false);

    private void ShowUnits(bool pair, bool fused)
    {
        Array.ForEach(merging, badge => badge.SetActive(pair));
        result.SetActive(fused);
        text.SetActive(fused);
    }
}
