/*
 * Builds the help book's two windows once: a two-column grid of topics, and a popup that is
 * refilled for each page. A topic's button calls ShowTextList, and the popup's buttons step
 * through the pages. Closing the popup returns to the list, while closing the list is left to the
 * home controller.
 */
namespace Corvane.Game.Story;

public sealed partial class HelpControoler
{
    private const float TextHeight = 440;
    private const float TurnButtonWidth = 340;

    public readonly Box helpListWindow;

    private readonly Box textWindow;
    private readonly Label TitleLabel;
    private readonly Label TextLabel;
    private readonly Label pageNumber;
    private readonly HelpPicture picture = new();
    private readonly TextButton nextButton;
    private readonly TextButton backButton;

    public HelpControoler()
    {
        // The icons set how many topics there are, so every language needs a title for each of the
        // 15.
        var topics = Each(TopicIcons.Length, out _,
            topic => new HelpButton($"Topic {topic}", TopicIcons[topic], Book.Titles[topic], () => ShowTextList(topic)));
        var privacy = new HelpButton("Privacy", "link", GuideText.PrivacyPolicy, PrivacyPolicyJump).Raised(Palette.Neutral);
        helpListWindow = Page(out var title, () => setting.homeControoler.CloseHelpWindow(), Grid(2, [.. topics, privacy]))
            .Titled(title, GuideText.Help);

        textWindow = Popup(out TitleLabel, CloseHelpWindow,
            picture,
            Parchment(Paragraph().Growing().As(out TextLabel)).High(TextHeight).Padded(44, 30),
            Row(
                PlainButton("Back", GuideText.Back, BackButton).Wide(TurnButtonWidth).KeepingRoom().As(out backButton),
                Heading().Growing().As(out pageNumber),
                GoButton("Next", GuideText.Next, NextButton).Wide(TurnButtonWidth).KeepingRoom().As(out nextButton)));
        TextLabel.FontSize = 48;

        Node = Cover(Color.Clear, Transition.Fade, helpListWindow, textWindow);
    }
}
