/*
 * Shows a unit's name, number, favoured weapon, four stats and skills in a pop-up. The constructor
 * makes one label per entry of the Stats table, and ShowUnitWindow walks the same table to fill
 * them, so labels and icons match by position. Each call refills the whole window for the given
 * unit and level.
 */
namespace Corvane.Game.Units;

/// <summary>A short look at a unit at any level. Only the list's info mode opens it.</summary>
public sealed class GetUnitDetealWindow : Component
{
    /// <summary>
    /// Each column serves twice: it picks the base value from the unit table and tells GetParam
    /// which stat to work out. A new entry here gets its own pill without further changes.
    /// </summary>
    private static readonly (string Icon, int Column)[] Stats =
        [("attack", UnitCol.Attack), ("defence", UnitCol.Defence), ("health", UnitCol.Hp), ("speed", UnitCol.Speed)];

    public int unitID;
    public int dataIndex;

    private readonly Label nameText;
    private readonly UnitBadge icon;
    private readonly Label numberText;
    private readonly Label likeText;
    private readonly Label[] paramText;
    private readonly SkillButton[] skills;

    public GetUnitDetealWindow() =>
        Node = Popup(out nameText, CloseWindow,
            Row(new UnitBadge(240).As(out icon),
                Column(Heading().Left().As(out numberText), Text().Wrapping().Left().As(out likeText)).Spaced(0).Growing()),
            Grid(2, Each(Stats.Length, out paramText, _ => Text())
                .Select((Node value, int stat) => Pill(Icon(Stats[stat].Icon), value).High(84)).ToArray()),
            Row(Each(UnitSkill.PerUnit, out skills, num => new SkillButton($"Skill {num + 1}", null))));

    public void ShowUnitWindow(int _unitID, int level, int _dataIndex)
    {
        (unitID, dataIndex) = (_unitID, _dataIndex);
        SetActive(true);
        icon.Show(unitID);
        (nameText.Text, numberText.Text) = (LocaraizeText.UnitName(unitID), UnitTexts.Number(unitID));
        likeText.Text = GetState.GetLikeWeapon(unitID);
        foreach (var (stat, (_, column)) in Stats.Index())
        {
            var value = GetState.GetParam(level, UnitData.UnitDatas[unitID, column], column);
            // Speed is shown as a tenth of its value, so 120 reads as 12; the other stats appear
            // unchanged.
            paramText[stat].Text = $"{(column == UnitCol.Speed ? value / 10 : value)}";
        }

        foreach (var (num, button) in skills.Index())
        {
            // Skills count from 0 here, while the buttons' names count from 1.
            button.Show(new UnitSkill(unitID, num));
        }
    }

    public void CloseWindow()
    {
        SetActive(false);
        setting.soundController.SoundPlay(Sfx.Close);
    }
}
