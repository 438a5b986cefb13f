/*
 * Drives a running game and judges it by what is on the screen, which scene follows and what the
 * save holds. The event tests start from StoryEvents.SaveBefore, go to the event with ReachEvent
 * and tap until its EventFlg is set, reading the current script row from unitTalkWindow.nowTextNum
 * before each tap. TextData.EventText_0 supplies the rows that should appear. Crossings adds a
 * check of the layout, for speakers whose pictures run into the other half.
 */
using Corvane.Game.Story;

namespace Corvane.Tests.Story;

/// <summary>The opening, the story events, the bubbles and the endings, played by taps.</summary>
public sealed class StoryEventTests
{
    [Theory]
    [InlineData(false, 47)]
    [InlineData(true, 4.3)]
    public void AFirstStartTakesTheSystemLanguageAndLeadsThroughTheOpeningToTheHome(bool skip, double seconds)
    {
        using var game = Driver.Start(Saves.Empty, new DriverOptions { SystemLanguage = "zh-CN", SettleSeconds = 0.1f });
        Assert.Equal((SceneName.Opening, Language.Chinese), (game.SceneName, Store.GetInt(Keys.Langage)));
        if (skip)
        {
            game.Tap("Skip");
        }
        game.WaitForScene(SceneName.Home, atMost: 60);
        // The whole opening takes 47 seconds and a skipped one 4.3, each give or take 0.3.
        Assert.Equal(seconds, Time.Real, 0.3);
        game.Wait(1);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryEventComesWhenItIsDueAndPlaysToItsEndWithEverySpeakerOnTheScreenAndItsOwnSide(bool skip)
    {
        var script = TextData.EventText_0;
        // Collected over all events and asserted at the end, so one run names every fault and not
        // just the first.
        var faults = new List<string>();
        foreach (var id in StoryEvents.All)
        {
            using var game = Driver.Start(StoryEvents.SaveBefore(id)).ReachEvent(id);
            var seen = new HashSet<int>();
            // The flag ends the loop, and the limit of 1000 taps keeps an event that never
            // finishes from hanging the test. A row may come up on several taps, which the set
            // absorbs.
            for (var taps = 0; !Store.GetFlag(Keys.EventFlg(id)) && taps < 1000; taps++)
            {
                var row = setting.unitTalkWindow.nowTextNum;
                seen.Add(row);
                faults.AddRange(Gallery.Inspect(game).Concat(Crossings(game)).Select(fault => $"row {row}: {fault}"));
                game.Tap(skip ? "Skip" : "Story");
            }
            // Rows without a box and the finale command are not lines to be read, so they are not
            // expected among the rows seen.
            var lines = Enumerable.Range(0, script.GetLength(0)).Where(row => script[row, ScriptCol.Event] == id
                && script[row, ScriptCol.Box] != ScriptBox.None && script[row, ScriptCol.Command] != ScriptCommand.Finale);
            // Skip ends the event from its first line, so only that row can have been seen.
            Assert.Equal(skip ? lines.Take(1) : lines, seen.Order());
            // What follows depends on what set the event off: the start button before a battle,
            // the record after a victory, the staff roll's Skip after the finale, and the home's
            // Settings otherwise.
            game.WaitFor(atMost: 8, target: TextData.EventDatas[id, EventCol.Kind] switch
            {
                EventTrigger.BattleStandBy => "Start",
                EventTrigger.Victory => "Record",
                _ => id == UnitTalkWindow.FinaleEvent ? "Skip" : "Settings",
            });
            Assert.Equal(id == UnitTalkWindow.FinaleEvent, GlobalParam.endingFlg);
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(UnitTalkWindow.FinaleEvent, ScriptBox.Closing, 7)]
    [InlineData(23, ScriptBox.Narration, 6)]
    public void ClosingWordsAndTheDreamAreToldOverTheScenesTheySpeakOf(int id, int box, int pictured)
    {
        var script = TextData.EventText_0;
        using var game = Driver.Start(StoryEvents.SaveBefore(id)).ReachEvent(id);
        // A line with no covering scene is kept as null, so it is not looked at again, and OfType
        // later leaves it out of the count.
        var shown = new Dictionary<int, string?>();
        for (var taps = 0; taps < 1000; taps++)
        {
            var row = setting.unitTalkWindow.nowTextNum;
            if (script[row, ScriptCol.Box] == box && !shown.ContainsKey(row))
            {
                // The frontmost scene that covers the whole screen, once it has faded in.
                var scene = game.Wait(1).Widgets<Image>().LastOrDefault(image => image.Sprite?.Name is { } name
                    && (name.StartsWith("story/closing-", StringComparison.Ordinal)
                        || name.StartsWith("story/memory-", StringComparison.Ordinal)) && image.Alpha > 0.99f);
                shown[row] = scene?.Sprite!.Name;
            }
            // Tested before the tap, so that no tap reaches the screen that follows the event.
            if (Store.GetFlag(Keys.EventFlg(id)))
            {
                break;
            }
            game.Tap("Story");
        }
        var scenes = shown.Values.OfType<string>().ToArray();
        Assert.Equal(pictured, scenes.Length);
        // Each closing line has its own scene; the six lines of the dream share the three places of its lighthouse.
        Assert.Equal(box == ScriptBox.Closing ? pictured : 3, scenes.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinaleLeadsToTheStaffRollAndBackToAWorkingHome(bool skipRoll)
    {
        using var game = Driver.Start(StoryEvents.SaveBefore(UnitTalkWindow.FinaleEvent));
        game.Tap("Skip").WaitForScene(SceneName.Home).Wait(12);
        Assert.True(game.Shows("Selfish Princess Bridget"));
        if (skipRoll)
        {
            game.Tap("Skip");
        }
        // A skipped roll must offer its button within 1 second, a full one within 80. Opening
        // Settings then shows that the home takes taps again.
        game.WaitFor("EndButton", atMost: skipRoll ? 1 : 80).Tap("EndButton").WaitFor("Settings").Tap("Settings");
        Assert.True(game.CanTap("Close"));
    }

    [Fact]
    public void ABubbleDropsWhatIsSaidWhileItShowsAndFades()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var bubble = setting.leaderTalkWindow[0];
        bubble.OpenWindow(72, BubbleLine.FallenA);
        bubble.OpenWindow(0, BubbleLine.ProductionBonus);
        Assert.True(game.Frame().Shows("It came out good!"));

        // After 4 seconds the line is gone, but the bubble is still fading and drops the new one.
        // The same call 0.3 seconds later is accepted.
        game.Wait(4).Do(() => bubble.OpenWindow(52, BubbleLine.Explored));
        Assert.False(game.Shows("It came out good!") || game.Shows("I'm back!"));
        game.Wait(0.3).Do(() => bubble.OpenWindow(52, BubbleLine.Explored));
        Assert.True(game.Shows("I'm back!"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2150)]
    public void TheOlderEndingScoresOnlyATimedRun(int timedRun, int score)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.RTAMode, timedRun));
        game.Do(() => Scene.Load(EndingControler.OwnScene)).Wait(90).TapAt(Vector2.Zero);
        // Only a timed run stops at an EndButton; otherwise the tap leads straight home.
        if (timedRun == 1)
        {
            game.WaitFor("EndButton").Tap("EndButton");
        }
        game.WaitForScene(SceneName.Home, atMost: 4);
        Assert.Equal((score, score), (Store.GetInt(Keys.HightScore), Store.GetInt(Keys.YarikomiPoint)));
    }

    /// <summary>A speaker at one side whose picture reaches over the middle onto one at the other: a sword across a face.</summary>
    private static IEnumerable<string> Crossings(Driver game)
    {
        // The speaker in the middle stands across it; those at the sides stand well out from it.
        const float OverTheMiddle = 80, AtASide = 150;
        // Measures the inked part of each picture, not its frame. A picture without ink becomes
        // the default tuple, whose null name drops it in the last filter.
        var inks = game.Widgets<Portrait>()
            .Where(portrait => Driver.Lineage(portrait).Contains(setting.unitTalkWindow.Node)
                && Math.Abs(portrait.Position.X) > AtASide)
            .Select(portrait => OnCanvas.Inked(portrait.Children.OfType<Image>().First()) is var (min, max)
                ? (Min: min, Max: max, portrait.Children.OfType<Image>().First().Sprite!.Name) : default)
            .Where(ink => ink.Name is not null)
            .ToArray();
        // The sign of Min.X + Max.X tells on which side the middle of the ink lies. Ink from -300
        // to 90 gives -210, so it is on the left, and as 90 is over 80 it is reported.
        var (left, right) = (inks.Where(ink => ink.Min.X + ink.Max.X < 0).ToArray(), inks.Where(ink => ink.Min.X + ink.Max.X > 0).ToArray());
        // With nobody on the other side there is no face to cover.
        if (left.Length == 0 || right.Length == 0)
        {
            yield break;
        }
        foreach (var ink in left.Where(ink => ink.Max.X > OverTheMiddle))
        {
            yield return $"{ink.Name} on the left reaches {ink.Max.X:F0} across the middle";
        }
        foreach (var ink in right.Where(ink => ink.Min.X < -OverTheMiddle))
        {
            yield return $"{ink.Name} on the right reaches {-ink.Min.X:F0} across the middle";
        }
    }
}
