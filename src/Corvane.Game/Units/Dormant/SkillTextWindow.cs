/*
 * Presents one skill with its icon, name and duration in a pop-up. ShowSkillKouka keeps its
 * arguments in the public fields and fills the controls from the skill and time.
 */
namespace Corvane.Game.Units;

/// <summary>A skill's name and how long it lasts. Nothing in play opens it.</summary>
public sealed class SkillTextWindow : Component
{
    public int tmpSkillID;
    public int tmpTime;
    /// <summary>
    /// Starts empty rather than null; afterwards it is the caller's own array, not a copy, so later
    /// changes to that array show here too.
    /// </summary>
    public int[] tmpUnitData = [];
    public int tmpDataIndex;

    private readonly Image icon;
    private readonly Label nameText;
    private readonly Label timeText;

    public SkillTextWindow() =>
        Node = Popup(out var title, () => SetActive(false),
                Row(Picture(null, 150).As(out icon),
                    Heading().Left().Growing().As(out nameText),
                    Pill(Icon("clock"), Text().As(out timeText))),
                DangerButton("Remove Skill", Ui.Text(Ui.Remove), SkillDelButton).Wide(440).Aligned(Align.Centre))
            .Titled(title, UnitTexts.Skill);

    public void ShowSkillKouka(int skillID, int time, int[] unitDada, int dataIndex)
    {
        (tmpSkillID, tmpTime, tmpUnitData, tmpDataIndex) = (skillID, time, unitDada, dataIndex);
        SetActive(true);
        (icon.Sprite, nameText.Text) = (setting.skillIconAtlas[skillID], LocaraizeText.SetSkillName(skillID));
        // The time is written as given, without conversion: 5 gives "5" and the seconds suffix.
        timeText.Text = $"{time}{Ui.Text(Ui.SecondsSuffix)}";
    }

    public void SkillDelButton() => setting.soundController.SoundPlay(Sfx.Tap);
}
