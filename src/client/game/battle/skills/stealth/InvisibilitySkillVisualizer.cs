/*
 * Hides a character while its model reports it invisible. InvisibilitySkillVisualizer reacts to
 * InvisibleChanged: Apply saves the layer, moves the character's nodes to the invisible one and
 * fades in glass materials, and Cancel reverts this; Redress switches the materials alone when the
 * kill camera's framing changes. The other types join this to a jump, dash, sprint or heal. Each
 * builds its own InvisibilitySkillVisualizer, passes calls on to it and has to dispose it, because
 * it holds subscriptions of its own.
 */
using Corvane.FieldStrike.Client.Art;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Makes a character see-through and puts it on the layer that shots and sight pass, for as long as its player is invisible.
/// Several of one character act once between them: the root's layer tells whether it is applied.
/// </summary>
public class InvisibilitySkillVisualizer : SkillVisualizer
{
    public const float FadeAnimationDuration = 0.5f;

    /// <summary>
    /// The root's layer from before the change. On revert SetLayer writes this one value to the
    /// nodes it changes.
    /// </summary>
    private int backupLayer;
    private AimAssistantTarget? aimAssistantTarget;

    // Death moves the character to its own layer first, and this must still undo what it did.
    private bool applied;

    public InvisibilitySkillVisualizer(Skill model, InvisibilitySkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        Subscriptions.Add(character.ModelEvents.InvisibleChanged.Subscribe(isInvisible =>
        {
            if (isInvisible)
            {
                Apply();
            }
            else
            {
                Cancel();
            }
        }));
        // This is a plain event, so its removal is wrapped in a disposable and goes with the other
        // subscriptions.
        character.FramedAsKillerChanged += Redress;
        Subscriptions.Add(Disposable.Create(() => character.FramedAsKillerChanged -= Redress));
    }

    public new InvisibilitySkillSpec Spec => (InvisibilitySkillSpec)base.Spec;

    /// <summary>
    /// Judges by the root's layer, not by materials: it stays true while the kill camera shows the
    /// character in default materials, and turns false once death moves the root to another layer.
    /// </summary>
    public bool IsAppliedInvisibleMaterial => Character.Object.Layer == Spec.InvisibleLayer;

    public override void Cancel()
    {
        // While the root is still on the invisible layer, everything is put back. If its layer has
        // changed since this instance applied, the layers are left alone and the local motor gets
        // its mask from backupLayer, because the root's present layer would give a different one.
        // Otherwise it returns before the materials and the sound.
        if (IsAppliedInvisibleMaterial)
        {
            SetLayer(backupLayer, isRevert: true);
        }
        else if (applied && Character is LocalCharacter local)
        {
            local.Motor.CollidableLayers = PhysicsWorld.CollisionMask(backupLayer);
        }
        else
        {
            return;
        }

        applied = false;
        Avatar.RenderView.ApplyDefaultMaterials();
        WeaponRenderView?.ApplyDefaultMaterials();
        PostSound("PlayInvisibility");
    }

    /// <summary>
    /// Looked up at each use, so it follows a change of weapon; null when the weapon view is not
    /// alive.
    /// </summary>
    private RenderView? WeaponRenderView => Character.CharacterView.WeaponView.IsAlive() ? Character.CharacterView.WeaponView.RenderView : null;

    private void Apply()
    {
        if (IsAppliedInvisibleMaterial)
        {
            return;
        }

        PlayAtFeet(EffectType.InvisibilityStart);
        // Has to be read before SetLayer, or the invisible layer itself would be saved and later
        // restored.
        backupLayer = Character.Object.Layer;
        SetLayer(Spec.InvisibleLayer, isRevert: false);
        applied = true;
        // While the character is framed, its layer changes but its look does not; Redress puts the
        // glass on when the framing ends.
        if (!Character.IsFramedAsKiller)
        {
            ApplyInvisibleMaterials();
        }

        PostSound("PlayInvisibility");
    }

    private void ApplyInvisibleMaterials()
    {
        ApplyInvisibleMaterial(Avatar.RenderView);
        if (WeaponRenderView is { } weapon)
        {
            ApplyInvisibleMaterial(weapon);
        }
    }

    /// <summary>The kill camera's killer is seen as it is; the glass comes back when the camera leaves it, if it is still hidden.</summary>
    private void Redress()
    {
        // The flag limits this to the instance that did the work when one character has several.
        // The layer test leaves out a character that has since been moved to another layer.
        if (!applied || !IsAppliedInvisibleMaterial)
        {
            return;
        }

        if (Character.IsFramedAsKiller)
        {
            Avatar.RenderView.ApplyDefaultMaterials();
            WeaponRenderView?.ApplyDefaultMaterials();
        }
        else
        {
            ApplyInvisibleMaterials();
        }
    }

    private void SetLayer(int layer, bool isRevert)
    {
        Visit(Character.Object);
        if (isRevert)
        {
            // Follows the visit, which writes the layer to the target's node as well and would
            // overwrite an earlier revert.
            aimAssistantTarget?.RevertLayer();
        }

        if (Character is LocalCharacter local)
        {
            // Reads the root's layer after the visit, so the mask matches the layer the root now
            // has.
            local.Motor.CollidableLayers = PhysicsWorld.CollisionMask(Character.Object.Layer);
        }

        void Visit(SceneObject node)
        {
            // The first target found, parents before children, is kept for later passes, so the
            // revert needs no new search.
            if (aimAssistantTarget is null && node.Layer != Spec.AimAssistLayer)
            {
                aimAssistantTarget = node.Get<AimAssistantTarget>();
            }

            // A node on the dead layer keeps it, but its children are still visited.
            if (node.Layer != Spec.DeadLayer)
            {
                node.Layer = layer;
            }

            foreach (var child in node.Children)
            {
                Visit(child);
            }
        }
    }

    private void ApplyInvisibleMaterial(RenderView view)
    {
        foreach (var snapshot in view.InitialMaterials)
        {
            // Takes the colours the renderer shows now, not those of the snapshot, and falls back
            // to Material.Default if it has no materials. With three initial slots, all three
            // copies get the first material's colours.
            var current = snapshot.Renderer.Materials is [var first, ..] ? first : Material.Default;
            var materials = new Material[snapshot.Materials.Length];
            for (var i = 0; i < materials.Length; i++)
            {
                // Each slot gets its own copy, as colours and fade are written to it and the
                // spec's material must stay unchanged for the next one.
                var material = Spec.InvisibilityMaterial.Copy();
                (material.Color, material.Recolor) = (current.Color, current.Recolor);
                material.SetFloat("_FadeControl", 0f);
                materials[i] = material;
                Routine.Start(Fade(material), Character.CharacterCommon);
            }

            snapshot.Renderer.Materials = materials;
        }
    }

    private static IEnumerable<Wait> Fade(Material material)
    {
        // Goes by elapsed time, not by a frame count. With a Delta of 0.125 the values are 0,
        // 0.25, 0.5, 0.75 and 1, and the next step, 0.625, ends the loop.
        for (var elapsed = 0f; elapsed <= FadeAnimationDuration; elapsed += Clock.Delta)
        {
            material.SetFloat("_FadeControl", elapsed / FadeAnimationDuration);
            yield return Wait.Frame;
        }
    }
}

public sealed class StealthRocketJumpSkillVisualizer : SkillVisualizer
{
    private readonly InvisibilitySkillVisualizer invisibilitySkillVisualizer;

    /// <summary>
    /// The inner visualizer subscribes to the character by itself, so the hiding starts from
    /// InvisibleChanged and not from Visualize, which it does not override. A null spec hands it a
    /// null spec too.
    /// </summary>
    public StealthRocketJumpSkillVisualizer(Skill model, StealthRocketJumpSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => invisibilitySkillVisualizer = new(model, spec?.InvisibilitySkillSpec, character);

    public override void Visualize()
    {
        PostSound("PlayJump");
        PlayAtFeet(EffectType.JumpEffect);
        invisibilitySkillVisualizer.Visualize();
    }

    public override void Finish() => invisibilitySkillVisualizer.Finish();

    public override void Cancel() => invisibilitySkillVisualizer.Cancel();

    public override void Dispose()
    {
        // The inner visualizer's subscriptions are separate from this one's; left in place, they
        // would go on changing the character's layer and materials.
        invisibilitySkillVisualizer.Dispose();
        base.Dispose();
    }
}

public sealed class RocketJumpStealthTillShootSkillVisualizer : SkillVisualizer
{
    private readonly InvisibilitySkillVisualizer invisibilitySkillVisualizer;

    public RocketJumpStealthTillShootSkillVisualizer(Skill model, RocketJumpStealthTillShootSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => invisibilitySkillVisualizer = new(model, spec?.InvisibilitySkillSpec, character);

    /// <summary>
    /// Nothing is passed on here: the inner visualizer hides the character when InvisibleChanged
    /// reports it.
    /// </summary>
    public override void Visualize() => PlayAtFeet(EffectType.JumpEffect);

    public override void Cancel() => invisibilitySkillVisualizer.Cancel();

    public override void Dispose()
    {
        invisibilitySkillVisualizer.Dispose();
        base.Dispose();
    }
}

public sealed class StealthDashSkillVisualizer : DashSkillVisualizer
{
    private readonly InvisibilitySkillVisualizer invisibilitySkillVisualizer;

    public StealthDashSkillVisualizer(Skill model, StealthDashSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => invisibilitySkillVisualizer = new(model, spec?.InvisibilitySkillSpec, character);

    public override void Cancel()
    {
        // May come on top of the inner visualizer's own reaction to InvisibleChanged; once the
        // layer is restored and its flag cleared, another Cancel returns at once.
        invisibilitySkillVisualizer.Cancel();
        base.Cancel();
    }

    public override void Dispose()
    {
        invisibilitySkillVisualizer.Dispose();
        base.Dispose();
    }
}

/// <summary>The look of a skill that hides its user while another skill acts: every step goes to both.</summary>
public abstract class StealthPairSkillVisualizer(
    Skill model, SkillSpec? spec, NetworkCharacter character, SkillVisualizer partner, InvisibilitySkillSpec? invisibilitySpec)
    : SkillVisualizer(model, spec, character)
{
    /// <summary>
    /// As a field initializer this runs before the base constructor, but after the partner, which
    /// the subclass creates as an argument.
    /// </summary>
    private readonly InvisibilitySkillVisualizer invisibilitySkillVisualizer = new(model, invisibilitySpec, character);

    public override void Visualize()
    {
        partner.Visualize();
        invisibilitySkillVisualizer.Visualize();
    }

    public override void Finish()
    {
        partner.Finish();
        invisibilitySkillVisualizer.Finish();
    }

    public override void Cancel()
    {
        partner.Cancel();
        invisibilitySkillVisualizer.Cancel();
    }

    public override void Dispose()
    {
        // The partner belongs to this class once passed in; the subclasses keep no reference
        // through which to dispose it.
        partner.Dispose();
        invisibilitySkillVisualizer.Dispose();
        base.Dispose();
    }
}

/// <summary>
/// Both halves share the model and character and take their own part of the spec; a null spec gives
/// each a null part.
/// </summary>
public sealed class StealthSprintSkillVisualizer(Skill model, StealthSprintSkillSpec? spec, NetworkCharacter character)
    : StealthPairSkillVisualizer(model, spec, character, new SprintSkillVisualizer(model, spec?.SprintSkillSpec, character), spec?.InvisibilitySkillSpec);

public sealed class HealWithStealthSkillVisualizer(Skill model, HealWithStealthSkillSpec? spec, NetworkCharacter character)
    : StealthPairSkillVisualizer(model, spec, character, new HealSkillVisualizer(model, spec?.HealSkillSpec, character), spec?.InvisibilitySkillSpec);
