namespace Corvane.Game.Look;

/// <summary>The pictures of content/art, by their path without the ending. docs/art.md lists the names.</summary>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Loaded = [];
    private static readonly SortedSet<string> NotFound = new(StringComparer.Ordinal);

    /// <summary>The names that were asked for and have no file. They draw as nothing, and fail the gallery.</summary>
    public static IReadOnlyCollection<string> Missing => NotFound;

    public static IEnumerable<string> Names => Content.Paths
        .Where(path => path.StartsWith("art/", StringComparison.Ordinal))
        .Select(path => Path.ChangeExtension(path["art/".Length..], null));

    public static bool Exists(string name) => Content.Exists(PathOf(name));

    public static Sprite Get(string name) => Loaded.TryGetValue(name, out var sprite) ? sprite : Loaded[name] = Load(name);

    private static string PathOf(string name) => $"art/{name}.svg";

    private static Sprite Load(string name)
    {
        if (Exists(name))
        {
            return Sprite.FromSvg(name, () => Content.Open(PathOf(name)));
        }
        NotFound.Add(name);
        Log.Write($"No picture is named {name}.");
        return new Sprite(name, new Vector2(128), _ => { });
    }
}
