/*
 * Draws one exploration site on the map as a button, and holds the answer to whether its run is
 * over. DungeonWindow's OpenTansakuWindow calls ShowTansakuInfo to fill the plate; a running site
 * is passed on to ShowRun, which the window's countdown then calls again with fewer seconds.
 * ShowRun divides by the duration that ShowTansakuInfo reads, so the latter has to come first. A
 * finished run shows as the gift mark, and a tap on the site collects or opens the plate according
 * to that mark.
 */
using Corvane.Game.Story;

namespace Corvane.Game.World;

/// <summary>A site on the exploration tab: its picture, its party and how far the run has come.</summary>
public sealed class TansakuInfo : Button
{
    private const float PlateWidth = 420;

    /// <summary>How far the button's middle lies below the picture's foot.</summary>
    private const float Drop = 10;

    /// <summary>The gift that tells of a finished run: a mark beside the site's picture, smaller than the picture.</summary>
    private const float GiftSide = 96, GiftGlow = 190;

    private readonly int site;
    private readonly Label tansakuMapName;
    private readonly UnitIconOnly[] tansakuUnits;
    private readonly Bar timeBar;
    private readonly Node tansakuEndMark, waitMark;
    private int duration;
    /// <summary>
    /// The whole second now on the label. ShowTansakuInfo resets it to -1, which no time above zero
    /// truncates to, so the next ShowRun writes the label afresh.
    /// </summary>
    private int shownSeconds;

    public TansakuInfo(int site, Action onTap) : base(onTap)
    {
        this.site = site;
        var plate = Column(
            Text("", Theme.SmallText).Tinted(Palette.GoldText).As(out tansakuMapName),
            Row(Each(Sites.MostSlots, out tansakuUnits, _ => new UnitIconOnly(88, showsLevel: false))).Spaced(6),
            Stack(
                new Bar(Palette.Go, 50).Aligned(Align.Fill).As(out timeBar),
                waitMark = Row(Icon("explore", 44), Text(WorldPhrases.Ready, Label.SmallestSize).Tinted(Palette.GoodText))
                    .Spaced(6).Named("Ready")));
        Add(Column(Picture(Pictures.Site[site], 300).Aligned(Align.Centre),
            plate.Spaced(6).Skinned(Skins.Plate).Padded(20, 12, 20, 20).Named("Plate").Doing(new StaysInView())).Spaced(-40));
        tansakuEndMark = Add(Stack(new Sunburst(GiftGlow), Icon("gift", GiftSide).Doing(new Throb()))
            .Floating(Align.Centre, Align.Start).At(110, 40).Named("Finished"));
        this.Named($"Site {site}").Wide(PlateWidth).OnSpot(GameData.SiteSpots, site, -Drop)
            .Hinted(HomeHint.Site, IsSiteOfTheMission).Hinted(HomeHint.SecondSite, () => site == 1);
    }

    /// <summary>
    /// Read from the mark itself, so it changes when ShowRun or ShowTansakuInfo runs, not at the
    /// moment the time is up.
    /// </summary>
    public bool IsFinished => tansakuEndMark.ActiveSelf;

    public void ShowTansakuInfo(double secondsLeft)
    {
        tansakuMapName.Text = Sites.Name(site);
        foreach (var (slot, icon) in tansakuUnits.Index())
        {
            icon.SetActive(slot < Sites.Slots(site));
            icon.ShowUnitIcon(site, slot);
        }
        (duration, shownSeconds) = (GuildWarkPlate.GetTansakutimte(site), -1);
        // A party is in place but has not left. The mark lies over the bar, so the bar's label
        // stays empty while it shows.
        waitMark.SetActive(!Sites.IsRunning(site) && SiteRoster.Explorers.HasMembers(site));
        if (Sites.IsRunning(site))
        {
            ShowRun(secondsLeft);
            return;
        }
        // A mark left over from a collected run would make IsFinished true and turn the next tap
        // into another collection.
        tansakuEndMark.SetActive(false);
        timeBar.Value = 0;
        timeBar.Label.Text = waitMark.ActiveSelf ? "" : Countdown.Format(Sites.BaseSeconds(site));
    }

    public void ShowRun(double secondsLeft)
    {
        tansakuEndMark.SetActive(secondsLeft <= 0);
        // With a duration of 600 and 150 seconds left the bar stands at 1 - 0.25 = 0.75.
        timeBar.Value = (float)(1 - secondsLeft / duration);
        if (IsFinished)
        {
            timeBar.Label.Text = "";
        }
        else if (shownSeconds != (int)secondsLeft)
        {
            // The cast drops the fraction: 12.9 and 12.1 both give 12, so steps within one second
            // leave the text alone.
            shownSeconds = (int)secondsLeft;
            timeBar.Label.Text = Countdown.Format(secondsLeft);
        }
    }

    /// <summary>
    /// Chooses the site that the mission's hint points at. While site 0 is still running,
    /// ChangeSite falls through to the last case and points at site 0.
    /// </summary>
    private bool IsSiteOfTheMission() => setting.tyutorealControoler.tyutorealMissionPlate.tmpID switch
    {
        Mission.CollectExploration => IsFinished,
        // Whoever comes back to this mission with the first party already home is led straight to the second site.
        Mission.ChangeSite when !Sites.IsRunning(0) => site == 1,
        _ => site == 0,
    };
}
