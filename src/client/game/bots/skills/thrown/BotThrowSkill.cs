using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// Aims, uses the skill, and lets a proxy go once the throw has been shown. Every client flies the object that is seen; the
/// proxy is the unseen one that finds the victims.
/// </summary>
public abstract class BotThrowSkill(OwnedSkill model, SkillSpec spec, BotCharacter bot) : BotSkill(model, spec, bot)
{
    public const float MaxAnimationTime = 1f;

    private const float MinAimingTime = 0.25f;
    private const float MaxAimingTime = 0.5f;

    private float timer;
    private float aimingTime;
    private float animationTime;
    private bool isAiming;

    /// <summary>The skill that the aim commands name.</summary>
    protected virtual SkillName AimedSkill => SkillName;

    public override void OnStart()
    {
        (timer, animationTime, aimingTime) = (0f, 0f, Chance.Shared.Range(MinAimingTime, MaxAimingTime));
        SendAim(true);
    }

    public override BehaviourStatus OnUpdate()
    {
        if (Bot.Observer.CurrentTarget?.Player is { } target)
        {
            Bot.TurnTowards((Vector3)target.Transform.Position - Bot.Object.Position, 1f);
        }

        if (timer < aimingTime)
        {
            timer += Bot.DeltaTimeSinceLastAITick;
            return BehaviourStatus.Running;
        }

        SendAim(false);
        Bot.UseSkill(SkillName);
        if (animationTime < MaxAnimationTime)
        {
            animationTime += Bot.DeltaTimeSinceLastAITick;
            return BehaviourStatus.Running;
        }

        Throw();
        return BehaviourStatus.Success;
    }

    // Nothing else ends an aim, and a trooper that aims cannot shoot.
    public override void OnEnd()
    {
        if (isAiming)
        {
            SendAim(false);
        }
    }

    protected abstract void Throw();

    protected void Launch(ITemplate<ThrownProxy> template, float explosionRadius, int layer, float power, float angle)
    {
        var proxy = template.Take(Bot.Object.Position + Vector3.Up * 0.5f, Quaternion.Identity);
        proxy.Setup(Bot, explosionRadius, layer, SkillName);
        proxy.Throw(Bot.Object.Rotation * Quaternion.Euler(Bot.Model.Transform.Pitch + angle, 0f, 0f) * (Vector3.Forward * power));
    }

    private void SendAim(bool aiming)
    {
        isAiming = aiming;
        Bot.AddCommand(new AimSkillCommandData(Bot.Id, AimedSkill, aiming));
    }
}
