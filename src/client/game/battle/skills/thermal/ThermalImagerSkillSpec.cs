/*
 * Holds the shaders and emissive settings that the thermal imager's visualizers read, each with a
 * default for when none is given.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed class ThermalImagerSkillSpec : SkillSpec
{
    public Shader ShaderEnabled { get; init; } = Shader.Thermal;

    public Shader ShaderDisabled { get; init; } = Shader.ThermalOff;

    public Shader ShaderLocalCharacter { get; init; } = Shader.ThermalOwner;

    public SceneEmissiveSettings SceneEmissiveSettings { get; init; } = SceneEmissiveSettings.Default;
}
