/*
 * Checks the help book in a running game: each topic is paged from its first page to its last, and
 * the privacy policy opens as a local file. Both tests start from OpenBook. PageText gives a
 * page's text as the typewriter filters it, from rows that run on from one topic to the next.
 */
using Corvane.Game.Story;

namespace Corvane.Tests.Story;

public sealed class HelpTests
{
    [Fact]
    public void EveryTopicIsLeafedThroughWithinItsOwnPages()
    {
        int[] pageCounts = [4, 12, 12, 7, 8, 3, 4, 3, 5, 8, 3, 3, 3, 4, 4];
        using var game = OpenBook();
        var row = 0;
        string[]? controls = null;
        foreach (var (topic, pages) in pageCounts.Index())
        {
            game.Tap($"Topic {topic}");
            for (var page = 1; page <= pages; page++)
            {
                Assert.True(game.Shows(PageText(row++)));
                // A picture shows the game's own controls, but none of them answers to a real control's name.
                var book = setting.homeControoler.helpControoler.Node;
                var shown = game.Widgets<Button>().Where(button => Driver.Lineage(button).Contains(book))
                    .Select(button => button.Name).Except(["Back", "Next", "Help example"]).Order().ToArray();
                // The first page sets the list, and each later page must show the same controls.
                Assert.Equal(controls ??= shown, shown);
                Assert.Equal((page > 1, page < pages), (game.Has("Back"), game.Has("Next")));
                game.Tap(page < pages ? "Next" : "Back");
            }
            // On the last page the loop tapped Back. After the 4 pages of the first topic row is
            // 4, and the page before the last is row 2.
            Assert.True(game.Shows(PageText(row - 2)));
            game.Tap("Close");
        }
    }

    [Fact]
    public void ThePrivacyPolicyOpensInTheBrowser()
    {
        using var game = OpenBook().Tap("Privacy");
        Assert.True(File.Exists(Assert.Single(game.OpenedLinks).LocalPath));
    }

    private static string PageText(int row) => Typewriter.FilterText(HelpControoler.HelpText_En[row, HelpControoler.TextColumn]);

    private static Driver OpenBook() =>
        Driver.Start(Saves.AfterTutorial).Do(() => setting.homeControoler.helpControoler.ShowHelpList());
}
