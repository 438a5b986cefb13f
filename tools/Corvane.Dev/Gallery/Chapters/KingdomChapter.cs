/*
 * Opens the kingdom's windows from saves built to put each in a chosen state. All five methods
 * extend the same young kingdom and start games of their own, so nothing done in one carries into
 * the next. Within a method the taps form one path, and a window has to be closed before the next
 * building is tapped.
 */
namespace Corvane.Dev;

/// <summary>The windows of the facilities, the castle, research, training and trade.</summary>
public sealed class KingdomChapter : IChapter
{
    /// <summary>
    /// Far above 100, so that the bonus comes without relying on luck.
    /// </summary>
    private const int CertainBonus = 1000;

    private static readonly Save Young = Saves.AfterTutorial.WithUnits(2, Saves.Farmers)
        .WithGroup(StartPlot.Food, Saves.Farmers[..2])
        .With(Item.Food, 140).With(Item.Materials, 120).With(Item.Gold, 60).With(Item.Technology, 90);

    public void Shoot(Gallery gallery)
    {
        Facilities(gallery);
        Castle(gallery);
        Research(gallery);
        Trade(gallery);
        Summit(gallery);
    }

    private static void Facilities(Gallery gallery)
    {
        // The second farmer works on the food plot but is dead with no health, so the facility
        // window shows a living and a dead worker side by side.
        using var game = gallery.Start(Young.With(Keys.DeadFlg(Saves.Farmers[1]), 1).With(Keys.NowHP(Saves.Farmers[1]), 0));
        gallery.Shot(game.Tap($"Plot {StartPlot.Food}").Wait(4), "facility");
        // Set only after the plain picture is taken; the next line waits for the bonus text to
        // show.
        setting.groundControoler.tmpBuildUnitControoler[Saves.Farmers[0]]!.addCitiricalPar = CertainBonus;
        gallery.Shot(game.WaitUntil(() => game.Shows(Ui.Text(Ui.Out))).Wait(0.3), "facility-bonus");
        game.Tap("Upgrade").Wait(2).Tap("Upgrade");
        gallery.Shot(game, "facility-upgraded");
        // A refusal over a window full of words finds a place of its own.
        game.Do(() => setting.ararrtControoler.ShowArrart(Toast.CannotPay, Item.Materials));
        gallery.Shot(game.Wait(0.4), "facility-refused");
        gallery.Shot(game.Tap("Close").Wait(2).Tap("Plot 6").Wait(1), "build-list");
        gallery.Shot(game.Tap("About 25"), "facility-detail");
        gallery.Shot(game.Tap("Close").Tap("Close").Wait(1).Tap("TrainingGround").Wait(1), "training");
    }

    private static void Castle(Gallery gallery)
    {
        // Two of the three facilities are at level 2, which leaves the castle waiting. The second
        // game adds the gold facility and 100 gold, and there the level-up is tapped.
        var nearly = Young.WithFacility(StartPlot.Food, Item.Food, 2).WithFacility(StartPlot.Materials, Item.Materials, 2);
        using (var waiting = gallery.Start(nearly))
        {
            gallery.Shot(waiting.Tap("Castle").Wait(1), "castle");
        }
        using var game = gallery.Start(nearly.WithFacility(StartPlot.Gold, Item.Gold, 2).With(Item.Gold, 100));
        // Taken one second into the rise; the next picture follows four seconds later, when it is
        // over.
        gallery.Shot(game.Tap("Castle").Tap("Level up").Wait(1), "castle-rising");
        gallery.Shot(game.Wait(4), "castle-risen");
    }

    private static void Research(Gallery gallery)
    {
        using var game = gallery.Start(Young
            .With(Keys.ClearQuestID(0), 3).With(Keys.ClearQuestID(1), 2).With(Keys.ClearQuestID(3), 1));
        gallery.Shot(game.Tap("Research"), "research");
        // The cleared quests in the save set these rows in different states, one picture for each.
        foreach (var (row, state) in new[] { (70, "next"), (2, "done"), (3, "castle"), (47, "later") })
        {
            gallery.Shot(game.Tap($"Technology {row}"), $"research-{state}");
            game.Tap("Close");
        }
        // Opens each row's details directly, without going through the list, so rows that are not
        // pictured above are checked as well.
        for (var row = 0; row < GameData.TecnologyDatas.GetLength(0); row++)
        {
            gallery.Check(game.Do(() => setting.tecnorogyWindow.ShowTecnologyDeteal(row)), $"technology-{row}");
        }
    }

    private static void Trade(Gallery gallery)
    {
        using var game = gallery.Start(Young.With(Keys.EkkenEventFlg, 1));
        gallery.Shot(game.Tap("Trade").Tap("Offer 2/Share"), "trade");
    }

    private static void Summit(Gallery gallery)
    {
        // Puts the food facility and the training ground at the highest level, with the castle at
        // 7, to show the windows with nothing left to upgrade.
        using var game = gallery.Start(Young.With(Keys.CassleLevel, 7).With(Keys.BattleLessunLevel, GlobalParam.maxUpGreadCount)
            .With(Keys.TecnologyKouka(Effect.GuardRank), 5).WithGroup(StartPlot.Food, Saves.Farmers).With(Item.Food, 200)
            .WithFacility(StartPlot.Food, Item.Food, GlobalParam.maxUpGreadCount));
        gallery.Shot(game.Tap($"Plot {StartPlot.Food}").Wait(1), "facility-top");
        gallery.Shot(game.Tap("Close").Wait(1).Tap("TrainingGround").Wait(1), "training-top");
        gallery.Shot(game.Tap("Close").Wait(1).Tap("Castle").Wait(1), "castle-top");
    }
}
