namespace Corvane.Game.Battle;

/// <summary>The player's side of a battle: it fields the party and starts each fighter's recovery time.</summary>
public sealed partial class BaseControoler : Component
{
    private const int SlotCount = 20;
    private const float PlunderShare = 0.05f;

    /// <summary>Where the fallen walk off the field, and where the enemy marches.</summary>
    public readonly Vector2 retrunePos = BattleField.ReturnPoint;

    /// <summary>The party's units by slot. A unit stays here after it has fallen or left.</summary>
    public readonly UnitScript?[] buildUnitSC = new UnitScript?[SlotCount];

    /// <summary>The unit id that each slot fielded in this battle, or -1.</summary>
    public readonly int[] tmpBattleUnitID = [.. Enumerable.Repeat(-1, SlotCount)];

    /// <summary>Cleared whenever soldiers are delivered at home.</summary>
    public bool solderWaitFlg;

    private readonly Speakers setUnitIDs = new(UnitPool.Player);

    public void DoSporne(int slot)
    {
        var unitID = SlotUnit(slot);
        var saved = GetState.LoadVector2(slot, 0, 0);
        GlobalParam.playerNum++;
        StartFullRecovery(unitID);

        var unit = UnitScript.Spawn(unitID, slot, saved.LengthSquared() < 1e-10f ? BattleField.Markers[slot] : saved);
        (buildUnitSC[slot], tmpBattleUnitID[slot]) = (unit, unitID);
        unit.SetUnitData();
    }

    public void StartUnitTalk() => setUnitIDs.LetOneSpeak();

    /// <summary>An enemy has reached the player's gate, and takes a share of the largest stock.</summary>
    public void EnemyBaseAttack()
    {
        int[] goods = [Item.Food, Item.Materials, Item.Gold];
        var item = goods.MaxBy(GetState.GetHaveItemNum);
        var stock = GetState.GetHaveItemNum(item);
        var loss = Math.Min(stock, Math.Max(1, (int)(stock * PlunderShare)));
        Store.SetInt(Keys.HaveBuildItem(item), stock - loss);
        setting.gameView.ShowItemNum(item);
    }

    public void ShowDragCecle(bool on)
    {
        foreach (var unit in Fielded())
        {
            unit.mapMoveButton.ShowRing(on);
        }
    }

    /// <summary>Keeps a unit from work and exploration for some seconds from now.</summary>
    public void SetRecoverTime(int unitID, float seconds)
    {
        Store.SetFloat(Keys.RecoverNokoriTime(unitID), seconds);
        Store.SetDeviceTime(Keys.RecoverTime(unitID), Time.Now);
    }

    /// <summary>The party's units that are still on the field.</summary>
    public IEnumerable<UnitScript> Fielded() => buildUnitSC.Where(unit => unit.Exists())!;

    /// <summary>Takes a unit off the field as it leaves the party. Its slot's key must still name it.</summary>
    public void DestroyUnit(int unitID)
    {
        foreach (var slot in SlotsOf(unitID))
        {
            (sporneTime[slot], sprineUnitID[slot]) = (0, -1);
        }

        FindUnit(unitID)?.DestroyUnits();
    }

    protected override void Awake() => setting.baseControoler = this;

    protected override void Start()
    {
        if (GlobalParam.BattleType == BattleKind.Home)
        {
            return;
        }

        GlobalParam.playerNum = 0;
        for (var slot = 0; slot < BattleField.Markers.Length; slot++)
        {
            if (SlotUnit(slot) != -1)
            {
                DoSporne(slot);
                setUnitIDs.Add(SlotUnit(slot));
            }
        }
    }

    private static int SlotUnit(int slot) => GetState.GetSlotUnit(SlotGroup.Party, slot);

    private static IEnumerable<int> SlotsOf(int unitID) => Enumerable.Range(0, SlotCount).Where(slot => SlotUnit(slot) == unitID);

    private UnitScript? FindUnit(int unitID) => Fielded().FirstOrDefault(unit => unit.unitID == unitID);

    private void StartFullRecovery(int unitID) => SetRecoverTime(unitID, UnitData.UnitDatas[unitID, UnitCol.RecoveryTime]);
}
