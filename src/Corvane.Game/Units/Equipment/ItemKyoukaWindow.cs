namespace Corvane.Game.Units;

/// <summary>The strengthening of a piece of equipment.</summary>
public sealed partial class ItemKyoukaWindow : Component
{
    public ItemKyoukaWindow() => Node = Cover(Color.Clear, Transition.None);
}
