using Corvane.Game.Story;

namespace Corvane.Game.World;

// The exploration tab, the time left at each site, and the badges.
public sealed partial class DungeonWindow
{
    /// <summary>
    /// The seconds left at each site: derived from the save and the trusted clock, and counted down in between.
    /// </summary>
    public readonly double[] nokoriTime = new double[Sites.Count];

    /// <summary>The site whose return has been announced and not yet collected; -1 none.</summary>
    public int TalkWalkID = -1;

    private Routine? countdown;

    public void OpenTansakuWindow()
    {
        ShowTab(ExplorationTab);
        LoadScrollPositionFromPrefs_Tabsaku();
        setting.tyutorealControoler.tyutorealHand[HomeHint.ExplorationTab].SetActive(false);
        foreach (var (site, row) in tansakuInfo.Index())
        {
            row.SetActive(site < Sites.Unlocked);
            if (site < Sites.Unlocked)
            {
                nokoriTime[site] = Math.Max(0, Sites.SecondsLeft(site));
                row.ShowTansakuInfo(nokoriTime[site]);
            }
        }
        RestartRoutine(ref countdown, CountDown());
    }

    public void LoadScrollPositionFromPrefs_Tabsaku() => content.LoadScrollPositionFromPrefs_Tabsaku();

    /// <summary>Collects a finished site at once; opens the plate of any other.</summary>
    public void ShowGuildPlate(int id)
    {
        if (tansakuInfo[id].IsFinished)
        {
            // A resync of the clock may have given the run a moment back, which must not turn this tap into a recall.
            nokoriTime[id] = 0;
            guildWarkPlates.warkID = id;
            guildWarkPlates.GetHousyuu();
            return;
        }
        setting.soundController.SoundPlay(Sfx.Tap);
        guildWarkPlates.ShowIcon(id);
    }

    public void CheckBages_Tansaku()
    {
        var anyFinished = false;
        for (var site = 0; site < Sites.Unlocked && !anyFinished; site++)
        {
            anyFinished = Sites.IsRunning(site) && CheckFinished(site);
        }
        foreach (var badge in WarkEndBages)
        {
            badge.SetActive(anyFinished);
        }
    }

    /// <summary>One of the site's members says that the party is back.</summary>
    public void CheckUnitTextShow(int warkID)
    {
        int[] members = [.. SiteRoster.Explorers.Members(warkID).Where(unit => unit != -1)];
        if (members.Length > 0)
        {
            setting.leaderTalkWindow[0].OpenWindow(members[Rng.Range(0, members.Length)], BubbleLine.Explored);
            TalkWalkID = warkID;
        }
    }

    public void CheckTansakuUnit()
    {
        var anyIdle = GetState.haveUnitDataList.Any(row =>
            row.gloopleID == SlotGroup.None && GetState.ClassOf(row.ID) == UnitClass.Explorer);
        Array.ForEach(TansakuUnitMark, mark => mark.SetActive(anyIdle));
    }

    private bool CheckFinished(int site)
    {
        // The plate has counted this run down before the player's eyes, so nobody need announce it.
        if (Store.GetFinite(Keys.NikoriTime(site)) == 0)
        {
            return true;
        }
        nokoriTime[site] = Sites.SecondsLeft(site);
        if (nokoriTime[site] <= 0 && TalkWalkID == -1)
        {
            CheckUnitTextShow(site);
        }
        return nokoriTime[site] <= 0;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(Sites.CountdownStep);
            for (var site = 0; site < Sites.Unlocked; site++)
            {
                if (Sites.IsRunning(site) && !tansakuInfo[site].IsFinished)
                {
                    nokoriTime[site] -= Sites.CountdownStep;
                    tansakuInfo[site].ShowRun(nokoriTime[site]);
                }
            }
        }
    }
}
