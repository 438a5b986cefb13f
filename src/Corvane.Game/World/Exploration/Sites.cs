using Corvane.Game.Units;

namespace Corvane.Game.World;

/// <summary>The exploration sites' saved state and their times on the trusted clock.</summary>
public static class Sites
{
    public const int MostSlots = 4;
    public const float CountdownStep = 0.1f;

    public static int Count => GameData.GuildWarkDatas.GetLength(0);

    /// <summary>The last conquest counts a site too, though there is none left to open.</summary>
    public static int Unlocked => Math.Clamp(Store.GetInt(Keys.MaxTabsakuPlateNum), 0, Count);

    private static DateTime Now => setting.homeControoler._serverClock;

    public static int Slots(int site) => GameData.GuildWarkDatas[site, SiteCol.Slots];

    public static int BaseSeconds(int site) => GameData.GuildWarkDatas[site, SiteCol.Seconds];

    public static string Name(int site) => GameData.TansakuMapName[site, GlobalParam.langage];

    /// <summary>From departure until collection or recall.</summary>
    public static bool IsRunning(int site) => Store.GetFlag(Keys.TansakuStartFlg(site));

    /// <summary>How many times faster a party is than the base, from its speed in percent.</summary>
    public static float Multiplier(float speed) => speed / 100 + 1;

    /// <summary>Saves a span of time that begins now.</summary>
    public static void StartClock(int site, double seconds)
    {
        Store.SetTrustedTime(Keys.TansakuTime(site), Now);
        Store.SetFloat(Keys.NikoriTime(site), (float)seconds);
    }

    /// <summary>Negative once the time has passed. A start that cannot be read counts as long ago.</summary>
    public static double SecondsLeft(int site)
    {
        if (Store.GetString(Keys.TansakuTime(site)).Length == 0)
        {
            StartClock(site, BaseSeconds(site));
        }
        var start = Store.GetTrustedTime(Keys.TansakuTime(site)) ?? DateTime.MinValue;
        return Store.GetFinite(Keys.NikoriTime(site)) - (Now - start).TotalSeconds;
    }

    /// <summary>Opens the unit list on one class, to pick a member for the plate that has entered itself there.</summary>
    public static void PickMember(int group, int unitClass)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        GlobalParam.nowGloopleID = group;
        setting.unitListWindow.tabNum = unitClass + 1;
        setting.unitListWindow.OpenWindow(UnitListMode.Member);
    }

    /// <summary>The artifacts among a site's finds, each with its row.</summary>
    public static IEnumerable<(int Row, int Artifact)> Artifacts(int site)
    {
        var finds = GetState.SetWarkDatas(site);
        return Enumerable.Range(0, finds.GetLength(0))
            .Where(row => finds[row, FindCol.Kind] == FindKind.Artifact).Select(row => (row, finds[row, FindCol.Id]));
    }
}
