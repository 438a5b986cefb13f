namespace Corvane.Game.Home;

/// <summary>How an upgrade button reads once its building can rise no more, or must wait for the castle.</summary>
public enum UpgradeLook
{
    /// <summary>Green with the upgrade icon: the caption says the top is reached, the line shows the castle or the crown.</summary>
    Marked,

    /// <summary>Plain blue: the caption stays "Upgrade" at the top, and the line says it all in gold words.</summary>
    Plain,
}

/// <summary>A building's upgrade button. It shows the price, the castle level it waits for, or that the top is reached.</summary>
public sealed class UpgradeButton : Box
{
    private readonly TextButton button;
    private readonly CostLabel needNumObj;
    private readonly Flex castleNeeded;
    private readonly Label noUpGreadText, maxUpGreadText;
    private readonly Flex maxUpGreadObj;
    private readonly int topLevel;
    private readonly bool marked;
    private readonly Func<bool> heldBack;

    /// <param name="onTap">What a tap does; the owner decides whether the upgrade goes ahead.</param>
    /// <param name="topLevel">The level past which the building cannot rise.</param>
    /// <param name="look">How the button reads when it cannot be upgraded.</param>
    /// <param name="heldBack">While it says so, a tap does nothing and the button looks idle at any price.</param>
    public UpgradeButton(Action onTap, int topLevel = GlobalParam.maxUpGreadCount, UpgradeLook look = UpgradeLook.Marked,
        Func<bool>? heldBack = null)
    {
        (this.topLevel, marked, this.heldBack) = (topLevel, look == UpgradeLook.Marked, heldBack ?? (() => false));
        var face = marked ? GoButton("Upgrade", "", onTap).WithIcon("upgrade") : PlainButton("Upgrade", "", onTap);
        button = Add(face.Filling().WithLine(Pill(
            needNumObj = new CostLabel(Item.Materials),
            Row(Mark("castle"), Text().Tinted(marked ? Color.White : Palette.GoldText).As(out noUpGreadText))
                .Spaced(Theme.SmallGap).As(out castleNeeded),
            Row(Mark("crown"), Text().Tinted(Palette.GoldText).As(out maxUpGreadText))
                .Spaced(Theme.SmallGap).As(out maxUpGreadObj))));

        Image Mark(string word) => Icon(word, 52).With(icon => icon.SetActive(marked));
    }

    /// <summary>The button itself, for a tutorial hand that should name the control it points at.</summary>
    public TextButton Face => button;

    public void Show(int level, long cost)
    {
        var atTop = level >= topLevel;
        var open = !atTop && level < GetState.GetMaxUpGreadCount(0);
        needNumObj.SetActive(open);
        castleNeeded.SetActive(!open && !atTop);
        maxUpGreadObj.SetActive(atTop);
        noUpGreadText.Text = KingdomText.KingdomLevel(GetState.CastleLevel + 1);
        maxUpGreadText.Text = marked ? KingdomText.Max : Ui.Text(Ui.UpgradeNotPossible);
        var topCaption = marked ? Ui.UpgradeNotPossible : Ui.Upgrade;
        button.Label.Text = Ui.Text(open ? Ui.Upgrade : atTop ? topCaption : Ui.UpgradeRequirements);
        button.Dimmed = !needNumObj.ShowPrice(Item.Materials, cost) || !open || heldBack();
    }
}
