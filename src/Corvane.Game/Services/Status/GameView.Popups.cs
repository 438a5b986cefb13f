namespace Corvane.Game.Services;

public sealed partial class GameView
{
    private const float ChangeSeconds = 1.65f;
    private const float ChangeSpacing = 130;
    private const float ChangeRise = 125;
    private const float SameMoment = 0.1f;
    private const float GainSeconds = 1.5f;

    /// <summary>How many change pop-ups were raised in this moment.</summary>
    private int count;

    /// <summary>Raises a pop-up for a <see cref="Change"/> by the difference <paramref name="sabun"/>.</summary>
    /// <param name="risingFrom">Where it rises on the canvas, if not from the usual place.</param>
    public void InstanseParamChangeObj(int type, double sabun, Vector2? risingFrom = null)
    {
        var popup = paramChangeEffParent.Add(ChangePopup(type, ChangeText(type, sabun)));
        var start = (risingFrom ?? paramChangeEffPos) - new Vector2(0, ChangeSpacing * count);
        new Tween(popup, ChangeSeconds, t =>
        {
            popup.Position = start + new Vector2(0, ChangeRise * Ease.OutQuad(t));
            popup.Alpha = Math.Min(1, 6 * Math.Min(t + 0.05f, 1 - t));
        }).Restart();
        popup.Destroy(ChangeSeconds);
        setting.soundController.SoundPlay(type > Change.BattlePower ? Sfx.Critical : sabun > 0 ? Sfx.Rise : Sfx.Fall);
        count++;
        After(SameMoment, () => count--);
    }

    /// <summary>Shows in one of four slots that a resource was received or, with a negative amount, spent.</summary>
    public void ShowGetItemInfo(int num, int itemID, int haveNum)
    {
        getItemInfo[num].Show(itemID, haveNum);
        CancelCalls(Hide);
        After(GainSeconds, Hide);
    }

    private static string ChangeText(int type, double sabun)
    {
        var value = Math.Abs(sabun) > 1000 ? ShortSigned((long)sabun) : sabun.ToString("F1");
        var (colour, sign) = sabun > 0 ? ("<color=#85c1ff>", "+") : ("<color=#ff8469>", "");
        return type switch
        {
            Change.SkillUnlocked => Ui.Text(Ui.NewAbilityUnlocked),
            Change.SkillLevelUp => Ui.Text(Ui.AbilityLevelUp),
            Change.BattlePower => $"{Ui.Text(Ui.WarPotential)}  {colour}{sign}{value}</color>",
            _ => $"{Ui.Text(Ui.FoodProduction + type)}{colour}  {sign}{value}</color>",
        };
    }

    private static string ShortSigned(long value) => (value < 0 ? "-" : "") + GlobalParam.GetNum(Math.Abs(value));

    private void Hide()
    {
        foreach (var slot in getItemInfo)
        {
            slot.SetActive(false);
        }
    }
}
