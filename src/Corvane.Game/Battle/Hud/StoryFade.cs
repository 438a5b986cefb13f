namespace Corvane.Game.Battle;

/// <summary>Fades the battle's controls and windows away while a story event plays, leaving the field behind it.</summary>
public sealed class StoryFade : Component
{
    private const float Seconds = 0.2f;

    protected override void LateUpdate()
    {
        var (hud, windows) = (setting.layers.Hud, setting.layers.Windows);
        var step = (setting.unitTalkWindow.IsPlaying ? -1 : 1) * Time.Delta / Seconds;
        hud.Alpha = windows.Alpha = Math.Clamp(hud.Alpha + step, 0, 1);
    }
}
