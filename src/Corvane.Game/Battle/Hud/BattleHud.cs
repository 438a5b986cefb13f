/*
 * Keeps the figures over the battlefield in step with the running battle. After each update it
 * compares the live clock, wave and box counts with the values last drawn, and only a difference
 * leads to a redraw. The gate's health is not polled: it comes in through ShowGate, which writes
 * to the same goal bar that ShowWaves uses.
 */
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>Over the field: the gate's bar or the waves, the clock, the boxes won, retreat and speed.</summary>
public sealed partial class BattleHud : Component
{
    private const int UrgentSeconds = 10;

    private readonly DungeonBattleControoler battle;
    private readonly int waves;
    /// <summary>
    /// Starts below any real reading, so a first clock of 0 or more is drawn at once.
    /// </summary>
    private int shownSeconds = -1;
    private int shownWavesLeft = -1;
    private int shownBoxes;

    public void ShowGate(int health, int full)
    {
        goal.Value = (float)health / full;
        goal.Label.Text = $"{health}/{full}";
    }

    protected override void LateUpdate()
    {
        if ((int)battle.gameTime != shownSeconds)
        {
            ShowClock((int)battle.gameTime);
        }

        if (waves > 0 && waveCount != shownWavesLeft)
        {
            ShowWaves(waveCount);
        }

        if (getItemCount != shownBoxes)
        {
            ShowBoxes(getItemCount);
        }

        retreat.SetActive(nowStep == STEP.GAME);
        controls.SetActive(!battle.IsDecided);
    }

    private void ShowClock(int seconds)
    {
        shownSeconds = seconds;
        gameText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        if (seconds < UrgentSeconds)
        {
            gameText.Color = Palette.Danger.Lighter(0.3f);
            gameText.Punch();
        }
    }

    private void ShowWaves(int left)
    {
        shownWavesLeft = left;
        goal.Value = (float)left / waves;
        // With 5 waves, 5 left reads as wave 1 and 1 left as wave 5; 0 left would give 6, so it is
        // capped at 5.
        goal.Label.Text = string.Format(BattleText.Wave, Math.Min(waves - left + 1, waves), waves);
        goal.Label.Punch();
    }

    private void ShowBoxes(int count)
    {
        shownBoxes = count;
        boxCount.Text = $"×{count}";
        boxes.SetActive(count > 0);
        boxes.Punch();
    }
}
