using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>What the live and the older battle controller share: the step machine and the ways out of the scene.</summary>
public abstract class BattleController : Component
{
    private const float LeavesAfter = 1;

    /// <summary>The battle is won or lost. It has one outcome, so later requests are dropped.</summary>
    public bool IsDecided { get; private set; }

    public static void GoHome() => Scene.Load(SceneName.Home);

    public static void GoFloor() => Scene.Load(SceneName.Battle);

    public static void GoEvent() => Scene.Load(SceneName.Event);

    /// <param name="type">A <see cref="BattleExit"/>; any other value only closes the curtain.</param>
    public void BackHomeButton(int type)
    {
        setting.soundController.SoundPlay(ExitSound);
        setting.backSeet.Close();
        switch (type)
        {
            case BattleExit.Home:
                After(LeavesAfter, GoHome);
                break;
            case BattleExit.StoryEvent:
                After(LeavesAfter, GoEvent);
                break;
            case BattleExit.NextStage:
                // Only the home start and a restart offer placement: the next stage goes from its banner straight into the fight.
                battlePosChangeFlg = false;
                areaID++;
                GetState.GetUnitDataList(GetState.AllCategories, -1, -1);
                GetState.GetMaterialDataList(GetState.AllCategories, false);
                After(LeavesAfter, GoFloor);
                break;
        }
    }

    protected abstract int ExitSound { get; }

    /// <summary>From here on the equipment list holds only what this battle brings.</summary>
    protected static void ClearLoot()
    {
        getItemCount = 0;
        Array.Clear(getItemBoxRearty);
        GetState.haveMaterialDataList.Clear();
    }

    protected static void AnnounceOutcome(int banner)
    {
        RewardBoxes.SaveUnopened();
        Time.Scale = 1;
        setting.soundController.CallBGMStop();
        setting.gameView.StartShowGameText(banner);
    }

    /// <summary>Carries out a request, just before it becomes the current step.</summary>
    protected abstract void Enter(STEP step);

    /// <summary>A frame in which nothing is requested.</summary>
    protected abstract void Continue();

    protected override void Update()
    {
        var request = nextStep;
        if (request == STEP.NONE)
        {
            Continue();
            return;
        }

        nextStep = STEP.NONE;
        if (!IsDecided)
        {
            IsDecided = request is STEP.GAMEOVER or STEP.GAMECLEAR;
            Enter(request);
            nowStep = request;
        }
    }
}
