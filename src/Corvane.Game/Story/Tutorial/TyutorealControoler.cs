/*
 * Runs one talk at a time: CallShowText opens the window on the talk's first row, the buttons move
 * through its rows with TurnTo, and leaving the talk's rows closes it. CloseTyutorealList records
 * the talk as done, settles the map lock and then runs FollowUp, which may light a pointer, set a
 * mission or open another talk. The flag tyutorealFlg guards this cycle, while nowID and
 * nowTextNum hold the talk and its row. The rows of one talk must stand together in the script,
 * since moving on simply means the next row.
 */
using Corvane.Platform.Audio;

namespace Corvane.Game.Story;

/// <summary>The tutorial's talks, its pointers and the choice of its next mission.</summary>
public sealed partial class TyutorealControoler : Component
{
    /// <summary>The talks that are held over a window, which gives the map back itself when it closes.</summary>
    private static readonly HashSet<int> TalksOverWindows =
    [
        Talk.Tavern, Talk.Battles, Talk.Levels, Talk.TrainingGround, Talk.TavernLevels, Talk.Hurrying, Talk.ExplorationsNext,
        Talk.MovingGenerals, Talk.Technologies, Talk.Duplicates, Talk.Selling, Talk.Strengthening, Talk.Merchant,
        Talk.DesignationDraws, Talk.ExplorationFinds, Talk.DoubleSpeed,
    ];

    /// <summary>Switches, by <see cref="HomeHint"/> or <see cref="BattleHint"/>. The controls draw the hands.</summary>
    public readonly Node[] tyutorealHand = [.. Enumerable.Range(0, HomeHint.Count).Select(_ => new Node().Hidden())];

    public readonly TyutorealMissionPlate tyutorealMissionPlate = new();

    private readonly Typewriter typewriter = new();
    /// <summary>
    /// Null until the first talk opens; CallShowText requests a new source for each talk.
    /// </summary>
    private SoundSource audio = null!;
    /// <summary>
    /// A row of the whole script table, not a line number within the talk.
    /// </summary>
    private int nowTextNum;
    /// <summary>
    /// The map lock as it was before the talk, which CloseTyutorealList needs to decide whether to
    /// lift it.
    /// </summary>
    private bool mapWasLocked;

    /// <summary>A talk is open.</summary>
    public bool tyutorealFlg { get; private set; }

    /// <summary>The talk that is open, or was last.</summary>
    public int nowID { get; private set; }

    /// <summary>
    /// Missions.RemoveMapPointer destroys the hand but leaves the field set, so a destroyed hand
    /// has to count as none here.
    /// </summary>
    private static Node? MapPointer =>
        setting.groundControoler?.tmpTyutorealHand is { IsDestroyed: false } hand ? hand : null;

    /// <summary>Opens a <see cref="Talk"/>. While another is open, the call is dropped.</summary>
    public void CallShowText(int num)
    {
        if (tyutorealFlg)
        {
            return;
        }
        // Looked up before any state changes, so a talk without rows throws here and leaves
        // neither the flag nor the map lock set.
        var firstRow = TyutorealText.RowsWith(TalkCol.Talk, num).First();
        (tyutorealFlg, nowID, audio) = (true, num, SoundController.NewEffectSource());
        (mapWasLocked, GlobalParam.dontMapEnableFlg) = (GlobalParam.dontMapEnableFlg, true);
        // Both sides start empty, and a side appears only when its speaker first has a line;
        // Listen changes colours but shows nothing.
        Array.ForEach(places, place => place.Leave());
        textWindow.SetActive(true);
        if (num == Talk.Opening)
        {
            MapPointer?.SetActive(false);
        }
        else if (num == Talk.HomeAfterDefeat)
        {
            HideHands();
        }
        ShowText(firstRow);
    }

    public void HideHands() => Array.ForEach(tyutorealHand, hand => hand.SetActive(false));

    private void NextButton()
    {
        // The first tap completes a line that is still being typed, and the next one turns to the
        // following row.
        if (typewriter.cleckOKFlg)
        {
            TurnTo(nowTextNum + 1);
        }
        else
        {
            typewriter.Skip();
        }
    }

    /// <summary>
    /// On a talk's first row this leaves the talk, so Back closes it there.
    /// </summary>
    private void BackButton() => TurnTo(nowTextNum - 1);

    /// <summary>Skips the rest of the talk.</summary>
    private void OKButton()
    {
        if (typewriter.cleckOKFlg)
        {
            CloseTyutorealList();
        }
    }

    private void TurnTo(int row)
    {
        // The bounds are tested first, as the table may not be read outside them. If a talk fills
        // rows 5 to 8, Next on row 8 asks for row 9, whose talk id differs, and the talk closes.
        if (row < 0 || row >= TyutorealText.GetLength(0) || TyutorealText.Number(row, TalkCol.Talk) != nowID)
        {
            CloseTyutorealList();
            return;
        }
        ShowText(row);
        PlayAudio();
    }

    private void ShowText(int num)
    {
        nowTextNum = num;
        var speaker = TyutorealText.Number(num, TalkCol.Speaker);
        var place = places[TyutorealText.Number(num, TalkCol.Place)];
        var pose = TyutorealGraficData[speaker];
        // The sign mirrors the portrait: a ScalePercent of 110 gives 1.1 when Mirror is 0, and
        // -1.1 otherwise.
        var scale = pose.ScalePercent / 100 * (TyutorealText.Number(num, TalkCol.Mirror) == 0 ? 1 : -1);

        // Both sides are dimmed before Speak brightens the current one; in the reverse order the
        // speaker would be dimmed too.
        Array.ForEach(places, other => other.Listen());
        place.Speak(Name[speaker, GlobalParam.langage], SpeakerColors[speaker]);
        place.Portrait.Show(Pictures.Portrait[SpeakerUnits[speaker]], scale, pose.Body);
        place.Portrait.PlaceFace(pose.FaceSide, pose.Face);
        place.Portrait.ShowFace(setting.charaFaceAtlas[TyutorealText.Number(num, TalkCol.Face)]);

        audio.Clip = Sounds.TutorialVoices[speaker];
        typewriter.ShowTextWithSound(tyutorealText, TyutorealText[num, TalkCol.Line], audio.Clip);
    }

    /// <summary>The buttons click in the last speaker's voice.</summary>
    private void PlayAudio() => audio.Play();

    private void CloseTyutorealList()
    {
        PlayAudio();
        // Back can close a talk in the middle of a line, so the typing is brought to its end here.
        typewriter.Skip();
        // Cleared before FollowUp, because CallShowText drops calls while it is set.
        tyutorealFlg = false;
        // Recorded before FollowUp, or CheckTyutoreal could choose the same talk again.
        Progress.SetDone(nowID);
        textWindow.SetActive(false);

        // The chooser repeats an interrupted talk on the bare map, where no window would ever lift the lock.
        if (!TalksOverWindows.Contains(nowID) || !mapWasLocked)
        {
            // The lock stays only if the talk belongs to a window and the map was already locked
            // when it opened. Talk.Tavern opened on an unlocked map therefore releases it.
            GlobalParam.dontMapEnableFlg = false;
        }

        // Last, because it may open the next talk.
        FollowUp();
    }

    /// <summary>
    /// Runs once per closed talk, whether it was read to the end or skipped; talks without a case
    /// need nothing further.
    /// </summary>
    private void FollowUp()
    {
        switch (nowID)
        {
            case Talk.Opening:
                // Brings back the island's hand that CallShowText hid for this talk.
                MapPointer?.SetActive(true);
                break;
            case Talk.Production:
                // Looks for what is due next, which may open another talk and change nowID.
                CheckTyutoreal();
                break;
            case Talk.Explorations:
                setting.homeControoler.CloseDungeonWindow();
                break;
            case Talk.Battles:
                tyutorealHand[BattleHint.Start].SetActive(true);
                break;
            case Talk.MovingGenerals:
                tyutorealHand[BattleHint.DragGeneral].SetActive(true);
                break;
            case Talk.Duplicates:
                ShowTyutorealPlate(Mission.LevelUpUnit);
                break;
            case Talk.HomeAfterDefeat:
                ShowTyutorealPlate(Mission.UpgradeTraining);
                break;
            case Talk.ChangingSites:
                ShowTyutorealPlate(Mission.ChangeSite);
                break;
            case Talk.DoubleSpeed:
                setting.dungeonBattleControoler.gameSpeedButton.SetActive(true);
                setting.gameView.tyutorealHand.SetActive(true);
                break;
        }
    }
}
