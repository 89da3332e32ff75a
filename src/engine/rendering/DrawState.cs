/*
 * Gathers a pass's culling, blending and depth rules in one value, with presets for common cases.
 */
namespace Corvane.FieldStrike.Engine.Rendering;

public enum CullMode
{
    Off,
    Front,
    Back,
}

public enum BlendFactor
{
    Zero,
    One,
    SourceAlpha,
    OneMinusSourceAlpha,
    DestinationColor,
    OneMinusDestinationColor,
}

public enum DepthTest
{
    /// <summary>
    /// Must stay first: the presets name no depth test and so get the enum's zero value.
    /// </summary>
    LessOrEqual,
    Greater,
    Always,
}

/// <summary>How a pass meets what is drawn already.</summary>
public readonly record struct DrawState(
    CullMode Cull, BlendFactor Source, BlendFactor Destination, bool WritesDepth, DepthTest DepthTest = default)
{
    public static DrawState Solid => new(CullMode.Back, BlendFactor.One, BlendFactor.Zero, true);
    public static DrawState Transparent => new(CullMode.Back, BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha, false);
    public static DrawState Additive => new(CullMode.Back, BlendFactor.SourceAlpha, BlendFactor.One, false);

    /// <summary>
    /// Only One with Zero overwrites what is there, so Solid gives false, and One with One true.
    /// </summary>
    public bool Blends => (Source, Destination) != (BlendFactor.One, BlendFactor.Zero);
}
