namespace Corvane.Platform.Widgets;

/// <summary>A knob on a track, for a value from 0 to 1.</summary>
public sealed class Slider : Button
{
    private readonly Image fill;
    private readonly Widget knob;

    /// <param name="changed">Called when the player moves the knob, not when <see cref="Value"/> is set.</param>
    public Slider(Widget track, Image fill, Widget knob, Action<float> changed) : base(null, track, knob)
    {
        (this.fill, this.knob, Sinks) = (fill, knob, false);
        Pressed = Follow;
        Dragged = _ => Follow();

        void Follow()
        {
            Value = ToLocal(Pointer.Position).X / Travel + 0.5f;
            changed(Value);
        }
    }

    public float Value { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    private float Travel => Size.X - knob.Size.X;

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        base.ArrangeContent(centre, room);
        knob.Position = new Vector2((Value - 0.5f) * Travel, 0);
        fill.FillAmount = knob.Position.X / Size.X + 0.5f;
    }
}
