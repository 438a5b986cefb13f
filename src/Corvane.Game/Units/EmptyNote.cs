namespace Corvane.Game.Units;

/// <summary>A faded chest and a word of advice, for a list with nothing in it.</summary>
public sealed class EmptyNote : Flex
{
    private readonly Label advice;

    public EmptyNote() : base(isRow: false)
    {
        Add(Picture(Art.Get("box/0"), 360).Aligned(Align.Centre)).Alpha = 0.6f;
        advice = Add(Text().Tinted(Palette.SoftText).Wrapping());
        this.Spaced(Theme.Gap).Wide(900);
    }

    public void Show(bool isEmpty, string text)
    {
        advice.Text = text;
        SetActive(isEmpty);
    }
}
