namespace Corvane.Game.Frame;

/// <summary>The reward offers and their cooldowns.</summary>
public sealed partial class ADController : Component
{
    public void ShowAdMoviewButton(int type) { }
    public bool CheckShowAdButtonEnable3() => default;
}
