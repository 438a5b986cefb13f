/*
 * Runs one battle on top of the base class's step machine. Awake resets the loot, damage totals,
 * clock and gate, then requests stand-by. A retreat or an empty clock only writes nextStep; the
 * base Update passes the request to Enter and afterwards makes it the current step, while frames
 * without a request go to Continue, which runs the clock. The outcome steps announce the result
 * and save progress. The exits set the shared state that the next scene needs, close the curtain
 * and load that scene after a delay.
 */
using Corvane.Game.Units;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>The battle's steps from stand-by to its outcome, its clock, and what a victory or a defeat saves.</summary>
public sealed partial class DungeonBattleControoler : BattleController
{
    private const float InvasionSeconds = 100;
    private const float ReplaySeconds = 200;
    private const int UnreachableGateHP = 100000;
    private const float CurtainOpensAfter = 1;
    private const float CurtainClosedAfter = 2;
    private const float ShakeSeconds = 0.4f;

    public readonly GameSpeedButton gameSpeedButton = new();

    public GetItemEffectWindow getItemEffectWindow = null!;
    public MaterialWindow materialWindow = null!;
    public BattleStastuWindow battleStastuWindow = null!;

    /// <summary>Seconds left.</summary>
    public float gameTime;

    /// <summary>
    /// Property initialisers run before the constructor body, so Field is already built from the
    /// current areaID when the scenery takes it.
    /// </summary>
    public DungeonBattleControoler() => Scenery = Node.Spawn(new FieldScenery(Field));

    public BattleField Field { get; } = new(areaID);

    public FieldScenery Scenery { get; }

    /// <summary>
    /// Only a victory leads on, and only to a stage that the world map would start as the same kind of battle. One that opens
    /// with a story event is left to the map: the event plays before placement, which a battle reached this way skips.
    /// </summary>
    public static bool OffersNextStage
    {
        get
        {
            var next = areaID + 1;
            // The cap keeps the next stage from running past the last one that exists.
            var revealed = Math.Min(GetState.RevealedKingdoms * GameData.StagesPerKingdom, BattleField.StageCount);
            // Stages below StageNum are replays. With StageNum at 6, a replay of stage 4 may lead
            // on to 5, but one of stage 5 may not, because 6 would be an invasion.
            var kind = next < GetState.StageNum ? BattleKind.Replay : BattleKind.Invasion;
            // Update sets nowStep only after Enter returns, so this is still false while Win is
            // running.
            return nowStep == STEP.GAMECLEAR && next < revealed && kind == BattleType
                && GetState.CheckTalkEvent(EventTrigger.BattleStandBy, next, -1) == -1;
        }
    }

    protected override int ExitSound => Sfx.Confirm;

    private static Node restartButtons => setting.gameView.nextGameWindow.RestartButton;

    /// <summary>Opens the curtain on the field.</summary>
    public static void StartTweem() => setting.backSeet.Open();

    /// <summary>Goes home from the result, by way of the story event that waits there if there is one.</summary>
    public void HomeButton()
    {
        var due = GetState.CheckTalkEvent(EventTrigger.HomeStart, GetState.StageNum, -1);
        if (due == -1)
        {
            BackHomeButton(BattleExit.Home);
            return;
        }

        // Set before leaving, because the event scene loads only after a delay.
        eventID = due;
        BackHomeButton(BattleExit.StoryEvent);
    }

    /// <summary>Leaves for home without a result.</summary>
    public void SeanChangeButton()
    {
        BattleType = BattleKind.Home;
        LeaveBehindCurtain(GoHome);
    }

    public void RestartButton()
    {
        // Makes the reloaded scene offer placement again; areaID stays, so the same stage returns.
        battlePosChangeFlg = true;
        LeaveBehindCurtain(GoFloor);
    }

    /// <summary>Retreats, unless the battle was won a moment ago.</summary>
    public void TettaiButton()
    {
        // A victory requested but not yet taken up by Update would be overwritten here. Once it is
        // taken up, IsDecided drops the retreat.
        if (nextStep != STEP.GAMECLEAR)
        {
            nextStep = STEP.GAMEOVER;
        }
    }

    public void OpenGetItemButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        materialWindow.OpenWindow(-1, MaterialListMode.View, -1);
    }

    public void OpenBattleStastu()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        battleStastuWindow.OpenWindow(BattleStastuWindow.TotalTab);
    }

    /// <param name="shake">In world units.</param>
    public void CameraShake(float shake)
    {
        // The flag turns shaking off when it is set.
        if (!Store.GetFlag(Keys.ShakeFlg))
        {
            Scene.Current.Camera.Shake(ShakeSeconds, shake);
        }
    }

    protected override void Awake()
    {
        loseFlg = false;
        GetState.GetPlayerStatsu();
        nextStep = STEP.GAMESTANDBY;
        GetAreaData();
        gameSpeedButton.SetActive(false);
        // The curtain starts closed and hides the field for the first second.
        setting.backSeet.ShowClosed();
        After(CurtainOpensAfter, StartTweem);
    }

    protected override void Enter(STEP step)
    {
        switch (step)
        {
            case STEP.GAMESTANDBY:
                StandBy();
                break;
            case STEP.GAME:
                gameSpeedButton.SetActive(true);
                // The chosen speed applies only from here; AnnounceOutcome puts the scale back to
                // 1.
                Time.Scale = GameSpeedButton.ChosenSpeed;
                break;
            case STEP.GAMEOVER:
                Lose();
                break;
            case STEP.GAMECLEAR:
                Win();
                break;
        }
    }

    protected override void Continue()
    {
        if (nowStep != STEP.GAME)
        {
            return;
        }

        // Stopping at zero makes the exact comparison below reliable: 0.01 seconds left and a
        // frame of 0.02 give 0, not -0.01.
        gameTime = Math.Max(0, gameTime - Time.Delta);
        if (gameTime == 0)
        {
            // Continue runs only when Update found no request, so running out of time does not
            // replace a victory that was already waiting.
            nextStep = STEP.GAMEOVER;
        }
    }

    private static void StandBy()
    {
        setting.gameView.StartShowGameText(BattleBanner.StageStart);
        if (BattleType == BattleKind.Replay)
        {
            Progress.Count(Mission.WildBattle);
        }

        foreach (var bubble in setting.leaderTalkWindow)
        {
            bubble.waitFlg = false;
        }
    }

    private static void ConquerKingdom()
    {
        GetState.AddBuildPos(areaID);
        Store.AddInt(Keys.MaxTabsakuPlateNum);
        Store.SetFlag(Keys.KingdomDefeatFlg, true);
        Progress.CountUnclaimed(Mission.ConquerKingdom);
    }

    private void GetAreaData()
    {
        GetState.GetMaterialDataList(GetState.AllCategories, true);
        // Comes after the load, so that haveMaterialDataList is empty when the battle begins.
        ClearLoot();
        Array.Clear(totalDamage);
        Array.Clear(totalMitDamage);
        // A replay is fought in waves with the gate's collider off, so the gate's HP is only a
        // high filler; an invasion takes it from the stage's row and shows its bar.
        if (BattleType == BattleKind.Replay)
        {
            (gameTime, enemyGateHP) = (ReplaySeconds, UnreachableGateHP);
            waveCount = GameData.DungeonData[areaID, DungeonCol.Waves];
            setting.enemyBaseControoler.collider.SetActive(false);
        }
        else
        {
            (gameTime, enemyGateHP) = (InvasionSeconds, GameData.AreaData[areaID, AreaCol.GateHp]);
            setting.gameView.SetUpEnemyBar();
        }
    }

    private static void Lose()
    {
        loseFlg = true;
        setting.soundController.SoundPlay(Sfx.Defeat);
        AnnounceOutcome(BattleBanner.Defeat);
        // Update lets one outcome through, so a battle counts as at most one loss.
        Store.AddInt(Keys.LoseCount);
        restartButtons.SetActive(Progress.IsDone(Mission.GoToBattle));
    }

    private static void Win()
    {
        AnnounceOutcome(BattleBanner.Victory);
        setting.soundController.SoundPlay(Sfx.Victory);
        // A replayed stage moves no progress and leaves the restart buttons as they are.
        if (BattleType != BattleKind.Invasion)
        {
            return;
        }

        // Winning stage 5 stores 6, which makes stage 5 a replay from then on.
        Store.SetInt(Keys.StageNum, areaID + 1);
        if (GameData.AreaData[areaID, AreaCol.EndsKingdom] == 1)
        {
            ConquerKingdom();
        }

        restartButtons.SetActive(false);
    }

    private void LeaveBehindCurtain(Action leave)
    {
        // The scene changes two seconds later, which leaves the curtain time to close first.
        setting.soundController.SoundPlay(Sfx.Confirm);
        setting.backSeet.Close();
        After(CurtainClosedAfter, leave);
    }
}
