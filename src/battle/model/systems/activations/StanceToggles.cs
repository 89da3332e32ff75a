/*
 * Switches lasting stances on and off. StanceToggle checks the use, flips IsActive, lets
 * OnSwitched adjust the player's effects and then starts the cooldown; its Execute is sealed, so a
 * subclass can change only the OnSwitched step. The check applies to switching off as well.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>An on/off skill that cools down after every switch, either way.</summary>
public abstract class StanceToggle(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected sealed override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        if (!initiator.CanUseSkill(SkillName)) return false;

        var skill = (ActivateDeactivateSkill)playerSkill.Skill;
        skill.IsActive = !skill.IsActive;
        // Runs after the flip, so isOn is the new state.
        OnSwitched(initiator, playerSkill.Info, skill.IsActive);
        skill.StartCooldown(Now, playerSkill.Info);
        return true;
    }

    protected virtual void OnSwitched(OwnedPlayer player, SkillInfo info, bool isOn)
    {
    }
}

public sealed class ActivateSiegeModeAreaSkillSystem(ITicker ticker, SkillName skillName) : StanceToggle(ticker, skillName);

public sealed class ActivateSiegeModeSelfSkillSystem(ITicker ticker, SkillName skillName) : StanceToggle(ticker, skillName)
{
    protected override void OnSwitched(OwnedPlayer player, SkillInfo info, bool isOn)
    {
        player.Heal.IsEndless = isOn;
        if (isOn)
        {
            player.Effects.Heal.IsHealing = true;
            // The first heal waits one interval: switched on at tick 100 with a HealInterval of
            // 20, it is due at 120.
            player.Heal.NextHealAt = Now + ((HealSkillInfo)info).HealInterval;
        }
        else
        {
            // Healing ends through its expiry: with IsEndless now off, the tick written here is
            // already due.
            player.Heal.ExpiredAt = Now;
        }
    }
}

public sealed class ActivateIncreasedDamageWithMoveFreezeSkillSystem(ITicker ticker, SkillName skillName) : StanceToggle(ticker, skillName)
{
    protected override void OnSwitched(OwnedPlayer player, SkillInfo info, bool isOn)
    {
        player.DamageBoost.IsDamageBoostActive = isOn;
        // While this is set, StopDamageBoostSystem skips the boost, so the stance needs no expiry
        // tick.
        player.DamageBoostExpire.IsEndless = isOn;
        if (isOn) player.DamageBoost.DamageBoostPercent = ((IncreasedDamageWithMoveFreezeSkillInfo)info).DamageBoostPercent;
    }
}
