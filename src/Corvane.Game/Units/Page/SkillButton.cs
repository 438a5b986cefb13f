namespace Corvane.Game.Units;

/// <summary>A skill on the unit page: its emblem, its name and its tier or lock, which its emblem carries.</summary>
public sealed class SkillButton : Button
{
    private const float Inset = 14;

    // The emblem's column sets the card's usual height. A name that wraps in a wide font makes the card taller, and its
    // neighbour with it, rather than spill out of it.
    private const float EmblemRoom = 148;

    private readonly Image skillIcon;
    private readonly Image skillRockMark;
    private readonly Label skillLevelText;
    private readonly Label kindText;
    private readonly Label nameText;

    public SkillButton(string name, Action? onTap) : base(onTap) =>
        this.Named(name).Skinned(Skins.Card).Padded(Theme.Gap, Inset).Aligned(null, Align.Fill).Growing().Add(Row(
            Stack(
                Picture(null, 136).As(out skillIcon),
                Icon("lock", 72).As(out skillRockMark),
                Outlined("", Theme.SmallText).Floating(Align.Centre, Align.End).At(0, -Inset).As(out skillLevelText))
                .High(EmblemRoom),
            Column(Note().Left().As(out kindText), Text().Left().As(out nameText)).Spaced(0).Growing()).Spaced(16).Filling());

    /// <param name="tier">The tier to show in place of the one that the unit has reached, as an example does.</param>
    public void Show(UnitSkill skill, int? tier = null)
    {
        SetActive(skill.Exists);
        if (!skill.Exists)
        {
            return;
        }

        var shown = tier ?? skill.Tier;
        var locked = shown == UnitSkill.Locked;
        (skillIcon.Sprite, skillIcon.Color) = (skill.Icon, locked ? Color.Grey : Color.White);
        (kindText.Text, nameText.Text, skillLevelText.Text) = (skill.KindName, skill.PlainName, UnitTile.LevelText(shown));
        skillRockMark.SetActive(locked);
        skillLevelText.SetActive(!locked);
    }
}
