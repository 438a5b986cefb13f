namespace Corvane.Game.Units;

// Operations of the unit page to which no control is bound.
public sealed partial class UnitDetealWindow
{
    /// <summary>Closes the page, as after a skill has been taken off.</summary>
    public void EndSkillDell() => CloseDetealWindow();
}
