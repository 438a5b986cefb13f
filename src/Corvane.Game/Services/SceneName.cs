/*
 * Keeps the scene names as constants, so that they can also be case labels where SoundController
 * picks the music.
 */
namespace Corvane.Game.Services;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneName
{
    public const string Title = "Title";
    public const string Opening = "Opning";
    public const string Home = "Home";
    public const string Event = "Event";
    public const string Battle = "Battle";
    public const string Controls = "ButtonSetting";
}
