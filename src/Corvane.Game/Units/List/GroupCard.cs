/*
 * Fills the card above the unit list with what is being staffed and who is in it. Show chooses a
 * branch from the list's mode and the group being edited; the branch sets the picture, name and
 * count, and hands an array of unit ids to ShowSlots. In that array the index is the slot and -1
 * is an empty place. Slot views are made on demand and kept, so a smaller group hides the surplus
 * ones. MarkEdited narrows the card to one slot and has to run after ShowSlots, which resets what
 * it changes.
 */
using Corvane.Game.World;

namespace Corvane.Game.Units;

/// <summary>The head of the unit list while it picks: what the units are for, and who has been chosen so far.</summary>
public sealed class GroupCard : Flex
{
    private const int SlotsPerRow = 6;
    private const float SlotSize = 156;
    private const float MarkSize = SlotSize + 28;

    private readonly Image picture;
    private readonly Label nameText;
    private readonly Label countText;
    private readonly Flex output;
    private readonly Image outputIcon;
    private readonly Label outputText;
    private readonly Flex[] slotRows;
    /// <summary>
    /// The index is the slot number. The list grows to the largest group shown so far and does not
    /// shrink, so callers compare the index with the current member count.
    /// </summary>
    private readonly List<(Button Button, UnitTile Tile, Node Mark)> slots = [];

    public GroupCard() : base(isRow: false) =>
        this.Spaced(Theme.Gap).Skinned(Skins.Card).Padded(Theme.Gap, Theme.SmallGap, Theme.Gap, 28).Holding(
        [
            Row(Picture(null, 170).As(out picture),
                Column(Heading().Left().As(out nameText), Text().Left().As(out countText)).Spaced(0).Growing(),
                Pill(Picture(null).As(out outputIcon), Text().As(out outputText)).As(out output)),
            .. Each(2, out slotRows, _ => Row()),
        ]);

    public void Show(UnitListWindow list)
    {
        // Roster, Plain and Info hide the card and match no branch below, so its old contents stay
        // behind unseen.
        SetActive(UnitListMode.Assigns(list.type) || list.type == UnitListMode.PickUp);
        // ShowPlot alone turns this on again; without the reset the last plot's output would stay
        // on a card for another group.
        output.SetActive(false);
        if (list.type == UnitListMode.PickUp)
        {
            ShowPickUps();
        }
        else if (list.type == UnitListMode.Party)
        {
            ShowHead(Pictures.Icon("battle"), GameData.MapName[setting.dungeonWindow.dungeonID, GlobalParam.langage]);
            ShowMembers(list, Members(GlobalParam.partyNum), UnitTexts.Generals);
        }
        else if (list.type == UnitListMode.Workers)
        {
            ShowPlot(list);
        }
        else if (list is { type: UnitListMode.Member, tmpGuildWarkPlate: { } plate }
            && GlobalParam.nowGloopleID == SlotGroup.Exploration)
        {
            ShowHead(Pictures.Icon("explore"), Sites.Name(plate.warkID));
            // The roster is cut to the slots that the site has, and must hold at least that many
            // entries or the range throws.
            ShowMembers(list, SiteRoster.Explorers.Members(plate.warkID)[..Sites.Slots(plate.warkID)], UnitTexts.Adventurers);
            MarkEdited(plate.tmpUnintPos);
        }
        else if (list.type == UnitListMode.Member)
        {
            // Reached for a member list that the branch above did not take, so it must stay after
            // that more specific test.
            ShowHead(Pictures.Icon("battle"), UnitTexts.Party);
            ShowMembers(list, Members(SlotGroup.PlotSlots), UnitTexts.Generals);
        }
    }

    /// <summary>
    /// Reads the slots in order and keeps the gaps: with units 5 and 9 in the first and third of
    /// three slots the result is 5, -1, 9.
    /// </summary>
    private static int[] Members(int slotCount) =>
        [.. Enumerable.Range(0, slotCount).Select(slot => GetState.GetSlotUnit(GlobalParam.nowGloopleID, slot))];

    private void ShowHead(Sprite sprite, string name) => (picture.Sprite, nameText.Text) = (sprite, name);

    private void ShowPlot(UnitListWindow list)
    {
        var facility = GetState.GetFacility(GlobalParam.nowGloopleID);
        var isFort = GlobalParam.nowGloopleID == Plot.Fort;
        ShowHead(Pictures.Facility[facility], LocaraizeText.MapObjName(facility));
        ShowMembers(list, Members(GlobalParam.partyNum), isFort ? UnitTexts.Generals : UnitTexts.Workers);
        // The fort is staffed by generals and shows no product, so its pill stays hidden.
        if (!isFort)
        {
            output.SetActive(true);
            outputIcon.Sprite = Pictures.Resource[GameData.GroundOnjData[facility, FacilityCol.Product]];
            outputText.Text = UnitTexts.PerMinute($"{setting.homeControoler.groundMapUnitActionWindow.GetDPS():F1}");
        }
    }

    private void ShowPickUps()
    {
        var edited = setting.homeControoler.gatyaControoler.premiamPos;
        // The slot position counts from zero, and the caption adds one: position 0 is shown as
        // slot 1.
        ShowHead(Pictures.Resource[Item.Ticket], Ui.Text(Ui.DesignatedRecruitment));
        (countText.Text, countText.Color) = (UnitTexts.PickUpSlot(edited + 1), Color.White);
        var picks = Enumerable.Range(0, GatyaControoler.PickUpSlots).Select(slot => GetState.GetPickUp(slot));
        // With no tap action ShowSlots disables all the buttons, and MarkEdited cannot enable them
        // again, so the picks here are for display.
        ShowSlots([.. picks], onTap: null);
        MarkEdited(edited);
    }

    /// <summary>Sets one slot apart, where a pick goes to that slot and not to the first free one.</summary>
    private void MarkEdited(int edited)
    {
        foreach (var (slot, (button, tile, mark)) in slots.Index())
        {
            mark.SetActive(slot == edited);
            tile.Badge.Greyed = slot != edited;
            // This can turn a button off but not on: the edited slot still stays disabled if it is
            // empty or has no tap action.
            button.Enabled &= slot == edited;
        }
    }

    private void ShowMembers(UnitListWindow list, int[] members, Func<int, int, string> caption)
    {
        // Empty slots count towards the length but not the count, so 5, -1, 9 gives the caption 2
        // and 3. The good colour needs all slots filled.
        var count = members.Count(unit => unit != -1);
        countText.Text = caption(count, members.Length);
        countText.Color = count == members.Length ? Palette.GoodText : Color.White;
        // The units shown are already members, so a tap reaches Toggle as a request to take the
        // unit out.
        ShowSlots(members, list.Toggle);
    }

    private void ShowSlots(int[] members, Action<int>? onTap)
    {
        while (slots.Count < members.Length)
        {
            // The count is read before the new view is added: 0 to 5 go to the first row, and 6
            // onwards to the second.
            var row = slotRows[slots.Count < SlotsPerRow ? 0 : 1];
            var mark = Stack().Skinned(Skins.Frame).Sized(MarkSize, MarkSize).Floating();
            var tile = new UnitTile(SlotSize);
            slots.Add((row.Add(Tappable($"Chosen {slots.Count + 1}", null, Stack(mark, tile))), tile, mark));
        }

        slotRows[1].SetActive(members.Length > SlotsPerRow);
        foreach (var (slot, (button, tile, mark)) in slots.Index())
        {
            // Views left from a larger group lie past the end of the array; they read as empty
            // here and are hidden on the next line.
            var unit = slot < members.Length ? members[slot] : -1;
            button.SetActive(slot < members.Length);
            (button.Enabled, button.Tapped) = (onTap is not null && unit != -1, () => onTap?.Invoke(unit));
            // Clears the grey and the frame that an earlier MarkEdited may have left on a reused
            // view.
            tile.Show(unit).Badge.Greyed = false;
            mark.SetActive(false);
        }
    }
}
