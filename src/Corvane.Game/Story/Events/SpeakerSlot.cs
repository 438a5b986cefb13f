namespace Corvane.Game.Story;

/// <summary>One of the story's three places for a speaker: the portrait, and the name on the text box's edge.</summary>
internal sealed class SpeakerSlot
{
    private const float Zoom = 1.3f;

    /// <summary>The least that a speaker with a broad picture is shrunk to, so as to keep to its own side.</summary>
    private const float LeastZoom = 1;

    /// <summary>Where a speaker at a side stands if its picture allows.</summary>
    private const float Spread = 300;

    /// <summary>How far past the middle a speaker at a side may reach, over the one at the other side.</summary>
    private const float Overlap = 60;

    /// <summary>How far a portrait reaches below its origin.</summary>
    private const float Hem = 50;

    /// <summary>What a portrait keeps clear of the screen's side edges; a broad figure is drawn nearer the middle.</summary>
    private const float Edge = Screen.Width / 2 - 16;

    // The values of a portrait's facing.
    private const int LooksLeft = 0, LooksRight = 1;

    private readonly Portrait portrait = new();
    private readonly Label name;
    private readonly Align side;

    public SpeakerSlot(Align side)
    {
        this.side = side;
        Figure = portrait.Aligned(Align.Centre, Align.End).Easing(Transition.Rise).Hidden();
        Place(Home, Zoom);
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
        Stand();
        name.Text = LocaraizeText.UnitName(unitID);
        (portrait.Tint, Plate.Color, name.Color) = (Color.White, Color.White, Palette.GoldText);
        Figure.SetActive(true);
        Plate.SetActive(true);
        // The speaker steps in front of the listener.
        Figure.Parent!.Add(Figure);
    }

    /// <summary>
    /// Puts the whole picture on the screen. A speaker at a side moves out towards its edge, and is shrunk if need be, so that
    /// what it holds keeps to its own half rather than crossing over the one who listens; the one in the middle keeps its size.
    /// </summary>
    private void Stand()
    {
        if (portrait.Reach() is not var (left, right))
        {
            Place(Home, Zoom);
            return;
        }
        if (side == Align.Centre)
        {
            var (from, to) = (left * Zoom, right * Zoom);
            Place(Math.Max(Math.Min(0, Edge - to), -Edge - from), Zoom);
            return;
        }
        var zoom = Math.Clamp((Edge + Overlap) / (right - left), LeastZoom, Zoom);
        var (outward, inward) = side == Align.End
            ? (Edge - right * zoom, -Overlap - left * zoom)
            : (-Edge - left * zoom, Overlap - right * zoom);
        Place(side == Align.End ? Math.Min(Math.Max(Home, inward), outward) : Math.Max(Math.Min(Home, inward), outward), zoom);
    }

    private float Home => side switch { Align.Start => -Spread, Align.End => Spread, _ => 0 };

    private void Place(float x, float zoom) => (Figure.Position, Figure.Scale) = (new Vector2(x, Hem * zoom - 14), new Vector2(zoom));

    public void Dim() => (portrait.Tint, Plate.Color, name.Color) = (Portrait.Listening, Color.Grey, Color.Grey);

    public void Hide()
    {
        Figure.SetActive(false);
        Plate.SetActive(false);
    }
}
