/*
 * Plays one battle to victory and another to defeat through taps and waits, taking pictures on the
 * way. Each method runs a single game from its own save, so a picture depends on all the taps
 * before it and the steps can't be reordered. Where a result screen would depend on how the fight
 * went, GlobalParam is written directly instead.
 */
namespace Corvane.Dev;

/// <summary>A battle's screens from its banner to its result: placement, the fight, the boxes and the ranking.</summary>
public sealed class BattleFlowChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        ShootVictory(gallery);
        ShootDefeat(gallery);
    }

    private static void ShootVictory(Gallery gallery)
    {
        const int Stage = 7;
        var save = Saves.AfterTutorial.WithStage(Stage).WithParty(24, Battles.FullParty[..5]);
        using var game = gallery.Start(save).EnterBattle(Stage);
        gallery.Shot(game.Wait(2), "battle-1-banner");
        game.WaitFor("Start").Tap("Link").Tap("General 0").Tap("General 2").Tap("General 3");
        gallery.Shot(game, "battle-2-link");

        var spot = new Vector2(-330, -640);
        // The unit is picked up and moved but not let go, so the next picture catches it in the
        // air; Release then drops it at the same spot.
        game.Tap("Link").Press(game.Locate("General 1")).App.PointerMove(game.App.Viewport.ToPixels(spot));
        gallery.Shot(game.Wait(0.3), "battle-3-drag");
        gallery.Shot(game.Release(spot).Wait(0.3).Tap("Start").Wait(5), "battle-4-fight");

        game.WaitForOutcome().Do(() => (GlobalParam.getItemCount, GlobalParam.getItemBoxRearty[2]) = (3, 3));
        gallery.Shot(game.Wait(0.8), "battle-5-victory");
        gallery.Shot(game.WaitFor("Next").Wait(0.3), "battle-6-box");
        gallery.Shot(game.Tap("Skip").WaitFor("Record").Wait(0.3), "battle-7-result");
        gallery.Shot(game.Tap("Record"), "battle-8-ranking");
        gallery.Shot(game.Tap("Close").Tap("Loot"), "battle-9-loot");
    }

    private static void ShootDefeat(Gallery gallery)
    {
        const int Stage = 23;
        // The save stands one stage beyond the one fought, which makes this battle a replay.
        var save = Saves.AfterTutorial.WithStage(Stage + 1).WithParty(24, Battles.FullParty).With(Keys.GameSpeed, 1);
        using var game = gallery.Start(save).EnterBattle(Stage).WaitFor("Start").Tap("Start");
        gallery.Shot(game.Wait(1.5), "replay-1-fight");
        // Calls the button's handler to end the fight at once instead of waiting for the party to
        // lose.
        game.Do(setting.dungeonBattleControoler.TettaiButton).Do(() => GlobalParam.getItemCount = 0);
        game.Do(() => GlobalParam.haveItemNum = GlobalParam.haveMaxItemNum);
        gallery.Shot(game.WaitFor("Record").Wait(0.3), "replay-2-defeat");
        gallery.Shot(game.Tap("Record").Tap("Taken"), "replay-3-ranking");
    }
}
