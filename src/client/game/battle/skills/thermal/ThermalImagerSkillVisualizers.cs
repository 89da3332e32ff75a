/*
 * Shows troopers in thermal colours to the imager's owner by changing the shaders on their
 * materials. ThermalImagerBaseVisualizer writes the material settings, and
 * ThermalImagerBaseSkillVisualizer picks who gets them, passing over its own character and
 * changing nobody unless IsLocal holds. ThermalImagerSkillVisualizer switches the effect with the
 * skill's state, while the passive kind keeps it on from construction until Dispose. Characters
 * who appear later are reached through CharacterCreated, which the base constructor subscribes to
 * and Dispose leaves.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Puts one of the imager's shaders on a character's own materials. The renderer culls moving things by no cell, so there is no
/// occlusion to switch.
/// </summary>
public sealed class ThermalImagerBaseVisualizer(ThermalImagerSkillSpec spec)
{
    /// <summary>
    /// The blend, cull and depth settings are the same whichever shader comes in, so switching the
    /// effect off is simply another call with ShaderDisabled.
    /// </summary>
    public void SetProperties(NetworkCharacter character, Shader shader, bool enableDynamicOcollusion, bool isLocalCharacter)
    {
        _ = enableDynamicOcollusion;
        var avatar = character.CharacterCommon.TrooperAvatar;
        foreach (var material in avatar.RenderView.ClonedMaterials.SelectMany(snapshot => snapshot.Materials))
        {
            material.Shader = shader;
            material.SetCull(CullMode.Front);
            material.SetDstBlendMode(BlendFactor.One);
            material.SetSrcBlendMode(BlendFactor.OneMinusDestinationColor);
            material.SetZTest(DepthTest.LessOrEqual);
            if (isLocalCharacter)
            {
                material.SetRimPower(0f);
            }
        }

        ApplyEmissive(avatar);
        if (character.CharacterView.WeaponView.IsAlive())
        {
            foreach (var material in character.CharacterView.WeaponView.RenderView.ClonedMaterials.SelectMany(snapshot => snapshot.Materials))
            {
                // One place behind the shader's own queue, so that the weapon is drawn after the
                // body: a queue of 3000 gives the weapon 3001. Its shader is left as it was.
                material.Queue = shader.Queue + 1;
            }
        }
    }

    public void ApplyEmissive(TrooperAvatar avatar)
    {
        // Without settings the avatar's emissive stays as it is.
        if (spec.SceneEmissiveSettings.GetEmissiveSettingsData() is { } settings)
        {
            avatar.SetEmissive(settings.TextureIntensety, settings.EmissiveIntensety);
        }
    }
}

/// <summary>Only its owner's client sees through the imager, and it sees every other trooper so, allies too.</summary>
public abstract class ThermalImagerBaseSkillVisualizer : SkillVisualizer
{
    private readonly ThermalImagerBaseVisualizer baseVisualizer;

    protected ThermalImagerBaseSkillVisualizer(Skill model, ThermalImagerSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        baseVisualizer = new ThermalImagerBaseVisualizer(Spec);
        // ApplyEffect and CleanEffect pass over Character, so the owner's own shader has to be set
        // here.
        if (IsLocal)
        {
            baseVisualizer.SetProperties(character, Spec.ShaderLocalCharacter, enableDynamicOcollusion: false, isLocalCharacter: true);
        }

        // This happens before the body of a derived constructor runs, so a handler must not count
        // on anything set there.
        character.CharacterContainer.CharacterCreated += CharacterCreatedHandler;
    }

    public new ThermalImagerSkillSpec Spec => (ThermalImagerSkillSpec)base.Spec;

    public override void Dispose()
    {
        base.Dispose();
        // Otherwise the container would keep this visualizer reachable and go on calling it after
        // its disposal.
        Character.CharacterContainer.CharacterCreated -= CharacterCreatedHandler;
    }

    public void ApplyEffectForAll() => ForAll(ApplyEffect);

    public void CleanEffectForAll() => ForAll(CleanEffect);

    public void ApplyEffect(NetworkCharacter other)
    {
        if (IsLocal && other != Character)
        {
            baseVisualizer.SetProperties(other, Spec.ShaderEnabled, enableDynamicOcollusion: false, isLocalCharacter: false);
        }
    }

    public void CleanEffect(NetworkCharacter other)
    {
        if (IsLocal && other != Character)
        {
            baseVisualizer.SetProperties(other, Spec.ShaderDisabled, enableDynamicOcollusion: true, isLocalCharacter: false);
        }
    }

    protected abstract void CharacterCreatedHandler(NetworkCharacter character);

    private void ForAll(Action<NetworkCharacter> action)
    {
        if (!IsLocal)
        {
            return;
        }

        // The copy keeps the loop valid even if an action leads to a character being added or
        // removed.
        foreach (var other in Character.CharacterContainer.Characters.ToList())
        {
            action(other);
        }
    }
}

public sealed class ThermalImagerSkillVisualizer : ThermalImagerBaseSkillVisualizer
{
    /// <summary>
    /// Follows the last state change, so that a character created while the skill is on gets the
    /// effect at once, and one created while it is off does not.
    /// </summary>
    private bool isActive;

    public ThermalImagerSkillVisualizer(Skill model, ThermalImagerSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.SkillStateChanged
        .Where(change => change.SkillName == SkillName)
        .Subscribe(SkillStateChanged));

    public bool IsActive => isActive;

    public override void Visualize()
    {
        CleanEffectForAll();
        PostSound("PlayThermalimager");
    }

    public override void Finish() => CleanEffectForAll();

    public override void Cancel() => CleanEffectForAll();

    protected override void CharacterCreatedHandler(NetworkCharacter character)
    {
        if (isActive)
        {
            ApplyEffect(character);
        }
    }

    private void SkillStateChanged(SkillStateChangedEvent change)
    {
        if (change.Activated)
        {
            ApplyEffectForAll();
        }
        else
        {
            CleanEffectForAll();
        }

        isActive = change.Activated;
    }
}

public sealed class ThermalImagerPassiveSkillVisualizer : ThermalImagerBaseSkillVisualizer
{
    /// <summary>
    /// The base is already subscribed by now: those present are covered here and later ones by the
    /// handler, with no gap between.
    /// </summary>
    public ThermalImagerPassiveSkillVisualizer(Skill model, ThermalImagerSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => ApplyEffectForAll();

    public override void Dispose()
    {
        base.Dispose();
        // Comes after the base has unsubscribed, so no newcomer is given the effect again. It
        // still reads IsLocal, Character and Spec, which must stay usable after base.Dispose.
        CleanEffectForAll();
    }

    protected override void CharacterCreatedHandler(NetworkCharacter character) => ApplyEffect(character);
}
