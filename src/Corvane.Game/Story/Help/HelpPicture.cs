namespace Corvane.Game.Story;

/// <summary>
/// A help page's illustration: the part of the screen that the page is about, made of the game's own widgets and
/// pictures at a smaller scale, with the pointing hand on what the page explains.
/// </summary>
internal sealed class HelpPicture : Box
{
    private const float PictureHeight = 540;

    /// <summary>The screen inside the frame, which the frame's rim must not cover.</summary>
    private const float Rim = 10;

    private readonly Box screen = Stack();

    public HelpPicture() => this.Skinned(Skins.Frame).High(PictureHeight)
        .Holding(Stack(screen).Filling().Clipping(22).Inset(Rim, Rim, Rim, Rim));

    /// <summary>Shows the screen that a page's words name: a screen's name, then what on it to point at.</summary>
    public void Show(string[] words)
    {
        screen.DestroyChildren();
        var part = HelpScreens.Build(words);
        part.UpdateLayout();
        screen.Add(part);
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        base.ArrangeContent(centre, room);

        // Each part is drawn at the canvas's own scale, and shrunk to fill the frame: a crop of the real screen.
        if (screen.Children is [Widget { Width: { } width, Height: { } height } part])
        {
            var inner = room - new Vector2(2 * Rim);
            part.Scale = new Vector2(Math.Max(inner.X / width, inner.Y / height));
        }
    }
}
