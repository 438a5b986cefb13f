/*
 * Builds the settings page as a clear cover that has no transition.
 */
namespace Corvane.Game.Frame;

/// <summary>The settings page.</summary>
public sealed partial class SettingWindow : Component
{
    public void LoadSetting() { }
    public SettingWindow() => Node = Cover(Color.Clear, Transition.None);
}
