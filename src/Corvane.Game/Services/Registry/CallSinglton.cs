namespace Corvane.Game.Services;

/// <summary>Publishes the current scene's registry as <c>setting</c>, which is in scope everywhere in the game.</summary>
public sealed class CallSinglton : Component
{
    private static CallSinglton? instance;

    /// <summary>The first of a scene takes over; a second destroys itself together with its registry.</summary>
    public CallSinglton(SettingManerger registry)
    {
        Node = registry.Node;
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        (instance, setting) = (this, registry);
    }

    public static SettingManerger setting { get; private set; } = null!;
}
