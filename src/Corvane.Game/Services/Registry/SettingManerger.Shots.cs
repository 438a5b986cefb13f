using Corvane.Game.Battle;

namespace Corvane.Game.Services;

// The parent and the templates of shots and pickups.
public sealed partial class SettingManerger
{
    /// <summary>It stays at the world's origin.</summary>
    public Node shotPoolObj => field ??= Scene.Current.World.Add(new Node("Shots"));

    /// <summary>By the shot table's template column: a <see cref="ShotObj"/>, or for a summons an <see cref="Orbit"/>.</summary>
    public IReadOnlyDictionary<int, Func<Node>> shotObj => ShotTemplates.All;

    /// <summary>The pickups, by resource.</summary>
    public Func<DropItem>[] itemObj { get; } =
        [.. Enumerable.Range(0, ItemData.BuildItemName.GetLength(0)).Select(id => (Func<DropItem>)(() => new DropItem(id)))];
}
