using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>A material as the surface shader reads it. Mirrors lighting.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MaterialBlock(
    Vector4 Tint, Vector4 Recolor, Vector4 Accent, Vector4 Rim, Vector4 Levels, Vector4 Bands, Vector4 Switches, Vector4 Cut)
{
    private static readonly MaterialBlock Neutral = Of(new Material(), receivesShadows: true);

    /// <summary>Whether it changes no colour: how far it is cut in front of a wall's face is not a colour.</summary>
    public bool IsNeutral => this with { Cut = Neutral.Cut } == Neutral;

    public static MaterialBlock Of(Material material, bool receivesShadows) => new(
        material.Color.ToVector4(),
        material.Recolor.ToVector4(),
        material.AccentColor.ToVector4(),
        material.RimColor.ToVector4(),
        new Vector4(material.Brightness, material.Emission, material.Gloss, material.RimPower),
        new Vector4(material.Bands, material.BandOffset.X + material.BandOffset.Y),
        new Vector4((int)material.Shader.Look, material.Fade, material.TakesFog ? 1f : 0f, receivesShadows ? 1f : 0f),
        new Vector4(material.WallReach, material.LensFade, 0f, 0f));

    public void Upload(Gpu gpu, ShaderProgram program) =>
        gpu.SetMaterial(program, MemoryMarshal.Cast<MaterialBlock, Vector4>(new ReadOnlySpan<MaterialBlock>(in this)));
}
