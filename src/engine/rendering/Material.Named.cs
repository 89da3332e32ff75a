/*
 * Maps string names onto the typed properties of the material through switches, with no table or
 * storage of its own, so a value set by name and one set by property are the same value. The
 * integer names all reach into the single State value, while colours, floats and the offset each
 * have a property.
 */
namespace Corvane.FieldStrike.Engine.Rendering;

// The properties by the names that settings and skins know them under. An unknown name is a mistake and throws.
public sealed partial class Material
{
    public Color GetColor(string name) => name switch
    {
        "_Color" or "_MainColor" => Color,
        "_RimColor" => RimColor,
        "_OutlineColor" => OutlineColor,
        _ => throw Unknown(name),
    };

    /// <summary>
    /// Both main names write the one Color, so the later call wins.
    /// </summary>
    public void SetColor(string name, Color value) => _ = name switch
    {
        "_Color" or "_MainColor" => Color = value,
        "_RimColor" => RimColor = value,
        "_OutlineColor" => OutlineColor = value,
        _ => throw Unknown(name),
    };

    public float GetFloat(string name) => name switch
    {
        "_RimPower" => RimPower,
        "_Outline" => OutlineWidth,
        "_EmissiveIntensity" => Emission,
        "_TextureIntensity" => Brightness,
        "_FadeControl" => Fade,
        _ => throw Unknown(name),
    };

    /// <summary>
    /// Values are stored unclamped; keeping _FadeControl within 0..1 is up to the caller.
    /// </summary>
    public void SetFloat(string name, float value) => _ = name switch
    {
        "_RimPower" => RimPower = value,
        "_Outline" => OutlineWidth = value,
        "_EmissiveIntensity" => Emission = value,
        "_TextureIntensity" => Brightness = value,
        "_FadeControl" => Fade = value,
        _ => throw Unknown(name),
    };

    /// <summary>
    /// Reads State, not BodyState, so under an always-solid shader the answer can differ from what
    /// BodyState gives.
    /// </summary>
    public int GetInt(string name) => name switch
    {
        "_Cull" => (int)State.Cull,
        "_SrcBlend" => (int)State.Source,
        "_DstBlend" => (int)State.Destination,
        "_ZWrite" => State.WritesDepth ? 1 : 0,
        "_ZTest" => (int)State.DepthTest,
        _ => throw Unknown(name),
    };

    /// <summary>
    /// Builds a changed copy of State and assigns it last, so an unknown name throws with State
    /// untouched. Enum numbers are cast unchecked; for _ZWrite, 5 counts as true and reads back as
    /// 1.
    /// </summary>
    public void SetInt(string name, int value) => State = name switch
    {
        "_Cull" => State with { Cull = (CullMode)value },
        "_SrcBlend" => State with { Source = (BlendFactor)value },
        "_DstBlend" => State with { Destination = (BlendFactor)value },
        "_ZWrite" => State with { WritesDepth = value != 0 },
        "_ZTest" => State with { DepthTest = (DepthTest)value },
        _ => throw Unknown(name),
    };

    /// <summary>
    /// The texture offset scrolls the bands instead: (0.25, 0.5) shifts them by 0.75 of a period.
    /// </summary>
    public void SetOffset(string name, Vector2 offset) => BandOffset = name == "_MainTex" ? offset : throw Unknown(name);

    /// <summary>
    /// Returns the exception so that callers can throw it inside an expression.
    /// </summary>
    private static ArgumentException Unknown(string name) => new($"A material has no such property \"{name}\".", nameof(name));
}
