/*
 * Gives fixed interface texts, looked up in one shared phrase table. The properties store nothing:
 * a text is asked for anew at each reading, so callers should read it when they show it. Get
 * receives no key in these calls, and the property's own name is all that tells one from another,
 * so a rename must be checked against the table.
 */
namespace Corvane.Game.Services;

/// <summary>The texts of the toasts, the settings and the title that have no numbered row.</summary>
public static class FrameText
{
    /// <summary>
    /// Created once, before the first property is read, and shared by them all.
    /// </summary>
    private static readonly Phrases Table = new("frame");

    /// <summary>
    /// Titles the window of YesNoButtonControoler, whatever the question.
    /// </summary>
    public static string ConfirmTitle => Table.Get();

    /// <summary>
    /// The question of Dialog.SellAll; the other dialogs take theirs from Ui.Text.
    /// </summary>
    public static string AskSellAll => Table.Get();

    public static string HowToProduceMore => Table.Get();

    public static string WorkerRetired => Table.Get();

    public static string ShareGift => Table.Get();
    public static string EquipmentGained => Table.Get();

    public static string LinkFailed => Table.Get();

    public static string Minutes => Table.Get();

    public static string Sound => Table.Get();

    public static string On => Table.Get();

    public static string Off => Table.Get();

    public static string DragSpeed => Table.Get();

    public static string LowLoadNote => Table.Get();

    public static string NightNote => Table.Get();

    public static string AutoSellNote => Table.Get();

    public static string Controls => Table.Get();

    /// <summary>The way back to the island from a screen of its own: the battle's result, the controls.</summary>
    public static string BackHome => Table.Get();

    public static string BackToTitle => Table.Get();

    public static string Privacy => Table.Get();

    public static string Share => Table.Get();

    public static string SharePicture => Table.Get();

    public static string ShareHint => Table.Get();

    public static string SharePost => Table.Get();

    public static string ShareLedger => Table.Get();

    public static string OtherGame => Table.Get();

    public static string AllGames => Table.Get();

    public static string Tagline => Table.Get();

    public static string TapToStart => Table.Get();

    /// <summary>
    /// From here on the names come in pairs, such as Click and ClickHelp.
    /// </summary>
    public static string Click => Table.Get();

    public static string ClickHelp => Table.Get();

    public static string Hold => Table.Get();

    public static string HoldHelp => Table.Get();

    public static string Drag => Table.Get();

    public static string DragHelp => Table.Get();

    public static string Wheel => Table.Get();

    public static string WheelHelp => Table.Get();
}
