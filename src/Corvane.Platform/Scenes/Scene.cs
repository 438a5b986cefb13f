using Corvane.Platform.Physics;

namespace Corvane.Platform.Scenes;

/// <summary>One scene: a world seen through a camera, with the interface in front of it.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Camera = World.Add(new Camera());
        Physics = new PhysicsWorld(this);
    }

    /// <summary>Raised in every fixed step, after the components have had theirs: the place for physics.</summary>
    public event Action? FixedStepped;

    public static Scene Current => App.Current.Scene;

    public string Name { get; }

    /// <summary>Becomes active before the interface, and in the order in which its children were added.</summary>
    public Node World { get; } = new("World");

    /// <summary>Covers the canvas. Later children lie in front of earlier ones.</summary>
    public Box Interface { get; } = new() { Name = "Interface", Width = Screen.Width, Height = Screen.Height };

    public Camera Camera { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => App.Current.NextScene = name;

    /// <summary>
    /// The frontmost active hit area at a world point, among those that <paramref name="accept"/> lets through.
    /// </summary>
    public HitArea? Pick(Vector2 point, Func<HitArea, bool>? accept = null)
    {
        HitArea? best = null;
        foreach (var area in World.ActiveDescendants().OfType<HitArea>())
        {
            if (area.Contains(point) && accept?.Invoke(area) != false && (best is null || !best.IsInFrontOf(area)))
            {
                best = area;
            }
        }
        return best;
    }

    internal void Open()
    {
        World.BecomeRoot();
        Interface.BecomeRoot();
    }

    internal void Close()
    {
        World.Destroy();
        Interface.Destroy();
    }

    internal void RaiseFixedStepped() => FixedStepped?.Invoke();
}
