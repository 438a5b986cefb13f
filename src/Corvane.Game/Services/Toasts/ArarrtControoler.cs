/*
 * Raises a toast by its type: Describe turns the type into words, tone and sound, then the window
 * is dressed, placed, slid in and timed to leave. A new toast takes over the same window, so its
 * message replaces the old one. arrartParam is shared state that Describe and RefusalRow read, and
 * it keeps its value until it is written again. LateUpdate moves a resting toast off words that
 * appear beneath it.
 */
namespace Corvane.Game.Services;

/// <summary>The toast: one short message at a time, which needs no answer.</summary>
public sealed partial class ArarrtControoler : Component
{
    private const float ShowSeconds = 1.5f;
    private const float HideSeconds = 0.5f;

    /// <summary>The value of a toast that takes one, written just before it is raised.</summary>
    public int arrartParam;

    private enum Tone { Refusal, Success, Notice }

    /// <summary>
    /// The value must be stored before the toast is raised, as the message is composed from it at
    /// once.
    /// </summary>
    public void ShowArrart(int type, int param)
    {
        arrartParam = param;
        ShowArrart(type);
    }

    /// <param name="type">A <see cref="Toast"/>.</param>
    public void ShowArrart(int type)
    {
        // An unknown type throws here, before the window or the timers are touched.
        var (message, tone, sound) = Describe(type);
        arrartWindow.SetActive(true);
        Dress(message, tone);
        // The place depends on the window's size, so this comes after the new message is in and
        // before the slide, which reads the height found here.
        Settle();
        slide.Restart();
        // Drops the hiding still due from an earlier toast. Without this, a toast raised 1 second
        // after another would be sent off after half a second instead of 1.5.
        CancelCalls();
        After(ShowSeconds, HideArrart);
        setting.soundController.SoundPlay(sound);
    }

    /// <summary>
    /// Types not listed here count as refusals and take their words from RefusalRow.
    /// </summary>
    private (string Text, Tone Tone, int Sound) Describe(int type) => type switch
    {
        Toast.Researched => (
            $"<color=#ffcc00>{GameData.TecnorgyName[arrartParam, GlobalParam.langage]}</color>\n{Ui.Text(Ui.UnlockedSuffix)}",
            Tone.Success, Sfx.None),
        Toast.MerchantArrived => (Ui.Text(Ui.MerchantArrived), Tone.Success, Sfx.Confirm),
        Toast.ShareGift => (FrameText.ShareGift, Tone.Success, Sfx.Reward),
        Toast.EquipmentGained => (
            string.Format(FrameText.EquipmentGained, ItemData.ItemName[arrartParam, GlobalParam.langage]),
            Tone.Success, Sfx.Equipment),
        Toast.HowToProduceMore => (
            string.Format(FrameText.HowToProduceMore, LocaraizeText.ResourceName(arrartParam)),
            Tone.Notice, Sfx.Tap),
        Toast.WorkerRetired => (
            string.Format(FrameText.WorkerRetired, LocaraizeText.UnitName(arrartParam)), Tone.Notice, Sfx.Fall),
        Toast.LinkFailed => (FrameText.LinkFailed, Tone.Refusal, Sfx.Refuse),
        _ => (Ui.Text(RefusalRow(type)), Tone.Refusal, Sfx.Refuse),
    };

    /// <summary>
    /// CannotPay looks at arrartParam as well, to name the stock that is short; an item without its
    /// own line gets the general words for materials.
    /// </summary>
    private int RefusalRow(int type) => type switch
    {
        Toast.NotEnoughResources => Ui.NotEnoughResources,
        Toast.NotEnoughGoldToRecruit => Ui.NotEnoughGold,
        Toast.UnitAtMaxLevel => Ui.UnitAtMaxLevel,
        Toast.NotEnoughLevelUpItems or Toast.NotEnoughLevelUpFood => Ui.NotEnoughForLevelUp,
        Toast.CastleConditionsNotMet => Ui.LevelUpConditionsNotMet,
        Toast.NoAdventurers => Ui.NoAdventurers,
        Toast.CannotUpgrade => Ui.CannotUpgradeFurther,
        Toast.CannotChangeExplorers => Ui.CannotChangeExplorers,
        Toast.NoGenerals => Ui.NoGeneralsSelected,
        Toast.AdventurerIsExploring => Ui.AdventurerIsExploring,
        Toast.FacilityFull => Ui.FacilityFull,
        Toast.CastleAtMaxLevel => Ui.KingdomAtMaxLevel,
        Toast.PartyFull => Ui.PartyFull,
        Toast.EquipmentFull => Ui.EquipmentFull,
        Toast.MerchantAway => Ui.MerchantAway,
        Toast.CannotEnhance => Ui.CannotEnhanceFurther,
        Toast.CannotPay => arrartParam switch
        {
            Item.Food => Ui.NotEnoughFood,
            Item.Materials => Ui.NotEnoughResources,
            Item.Gold => Ui.NotEnoughGold,
            Item.Ticket => Ui.NotEnoughTickets,
            _ => Ui.NotEnoughMaterials,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such toast."),
    };

    // A window that opens while the toast shows may bring words beneath it: the toast steps aside.
    protected override void LateUpdate()
    {
        // The slide sets the position itself while it plays, so a move then would be overwritten.
        // If no free height is found, the toast stays where it is.
        if (arrartWindow.IsActive && !slide.IsPlaying && ClearBand.LiesOnText(arrartWindow, arrartWindow)
            && ClearBand.Find(arrartWindow, arrartWindow.Size, restAt) is { } free)
        {
            // The slide works from restAt, so the new height is stored too; otherwise the way out
            // would begin with a jump back.
            restAt = free;
            arrartWindow.Position = arrartWindow.Position with { Y = restAt };
        }
    }

    private void HideArrart()
    {
        // The window has to stay active while it slides out, so switching it off is left to a
        // later call.
        slide.PlayBackward();
        After(HideSeconds, Hide);
    }

    private void Hide() => arrartWindow.SetActive(false);
}
