using System.Globalization;
using Corvane.Platform.Audio;
using Corvane.Platform.Network;
using Corvane.Platform.Storage;

namespace Corvane.Platform;

/// <summary>Everything outside the game that the game relies on, handed in by whoever runs it.</summary>
public sealed record HostServices
{
    public required SaveStore Store { get; init; }

    public required IHttp Http { get; init; }

    /// <summary>The host pulls samples from it for its audio device.</summary>
    public Mixer Mixer { get; init; } = new();

    /// <summary>The device's date and time, which the player can change.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The system's language, as a tag such as "ja" or "zh-TW"; empty if it reports none.</summary>
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>The folder of the save, the settings and the log; the game may write files of its own there.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Shows a web page or a local file in the player's browser; false if nothing could be shown.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;
}
