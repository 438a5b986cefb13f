using Corvane.Game.Home;

namespace Corvane.Game.Services;

// The templates of what appears on the home map for a while.
public sealed partial class SettingManerger
{
    public Func<Spot, Node> buildEff => MapEffects.Build;

    public Func<Spot, Node> upGreadEff => MapEffects.Upgrade;

    /// <summary>The tutorial's hand, of a width.</summary>
    public Func<float, Node> tyutorealHand => MapEffects.Hand;
}
