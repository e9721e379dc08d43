/*
 * Packs layers 0 to 31 into one bit each, so that a membership test is a single AND.
 */
namespace BassFishing.Engine.Scenes;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 1 and 3 give 2 | 8 = 10.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
