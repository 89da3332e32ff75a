/*
 * Starts healing on the user, in one variant together with invisibility.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateHealSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartHealing(player, slot);
}

public sealed class ActivateHealWithStealthSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        StartHealing(player, slot);
        // Healing and stealth run on separate timers, RegenerationInterval and StealthTime, so one
        // may end before the other.
        StartInvisibility(player, ((HealWithStealthSkillInfo)slot.Info).StealthTime);
    }
}
