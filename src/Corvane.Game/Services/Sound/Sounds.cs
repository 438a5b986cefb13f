using Corvane.Platform.Audio;

namespace Corvane.Game.Services;

/// <summary>Every clip of the game.</summary>
public static class Sounds
{
    private static readonly AudioClip[] BattleClips =
        [.. Enum.GetNames<BattleSound>().Select(name => Clip($"battle/{name.ToLowerInvariant()}"))];

    /// <summary>Indexed by <see cref="Sfx"/>.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = Numbered("effects", streamed: false);

    /// <summary>Indexed by <see cref="Music"/>.</summary>
    public static IReadOnlyList<AudioClip> Pieces { get; } = Numbered("music", streamed: true);

    public static AudioClip Opening { get; } = Clip("music/opening", streamed: true);

    /// <summary>The blips of the tutorial's three speakers.</summary>
    public static IReadOnlyList<AudioClip> TutorialVoices { get; } =
        [Clip("voices/princess"), Clip("voices/prince"), Clip("voices/elder")];

    /// <summary>The blips of the story: one for everybody, and one for the White Witch.</summary>
    public static IReadOnlyList<AudioClip> StoryVoices { get; } = [Clip("voices/story"), Clip("voices/witch")];

    /// <summary>The ending's score board: a line appears, the total, a new record, a counter ticks, farewell.</summary>
    public static IReadOnlyList<AudioClip> ScoreBoard { get; } =
        [Effects[Sfx.Star], Effects[Sfx.Reward], Effects[Sfx.BoxRare], Effects[Sfx.Drag], Effects[Sfx.Bell]];

    public static AudioClip Of(BattleSound sound) => BattleClips[(int)sound];

    private static AudioClip Clip(string name, bool streamed = false) =>
        new(name, () => Content.Open($"audio/{name}.ogg"), streamed);

    /// <summary>The clips of a folder whose file names begin with their id, in that order.</summary>
    private static AudioClip[] Numbered(string folder, bool streamed) =>
    [
        .. Content.Paths
            .Where(path => path.StartsWith($"audio/{folder}/", StringComparison.Ordinal))
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(name => char.IsAsciiDigit(name[0]))
            .Order(StringComparer.Ordinal)
            .Select(name => Clip($"{folder}/{name}", streamed)),
    ];
}
