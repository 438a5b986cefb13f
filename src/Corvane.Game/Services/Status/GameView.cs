using Corvane.Game.Story;

namespace Corvane.Game.Services;

/// <summary>The status display. At home it shows the stocks and the battle power, as they were last reported to it.</summary>
public sealed partial class GameView : Component
{
    private static bool AtHome => Scene.Current.Name == SceneName.Home;

    public void ShowStatsu()
    {
        if (!AtHome)
        {
            return;
        }
        for (var item = 0; item < Item.ProducedCount; item++)
        {
            HaveItemNum(item);
        }
        battlePower.Text = GlobalParam.BattlePower.ToString();
    }

    /// <summary>Reports that a resource has changed; only the produced ones have a counter.</summary>
    public void ShowItemNum(int num)
    {
        if (num is >= 0 and < Item.ProducedCount)
        {
            HaveItemNum(num);
        }
    }

    public void HaveItemNum(int i)
    {
        if (AtHome)
        {
            stocks[i].Show(GetState.GetHaveItemNum(i), GetState.GetMaxHaveItemNum(i, 0, -1));
            OfferCastleMission();
        }
    }

    /// <param name="risingFrom">Where its change rises on the canvas, if not from the usual place.</param>
    public void ShowBattlePowe(Vector2? risingFrom = null)
    {
        var before = GlobalParam.BattlePower;
        GetState.GetBattePower();
        if (GlobalParam.BattlePower != before)
        {
            InstanseParamChangeObj(Change.BattlePower, GlobalParam.BattlePower - before, risingFrom);
        }
        battlePower.Text = GlobalParam.BattlePower.ToString();
    }

    private static void OfferCastleMission()
    {
        if (Progress.IsCounted(Mission.UpgradeCastle) || !Missions.IsCurrent(Mission.None))
        {
            return;
        }
        var price = GameData.CassleDatas[0, CastleCol.CostAmount(0)];
        var canPay = GetState.GetHaveItemNum(Item.Food) >= price && GetState.GetHaveItemNum(Item.Materials) >= price
            && GetState.GetHaveItemNum(Item.Gold) >= price;
        if (canPay || (!Progress.IsDone(Mission.UpgradeCastle) && GetState.CastleLevel > 0))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.UpgradeCastle);
        }
    }
}
