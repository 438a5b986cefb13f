using System.Text.RegularExpressions;
using Corvane.Platform.Audio;

namespace Corvane.Game.Look;

/// <summary>Types a line into a label on game time, with a voice blip. Attach it to a node that stays active.</summary>
public sealed partial class Typewriter : Component
{
    /// <summary>After a skipped line, so that a double tap does not pass it unread.</summary>
    private const float PauseAfterSkip = 0.1f;

    private const float LetterSeconds = 0.025f;

    /// <summary>A kana, a hanzi or a Hangul syllable says about twice as much as a letter.</summary>
    private const float SyllableSeconds = 0.05f;

    private Label? label;
    private AudioClip? voice;
    private Tween? typing;
    private string filteredText = "";
    private int soundCount;
    private int tmpSoundCount;
    private int lastVisibleCharIndex = -1;

    /// <summary>The line is complete, and the reader may move on.</summary>
    public bool cleckOKFlg { get; private set; }

    public static string FilterText(string text) => Tag().Replace(text, "");

    public void ShowTextWithSound(Label box, string line, AudioClip? blip)
    {
        Finish();
        var inLetters = GlobalParam.langage is Language.English or Language.Indonesian;
        (label, voice, filteredText, cleckOKFlg) = (box, blip, FilterText(line), false);
        (soundCount, tmpSoundCount, lastVisibleCharIndex) = (inLetters ? 2 : 1, 0, -1);
        (box.Text, box.VisibleCharacters) = (line, 0);

        var seconds = filteredText.Length * (inLetters ? LetterSeconds : SyllableSeconds);
        After(seconds, FlgOn);
        typing = new Tween(Node, seconds, Type).Eased(Ease.Linear).Play();
    }

    /// <summary>Shows the whole line at once. It counts as complete a moment later.</summary>
    public void Skip()
    {
        Finish();
        After(PauseAfterSkip, FlgOn);
    }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();

    private static bool IsVisibleChar(char character) => !char.IsWhiteSpace(character);

    private void FlgOn() => cleckOKFlg = true;

    private void Finish()
    {
        typing?.Stop();
        CancelCalls();
        label?.VisibleCharacters = int.MaxValue;
    }

    private void Type(float share)
    {
        var shown = (int)(share * filteredText.Length);
        label!.VisibleCharacters = shown;
        PlaySoundForVisibleChar(shown);
    }

    /// <summary>Looks at one character a frame, so that a slow frame does not sound a heap of blips together.</summary>
    private void PlaySoundForVisibleChar(int shown)
    {
        if (lastVisibleCharIndex + 1 >= shown)
        {
            return;
        }
        lastVisibleCharIndex++;
        if (voice is not null && IsVisibleChar(filteredText[lastVisibleCharIndex]) && ++tmpSoundCount >= soundCount)
        {
            tmpSoundCount = 0;
            SoundController.PlayOnce(voice);
        }
    }
}
