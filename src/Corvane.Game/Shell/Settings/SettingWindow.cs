/*
 * Loads, changes and applies the player's options. LoadSetting has to run first, since it fills
 * the volume fields that the steps start from. A handler then writes the new value to the store,
 * applies it where something depends on it, and ends in a redraw by ShowOptions. That method reads
 * the fields, GlobalParam and the store afresh, so a value must be in place before it is called.
 */
namespace Corvane.Game.Shell;

/// <summary>The settings page. Each option is saved and takes effect the moment it changes.</summary>
public sealed partial class SettingWindow : Component
{
    private const float VolumeStep = 10;
    private const float SpeedStep = 5;
    private const float Highest = 100;
    private const int AutoSellOff = -1;
    private const int FullFrameRate = 60;
    private const int LowFrameRate = 30;
    private const float ControlsDelay = 0.5f;
    private const float TitleDelay = 2;

    /// <summary>The night's tint over the home map, which the home hands in.</summary>
    public Node dayLightEff = new();

    /// <summary>
    /// Volumes from 0 to 100, as shown on the page. The sound controller takes them divided by
    /// Highest, so 70 becomes 0.7.
    /// </summary>
    private float BGMVol;
    private float SEVol;

    /// <summary>Applies and shows the saved options.</summary>
    public void LoadSetting()
    {
        (BGMVol, SEVol) = (GetState.GetVolume(Keys.BGMVol), GetState.GetVolume(Keys.SEVol));
        // Off has to be written out as -1, because 0 already stands for the lowest rarity, with
        // one star.
        if (!Store.HasKey(Keys.AutoSell))
        {
            Store.SetInt(Keys.AutoSell, AutoSellOff);
        }
        GlobalParam.cameraMoveSpeed = Store.GetFloatIn(Keys.CameraSpeed, 0, GetState.MaxSetting, GlobalParam.cameraMoveSpeed);
        ApplyLowLoad();
        ApplyNightEffect();
        ShowOptions();
    }

    public void BGMVolNuinas() => StepMusic(-VolumeStep);

    public void BGMVolPlus() => StepMusic(VolumeStep);

    public void SEVolNuinas() => StepEffects(-VolumeStep);

    public void SEVolPlus() => StepEffects(VolumeStep);

    public void CameraSpeedNuinas() => Step(Keys.CameraSpeed, ref GlobalParam.cameraMoveSpeed, -SpeedStep);

    public void CameraSpeedPlus() => Step(Keys.CameraSpeed, ref GlobalParam.cameraMoveSpeed, SpeedStep);

    public void FPSButton()
    {
        // The flag means low load is on, so setting it lowers the frame rate to 30.
        Store.SetFlag(Keys.FPSFlg, !Store.GetFlag(Keys.FPSFlg));
        ApplyLowLoad();
        Changed();
    }

    public void DayEffButton()
    {
        Store.SetFlag(Keys.DayEffFlg, !Store.GetFlag(Keys.DayEffFlg));
        ApplyNightEffect();
        Changed();
    }

    public void AutoSellButton()
    {
        // Goes round from off: -1, 0, 1, 2, 3, 4 and back to -1, as 5 is no longer below the
        // number of stars.
        var next = GetState.AutoSell + 1;
        Store.SetInt(Keys.AutoSell, next < starObj.Length ? next : AutoSellOff);
        Changed();
    }

    public void LangageButton(int num)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        LanguageChoice.Set(num);
        Scene.Load(SceneName.Home);
    }

    public void ButtonSEtting() => setting.backSeet.CloseAndLoad(SceneName.Controls, ControlsDelay);

    public void RetuneTitle()
    {
        setting.soundController.SoundPlay(Sfx.Rise);
        setting.backSeet.CloseAndLoad(SceneName.Title, TitleDelay);
    }

    protected override void OnEnable() => ShowOptions();

    private static void ApplyLowLoad()
    {
        GlobalParam.lowEffFlg = Store.GetFlag(Keys.FPSFlg);
        App.Current.TargetFrameRate = GlobalParam.lowEffFlg ? LowFrameRate : FullFrameRate;
    }

    /// <summary>
    /// The stored flag is inverted: set means the night effect is off, so a save without it shows
    /// the tint. A node handed in later follows the flag only from the next call on.
    /// </summary>
    private void ApplyNightEffect() => dayLightEff.SetActive(!Store.GetFlag(Keys.DayEffFlg));

    private void SwitchSound()
    {
        setting.soundController.SoundSwich();
        ShowOptions();
    }

    private void StepMusic(float by)
    {
        Step(Keys.BGMVol, ref BGMVol, by);
        setting.soundController.BGMObj.Volume = BGMVol / Highest;
    }

    private void StepEffects(float by)
    {
        Step(Keys.SEVol, ref SEVol, by);
        setting.soundController.audio.Volume = SEVol / Highest;
    }

    /// <summary>
    /// Works by reference, so one method serves both the volume fields and the global camera speed.
    /// The result stays within 0 and 100: 95 plus 10 gives 100. It is assigned and saved before
    /// Changed, which redraws from it.
    /// </summary>
    private void Step(string key, ref float value, float by)
    {
        value = Math.Clamp(value + by, 0, Highest);
        Store.SetFloat(key, value);
        Changed();
    }

    private void Changed()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        ShowOptions();
    }

    private void ShowOptions()
    {
        bgmVol.Show(BGMVol, Highest);
        seVol.Show(SEVol, Highest);
        cameraSpeedText.Show(GlobalParam.cameraMoveSpeed, Highest);
        ShowSwitch(soundText, GlobalParam.audioFlg);
        ShowSwitch(FPSText, GlobalParam.lowEffFlg);
        ShowSwitch(dayEffText, !Store.GetFlag(Keys.DayEffFlg));
        ShowAutoSell(GetState.AutoSell);
    }
}
