/*
 * Walks through the research window by taps and checks the points spent, the steps recorded and
 * the effects gained. Progress in a line is one number under ClearQuestID, the count of steps
 * done, so the next step is the row with that index within the line.
 */
namespace Corvane.Tests.Home;

public sealed class ResearchTests
{
    private static int Points => GetState.GetHaveItemNum(Item.Technology);

    [Fact]
    public void ALineIsResearchedInOrderAndItsEffectsApplyAtOnce()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Technology, 160));
        game.Tap("Research");

        foreach (var row in Enumerable.Range(0, 3))
        {
            game.Tap($"Technology {row}").Tap("Unlock");
        }

        // The three steps cost exactly the 160 points in the save, and their effect is in force
        // without a restart.
        Assert.Equal((0, 3, 20),
            (Points, Store.GetInt(Keys.ClearQuestID(0)), GlobalParam.tecnologyKouka[Effect.FoodProductionSpeed]));
        Assert.True(game.Shows("/2k"));
        Assert.True(game.Tap("Technology 0").Shows("Researched"));
    }

    [Theory]
    [InlineData(19, 0, 0)] // too poor
    [InlineData(999, 0, 1)] // not next
    [InlineData(999, 1, 0)] // done already
    [InlineData(999, 3, 3)] // the castle is too low
    public void OnlyTheNextAffordableStepCanBeUnlocked(int points, int stepsDone, int row)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Technology, points).With(Keys.ClearQuestID(0), stepsDone));

        game.Tap("Research").Tap($"Technology {row}");

        // The plate opens for a refused step as well; the refusal lies in its Unlock button.
        Assert.True(game.Has("TecnologyPlate"));
        Assert.False(game.CanTap("Unlock"));
    }

    [Fact]
    public void TheTreeReopensWhereTheLastResearchWas()
    {
        using var game = Driver.Start(Saves.AfterTutorial
            .With(Keys.CassleLevel, 7).With(Keys.ClearQuestID(2), 23).With(Item.Technology, 8_000_000));

        // After the restart there is no scrolling, so the row can be tapped below only if the list
        // opened at it by itself.
        game.Tap("Research").ScrollTo("Technology 94").Tap("Technology 94").Tap("Unlock").Restart().Tap("Research");

        Assert.Equal((0, 24), (Points, Store.GetInt(Keys.ClearQuestID(2))));
        Assert.True(game.CanTap("Technology 94"));
    }
}
