namespace Corvane.Dev.Campaign;

/// <summary>Plays the whole game as someone who looks in a few times a day: collects, spends, fights, and leaves again.</summary>
internal sealed class CampaignPlayer(Hands hands, Chronicle chronicle)
{
    /// <summary>So many days without a new stage count as a wall.</summary>
    private const int Wall = 45;

    /// <summary>By castle level. The storehouses of a young kingdom are full within the hour.</summary>
    private static readonly double[] HoursAway = [0.5, 1, 2, 3, 4, 6, 8, 8];

    private readonly Economy economy = new(hands);
    private readonly Roster roster = new(hands);
    private readonly Tavern tavern = new(hands);
    private readonly Exploration exploration = new(hands);
    private readonly War war = new(hands);

    /// <param name="leaving">Called at the end of each visit, with the map in view.</param>
    public void PlayToTheEnd(Action leaving)
    {
        hands.FollowTutorial();
        for (Visit(); !War.IsWon; Visit())
        {
            if (chronicle.DaysStuck > Wall)
            {
                throw new DriverException($"Stage {Realm.StagesWon} has held out for {Wall} days.");
            }
            leaving();
            hands.ComeBackAfter(TimeSpan.FromHours(HoursAway[Realm.CastleLevel]));
        }
        WatchTheEnding();
        if (!TutorialPlayer.IsFinished)
        {
            var left = TutorialPlayer.AllMissions.Where(mission => !Progress.IsDone(mission));
            throw new DriverException($"The game is over, and these missions never were: {string.Join(", ", left)}.");
        }
        if (StoryEvents.All.Where(IsOnTheRoute).Where(row => !Store.GetFlag(Keys.EventFlg(row))).ToList() is [_, ..] unplayed)
        {
            throw new DriverException($"The game is over, and these story events never played: {string.Join(", ", unplayed)}.");
        }
    }

    /// <summary>Whether the stages won have met the event's trigger.</summary>
    private static bool IsOnTheRoute(int row) => (TextData.EventDatas[row, EventCol.Kind], TextData.EventDatas[row, EventCol.Value]) switch
    {
        (EventTrigger.BattleStandBy or EventTrigger.Victory, var stage) => stage < Realm.StagesWon,
        (EventTrigger.HomeStart, var stages) => stages <= Realm.StagesWon,
        _ => false,
    };

    private void Visit()
    {
        economy.Collect();
        hands.FollowTutorial();
        Spend();
        exploration.Visit();
        if (economy.Trade() | economy.TakeOffer())
        {
            Spend();
        }
        roster.Staff();
        roster.Equip();
        war.Wage();
    }

    private void Spend()
    {
        economy.Invest();
        tavern.Recruit();
        roster.LevelUp();
    }

    private void WatchTheEnding()
    {
        const double StaffRoll = 120;
        hands.WaitUntil(() => GlobalParam.endingFlg && hands.CanTap("EndButton"), StaffRoll);
        hands.Tap("EndButton");
        hands.WaitForMap();
    }
}
