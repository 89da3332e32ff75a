/*
 * Starts timed protection on the user: damage reduction, golem, portable shield or immortality.
 * Each activation sets a flag under Effects and an expiry of Now plus the skill's ActiveTime, so
 * using it again while active moves the expiry instead of adding to it.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateDamageReduceSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        // Copied unscaled; StopDamageReduceSystem puts it back to 1, not 0, so 1 is the idle
        // value.
        player.DamageReduce.DamageReducePercent = ((IDamageReduceSkillInfo)slot.Info).IncomingDamageReduce;
        player.Effects.DamageReduce.IsDamageReduceActive = true;
        player.DamageReduceExpire.ExpireAt = ActiveUntil(slot);
    }
}

public sealed class ActivateGolemSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.Golem.IsGolem = true;
        player.GolemExpire.ExpireAt = ActiveUntil(slot);
    }
}

public sealed class ActivatePortableShieldSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.PortableShieldBaseComponent.IsActive = true;
        player.PortableShieldExpire.ExpireAt = ActiveUntil(slot);
    }
}

public sealed class ActivateInvulnerabilityShieldActiveSkillSystem(ITicker ticker, SkillName skillName)
    : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        // IsInitial is left as it is; while it is set, ImmortalityStopSystem does not end this
        // immortality, but InvulnerabilityShieldActiveSystem does.
        player.Effects.Immortal.IsImmortal = true;
        player.ImmortalExpire.ExpireAt = ActiveUntil(slot);
    }
}
