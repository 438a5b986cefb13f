/*
 * Walks a single game from the home screen through its messages and settings to the title and
 * controls scenes. The messages come first because they need the home's controllers, and each
 * later step starts from the window or scene the last one left open.
 */
namespace Corvane.Dev;

/// <summary>The counters, toasts, dialogs and offers, the settings page, and the scenes that it leads to.</summary>
public sealed class FrameChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        var save = Saves.AfterTutorial.WithStage(2).With(Item.Food, 152).With(Item.Gold, 987_650).With(Keys.AutoSell, 2);
        using var game = gallery.Start(save, new DriverOptions { Settings = new GameSettings { Dev = true } });
        ShootMessages(gallery, game);
        gallery.Shot(game.Tap("Developer"), "developer");
        gallery.Shot(game.Tap("Close").Tap("Settings"), "settings");
        // Half a second is short enough to catch the change of scene before the title appears.
        gallery.Shot(game.Tap("To title").Wait(0.5), "curtain");
        gallery.Shot(game.WaitForScene(SceneName.Title).Wait(1), "title");
        gallery.Shot(game.Do(() => Scene.Load(SceneName.Controls)).Wait(1), "controls");
    }

    private static void ShootMessages(Gallery gallery, Driver game)
    {
        // One call raises all of these, so they share one picture; the amounts cover a gain, a
        // loss and zero.
        gallery.Shot(game.Do(() =>
        {
            setting.aDController.CallADButtonShow();
            setting.gameView.InstanseParamChangeObj(Item.Food, 12.5);
            setting.gameView.InstanseParamChangeObj(Change.BattlePower, -12_300);
            setting.gameView.InstanseParamChangeObj(Change.SkillUnlocked, 0);
            setting.gameView.ShowGetItemInfo(Item.Food, Item.Food, 1250);
            setting.gameView.ShowGetItemInfo(Item.Gold, Item.Gold, -500);
        }).Wait(0.5), "status");
        game.Wait(2);
        // Reading the constants by reflection means a new toast is covered without a change here.
        // Each field must be a constant int, or reading its value throws.
        foreach (var toast in typeof(Toast).GetFields().Where(field => field.Name != nameof(Toast.AnyMaterials)))
        {
            var type = (int)toast.GetRawConstantValue()!;
            game.Do(() => setting.ararrtControoler.ShowArrart(type, 0)).Wait(0.3);
            gallery.Check(game, $"toast-{type}", pictured: type is Toast.Researched or Toast.CannotChangeExplorers);
        }
        game.Wait(2);
        foreach (var type in typeof(Dialog).GetFields().Select(dialog => (int)dialog.GetRawConstantValue()!))
        {
            game.Do(() => setting.yesNoButtonControoler.ShowYesNoWindow(type, 1, 0)).Wait(0.5);
            gallery.Check(game, $"dialog-{type}", pictured: type is Dialog.UpgradeTavern or Dialog.Build);
            // Declining closes the dialog before the next one opens.
            game.Tap("No");
        }
    }
}
