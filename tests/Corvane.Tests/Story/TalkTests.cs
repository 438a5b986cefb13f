/*
 * Checks the tutorial's talks: the table of their lines, the window that reads them out and the
 * typewriter that types them. Open deletes the talk's done flag and shows it with CallShowText,
 * which sets tyutorealFlg and locks the map through dontMapEnableFlg. Reading past the last line,
 * Skip, or Back on the first line ends the talk and marks it done. A tap either completes a line
 * still being typed or reads on, so the tests wait or tap twice to get past a line.
 */
using Corvane.Game.Story;

namespace Corvane.Tests.Story;

public sealed class TalkTests
{
    private static readonly string[,] Script = TyutorealControoler.TyutorealText_EN;

    private static TyutorealControoler Tutorial => setting.tyutorealControoler;

    [Fact]
    public void EveryIdIsAMissionOrAnUnbrokenTalkWhoseFacesAreTheSpeakersOwn()
    {
        int[] speakers = [37, 33, 84];
        var rows = Enumerable.Range(0, Script.GetLength(0)).ToList();
        var talks = rows.Select(row => Script.Number(row, TalkCol.Talk)).ToList();
        var missions = Enumerable.Range(0, GameData.TyutorealData.GetLength(0))
            .Where(id => GameData.TyutorealData[id, MissionCol.Target] > 0);

        // The column equals its own sorted copy, so the rows of one talk lie together.
        Assert.Equal(talks.Order(), talks);
        // Talks and missions share one range of ids: 0 to 59 must each come up once, with no gap
        // and no overlap.
        Assert.Equal(Enumerable.Range(0, 60), talks.Distinct().Concat(missions).Order());
        Assert.All(rows, row => Assert.Equal(speakers[Script.Number(row, TalkCol.Speaker)],
            TextData.EventFaces[Script.Number(row, TalkCol.Face), EventFaceCol.Unit]));
    }

    [Fact]
    public void ATapCompletesTheLineThenReadsOnAndTheLastOneEndsTheTalk()
    {
        using var game = Open(Talk.WorkerAbilities);
        Assert.True(GlobalParam.dontMapEnableFlg);
        // Asked for while another talk is open, this one must be ignored: the lines read below are
        // still those of the first.
        game.Do(() => Tutorial.CallShowText(Talk.Tavern));

        foreach (var row in Script.RowsWith(TalkCol.Talk, Talk.WorkerAbilities))
        {
            game.Tap("Talk");
            Assert.True(game.Shows(Line(row)));
            Assert.False(Progress.IsDone(Talk.WorkerAbilities));
            game.Tap("Next");
        }

        Assert.True(Progress.IsDone(Talk.WorkerAbilities));
        Assert.False(Tutorial.tyutorealFlg);
        Assert.False(GlobalParam.dontMapEnableFlg);
    }

    [Fact]
    public void SkipWaitsForTheLineAndBackStepsOutOfTheTalk()
    {
        using var game = Open(Talk.Opening);
        // The line is still being typed, so Skip does nothing yet.
        game.Tap("Skip");
        Assert.True(Tutorial.tyutorealFlg);

        game.Wait(3).Tap("Next").Tap("Back");
        Assert.True(game.Shows(Line(0)));
        game.Tap("Back");
        Assert.True(Progress.IsDone(Talk.Opening));
    }

    [Theory]
    [InlineData(Talk.Duplicates, true, true)]
    [InlineData(Talk.ExplorationsNext, false, false)]
    [InlineData(Talk.HomeAfterDefeat, true, false)]
    public void TheMapStaysLockedOnlyUnderTheWindowThatLockedIt(int talk, bool lockedBefore, bool lockedAfter)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Do(() => GlobalParam.dontMapEnableFlg = lockedBefore).Do(() => Tutorial.CallShowText(talk));
        game.Tap("Next").Tap("Skip");
        // Duplicates finds the map locked and leaves it so, while HomeAfterDefeat releases it even
        // then.
        Assert.Equal(lockedAfter, GlobalParam.dontMapEnableFlg);
    }

    // Clicked as the window delivers a mouse: each press with its release in one frame's events, as a player
    // hammering on at the talk's last line would.
    [Theory]
    [InlineData(2, 0.05)]
    [InlineData(3, 0.1)]
    [InlineData(6, 0.1)]
    [InlineData(4, 0.2)]
    [InlineData(5, 0.3)]
    public void NeitherTheTapThatEndsATalkNorTheQuickOnesAfterItReachTheWindowBeneath(int taps, double spacing)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Materials, 200)
            .Without(Keys.TrainingTyutorealFlg(Talk.WorkerAbilities)));
        int Level() => Store.GetInt(Keys.MapKyoukaLevel(StartPlot.Food));
        var upgrade = game.Tap($"Plot {StartPlot.Food}").Locate("Upgrade");

        game.Do(() => Tutorial.CallShowText(Talk.WorkerAbilities));
        // One click for each line but the last, each after 3 seconds, so that the line is typed
        // out and the click reads on.
        foreach (var _ in Script.RowsWith(TalkCol.Talk, Talk.WorkerAbilities).Skip(1))
        {
            game.Wait(3).Click(upgrade);
        }
        // The first click ends the talk and the rest land where the Upgrade button lies. Five taps
        // 0.3 seconds apart spread over 1.2 seconds, and none of them may raise the level.
        game.Wait(3).Click(upgrade, taps, spacing);
        Assert.False(Tutorial.tyutorealFlg);
        Assert.Equal(0, Level());

        // After half a second without taps the button has to answer again, or the guard would
        // block real input.
        game.Wait(0.5).Click(upgrade);
        Assert.Equal(1, Level());
    }

    [Fact]
    public void ClosingATalkKeepsAStepReachedMeanwhile()
    {
        using var game = Open(Talk.Formations);
        // The step changes while the talk is open, so closing must not write back the one it found
        // at the start.
        game.Do(() => GlobalParam.nowStep = GlobalParam.STEP.GAMECLEAR).Tap("Next").Tap("Skip");
        Assert.Equal(GlobalParam.STEP.GAMECLEAR, GlobalParam.nowStep);
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Japanese, 2)]
    public void TypingTakesItsTimeByTheLettersAloneAndStopsWithTheGame(int language, double seconds)
    {
        var (label, typewriter) = (Text(), new Typewriter());
        using var game = Driver.Stage(
            _ => setting.layers.Talk.Add(label.Doing(typewriter)), Saves.AfterTutorial.With(Keys.Langage, language));

        var line = $"<color=#9A1D00>{new string('a', 40)}</color>";
        // The 40 letters take 1 second in English and 2 in Japanese, and the tags cost no time, so
        // half the time shows about 20.
        game.Do(() => typewriter.ShowTextWithSound(label, line, null)).Wait(seconds / 2);
        // Five seconds with the scale at 0 must add no letters.
        game.Do(() => Time.Scale = 0).Wait(5);
        Assert.InRange(label.VisibleCharacters, 19, 22);
        Assert.False(typewriter.cleckOKFlg);

        game.Do(() => Time.Scale = 1).Wait(seconds / 2 + 0.1);
        Assert.True(typewriter.cleckOKFlg && label.VisibleCharacters >= 40);
    }

    private static string Line(int row) => Typewriter.FilterText(Script[row, TalkCol.Line]);

    private static Driver Open(int talk) => Driver.Start(Saves.AfterTutorial)
        .Do(() => Store.DeleteKey(Keys.TrainingTyutorealFlg(talk))).Do(() => Tutorial.CallShowText(talk));
}
