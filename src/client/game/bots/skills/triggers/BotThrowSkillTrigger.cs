/*
 * Holds a throw's utility at zero until the bot has kept one target for a moment and sees it at a
 * fitting distance; then the weights of BotSimpleSkillTrigger decide. GetUtility keeps the timer
 * itself, so the delay is only as exact as the calls are frequent.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Wants a throw at a target that is within a throw's reach, and has been the target for a moment.</summary>
public abstract class BotThrowSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSimpleSkillTrigger(bot, weights)
{
    /// <summary>
    /// Both limits are exclusive: a target at exactly 2 or 10 gets no throw.
    /// </summary>
    private const float MinRange = 2f;
    private const float MaxRange = 10f;
    private const int DelayTimeMs = 250;

    private EntityId? lastTarget;
    private DateTimeOffset firstTimeSeeingEnemy = Now;

    private static DateTimeOffset Now => Clock.Provider.GetUtcNow();

    public override float GetUtility()
    {
        var target = Observer.CurrentTarget?.Player?.Id;
        // Having no target restarts the timer at each call. A target that is merely out of sight
        // keeps its time, but DistanceToTarget is then null and the utility 0.
        if (target is null || target != lastTarget)
        {
            (lastTarget, firstTimeSeeingEnemy) = (target, Now);
        }

        return IsThrowable((Now - firstTimeSeeingEnemy).TotalMilliseconds, DistanceToTarget()) ? base.GetUtility() : 0f;
    }

    /// <param name="distance">Null without a target in sight.</param>
    public static bool IsThrowable(double millisecondsSinceSeen, float? distance) =>
        millisecondsSinceSeen > DelayTimeMs && distance is > MinRange and < MaxRange;

    /// <summary>
    /// Restarts the delay after a throw, so the same target is not wanted again for 250 ms.
    /// </summary>
    public override void TriggeredHandler() => firstTimeSeeingEnemy = Now;
}

public sealed class BotGrenadeSkillTrigger(BotCharacter bot, SkillWeights weights) : BotThrowSkillTrigger(bot, weights);

public sealed class BotMineSkillTrigger(BotCharacter bot, SkillWeights weights) : BotThrowSkillTrigger(bot, weights);
