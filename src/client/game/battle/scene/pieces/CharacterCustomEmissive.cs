/*
 * Fades the emission of a character's materials when the character enters a trigger, and fades it
 * to 0 on leaving. The trigger looks for the emissive component on whatever touched it and ignores
 * colliders without one. The component keeps its list of materials between calls and changes them
 * over several frames.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Lets the lights of a level brighten a character's model.</summary>
public sealed class CharacterCustomEmissive(Curve animCurve) : Component
{
    public const string ShaderName = "Custom/TrooperLP";

    public List<Material> CharMats { get; } = [];

    /// <summary>The first call only gathers the materials.</summary>
    public void EmissiveChanger(float emissiveIntensity, float changeSpeed)
    {
        // If no material uses the shader, the list stays empty and the next call searches again.
        if (CharMats.Count == 0)
        {
            CharMats.AddRange(Object.GetAllInChildren<SkinnedRenderer>()
                .SelectMany(renderer => renderer.OwnMaterials)
                .Where(material => material.Shader.Name == ShaderName));
            return;
        }

        EngineLog.Info("прошло");
        // Each step blends from the current emission, not the starting one, so steps compound: two
        // amounts of 0.5 take 0 towards 1 as 0.5, then 0.75.
        StartRoutine(animCurve.Follow(changeSpeed, amount =>
            CharMats.ForEach(material => material.Emission = Scalar.Lerp(material.Emission, emissiveIntensity, amount))));
    }
}

public sealed class CustomEmissiveTrigger : TriggerPiece
{
    public float EmissiveIntensity { get; init; }

    public float EmissiveChangeSpeed { get; init; } = 1f;

    protected override void OnEnter(Collider other) =>
        other.Get<CharacterCustomEmissive>()?.EmissiveChanger(EmissiveIntensity, EmissiveChangeSpeed);

    protected override void OnExit(Collider other) => other.Get<CharacterCustomEmissive>()?.EmissiveChanger(0f, EmissiveChangeSpeed);
}
