/*
 * Builds a hidden band with the kingdom, the field's name and the goal, which is to beat the waves
 * in a replay and otherwise to break the gate; whoever creates it has to show it.
 */
namespace Corvane.Game.Battle;

/// <summary>Names the stage and its goal as the battle opens.</summary>
public sealed class StageBanner : Component
{
    public StageBanner(BattleField field)
    {
        var goal = GlobalParam.BattleType == BattleKind.Replay ? BattleText.BeatTheWaves : BattleText.BreakTheGate;
        Node = Column(
                Text(field.KingdomName).Tinted(Palette.GoldText),
                Ribbon(out var title, field.Name).High(176),
                Row(Icon("battle"), Text(goal)))
            .With(band => band.Background = Palette.Dim).Padded(60, 40).Aligned(Align.Fill).At(0, 140)
            .Easing(Transition.Pop).Hidden();
        title.FontSize = 76;
    }
}
