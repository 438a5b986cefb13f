/*
 * Shows the party as bars ranked by a chosen measure. OpenWindow serves both the first opening and
 * the tabs: it clears the old rows, picks the measure and bar colour by tab number, and adds one
 * plate per unit from the highest value down. The best value goes to each plate as the common
 * scale.
 */
namespace Corvane.Game.Battle;

/// <summary>Ranks the party by damage dealt, damage taken, or both.</summary>
public sealed class BattleStastuWindow : Component
{
    public const int TotalTab = 0;

    /// <summary>
    /// The position is the tab number, so this order must match the tabs built in the constructor.
    /// </summary>
    private static readonly (Func<RankingDataList, long> Value, Color Color)[] Measures =
        [(row => row.total, Palette.Trim), (row => row.damage, Palette.Danger), (row => row.mit, Palette.Neutral)];

    private readonly TabBar tabs;
    private readonly ScrollView view;
    private readonly Flex grid;
    /// <summary>
    /// Gathered at the first opening and then reused, so later tab changes rank the same figures.
    /// </summary>
    private List<RankingDataList>? Ranking;
    private Color barColor;
    private int rowsShown;

    public BattleStastuWindow()
    {
        tabs = new TabBar(OpenWindow,
            ("Total", Ui.Text(Ui.Total), null),
            ("Dealt", Ui.Text(Ui.DamageDealt), null),
            ("Taken", Ui.Text(Ui.DamageTaken), null));
        view = Scroll(Column().Spaced(RankingPlate.Gap).As(out grid)).Growing(0);
        Node = Popup(out var title, Close, tabs, view).Titled(title, Ui.Text(Ui.BattleRanking));
    }

    /// <param name="type">The tab: total, dealt, taken.</param>
    public void OpenWindow(int type)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        DellListPlate();
        SetActive(true);
        Ranking ??= BuildRanking();
        tabs.Select(type);
        // An unknown tab leaves the window open without rows.
        if (type < 0 || type >= Measures.Length)
        {
            return;
        }

        (var value, barColor) = Measures[type];
        // An empty party yields 0 here, where Max alone would throw.
        var best = Ranking.Select(value).DefaultIfEmpty().Max();
        foreach (var row in Ranking.OrderByDescending(value))
        {
            InstancePlate(row.unitID, value(row), best);
        }

        // A long list ends in half a row, which shows that it scrolls.
        view.Height = Math.Min(Ranking.Count, 7.5f) * (RankingPlate.Height + RankingPlate.Gap) + 2 * Theme.Gap;
        view.Offset = Vector2.Zero;
    }

    /// <summary>Adds a row below the others.</summary>
    public void InstancePlate(int id, long num, long MaxNum) =>
        grid.Spawn(new RankingPlate(rowsShown++, barColor)).ShowPlate(id, num, MaxNum);

    public void DellListPlate()
    {
        grid.DestroyChildren();
        // Plates are numbered from 0 again for the next tab.
        rowsShown = 0;
    }

    /// <summary>
    /// Empty slots hold -1 and are dropped before the totals are read, since those are indexed by
    /// unit ID and not by slot.
    /// </summary>
    private static List<RankingDataList> BuildRanking() =>
    [
        .. Enumerable.Range(0, GlobalParam.partyNum)
            .Select(slot => GetState.GetSlotUnit(SlotGroup.Party, slot))
            .Where(unitID => unitID != -1)
            .Select(unitID => new RankingDataList(GlobalParam.totalDamage[unitID], GlobalParam.totalMitDamage[unitID], unitID)),
    ];

    private void Close()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }
}
