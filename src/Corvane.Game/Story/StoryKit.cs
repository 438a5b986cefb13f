namespace Corvane.Game.Story;

/// <summary>What the story's screens share.</summary>
internal static class StoryKit
{
    /// <summary>The picture story/&lt;name&gt; over the whole canvas.</summary>
    public static Image Backdrop(string name) => new Image(Art.Get($"story/{name}")).Fitted(Fit.Stretch).Filling();

    public static Label TheEnd() => Outlined(StoryWords.Ending("end"), 150).Tinted(Palette.GoldText);

    /// <summary>In the upper right corner.</summary>
    public static TextButton Skip(Action onTap) => PlainButton("Skip", StoryWords.Skip, onTap).WithIcon("skip").High(Theme.Target)
        .Floating(Align.End, Align.Start).At(-Theme.Margin, -Theme.Margin);
}
