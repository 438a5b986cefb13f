/*
 * Captures the home scene from prepared saves, with a fresh game for each castle level and hour
 * and for each group of states after that. Most states are reached by tapping and dragging, but
 * some are forced by calling controllers or writing GlobalParam. The training grounds differ: they
 * are cut out of many captures and pasted into one sheet.
 */
using Corvane.Game.Home;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>The island at every castle level by day and by night, and the states of the home around it.</summary>
public sealed class IslandChapter : IChapter
{
    private static readonly Vector2 Shore = new(-590, 500);

    public void Shoot(Gallery gallery)
    {
        for (var level = 0; level < GameData.CassleDatas.GetLength(0); level++)
        {
            foreach (var (name, hour) in new[] { ("day", 11f), ("night", 23f) })
            {
                // Seeding by level gives the day and night pictures of a level the same seed.
                using var game = gallery.Start(Carrying(Saves.Kingdom(level)).With(Keys.SavedTime, hour), new() { Seed = level });
                gallery.Shot(game.Wait(0.6), $"island-{level}-{name}");
            }
        }
        ShootReturn(gallery);
        ShootZoom(gallery);
        ShootTrainingGrounds(gallery);
        ShootWarning(gallery);
        ShootPointer(gallery);
    }

    /// <summary>
    /// Folds over the units, passing the save on from one With to the next, so that each ownable
    /// unit starts at the carrying step.
    /// </summary>
    private static Save Carrying(Save save) =>
        Saves.OwnableUnits.Aggregate(save, (before, unit) => before.With(Keys.NowStep(unit), WorkerStep.Carrying));

    private static void ShootReturn(Gallery gallery)
    {
        using var game = gallery.Start(Saves.Kingdom(2).With(Keys.SavedTime, 15f).With(Keys.EkkenEventFlg, 1));
        gallery.Shot(game.Away(TimeSpan.FromHours(8)).WaitFor("Bird", 60).Wait(1), "island-evening-goods");
        game.Tap("Castle").Do(() => setting.groundControoler.BuildGroundObj(buildObjId: 1, posID: 6));
        gallery.Shot(game.Wait(0.3), "island-collect-build");
        game.Wait(2).Do(() => setting.groundControoler.ShowUpgradedLandmark(Landmark.Tavern));
        gallery.Shot(game.Wait(0.5), "island-upgrade");
        gallery.Shot(game.Wait(2).Tap("Plot 1").Wait(1), "island-zoomed");
        gallery.Shot(game.Tap("Close").Wait(1).DragFrom(Shore, new Vector2(0, -600)), "island-dragged");
        // The network stays down through the restart below, so the same switch serves both the
        // failure in play and the one at start.
        game.World.NetworkIsDown = true;
        gallery.Shot(game.WaitFor("Retry", 80).Wait(0.5), "no-network-in-play");
        gallery.Shot(game.Restart(), "no-network-at-start");
    }

    /// <summary>The nearest zoom in the middle and dragged to the west coast, and the farthest, dragged the other way.</summary>
    private static void ShootZoom(Gallery gallery)
    {
        using var game = gallery.Start(Saves.Kingdom(2).With(Keys.CameraSize, 4f));
        gallery.Shot(game.Tap("ZoomIn").Wait(0.5), "island-zoom-nearest");
        for (var drags = 0; drags < 12; drags++)
        {
            // Bare ground is looked up again for each drag because the last one moved the view.
            // Twelve long drags are meant to carry it to the western edge.
            game.DragFrom(game.BareGround(), new Vector2(900, 0));
        }
        gallery.Shot(game, "island-zoom-nearest-west");
        game.Hold("ZoomOut", seconds: 12);
        gallery.Shot(game.DragFrom(game.BareGround(), new Vector2(-1200, -1400)), "island-zoom-farthest-dragged");
    }

    /// <summary>The training ground at each of its levels, as large as the island shows it, on its own ground.</summary>
    private static void ShootTrainingGrounds(Gallery gallery)
    {
        const int Side = 180, Columns = 8;
        // Level 0 counts too, hence one more than the highest level.
        var levels = GlobalParam.maxUpGreadCount + 1;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Side, (levels + Columns - 1) / Columns * Side));
        for (var level = 0; level < levels; level++)
        {
            // The castle rises one level for every three of the training ground, up to the last
            // castle row: level 7 goes with castle 2, if there are that many.
            var castle = Math.Min(level / 3, GameData.CassleDatas.GetLength(0) - 1);
            using var game = gallery.Start(Saves.Kingdom(castle).With(Keys.BattleLessunLevel, level).With(Keys.SavedTime, 11f));
            var spot = new Island(castle)[SpotKind.TrainingGround].Position;
            // The spot goes from world to canvas to pixels, because the capture is cropped in
            // pixels.
            var middle = game.Wait(0.6).App.Viewport.ToPixels(game.App.Scene.Camera.WorldToCanvas(spot));
            using var shot = SKImage.FromEncodedData(game.App.Capture());
            var cell = SKRect.Create(level % Columns * Side, level / Columns * Side, Side, Side);
            // Takes 126 pixels above the spot and 54 below, leaving room for the building's
            // height. Source and cell are the same size, so nothing is scaled.
            var around = SKRect.Create(middle.X - Side / 2f, middle.Y - Side * 0.7f, Side, Side);
            surface.Canvas.DrawImage(shot, around, cell, SKSamplingOptions.Default);
        }
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        gallery.Write("island-training-grounds", png.ToArray());
    }

    private static void ShootWarning(Gallery gallery)
    {
        using var game = gallery.Start(Carrying(Saves.Kingdom(0)));
        // The check is run by hand so that the home reacts to the full store at once.
        game.Do(() => GlobalParam.haveItemNum = GlobalParam.haveMaxItemNum).Do(setting.homeControoler.CheckMaxItems);
        gallery.Shot(game.Tap("Worker 0"), "island-dash-equipment-full");
    }

    private static void ShootPointer(Gallery gallery)
    {
        using var game = gallery.Start(Saves.NewGame.With(Keys.TrainingTyutorealFlg(Talk.Opening), 1));
        gallery.Shot(game, "island-first-mission");
        // Counts the mission as done, then has the tutorial check its state, so the reward can be
        // opened without assigning a worker.
        game.Do(() => Progress.Count(Mission.AssignFoodWorker)).Do(setting.tyutorealControoler.CheckTyutoreal).Wait(0.5);
        gallery.Shot(game.Tap("Mission").Wait(0.3), "island-mission-reward");
    }
}
