namespace Corvane.Game.State;

/// <summary>The entries of what <see cref="GetState.GetUnitParam"/> returns.</summary>
public static class UnitParam
{
    public const int Id = 0;
    public const int Attack = 1;
    public const int Defence = 2;
    public const int Hp = 3;
    public const int Speed = 4;
    public const int AttackInterval = 5;
    public const int WorkSpeed = 6;
}
