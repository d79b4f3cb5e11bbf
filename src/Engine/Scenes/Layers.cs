/*
 * Packs layer numbers into a 32-bit mask, one bit each, so that membership is a single test.
 */
namespace Girder.Engine;

/// <summary>A set of object layers, for casts, overlaps and cameras.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers All => new(uint.MaxValue);

    public static Layers Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers run from 0 to 31; 0 and 3 give 1 | 8 = 9.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public Layers Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
