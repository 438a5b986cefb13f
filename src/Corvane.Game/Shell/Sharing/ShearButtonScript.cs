/*
 * Puts a gift hint above two share buttons. Both handlers go through Begin, which locks the pair,
 * and end in OpenSharePage, which unlocks it only when the link could not be opened. The text
 * share runs as a routine and, once the page has opened, schedules GiveGift; the picture share
 * first saves a capture in the data folder and schedules no gift. The stored ShearButton flag
 * makes the gift a one-time reward and decides whether the hint is shown.
 */
namespace Corvane.Game.Shell;

/// <summary>The buttons that open a social network's compose page, once in a scene; the first share earns a gift.</summary>
public sealed class ShearButtonScript : Component
{
    public const string PictureFile = "image.png";

    private const float GiftDelay = 1;
    private const float CaptureDelay = 0.1f;

    private readonly TextButton[] buttons;
    private readonly Flex shearText;
    private string postTextJp = FrameText.SharePost;
    private bool buttonFlg;

    public ShearButtonScript()
    {
        buttons =
        [
            GoldButton("Share", FrameText.Share, ShearButton).WithIcon("share").High(Theme.Target).Growing(),
            PlainButton("Share picture", FrameText.SharePicture, ImageShearButton).WithIcon("home").High(Theme.Target).Growing(),
        ];
        shearText = Row(Icon("gift", 52).Doing(new Throb()), Note(FrameText.ShareHint).Tinted(Palette.GoldText))
            .Spaced(Theme.SmallGap);
        Node = Column(shearText, Row(buttons)).Spaced(Theme.SmallGap);
        shearText.SetActive(!Store.GetFlag(Keys.ShearButton));
        SetActive(GameSettings.Current.SharePageAddress != "");
    }

    public void ShearButton()
    {
        if (Begin())
        {
            StartRoutine(Share());
        }
    }

    public void ImageShearButton()
    {
        if (Begin())
        {
            After(CaptureDelay, SharePicture);
        }
    }

    /// <summary>The picture shows the kingdom rather than the page that the button is on.</summary>
    private static void SavePicture()
    {
        setting.layers.Windows.Alpha = setting.layers.Hud.Alpha = 0;
        var picture = App.Current.Capture();
        // The alphas are back at 1 before the file is written, so a failed save leaves the
        // interface visible and the share still goes on.
        setting.layers.Windows.Alpha = setting.layers.Hud.Alpha = 1;
        try
        {
            File.WriteAllBytes(Path.Combine(App.Host.DataFolder, PictureFile), picture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The picture could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// Both buttons share this flag, so a second tap on either does nothing while a share is under
    /// way or after its page has opened.
    /// </summary>
    private bool Begin()
    {
        if (buttonFlg)
        {
            return false;
        }
        buttonFlg = true;
        Array.ForEach(buttons, button => button.Dimmed = true);
        return true;
    }

    private IEnumerator<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        if (GlobalParam.langage == Language.Japanese)
        {
            postTextJp = string.Format(
                FrameText.ShareLedger, GlobalParam.GetNum(GlobalParam.haveGold), GameSettings.Current.SiteAddress);
        }
        if (OpenSharePage())
        {
            // A delayed call outlives the closing of the page, which would stop this routine.
            After(GiftDelay, GiveGift);
        }
    }

    private void SharePicture()
    {
        SavePicture();
        OpenSharePage();
    }

    /// <summary>A page that could not be opened was no share: the buttons may be tried again, and earn nothing yet.</summary>
    private bool OpenSharePage()
    {
        var page = new UriBuilder(GameSettings.Current.SharePageAddress);
        // Query reads back with its leading question mark, so a length above 1 means the address
        // already has parameters: "?u=1" becomes "?u=1&text=...", while an address without any
        // gets "?text=...". Escaping keeps an ampersand or a space in the post from breaking the
        // query.
        page.Query += $"{(page.Query.Length > 1 ? "&" : "")}text={Uri.EscapeDataString(postTextJp)}";
        if (Links.Open(page.Uri))
        {
            return true;
        }
        buttonFlg = false;
        Array.ForEach(buttons, button => button.Dimmed = false);
        return false;
    }

    private void GiveGift()
    {
        // Tested when the delayed call runs, not when the button is tapped, so a gift already
        // recorded by then is not counted twice.
        if (Store.GetFlag(Keys.ShearButton))
        {
            return;
        }
        Store.SetFlag(Keys.ShearButton, true);
        Store.AddInt(Keys.HaveGiftKey);
        Store.AddInt(Keys.GetGiftKeyNum);
        setting.ararrtControoler.ShowArrart(Toast.ShareGift);
        shearText.SetActive(false);
    }
}
