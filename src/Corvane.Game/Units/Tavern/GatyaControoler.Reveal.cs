using Corvane.Game.Story;

namespace Corvane.Game.Units;

// Plays back a draw's results: one by one in the tavern's doorway, or all at once after a skip.
public sealed partial class GatyaControoler
{
    private const float Beat = 0.1f;

    /// <summary>Where the summary's gain in war potential rises: under its Back button, clear of the recruits.</summary>
    private static readonly Vector2 SummaryGainsRiseFrom = new(0, -960);

    /// <summary>The results still to come after the current one; -1 when the presentation is over.</summary>
    private int count;

    /// <summary>The index of the result being presented.</summary>
    private int hyoujiCount;

    /// <summary>The presentation waits for the player to go on.</summary>
    private bool clickFlg;

    private Routine? presentation;

    /// <summary>Goes on to the next result, or back to the tavern after the last.</summary>
    public void RezokuButton()
    {
        if (!clickFlg)
        {
            return;
        }
        clickFlg = false;
        if (count >= 0)
        {
            RestartRoutine(ref presentation, DoGatya());
            return;
        }

        gatyaWindow.SetActive(false);
        skipUnitGetEffWindow.SetActive(false);
        OpenWindow();
        setting.soundController.SoundPlay(Sfx.Close);
        premiamFlg = false;
        if (Missions.CountFirst(Mission.Recruit, Talk.ExplorationsNext))
        {
            Missions.RemoveMapPointer();
        }
    }

    public void SkippButton()
    {
        (count, clickFlg) = (-1, true);
        presentation?.Stop();
        gatyaWindow.SetActive(false);
        skipUnitGetEffWindow.SetActive(true);
        setting.soundController.SoundPlay(Sfx.Draw);
        foreach (var (index, icon) in skipUnitGetEffIcon.Index())
        {
            icon.SetActive(index < gatyaKekkaID.Count);
            if (icon.ActiveSelf)
            {
                icon.ShowIcon(gatyaKekkaID[index], UnlockFlg: false).PopIn(delay: index * Beat / 2);
            }
        }
        setting.gameView.ShowBattlePowe(SummaryGainsRiseFrom);
    }

    private void Present()
    {
        (count, hyoujiCount, clickFlg) = (gatyaKekkaID.Count - 1, 0, false);
        gatyaWindow.SetActive(true);
        skipUnitGetEffButton.SetActive(count > 0);
        HideChoices();
        stage.Shut();
        RestartRoutine(ref presentation, DoGatya());
    }

    private IEnumerator<Wait> DoGatya()
    {
        var recruit = gatyaKekkaID[hyoujiCount];
        HideChoices();
        setting.soundController.SoundPlay(Sfx.Draw);
        skipUnitGetEffButton.SetActive(count > 0);
        progressText.Text = $"{hyoujiCount + 1} / {gatyaKekkaID.Count}";
        progressText.SetActive(gatyaKekkaID.Count > 1);
        stage.Clear();
        yield return Wait.Seconds(Beat);

        stage.ShowArrival(recruit);
        yield return Wait.Seconds(2 * Beat);

        stage.ShowName(recruit);
        if (recruit.IsNew)
        {
            setting.gameView.ShowBattlePowe(RevealStage.GainsRiseFrom);
        }
        else if (!Progress.IsDone(Talk.Duplicates))
        {
            setting.tyutorealControoler.CallShowText(Talk.Duplicates);
        }
        yield return Wait.Seconds(2 * Beat);

        for (var star = 0; star <= recruit.Rarity; star++)
        {
            stage.ShowStar(star);
            setting.soundController.SoundPlay(Sfx.Star);
            yield return Wait.Seconds(Beat);
        }
        if (!recruit.IsNew)
        {
            stage.ShowReward(recruit);
            setting.soundController.SoundPlay(Sfx.ExtraCount);
            yield return Wait.Seconds(Beat);
        }

        (clickFlg, count, hyoujiCount) = (true, count - 1, hyoujiCount + 1);
        ShowChoices();
    }

    private void HideChoices() =>
        Array.ForEach<Node>([renzokuButton, endMarker, restartGatyaButton, BackButton, progressText],
            node => node.SetActive(false));

    private void ShowChoices()
    {
        var over = count < 0;
        renzokuButton.SetActive(true);
        endMarker.SetActive(!over);
        BackButton.SetActive(over);
        restartGatyaButton.SetActive(over && tmpTanpatuFlg && !premiamFlg && Progress.IsDone(Mission.Recruit)
            && againCost.ShowPrice(Item.Gold, DrawCost));
    }
}
