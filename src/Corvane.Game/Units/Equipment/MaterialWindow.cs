namespace Corvane.Game.Units;

/// <summary>The equipment list.</summary>
public sealed partial class MaterialWindow : Component
{
    public void ChangeTabButton(int num) { }
    public MaterialWindow() => Node = Cover(Color.Clear, Transition.None);
}
