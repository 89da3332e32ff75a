using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>One launch of the local trooper's motor. It sets the landing move whenever the trooper lands.</summary>
public class Jump : IDisposable
{
    private readonly LocalCharacter character;

    public Jump(LocalCharacter character, float angle, float speed, bool isAffectedByMoveInput, bool isBackward)
    {
        (this.character, Angle, Speed, IsAffectedByMoveInput, IsBackward) = (character, angle, speed, isAffectedByMoveInput, isBackward);
        character.CharacterController.OnLand += CharacterControllerOnOnLand;
    }

    public float Speed { get; }

    /// <summary>Degrees above the horizontal; above 90 for a backward jump.</summary>
    public float Angle { get; }

    public bool IsAffectedByMoveInput { get; }

    public bool IsBackward { get; }

    protected LocalCharacter Character => character;

    /// <summary>A jump that rises <c>Height</c> and lands <c>Distance</c> ahead at the height it started from.</summary>
    public static Jump Create(LocalCharacter character, IJumpSkillInfo info, bool isAffectedByMoveInput)
    {
        var (angle, speed) = Launch(MathF.Abs(character.CharacterController.Settings.Gravity.Y), info.Height, info.Distance);
        return new Jump(character, angle, speed, isAffectedByMoveInput, isBackward: info.Distance < 0f);
    }

    public static (float Angle, float Speed) Launch(float gravity, float height, float distance)
    {
        var time = MathF.Sqrt(8f * height / gravity);
        var angle = MathF.Atan2(gravity * time * time, 2f * distance) * 57.29578f;
        var speed = MathF.Sqrt(MathF.Pow(gravity * time / 2f, 2f) + MathF.Pow(distance / time, 2f));
        return (angle, speed);
    }

    public virtual void Execute()
    {
        character.CharacterController.Jump(Angle, Speed, IsAffectedByMoveInput, IsBackward);
        character.CharacterCommon.AnimationController.Jump();
    }

    /// <summary>Stops setting the landing move; the character's shell outlives this life.</summary>
    public void Dispose() => character.CharacterController.OnLand -= CharacterControllerOnOnLand;

    private void CharacterControllerOnOnLand() => character.CharacterCommon.AnimationController.Land();
}

/// <summary>A launch along an aimed direction, whose length scales its speed.</summary>
public sealed class TrajectoryJump(LocalCharacter character, float speed, Vector3 trajectoryAngle) : Jump(character, 0f, speed, false, false)
{
    public Vector3 TrajectoryAngle => trajectoryAngle;

    public override void Execute()
    {
        Character.CharacterController.JumpByTrajectory(Speed, trajectoryAngle);
        Character.CharacterCommon.AnimationController.Jump();
    }
}
