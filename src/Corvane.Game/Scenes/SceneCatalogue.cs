using Corvane.Game.Story;

namespace Corvane.Game.Scenes;

/// <summary>Builds a scene by its name.</summary>
public static class SceneCatalogue
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new()
    {
        [SceneName.Home] = HomeScene.Build,

        [SceneName.Battle] = BattleScene.Build,

        [SceneName.Event] = _ => Reveal(setting.unitTalkWindow = new UnitTalkWindow()),

        [SceneName.Opening] = _ => Reveal(new OpningControoler()),
        [EndingControler.OwnScene] = _ => Reveal(new EndingControler(), withToasts: true),

        [SceneName.Title] = _ => setting.layers.Windows.Spawn(new TitleScreen()),

        [SceneName.Controls] = _ => setting.layers.Windows.Spawn(new ControlsScreen()),
    };

    /// <summary>Makes a further scene known, for a tool or a test that wants a stage of its own.</summary>
    public static void Add(string name, Action<Scene> build) => Builders[name] = build;

    /// <summary>Every scene begins with its registry, its language, its sound and its curtain.</summary>
    internal static void Build(Scene scene)
    {
        scene.World.Spawn(new CallSinglton(new SettingManerger(new InterfaceLayers(scene))));
        scene.World.Spawn(new LoadText());
        setting.soundController = scene.World.Spawn(new SoundController());
        setting.backSeet = setting.layers.Curtain.Spawn(new Curtain());
        Builders[scene.Name](scene);
    }

    /// <summary>What the home and the battle both have.</summary>
    internal static void AddSharedFrame(Scene scene)
    {
        var layers = setting.layers;
        setting.Pool = scene.World.Spawn(new PoolManerger());
        setting.gameView = layers.Status.Spawn(new GameView());
        setting.yesNoButtonControoler = layers.Dialog.Spawn(new YesNoButtonControoler());
        setting.ararrtControoler = layers.Toasts.Spawn(new ArarrtControoler());
        if (GameSettings.Current.Dev)
        {
            layers.Hud.Spawn<Component>(scene.Name == SceneName.Battle ? new BattleDebugButton() : new bugScpiot());
        }

        setting.tyutorealControoler = layers.Talk.Spawn(new TyutorealControoler());
        layers.Status.Spawn(setting.tyutorealControoler.tyutorealMissionPlate);

        setting.leaderTalkWindow =
            [layers.Hud.Spawn(new LeaderTalkWindow(enemy: false)), layers.Hud.Spawn(new LeaderTalkWindow(enemy: true))];
        setting.unitTalkWindow = layers.Talk.Spawn(new UnitTalkWindow());
    }

    /// <summary>A scene that is one screen, from which the curtain draws back.</summary>
    private static void Reveal(Component screen, bool withToasts = false)
    {
        setting.layers.Windows.Spawn(screen);
        if (withToasts)
        {
            setting.ararrtControoler = setting.layers.Toasts.Spawn(new ArarrtControoler());
        }
        setting.backSeet.Reveal();
    }
}
