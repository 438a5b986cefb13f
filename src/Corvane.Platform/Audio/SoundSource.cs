namespace Corvane.Platform.Audio;

/// <summary>A player with a volume of its own: it plays one main clip, and any number of one-shots over it.</summary>
public sealed class SoundSource(Mixer mixer)
{
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    }

    /// <summary>From 0 to 1. It also applies to what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>A paused source keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Whether the main clip starts over at its end.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => main is { Ended: false };

    /// <summary>Plays the main clip from its start; without a clip, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            main = mixer.Start(new Voice(this, Clip, oneShot: false));
        }
    }

    /// <summary>Stops the main clip. One-shots ring out.</summary>
    public void Stop()
    {
        if (main is not null)
        {
            mixer.Stop(main);
            main = null;
        }
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(new Voice(this, clip, oneShot: true));
}
