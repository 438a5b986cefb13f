namespace Corvane.Game.Battle;

/// <summary>After the battle: who fought, what was kept, and the ways on.</summary>
public sealed partial class ResultWindow : Component
{
    /// <summary>The last place tells how many more there are, if they do not all fit.</summary>
    private const int LootPlaces = 6;

    public void Open(bool storageFull)
    {
        party.DestroyChildren();
        var fighters = setting.baseControoler.tmpBattleUnitID.Where(unitID => unitID != -1).ToArray();
        foreach (var rank in fighters.Chunk(LootPlaces))
        {
            party.Add(Row([.. rank.Select(unitID => new UnitBadge(BadgeSize).Show(unitID))]));
        }

        ShowLoot([.. GetState.haveMaterialDataList.OrderByDescending(piece => piece.rearty)]);
        maxItemArrart.SetActive(storageFull);
        nextStage.SetActive(DungeonBattleControoler.OffersNextStage);
        SetActive(true);
    }

    private void ShowLoot(MaterialDataList[] pieces)
    {
        loot.DestroyChildren();
        var shown = pieces.Length > LootPlaces ? LootPlaces - 1 : pieces.Length;
        foreach (var piece in pieces.Take(shown))
        {
            loot.Add(new ItemBadge(BadgeSize).Show(Pictures.Equipment[piece.ID], piece.rearty));
        }

        if (shown < pieces.Length)
        {
            loot.Add(Heading($"+{pieces.Length - shown}").Wide(BadgeSize));
        }
        else if (shown == 0)
        {
            loot.Add(Note(BattleText.NoLoot));
        }
    }
}
