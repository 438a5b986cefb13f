namespace Corvane.Dev;

/// <summary>One area's pictures. Every class that implements this is found and run by the gallery.</summary>
public interface IChapter
{
    void Shoot(Gallery gallery);
}

/// <summary>Writes a picture of every screen, and notes whatever in it a player would see as broken.</summary>
public sealed class Gallery(string folder, int language)
{
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public int Language => language;

    public int Pictures { get; private set; }

    public IReadOnlyCollection<string> Faults => faults;

    public static IEnumerable<IChapter> Chapters(string only = "") => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IChapter))
            && type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IChapter)Activator.CreateInstance(type)!);

    /// <summary>Text that does not fit, lacks a glyph or leaves the canvas, rows that are overfull, and cut-off portraits.</summary>
    /// <param name="staged">
    /// A scene set up for its picture, where a toast and every skill name have room of their own. In play at random a
    /// window may be full of words from edge to edge, where a toast can only lie on some, and a melee may leave a skill
    /// name no line but one over a health bar; there only a name on another name is a fault.
    /// </param>
    public static IEnumerable<string> Inspect(Driver game, bool staged = true)
    {
        foreach (var widget in game.Widgets<Widget>())
        {
            var fault = widget switch
            {
                Label { MissingGlyphs.Length: > 0 } label => $"no glyph for {label.MissingGlyphs}",
                Label { Overflows: true } label => $"\"{label.PlainText.ReplaceLineEndings(" ")}\" does not fit {label.Size:F0}",
                Label { Text.Length: > 0 } label when LeavesTheCanvas(label) => $"\"{label.PlainText}\" leaves the canvas",
                Label { Text.Length: > 0 } label when LevelStyle.Slips(label.PlainText, GlobalParam.langage).Any() =>
                    $"\"{label.PlainText.ReplaceLineEndings(" ")}\" writes a level in another style",
                Portrait portrait when CutOff(portrait) is { } edge => $"a portrait's picture leaves the screen at the {edge}",
                { Overflows: true } => $"the content does not fit {widget.Size:F0}",
                _ => null,
            };
            if (fault is not null)
            {
                yield return $"{string.Join('/', Driver.Lineage(widget).Reverse().Skip(2))}: {fault}";
            }
        }
        foreach (var fault in (staged ? Covering(game) : []).Concat(FieldWords.Faults(game, staged)))
        {
            yield return fault;
        }
    }

    /// <summary>A toast or change pop-up that lies on words of the screen beneath, or on another.</summary>
    private static IEnumerable<string> Covering(Driver game)
    {
        var passing = game.Widgets<Widget>()
            .Where(widget => widget.Name is "Toast" or "Change" && ClearBand.Seen(widget)).ToList();
        foreach (var message in passing)
        {
            var covered = ClearBand.SeenTexts(game.App.Scene.Interface, own: message)
                .Where(label => ClearBand.Overlap(ClearBand.Extent(message), ClearBand.Extent(label)));
            foreach (var label in covered)
            {
                yield return $"{message.Name} \"{Said(message)}\" covers \"{label.PlainText.ReplaceLineEndings(" ")}\"";
            }
        }
    }

    private static string Said(Widget message) =>
        string.Join(" ", message.ActiveDescendants().OfType<Label>().Select(label => label.PlainText.ReplaceLineEndings(" ")));

    /// <summary>A save in the gallery's language.</summary>
    public Save Localised(Save save) => save.With(Keys.Langage, language);

    public Driver Start(Save save, DriverOptions? options = null) => Driver.Start(Localised(save), options);

    /// <inheritdoc cref="Driver.Stage"/>
    public Driver Stage(Action<Scene> build, Save? save = null) => Driver.Stage(build, Localised(save ?? Saves.AfterTutorial));

    /// <summary>Checks the screen and writes it as name.png.</summary>
    public void Shot(Driver game, string name) => Check(game, name, pictured: true);

    public void Write(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png);
        Pictures++;
    }

    /// <summary>Checks the screen. Of the hundreds of lines that one box shows, only a few are worth a picture.</summary>
    public void Check(Driver game, string name, bool pictured = false)
    {
        faults.UnionWith(Inspect(game).Select(fault => $"{name}: {fault}"));
        if (pictured)
        {
            Write(name, game.App.Capture());
        }
    }

    public void Run(IEnumerable<IChapter> chapters)
    {
        foreach (var chapter in chapters)
        {
            try
            {
                chapter.Shoot(this);
            }
            catch (Exception error)
            {
                faults.Add($"{chapter.GetType().Name}: {error}");
            }
        }
        faults.UnionWith(Art.Missing.Select(name => $"no picture is named {name}"));
    }

    /// <summary>
    /// The edge of the screen at which a portrait's picture is cut off, unless a frame around it cuts it first. The bottom
    /// is left out: a half-length figure is meant to be cut off below, by the screen or a frame.
    /// </summary>
    private static string? CutOff(Portrait portrait)
    {
        const float Slack = 2;
        if (portrait.Children.OfType<Image>().FirstOrDefault() is not { } body || OnCanvas.Inked(body) is not var (min, max))
        {
            return null;
        }
        // A frame that stops short of the screen's edge cuts the picture on purpose, as a bubble does.
        var (frameMin, frameMax) = OnCanvas.Window(body);
        var half = new Vector2(Screen.Width, Screen.Height) / 2;
        bool Past(float ink, float frame, float edge) => ink > edge + Slack && frame >= edge - Slack;
        return Past(-min.X, -frameMin.X, half.X) ? "left" : Past(max.X, frameMax.X, half.X) ? "right"
            : Past(max.Y, frameMax.Y, half.Y) ? "top" : null;
    }

    private static bool LeavesTheCanvas(Label label) =>
        !Driver.Lineage(label).Any(node => node is Widget { Clips: true })
        && Math.Abs(label.WorldPosition.X) + label.Size.X * Math.Abs(label.WorldMatrix.M11) / 2 > Screen.Width / 2 + 1;
}
