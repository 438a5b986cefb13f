/*
 * Starts a new game for each stage and captures it once Start is tapped.
 */
using Corvane.Game.Battle;

namespace Corvane.Dev;

/// <summary>Every stage's field, with both sides drawn up.</summary>
public sealed class FieldsChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        for (var stage = 0; stage < BattleField.StageCount; stage++)
        {
            // Grows from 3 units at stage 0 to 3 + 8 = 11 at the last.
            var party = Battles.FullParty[..(3 + stage * 8 / (BattleField.StageCount - 1))];
            using var game = gallery.Start(Saves.AfterTutorial.WithStage(stage).WithParty(0, party)).EnterBattle(stage);
            gallery.Shot(game.WaitFor("Start").Tap("Start"), $"field-{stage:00}");
        }
    }
}
