namespace Corvane.Game.Story;

/// <summary>One side of the talk window: a portrait standing behind the frame, and a name plate on it.</summary>
internal sealed class TalkPlace
{
    private static readonly Vector2 StageSize = new(700, 800);

    /// <summary>From the middle of the stage to the origin that the speakers' poses are measured from.</summary>
    private static readonly Vector2 PoseOrigin = new(-200, 160);

    private readonly Label nameText;

    public TalkPlace(Align side)
    {
        // The poses look left, so the left side is mirrored to make its speaker look inwards.
        Stage = Stack(Portrait.Floating().At(PoseOrigin.X, PoseOrigin.Y)).Sized(StageSize.X, StageSize.Y).Aligned(side)
            .KeepingRoom().With(stage => stage.Scale = new Vector2(side == Align.Start ? -1 : 1, 1));
        NamePlate = Stack(Outlined("", 40).As(out nameText)).Sized(560, 92).Padded(20, 0, 20, Skins.ButtonDepth)
            .Floating(side, Align.Start).At(side == Align.Start ? 40 : -40, 38);
    }

    public Portrait Portrait { get; } = new();

    public Box Stage { get; }

    public Box NamePlate { get; }

    public void Speak(string name, Color color)
    {
        (nameText.Text, NamePlate.Skin) = (name, Skins.Button(color));
        Show(true);
        Tint(Color.White, Color.White);
    }

    public void Listen() => Tint(Portrait.Listening, Color.Grey);

    public void Leave() => Show(false);

    private void Tint(Color portrait, Color plate) => (Portrait.Tint, NamePlate.Color, nameText.Color) = (portrait, plate, plate);

    private void Show(bool shown)
    {
        Stage.SetActive(shown);
        NamePlate.SetActive(shown);
    }
}
