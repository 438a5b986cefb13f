/*
 * Starts the home scene, or leaves it at once for another. Awake resets the shared GlobalParam
 * state, closes the curtain and then looks in turn for a new game, a flagged ending event and a
 * due story event. Only when there is none does it fetch the clock, with StartHome as the
 * continuation. StartHome loads the player's data, builds the island, opens the curtain and
 * schedules the tutorial, the refreshes and the clock's tick.
 */
using Corvane.Game.Battle;

namespace Corvane.Game.Home;

/// <summary>The home scene: its start, its clock and the routing of its windows. This file: the start.</summary>
public sealed partial class HomeControoler : Component
{
    private const int DeveloperEndingEvent = 19;
    private const int FirstStageForReview = 4;
    private const float TutorialDelay = 0.1f;
    private const float BubbleDelay = 0.5f;

    /// <summary>The island of the castle's level; null until the clock has answered.</summary>
    public Island? island;

    public IReviewFlow reviewFlow = new NoStore();

    public void StartEvent(int eventID)
    {
        ShowMenuObj(false);
        GlobalParam.eventID = eventID;
        GlobalParam.dontMapEnableFlg = true;
        LoadEvent();
    }

    /// <summary>Starts the story event that is due at home, if there is one.</summary>
    public bool CheckEvent()
    {
        var due = GetState.CheckTalkEvent(EventTrigger.HomeStart, GetState.StageNum, -1);
        if (due != -1)
        {
            StartEvent(due);
        }
        return due != -1;
    }

    /// <summary>
    /// Loading the same scene again runs Awake afresh, and with it the request for the time, which
    /// is what the no-network window's retry button relies on.
    /// </summary>
    public void RetryButton() => Scene.Load(SceneName.Home);

    public void CheckEndFeaseEvent() => setting.tyutorealControoler.CheckTyutoreal();

    public void LeaderTalkFlgOn() => setting.leaderTalkWindow[0].waitFlg = false;

    /// <summary>Shows or hides the warning and the badge that say that no more equipment fits.</summary>
    public void CheckMaxItems()
    {
        var full = GlobalParam.haveItemNum >= GlobalParam.haveMaxItemNum;
        maxItemBage.SetActive(full);
        maxItemArrart.SetActive(full);
    }

    public void CheckReviewWindow()
    {
        // At stage 3 this returns without setting the flag, so a later visit can still pass. From
        // stage 4 the flag is set before NotBataFlg is looked at, so the chance is used up even if
        // no review is requested.
        if (Store.GetFlag(Keys.ReviewWindowFlg) || GetState.StageNum < FirstStageForReview)
        {
            return;
        }
        Store.SetFlag(Keys.ReviewWindowFlg, true);
        if (Store.GetFlag(Keys.NotBataFlg))
        {
            StartRoutine(RequestReview());
        }
    }

    protected override void Awake()
    {
        // These values are static and outlive a scene, so whatever the last scene left in them is
        // overwritten before anything here reads them.
        GlobalParam.BattleType = BattleKind.Home;
        Time.Scale = 1;
        GlobalParam.dontMapEnableFlg = false;
        GlobalParam.battlePosChangeFlg = true;
        ItemDataManager.LoadAllItemsToCache();

        // Also when the scene is left at once, so that a home without its island is never seen.
        setting.backSeet.ShowClosed();
        if (GetState.IsNewGame)
        {
            GetState.GameDataInstance();
            Scene.Load(SceneName.Opening);
        }
        else if (Store.GetFlag(Keys.EndingFlg))
        {
            // Cleared before leaving, so that the next start of the home does not play the event
            // again.
            Store.SetFlag(Keys.EndingFlg, false);
            StartEvent(DeveloperEndingEvent);
        }
        else if (!CheckEvent())
        {
            StartRoutine(FetchClock(StartHome));
        }
    }

    private void StartHome()
    {
        settingWindow.LoadSetting();
        GetState.GetPlayerStatsu();
        RewardBoxes.OpenLeftovers();
        GetState.GetUnitDataList(GetState.AllCategories, -1, -1);
        GetState.GetMaterialDataList(-1, false);
        // The ground and the scenery are both built from this one island, so it must exist before
        // them, and the curtain opens only once they are spawned.
        island = new Island(GetState.CastleLevel);
        Scene.Current.World.Spawn(new GroundControoler(island));
        Scene.Current.World.Spawn(new IslandScenery(island, dayNightCycle));
        GlobalParam.tmpMapPosDatas = island.WalkPaths;
        setting.backSeet.Open();
        CheckMaxItems();

        After(TutorialDelay, CheckEndFeaseEvent);
        setting.dungeonWindow.CheckBages_Tansaku();
        CheckNowItems();
        After(BubbleDelay, LeaderTalkFlgOn);
        setting.gameView.ShowStatsu();
        if (HasNewsOnTheWorldMap())
        {
            OpenDungeonWindow();
        }
        CheckEkkennEventTime();
        CheckReviewWindow();

        // In the ending the clock's tick is not scheduled here, and StartEnding locks the map
        // again.
        if (GlobalParam.endingFlg)
        {
            StartEnding();
        }
        else
        {
            After(TickSeconds, SetTime);
        }
    }

    private static bool HasNewsOnTheWorldMap() => Progress.IsDone(Talk.Explorations)
        && GetState.StageNum <= GameData.FinalStage
        && (Store.GetFlag(Keys.NewAreaFlg) || Store.GetFlag(Keys.KingdomDefeatFlg));

    private IEnumerator<Wait> RequestReview()
    {
        var request = reviewFlow.RequestAsync();
        yield return Wait.For(request);
        // The wait above has seen the request finish, so reading Result does not block. With
        // NoStore the answer is StoreNotAvailable, and the routine ends here after logging it.
        if (request.Result != ReviewError.None)
        {
            Log.Write($"レビューリクエスト失敗: {request.Result}");
            yield break;
        }
        yield return Wait.For(reviewFlow.LaunchAsync());
        Log.Write("レビュー表示完了（成功・失敗問わず）");
    }
}
