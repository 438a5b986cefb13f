namespace Corvane.Game.Services;

/// <summary>The pools of a scene.</summary>
public enum PoolKind { Walker, DamageNumber, EnemyBar, PlayerBar, HealNumber, SkillName }
