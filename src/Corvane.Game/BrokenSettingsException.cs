namespace Corvane.Game;

/// <summary>A settings file that cannot be used: the line at fault and, if that is the fault, the address that is none.</summary>
public sealed class BrokenSettingsException(string path, int line, string? address, Exception? cause = null)
    : Exception($"Line {line} of {path} cannot be used{(address is null ? "" : $": \"{address}\" is no address")}.", cause)
{
    public string Path { get; } = path;

    public int Line { get; } = line;

    public string? Address { get; } = address;
}
