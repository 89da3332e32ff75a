/*
 * Ties a bot's speed to the state of a skill: once the skill is attached and the bot initialized,
 * it registers itself with the movement as a multiplier. The two sealed classes differ only in the
 * info type that supplies the boost.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Hastens the bot while the skill is active.</summary>
public abstract class BotSpeedSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot, float boost) : BotSkill(model, spec, bot), IMoveSpeedMultiplier
{
    /// <summary>
    /// Worked out at each read, so the boost ends with the active state and needs no removal.
    /// </summary>
    public float SpeedMultiplier => Model.State == SkillState.Active ? boost : 1f;

    protected override void InitializedHandler()
    {
        base.InitializedHandler();
        Bot.Movement.AddMoveSpeedMultiplier(this);
    }
}

public sealed class BotSprintSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot)
    : BotSpeedSkill(model, spec, bot, ((ISpeedMultiplierSkillInfo)model.Info).SpeedMultiplier);

public sealed class BotBerserkerLifestealSkill(OwnedSkill model, BerserkerLifestealSkillSpec spec, BotCharacter bot)
    : BotSpeedSkill(model, spec, bot, ((BerserkerLifestealSkillInfo)model.Info).MoveSpeedBoostMultiplier);
