/*
 * Decides at each check whether the tree may use a slot's skill, by joining three answers: the
 * trigger's utility, the skill's own readiness and the bot skill's consent. OnAwake must run
 * first, since it fetches all three objects and throws for an empty slot.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Holds when the skill in a slot, from 1 to 5, is ready and useful enough. It never does for a skill without a trigger.</summary>
public sealed class BotCanUseSkill(int id, SkillControllerFactory factory) : BotConditional
{
    public const float UsefulAbove = 0.7f;

    private OwnedSkill skill = null!;
    private BotSkill? botSkill;
    private (float Utility, SkillState State, bool? IsAllowed)? shown;

    public BotSkillTrigger? Trigger { get; private set; }

    public static bool IsUseful(float utility) => utility > UsefulAbove;

    public override float Utility => Trigger?.GetUtility() ?? 0f;

    public override void OnAwake()
    {
        base.OnAwake();
        skill = BotSkillFactory.RequireSkill(Bot, id);
        Trigger = BotSkillFactory.CreateTrigger(Bot, id);
        // This object is never attached or started. It serves only for CanUseSkill, so an override
        // of that must read the skill model and not fields set by OnStart.
        botSkill = BotSkillFactory.CreateBotSkill(Bot, id, factory);
    }

    protected override bool Holds()
    {
        if (Trigger is null)
        {
            return false;
        }

        var (utility, isAllowed) = (Utility, botSkill?.CanUseSkill());
        // The name is rebuilt only when one of its parts has changed, which spares a new string at
        // each check.
        if (shown != (utility, skill.State, isAllowed))
        {
            shown = (utility, skill.State, isAllowed);
            Name = $"{skill.Name}:{utility}:{skill.State}:{isAllowed}";
        }

        // A missing bot skill gives null, which counts as consent. The held digit key skips all
        // three tests.
        var isWanted = (IsUseful(utility) && skill.CanUseSkill() && isAllowed != false) || (Input.IsHeld(Key.Digit0 + id) && Bot.HearsDebugKeys);
        if (isWanted)
        {
            Trigger.TriggeredHandler();
        }

        return isWanted;
    }
}
