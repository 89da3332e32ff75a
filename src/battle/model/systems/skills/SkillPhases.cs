/*
 * Moves a skill slot into a timed state by writing the state and the time at which it ends as a
 * pair, so the slot keeps no expiry from its previous state.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>The transitions of a skill slot that several systems share.</summary>
public static class SkillPhases
{
    public static void StartUse(this ICooldownSkillForSystem skill, int now, SkillInfo info)
    {
        // With no active time the slot goes straight to Reloading and never shows Active.
        if (info.ActiveTime == 0)
        {
            skill.StartCooldown(now, info);
            return;
        }

        skill.State = SkillState.Active;
        skill.StateExpireAt = now + info.ActiveTime;
    }

    public static void StartCooldown(this ICooldownSkillForSystem skill, int now, SkillInfo info)
    {
        skill.State = SkillState.Reloading;
        skill.StateExpireAt = now + info.CooldownTime;
    }
}
