namespace Corvane.Game.Home;

// Ending mode: the staff roll plays over the island, and nothing else is in the way.
public sealed partial class HomeControoler
{
    /// <summary>What the ending shows. The scene's builder sets these and the three parts below.</summary>
    public Node[] endingObj = [];

    public Node skipButton = new();
    public Node staffRool = new();
    public Node lastEndingText = new();

    public void EndEnding()
    {
        skipButton.SetActive(false);
        staffRool.SetActive(false);
        lastEndingText.SetActive(true);
        setting.soundController.CallBGMStop();
    }

    public void EndButton()
    {
        GlobalParam.endingFlg = false;
        LeaveBehindCurtain(RetryButton);
    }

    private void StartEnding()
    {
        foreach (var shown in endingObj)
        {
            shown.SetActive(true);
        }
        endingHideObj.SetActive(false);
        goldCounter.SetActive(false);
        GlobalParam.dontMapEnableFlg = true;
        dayNightCycle.LightEffect.SetActive(false);
    }
}
