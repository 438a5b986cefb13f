/*
 * Plays whole battles through a driver that taps buttons by their labels and lets game time pass,
 * then checks the result. A test starts from a prepared save, by Battles.Invade or Driver.Start,
 * and chains its steps on the driver. The checks compare what is on screen, the battle state
 * imported from GlobalParam, such as nowStep and areaID, and the values saved in Store. Steps
 * build on each other: counts such as LoseCount carry over from one fight to the next within a
 * test, so the order of taps matters.
 */
using Corvane.Game.Battle;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Tests.Battle;

public sealed class BattleFlowTests
{
    /// <summary>
    /// These numbers also index the damage totals in the ranking test, where 38 is the one left at
    /// zero.
    /// </summary>
    private static readonly int[] Party = [33, 37, 38];

    /// <summary>
    /// Looked up on each access, so that it is the controller of the game now running and not one
    /// kept from an earlier test.
    /// </summary>
    private static DungeonBattleControoler Battle => setting.dungeonBattleControoler;

    [Fact]
    public void AVictoryAdvancesTheStageWhoseFightStartsAtOnceAndOnlyARestartStopsAtPlacement()
    {
        using var game = Battles.Invade(0, maxLevel, Party);
        Assert.True(game.Shows("01:40") && game.Shows("100/100"));

        game.Tap("Start").WaitForOutcome().WaitForResult();
        // The win at stage 0 raises the saved stage to 1 and leaves the defeats at 0.
        Assert.Equal((1, 0, false), (Store.GetInt(Keys.StageNum), Store.GetInt(Keys.LoseCount), loseFlg));
        Assert.False(Store.GetFlag(Keys.KingdomDefeatFlg));
        Assert.False(game.Has("Rematch"));

        // Start is not tapped here: the next fight must reach GAME by itself.
        game.Tap("Next Stage").WaitUntil(() => nowStep == STEP.GAME, atMost: 10);
        Assert.True(game.Shows("Southern Checkpoint"));
        Assert.Equal((1, BattleKind.Invasion), (areaID, BattleType));
        Assert.False(game.Has("Start"));
        // gameTime runs down, so the earlier reading minus the later one is the time played: about
        // 2 after a wait of 2.
        var clock = Battle.gameTime;
        game.Wait(2);
        Assert.InRange(clock - Battle.gameTime, 1.5f, 2.5f);

        // The five seconds after Start appears show that a restart stays at placement, where the
        // fight above went on by itself.
        game.Tap("Retreat").WaitForResult().Tap("Rematch").WaitFor("Start").Wait(5);
        Assert.Equal((STEP.GAMESTANDBY, 1), (nowStep, areaID));
        game.Tap("Start");
        Assert.Equal(STEP.GAME, nowStep);
    }

    [Fact]
    public void AConquestCountsOnceWhateverIsRequestedAfterIt()
    {
        using var game = Battles.Invade(2, maxLevel, Party).Tap("Start");
        // Read before the win, since the check below is for exactly one more.
        var sites = Store.GetInt(Keys.MaxTabsakuPlateNum);

        // Both requests come after the outcome is settled. If either counted, the stage would pass
        // 3 or a defeat would be saved.
        game.WaitForOutcome().Do(() => nextStep = STEP.GAMECLEAR).Do(Battle.TettaiButton).WaitForResult();

        Assert.Equal(STEP.GAMECLEAR, nowStep);
        Assert.Equal((3, 0), (Store.GetInt(Keys.StageNum), Store.GetInt(Keys.LoseCount)));
        Assert.Equal(sites + 1, Store.GetInt(Keys.MaxTabsakuPlateNum));
        Assert.True(Store.GetFlag(Keys.KingdomDefeatFlg));
        Assert.False(game.Has("Next Stage"));
        game.Tap("Home").WaitForScene(SceneName.Home);
    }

    /// <summary>
    /// Area 0 is fought again in both rows. With stage 2 saved, the next area, 1, is already won
    /// too, so the result leads on to it. With stage 1 saved, area 1 is still to be conquered, so
    /// there is no way on from a replay.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void AReplaySavesNoOutcomeAndLeadsOnOnlyToAnotherReplay(int stageNum, bool leadsOn)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithStage(stageNum).WithParty(maxLevel, Party));
        var played = Progress.Counter(Mission.WildBattle);
        game.EnterBattle(0).WaitFor("Start");
        Assert.True(game.Shows("03:20") && game.Shows("Wave 1/3"));

        game.Tap("Start").WaitForOutcome().WaitForResult();

        Assert.Equal((STEP.GAMECLEAR, 0), (nowStep, waveCount));
        Assert.Equal((stageNum, played + 1), (Store.GetInt(Keys.StageNum), Progress.Counter(Mission.WildBattle)));
        Assert.Equal((leadsOn, true), (game.Has("Next Stage"), game.Has("Rematch")));
    }

    [Fact]
    public void ARetreatIsADefeatAndTheRematchOffersPlacementAgain()
    {
        using var game = Battles.Invade(0, 0, Party).Tap("Start").Tap("Retreat").WaitForResult();
        Assert.Equal((0, 1, true), (Store.GetInt(Keys.StageNum), Store.GetInt(Keys.LoseCount), loseFlg));
        Assert.False(game.Has("Next Stage"));

        game.Tap("Rematch").WaitFor("Start");
        Assert.False(loseFlg);

        // Leaving from placement is no second defeat, so the count stays at the 1 from the
        // retreat.
        game.Tap("Leave").WaitForScene(SceneName.Home);
        Assert.Equal(1, Store.GetInt(Keys.LoseCount));
    }

    [Fact]
    public void DoubleSpeedIsRememberedAndRunsTheClockOutInHalfTheTime()
    {
        using var game = Battles.Invade(0, 0, Party).Tap("Start").Tap("Speed");
        Assert.Equal((1, 2), (Store.GetInt(Keys.GameSpeed), Time.Scale));

        game.Tap("Retreat").WaitForResult().Tap("Rematch").WaitFor("Start");
        // The saved speed applies only in the fight; placement runs at normal scale.
        Assert.Equal(1, Time.Scale);
        // The clock starts at 01:40, and 100 seconds at double speed last 50 of the driver's.
        // After 49 the fight is still on, and one more second ends it. With the party gone,
        // nothing can decide it sooner.
        game.Do(Standstill).Tap("Start").Wait(49);
        Assert.Equal(STEP.GAME, nowStep);

        game.Wait(1);
        // The second defeat here is the timeout; the first was the retreat.
        Assert.Equal((STEP.GAMEOVER, 1, 2), (nowStep, Time.Scale, Store.GetInt(Keys.LoseCount)));
        Assert.True(game.Shows("00:00") && game.Shows(BattleText.TimeRanOut));
    }

    [Fact]
    public void StoryEventsPlayOnceBeforePlacementAndOverTheResultEachToItsOwnMusic()
    {
        const int Stage = 29;
        var save = Saves.AfterTutorial.WithStage(Stage).WithParty(maxLevel, Party).WithStrength(100_000_000);
        using var game = Driver.Start(save.WithStoryOf(Stage)).EnterBattle(Stage);
        Assert.Equal(Music.Banners, MusicHeard());

        game.WaitFor("Story");
        Assert.Equal((Music.Citadel, 0), (MusicHeard(), setting.layers.Hud.Alpha));
        game.ReadUntil("Start");
        Assert.Equal((Music.Banners, STEP.GAMESTANDBY), (MusicHeard(), nowStep));

        game.Tap("Start").WaitForOutcome().WaitFor("Skip").Tap("Skip").WaitFor("Story");
        Assert.Equal((Music.Citadel, 1), (MusicHeard(), Time.Scale));
        game.ReadUntil("Home");
        Assert.Equal((Music.None, Stage + 1), (MusicHeard(), Store.GetInt(Keys.StageNum)));
        Assert.Equal(1, setting.layers.Windows.Alpha);

        // Stage 29 is now behind the saved stage, 30. Start can be tapped without reading
        // anything, so the story did not play again.
        Assert.True(game.EnterBattle(Stage).Wait(4).CanTap("Start"));

        // Lets 1.5 seconds pass before it looks, so music that is changing can settle. In the
        // tuples above it comes first, and the values beside it are therefore read after that
        // wait. A silent player counts as no music, whatever its clip.
        int MusicHeard()
        {
            game.Wait(1.5);
            var player = setting.soundController.BGMObj;
            return player.Volume > 0 ? Sounds.Pieces.ToList().IndexOf(player.Clip!) : Music.None;
        }
    }

    [Fact]
    public void NoWayOnFromAVictoryPassesTheStoryBy()
    {
        const int HomecomingEvent = 20;
        var save = Saves.AfterTutorial.WithStage(0).WithParty(maxLevel, Party).WithStoryOf(1);
        using var game = Driver.Start(save.Without(Keys.EventFlg(HomecomingEvent))).EnterBattle(0).WaitFor("Start");

        game.Tap("Start").WaitForOutcome().WaitForResult();
        Assert.False(game.Has("Next Stage"));

        // Waits for any scene but the battle, so that going straight home fails the next check by
        // name instead of running out of time.
        game.Tap("Home").WaitUntil(() => game.SceneName != SceneName.Battle);
        Assert.Equal(SceneName.Event, game.SceneName);
        game.WaitFor("Skip").Tap("Skip").WaitForScene(SceneName.Home);
        Assert.True(Store.GetFlag(Keys.EventFlg(HomecomingEvent)));
    }

    [Fact]
    public void TheLastGeneralsFallIsADefeat()
    {
        // Level 0 at stage 20 is too weak to last. The saved stage stays at 20, and playerNum at 0
        // tells this defeat from a timeout.
        using var game = Battles.Invade(20, 0, Party).Tap("Start").WaitForOutcome().WaitForResult();
        Assert.Equal((20, 1, 0), (Store.GetInt(Keys.StageNum), Store.GetInt(Keys.LoseCount), playerNum));
        Assert.True(game.Shows(BattleText.PartyFell) && game.CanTap("Rematch"));
    }

    [Fact]
    public void TheSpeedButtonStaysAwayUntilTheTutorialIntroducesIt()
    {
        var save = Saves.AfterTutorial.Without(Keys.TrainingTyutorealFlg(Talk.Battles))
            .Without(Keys.TrainingTyutorealFlg(Talk.DoubleSpeed));
        using var game = Driver.Start(save);

        // The first visit plays the talk, and even its fight has no Speed button. The second visit
        // offers it already at placement.
        game.EnterBattle(0).Wait(4).ReadUntil("Start");
        Assert.False(game.Tap("Start").Has("Speed"));

        game.EnterBattle(0).Wait(4).ReadUntil("Start");
        Assert.True(game.Wait(0.5).CanTap("Speed") && game.CanTap("Start"));
    }

    [Fact]
    public void TheGateIsRepairedUpToItsFullHealthAndAttackersComeOneAtATime()
    {
        using var game = Battles.Invade(0, 0, Party).Do(Standstill).Tap("Start").Do(() => enemyGateHP = 97);

        // From 97, two points come back in 10 seconds, and the saved value keeps step. A further
        // 60 seconds would overshoot if the repair did not stop at 100.
        game.Wait(10);
        Assert.Equal((99, 99), (enemyGateHP, Store.GetInt(Keys.EnemyGateHP)));
        Assert.Equal(0, setting.enemyBaseControoler.attackSporneCount);

        game.Wait(60);
        Assert.Equal((100, 1), (enemyGateHP, setting.enemyBaseControoler.attackSporneCount));
    }

    [Fact]
    public void FallenDefendersReturnInOrderEachLaterThanTheLast()
    {
        const int Stage = 10, Delay = 10;
        using var game = Battles.Invade(Stage, 0, Party).Do(Standstill).Tap("Start");
        var side = setting.enemyBaseControoler;
        // Queued by hand, with the higher position first, so that the order of return can only
        // come from the order of the calls.
        side.SetResporn(3);
        side.SetResporn(1);

        var first = SecondsUntil(() => side.resporneCount == 1);
        Assert.Equal([AreaCol.FirstDefender + 1], EnemyBaseControoler.LoadIntQueue(Keys.RespornList));
        // Counted from the first return, not from the start: the first takes about 10 seconds and
        // the second about 13 more.
        var second = SecondsUntil(() => side.resporneCount == 2);

        Assert.InRange(first, Delay, Delay + 1.1);
        Assert.InRange(second, Delay + 2.9, Delay + 3.1);
        Assert.Equal(2, game.Components<UnitScript>().Count(unit => unit.spornPos == 1));

        double SecondsUntil(Func<bool> condition)
        {
            var start = Time.Game;
            game.WaitUntil(condition);
            return Time.Game - start;
        }
    }

    /// <summary>
    /// On a tie the first item pays: 2 of its 40. A stock of 10 still loses a whole unit, and empty
    /// stocks stay at 0 rather than going negative.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 40, 10 }, new[] { 38, 40, 10 })]
    [InlineData(new[] { 0, 0, 10 }, new[] { 0, 0, 9 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 0 })]
    public void APlundererTakesAShareOfTheLargestStock(int[] before, int[] after)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(0, before[0]).With(1, before[1]).With(2, before[2]));
        setting.baseControoler.EnemyBaseAttack();
        Assert.Equal(after, Enumerable.Range(0, 3).Select(GetState.GetHaveItemNum));
    }

    [Fact]
    public void TheRankingSortsEachTabAndItsTotalsDoNotWrap()
    {
        using var game = Battles.Invade(0, 0, Party).Tap("Start").Tap("Retreat").WaitForResult();
        (totalDamage[33], totalMitDamage[33], totalDamage[37]) = (2_000_000_000, 2_000_000_000, 2_100_000_000);

        // The first tab adds damage dealt and taken: 2,000,000,000 twice is 4,000,000,000, beyond
        // the 2,147,483,647 an int can hold. Entry 33 leads here, but 37 leads in the next tab, so
        // each tab must sort anew.
        Assert.Equal(["4000000000", "2100000000", "0"], Figures(game.Tap("Record")));
        Assert.Equal(["2100000000", "2000000000", "0"], Figures(game.Tap("Dealt")));
        Assert.Equal(["2000000000", "0", "0"], Figures(game.Tap("Taken")));
        Assert.True(game.Tap("Close").CanTap("Home"));

        // Takes the last label with text on each plate as its figure, in the order the plates are
        // found.
        static IEnumerable<string> Figures(Driver game) => game.Components<RankingPlate>()
            .Select(plate => plate.Node.ActiveDescendants().OfType<Label>().Last(label => label.Text.Length > 0).Text);
    }

    [Fact]
    public void TheOlderControllerFightsAtOnceOnTheSavedGateAndForgetsItOnVictory()
    {
        using var game = Battles.Invade(4, 0, Party);
        Store.SetInt(Keys.EnemyGateHP, 30);
        // Both controllers work on the same battle state, so the current one is switched off
        // before the older one is spawned. The gate is saved first, because the older one takes
        // its 30 from there.
        Battle.SetActive(false);
        game.Do(() => Scene.Current.World.Spawn(new GameController())).Wait(0.1);
        Assert.Equal((STEP.GAME, 30), (nowStep, enemyGateHP));

        game.Do(() => enemyGateHP = 0).Wait(0.1);
        Assert.Equal((STEP.GAMECLEAR, 5, false), (nowStep, Store.GetInt(Keys.StageNum), Store.HasKey(Keys.EnemyGateHP)));
    }

    /// <summary>Takes the party out of the fight alive, so that only the timers act.</summary>
    private static void Standstill()
    {
        foreach (var unit in setting.baseControoler.Fielded())
        {
            // Destroying the node does not count as a fall, so the fight goes on without a party
            // instead of ending in defeat.
            unit.Node.Destroy();
        }
    }
}
