/*
 * Holds a layer set as the bits of one uint, layer n at bit n, so sets combine with bitwise
 * operators and a change yields a new value.
 */
namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer of a new object.</summary>
    public const int DefaultLayer = 0;

    /// <summary>Casts that name no mask pass through this layer.</summary>
    public const int IgnoreRaysLayer = 2;

    public const int UiLayer = 5;

    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Order and repeats make no difference, and an empty list gives None. Of(0, 5) yields 1 |
        // 32 = 33.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The shift binds before the &amp;: with Bits at 33, layer 5 gives 33 &gt;&gt; 5 = 1, hence
    /// true.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(int layer) => new(Bits | 1u << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
