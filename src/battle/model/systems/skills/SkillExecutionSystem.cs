/*
 * Advances the timed state of a player's skills on each run. A slot changes only when
 * StateExpireAt is reached: an active skill goes to cooldown, a reloading one becomes ready, and
 * one that still lacks stacks starts a further cooldown.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Moves a used skill from active to cooling down to ready, and brings its stacks back one for each cooldown.</summary>
public sealed class SkillExecutionSystem(ITicker ticker) : OwnerSystem
{
    public override bool Execute(OwnedPlayer initiator)
    {
        foreach (var slot in initiator.Skills) Execute(slot);
        return true;
    }

    public bool Execute(OwnedSkill playerSkill)
    {
        if (playerSkill.Skill is not ICooldownSkillForSystem skill || ticker.Current < skill.StateExpireAt) return false;

        switch (skill.State)
        {
            case SkillState.Default:
                return false;
            case SkillState.Reloading:
                Reload(skill, playerSkill.Info);
                return true;
            case SkillState.Active:
                Deactivate(skill, playerSkill.Info);
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(skill.State), skill.State, null);
        }
    }

    /// <summary>
    /// An expiry of 130 with an ActiveTime of 30 starts the cooldown at 100, even if this runs at
    /// 140.
    /// </summary>
    private void Deactivate(ICooldownSkillForSystem skill, SkillInfo info)
    {
        if (skill.SkipNextReload)
        {
            skill.SkipNextReload = false;
            // Goes straight to the reload step, so the cooldown after this use is left out and no
            // stack is taken.
            Reload(skill, info);
            return;
        }

        // The cooldown counts from the use, however late this runs.
        skill.StartCooldown(skill.StateExpireAt - info.ActiveTime, info);
        // A stack is taken when the active time ends, not at the moment of use.
        if (skill is IStacksSkillForSystem stacks) stacks.Stacks--;
    }

    private void Reload(ICooldownSkillForSystem skill, SkillInfo info)
    {
        skill.State = SkillState.Default;
        // The reset comes before any new cooldown below, which it would otherwise wipe.
        skill.StateExpireAt = Constants.Never;
        if (skill is not IStacksSkillForSystem stacks) return;

        var capacity = ((IStacksSkillInfo)info).Stacks;
        stacks.Stacks = Math.Min(capacity, stacks.Stacks + 1);
        // With a capacity of 3, going from 1 to 2 starts another cooldown; going from 2 to 3 does
        // not.
        if (stacks.Stacks < capacity) skill.StartCooldown(ticker.Current, info);
    }
}
