namespace Corvane.Game.Services;

/// <summary>The sounds that shots, skill effects and units make of their own; each names a file in audio/battle.</summary>
public enum BattleSound
{
    Hit,
    Slash,
    Thrust,
    Smash,
    Arrow,
    Gun,
    Explosion,
    Fire,
    Ice,
    Thunder,
    Wind,
    Water,
    Magic,
    Dark,
    Holy,
    Heal,
}
