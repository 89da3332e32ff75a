namespace Corvane.FieldStrike.Engine.Rendering;

public enum ShaderLook
{
    Lit,
    Unlit,

    /// <summary>Lit, turning to glass as <see cref="Material.Fade"/> goes from 0 to 1.</summary>
    SeeThrough,

    /// <summary>A shimmer in the material's colour, strongest at the silhouette.</summary>
    Overlay,

    /// <summary>A heat image that shows through walls.</summary>
    Thermal,
}

/// <summary>A way of drawing a material.</summary>
/// <param name="Queue">Lower queues are drawn first; from <see cref="TransparentQueue"/> on, far before near.</param>
public sealed record Shader(string Name, ShaderLook Look, int Queue = Shader.OpaqueQueue)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    public static Shader Lit { get; } = new("Lit", ShaderLook.Lit);
    public static Shader Unlit { get; } = new("Unlit", ShaderLook.Unlit);
    public static Shader Outlined { get; } = new("Outlined", ShaderLook.Lit) { HasOutline = true };
    public static Shader SeeThrough { get; } = new("SeeThrough", ShaderLook.SeeThrough, TransparentQueue);
    public static Shader Overlay { get; } = new("Overlay", ShaderLook.Overlay, TransparentQueue);
    public static Shader Thermal { get; } = new("Thermal", ShaderLook.Thermal, OpaqueQueue + 400) { HasOutline = true, IsAlwaysSolid = true };

    /// <summary>The normal look for a material whose states were set up for <see cref="Thermal"/>.</summary>
    public static Shader ThermalOff { get; } = new("ThermalOff", ShaderLook.Lit) { HasOutline = true, IsAlwaysSolid = true };

    /// <summary>As <see cref="ThermalOff"/>, without an outline.</summary>
    public static Shader ThermalOwner { get; } = new("ThermalOwner", ShaderLook.Lit) { IsAlwaysSolid = true };

    public bool HasOutline { get; init; }

    /// <summary>The body is drawn opaque whatever the material's cull, blend and depth states say; those shape the thermal halo only.</summary>
    public bool IsAlwaysSolid { get; init; }
}
