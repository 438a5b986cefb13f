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

    private readonly List<Rising> risings = [];

    /// <summary>Where the first change pop-up of this moment set out.</summary>
    private Vector2 momentStart;

    /// <summary>Raises a pop-up for a <see cref="Change"/> by the difference <paramref name="sabun"/>.</summary>
    /// <param name="risingFrom">Where it rises on the canvas, if not from the usual place.</param>
    public void InstanseParamChangeObj(int type, double sabun, Vector2? risingFrom = null)
    {
        var popup = paramChangeEffParent.Add(ChangePopup(type, ChangeText(type, sabun)));
        if (count == 0)
        {
            // The first of a moment rises through no words on screen: lower or higher if its usual place has some.
            // The others of the moment stack below it and rise in step, clear of each other.
            var wanted = risingFrom ?? paramChangeEffPos;
            popup.Position = wanted;
            Scene.Current.Interface.UpdateLayout();
            var clear = ClearBand.Find(paramChangeEffParent, popup.Size, wanted.Y, rise: ChangeRise);
            momentStart = wanted with { Y = clear ?? wanted.Y };
        }
        var start = momentStart - new Vector2(0, ChangeSpacing * count);
        var rising = new Rising(popup, start);
        new Tween(popup, ChangeSeconds, t =>
        {
            rising.Risen = ChangeRise * Ease.OutQuad(t);
            popup.Position = rising.Start + new Vector2(0, rising.Risen);
            popup.Alpha = Math.Min(1, 6 * Math.Min(t + 0.05f, 1 - t));
        }).Restart();
        risings.Add(rising);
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

    // After every tween of the frame, so that a window easing in beneath a pop-up is seen where it now stands.
    protected override void LateUpdate()
    {
        risings.RemoveAll(rising => !rising.Popup.Exists());
        foreach (var rising in risings.Where(rising => ClearBand.LiesOnText(rising.Popup, paramChangeEffParent)))
        {
            // A window opened beneath it: it moves to where it still covers nothing, or, with no such place, it has
            // been read and goes.
            var popup = rising.Popup;
            if (ClearBand.Find(popup, popup.Size, popup.Position.Y, rise: ChangeRise - rising.Risen) is { } free)
            {
                rising.Start.Y = free - rising.Risen;
                popup.Position = rising.Start + new Vector2(0, rising.Risen);
            }
            else
            {
                popup.Destroy();
            }
        }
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

    /// <summary>A change pop-up on its way up: where it set out, and how far it has come.</summary>
    private sealed class Rising(Flex popup, Vector2 start)
    {
        public Flex Popup { get; } = popup;

        public Vector2 Start = start;

        public float Risen;
    }
}
