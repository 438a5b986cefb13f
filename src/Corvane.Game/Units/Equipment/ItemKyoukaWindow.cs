/*
 * Takes one piece through a strengthening step. OpenWindow notes the record, its count and the
 * unit, then shows the present effect, the next one and the price; DoButton pays, stores the
 * raised count and reopens the list the piece came from. The tmp fields carry the choice from the
 * first call to the second, so OpenWindow has to come first.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>Strengthens a piece of equipment by one step, for ore. It always succeeds.</summary>
public sealed partial class ItemKyoukaWindow : Component
{
    /// <summary>
    /// The count is the one passed at opening. DoButton does not raise it but hides the window, and
    /// the next OpenWindow sets it anew.
    /// </summary>
    private int tmpDataIndex, tmpKyoukaKaisuu;

    /// <summary>The unit whose list opened the window; -1 for the strengthening list.</summary>
    private int tmpUnitID;

    /// <summary>
    /// Row n of the cost table prices the step from +n to +(n+1), so its length is also the limit:
    /// with 10 rows, counts 0 to 9 have a price and +10 is the top.
    /// </summary>
    private static int MostSteps => ItemData.KyoukaSozaiDatas.GetLength(0);

    /// <summary>Whether a piece that has been strengthened so often can take another step, and the ore is there.</summary>
    public static bool CanStrengthen(int count) =>
        count < MostSteps && Costs(count).All(cost => GetState.GetHaveItemNum(cost.Item) >= cost.Amount);

    public void OpenWindow(int dataIndex, int kyoukaKaisuu, int unitID)
    {
        (tmpDataIndex, tmpKyoukaKaisuu, tmpUnitID) = (dataIndex, kyoukaKaisuu, unitID);
        SetActive(true);
        var piece = Pieces.At(dataIndex);
        // Reckoned from the record's base value, not from the percentage on show. It is computed
        // at the limit too, where nextStep is hidden.
        var next = GetState.GetEquipeItemKoukaNum(GetState.ItemDatas(dataIndex)[ItemRecord.BaseValue], kyoukaKaisuu + 1);
        badge.Show(piece);
        (itemName.Text, itemName.Color) = (piece.Title, setting.reartyColor[piece.rearty]);
        (steps.Value, steps.Label.Text) = ((float)kyoukaKaisuu / MostSteps, $"+{kyoukaKaisuu} / +{MostSteps}");
        (effectText.Text, valueText.Text, nextText.Text) =
            (piece.EffectName, $"+{piece.kouka}%", $"<color=#206ded>+{next}%</color>");
        nextStep.SetActive(kyoukaKaisuu < MostSteps);
        ShowCosts();
        doButton.Dimmed = !CanStrengthen(kyoukaKaisuu);
    }

    public void DoButton()
    {
        // Dimming changes only the button's look, so a tap at the limit still arrives here and is
        // answered with a toast.
        if (tmpKyoukaKaisuu >= MostSteps)
        {
            setting.ararrtControoler.ShowArrart(Toast.CannotEnhance, Toast.AnyMaterials);
            return;
        }
        var record = GetState.ItemDatas(tmpDataIndex);
        // The price depends on the stored count, so the count may rise only after this. A refused
        // payment leaves the window open and the record as it was.
        if (!Payment.TryPay(Costs(record[ItemRecord.StrengthenCount]), named: Toast.AnyMaterials))
        {
            return;
        }

        SetActive(false);
        // Comes before the record changes, and CheckDPS after it; MaterialPlate.Button brackets
        // its change in the same way.
        setting.chasseleDetealWindow.ShowChassleStatu();
        record[ItemRecord.StrengthenCount]++;
        GetState.SetItemData(record, tmpDataIndex);
        if (tmpUnitID != -1)
        {
            Workforce.Of(tmpUnitID)?.ParamUpData();
        }
        if (Missions.CountFirst(Mission.StrengthenEquipment, Talk.Strengthening))
        {
            setting.tyutorealControoler.tyutorealHand[HomeHint.SellOrStrengthen].SetActive(false);
        }

        setting.chasseleDetealWindow.CheckDPS();
        (tmpUnitID == -1 ? setting.homeControoler.kyoukaWindow : setting.unitDetealWindow.materialWindow).ReOpen();
        setting.soundController.SoundPlay(Sfx.Strengthen);
        shine.Play(string.Format(ItemTexts.Enhanced, record[ItemRecord.StrengthenCount]));
    }

    /// <summary>
    /// Evaluated lazily, and the row must exist: CanStrengthen and ShowCosts test the limit before
    /// they enumerate. An item of -1 marks an unused cost column and is dropped.
    /// </summary>
    private static IEnumerable<(int Item, long Amount)> Costs(int count) => Enumerable.Range(0, StrengthenCol.CostCount)
        .Select(cost => (Item: ItemData.KyoukaSozaiDatas[count, StrengthenCol.CostItem(cost)],
            Amount: (long)ItemData.KyoukaSozaiDatas[count, StrengthenCol.CostAmount(cost)]))
        .Where(cost => cost.Item != -1);

    private void Close()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }

    private void ShowCosts()
    {
        var atMost = tmpKyoukaKaisuu >= MostSteps;
        foreach (var (index, label) in costs.Index())
        {
            var ore = Item.IronOre + index;
            var stock = GetState.GetHaveItemNum(ore);
            // An ore the step does not need yields the default tuple, so its amount is 0 and its
            // label is hidden. At the limit both labels stay, with a dash in place of the amount.
            var amount = atMost ? 0 : Costs(tmpKyoukaKaisuu).FirstOrDefault(cost => cost.Item == ore).Amount;
            label.SetActive(atMost || amount > 0);
            label.Show($"{(atMost ? "- " : GlobalParam.GetNum(amount))}/{GlobalParam.GetNum(stock)}", stock >= amount);
        }
    }
}
