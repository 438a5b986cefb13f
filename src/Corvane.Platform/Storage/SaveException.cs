namespace Corvane.Platform.Storage;

/// <summary>Why the save cannot be used.</summary>
public enum SaveFault
{
    /// <summary>Another running copy of the game holds it.</summary>
    InUse,

    /// <summary>It cannot be read, and there is no good backup.</summary>
    Damaged,

    /// <summary>The disk is full or the folder is read-only; what was saved before is intact.</summary>
    WriteFailed,
}

/// <summary>A fault of the save that the player must be told about.</summary>
public sealed class SaveException(SaveFault fault, string path, Exception? cause = null)
    : Exception($"Save fault {fault}: {path}", cause)
{
    public SaveFault Fault { get; } = fault;

    public string Path { get; } = path;
}
