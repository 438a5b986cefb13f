namespace Corvane.Game.Services;

/// <summary>The front of the scene's object pools. A scene gives a template to each pool that it uses.</summary>
public sealed class PoolManerger : Component
{
    private readonly GenericPool?[] genericPoolObj = new GenericPool?[Enum.GetValues<PoolKind>().Length];

    /// <param name="template">Makes a copy. For a look of any kind: <c>() => node.Attach(new PoolAtache())</c>.</param>
    /// <param name="parent">Where the copies live; by default in the world, below this component's node.</param>
    public void SetTemplate(PoolKind kind, Func<PoolableObject> template, Node? parent = null) =>
        genericPoolObj[(int)kind] = new GenericPool(template, parent ?? Node);

    /// <summary>A walker that carries goods to the castle.</summary>
    public Node MoveUnit(Vector2 position) => Place(PoolKind.Walker, position);

    /// <summary>A damage number.</summary>
    public Node InstangeObj1(Vector2 position) => Place(PoolKind.DamageNumber, position);

    /// <summary>An enemy's health bar.</summary>
    public Node InstangeObj2(Vector2 position) => Place(PoolKind.EnemyBar, position);

    /// <summary>The health bar of one of the player's units.</summary>
    public Node InstangeObj3(Vector2 position) => Place(PoolKind.PlayerBar, position);

    /// <summary>A heal or barrier number.</summary>
    public Node InstangeObj4(Vector2 position) => Place(PoolKind.HealNumber, position);

    /// <summary>A skill's name.</summary>
    public Node InstangeObj5(Vector2 position) => Place(PoolKind.SkillName, position);

    private Node Place(PoolKind kind, Vector2 position) =>
        (genericPoolObj[(int)kind] ?? throw new InvalidOperationException($"The pool {kind} has no template.")).Place(position);
}
