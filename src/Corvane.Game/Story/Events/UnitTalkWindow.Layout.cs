namespace Corvane.Game.Story;

public sealed partial class UnitTalkWindow
{
    private const float BoxHeight = 400;
    private const float BoxLift = 90;

    /// <summary>From the bottom of the canvas up to where the portraits are cut off, behind the text box.</summary>
    private const float StageLift = BoxLift + BoxHeight - 30;

    private static readonly Atlas BGSprite = new("story/backdrop-");

    /// <summary>Each of the closing words is told over a scene of its own, in the order they are read.</summary>
    private static readonly Atlas ClosingScenes = new("story/closing-");

    /// <summary>
    /// Scenes that a narrator moves to in the middle of a battle, by the script rows told there: the dream in the jar,
    /// told over the lighthouse it speaks of and faded as a memory, and the talk behind the theatre's scenery.
    /// </summary>
    private static readonly Dictionary<int, (string Picture, bool Remembered)> Elsewhere = new[]
    {
        (437, 437, "story/closing-0", true), (438, 438, "story/memory-lamp", true), (439, 439, "story/closing-0", true),
        (440, 440, "story/memory-lamp", true), (441, 441, "story/memory-shore", true), (448, 448, "story/closing-0", true),
        (508, 526, "story/scene-backstage", false),
    }.SelectMany(scene => Enumerable.Range(scene.Item1, scene.Item2 - scene.Item1 + 1)
        .Select(row => (row, (scene.Item3, scene.Item4)))).ToDictionary();

    /// <summary>A remembered scene is seen as through old glass, a little faded and warm.</summary>
    private static readonly Color Remembered = Color.Hex("#EADBC4");

    /// <summary>How long one closing scene takes to melt into the next.</summary>
    private const float SceneChangeSeconds = 0.8f;

    private readonly Typewriter typewriter = new();
    private readonly Label[] text = new Label[3];
    private readonly Widget[] textBox;
    private readonly SpeakerSlot[] slots;
    private readonly Box window, blackBord, flashObj;
    private readonly Image BG, lastScene, closingScene, elsewhere;
    private readonly TextButton skipButton;

    public UnitTalkWindow()
    {
        slots = [new(Align.Centre), new(Align.End), new(Align.Start)];
        textBox =
        [
            Stack(Line(Ink(), ScriptBox.Speech), NextMark()).Skinned(Skins.Parchment),
            Stack(Line(Text().Tinted(Palette.Parchment), ScriptBox.Narration), NextMark()).Skinned(Skins.Window),
            Stack(Line(Ink(), ScriptBox.Closing).With(line => (line.TextAlign, line.VerticalTextAlign) = (Align.Centre, Align.Centre)),
                NextMark()).Skinned(Skins.Parchment),
        ];
        window = Cover(Palette.Dim.WithAlpha(0.45f), Transition.Fade,
            new Image().Fitted(Fit.Stretch).Filling().As(out BG),
            new Image().Fitted(Fit.Stretch).Filling().Easing(Transition.Fade).Hidden().As(out elsewhere),
            Stack([.. slots.Select(slot => slot.Figure)]).Filling().Inset(bottom: StageLift).Clipping(),
            Stack(textBox[ScriptBox.Speech].Filling().Hidden(), textBox[ScriptBox.Narration].Filling().Hidden())
                .Holding([.. slots.Select(slot => slot.Plate)])
                .High(BoxHeight).Aligned(Align.Fill, Align.End).Inset(20, 0, 20, BoxLift),
            Cover(Color.Black, Transition.Fade, new Image().Fitted(Fit.Stretch).Filling().As(out lastScene),
                new Image().Fitted(Fit.Stretch).Filling().As(out closingScene)).As(out blackBord),
            textBox[ScriptBox.Closing].Hidden().High(BoxHeight).Aligned(Align.Fill, Align.End).Inset(20, 0, 20, BoxLift),
            Tappable("Story", Button).Filling().With(sheet => sheet.Sinks = false),
            StoryKit.Skip(SkipButton).As(out skipButton),
            Cover(Color.White, Transition.None).With(flash => flash.Alpha = 0).As(out flashObj));
        Node = Stack(window).Filling().Doing(typewriter);
    }

    private Label Line(Label label, int box) => (text[box] = label).Wrapping().Left().Filling().Inset(56, 72, 56, 56)
        .With(line => (line.FontSize, line.VerticalTextAlign) = (Theme.LargeText, Align.Start));

    /// <summary>The scene of a line of the closing words melts in over the one before it.</summary>
    private void ShowClosingScene(int line)
    {
        lastScene.Sprite = closingScene.Sprite;
        closingScene.Sprite = ClosingScenes[line];
        closingScene.Alpha = lastScene.Sprite is null ? 1 : 0;
        closingScene.FadeTo(1, SceneChangeSeconds);
    }

    /// <summary>A line told elsewhere shows its scene; any other line lets the battle be seen again.</summary>
    private void ShowElsewhere(int row)
    {
        if (Elsewhere.TryGetValue(row, out var scene))
        {
            (elsewhere.Sprite, elsewhere.Color) = (Art.Get(scene.Picture), scene.Remembered ? Remembered : Color.White);
        }
        elsewhere.SetActive(Elsewhere.ContainsKey(row));
    }

    private static Image NextMark() => Icon("down", 56).Floating(Align.End, Align.End).At(-36, 22).Doing(new Bob(10, 0.4f));
}
