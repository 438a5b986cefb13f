using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>The physics layers of a battle, and which of them touch.</summary>
public static class BattleLayers
{
    /// <summary>Touches nothing: the dead.</summary>
    public const int None = 0;

    /// <summary>Obstacles that end shots and block the line of sight.</summary>
    public const int Wall = 8;

    public const int Enemy = 9;
    public const int Player = 10;

    /// <summary>Shots and attack areas that strike the player's units.</summary>
    public const int StrikesPlayer = 11;

    /// <summary>Shots and attack areas that strike enemies.</summary>
    public const int StrikesEnemy = 12;

    public const int EnemyGate = 13;
    public const int PlayerGate = 14;

    public static void Connect(PhysicsWorld physics)
    {
        physics.Connect(Player, Enemy);
        physics.Connect(Player, StrikesPlayer);
        physics.Connect(Enemy, StrikesEnemy);
        physics.Connect(Player, EnemyGate);
        physics.Connect(Enemy, PlayerGate);
        physics.Connect(Wall, StrikesPlayer);
        physics.Connect(Wall, StrikesEnemy);
    }
}
