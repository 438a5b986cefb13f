namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.BuildItemDatas"/>.</summary>
public static class ResourceCol
{
    /// <summary>Percent of the general's stat that each soldier adds, as for defence and HP.</summary>
    public const int SoldierAttack = 2;

    public const int SoldierDefence = 3;

    /// <summary>What one production cycle costs the worker.</summary>
    public const int HpCost = 4;

    public const int HealthCost = 5;

    /// <summary>Neighbouring ids of one family convert into each other.</summary>
    public const int Family = 7;

    /// <summary>The family of the six soldier ranks.</summary>
    public const int SoldierFamily = 3;

    public const int SoldierHp = 9;

    public const int InputCount = 2;

    public static int InputItem(int input) => 11 + 2 * input;

    public static int InputAmount(int input) => InputItem(input) + 1;
}
