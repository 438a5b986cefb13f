/*
 * Builds the ending's node tree once, in the constructor, and keeps the widgets that the playback
 * and the score board later switch on and off. The first backdrop, the epilogue's text and the
 * skip button are not hidden at first, while the roll, the cast, the closing texts and the board's
 * rows are. Each score row puts its value label into scoreText as it is made.
 */
namespace Corvane.Game.Story;

public sealed partial class EndingControler
{
    private readonly Crawl roll = StaffRoll.Create();
    private readonly Label[] scoreText = new Label[RunningTotal + 1];
    private readonly Widget[] scoreObj;
    private readonly Widget[] unitObj;
    private readonly Widget backSeet, lastObj, endText, lastMapText, skipButton, scoreWindow, newRecordMark;
    private readonly Label text, hostLine;

    public EndingControler()
    {
        roll.SetActive(false);
        // The order must match the row numbers, because the board's code indexes this array with 0
        // to 2, Score, RunningTotal and Buttons; the buttons' row is therefore last, at 5.
        scoreObj =
        [
            ScoreRow(0, "sun", "score.label.days"),
            ScoreRow(1, "tavern", "score.label.hires"),
            ScoreRow(2, "trade", "score.label.trades"),
            ScoreRow(Score, "ranking", "score.label.score"),
            ScoreRow(RunningTotal, "crown", "score.label.total"),
            Row(PlainButton("Title", StoryWords.Ending("score.title"), GeToTitle).Growing(),
                GoButton("EndButton", StoryWords.Ending("end.button"), CloseEnding).Growing()).KeepingRoom().Hidden(),
        ];
        // Needs scoreObj to be filled already, as the mark is added to the score's own row.
        newRecordMark = scoreObj[Score].Add(Icon("sparkle", 110).Floating().Doing(new Throb()).Hidden());
        var host = Row(Picture(Art.Get("unit-icon/merchant"), 200), Parchment(hostLine = Paragraph().High(170)).Growing());
        Node = Stack(
            backSeet = StoryKit.Backdrop("opening"),
            lastObj = StoryKit.Backdrop("ending").Easing(Transition.Fade).Hidden(),
            text = Outlined("", Theme.LargeText).Wrapping().Wide(1120).At(0, 300).Easing(Transition.Fade),
            roll,
            Stack(Each(StaffRoll.Cast.Length, out unitObj, Parader)),
            endText = Column(StoryKit.TheEnd(), Outlined(StoryWords.Ending("end.touch")))
                .At(0, 400).Easing(Transition.Rise).Hidden(),
            lastMapText = Outlined(StoryWords.Ending("epilogue.map")).At(0, -1000).Easing(Transition.Fade).Hidden(),
            skipButton = StoryKit.Skip(SkipButton),
            scoreWindow = Popup(out var title, close: null, [host, .. scoreObj])).Filling();
        title.Text = StoryWords.Ending("score.label.score");
    }

    private static Widget Parader(int index) =>
        new Portrait().With(portrait => portrait.Show(StaffRoll.Cast[index], TextData.UnitGraficData))
            .Easing(Transition.Fade).Hidden();

    /// <summary>
    /// The row must lie within 0 to RunningTotal and be used once, or a later label would replace
    /// the earlier one in scoreText.
    /// </summary>
    private Flex ScoreRow(int row, string icon, string key) =>
        Card(StatRow(Pictures.Icon(icon), StoryWords.Ending(key), out scoreText[row]))
            .Easing(Transition.Pop).KeepingRoom().Hidden();
}
