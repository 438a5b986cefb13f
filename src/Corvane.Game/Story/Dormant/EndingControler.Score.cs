/*
 * Stores the result of a timed run and plays it on the score board. ShowScoreBoard first calls
 * SaveRun, which sets tmpSore and writes the counts, and then reveals the rows with waits in
 * between. Its last step shows the running total's row, which lets Update call ShowYarikomi until
 * the shown total meets the stored one.
 */
namespace Corvane.Game.Story;

public sealed partial class EndingControler
{
    // The parts of the board, after the three counters' rows.
    private const int Score = 3, RunningTotal = 4, Buttons = 5;

    // The board's sounds.
    private const int RowAppears = 0, DrumRoll = 1, NewRecord = 2, Tick = 3, Farewell = 4;

    /// <summary>
    /// In the order of the board's rows 0 to 2, since ShowScoreBoard takes an entry's index as its
    /// row.
    /// </summary>
    private static readonly (string Count, string Last, string Best, string Words, Func<int> Points)[] Counters =
    [
        (Keys.DayCount, Keys.TmpDayCount, Keys.BestDayCount, "score.days", GetState.GetDayScore),
        (Keys.KaikoCount, Keys.TmpKaikoCount, Keys.BestKaikoCount, "score.hires", GetState.GetKaikoScore),
        (Keys.TorihikiCount, Keys.TmpTorihikiCount, Keys.BestTorihikiCount, "score.trades", GetState.GetHorihikiScore),
    ];

    private int tmpSore;
    private int tmpYarikomiPT;

    /// <summary>Counts the shown score one step down to zero.</summary>
    public void ShowScore()
    {
        // The floor of 0 cuts the last step short: 25 goes to 15, 5 and then 0.
        tmpSore = Math.Max(0, tmpSore + tmpSore switch { > 0 => -10, 0 => 0, > -10 => 1, > -100 => 5, _ => 10 });
        scoreText[Score].Text = tmpSore.ToString();
        audio.PlayOneShot(Sounds.ScoreBoard[Tick]);
    }

    private IEnumerator<Wait> ShowScoreBoard()
    {
        scoreWindow.SetActive(true);
        hostLine.Text = StoryWords.Ending("score.intro");
        audio.Clip = Sounds.ScoreBoard[RowAppears];
        SaveRun();
        yield return Wait.Seconds(1);
        foreach (var (row, counter) in Counters.Index())
        {
            audio.Play();
            scoreObj[row].SetActive(true);
            scoreText[row].Text = StoryWords.Ending(counter.Words, Store.GetInt(counter.Count), counter.Points());
            yield return Wait.Seconds(0.5f);
        }
        audio.PlayOneShot(Sounds.ScoreBoard[DrumRoll]);
        yield return Wait.Seconds(0.7f);
        scoreObj[Score].SetActive(true);
        scoreText[Score].Text = tmpSore.ToString();
        // Compared before the new score is stored; a score equal to the old best is no record.
        var record = Store.GetInt(Keys.HightScore) < tmpSore;
        hostLine.Text = StoryWords.Ending(record ? "score.record" : "score.again", tmpSore);
        if (record)
        {
            Store.SetInt(Keys.HightScore, tmpSore);
            yield return Wait.Seconds(1);
            newRecordMark.SetActive(true);
            audio.PlayOneShot(Sounds.ScoreBoard[NewRecord]);
        }
        yield return Wait.Seconds(1);
        scoreObj[RunningTotal].SetActive(true);
    }

    private void SaveRun()
    {
        tmpSore = GetState.GetLoopScore();
        foreach (var counter in Counters)
        {
            var count = Store.GetInt(counter.Count);
            Store.SetInt(counter.Last, count);
            // The lower count wins: a best of 12 and a count of 9 leave 9. With no best saved, the
            // count is its own fallback and becomes the best.
            Store.SetInt(counter.Best, Math.Min(count, Store.GetInt(counter.Best, fallback: count)));
        }
        Store.SetInt(Keys.TmpScore, tmpSore);
        Store.SetFlag(Keys.RTAEndFlg, true);
        Store.AddInt(Keys.YarikomiPoint, tmpSore);
    }

    private void ShowYarikomi()
    {
        var total = Store.GetInt(Keys.YarikomiPoint);
        // The step shrinks with the gap, so a climb never overshoots: from 0 to 1234 it takes 3
        // steps of 100, 17 of 50, 15 of 5 and 9 of 1. A gap of 0 would still add 1, so Update
        // calls this only while the two differ.
        tmpYarikomiPT += (total - tmpYarikomiPT) switch { < 0 => -100, < 10 => 1, < 100 => 5, < 1000 => 50, _ => 100 };
        scoreObj[Buttons].SetActive(tmpYarikomiPT == total);
        scoreText[RunningTotal].Text = tmpYarikomiPT.ToString();
        audio.PlayOneShot(Sounds.ScoreBoard[Tick]);
    }
}
