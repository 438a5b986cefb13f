/*
 * Runs a battle's banners as timed routines and leads from each to what comes next. The stage
 * banner ends either in the game itself or in the placement panel, where GameStartButton starts
 * the game. The outcome banner ends in the window of won items or in EndVictory or EndDefeat,
 * which open the result. The gate's bar is separate: SetUpEnemyBar fixes the full health that
 * ShowEnemyBar later measures against.
 */
using Corvane.Game.Battle;
using Corvane.Game.Story;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Services;

// The battle's banners with all that follows them, the gate's bar and the start button.
public sealed partial class GameView
{
    private const float StageBannerSeconds = 1.5f;
    private const float OutcomeBannerSeconds = 2.5f;
    private const int PartyWorthArranging = 3;

    /// <summary>While this is active, the tutorial's hand points at the speed button.</summary>
    public readonly Node tyutorealHand = new Node().Hidden();

    public BattleHud battleHud = null!;
    public PlacementPanel battlePosChangeUI = null!;
    public StageBanner stageBanner = null!;
    public OutcomeBanner outcomeBanner = null!;
    public ResultWindow nextGameWindow = null!;
    public int maxEnemyGateHP;

    private Routine? banner;

    /// <param name="type">A <see cref="BattleBanner"/>.</param>
    public void StartShowGameText(int type) => RestartRoutine(ref banner, ShowGameText(type));

    /// <summary>
    /// The event's answer is ignored here: the result window opens whether or not a story talk was
    /// pending.
    /// </summary>
    public void EndVictory()
    {
        PlayPendingEvent(EventTrigger.Victory);
        ShowResult(Talk.Victory);
    }

    public void EndDefeat() => ShowResult(Talk.Defeat);

    /// <summary>Takes the gate's present health for its full health.</summary>
    public void SetUpEnemyBar()
    {
        maxEnemyGateHP = enemyGateHP;
        battleHud.ShowGate(enemyGateHP, maxEnemyGateHP);
    }

    /// <summary>The gate has been hit.</summary>
    public void ShowEnemyBar()
    {
        // A blow can take more than the gate has left, so the health is held at zero before the
        // bar and the gate's picture use it.
        enemyGateHP = Math.Max(enemyGateHP, 0);
        battleHud.ShowGate(enemyGateHP, maxEnemyGateHP);
        // Without the cast the whole-number division would give 0 for a damaged gate: 50 of 200
        // must give 0.25. SetUpEnemyBar has to run first, or the divisor is still 0.
        setting.dungeonBattleControoler.Scenery.Gate.ShowHit((float)enemyGateHP / maxEnemyGateHP);
    }

    public void GameStartButton()
    {
        // While the tutorial's hand for dragging a general is showing, the button does nothing, so
        // that step cannot be skipped.
        if (setting.tyutorealControoler.tyutorealHand[BattleHint.DragGeneral].ActiveSelf)
        {
            return;
        }

        setting.soundController.SoundPlay(Sfx.Confirm);
        battlePosChangeFlg = false;
        battlePosChangeUI.SetActive(false);
        nextStep = STEP.GAME;
        setting.enemyBaseControoler.StartUnitTalk();
        setting.baseControoler.StartUnitTalk();
    }

    /// <summary>
    /// Starts the area's story talk for this trigger and tells whether there was one; -1 means
    /// none.
    /// </summary>
    private static bool PlayPendingEvent(int trigger)
    {
        var pending = GetState.CheckTalkEvent(trigger, areaID, -1);
        if (pending != -1)
        {
            setting.unitTalkWindow.CallShowText(pending);
        }

        return pending != -1;
    }

    /// <summary>
    /// The first line that holds wins, so at most one talk is offered per battle. With the first
    /// talk done and the wild one not, a battle that is no replay passes on to the double speed
    /// talk.
    /// </summary>
    private static int? DueStandByTalk() =>
        !Progress.IsDone(Talk.Battles) ? Talk.Battles
        : !Progress.IsDone(Talk.WildBattles) && BattleType == BattleKind.Replay ? Talk.WildBattles
        : !Progress.IsDone(Talk.DoubleSpeed) ? Talk.DoubleSpeed
        : !Progress.IsDone(Talk.Formations) && playerNum >= PartyWorthArranging ? Talk.MovingGenerals
        : null;

    private IEnumerator<Wait> ShowGameText(int type) =>
        type == BattleBanner.StageStart ? ShowStage() : ShowOutcome(won: type == BattleBanner.Victory);

    private IEnumerator<Wait> ShowStage()
    {
        yield return Wait.Seconds(StageBannerSeconds);
        stageBanner.SetActive(true);
        setting.soundController.SoundPlay(Sfx.Banner);
        yield return Wait.Seconds(StageBannerSeconds);
        stageBanner.SetActive(false);
        // With no placement phase the game starts at once, and neither story nor tutorial is
        // looked up.
        if (!battlePosChangeFlg)
        {
            nextStep = STEP.GAME;
            yield break;
        }

        // A story event comes first: the tutorial talk is only looked for when none was pending,
        // so the two never open together here.
        if (!PlayPendingEvent(EventTrigger.BattleStandBy) && DueStandByTalk() is { } talk)
        {
            setting.tyutorealControoler.CallShowText(talk);
        }

        battlePosChangeUI.SetActive(true);
    }

    private IEnumerator<Wait> ShowOutcome(bool won)
    {
        stageBanner.SetActive(false);
        battlePosChangeUI.SetActive(false);
        outcomeBanner.Show(won);
        yield return Wait.Seconds(OutcomeBannerSeconds);
        // Won items are shown first, after a defeat as well as a victory; on this path the routine
        // itself opens no result.
        if (getItemCount > 0)
        {
            setting.dungeonBattleControoler.getItemEffectWindow.OpenWindow(GetItemEffectWindow.Boxes);
        }
        else if (won)
        {
            EndVictory();
        }
        else
        {
            EndDefeat();
        }
    }

    private void ShowResult(int talk)
    {
        // What the boxes held counts too: it has left the box count by now, and the stock was counted before the battle.
        nextGameWindow.Open(storageFull: getItemCount + GetState.haveMaterialDataList.Count + haveItemNum >= haveMaxItemNum);
        if (!Progress.IsDone(talk))
        {
            setting.tyutorealControoler.CallShowText(talk);
        }
    }
}
