/*
 * Checks that the story script agrees with the tables and texts it points into. A script row is
 * one step, and Steps holds the row numbers that most tests filter, group or map. Speaks picks the
 * steps in which a unit talks, Tally counts the values of a column, and AssertOwnFace ties a face
 * number to its unit; the speech bubble test uses that last check too. Script and Steps are
 * shared, and the tests only read them.
 */
using Corvane.Game;
using Corvane.Game.Data;

namespace Corvane.Tests.Data;

/// <summary>Holds the story script, its texts, the speech bubbles and the face list together.</summary>
public sealed class StoryTableTests
{
    private static readonly int[,] Script = TextData.EventText_0;
    private static readonly int[] Steps = [.. Enumerable.Range(0, Script.GetLength(0))];

    [Fact]
    public void EventsFollowEachOtherWithTheirLengths()
    {
        // The position in this list is the event's id and the value its number of steps. The
        // lengths add up to 748, which is also the sum of each tally in the next test.
        int[] lengths =
        [
            14, 5, 13, 12, 14, 12, 21, 13, 16, 10, 16, 13, 22, 23, 27,
            20, 24, 27, 19, 24, 22, 26, 36, 48, 18, 38, 22, 18, 31, 144,
        ];

        Assert.Equal(lengths.Length, TextData.EventDatas.GetLength(0));
        // Spelling the lengths out as 14 zeros, 5 ones, 13 twos and so on checks the order of the
        // events as well as their sizes.
        Assert.Equal(
            lengths.SelectMany((length, id) => Enumerable.Repeat(id, length)),
            Steps.Select(step => Script[step, ScriptCol.Event]));
    }

    [Fact]
    public void TheScriptKeepsItsMixOfBoxesAndCommands()
    {
        // The pairs are a value and its count, sorted by value, so a value that newly appears in
        // the column fails as surely as a changed count.
        Assert.Equal([(-1, 17), (0, 707), (1, 17), (2, 7)], Tally(ScriptCol.Box));
        Assert.Equal([(1, 437), (2, 271), (5, 1), (6, 9), (7, 25), (8, 3), (9, 1), (10, 1)], Tally(ScriptCol.Command));
    }

    [Fact]
    public void TheStoryClosesOnABlackScreenWithTheFinaleLast()
    {
        // Skip(1) leaves out the blackout step itself. The closing boxes must then be exactly the
        // steps after the first blackout, with none earlier and no other box among them.
        var afterBlackOut = Steps.SkipWhile(step => Script[step, ScriptCol.Command] != ScriptCommand.BlackOut).Skip(1);

        Assert.Equal(Steps.Where(step => Script[step, ScriptCol.Box] == ScriptBox.Closing), afterBlackOut);
        Assert.Equal(ScriptCommand.Finale, Script[Steps[^1], ScriptCol.Command]);
    }

    [Fact]
    public void SpeakersHaveAPortraitAndWearTheirOwnFaces()
    {
        Assert.All(Steps.Where(Speaks), step =>
        {
            var unit = Script[step, ScriptCol.Operand];
            Assert.NotEqual(0, TextData.UnitGraficData[unit, PortraitCol.Scale]);
            AssertOwnFace(unit, Script[step, ScriptCol.Face]);
        });
    }

    [Fact]
    public void NobodyStandsOnBothSidesAtOnce()
    {
        foreach (var scene in Steps.GroupBy(step => Script[step, ScriptCol.Event]))
        {
            // Maps a speaking command, which stands for a slot, to the unit last seen there. It
            // starts empty for each event, so nobody is carried over from the event before.
            var stage = new Dictionary<int, int>();
            foreach (var step in scene)
            {
                var command = Script[step, ScriptCol.Command];
                if (command == ScriptCommand.ClearStage)
                {
                    stage.Clear();
                }
                else if (Speaks(step))
                {
                    stage[command] = Script[step, ScriptCol.Operand];
                    // If unit 5 speaks in slot 1 and then in slot 2 with no clearing between, the
                    // stage has two entries but one distinct unit, and the step fails.
                    Assert.True(stage.Values.Distinct().Count() == stage.Count, $"Step {step} doubles its speaker.");
                }
            }
        }
    }

    [Fact]
    public void EveryStoryTextHasALineExactlyWhereTheScriptShowsOne()
    {
        var paths = Content.Paths.Where(path => path.Contains("/StoryText_")).ToList();

        Assert.NotEmpty(paths);
        // Splitting at '@' must give one piece per step, so even a step without a box needs its
        // empty piece. A piece holding only a line break counts as a line, because the length is
        // taken untrimmed.
        Assert.All(paths, path => Assert.Equal(
            Steps.Select(step => Script[step, ScriptCol.Box] != ScriptBox.None),
            Content.ReadText(path).Split('@').Select(line => line.Length > 0)));
    }

    [Theory]
    [InlineData(0, 29, "678")]
    [InlineData(30, 41, "012345")]
    [InlineData(42, 51, "678")]
    [InlineData(52, 61, "9")]
    [InlineData(62, 71, "012345")]
    [InlineData(72, 142, "")]
    [InlineData(143, 145, "012345")]
    [InlineData(146, 153, "678")]
    [InlineData(154, 157, "012345")]
    [InlineData(158, 159, "9")]
    public void UnitsHaveTheBubblesOfTheirTrade(int first, int last, string lines)
    {
        for (var unit = first; unit <= last; unit++)
        {
            Assert.Equal(lines.Length > 0, TextData.UnitTalkPosData[unit, PortraitCol.Scale] != 0);
            for (var language = 0; language < Tables.LanguageFolders.Count; language++)
            {
                var table = TextData.UnitText(language);
                var present = Enumerable.Range(0, BubbleLine.Count).Where(line => table[unit, line] != TextData.NoLine);
                Assert.Equal(lines, string.Concat(present));
            }
        }
    }

    [Fact]
    public void BubblesWearTheirSpeakersFaces()
    {
        var faces = TextData.UnitText_FaceID;
        for (var unit = 0; unit < faces.GetLength(0); unit++)
        {
            for (var line = 0; line < BubbleLine.Count; line++)
            {
                // The flag decides what the numbers in the row mean: rows of the event face list
                // if it is 1, otherwise places in HomeFaceMoods, with -1 allowed in both cases.
                if (faces[unit, BubbleFaceCol.UsesEventFaces] == 1)
                {
                    AssertOwnFace(unit, faces[unit, line]);
                }
                else
                {
                    Assert.InRange(faces[unit, line], -1, TextData.HomeFaceMoods.Length - 1);
                }
            }
        }
    }

    [Fact]
    public void EveryCharacterOfTheFaceListHasEveryMood()
    {
        // Only units that occur in the face list are asked for all moods, so a unit with no event
        // face passes.
        var cast = Enumerable.Range(0, TextData.EventFaces.GetLength(0))
            .Select(face => TextData.EventFaces[face, EventFaceCol.Unit]).Distinct();

        Assert.All(cast, unit =>
            Assert.DoesNotContain(-1, Enumerable.Range(0, Mood.Count).Select(mood => TextData.EventFace(unit, mood))));
    }

    private static bool Speaks(int step) =>
        Script[step, ScriptCol.Command] is ScriptCommand.SpeakInSlot1 or ScriptCommand.SpeakInSlot2;

    private static IEnumerable<(int Value, int Count)> Tally(int column) =>
        Steps.CountBy(step => Script[step, column]).Select(pair => (pair.Key, pair.Value)).Order();

    /// <summary>
    /// The test for -1 comes first because that value would be out of bounds as a row number.
    /// </summary>
    private static void AssertOwnFace(int unit, int face) =>
        Assert.True(face == -1 || TextData.EventFaces[face, EventFaceCol.Unit] == unit, $"Face {face} is not unit {unit}'s.");
}
