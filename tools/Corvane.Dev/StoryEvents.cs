namespace Corvane.Dev;

/// <summary>Reaches each story event where a player meets it: before a fight, after a victory, or on coming home.</summary>
public static class StoryEvents
{
    public static IEnumerable<int> All => Enumerable.Range(0, TextData.EventDatas.GetLength(0));

    /// <summary>A game that has come as far as an event, and has seen every other. Its party wins at once.</summary>
    public static Save SaveBefore(int id) => Saves.AfterTutorial.WithStage(TextData.EventDatas[id, EventCol.Value])
        .WithParty(24, Battles.FullParty[..5]).WithStrength(100_000).Without(Keys.EventFlg(id));

    /// <summary>Has the story events over a stage's battle still to come.</summary>
    public static Save WithStoryOf(this Save save, int stage) => All
        .Where(row => TextData.EventDatas[row, EventCol.Kind] is EventTrigger.BattleStandBy or EventTrigger.Victory)
        .Where(row => TextData.EventDatas[row, EventCol.Value] == stage)
        .Aggregate(save, (edited, row) => edited.Without(Keys.EventFlg(row)));

    /// <summary>Plays on from the start of a <see cref="SaveBefore"/> to the event's first line.</summary>
    public static Driver ReachEvent(this Driver game, int id)
    {
        var trigger = TextData.EventDatas[id, EventCol.Kind];
        if (trigger != EventTrigger.HomeStart)
        {
            game.EnterBattle(TextData.EventDatas[id, EventCol.Value]);
        }
        if (trigger == EventTrigger.Victory)
        {
            // With no boxes to open, the event follows the banner.
            game.WaitFor("Start").Tap("Start").WaitForOutcome().Do(() => GlobalParam.getItemCount = 0);
        }
        return game.WaitFor("Story");
    }
}
