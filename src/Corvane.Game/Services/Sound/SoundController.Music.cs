/*
 * Picks the music for a scene and fades it out on request. CallBGMStop and CallBGMChange start the
 * Fade routine and set a flag; Fade lowers the volume step by step and acts on the flag once the
 * music is silent.
 */
using Corvane.Platform.Audio;

namespace Corvane.Game.Services;

public sealed partial class SoundController
{
    /// <summary>
    /// From volume 1, steps of 0.02 every 0.02 seconds take about 50 steps, or one second.
    /// </summary>
    private const float FadeStep = 0.02f;
    private const float FadeInterval = 0.02f;

    private static readonly IReadOnlyList<AudioClip> BGM = Sounds.Pieces;

    private int bgmType = Music.None;
    private bool bgmChangeFlg;
    private bool bgmStopFlg;

    /// <summary>The music player, which plays on from scene to scene.</summary>
    public SoundSource BGMObj { get; } = App.Host.Mixer.Music;

    /// <summary>Scales how fast the old music fades in a change.</summary>
    public float fadeSpeed { get; set; } = 1;

    /// <summary>
    /// The order decides: a replay of the final stage gets Fair, not Finale.
    /// </summary>
    public int GetBattleBGMID() =>
        GlobalParam.BattleType == BattleKind.Replay ? Music.Fair
        : GlobalParam.areaID == GameData.FinalStage ? Music.Finale
        : GameData.AreaData[GlobalParam.areaID, AreaCol.EndsKingdom] == 1 ? Music.Banners
        : Music.Village;

    /// <summary>Fades the music out. It runs on unheard until a change or the next scene.</summary>
    public void CallBGMStop()
    {
        StartRoutine(Fade());
        bgmStopFlg = true;
    }

    /// <summary>Fades the music out, then starts another piece.</summary>
    public void CallBGMChange(int _bgmType)
    {
        // Asking again for the piece last requested neither starts a second fade nor restarts it.
        if (_bgmType == bgmType)
        {
            return;
        }

        StartRoutine(Fade());
        bgmChangeFlg = true;
        bgmType = _bgmType;
    }

    private static int HomeMusic() => GetState.CastleLevel switch
    {
        2 or 3 => Music.Banners,
        4 or 5 => Music.Fair,
        6 or 7 => Music.Citadel,
        _ => Music.Village,
    };

    private void StartSceneMusic()
    {
        // The player outlives the scene, so the ending's Loop = false must be undone here.
        BGMObj.Loop = true;
        BGMObj.Paused = false;
        switch (Scene.Current.Name)
        {
            case SceneName.Home when GlobalParam.endingFlg:
                BGMObj.Loop = false;
                PlayMusic(Music.Finale);
                break;
            case SceneName.Home:
                PlayMusic(HomeMusic());
                break;
            case SceneName.Battle:
                PlayMusic(GetBattleBGMID());
                break;
            case SceneName.Event:
                PlayMusic(TextData.EventDatas[GlobalParam.eventID, EventCol.Music]);
                break;
            // Other scenes leave Village alone if it is already the clip, so it plays on unbroken
            // between them.
            case var _ when BGMObj.Clip != BGM[Music.Village]:
                PlayMusic(Music.Village);
                break;
        }
    }

    private void PlayMusic(int id)
    {
        // None is -1, which is no index into BGM, so it clears the clip.
        BGMObj.Clip = id == Music.None ? null : BGM[id];
        BGMObj.Play();
    }

    private IEnumerator<Wait> Fade()
    {
        while (true)
        {
            if (bgmStopFlg && LowerMusic(FadeStep))
            {
                bgmStopFlg = false;
                StopAllRoutines();
            }

            // A fadeSpeed of 0.5 halves the step to 0.01. The clamp keeps a negative speed from
            // raising the volume; at 0 the fade never ends.
            if (bgmChangeFlg && LowerMusic(Math.Clamp(fadeSpeed * FadeStep, 0, 1)))
            {
                PlayMusic(bgmType);
                // Restored only after the old piece has been replaced, so that it is not heard
                // again.
                BGMObj.Volume = defaltVolum;
                bgmChangeFlg = false;
                // Ends this endless loop, along with the component's other routines.
                StopAllRoutines();
            }

            yield return Wait.Seconds(FadeInterval);
        }
    }

    /// <returns>Whether the music is now silent.</returns>
    private bool LowerMusic(float step)
    {
        BGMObj.Volume -= step;
        return BGMObj.Volume <= 0;
    }
}
