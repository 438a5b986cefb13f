/*
 * Shows one technology at a time in a popup that is built once and refilled on each opening.
 * OpenWindow keeps the technology and sets its name, picture and effect, while ShowTerms sets
 * whatever depends on progress, points or castle level. A press of the button tests the conditions
 * again, leaves paying and saving to the research window, and closes the popup.
 */
using Corvane.Game.Story;
using Corvane.Game.Units;

namespace Corvane.Game.Home;

/// <summary>What a technology does and costs, and the button that researches it.</summary>
public sealed class TecnologyPlate : Component
{
    private readonly Label nameText;
    private readonly Box tile;
    private readonly Image tecnologyIcon;
    private readonly Label koukaText;
    private readonly TextButton doButton;
    private readonly CostLabel TecPointObj;
    private readonly Label needChasseleLevelText;
    private readonly Flex terms;
    private readonly Flex clearMark;
    private readonly Flex lockedNote;
    /// <summary>
    /// Set by OpenWindow; until then it is the default value, which stands for row 0.
    /// </summary>
    private Technology tmpIDs;

    public TecnologyPlate() => Node = Popup(out nameText, Close,
        Row(
            Stack(Picture(null, 200).As(out tecnologyIcon)).Skinned(Skins.Tile).Sized(260, 260).As(out tile),
            Parchment(Paragraph().As(out koukaText)).Justified(Align.Centre).Filling().Growing()),
        Row(
            Well(TecPointObj = new CostLabel(Item.Technology, Theme.LargeText), Text().As(out needChasseleLevelText))
                .Justified(Align.Centre).Sized(340, 160).As(out terms),
            GoButton("Unlock", "", DoButton).WithIcon("research").High(160).Growing()
                .Hinted(HomeHint.ResearchUnlock).As(out doButton),
            Row(Icon("lock", 80), Note(KingdomText.EarlierResearchFirst).Wrapping().Left().Growing())
                .Growing().As(out lockedNote),
            Row(Icon("check", 96), Text(KingdomText.Researched, Theme.LargeText).Tinted(Palette.GoodText)).As(out clearMark)));

    public void OpenWindow(int row)
    {
        var technology = tmpIDs = new Technology(row);
        SetActive(true);
        (nameText.Text, tecnologyIcon.Sprite) = (technology.Name, technology.Picture);
        tile.Color = TecnologyIcon.LineColors[technology.Line].Lighter(0.55f);
        // A storage line names the cap that it leads to, and the castle level tells which one that is.
        var value = technology.RaisesStorage ? technology.CastleLevel : technology.Amount;
        koukaText.Text = AbirtyText.AbirityText(technology.EffectID, value, 0);
        ShowTerms();
    }

    /// <summary>
    /// Progress picks one of three views: a researched step shows only the check mark, the next
    /// step shows its terms and the button, and a later step shows its terms and the lock note.
    /// </summary>
    private void ShowTerms()
    {
        var waits = tmpIDs.WaitsForCastle;
        terms.SetActive(!tmpIDs.IsResearched);
        clearMark.SetActive(tmpIDs.IsResearched);
        lockedNote.SetActive(!tmpIDs.IsResearched && !tmpIDs.IsNext);
        // The needed castle level takes the place of the cost while the castle is too low, so the
        // well holds one or the other.
        TecPointObj.SetActive(!waits);
        TecPointObj.Show(GlobalParam.GetNum(tmpIDs.Cost), tmpIDs.IsAffordable || !tmpIDs.IsNext);
        needChasseleLevelText.SetActive(waits);
        needChasseleLevelText.Text = KingdomText.NarrowKingdomLevel(tmpIDs.CastleLevel);
        doButton.SetActive(tmpIDs.IsNext);
        doButton.Label.Text = Ui.Text(waits ? Ui.UnlockConditions : Ui.Unlock);
        // The next step keeps its button in view while points or castle level fall short, but it
        // cannot be pressed.
        doButton.Enabled = tmpIDs.CanResearch;
    }

    private void DoButton()
    {
        // The terms are drawn again here, because what they show no longer fits if the button
        // could be pressed and the test now fails.
        if (!tmpIDs.CanResearch)
        {
            ShowTerms();
            return;
        }
        // QuestClear returns nothing, so the sound and the toast below rest on the CanResearch
        // test above.
        setting.tecnorogyWindow.QuestClear(tmpIDs);
        setting.soundController.SoundPlay(Sfx.Research);
        setting.ararrtControoler.ShowArrart(Toast.Researched, tmpIDs.Row);
        SetActive(false);
    }

    private void Close()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }
}
