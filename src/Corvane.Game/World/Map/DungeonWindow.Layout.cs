/*
 * Builds the world map window: the draggable continent with its layers, the tab bar, and the
 * sheets and covers above them. The constructor runs in a fixed order, because some fields are
 * filled through out parameters and read by later steps. The other parts of the class then switch
 * these nodes on and off and do not rebuild them. Arrays are indexed by tab, stage, kingdom or
 * site number.
 */
using Corvane.Game.Home;
using Corvane.Game.Story;

namespace Corvane.Game.World;

public sealed partial class DungeonWindow
{
    /// <summary>Dims the map behind the list of generals.</summary>
    public readonly Node bloackSeet;

    public readonly GuildWarkPlate guildWarkPlates;
    public readonly DragMap content;

    /// <summary>Some exploration has finished: the badges on the home's menu and on the tab.</summary>
    public readonly Node[] WarkEndBages;

    /// <summary>Some explorer has nothing to do: the marks on the tab and on the home's menu.</summary>
    public readonly Node[] TansakuUnitMark;

    /// <summary>
    /// One layer per tab, indexed by MapTab and ExplorationTab; ShowTab shows one and hides the
    /// other.
    /// </summary>
    private readonly Box[] MapObjs;
    private readonly StageIcon[] mapIcon;
    /// <summary>
    /// One route and one cloud picture per kingdom. ShowTab sets them from the number revealed, and
    /// MapObjShow animates the next.
    /// </summary>
    private readonly Image[] stageLine, clouds;
    private readonly TansakuInfo[] tansakuInfo;
    private readonly TabBar tabs;
    private readonly Node artifactButton;
    private readonly KingdomBanner newAreaEff;
    /// <summary>
    /// Both are up during a conquest sequence: the first darkens the edges, the second is clear and
    /// catches taps.
    /// </summary>
    private readonly Node backSeet, noTapSeet;

    public DungeonWindow(HomeMenu menu)
    {
        // Must come before the content below, which reads mapIcon for the landmarks. The tap
        // handlers use guildWarkPlates, which is assigned further down, but they run only on a
        // tap.
        MapObjs =
        [
            Continent.Layer(Each(Continent.Stages, out mapIcon, stage =>
                new StageIcon(stage, () => OpenBattleUnitListWindow(stage)))),
            Continent.Layer(Each(Sites.Count, out tansakuInfo, site => new TansakuInfo(site, () => ShowGuildPlate(site)))),
        ];
        // The landscape steps back so that the sites stand out from the stages' landmarks.
        MapObjs[ExplorationTab].Background = Palette.Panel.WithAlpha(0.28f);
        // Later layers lie above earlier ones. The landmarks have a layer outside MapObjs, so they
        // stay in view, dimmed, on the exploration tab while the stage buttons are hidden.
        content = new DragMap(Continent.Layer(
            Continent.Ground(),
            Continent.Layer(Each(Continent.Kingdoms, out stageLine, kingdom => Continent.Piece($"route-{kingdom}"))),
            Continent.Layer(Each(Continent.Kingdoms, out clouds, kingdom => Continent.Piece($"clouds-{kingdom}"))),
            Continent.Layer([.. mapIcon.Select(icon => icon.Landmark)]),
            MapObjs[MapTab],
            MapObjs[ExplorationTab]));

        // The order must match MapTab and ExplorationTab, since ChangeTab receives the position in
        // this list.
        tabs = new TabBar(ChangeTab,
            ("Map tab", Ui.Text(Ui.Deploy), Pictures.Icon("battle")),
            ("Exploration tab", Ui.Text(Ui.Explore), Pictures.Icon("explore")));
        var explorationTab = tabs.Tabs[ExplorationTab].Hinted(HomeHint.ExplorationTab);
        // The first badge belongs to the home menu and the second is made here. CheckBages_Tansaku
        // switches them together, so home and tab agree.
        WarkEndBages = [menu.ExplorationDone, explorationTab.Add(Notice().At(10, 24).Hidden())];
        // CheckTansakuUnit switches both marks together.
        TansakuUnitMark =
        [
            explorationTab.Add(Picture(Pictures.ClassMark[UnitClass.Explorer]).Floating(Align.Start, Align.Start).At(-10, 24)
                .Hidden()),
            menu.IdleExplorer,
        ];

        var ownedArtifacts = new GetItemWindow(artifactFlg: true);
        artifactButton = PlainButton("Artifact list", Ui.Text(Ui.ArtifactList), () =>
        {
            setting.soundController.SoundPlay(Sfx.Tap);
            ownedArtifacts.OpenWindow(-1);
        }).WithIcon("book").High(Theme.Target).Aligned(Align.End, Align.Start)
            // A long name shrinks rather than slip under the mission plate beside it.
            .Inset(TyutorealMissionPlate.RightEdge + Theme.SmallGap, Theme.StatusHeight + 18, 20);

        // The order is the stacking order: the sheets cover the map and tabs, and the tap catcher
        // comes last so that nothing beneath it can be pressed.
        Node = Cover(Palette.Sea, Transition.Fade,
            content,
            Ribbon(out _, Ui.Text(Ui.WorldMap)).Wide(720).Aligned(Align.Centre, Align.Start).Inset(top: 16),
            CloseButton(() => setting.homeControoler.CloseDungeonWindow()).Aligned(Align.End, Align.Start)
                .Inset(top: 20, right: 20),
            artifactButton,
            tabs.Skinned(Skins.Plate).Padded(22, 24).Blocking().Aligned(Align.Fill, Align.End).Inset(12, 0, 12, 12),
            backSeet = new Image(Art.Get("world/vignette")).Fitted(Fit.Stretch).Filling().Easing(Transition.Fade).Hidden(),
            newAreaEff = new KingdomBanner(),
            guildWarkPlates = GuildWarkPlate.AsSheet(),
            ownedArtifacts,
            bloackSeet = Cover(Palette.Dim, Transition.Fade),
            noTapSeet = Cover(Color.Clear, Transition.None).Named("No taps"));
    }
}
