namespace Corvane.FieldStrike.Client.Battle;

public sealed class CharacterControllerSettings
{
    /// <summary>A run starts and stops within a tenth of a second, and a jump hangs long enough to shoot from it.</summary>
    public static CharacterControllerSettings Default { get; } = new()
    {
        MaxStableMoveSpeed = 4.5f,
        MaxRightLeftStableMoveCoefficient = 0.88f,
        MaxBackwardStableMoveCoefficient = 0.68f,
        StableMovementSharpness = 22f,
        Gravity = new Vector3(0f, -22f, 0f),
    };

    /// <summary>What counts as a full run in the animation of remote characters; the local one has its trooper's speed.</summary>
    public float MaxStableMoveSpeed { get; init; } = 3f;

    public float MaxRightLeftStableMoveCoefficient { get; init; } = 0.8f;

    public float MaxBackwardStableMoveCoefficient { get; init; } = 0.5f;

    public float StableMovementSharpness { get; init; } = 100f;

    public float OrientationSharpness { get; init; } = 100f;

    public float MaxAirMoveSpeed { get; init; } = 5f;

    public float AirAccelerationSpeed { get; init; } = 2f;

    public float Drag { get; init; } = 0.1f;

    public Vector3 Gravity { get; init; } = new(0f, -90f, 0f);

    /// <summary>Multiplies the whole velocity in every step of a fall.</summary>
    public float FallMultiplier { get; init; } = 1f;

    /// <summary>The share of the forward speed that is reached in a direction of the character's own frame.</summary>
    public float GetSpeedScaleCoefficient(Vector3 direction)
    {
        var (straight, scale) = direction.Z >= 0f ? (Vector3.Forward, 1f) : (Vector3.Back, MaxBackwardStableMoveCoefficient);
        return Scalar.Lerp(scale, MaxRightLeftStableMoveCoefficient, Vector3.Angle(direction.Flat, straight) / 90f);
    }
}
