/*
 * Shows the training level, its bonus and the soldiers of the current guard rank, and sells the
 * next level. Level and Cost are read afresh at each use, so there is no copy to update after an
 * upgrade. UpGreadButton pays, saves the higher level and calls OpenWindow to redraw, and only
 * then plays the effects and refreshes the landmark and the battle power.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>The training ground: its level strengthens every general's soldiers.</summary>
public sealed partial class BattleLessunWindow : Component
{
    private static int Level => GetState.TrainingLevel;

    /// <summary>
    /// The row of the present level holds the price of leaving it: at level 3, row 3 gives both the
    /// bonus in force and the cost of reaching 4.
    /// </summary>
    private static int Cost => (int)GameData.BattleLessunUpGreadItemNum[Level, TrainingCol.Cost];

    public void OpenWindow()
    {
        SetActive(true);
        title.Text = Levels.Named(Ui.Text(Ui.TrainingGrounds), UnitTile.LevelText(Level));
        foreach (var text in bonusTexts)
        {
            text.Text = $"{GameData.BattleLessunUpGreadItemNum[Level, TrainingCol.BonusPercent]}%";
        }
        var rank = GetState.GuardRank;
        solderImage[0].Sprite = Pictures.Soldier(player: true, archer: false, rank)[0];
        solderImage[1].Sprite = Pictures.Soldier(player: true, archer: true, rank)[0];
        solderName[0].Text = UnitData.solderName[rank, GlobalParam.langage];
        solderName[1].Text = UnitData.archerName[rank, GlobalParam.langage];
        ShowButtons();
    }

    public void ShowButtons() => upGreadButton.Show(Level, Cost);

    private void UpGreadButton()
    {
        if (!Payment.TryUpgrade(Level, Cost))
        {
            return;
        }
        setting.soundController.SoundPlay(Sfx.Upgrade);
        Store.SetInt(Keys.BattleLessunLevel, Level + 1);
        OpenWindow();
        Array.ForEach(bonusTexts, text => text.Punch(0.4f));
        Array.ForEach(solderImage, soldier => soldier.Punch());
        setting.groundControoler.ShowUpgradedLandmark(Landmark.TrainingGround);
        // The pointing hands go only when CountFirst reports a first upgrade; the one on the map
        // may not exist, hence the null test.
        if (Missions.CountFirst(Mission.UpgradeTraining, Talk.TrainingGround))
        {
            setting.tyutorealControoler.tyutorealHand[HomeHint.TrainingUpgrade].SetActive(false);
            setting.groundControoler.tmpTyutorealHand?.Destroy();
        }
        setting.gameView.ShowBattlePowe();
    }
}
