/*
 * Visits the tavern in three games: a rich kingdom that draws and upgrades, a young one with
 * little gold, and one at high levels. The first two sit in blocks so that each game is disposed
 * before the next starts. The first is one long path, in which each picture needs the taps before
 * it.
 */
namespace Corvane.Dev;

/// <summary>The tavern in its states, a draw frame by frame, the summary and the upgrade.</summary>
public sealed class TavernChapter : IChapter
{
    private const int ThreeStarRecruit = 16;

    public void Shoot(Gallery gallery)
    {
        var rich = Saves.Kingdom(2).With(Item.Gold, 14_000).With(Item.Materials, 9000).With(Item.Ticket, 24)
            .With(Keys.GetGatyaCount, 3).With(Keys.PremiamCount, "450");
        using (var game = gallery.Start(rich))
        {
            gallery.Shot(game.Tap("Tavern").Wait(1), "tavern");
            gallery.Shot(game.Tap("Designated"), "tavern-designated");
            // Writes the same unit to every slot before the draw, so the reveal shows a known
            // recruit.
            game.Do(() => FillPickUpSlots(ThreeStarRecruit));
            // No pause after the tap, or the first moments of the reveal would be missed.
            game.TapAt(game.Locate("Designate"), pause: 0);
            // Each wait adds to the last, so the frames fall at 0.04, 0.14, 0.26, 0.4, 0.6, 0.9
            // and 2.1 seconds.
            foreach (var (frame, wait) in new[] { 0.04, 0.1, 0.12, 0.14, 0.2, 0.3, 1.2 }.Index())
            {
                gallery.Shot(game.Wait(wait), $"tavern-reveal-{frame}");
            }
            gallery.Shot(game.Tap("Back").Tap("Normal").Tap("Recruit 10").WaitFor("Continue").Wait(0.6), "tavern-batch-1");
            gallery.Shot(game.Tap("Continue").WaitFor("Continue").Wait(0.6), "tavern-batch-2");
            // Skips the rest of the ten recruits and goes to the summary.
            gallery.Shot(game.Tap("Skip").Wait(2), "tavern-summary");
            gallery.Shot(game.Tap("Done").Tap("Upgrade").Tap("Yes").Wait(3.5), "tavern-upgraded");
        }

        using (var game = gallery.Start(Saves.AfterTutorial.With(Keys.SakabaLevel, 2).With(Item.Gold, 45).WithUnits(0, 52)))
        {
            gallery.Shot(game.Tap("Tavern").Wait(1), "tavern-held-by-castle");
            gallery.Shot(game.Tap("Recruit 1").WaitFor("Back").Wait(0.6), "tavern-duplicate");
        }

        using var top = gallery.Start(Saves.Kingdom(7).With(Keys.SakabaLevel, 22).With(Keys.PremiamLevel, 24));
        gallery.Shot(top.Tap("Tavern").Wait(1), "tavern-top-level");
    }

    private static void FillPickUpSlots(int unit)
    {
        for (var slot = 0; slot < Game.Units.GatyaControoler.PickUpSlots; slot++)
        {
            Store.SetInt(Keys.PremiamUnit(slot), unit);
        }
    }
}
