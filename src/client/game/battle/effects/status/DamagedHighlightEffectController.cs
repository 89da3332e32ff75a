/*
 * Swaps the shader of the avatar's cloned materials when the highlight event changes, and puts the
 * disabled shader back on Stop. Both directions go through SetHighlight, which records the state,
 * so Stop does its work only while a highlight is on.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows a marked trooper through walls, as a thermal imager would.</summary>
public sealed class DamagedHighlightEffectController : EffectController
{
    private bool isHighlighted;

    private static ThermalImagerSkillSpec Spec =>
        (ThermalImagerSkillSpec)SkillControllerFactory.Default.GetSkillSpec(SkillName.ThermalImager)!;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.DamagedHighlightChanged, SetHighlight);
    }

    public override void Stop()
    {
        if (isHighlighted)
        {
            SetHighlight(false);
        }
    }

    private void SetHighlight(bool isActive)
    {
        isHighlighted = isActive;
        var shader = isActive ? Spec.ShaderEnabled : Spec.ShaderDisabled;
        foreach (var material in Avatar.RenderView.ClonedMaterials.SelectMany(snapshot => snapshot.Materials))
        {
            material.Shader = shader;
            material.SetCull(CullMode.Front);
            material.SetDstBlendMode(BlendFactor.One);
            material.SetSrcBlendMode(BlendFactor.OneMinusDestinationColor);
            material.SetZTest(DepthTest.LessOrEqual);
        }

        Avatar.SetEmissive(Spec.SceneEmissiveSettings.GetEmissiveSettingsData());
        foreach (var material in Character.CharacterView.WeaponView.RenderView.ClonedMaterials.SelectMany(snapshot => snapshot.Materials))
        {
            // Puts the weapon one step behind the shader's own queue in the draw order: a shader
            // queue of 3000 gives the weapon 3001, so it is drawn later.
            material.Queue = shader.Queue + 1;
        }
    }
}
