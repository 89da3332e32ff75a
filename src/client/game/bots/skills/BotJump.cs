using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Tosses a bot into the air, always by the same amount, and gives it back to its agent when it comes down.</summary>
public sealed class BotJump
{
    private const float Gravity = 9.8f;

    private static readonly Vector3 LaunchVelocity = new(0f, 5f, 0.3f);

    private readonly BotCharacter character;
    private Vector3 velocity;

    public BotJump(BotCharacter character, float angle, float speed)
    {
        (this.character, Angle, Speed) = (character, angle, speed);
        character.Object.SetLayerDeep(GameLayers.Player);
    }

    public float Angle { get; }

    public float Speed { get; }

    public bool InAir { get; private set; }

    public void Execute()
    {
        (InAir, velocity) = (true, LaunchVelocity);
        (character.NavMesh.Enabled, character.Body.IsKinematic, character.Capsule.Enabled) = (false, false, true);
        GameLog.Debug("velocity {0}", velocity);
        character.Capsule.Struck += OnStruck;
        character.StartRoutine(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        while (InAir)
        {
            velocity -= Vector3.Up * Gravity * Clock.FixedDelta;
            character.Body.Velocity = velocity;
            GameLog.Debug("position {0} | velocity {1}", character.Object.Position, velocity);
            yield return Wait.FixedStep;
        }
    }

    private void OnStruck(Collider other)
    {
        GameLog.Debug("{Bot} struck {Other}", character.Object, other.Object);
        if (velocity.Y >= 0f)
        {
            return;
        }

        InAir = false;
        character.Capsule.Struck -= OnStruck;
        (character.Body.IsKinematic, character.Body.UsesGravity, character.NavMesh.Enabled) = (true, false, true);

        // Left on a trooper's layer, the unseen capsule would stop the shots of the other side's bots.
        character.Object.SetLayerDeep(GameLayers.Dead);
    }
}

/// <summary>Sends the use command of a jump, and does not wait for its cast.</summary>
public sealed class BotJumpSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot) : BotSkill(model, spec, bot)
{
    public override BehaviourStatus OnUpdate() => BehaviourStatus.Success;
}
