/*
 * Lays out the settings page and holds the helpers that draw its state. The constructor builds
 * groups of option rows and keeps each control that changes in a field, so that ShowOptions can
 * redraw it through ShowSwitch, ShowAutoSell or the steppers. Taps go to the handlers in the other
 * half of the class. The language, link and privacy buttons are decided once, while the page is
 * built, and ShowOptions does not touch them.
 */
namespace Corvane.Game.Shell;

public sealed partial class SettingWindow
{
    /// <summary>
    /// Also the number of rarities that auto-sell steps through, since AutoSellButton wraps at the
    /// length of starObj: 5 stars give the values 0 to 4.
    /// </summary>
    private const int StarCount = 5;
    private const float SwitchWidth = 330;

    private readonly Stepper bgmVol;
    private readonly Stepper seVol;
    private readonly Stepper cameraSpeedText;
    private readonly TextButton soundText;
    private readonly TextButton FPSText;
    private readonly TextButton dayEffText;
    private readonly TextButton autoSell;
    private readonly Flex stars;
    private readonly Image[] starObj;

    public SettingWindow()
    {
        // Built before the page, because the auto-sell switch below takes the stars in as its
        // content.
        stars = Row(Each(StarCount, out starObj, _ => Icon("star", 54))).Spaced(2);
        Node = Page(out var title, () => setting.homeControoler.CloseSettingWindow(),
            Group(
                Option("sound", FrameText.Sound, Switch("Sound switch", SwitchSound).As(out soundText)),
                Option("music", Ui.Text(Ui.BgmVolume), new Stepper("Music", BGMVolNuinas, BGMVolPlus).As(out bgmVol)),
                Option("battle", Ui.Text(Ui.SeVolume), new Stepper("Effects", SEVolNuinas, SEVolPlus).As(out seVol))),
            Group(
                Option("moon", Ui.Text(Ui.NightEffects), Switch("Night effects", DayEffButton).As(out dayEffText),
                    FrameText.NightNote),
                Option("fast", Ui.Text(Ui.LowLoadMode), Switch("Low load", FPSButton).As(out FPSText), FrameText.LowLoadNote),
                Option("sell", Ui.Text(Ui.AutoSell),
                    Switch("Auto-sell", AutoSellButton).Holding(stars.Floating()).As(out autoSell), FrameText.AutoSellNote),
                Option("hand", FrameText.DragSpeed,
                    new Stepper("Drag speed", CameraSpeedNuinas, CameraSpeedPlus).As(out cameraSpeedText))),
            Group(
                Row(Icon("language", 80), Caption(Ui.Language).Left().Growing()),
                Row([.. Enumerable.Range(0, Language.Count).Select(LanguageButton)]).Spaced(Theme.SmallGap)),
            new ShearButtonScript(),
            Links(),
            Row(
                PlainButton("Controls", FrameText.Controls, ButtonSEtting).WithIcon("mouse").Growing(),
                PlainButton("Privacy", FrameText.Privacy, () => setting.homeControoler.PrivacyPolicyJump())
                    .WithIcon("scroll").Growing()
                    .With(button => button.SetActive(GameSettings.Current.PrivacyPolicyAddress != "")),
                DangerButton("To title", FrameText.BackToTitle, RetuneTitle).WithIcon("crown").Growing()))
            .Titled(title, Ui.Text(Ui.Settings));
    }

    /// <summary>
    /// A group grows by its number of rows, plus a little for its padding, so rows come out about
    /// equally high across groups: three rows weigh 3.3 and two weigh 2.3.
    /// </summary>
    private static Flex Group(params ReadOnlySpan<Node> rows) =>
        Card(rows).Spaced(Theme.SmallGap).Padded(28, 16).Justified(Align.Centre).Growing(rows.Length + 0.3f);

    /// <summary>
    /// An empty note is switched off, so that it takes no line under the name.
    /// </summary>
    private static Flex Option(string icon, string name, Widget control, string note = "") => Row(
        Icon(icon, 80),
        Column(Text(name).Left(), Note(note).Left().With(label => label.SetActive(note.Length > 0))).Spaced(-4).Growing(),
        control).Growing();

    /// <summary>
    /// The text starts empty, as ShowSwitch writes it on the first redraw.
    /// </summary>
    private static TextButton Switch(string name, Action onTap) => GoButton(name, "", onTap).Sized(SwitchWidth, Theme.Target);

    private static void ShowSwitch(TextButton button, bool on)
    {
        var color = on ? Palette.Go : Palette.Disabled;
        button.Raised(color).Label.Text = on ? FrameText.On : FrameText.Off;
    }

    private static TextButton LinkButton(string name, string text, Action onTap) =>
        PlainButton(name, text, onTap).High(Theme.Target).Padded(12, 6, 12, 6 + Skins.ButtonDepth).Growing()
            .With(button => button.Label.FontSize = Theme.BodyText);

    /// <summary>A link without an address has no button.</summary>
    private static Flex Links()
    {
        var row = Row().Spaced(Theme.SmallGap);
        // The loop variable is new in each round, so every button's action keeps its own link
        // number.
        foreach (var link in Enumerable.Range(0, GameSettings.OutboundLinkCount))
        {
            if (GameSettings.Current.OutboundLink(link) is not null)
            {
                // The last link leads to all games; those before it are numbered from 1, so link 0
                // is shown as 1.
                var text = link == GameSettings.OutboundLinkCount - 1
                    ? FrameText.AllGames
                    : string.Format(FrameText.OtherGame, link + 1);
                row.Add(LinkButton($"Link {link}", text, () => setting.aDController.GameWebJumpButon(link)));
            }
        }
        // With no address at all the row would be empty, so it is hidden.
        row.SetActive(row.Children.Count > 0);
        return row;
    }

    /// <summary>Each language is written in itself; the one in use is greyed.</summary>
    private TextButton LanguageButton(int language)
    {
        var name = Tables.WordColumn("languages", "name")[language];
        var button = LinkButton($"Language {language}", name, () => LangageButton(language));
        if (language == GlobalParam.langage)
        {
            // Marked only while building. That is enough, because LangageButton loads the home
            // scene after a change and does not redraw this page.
            button.Dimmed = true;
            button.Add(Icon("check", 56).Floating(Align.End, Align.Start).At(16, 22));
        }
        return button;
    }

    /// <summary>
    /// The stars stand in for the label while auto-sell is on. The value -1 shows the label and no
    /// stars; the value 2 hides the label and lights stars 0, 1 and 2, so three in all.
    /// </summary>
    private void ShowAutoSell(int rarity)
    {
        ShowSwitch(autoSell, rarity != AutoSellOff);
        autoSell.Label.SetActive(rarity == AutoSellOff);
        stars.SetActive(rarity != AutoSellOff);
        for (var i = 0; i < starObj.Length; i++)
        {
            starObj[i].SetActive(rarity >= i);
        }
    }
}
