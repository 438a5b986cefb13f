namespace Corvane.Game.Story;

/// <summary>The hand that shows, over and over, how a general is dragged to another place.</summary>
public sealed class DragHint : Component
{
    private const float Size = 150;
    private const float StrokeSeconds = 1.4f;

    private static readonly Vector2 Stroke = new(200, 90);

    private readonly Box hand;

    public DragHint() =>
        Node = Stack(Stack(Icon("hand", Size).At(0, -Size / 2)).Named("DragHand").Hidden().As(out hand)).Floating();

    protected override void LateUpdate()
    {
        var general = setting.tyutorealControoler.tyutorealHand[BattleHint.DragGeneral].ActiveSelf
            ? Array.Find(setting.baseControoler.buildUnitSC, static unit => unit.Exists())
            : null;
        hand.SetActive(general is not null);
        if (general is null)
        {
            return;
        }

        // It rests at both ends of its stroke, and heads for the middle of the screen, where there is room.
        var phase = (float)(Time.Real / StrokeSeconds % 1);
        var from = Scene.Current.Camera.WorldToCanvas(general.Node.WorldPosition);
        var stroke = Stroke with { X = from.X > 0 ? -Stroke.X : Stroke.X };
        hand.Position = from + stroke * Ease.InOutSine(Math.Clamp(phase * 2 - 0.5f, 0, 1));
    }
}
