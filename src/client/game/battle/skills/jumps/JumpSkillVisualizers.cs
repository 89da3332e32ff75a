/*
 * Shows the jump skills: effects at the feet, sounds, animation and, for landing strikes, the blow
 * itself. The plain jump plays its effect in Visualize, while the shock wave jump holds its
 * effects back until the cast ends. LandingStrikeVisualizer arms itself in Visualize, collects the
 * cast end and the landing in two flags, and calls Strike once both are set;
 * StunningJumpSkillVisualizer supplies that strike.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

public sealed class SimpleJumpSkillVisualizer(Skill model, JumpSkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    public override void Visualize() => PlayJumpEffect();

    private void PlayJumpEffect() => PlayAtFeet(EffectType.JumpEffect);
}

public sealed class ShockWaveJumpSkillVisualizer : SkillVisualizer
{
    /// <summary>
    /// Effects and sound wait for the cast of this same skill to end; Visualize starts the
    /// animation alone.
    /// </summary>
    public ShockWaveJumpSkillVisualizer(Skill model, ShockWaveJumpSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.SkillCastChanged
        .Where(cast => cast.SkillName == SkillName && !cast.IsCasting)
        .Subscribe(_ =>
        {
            PlayAtFeet(EffectType.JumpEffect);
            PlayAtFeet(EffectType.ShockWave);
            PostSound("PlayShockwave");
        }));

    public override void Visualize() => Animation.ShockWaveJump();
}

/// <summary>
/// Waits for two things in either order, the end of the cast and the landing, and then strikes around the landing. Only the jumper's
/// own client sees the landing.
/// </summary>
public abstract class LandingStrikeVisualizer : SkillVisualizer
{
    private bool iOnGround;
    private bool castTimeExpire;

    protected LandingStrikeVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.SkillCastChanged
        .Where(cast => cast.SkillName == SkillName && !cast.IsCasting)
        .Subscribe(_ =>
        {
            castTimeExpire = true;
            TryToLaunch();
        }));

    protected abstract string StartSound { get; }

    public override void Visualize()
    {
        // Drops flags left by an earlier cast and removes the handler first, so a second Visualize
        // cannot hook HitTheGround twice.
        Clean();
        PostSound(StartSound);
        PlayAtFeet(EffectType.JumpEffect);
        if (Character is LocalCharacter local)
        {
            local.CharacterController.OnLand += HitTheGround;
        }
    }

    public override void Finish() => Clean();

    public override void Cancel() => Clean();

    protected abstract void Strike();

    private void HitTheGround()
    {
        iOnGround = true;
        TryToLaunch();
    }

    private void TryToLaunch()
    {
        // Both events lead here and the later one passes: landing first gives (true, false) and no
        // strike, then the cast end makes it (true, true).
        if (iOnGround && castTimeExpire)
        {
            Strike();
            // Unhooks OnLand and resets the flags, so an ordinary landing later does not strike
            // again.
            Clean();
        }
    }

    private void Clean()
    {
        if (Character is LocalCharacter local)
        {
            local.CharacterController.OnLand -= HitTheGround;
        }

        (iOnGround, castTimeExpire) = (false, false);
    }
}

public sealed class StunningJumpSkillVisualizer(Skill model, JumpSkillSpec? spec, NetworkCharacter character)
    : LandingStrikeVisualizer(model, spec, character)
{
    protected override string StartSound => "PlayStunningJump";

    protected override void Strike() => TryToLaunchShockWave();

    private void TryToLaunchShockWave()
    {
        if (Character is not LocalCharacter local)
        {
            return;
        }

        // The wave is shown even if the model has no StunnigJumpSkillInfo; the area skill is
        // skipped then, as it takes its AoE from that info.
        Effects.PlayEffect(EffectType.ShockWave, Character.Object, isAutoDestroy: true);
        if (local.Model.GetFirstSkillInfo<StunnigJumpSkillInfo>(SkillName.StunningJump) is { } info)
        {
            new AoESkill(SkillName.StunningJump, local, info.AoE, friendly: false).Execute();
        }
    }
}
