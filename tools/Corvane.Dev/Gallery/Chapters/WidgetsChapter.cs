/*
 * Builds one page by hand on a staged scene and takes a single picture of it, so no play is needed
 * to reach the widgets. Gallery.Stage supplies the scene, with the after-tutorial save in the
 * gallery's language. The labels from Ui.Text follow that language, while the samples are drawn in
 * all their scripts on every run, so a missing glyph in any of them shows up whichever language
 * was chosen.
 */
namespace Corvane.Dev;

/// <summary>The common widgets, and text in all five scripts.</summary>
public sealed class WidgetsChapter : IChapter
{
    /// <summary>
    /// The samples carry colour tags, and one a size tag, so that marked-up text is measured and
    /// drawn along with the plain. Each goes into a parchment of its own inside the scrolling
    /// column.
    /// </summary>
    private static readonly string[] Samples =
    [
        "小さな島の王国を育てて、<color=#9A1D00>大陸</color>を統一しよう。「姫さま、出撃の準備ができました！」",
        "Raise a small island kingdom, and <color=#9A1D00>unite the continent</color> one <size=56>battle</size> at a time.",
        "작은 섬 왕국을 키워서 <color=#9A1D00>대륙</color>을 통일하세요. 공주님, 출격 준비가 끝났습니다!",
        "培育小小的島嶼王國，<color=#9A1D00>統一大陸</color>吧。「公主殿下，出擊的準備已經完成了！」",
        "Bangun kerajaan pulau kecilmu, lalu <color=#9A1D00>satukan seluruh benua</color> selangkah demi selangkah.",
    ];

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Stage(scene =>
        {
            scene.Camera.Background = Palette.Sea;
            // The out variables hand back labels and cost displays created inside the page, and
            // these are filled in after the page has been built.
            var page = Page(out var title, Nothing,
                new TabBar(_ => { }, ("A", Ui.Text(Ui.Unit), Pictures.Icon("units")), ("B", Ui.Text(Ui.Research), null),
                    ("C", "", Pictures.ClassMark[0])).With(tabs => tabs.Select(0)),
                Row(new UnitBadge().Show(37), new UnitBadge().Show(0), new UnitBadge(),
                    new ItemBadge().Show(Pictures.Equipment[3], 2),
                    new ItemBadge().Show(Pictures.Artifact[5], 4).Holding(Notice())),
                Card(StatRow(Pictures.Icon("attack"), Ui.Text(Ui.SoldierStats), out var value),
                    new Bar(Palette.Go) { Value = 0.6f }),
                Row(CheckBox("Check", Ui.Text(Ui.Execute), out _, Nothing),
                    ValueSlider("Slider", _ => { }).With(s => s.Value = 0.7f).Growing()),
                Scroll(Column([.. Samples.Select(sample => Parchment(Paragraph(sample)))])),
                Row(PlainButton("Plain", Ui.Text(Ui.Map), Nothing).WithIcon("world").Growing(),
                    DangerButton("Danger", Ui.Text(Ui.Return), Nothing).Growing(),
                    GoldButton("Gold", Ui.Text(Ui.Acquired), Nothing).Growing()),
                Row(CostButton("Cost", Ui.Text(Ui.Upgrade), out var cost, Item.Materials, Nothing).Growing(),
                    CostButton("Short", Ui.Text(Ui.Upgrade), out var shortCost, Item.Gold, Nothing)
                        .With(b => b.Dimmed = true).Growing()));
            (title.Text, value.Text) = (Ui.Text(Ui.TrainingGrounds), "1.25k");
            cost.Show("120");
            // Shows the price as one that can't be paid. The button's dimming is set separately
            // above, so the two must be kept in agreement by hand.
            shortCost.Show("4.5k", affordable: false);
            // Shown last, when the texts and prices are in place.
            setting.layers.Windows.Add(page).SetActive(true);
        });
        gallery.Shot(game, "widgets");
    }

    /// <summary>
    /// Handler for the widgets that ask for one; the page is pictured and never tapped.
    /// </summary>
    private static void Nothing()
    {
    }
}
