namespace Corvane.Game;

/// <summary>The files of the content folder, embedded in this assembly and named by their path below it.</summary>
public static class Content
{
    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> Resources = typeof(Content).Assembly
        .GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => Resources.Keys;

    public static bool Exists(string path) => Resources.ContainsKey(path);

    public static Stream Open(string path) => Resources.TryGetValue(path, out var name)
        ? typeof(Content).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"content/{path} is missing.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
