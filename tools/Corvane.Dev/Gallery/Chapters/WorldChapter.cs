/*
 * Pictures the map and exploration screens in five independent steps, each starting its games from
 * a save made for it, so a step can be changed without upsetting the others. Within a step the
 * order counts: taps, waits and direct calls lead from one picture to the next. Several pictures
 * catch an animation partway, so their waits belong to the game's timing. An exception ends the
 * whole chapter, because Gallery.Run catches it outside Shoot.
 */
using Corvane.Game.World;

namespace Corvane.Dev;

/// <summary>The world map from its first reveal to its last kingdom, exploration, and the older site views.</summary>
public sealed class WorldChapter : IChapter
{
    /// <summary>
    /// Must stay above Exploring: static fields are set in the order they are written, and
    /// Exploring reads the first four entries, so at least four explorers are needed.
    /// </summary>
    private static readonly int[] Explorers = [.. Saves.OwnableOfClass(UnitClass.Explorer)];

    /// <summary>
    /// Site 0 has a party that has returned, and site 1 one with -1 in its middle place instead of
    /// a unit, so both a finished search and a gap in a party can be seen.
    /// </summary>
    private static readonly Save Exploring = Saves.AfterTutorial.WithStage(37).WithUnits(2, Explorers)
        .WithExplorers(0, 3, Explorers[0], Explorers[1]).WithReturnedParty(0).WithExplorers(1, 11, Explorers[2], -1, Explorers[3])
        .With(Keys.HaveArtifact(1), 1).With(Keys.GetTansakuItemFlg(1, 8), 1);

    public void Shoot(Gallery gallery)
    {
        ShootSequences(gallery);
        ShootContinent(gallery);
        ShootExploration(gallery);
        ShootCritical(gallery);
        ShootDormant(gallery);
    }

    private static void ShootSequences(Gallery gallery)
    {
        // The block ends this game before the conquest game starts.
        using (var game = gallery.Start(Saves.AfterTutorial.With(Keys.ShowKingDomCount, 0)))
        {
            gallery.Shot(game.Tap("Map").Tap("Exploration tab"), "world-unrevealed");
            // Set while the Exploration tab is open, so that the reveal plays on the return to the
            // Map tab, where the next picture catches it after 4.8 and the one after that 3 later.
            game.Do(() => Store.SetFlag(Keys.NewAreaFlg, true));
            gallery.Shot(game.Tap("Map tab").Wait(4.8), "world-reveal");
            gallery.Shot(game.Wait(3), "world-first-kingdom");
        }
        using var conquest = gallery.Start(Saves.AfterTutorial.WithConquest(4));
        gallery.Shot(conquest.Wait(3.4), "world-conquest");
    }

    private static void ShootContinent(Gallery gallery)
    {
        using var game = gallery.Start(Exploring).Tap("Map");
        // Two tabs at six kingdoms give twelve pictures, from world-map-0 to world-sites-12.
        foreach (var (tab, name) in new[] { ("Map tab", "map"), ("Exploration tab", "sites") })
        {
            game.Tap(tab);
            foreach (var kingdom in new[] { 0, 2, 4, 8, 10, 12 })
            {
                var view =
                    new Vector2(GameData.MapMovePos[kingdom, KingdomViewCol.X], GameData.MapMovePos[kingdom, KingdomViewCol.Y]);
                // Puts the map where the table wants it for this kingdom instead of dragging, so
                // the view is the same on every run.
                gallery.Shot(game.Do(() => setting.dungeonWindow.content.Position = view).Wait(0.2), $"world-{name}-{kingdom}");
            }
        }
    }

    private static void ShootExploration(Gallery gallery)
    {
        using var game = gallery.Start(Exploring).Tap("Map").Tap("Exploration tab");
        gallery.Shot(game.Tap("Site 1"), "world-site-ready");
        gallery.Shot(game.Tap("Member 1"), "world-site-picking");
        // Close leaves the member picker, and the site's action then starts the search.
        gallery.Shot(game.Tap("Close").Tap("Site action").Wait(20), "world-site-running");
        gallery.Shot(game.Tap("Discovery list"), "world-discovery-list");
        gallery.Shot(game.Tap("Artifact 1").Wait(0.5), "world-artifact");
        gallery.Shot(game.Tap("Close").Do(() => setting.getItemWindow.ShowItemDeteal(5)).Wait(0.5), "world-item-detail");
        // Closes the item detail and then the discovery list, and waits for the word itself, in
        // the game's language, instead of a fixed time.
        gallery.Shot(game.Tap("Close").Tap("Close").WaitUntil(() => game.Shows(Ui.Text(Ui.Acquired)), 600),
            "world-site-finished");
        gallery.Shot(game.Tap("Site action").Wait(0.3), "world-find-treasure");
        // Switched on only after the treasure has been pictured, so it bears on the artifact that
        // Next brings up.
        GlobalParam.debugModeFlg = true;
        gallery.Shot(game.Tap("Next").Wait(0.3), "world-find-artifact");
        gallery.Shot(game.Tap("Close").Tap("Close").Tap("Artifact list"), "world-owned-artifacts");
    }

    private static void ShootCritical(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.WithExplorers(0, GlobalParam.maxLevel, Saves.LuckyExplorer))
            .Tap("Map");
        // The condition itself opens the result window anew at each try, until one shows a
        // critical find. The outcome varies between tries, so a single call might not show it.
        game.WaitUntil(() =>
            game.Do(() => setting.tansakuResultWindow.ShowTansakuKekka(0, [Saves.LuckyExplorer])).Has("Critical"));
        gallery.Shot(game.Wait(0.4), "world-find-critical");
    }

    private static void ShootDormant(Gallery gallery)
    {
        using var game = gallery.Start(Exploring);
        gallery.Shot(game.Do(setting.homeControoler.OpenGuildwarkWindow).Wait(0.5), "world-dormant-list");
        game.Tap("Close").Do(() => setting.layers.Popups.Spawn(new DungeonPlate()).ShowIcon(2));
        gallery.Shot(game.Wait(0.5), "world-dormant-plate");
    }
}
