namespace Corvane.Game.World;

/// <summary>Who stands in which slot of which site. A unit has at most one place.</summary>
/// <param name="groupSlotOf">The slot that a unit has, or would get, in the slot group.</param>
public sealed class SiteRoster(Func<int, int, string> slotKey, Func<int, string> siteKey, int group, Func<int, int> groupSlotOf)
{
    /// <summary>Their slot group is keyed by unit id.</summary>
    public static readonly SiteRoster Explorers =
        new(Keys.SetGuildWarkUnit, Keys.SetGuildWarkID, SlotGroup.Exploration, unit => unit);

    /// <summary>The unit in each slot; -1 is empty.</summary>
    public int[] Members(int site) =>
        [.. Enumerable.Range(0, Sites.MostSlots).Select(slot => GetState.ReadUnit(slotKey(site, slot)))];

    public bool HasMembers(int site) => Members(site).Any(unit => unit != -1);

    /// <summary>Moves a unit into a slot in place of its occupant; the occupant itself is taken out.</summary>
    public void Assign(int site, int slot, int unit)
    {
        var occupant = Members(site)[slot];
        var formerSite = GetState.ReadSite(siteKey(unit));
        if (Array.IndexOf(Members(formerSite), unit) is >= 0 and var formerSlot)
        {
            Store.SetInt(slotKey(formerSite, formerSlot), -1);
            Release(unit);
        }
        if (occupant == unit)
        {
            return;
        }
        if (occupant != -1)
        {
            Release(occupant);
        }
        Store.SetInt(slotKey(site, slot), unit);
        Store.SetInt(siteKey(unit), site);
        Store.SetInt(Keys.UnitEquipeStatsu(unit), group);
        Store.SetInt(Keys.SetUnitID(group, groupSlotOf(unit)), unit);
    }

    private void Release(int unit)
    {
        Store.SetInt(siteKey(unit), -1);
        Store.SetInt(Keys.UnitEquipeStatsu(unit), SlotGroup.None);
        Store.SetInt(Keys.SetUnitID(group, groupSlotOf(unit)), -1);
    }
}
