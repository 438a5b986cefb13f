using Corvane.Platform.Audio;

namespace Corvane.Game.Services;

/// <summary>Gives an effect object a sound as it appears. Many copies that appear together sound once.</summary>
public sealed class SEControoler : Component
{
    private readonly SoundSource audio = SoundController.NewEffectSource();

    public required AudioClip clip { get; init; }

    /// <summary>Takes the place of the first clip after <see cref="addSoundTime"/> seconds, if that is above 0.</summary>
    public AudioClip? addSound { get; init; }

    public float addSoundTime { get; init; }

    protected override void Awake()
    {
        if (!GlobalParam.audioFlg)
        {
            return;
        }

        if (SoundController.Current?.tmpPlayAudio != clip)
        {
            Play(clip);
            SoundController.Current?.SetPlayAudio(clip);
        }

        if (addSoundTime > 0)
        {
            After(addSoundTime, () => Play(addSound));
        }
    }

    private void Play(AudioClip? sound)
    {
        audio.Clip = sound;
        audio.Play();
    }
}
