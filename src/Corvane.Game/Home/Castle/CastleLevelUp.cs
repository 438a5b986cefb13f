/*
 * Runs the castle's rise from start to reload. Begin fills in the limits and starts Present, which
 * steps through the rebuilding, the new castle and the two gains, then lets taps through. The next
 * tap fades the screen to white and loads the home scene again.
 */
namespace Corvane.Game.Home;

/// <summary>The show of the castle's rise. A tap at its end reloads the home, which builds the new level's island.</summary>
public sealed partial class CastleLevelUp : Component
{
    private const float RebuildingSeconds = 2.2f;
    private const float AdmiringSeconds = 1.3f;
    private const float StageSeconds = 0.3f;
    private const float FadeSeconds = 1.1f;
    private const int FacilityLevelsPerCastleLevel = 3;

    /// <summary>
    /// True from Begin until the last stage has played, about 4.1 seconds (2.2 + 1.3 + two times
    /// 0.3); meanwhile taps do nothing.
    /// </summary>
    private bool noHideFlg;

    /// <summary>It stays true until the scene is gone.</summary>
    public bool HasBegun { get; private set; }

    /// <param name="level">The level just reached, which is already saved.</param>
    public void Begin(int level)
    {
        HasBegun = noHideFlg = true;
        SetActive(true);
        // For level 4 this shows 12 rising to 15.
        facilityLimit.Show(FacilityLevelsPerCastleLevel * level, FacilityLevelsPerCastleLevel * (level + 1));
        storageLimit.Show(
            GetState.GetMaxHaveItemNum(Item.Technology, -1, -1), GetState.GetMaxHaveItemNum(Item.Technology, 0, -1));
        StartRoutine(Present(level));
    }

    private IEnumerator<Wait> Present(int level)
    {
        setting.soundController.SoundPlay(Sfx.CastleUpgradeStart);
        // The level is already saved, so the old castle is the one below it.
        ShowRebuilding(level - 1);
        yield return Wait.Seconds(RebuildingSeconds);
        ShowRisen(level);
        yield return Wait.Seconds(AdmiringSeconds);
        foreach (var gain in new[] { facilityLimit, storageLimit })
        {
            gain.SetActive(true);
            setting.soundController.SoundPlay(Sfx.Unlock);
            yield return Wait.Seconds(StageSeconds);
        }
        setting.soundController.SoundPlay(Sfx.CastleUpgradeDone);
        setting.gameView.ShowBattlePowe();
        noHideFlg = false;
        prompt.SetActive(true);
        if (!Progress.IsDone(Mission.UpgradeCastle))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.UpgradeCastle);
        }
    }

    private void HideUpGreadEff()
    {
        if (noHideFlg)
        {
            return;
        }
        SetActive(false);
        // Goes on the curtain layer, because this cover is hidden by now and could not show it.
        var whiteFadeObj = setting.layers.Curtain.Add(new Box { Background = Color.White, Alpha = 0 }.Filling().Blocking());
        whiteFadeObj.FadeTo(1, FadeSeconds);
        // Waits as long as the fade takes, so the scene changes behind full white.
        After(FadeSeconds, ChengeSeen);
    }

    private static void ChengeSeen() => Scene.Load(SceneName.Home);
}
