namespace Corvane.Game.Story;

/// <summary>What the home shows in place of the island after the finale: the staff roll, and then the last words.</summary>
public sealed class EndingView : Component
{
    private const float RollSeconds = 72;

    private readonly Crawl staffRool = StaffRoll.Create();
    private readonly TextButton skipButton;
    private readonly Flex lastEndingText;
    private readonly Action rollEnded;
    private Tween? roll;

    /// <param name="rollEnded">The roll has run out or was skipped.</param>
    /// <param name="leave">The last button was pressed.</param>
    public EndingView(Action rollEnded, Action leave)
    {
        this.rollEnded = rollEnded;
        Node = Cover(Color.Clear, Transition.None,
            StoryKit.Backdrop("ending"),
            staffRool,
            Column(
                Outlined(StoryWords.Ending("end"), 150).Tinted(Palette.GoldText),
                Outlined(StoryWords.Ending("last"), Theme.LargeText).Wrapping(),
                GoButton("EndButton", StoryWords.Ending("end.button"), leave).WithIcon("home").Wide(700).Aligned(Align.Centre))
                .Spaced(70).Wide(1120).At(0, 340).Easing(Transition.Rise).Hidden().As(out lastEndingText),
            StoryKit.Skip(rollEnded).As(out skipButton));
    }

    public void ShowLastWords()
    {
        roll?.Stop();
        skipButton.SetActive(false);
        staffRool.SetActive(false);
        lastEndingText.SetActive(true);
    }

    protected override void Start() => roll = staffRool.Rise(staffRool.FullRise, RollSeconds).Then(rollEnded);
}
