/*
 * Checks the page of a single unit: levelling it, equipping it, and reading its skill. Stocked
 * sets up what a level-up consumes, and OpenPage taps from the home to the unit in its list; after
 * that a test works the page's buttons. Standing reads level, material and food together, so one
 * comparison shows both what was gained and what was paid.
 */
using Corvane.Game.Units;

namespace Corvane.Tests.Units;

public sealed class UnitPageTests
{
    private const int Princess = 37;

    private static (int Level, int Material, int Food) Standing =>
        (GetState.GetUnitLevel(Princess), UnitLevels.MaterialHeld(Princess), GetState.GetHaveItemNum(Item.Food));

    [Fact]
    public void ALevelUpIsPaidForShowsItsGainsAndAnnouncesTheNewSkillOnce()
    {
        using var game = OpenPage(Princess, Stocked(level: 3, material: 100, food: 90));
        Assert.False(game.Shows("(+"));

        game.Tap("Level Up");
        // Going from level 3 to 4 costs 80 of each: 100 - 80 leaves 20 material, and 90 - 80
        // leaves 10 food.
        Assert.Equal((4, 20, 10), Standing);
        Assert.Equal(3, game.Texts().Count(text => text.Contains("(+")));
        Assert.True(game.Shows(Ui.Text(Ui.NewAbilityUnlocked)));

        // A page opened afresh must have forgotten the gains and the announcement.
        game.Wait(6).Tap("Close").Tap($"Unit {Princess}");
        Assert.False(game.Shows("(+") || game.Shows(Ui.Text(Ui.NewAbilityUnlocked)));
    }

    /// <summary>
    /// The first level costs 10 of each, so the first two cases fall short by one, in material and
    /// then in food. In the third the level cap is the reason given, whatever is in stock.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10, Ui.NotEnoughForLevelUp)]
    [InlineData(0, 10, 9, Ui.NotEnoughForLevelUp)]
    [InlineData(GlobalParam.maxLevel, int.MaxValue, 200, Ui.UnitAtMaxLevel)]
    public void ARefusedLevelUpSaysWhyAndCostsNothing(int level, int material, int food, int reason)
    {
        using var game = OpenPage(Princess, Stocked(level, material, food));

        game.Tap("Level Up");

        Assert.True(game.Shows(Ui.Text(reason)));
        Assert.Equal((level, material, food), Standing);
    }

    [Fact]
    public void TheBestPieceIsPutOnAndTakenOffWithTheDifferenceShown()
    {
        using var game = OpenPage(Princess, Saves.AfterTutorial.WithPiece(UnitClass.General, 50));

        game.Tap("Equip Best");
        // 0 is the number of the save's first piece; an empty slot reads -1.
        Assert.True(GetState.GetWornItem(Princess, 0) == 0 && game.Shows("(+"));

        game.Tap("Take Off");
        Assert.True(GetState.GetWornItem(Princess, 0) == -1 && game.Shows("(-"));
    }

    [Fact]
    public void APieceWithAHigherMainValueIsPassedOverIfItLowersThePower()
    {
        var save = Saves.AfterTutorial.WithPiece(UnitClass.General, 10, wornBy: Princess).WithPiece(UnitClass.General, 11);
        save = save.Edit(() =>
        {
            // Piece 0 has the lower main value, 10 against 11, but gains an attack ability of 100
            // here. Swapping it for piece 1 would therefore lower the power.
            var worn = GetState.ItemDatas(0);
            (worn[ItemRecord.AbilityEffect(0)], worn[ItemRecord.AbilityValue(0)]) = (Effect.Atk, 100);
            GetState.SetItemData(worn, 0);
        });
        using var game = OpenPage(Princess, save);

        game.Tap("Equip Best");

        Assert.Equal(0, GetState.GetWornItem(Princess, 0));
    }

    [Fact]
    public void TheSkillPlatesShowEachTierAndLockThoseNotReached()
    {
        using var game = OpenPage(Princess, Saves.AfterTutorial.WithUnits(14, Princess, 0));
        // The emblem carries the tier, so the name beside it does not.
        var button = game.Find<SkillButton>("Skill 1").ActiveDescendants().OfType<Label>().Select(label => label.PlainText);
        Assert.Single(button, text => text.Contains("Lv.2") || text.Contains("Lv2"));

        game.Tap("Skill 1");
        Assert.True(game.Shows("Effects: 35%.") && game.Shows("9s"));
        // At level 14 one tier is still locked, and the exact comparison shows that no other is.
        Assert.Equal(["Unlock Level 25"], game.Texts().Where(text => text.StartsWith("Unlock Level")));

        game.Tap("Close").Tap("Close").Tap("Unit 0").Tap("Skill 1");
        Assert.True(game.Shows("+90%.") && !game.Shows(Ui.Text(Ui.Recast)));
    }

    [Fact]
    public void AnAdventurerHasNoEquipmentSlotAndACatalogueUnitNoLevelUpEither()
    {
        using var game = OpenPage(52, Saves.AfterTutorial.WithUnits(0, 52));
        Assert.True(game.Has("Level Up") && !game.Has("Equipment Slot"));

        // Held in the pick-up list, Princess opens as a catalogue entry, without a level-up button
        // although the save owns her.
        game.Tap("Close").Tap("Close").Tap("Tavern").Tap("Designated").Tap("Pick-up 1").Hold($"Unit {Princess}");
        Assert.True(game.Has("Skill 1") && !game.Has("Level Up") && !game.Has("Equipment Slot"));
    }

    private static Save Stocked(int level, int material, int food) =>
        Saves.AfterTutorial.WithUnits(level, Princess).With(Keys.UnitLevelUpItemNum(Princess), material).With(Item.Food, food);

    private static Driver OpenPage(int unit, Save save) => Driver.Start(save).Tap("Unit").Tap($"Unit {unit}");
}
