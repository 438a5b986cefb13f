namespace Corvane.Game.Data;

/// <summary>The language indexes: the columns of every text table.</summary>
public static class Language
{
    public const int Japanese = 0;
    public const int English = 1;
    public const int Korean = 2;
    public const int Chinese = 3;
    public const int Indonesian = 4;
    public const int Count = 5;

    /// <summary>The language for a system's tag such as "ja" or "zh-CN": English for any that the game does not speak.</summary>
    public static int FromTag(string tag) => tag.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh" => Chinese,
        "id" => Indonesian,
        _ => English,
    };
}
