/*
 * Lays out the popup for a single resource and wires its controls to the window's methods. Nothing
 * here depends on a resource: pictures and texts start empty, and Showwindow fills them whenever
 * one is chosen. Each exchange row is handed three callbacks: one to open the resource it yields,
 * one to start repeating on press and one to stop on release.
 */
namespace Corvane.Game.Units;

public sealed partial class BuildItemDetealWindow
{
    private readonly Image icon;
    private readonly Label nameText, stockText, producerText, workersText, hintText;
    private readonly TextButton zousanButton;
    private readonly ExchangeRow henkan, bunkai;

    public BuildItemDetealWindow()
    {
        // Both rows must exist before the popup's tree is built below, since the tree takes them
        // as children.
        henkan = new ExchangeRow(Exchange.Convert, "Convert", ItemTexts.Convert, HenkanItemDetealButton, StartRenzokuHenkan,
            EndRenzokuHenkan);
        bunkai = new ExchangeRow(Exchange.Split, "Split", ItemTexts.Split, BunkaiItemDetealButton, StartRenzokuBunkai,
            EndRenzokuBunkai);
        Node = Popup(out nameText, CloseWindow,
            Row(Well(Picture(null, 190).Aligned(Align.Centre).As(out icon), Text().As(out stockText)).Spaced(4).Wide(290),
                Column(
                    Heading(ItemTexts.ItemDescription).Left(),
                    StatRow(Pictures.Icon("build"), ItemTexts.Producer, out producerText),
                    StatRow(Pictures.Icon("units"), ItemTexts.Workers, out workersText)).Growing()).Spaced(Theme.Margin),
            PlainButton("Produce More", ItemTexts.ProduceMore, ZousannButton).WithIcon("production").As(out zousanButton),
            henkan,
            bunkai,
            Note().Wrapping().As(out hintText));
    }
}
