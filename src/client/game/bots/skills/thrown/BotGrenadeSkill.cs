/*
 * Supplies the grenade's template, layer, radius and throw settings to the base, which does the
 * aiming and calls Throw at the end.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Throws grenades and stun grenades.</summary>
public sealed class BotGrenadeSkill(OwnedSkill model, GrenadeSkillSpec spec, BotCharacter bot) : BotThrowSkill(model, spec, bot)
{
    public new GrenadeSkillSpec Spec { get; } = spec;

    /// <summary>
    /// Stun grenades aim under this name too, though their use command carries their own.
    /// </summary>
    protected override SkillName AimedSkill => SkillName.Grenade;

    public int GetGrenadeLayer() => Bot.IsEnemy ? Spec.EnemyThrowableItemLayer : Spec.AllyThrowableItemLayer;

    protected override void Throw()
    {
        // The two info types share no radius here, so the type is tested first.
        var radius = Model.Info is StunGrenadeSkillInfo stun ? stun.ExplosionRadius : ((GrenadeSkillInfo)Model.Info).ExplosionRadius;
        Launch(Spec.GrenadeProxyPrefab, radius, GetGrenadeLayer(), Spec.ThrowPower, Spec.InitialThrowAngle);
    }
}
