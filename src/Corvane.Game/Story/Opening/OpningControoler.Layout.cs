/*
 * Builds the opening's node tree: the crawl's text is cut at each newline into its own outlined,
 * wrapping label, and those labels stack over the backdrop with the skip button on top.
 */
namespace Corvane.Game.Story;

public sealed partial class OpningControoler
{
    private readonly Crawl TextLabel;
    private readonly Label[] lines;
    private readonly TextButton skipButton;

    public OpningControoler()
    {
        // The extra space between lines depends on the language: a LineSpacing of 1.5 gives 1.5 *
        // 0.5 = 0.75 of the text size.
        var gap = Theme.LargeText * 1.5f * (CrawlByLanguage[GlobalParam.langage].LineSpacing - 1);
        lines = [.. StoryWords.Crawl.Split('\n')
            .Select(line => Outlined(line, Theme.LargeText).Wrapping().Tinted(Palette.Parchment))];
        Node = Stack(
            StoryKit.Backdrop("opening"),
            TextLabel = new Crawl(gap, [.. lines]),
            StoryKit.Skip(SkipButton).As(out skipButton)).Filling();
    }
}
