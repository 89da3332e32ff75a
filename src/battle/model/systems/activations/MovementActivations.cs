/*
 * Starts jumps and dashes on the user; JumpSystem and DashSystem end them at the ticks written
 * here.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateJumpSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartJump(player, slot);
}

public sealed class ActivateStunningJumpSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        // The two timers are independent: the cast lasts CastingTimeTicks and is ended by
        // FinishCastSkillSystem, while the jump lasts ActiveTime.
        StartCasting(slot);
        StartJump(player, slot);
    }
}

public sealed class ActivateDashSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartDash(player, slot);
}

public sealed class ActivateSurferRocketBoostSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    /// <summary>
    /// Same start as a plain dash, so its Info must be a DashSkillInfo.
    /// </summary>
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartDash(player, slot);
}
