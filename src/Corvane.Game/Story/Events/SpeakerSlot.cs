namespace Corvane.Game.Story;

/// <summary>One of the story's three places for a speaker: the portrait, and the name on the text box's edge.</summary>
internal sealed class SpeakerSlot
{
    private const float Zoom = 1.3f;
    private const float Spread = 300;

    /// <summary>How far a portrait reaches below its origin.</summary>
    private const float Hem = 50;

    // The values of a portrait's facing.
    private const int LooksLeft = 0, LooksRight = 1;

    private readonly Portrait portrait = new();
    private readonly Label name;
    private readonly Align side;

    public SpeakerSlot(Align side)
    {
        this.side = side;
        var x = side switch { Align.Start => -Spread, Align.End => Spread, _ => 0 };
        Figure = portrait.Aligned(Align.Centre, Align.End).Scaled(Zoom).At(x, Hem * Zoom - 14).Easing(Transition.Rise).Hidden();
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
        name.Text = LocaraizeText.UnitName(unitID);
        (portrait.Tint, Plate.Color, name.Color) = (Color.White, Color.White, Palette.GoldText);
        Figure.SetActive(true);
        Plate.SetActive(true);
        // The speaker steps in front of the listener.
        Figure.Parent!.Add(Figure);
    }

    public void Dim() => portrait.Tint = Plate.Color = name.Color = Color.Grey;

    public void Hide()
    {
        Figure.SetActive(false);
        Plate.SetActive(false);
    }
}
