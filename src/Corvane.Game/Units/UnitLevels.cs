/*
 * Works out what a unit's next level costs, tells whether it can be bought, and buys it. Each
 * price is looked up from the unit's stored level at the moment of the call, so it changes as soon
 * as Raise stores a new one.
 */
namespace Corvane.Game.Units;

/// <summary>Buying a unit's next level with food and its own growth material.</summary>
public static class UnitLevels
{
    public static bool IsAtMax(int unitID) => GetState.GetUnitLevel(unitID) >= GlobalParam.maxLevel;

    public static int MaterialHeld(int unitID) => Store.GetCount(Keys.UnitLevelUpItemNum(unitID));

    public static int MaterialNeeded(int unitID) => GetState.GetNeedLevelUpSozaiNum(GetState.GetUnitLevel(unitID), unitID);

    public static int FoodNeeded(int unitID) => GetState.GetNeedLevelUpFoodNum(GetState.GetUnitLevel(unitID), unitID);

    public static bool HasMaterial(int unitID) => MaterialHeld(unitID) >= MaterialNeeded(unitID);

    public static bool CanRise(int unitID) =>
        !IsAtMax(unitID) && HasMaterial(unitID) && GetState.GetHaveItemNum(Item.Food) >= FoodNeeded(unitID);

    /// <summary>Pays for one level. The caller has checked <see cref="CanRise"/>.</summary>
    public static void Raise(int unitID)
    {
        if (!Payment.TryPay([(Item.Food, FoodNeeded(unitID))], refusal: null))
        {
            return;
        }
        // The material goes before the level is stored: MaterialNeeded reads the current level, so
        // the other order would charge the price of the level after.
        Store.AddInt(Keys.UnitLevelUpItemNum(unitID), -MaterialNeeded(unitID));
        Store.SetInt(Keys.UnitLevel(unitID), GetState.GetUnitLevel(unitID) + 1);
    }
}
