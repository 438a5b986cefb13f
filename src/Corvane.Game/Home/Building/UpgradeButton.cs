namespace Corvane.Game.Home;

/// <summary>A building's upgrade button. It shows the price, the castle level it waits for, or that the top is reached.</summary>
public sealed class UpgradeButton : Box
{
    private readonly TextButton button;
    private readonly CostLabel needNumObj;
    private readonly Flex castleNeeded;
    private readonly Label noUpGreadText;
    private readonly Flex maxUpGreadObj;

    public UpgradeButton(Action onTap)
    {
        button = Add(GoButton("Upgrade", "", onTap).WithIcon("upgrade").Filling().WithLine(Pill(
            needNumObj = new CostLabel(Item.Materials),
            Row(Icon("castle", 52), Text().As(out noUpGreadText)).Spaced(Theme.SmallGap).As(out castleNeeded),
            Row(Icon("crown", 52), Text(KingdomText.Max).Tinted(Palette.GoldText))
                .Spaced(Theme.SmallGap).As(out maxUpGreadObj))));
    }

    public void Show(int level, int cost)
    {
        var atTop = level >= GlobalParam.maxUpGreadCount;
        var open = !atTop && level < GetState.GetMaxUpGreadCount(0);
        needNumObj.SetActive(open);
        castleNeeded.SetActive(!open && !atTop);
        maxUpGreadObj.SetActive(atTop);
        noUpGreadText.Text = KingdomText.KingdomLevel(GetState.CastleLevel + 1);
        button.Label.Text = Ui.Text(open ? Ui.Upgrade : atTop ? Ui.UpgradeNotPossible : Ui.UpgradeRequirements);
        button.Dimmed = !needNumObj.ShowPrice(Item.Materials, cost) || !open;
    }
}
