namespace Corvane.Game.Scenes;

/// <summary>Builds a scene by its name.</summary>
internal static class SceneCatalogue
{
    public static void Build(Scene scene) => scene.Interface.Add(new Label(scene.Name, 80));
}
