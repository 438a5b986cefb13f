namespace Corvane.Game.Story;

/// <summary>A speech bubble in which a unit says one short line. While it is busy, it drops whatever else is said.</summary>
public sealed partial class LeaderTalkWindow : Component
{
    private const float SecondsAtHome = 2.7f;
    private const float SecondsInBattle = 2;
    private const float SecondsToRecover = 1.5f;
    private const int HomeFacesPerUnit = 3;

    /// <summary>Busy, or not yet made ready by its scene.</summary>
    public bool waitFlg = true;

    /// <param name="textID">A <see cref="BubbleLine"/>.</param>
    public void OpenWindow(int charaID, int textID)
    {
        if (waitFlg || TextData.UnitTalkPosData[charaID, PortraitCol.Scale] == 0)
        {
            return;
        }
        if (!GlobalParam.dontMapEnableFlg)
        {
            setting.soundController.SoundPlay(Sfx.Bubble);
        }
        CancelCalls();
        waitFlg = true;
        SetActive(true);
        text.Text = TextData.UnitText(GlobalParam.langage)[charaID, textID];
        portrait.Show(charaID, TextData.UnitTalkPosData);
        portrait.ShowFace(Face(charaID, TextData.UnitText_FaceID[charaID, textID]));
        After(Scene.Current.Name == SceneName.Home ? SecondsAtHome : SecondsInBattle, HidePlate);
    }

    private static Sprite? Face(int charaID, int face) =>
        face < 0 ? null
        : TextData.UnitText_FaceID[charaID, BubbleFaceCol.UsesEventFaces] != 0 ? setting.charaFaceAtlas[face]
        : setting.HomeFaceAtlas[face + charaID * HomeFacesPerUnit];

    private void HidePlate()
    {
        SetActive(false);
        After(SecondsToRecover, HideObj);
    }

    private void HideObj() => waitFlg = false;
}
