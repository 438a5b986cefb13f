/*
 * Drives the unit screens by tapping controls by name, and opens directly those that taps don't
 * reach. Shoot first pictures a kingdom fresh from the tutorial in a game of its own, then runs
 * roster, pickers and dormant panels in one game started from the Everyone save. That order
 * matters: the pickers write to GlobalParam and the Store, and the steps after them see those
 * changes. Most lines chain taps and waits into one Shot, so each picture starts from the screen
 * the line before it left open.
 */
using Corvane.Game.Units;

namespace Corvane.Dev;

/// <summary>The unit list in its modes, the unit page, and the panels that nothing in play opens.</summary>
public sealed class UnitsChapter : IChapter
{
    private const int Princess = UnitData.Princess;

    /// <summary>
    /// Builds a new save at each read. Units whose number leaves 1 when divided by 3, such as 1, 4
    /// and 31, are given a second time with 14 instead of 3, so the list shows a mixture. The
    /// groups and worn pieces name units that the first call already gave.
    /// </summary>
    private static Save Everyone => Saves.AfterTutorial
        .WithUnits(3, Saves.OwnableUnits).WithUnits(14, Saves.OwnableUnits.Where(unit => unit % 3 == 1))
        .WithGroup(StartPlot.Food, Saves.Farmers[..2]).WithGroup(SlotGroup.Party, Princess, 31)
        .WithPiece(UnitClass.General, 40, rarity: 3, wornBy: Princess).WithPiece(UnitClass.General, 12)
        .WithPiece(UnitClass.Food, 20, rarity: 1, wornBy: 0)
        .With(Item.Food, 200).With(Keys.UnitLevelUpItemNum(0), 500).With(Keys.SakabaLevel, 6);

    public void Shoot(Gallery gallery)
    {
        ShootNewKingdom(gallery);
        using var game = gallery.Start(Everyone);
        ShootRoster(gallery, game);
        ShootPickers(gallery, game);
        ShootDormant(gallery, game);
    }

    private static void ShootNewKingdom(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        gallery.Shot(game.Tap("Unit"), "units-list-new");
        gallery.Shot(game.Tap("Unassigned Only").Tap("Generals"), "units-list-empty");
    }

    private static void ShootRoster(Gallery gallery, Driver game)
    {
        gallery.Shot(game.Tap("Unit"), "units-list-full");
        gallery.Shot(game.Tap("Unit 0"), "units-page-worker");
        gallery.Shot(game.Tap("Level Up"), "units-page-level-up");
        gallery.Shot(game.Wait(4).Tap("Skill 1"), "units-skill-placement");
        // The first Close shuts the skill panel and the second the unit page, which brings the
        // list back for the next unit's tap.
        gallery.Shot(game.Tap("Close").Tap("Close").Tap($"Unit {Princess}").Wait(4), "units-page-general");
        gallery.Shot(game.Tap("Skill 1"), "units-skill-battle");
        gallery.Shot(game.Tap("Close").Tap("Portrait"), "units-page-portrait");
        gallery.Shot(Page(game, Saves.OwnableOfClass(UnitClass.Explorer).Last()).Wait(4), "units-page-explorer");
        foreach (var unit in Saves.OwnableUnits)
        {
            gallery.Check(Page(game, unit), $"units-page-{unit}");
            // The filter is lazy, so Skill 2 is looked for only after the panel of Skill 1 has
            // been closed, and a unit lacking a skill button is passed over. Both panels report
            // under the same name, so a fault there doesn't tell which skill it came from.
            foreach (var skill in ((string[])["Skill 1", "Skill 2"]).Where(game.Has))
            {
                gallery.Check(game.Tap(skill), $"units-skill-{unit}");
                game.Tap("Close");
            }
        }

        game.Tap("Close");
        // Looks the list up again on each turn and stops once its offset reaches the maximum; a
        // list that fits without scrolling skips the loop. The checks reuse the name of the
        // picture taken at the top, so a fault seen at several offsets is kept once in the
        // gallery's set.
        while (game.Find<ScrollView>("Units") is var list && list.Offset.Y < list.MaxOffset.Y)
        {
            gallery.Check(game.Wheel(Vector2.Zero, -5), "units-list-full");
        }

        gallery.Shot(game.Wait(4).Tap("Auto Equip").WaitFor("Yes").Tap("Yes"), "units-list-waiting");
        game.Wait(4).Tap("Close");
    }

    private static void ShootPickers(Gallery gallery, Driver game)
    {
        gallery.Shot(game.Tap($"Plot {StartPlot.Food}").Wait(1).Tap("Change workers"), "units-pick-workers");
        gallery.Shot(game.OpenUnitList(UnitListMode.Party, SlotGroup.Party, UnitClass.General), "units-pick-party");
        // Set after the ordinary party list has been pictured, so the two pictures show different
        // party sizes.
        GlobalParam.partyNum = Saves.LargestParty;
        gallery.Shot(game.Tap("Unit 38").Wait(3), "units-pick-party-largest");
        // The recovery values for unit 38 and the mode flag are stored before the list is opened,
        // so that the list is built from them.
        Store.SetDeviceTime(Keys.RecoverTime(38), Time.Now);
        Store.SetFloat(Keys.RecoverNokoriTime(38), 3726);
        Store.SetFlag(Keys.ShowUnitMode, true);
        gallery.Shot(game.OpenUnitList(UnitListMode.Member, SlotGroup.Dungeon, UnitClass.General), "units-pick-injured");
        // The list is opened here without going through a site, so the dungeon window's plates are
        // handed to it first.
        setting.unitListWindow.tmpGuildWarkPlate = setting.dungeonWindow.guildWarkPlates;
        gallery.Shot(game.OpenUnitList(UnitListMode.Member, SlotGroup.Exploration, UnitClass.Explorer), "units-pick-explorers");
        gallery.Shot(game.OpenUnitList(UnitListMode.PickUp, SlotGroup.None, GetState.AllCategories), "units-pick-up");
        gallery.Shot(game.Hold($"Unit {Princess}"), "units-page-catalogue");
        game.Tap("Close");
    }

    private static void ShootDormant(Gallery gallery, Driver game)
    {
        game.OpenUnitList(UnitListMode.Info, SlotGroup.None, UnitClass.General);
        gallery.Shot(game.Tap($"Unit {Princess}"), "units-dormant-info");
        var popups = setting.layers.Popups;
        // Spawned straight onto the popup layer, with the values to show passed in by hand.
        game.Tap("Close").Do(() => popups.Spawn(new ItemDetealWindow()).ShowWindow([60, 25, 0, -10, 3]));
        gallery.Shot(game.Wait(0.3), "units-dormant-item");
        game.Tap("Close").Do(() => popups.Spawn(new SkillTextWindow()).ShowSkillKouka(28, 5, [], 0));
        gallery.Shot(game.Wait(0.3), "units-dormant-skill");
        game.Tap("Close").Do(() => popups.Spawn(new ShowUnitMageEff(Princess)).Show(31, Princess, tyougattaiFlg: true));
        // Taken 0.95 after the start, so the picture depends on this wait; a change to the
        // effect's timing changes what it shows.
        gallery.Shot(game.Wait(0.95), "units-dormant-fusion");
    }

    /// <summary>
    /// Opens a unit's page without its row in the list, so units scrolled out of view can be
    /// reached too, and returns the driver for chaining.
    /// </summary>
    private static Driver Page(Driver game, int unit) => game.Do(() => setting.unitDetealWindow.ShowUnitWindow(unit, false));
}
