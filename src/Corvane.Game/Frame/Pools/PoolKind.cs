namespace Corvane.Game.Frame;

/// <summary>The pools of a scene.</summary>
public enum PoolKind { Walker, DamageNumber, EnemyBar, PlayerBar, HealNumber, SkillName }
