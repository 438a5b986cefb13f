namespace Corvane.Game.Story;

public sealed partial class LeaderTalkWindow
{
    private const float Medal = 190;
    private const float Rim = 9;

    // Where the placement table puts the head, and how much of the picture around it is worth showing.
    private const float HeadX = -445, HeadY = -30, HeadSide = 330;

    private readonly Portrait portrait;
    private readonly Label text;

    /// <param name="enemy">The enemy's bubble is red and hangs at the upper right; the player's stands at the lower left.</param>
    public LeaderTalkWindow(bool enemy)
    {
        const float Zoom = (Medal - 2 * Rim) / HeadSide;
        var head = Stack(new Portrait().As(out portrait).Scaled(Zoom).At(-HeadX * Zoom, -HeadY * Zoom))
            .Filling().Clipping(Medal).With(box => box.Scale = new Vector2(enemy ? -1 : 1, 1));
        var medal = Stack(head).Skinned(Skins.Medal(enemy ? Palette.Danger : Palette.Neutral)).Padded(Rim).Sized(Medal, Medal);
        var line = Parchment(Ink("", 38).Wrapping().Left().As(out text)).Padded(28, 20);
        var row = enemy ? Row(line, medal).Justified(Align.End) : Row(medal, line).Justified(Align.Start);
        Node = row.Spaced(Theme.SmallGap).Wide(900).Easing(Transition.Rise).Hidden()
            .Aligned(enemy ? Align.End : Align.Start, enemy ? Align.Start : Align.End).Inset(16, 184, 16, Theme.MenuHeight + 16);
    }
}
