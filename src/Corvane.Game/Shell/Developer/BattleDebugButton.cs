namespace Corvane.Game.Shell;

/// <summary>The developer's way to win a battle at once.</summary>
public sealed class BattleDebugButton : Component
{
    public BattleDebugButton() =>
        Node = IconButton("Win", "crown", Button, Palette.Disabled).Aligned(Align.Start).Inset(left: Theme.SmallGap);

    public void Button() => GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR;
}
