using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Wants a throw at a target that is within a throw's reach, and has been the target for a moment.</summary>
public abstract class BotThrowSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSimpleSkillTrigger(bot, weights)
{
    private const float MinRange = 2f;
    private const float MaxRange = 10f;
    private const int DelayTimeMs = 250;

    private EntityId? lastTarget;
    private DateTimeOffset firstTimeSeeingEnemy = Now;

    private static DateTimeOffset Now => Clock.Provider.GetUtcNow();

    public override float GetUtility()
    {
        var target = Observer.CurrentTarget?.Player?.Id;
        if (target is null || target != lastTarget)
        {
            (lastTarget, firstTimeSeeingEnemy) = (target, Now);
        }

        var isSteady = (Now - firstTimeSeeingEnemy).TotalMilliseconds > DelayTimeMs;
        return isSteady && DistanceToTarget() is > MinRange and < MaxRange ? base.GetUtility() : 0f;
    }

    public override void TriggeredHandler() => firstTimeSeeingEnemy = Now;
}

public sealed class BotGrenadeSkillTrigger(BotCharacter bot, SkillWeights weights) : BotThrowSkillTrigger(bot, weights);

public sealed class BotMineSkillTrigger(BotCharacter bot, SkillWeights weights) : BotThrowSkillTrigger(bot, weights);
