/*
 * Holds one bit per layer in an immutable value, so With returns a new mask.
 */
namespace Corvane.Platform.Physics;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
        {
            mask = mask.With(layer);
        }
        return mask;
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    /// <summary>
    /// Adding layer 3 to Bits 2 gives 2 | 8 = 10.
    /// </summary>
    public LayerMask With(int layer) => new(Bits | 1u << layer);
}
