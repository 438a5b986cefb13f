using Corvane.Game.Scenes;

namespace Corvane.Game;

/// <summary>Where every host starts the game.</summary>
public static class CorvaneGame
{
    /// <summary>Starts as a fresh process would, in the home scene.</summary>
    public static App Start(HostServices host, GameSettings settings)
    {
        GameSettings.Current = settings;
        GlobalParam.ResetAll();
        var app = new App(host, SceneCatalogue.Build);
        Scene.Load(SceneName.Home);
        return app;
    }
}
