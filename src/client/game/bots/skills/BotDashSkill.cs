using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Sends the bot straight ahead from the use on. The dash's time counts from the end of the cast.</summary>
public class BotDashSkill(OwnedSkill model, SkillSpec spec, BotCharacter bot) : BotSkill(model, spec, bot)
{
    private readonly DashSkillInfo config = (DashSkillInfo)model.Info;
    private float dashTime;

    protected bool IsDashing { get; set; }

    private float DashDuration => config.Length / config.Speed;

    public override void OnStart()
    {
        base.OnStart();
        dashTime = 0f;
        Bot.NavMesh.Velocity = Bot.Object.Forward.Flat.Normalized * config.Speed;
    }

    // A use that is refused never ends its cast, so until the dash has begun the base's wait sets the limit.
    public override BehaviourStatus OnUpdate()
    {
        if (IsDashing ? (dashTime += Bot.DeltaTimeSinceLastAITick) < DashDuration : base.OnUpdate() == BehaviourStatus.Running)
        {
            return BehaviourStatus.Running;
        }

        Bot.NavMesh.Velocity = Vector3.Zero;
        return base.OnUpdate();
    }

    public override void OnEnd() => IsDashing = false;

    protected override void CastChanged(SkillCastChangedEvent e)
    {
        base.CastChanged(e);
        IsDashing |= !e.IsCasting;
    }
}

/// <summary>A dash whose time counts from the use.</summary>
public sealed class BotDraculaDashSkill(OwnedSkill model, DraculaDashSkillSpec spec, BotCharacter bot) : BotDashSkill(model, spec, bot)
{
    public override void OnStart()
    {
        base.OnStart();
        IsDashing = true;
    }
}
