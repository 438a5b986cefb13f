/*
 * Raises the tavern's level and reveals the units that the new level brings. UpGreadButton only
 * checks and asks; DoUpGread takes the payment, raises the stored level, refreshes the window and
 * starts the reveal. Level and the values derived from it are read anew at each use, so whatever
 * runs after the increment works with the level just reached.
 */
using Corvane.Game.Home;
using Corvane.Game.Story;

namespace Corvane.Game.Units;

// The tavern's own levels, and the reveal of the units that each brings.
public sealed partial class GatyaControoler
{
    private const float FanfareSeconds = 2;
    private const float UnlockSeconds = 0.3f;

    /// <summary>The reveal of the unlocked units is running, and cannot be closed.</summary>
    private bool unlockEffFlg;

    /// <summary>The tavern has a level for each row of its table, so the last row is as high as it goes.</summary>
    private static int TopLevel => GameData.SakabaUpGreadItemNum.GetLength(0) - 1;

    private static bool IsAtTopLevel => Level >= TopLevel;

    /// <summary>
    /// The row of the current level holds the price of leaving it for the next.
    /// </summary>
    private static long UpgradeCost => GameData.SakabaUpGreadItemNum[Level, TavernCol.UpgradeCost];

    public void UpGreadButton()
    {
        if (Missions.IsOpen(Mission.UpgradeTavern) && !Payment.RefusesUpgrade(Level, UpgradeCost, IsAtTopLevel))
        {
            setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.UpgradeTavern, -1, -1);
        }
    }

    public void DoUpGread()
    {
        // Checked again here, since the check in UpGreadButton only decides whether to ask and
        // takes no payment.
        if (!Payment.TryUpgrade(Level, UpgradeCost, IsAtTopLevel))
        {
            return;
        }

        Store.AddInt(Keys.SakabaLevel);
        // Must precede the reveal, which copies its picture and level text from the window.
        OpenWindow();
        StartRoutine(ShowUnRockUnit());
        setting.groundControoler.ShowUpgradedLandmark(Landmark.Tavern);
        if (Missions.IsCurrent(Mission.UpgradeTavern) && Progress.CountUnclaimed(Mission.UpgradeTavern))
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.UpgradeTavern);
            tyutorealHand[UpgradeHand].SetActive(false);
            Missions.RemoveMapPointer();
        }
    }

    /// <summary>
    /// While the reveal runs the flag is true, so this leaves the popup open.
    /// </summary>
    public void CloseUpgreadEff() => upGreadIObj.SetActive(unlockEffFlg);

    /// <summary>
    /// Goes through the pools by rarity from 0 up, which is also the order of the plates.
    /// </summary>
    private static IEnumerable<int> UnitsUnlockedAt(int level) =>
        from pool in Enumerable.Range(0, Rarities).Select(UnitData.RecruitPool)
        from row in Enumerable.Range(0, pool.GetLength(0))
        where pool[row, RecruitCol.TavernLevel] == level
        select pool[row, RecruitCol.Unit];

    private void ShowUpgrade()
    {
        tavernPicture.Sprite = Landmark.Picture(Landmark.Tavern);
        upGreadButton.Show(Level, UpgradeCost);
        MaxUpGreadMark.SetActive(IsAtTopLevel);
    }

    private IEnumerator<Wait> ShowUnRockUnit()
    {
        unlockEffFlg = true;
        // Clears what the last upgrade showed; plates without a unit this time stay hidden.
        Array.ForEach<Node>([unlockText, unlockEndMarker, .. unLockUnitPlate], node => node.SetActive(false));
        (grownTavern.Sprite, grownLevel.Text) = (tavernPicture.Sprite, LevelText.Text);
        upGreadIObj.SetActive(true);
        upGreadText.PopIn();
        grownTavern.PopIn(delay: 2 * Beat);
        grownLevel.PopIn(delay: 7 * Beat);
        setting.soundController.SoundPlay(Sfx.UnitUnlock);
        yield return Wait.Seconds(FanfareSeconds);

        unlockText.SetActive(true);
        // Zip ends with the shorter side: two units fill two of the three plates, and none leaves
        // just the ribbon.
        foreach (var (plate, unit) in unLockUnitPlate.Zip(UnitsUnlockedAt(Level)))
        {
            plate.ShowIcon(new Recruit(unit, IsNew: true, Reward: 0), UnlockFlg: true).PopIn();
            setting.soundController.SoundPlay(Sfx.Unlock);
            yield return Wait.Seconds(UnlockSeconds);
        }

        unlockEffFlg = false;
        unlockEndMarker.SetActive(true);
        if (Progress.Counter(Mission.UpgradeTavern) == 1 && !Progress.IsDone(Talk.TavernLevels))
        {
            setting.tyutorealControoler.CallShowText(Talk.TavernLevels);
        }
    }
}
