/*
 * Switches between the list of topics and the text window, and fills the latter one page at a
 * time. ShowTextList sets the topic and its first row, which ShowPage needs in order to number the
 * pages and to show or hide the turn buttons.
 */
namespace Corvane.Game.Story;

/// <summary>The help book: a list of topics, and the pages of the chosen one.</summary>
public sealed partial class HelpControoler : Component
{
    private int nowID;
    private int startNum;
    private int nowTextNum;

    public void ShowHelpList()
    {
        SetActive(true);
        textWindow.SetActive(false);
        helpListWindow.SetActive(true);
    }

    /// <summary>Opens a topic at its first page.</summary>
    public void ShowTextList(int id)
    {
        (nowID, startNum) = (id, PagesOf(id).First());
        helpListWindow.SetActive(false);
        textWindow.SetActive(true);
        TitleLabel.Text = Book.Titles[id];
        ShowPage(startNum);
    }

    public static void PrivacyPolicyJump()
    {
        if (GameSettings.Current.PrivacyPolicy(App.Host.DataFolder) is { } address)
        {
            Links.Open(address);
        }
    }

    private static IEnumerable<int> PagesOf(int topic) => HelpText_Jp.RowsWith(TopicColumn, topic);

    /// <summary>
    /// Turning a page steps by one row, so a topic's pages must be consecutive rows.
    /// </summary>
    private void NextButton() => ShowPage(nowTextNum + 1);

    private void BackButton() => ShowPage(nowTextNum - 1);

    private void CloseHelpWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        ShowHelpList();
    }

    private void ShowPage(int row)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        nowTextNum = row;
        // If a topic has rows 10 to 12, row 11 gives 11 - 10 + 1 = 2, shown as 2 / 3 with both
        // turn buttons.
        var (page, pages) = (row - startNum + 1, PagesOf(nowID).Count());
        TextLabel.Text = Book.Pages[row, TextColumn];
        pageNumber.Text = $"{page} / {pages}";
        picture.Show(PagePictures[row]);
        backButton.SetActive(page > 1);
        nextButton.SetActive(page < pages);
    }
}
