/*
 * Gives activations a fixed order: Execute asks MayStart, lets the base class check and start the
 * use, and calls Apply only after both agree. Subclasses write effect flags and expiry ticks in
 * Apply, often through the Start helpers, and the expiry systems clear them later.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>An activation that starts effects on its user once the use is accepted.</summary>
public abstract class EffectActivation(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        // MayStart comes first because the base call starts the use; a refusal here costs no
        // cooldown.
        if (!MayStart(initiator) || !base.Execute(initiator, playerSkill, game)) return false;
        Apply(initiator, playerSkill, game);
        return true;
    }

    protected virtual bool MayStart(OwnedPlayer player) => true;

    protected abstract void Apply(OwnedPlayer player, OwnedSkill slot, IGame game);

    /// <summary>
    /// With Now 100 and ActiveTime 50 this gives 150: still active at tick 149, over at 150.
    /// </summary>
    protected int ActiveUntil(OwnedSkill slot) => Now + slot.Info.ActiveTime;

    protected void StartCasting(OwnedSkill slot)
    {
        var skill = (ICastableSkillForSystem)slot.Skill;
        skill.Casting = true;
        skill.CastingExpireAt = Now + ((ICastingSkillInfo)slot.Info).CastingTimeTicks;
    }

    protected void StartJump(OwnedPlayer player, OwnedSkill slot)
    {
        player.Effects.Jump.IsJumping = true;
        player.JumpExpire.ExpireAt = ActiveUntil(slot);
    }

    protected void StartDash(OwnedPlayer player, OwnedSkill slot)
    {
        var info = (DashSkillInfo)slot.Info;
        StartCasting(slot);
        player.Effects.Dash.IsDashing = true;
        // The cast delays the dash: at tick 100, with 10 ticks of cast and 20 of dash, it ends at
        // 130, though IsDashing is set at once.
        player.DashExpire.ExpireAt = Now + info.CastingTimeTicks + info.DashTime;
    }

    protected void StartInvisibility(OwnedPlayer player, int duration)
    {
        player.Effects.Invisible.IsInvisible = true;
        player.InvisibleActivated.ActivatedAt = Now;
        player.InvisibleExpire.ExpireAt = Now + duration;
    }

    protected void StartHealing(OwnedPlayer player, OwnedSkill slot)
    {
        player.Effects.Heal.IsHealing = true;
        // The first heal is due at once, and the end follows RegenerationInterval, not ActiveTime.
        player.Heal.NextHealAt = Now;
        player.Heal.ExpiredAt = Now + ((HealSkillInfo)slot.Info).RegenerationInterval;
    }
}
