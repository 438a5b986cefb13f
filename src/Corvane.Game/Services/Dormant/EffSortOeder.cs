namespace Corvane.Game.Services;

/// <summary>Moves an effect's sprites or its particles by whole floors in the drawing order; by default one floor up.</summary>
public sealed class EffSortOeder : Component
{
    private const int OrdersPerFloor = 100;

    /// <summary>Moves the sprites instead of the particles.</summary>
    public bool spriteRenderFlg;

    public int floorNum = -1;

    protected override void Start()
    {
        foreach (var node in Node.ActiveDescendants())
        {
            if (spriteRenderFlg ? node is SpriteNode : node is Particles)
            {
                ((Visual)node).Order -= floorNum * OrdersPerFloor;
            }
        }
    }
}
