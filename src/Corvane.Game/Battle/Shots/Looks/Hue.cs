namespace Corvane.Game.Battle;

/// <summary>The colours in which every shape of energy is drawn: the rows of the sheets in art/effect.</summary>
public enum Hue
{
    Fire,
    Ice,
    Wind,
    Dark,
    Holy,
    Water,
    Poison,
    Magic,
    Rage,
    Earth,
}
