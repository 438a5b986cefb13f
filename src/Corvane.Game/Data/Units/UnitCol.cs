namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="UnitData.UnitDatas"/>.</summary>
public static class UnitCol
{
    /// <summary>In tenths, as are defence and a battle unit's HP.</summary>
    public const int Attack = 0;

    public const int Defence = 1;
    public const int Hp = 2;

    /// <summary>Explorers: the percentage of a treasure that they bring home.</summary>
    public const int TreasureShare = 2;

    public const int DashSpeed = 3;
    public const int Speed = 4;

    /// <summary>A <see cref="UnitClass"/>.</summary>
    public const int Class = 5;

    public const int LinkedItem = 6;

    /// <summary>Workers and explorers.</summary>
    public const int WorkSpeed = 7;

    /// <summary>Generals: seconds that a full injury lasts.</summary>
    public const int RecoveryTime = 7;

    public const int Rarity = 8;
    public const int ScalePercent = 9;
    public const int Sprite = 10;

    /// <summary>Battle units: a shot row or -1. The player's generals add their skill level to it.</summary>
    public const int Skill1 = 11;

    public const int Skill2 = 12;

    /// <summary>Workers and explorers: a row of the placement abilities.</summary>
    public const int PlacementAbility = 11;

    /// <summary>Workers and explorers: the effect id of the personal ability, or -1.</summary>
    public const int AbilityEffect = 12;

    /// <summary>In hundredths, as are the resistance and the range.</summary>
    public const int KnockBack = 13;

    public const int KnockBackResistance = 14;

    /// <summary>Workers and explorers: the personal ability's value per skill level.</summary>
    public const int AbilityValue = 14;

    public const int Range = 15;

    /// <summary>An <see cref="Data.AttackType"/>.</summary>
    public const int AttackType = 16;

    public const int NormalShot = 17;

    /// <summary>Battle units: how many opponents may engage this one at once.</summary>
    public const int AttackerSlots = 18;

    /// <summary>Workers and explorers: the row of the personal ability's name and icon.</summary>
    public const int AbilityName = 18;

    public const int Soldiers = 19;

    /// <summary>In percent of the default interval.</summary>
    public const int AttackInterval = 20;

    /// <summary>A <see cref="BodyKind"/>.</summary>
    public const int Body = 21;

    /// <summary>Enemies: percent added to HP and defence; attack gains less.</summary>
    public const int StrengthBonus = 22;
}
