namespace Corvane.Game.Story;

/// <summary>One of the story's three places for a speaker: the portrait, and the name on the text box's edge.</summary>
internal sealed class SpeakerSlot
{
    private const float Zoom = 1.3f;
    private const float Spread = 300;

    /// <summary>How far a portrait reaches below its origin.</summary>
    private const float Hem = 50;

    /// <summary>What a portrait keeps clear of the screen's side edges; a broad figure is drawn nearer the middle.</summary>
    private const float Edge = Screen.Width / 2 - 16;

    // The values of a portrait's facing.
    private const int LooksLeft = 0, LooksRight = 1;

    private readonly Portrait portrait = new();
    private readonly Label name;
    private readonly Align side;
    private readonly float home;

    public SpeakerSlot(Align side)
    {
        this.side = side;
        home = side switch { Align.Start => -Spread, Align.End => Spread, _ => 0 };
        Figure = portrait.Aligned(Align.Centre, Align.End).Scaled(Zoom).At(home, Hem * Zoom - 14).Easing(Transition.Rise).Hidden();
        Plate = Stack(name = Text("", 38)).Skinned(Skins.Plate).Sized(560, 104).Padded(24, 6).Floating(side, Align.Start)
            .Inset(left: 24, right: 24).At(0, 52).Hidden();
    }

    public Widget Figure { get; }

    public Widget Plate { get; }

    public void Speak(int unitID, int face)
    {
        var mirrored = TextData.UnitGraficData[unitID, PortraitCol.Facing] == (side == Align.Start ? LooksLeft : LooksRight);
        portrait.Show(unitID, TextData.UnitGraficData, mirrored);
        portrait.ShowFace(face < 0 ? null : setting.charaFaceAtlas[face]);
        Figure.Position = Figure.Position with { X = home + Inward() };
        name.Text = LocaraizeText.UnitName(unitID);
        (portrait.Tint, Plate.Color, name.Color) = (Color.White, Color.White, Palette.GoldText);
        Figure.SetActive(true);
        Plate.SetActive(true);
        // The speaker steps in front of the listener.
        Figure.Parent!.Add(Figure);
    }

    /// <summary>How far the speaker must move across to keep all of the picture on the screen.</summary>
    private float Inward()
    {
        if (portrait.Reach() is not var (left, right))
        {
            return 0;
        }
        var (from, to) = (home + left * Zoom, home + right * Zoom);
        var shift = Math.Min(0, Edge - to);
        return Math.Max(shift, -Edge - from);
    }

    public void Dim() => portrait.Tint = Plate.Color = name.Color = Color.Grey;

    public void Hide()
    {
        Figure.SetActive(false);
        Plate.SetActive(false);
    }
}
