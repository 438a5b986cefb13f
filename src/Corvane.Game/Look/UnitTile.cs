namespace Corvane.Game.Look;

/// <summary>A unit's badge with its level on the upper right corner, or an empty slot.</summary>
public sealed class UnitTile : Box
{
    private readonly Label levelText;

    public UnitTile(float size = Theme.BadgeSize)
    {
        Badge = Add(new UnitBadge(size));
        levelText = Add(Text("", Label.SmallestSize).Skinned(Skins.Pill).Padded(12, 0)
            .Floating(Align.End, Align.Start).At(8, 12));
    }

    public UnitBadge Badge { get; }

    /// <summary>A 0-based level as the player reads it.</summary>
    public static string LevelText(int level) => Levels.Of(level + 1);

    /// <summary>Shows a unit at its saved level; -1 shows an empty slot.</summary>
    public UnitTile Show(int unitID)
    {
        if (unitID == -1)
        {
            Badge.ShowEmpty();
        }
        else
        {
            Badge.Show(unitID);
            levelText.Text = LevelText(GetState.GetUnitLevel(unitID));
        }

        levelText.SetActive(unitID != -1);
        return this;
    }
}
