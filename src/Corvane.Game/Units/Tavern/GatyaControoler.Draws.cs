using Corvane.Game.Story;

namespace Corvane.Game.Units;

// The draws. Each is paid and written in full before anything is shown, so skipping or quitting loses nothing.
public sealed partial class GatyaControoler
{
    public const int BatchSize = 10;
    public const int PickUpSlots = 3;
    public const int TicketsPerDraw = 10;

    private const int Rarities = 3;
    private const int PoolRollRange = 10_000;
    private const int LeastMaterial = 10;
    private const int SavedEquipmentSlots = 4;
    private const int HealthPerHp = 10;

    /// <summary>The first three draws of a game, on which the tutorial relies.</summary>
    private static readonly int[] FirstRecruits = [52, 21, 30];

    // What a duplicate gives, by rarity: material against the tavern's base amount, or tickets at the top level.
    private static readonly float[] MaterialFactors = [1, 1.5f, 3];
    private static readonly int[] MaterialBonuses =
        [Effect.OneStarGrowthMaterial, Effect.TwoStarGrowthMaterial, Effect.ThreeStarGrowthMaterial];
    private static readonly int[] TicketsAtMaxLevel = [1, 2, 4];

    /// <summary>The results of the last draw, in the order drawn.</summary>
    public readonly List<Recruit> gatyaKekkaID = [];

    /// <summary>The last gold draw was a single one.</summary>
    private bool tmpTanpatuFlg;

    /// <summary>The draw being presented was by designation.</summary>
    private bool premiamFlg;

    private static int Level => GetState.TavernLevel;

    private static long DrawCost => GameData.SakabaUpGreadItemNum[Level, TavernCol.DrawCost];

    /// <summary>How many draws of a batch the gold pays for.</summary>
    public static int GetMaxGatyaNum() => (int)Math.Min(GetState.GetHaveItemNum(Item.Gold) / DrawCost, BatchSize);

    /// <summary>Rolls a rarity, and then one of the units of that rarity that the tavern offers.</summary>
    public static int GetUnitIDs()
    {
        var pool = UnitData.RecruitPool(PoolOf(Rng.Range(0, PoolRollRange)));
        var rows = Enumerable.Range(0, pool.GetLength(0)).Where(row => GetState.CanRecruit(pool, row)).ToList();
        var weights = rows.ConvertAll(row => pool[row, RecruitCol.Weight]);
        return pool[rows[FirstReaching(weights, Rng.Range(0, weights.Sum()))], RecruitCol.Unit];
    }

    /// <summary>The rarity that a roll out of 10,000 stands for.</summary>
    public static int PoolOf(int roll) =>
        FirstReaching([.. Enumerable.Range(0, Rarities).Select(pool => ItemData.basePar[pool, PoolChanceCol.Weight])], roll);

    /// <summary>Rolls the growth material that a duplicate of this rarity yields.</summary>
    public static int GetUnitItemNum(int rank)
    {
        var amount = (int)GameData.SakabaUpGreadItemNum[Level, TavernCol.DuplicateReward];
        if (rank is >= 0 and < Rarities)
        {
            var bonus = GlobalParam.allKoukaNum[MaterialBonuses[rank]] + GlobalParam.allKoukaNum[Effect.AllGrowthMaterial];
            amount = Saturate.AddPercent((int)((int)(MaterialFactors[rank] * amount) * Rng.Range(0.85f, 1.15f)), bonus);
        }
        return Math.Max(amount, LeastMaterial);
    }

    /// <param name="tanpatuFlg">One draw, instead of as many of a batch as the gold pays for.</param>
    public void GatyaButton(bool tanpatuFlg)
    {
        tmpTanpatuFlg = tanpatuFlg;
        if (GetMaxGatyaNum() == 0)
        {
            setting.ararrtControoler.ShowArrart(Toast.NotEnoughGoldToRecruit);
        }
        else
        {
            SetGetUnitID(tanpatuFlg ? 1 : GetMaxGatyaNum());
            Present();
        }
        OpenWindow();
        tyutorealHand[DrawHand].SetActive(false);
    }

    /// <summary>Makes so many gold draws and pays for them.</summary>
    public void SetGetUnitID(int ninzuu)
    {
        gatyaKekkaID.Clear();
        var price = ninzuu * DrawCost;
        if (!Payment.TryPay([(Item.Gold, price)], Toast.NotEnoughGoldToRecruit))
        {
            return;
        }
        Store.SetLong(Keys.PremiamCount, Store.GetLong(Keys.PremiamCount) + price);
        for (var draw = 0; draw < ninzuu; draw++)
        {
            var rolled = GetUnitIDs();
            var made = Store.GetCount(Keys.GetGatyaCount);
            gatyaKekkaID.Add(Welcome(made < FirstRecruits.Length ? FirstRecruits[made] : rolled));
            Store.AddInt(Keys.GetGatyaCount);
        }

    }

    public void PremiamButton()
    {
        if (!Missions.IsOpen(Mission.DesignationDraw))
        {
            return;
        }
        if (Payment.TryPay(Item.Ticket, TicketsPerDraw))
        {
            DoPremiamGatya();
        }
    }

    /// <summary>Draws one of the pick-up units, paid for. The first such draw always brings the princess.</summary>
    private void DoPremiamGatya()
    {
        premiamFlg = true;
        var unit = Progress.IsCounted(Mission.DesignationDraw)
            ? GetState.GetPickUp(Rng.Range(0, PickUpSlots))
            : UnitData.Princess;
        gatyaKekkaID.Clear();
        gatyaKekkaID.Add(Welcome(unit));
        if (gatyaKekkaID[0].IsNew)
        {
            Store.SetInt(Keys.NowHelth(unit), HealthPerHp * UnitData.UnitDatas[unit, UnitCol.Hp]);
        }

        Present();
        if (Missions.CountFirst(Mission.DesignationDraw, Talk.DesignationDraws))
        {
            Missions.RemoveMapPointer();
        }
    }

    /// <summary>The first index at which the running sum of the weights is at least the roll.</summary>
    private static int FirstReaching(List<int> weights, int roll)
    {
        var sum = 0;
        return weights.FindIndex(weight => (sum += weight) >= roll);
    }

    /// <summary>Adds a drawn unit to the roster, or pays out what its duplicate is worth.</summary>
    private static Recruit Welcome(int unit)
    {
        if (!GetState.IsOwned(unit))
        {
            Store.SetInt(Keys.UnitLevel(unit), 0);
            Store.SetInt(Keys.UnitEquipeStatsu(unit), SlotGroup.None);
            for (var slot = 0; slot < SavedEquipmentSlots; slot++)
            {
                Store.SetInt(Keys.EpuipeMaterial(slot, unit), -1);
            }
            return new Recruit(unit, IsNew: true, Reward: 0);
        }

        var rarity = GetState.RarityOf(unit);
        var (stock, reward) = UnitLevels.IsAtMax(unit)
            ? (Keys.HaveBuildItem(Item.Ticket), TicketsAtMaxLevel[rarity])
            : (Keys.UnitLevelUpItemNum(unit), GetUnitItemNum(rarity));
        Store.AddInt(stock, reward);
        return new Recruit(unit, IsNew: false, reward);
    }
}
