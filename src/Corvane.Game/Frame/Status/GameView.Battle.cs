namespace Corvane.Game.Frame;

public sealed partial class GameView
{
    /// <summary>While this is active, the tutorial's hand points at the speed button.</summary>
    public readonly Node tyutorealHand = new Node().Hidden();

    public void ShowEnemyBar() { }
}
