/*
 * Packs layer numbers into one 32-bit word, bit n for layer n, so Of(0, 3) gives 9 and Contains(3)
 * on it is true.
 */
namespace Quorvel.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
