/*
 * Runs the story from its opening to its endings, each part in games of its own. Events are played
 * line by line from a save made just before them, while bubbles are opened directly from the text
 * table. Every line met goes through the gallery's check, but only chosen rows of the events are
 * asked for as pictures.
 */
using Corvane.Game.Story;

namespace Corvane.Dev;

/// <summary>The opening, every line of the story, every bubble, and both endings.</summary>
public sealed class StoryChapter : IChapter
{
    private const int Princess = 37, FirstRival = 62;

    /// <summary>
    /// Rows of story text to picture; the other rows are checked only.
    /// </summary>
    private static readonly int[] ShownRows = [3, 24, 78, 98, 140, 262, 350, 410, 437, 440, 441, 500, 508, 512, 590, 700, 741, 742, 743, 744, 745, 746, 747];

    public void Shoot(Gallery gallery)
    {
        using (var game = gallery.Start(Saves.Empty))
        {
            gallery.Shot(game.Wait(22), "story-opening");
            // The same game runs on, so this is 41 seconds after the start.
            gallery.Shot(game.Wait(19), "story-opening-last-line");
        }
        ShootEvents(gallery);
        ShootBubbles(gallery);
        ShootEndings(gallery);
    }

    private static void ShootEvents(Gallery gallery)
    {
        foreach (var id in StoryEvents.All)
        {
            using var game = gallery.Start(StoryEvents.SaveBefore(id)).ReachEvent(id).Wait(0.6);
            while (game.CanTap("Story"))
            {
                // The row is read before the tap, which moves the story on. Waiting for the whole
                // line keeps half-written text out of the check.
                var row = setting.unitTalkWindow.nowTextNum;
                game.WaitUntil(() => setting.unitTalkWindow.LineIsComplete);
                gallery.Check(game, $"story-event-{id}-{row}", pictured: ShownRows.Contains(row));
                game.Tap("Story");
            }
            // The loop ends when the story can't be tapped, which leaves the finale's last line
            // still to be captured.
            if (id == UnitTalkWindow.FinaleEvent)
            {
                // The last line is read as the white light comes up over it.
                gallery.Shot(game.WaitUntil(() => setting.unitTalkWindow.LineIsComplete), "story-finale-last-line");
            }
        }
    }

    private static void ShootBubbles(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.WithStage(1).WithParty(3, Princess));
        var lines = TextData.UnitText(gallery.Language);
        for (var unit = 0; unit < lines.GetLength(0); unit++)
        {
            for (var line = 0; line < BubbleLine.Count; line++)
            {
                // Units without words for an occasion hold NoLine there, and no bubble is opened
                // for them.
                if (lines[unit, line] != TextData.NoLine)
                {
                    Say(0, unit, line);
                    gallery.Check(game, $"bubble {unit}.{line}");
                }
            }
        }
        Say(0, Saves.Farmers[0], BubbleLine.ProductionBonus);
        gallery.Shot(game.Wait(0.5), "story-bubble-home");

        game.EnterBattle(1).WaitFor("Start").Tap("Start");
        Say(0, Princess, BubbleLine.BattleStartA);
        Say(1, FirstRival, BubbleLine.BattleStartA);
        gallery.Shot(game.Wait(1), "story-bubbles-battle");

        // The side picks the window, and waitFlg is cleared before each opening because the loop
        // above opens lines back to back.
        static void Say(int side, int unit, int line)
        {
            setting.leaderTalkWindow[side].waitFlg = false;
            setting.leaderTalkWindow[side].OpenWindow(unit, line);
        }
    }

    private static void ShootEndings(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.With(Keys.RTAMode, 1));
        // Has to be set before the home scene loads, since the load is what starts the roll.
        GlobalParam.endingFlg = true;
        game.Do(() => Scene.Load(SceneName.Home));
        gallery.Shot(game.Wait(15), "story-roll");
        gallery.Shot(game.Wait(48), "story-roll-libraries");
        gallery.Shot(game.Tap("Skip"), "story-last-words");

        // The other ending has a scene of its own and is loaded directly, in the same game.
        game.Do(() => Scene.Load(EndingControler.OwnScene));
        gallery.Shot(game.Wait(2), "story-dormant-epilogue");
        gallery.Shot(game.Tap("Skip").Wait(1), "story-dormant-end");
        gallery.Shot(game.TapAt(Vector2.Zero).WaitFor("EndButton").Wait(0.3), "story-dormant-score");
    }
}
