/*
 * Starts invisibility on the user, alone or with a sprint, jump or dash. InvisibleSystem ends it
 * when InvisibleExpire is due, except for the stealth that lasts until a shot, which OnNextShoot
 * holds open. The length comes from ActiveTime or from a stealth time of its own, depending on the
 * skill.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateInvisibleSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartInvisibility(player, slot.Info.ActiveTime);
}

public sealed class ActivateStealthSprintSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.Invisible.IsInvisible = true;
        player.InvisibleExpire.ExpireAt = Now + ((StealthSprintSkillInfo)slot.Info).StealthActiveTime;
    }
}

public sealed class ActivateStealthJumpSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        StartJump(player, slot);
        StartInvisibility(player, ((StealthRocketJumpSkillInfo)slot.Info).StealthActiveTime);
    }
}

public sealed class ActivateStealthDashSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        // The dash lasts the cast time plus DashTime and the stealth lasts ActiveTime, so the two
        // can end on different ticks.
        StartDash(player, slot);
        StartInvisibility(player, slot.Info.ActiveTime);
    }
}

public sealed class ActivateRocketJumpStealthTillShootSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        StartJump(player, slot);
        player.Effects.Invisible.IsInvisible = true;
        // OnNextShoot keeps InvisibleSystem from acting on this tick; once that flag is cleared,
        // the expiry is already due and the invisibility ends on the system's next run.
        player.InvisibleExpire.ExpireAt = Now;
        player.InvisibleExpire.OnNextShoot = true;
    }
}
