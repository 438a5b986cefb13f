/*
 * Forwards each static call to the SaveStore in Current, so callers need no reference of their
 * own. Current is read anew on every call: assigning another store redirects all later calls and
 * copies nothing across. Until the host assigns one, a SaveStore built without arguments answers.
 */
namespace Corvane.Platform.Storage;

/// <summary>The running game's save, reachable from anywhere. A missing key reads as its fallback.</summary>
public static class Store
{
    /// <summary>Handed in by the host.</summary>
    public static SaveStore Current { get; set; } = new();

    public static bool HasKey(string key) => Current.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Current.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.GetString(key, fallback);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();
}
