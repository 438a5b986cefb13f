using Corvane.Game.Home;

namespace Corvane.Game.Story;

/// <summary>What the home shows in place of the island after the finale: the staff roll, and then the last words.</summary>
public sealed class EndingView : Component
{
    private const float RollSeconds = 72;

    private readonly Crawl roll = StaffRoll.Create();

    /// <summary>Hands its parts to the home controller, which shows and hides them.</summary>
    public EndingView(HomeControoler home)
    {
        Node = Cover(Color.Clear, Transition.None,
            StoryKit.Backdrop("ending"),
            home.staffRool = roll,
            home.lastEndingText = Column(
                StoryKit.TheEnd(),
                Outlined(StoryWords.Ending("last"), Theme.LargeText).Wrapping(),
                GoButton("EndButton", StoryWords.Ending("end.button"), home.EndButton)
                    .WithIcon("home").Wide(700).Aligned(Align.Centre))
                .Spaced(70).Wide(1120).At(0, 340).Easing(Transition.Rise).Hidden(),
            home.skipButton = StoryKit.Skip(home.EndEnding));
        home.endingObj = [Node, roll];
    }

    protected override void Start() => roll.Rise(roll.FullRise, RollSeconds).Then(setting.homeControoler.EndEnding);
}
