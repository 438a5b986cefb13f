using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Corvane.Platform.Audio;

namespace Corvane.Desktop;

/// <summary>Plays the mixer on the default audio device. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private volatile ExceptionDispatchInfo? failure;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can help, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        }
        Log.Write(stream != null && SDL_ResumeAudioStreamDevice(stream)
            ? $"Sound: {SDL_GetCurrentAudioDriver()}"
            : $"No sound: {SDL_GetError()}");
    }

    /// <summary>Carries an error of the device's thread over to the caller's, where it can be reported.</summary>
    public void ThrowIfFailed() => failure?.Throw();

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int BlockSamples = BlockFrames * Mixer.Channels;
        const int BlockBytes = BlockSamples * sizeof(float);

        var speaker = (Speaker)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSamples];
        try
        {
            for (; missingBytes > 0; missingBytes -= BlockBytes)
            {
                speaker.mixer.Read(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
        }
        catch (Exception error)
        {
            speaker.failure ??= ExceptionDispatchInfo.Capture(error);
        }
    }
}
