/*
 * Builds the home's menu in the HUD layer and the no-network window in the curtain layer while the
 * controller is constructed, and passes on nodes that belong to the menu and the game view.
 */
namespace Corvane.Game.Home;

// The menu and the no-network window.
public sealed partial class HomeControoler
{
    public readonly HomeMenu meinMenuButton;

    /// <summary>Whatever else is hidden together with the menu.</summary>
    public readonly List<Node> hideMenuObj = [];

    public readonly DayNightCycle dayNightCycle;
    public readonly Node noWebWindow;

    private readonly Node endingHideObj;

    public HomeControoler(DayNightCycle dayClock, InterfaceLayers layers)
    {
        dayNightCycle = dayClock;
        endingHideObj = layers.Hud;
        meinMenuButton = layers.Hud.Spawn(new HomeMenu(this));
        dayClock.timeText = meinMenuButton.Clock;

        noWebWindow = layers.Curtain.Add(Popup(out var title, close: null,
            Row(Picture(Art.Get("home/boat"), 260), Parchment(Paragraph(Ui.Text(Ui.NoInternet))).Growing()),
            Row(DangerButton("Exit", Ui.Text(Ui.Exit), EndGame).Growing(),
                GoButton("Retry", Ui.Text(Ui.Retry), RetryButton).WithIcon("refresh").Growing())))
            .Titled(title, HomePhrases.NoConnection).Named("NoNetwork");
    }

    /// <summary>
    /// Looked up on each read instead of being stored, so setting.gameView need not exist yet while
    /// this controller is constructed.
    /// </summary>
    public Node goldCounter => setting.gameView.counters;

    public Node maxItemArrart => meinMenuButton.EquipmentWarning;

    public Node maxItemBage => meinMenuButton.EquipmentFull;
}
