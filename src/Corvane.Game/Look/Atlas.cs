namespace Corvane.Game.Look;

/// <summary>An ordered list of sprites, indexed by the id of what they show. Each is loaded when first asked for.</summary>
public sealed class Atlas(Func<int, Sprite> load)
{
    private readonly Dictionary<int, Sprite> sprite = [];

    /// <summary>The pictures named by a prefix and the id.</summary>
    public Atlas(string prefix) : this(id => Art.Get($"{prefix}{id}"))
    {
    }

    public Sprite this[int id] => sprite.TryGetValue(id, out var found) ? found : sprite[id] = load(id);
}
