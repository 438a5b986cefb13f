/*
 * Plays the game through a Driver and hands each screen to the gallery, which checks it and, for
 * some, writes a picture. Shoot takes help, missions and talks in one game started after the
 * tutorial, then starts a new game for the pointing hands. The talks come last in the shared game
 * because they end by loading the battle scene, while help and missions work on the home
 * controller's windows. Each step closes what it opened, since the next one starts from the screen
 * it leaves.
 */
using Corvane.Game.Story;

namespace Corvane.Dev;

/// <summary>
/// The talk window, the mission plate, the help book, and the hand at each of its places along the tutorial. Every line and
/// page is checked for fit.
/// </summary>
public sealed class TutorialChapter : IChapter
{
    /// <summary>
    /// Row numbers in the talk script that get a picture; the other rows are checked without one.
    /// The numbers are positions in the table, so a row inserted above them shifts which lines are
    /// pictured.
    /// </summary>
    private static readonly int[] PicturedRows = [3, 12, 29, 37, 79];
    private static readonly int[] PicturedPages = [3, 9, 10, 11, 12, 14, 17, 21, 27, 29, 39, 43, 47, 50, 52, 53, 58, 59, 60, 61, 63, 64, 65, 68, 69, 70, 80];

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        ShootHelp(gallery, game);
        ShootMissions(gallery, game);
        ShootTalks(gallery, game);
        ShootHands(gallery);
    }

    /// <summary>A newcomer's way through the tutorial, pictured at each control that a hand points to, the first time.</summary>
    private static void ShootHands(Gallery gallery)
    {
        using var game = gallery.Start(Saves.NewGame);
        var pointedAt = new HashSet<string>();
        var player = new TutorialPlayer(game)
        {
            Pressing = name =>
            {
                // The hand is tested first, so a press without one doesn't use up the control's
                // name. Add returns false for a name already pressed in this scene, which leaves
                // one picture for each scene and control. The count is read after the Add, so the
                // first file starts with hand-01.
                if (TutorialPlayer.HandsShown(game) > 0 && pointedAt.Add($"{game.SceneName} {name}"))
                {
                    gallery.Shot(game, $"hand-{pointedAt.Count:00}-{name.Replace(' ', '-')}");
                }
            },
        };
        player.PlayUntil(() => TutorialPlayer.IsFinished);
    }

    private static void ShootTalks(Gallery gallery, Driver game)
    {
        var script = TyutorealControoler.TyutorealText_EN;
        int[] battleTalks = [Talk.Battles, Talk.MovingGenerals, Talk.DoubleSpeed];
        var talks = Enumerable.Range(0, script.GetLength(0)).GroupBy(row => script.Number(row, TalkCol.Talk));
        // False sorts before true and the sort is stable, so the battle talks move to the end and
        // otherwise keep the script's order. The battle scene is then loaded once, when
        // Talk.Battles comes up, which must therefore stand before the other two in the script.
        foreach (var talk in talks.OrderBy(talk => battleTalks.Contains(talk.Key)))
        {
            if (talk.Key == battleTalks[0])
            {
                game.Do(() => GlobalParam.BattleType = BattleKind.Invasion).Do(() => Scene.Load(SceneName.Battle)).Wait(5);
            }
            // One call opens the whole talk; each tap on Next below then moves it on by one row,
            // so the inner loop must tap exactly once per row to stay in step.
            game.Do(() => setting.tyutorealControoler.CallShowText(talk.Key));
            foreach (var row in talk)
            {
                // Waits until Skip is no longer dimmed, so that the row is checked only once the
                // window takes input again.
                game.Frame().WaitUntil(() => !game.Find<Button>("Skip").Dimmed);
                gallery.Check(game, $"talk-{row}", PicturedRows.Contains(row));
                game.Tap("Next");
            }
            if (talk.Key == Talk.MovingGenerals)
            {
                gallery.Shot(game, "drag-hint");
            }
        }
    }

    private static void ShootMissions(Gallery gallery, Driver game)
    {
        // The mission id is the row's index in the table; rows whose target is zero or less are
        // passed over.
        var missions = Enumerable.Range(0, GameData.TyutorealData.GetLength(0))
            .Where(id => GameData.TyutorealData[id, MissionCol.Target] > 0);
        foreach (var mission in missions)
        {
            game.Do(() =>
            {
                Store.DeleteKey(Keys.TrainingTyutorealFlg(mission));
                // Recruit keeps its end flag as the save has it; the other missions lose theirs
                // before the plate is shown.
                if (mission != Mission.Recruit)
                {
                    Store.DeleteKey(Keys.EndTyutorealMission(mission));
                }
                setting.tyutorealControoler.ShowTyutorealPlate(mission);
                // Marked done only after its plate is up, so the plate is shown for a mission
                // still open.
                Progress.SetDone(mission);
            }).Wait(0.5);
            gallery.Check(game, $"mission-{mission}", mission is Mission.AssignMaterialWorker or Mission.Recruit);
        }
        game.Do(() => setting.homeControoler.helpControoler.ShowHelpList()).Wait(0.5);
        gallery.Shot(game, "mission-folded");
        game.Do(() => setting.homeControoler.helpControoler.SetActive(false)).Do(setting.tyutorealControoler.CheckTyutoreal);
    }

    private static void ShootHelp(Gallery gallery, Driver game)
    {
        var help = setting.homeControoler.helpControoler;
        game.Do(help.ShowHelpList).Wait(0.5);
        gallery.Shot(game, "help-list");
        for (var topic = 0; topic < HelpControoler.HelpTitle_En.Length; topic++)
        {
            game.Tap($"Topic {topic}");
            foreach (var row in HelpControoler.HelpText_En.RowsWith(HelpControoler.TopicColumn, topic))
            {
                gallery.Check(game, $"help-{row}", PicturedPages.Contains(row));
                // Next leads through a topic's pages, and the last page, which has no Next, is
                // closed. That returns to the list, where the following topic can be tapped.
                game.Tap(game.Has("Next") ? "Next" : "Close");
            }
        }
        game.Do(() => help.SetActive(false));
    }
}
