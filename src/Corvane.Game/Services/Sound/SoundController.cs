using Corvane.Platform.Audio;

namespace Corvane.Game.Services;

/// <summary>A scene's sound: it plays the effects by id, holds the sound switch, and chooses and fades the music.</summary>
public sealed partial class SoundController : Component
{
    private const string On = "On";
    private const string Off = "Off";
    private const float FullVolume = 100;
    private const float MusicVolumeBeforeFirstGame = 0.6f;

    /// <summary>Seconds in which an effect is not played a second time.</summary>
    private const float RepeatLock = 0.1f;

    /// <summary>Seconds within which things count as happening together.</summary>
    private const float SameMoment = 0.01f;

    private static readonly IReadOnlyList<AudioClip> audioSoce = Sounds.Effects;

    private int lastPlayAudiNum = Sfx.None;
    private int lastPlayAudiNum_Variier = Sfx.None;
    private bool debuffSEFlg;

    /// <summary>The running scene's controller, if it has one.</summary>
    public static SoundController? Current { get; private set; }

    /// <summary>The effect player.</summary>
    public SoundSource audio { get; } = new(App.Host.Mixer);

    /// <summary>The picture on the sound switch, in a scene that has one.</summary>
    public Image? soundButton { get; set; }

    /// <summary>The switch's pictures: sound on, sound off.</summary>
    public Sprite[] buttonSprite { get; set; } = [];

    /// <summary>The music volume as it was when the scene began.</summary>
    public float defaltVolum { get; private set; }

    /// <summary>The effect volume as it was when the scene began.</summary>
    public float defaltSEVolum { get; private set; }

    /// <summary>The clip that an effect object has started in this very moment.</summary>
    public AudioClip? tmpPlayAudio { get; private set; }

    /// <summary>A player at the saved effect volume, muted if sound is off.</summary>
    public static SoundSource NewEffectSource() =>
        new(App.Host.Mixer) { Volume = SavedVolume(Keys.SEVol, 1), Mute = !GlobalParam.audioFlg };

    /// <summary>Plays a blip or any other clip at the saved effect volume, over whatever is playing, if sound is on.</summary>
    public static void PlayOnce(AudioClip clip)
    {
        if (GlobalParam.audioFlg)
        {
            NewEffectSource().PlayOneShot(clip);
        }
    }

    public void SoundPlay(int audioNum)
    {
        if (PlayUnlessLocked(audioNum, ref lastPlayAudiNum))
        {
            After(RepeatLock, () => lastPlayAudiNum = Sfx.None);
        }
    }

    /// <summary>For the barrier's sound: its lock is its own, so the hits between two barriers do not free it.</summary>
    public void SoundPlay_Variier(int audioNum)
    {
        if (PlayUnlessLocked(audioNum, ref lastPlayAudiNum_Variier))
        {
            After(RepeatLock, () => lastPlayAudiNum_Variier = Sfx.None);
        }
    }

    public void DebuffSE()
    {
        if (debuffSEFlg)
        {
            return;
        }

        SoundPlay(Sfx.Debuff);
        debuffSEFlg = true;
        After(SameMoment, () => debuffSEFlg = false);
    }

    public void SetPlayAudio(AudioClip clop)
    {
        tmpPlayAudio = clop;
        After(SameMoment, () => tmpPlayAudio = null);
    }

    public void SoundSwich()
    {
        SetSound(!GlobalParam.audioFlg);
        Store.SetString(Keys.Sound, GlobalParam.audioFlg ? On : Off);
    }

    protected override void Awake()
    {
        Current = this;
        BGMObj.Volume = defaltVolum = SavedVolume(Keys.BGMVol, MusicVolumeBeforeFirstGame);
        audio.Volume = defaltSEVolum = SavedVolume(Keys.SEVol, 1);
        if (!Store.HasKey(Keys.Sound))
        {
            Store.SetString(Keys.Sound, On);
        }

        SetSound(Store.GetString(Keys.Sound) == On);
        StartSceneMusic();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    private static float SavedVolume(string key, float beforeFirstGame) =>
        !GetState.IsNewGame ? GetState.GetVolume(key) / FullVolume : beforeFirstGame;

    private bool PlayUnlessLocked(int audioNum, ref int locked)
    {
        if (!GlobalParam.audioFlg || audioNum == Sfx.None || audioNum == locked)
        {
            return false;
        }

        locked = audioNum;
        audio.PlayOneShot(audioSoce[audioNum]);
        return true;
    }

    private void SetSound(bool on)
    {
        GlobalParam.audioFlg = App.Host.Mixer.ListenerEnabled = on;
        BGMObj.Mute = audio.Mute = !on;
        soundButton?.Sprite = buttonSprite[on ? 0 : 1];
    }
}
