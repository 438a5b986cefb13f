namespace Corvane.Game.Services;

/// <summary>The layers of a scene's interface, from the back to the front. Each covers the canvas.</summary>
public sealed class InterfaceLayers(Scene scene)
{
    /// <summary>What lies directly over the map: the menu, speech bubbles, the battle's controls.</summary>
    public Box Hud { get; } = Layer(scene, nameof(Hud));

    public Box Windows { get; } = Layer(scene, nameof(Windows));

    /// <summary>The resource counters, which stay in view over the windows.</summary>
    public Box Status { get; } = Layer(scene, nameof(Status));

    /// <summary>Detail panels, reveals and results that open over a window.</summary>
    public Box Popups { get; } = Layer(scene, nameof(Popups));

    /// <summary>The tutorial's pointers.</summary>
    public Box Hints { get; } = Layer(scene, nameof(Hints));

    /// <summary>Tutorial talks and story events.</summary>
    public Box Talk { get; } = Layer(scene, nameof(Talk));

    public Box Dialog { get; } = Layer(scene, nameof(Dialog));

    /// <summary>Toasts, and the pop-ups that tell of gains and changes.</summary>
    public Box Toasts { get; } = Layer(scene, nameof(Toasts));

    /// <summary>Curtains, and what must be read in front of them.</summary>
    public Box Curtain { get; } = Layer(scene, nameof(Curtain));

    private static Box Layer(Scene scene, string name) => scene.Interface.Add(Stack().Filling().Named(name));
}
