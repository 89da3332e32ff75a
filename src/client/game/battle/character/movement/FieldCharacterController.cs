namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Runs, jumps and dashes the local trooper. The client alone decides where that trooper is.</summary>
public sealed class FieldCharacterController(CharacterControllerSettings settings) : MotorController, IAnimationSpeedProvider
{
    private const float LeastSpeedMultiplier = 0.001f;

    private readonly MovementModifiers modifiers = new();
    private IMoveSpeedMultiplier? moveSpeedMultiplier;
    private float maxStableMoveSpeed;
    private Vector3 moveInputVector3;
    private Vector3 lookInputVector;
    private Vector3 prevLookInputVector;

    private bool dashRequested;
    private float dashDuration;
    private float dashSpeed;
    private float dashTime;
    private Quaternion dashCameraRotation;

    /// <summary>Waits, however long, for the first step in which the trooper can jump.</summary>
    private JumpRequest? jumpRequest;
    private bool jumpConsumed;
    private bool jumpedThisFrame;
    private float timeSinceLastAbleToJump = float.PositiveInfinity;
    private bool jumpAffectedByMoveInput;

    /// <summary>Raised in every step on the ground, not only in the first.</summary>
    public event Action? OnLand;

    /// <summary>A slope too steep to stand on is footing enough to jump from; a dash still waits for ground that can be stood on.</summary>
    public bool AllowJumpOrDashWhenSliding { get; init; }

    /// <summary>
    /// Seconds. A request does not age, so it waits for footing however long the fall lasts; a negative value instead drops a request
    /// in the first step that cannot perform it.
    /// </summary>
    public float JumpPreGroundingGraceTime { get; init; }

    /// <summary>Seconds after the trooper has walked off its footing in which a jump still goes off, there and then.</summary>
    public float JumpPostGroundingGraceTime { get; init; } = 0.15f;

    public CharacterControllerSettings Settings => settings;

    public bool IsDashing { get; private set; }

    public bool IsMoving => moveInputVector3.LengthSquared() > 0.01f;

    public bool IsCameraRotating => Vector3.Distance(lookInputVector, prevLookInputVector) > 0.01f;

    public float SpeedMultiplier => modifiers.SpeedMultiplier is > 0f and var total ? total : LeastSpeedMultiplier;

    public float MaxStableMoveSpeed =>
        IsDashing ? dashSpeed : maxStableMoveSpeed * SpeedMultiplier * (moveSpeedMultiplier?.SpeedMultiplier ?? 1f);

    public float CurrentForwardSpeed => ShareOfRun.Z;

    public float CurrentRightSpeed => ShareOfRun.X;

    private bool IsAbleToJump => Motor.Ground.IsStable || (AllowJumpOrDashWhenSliding && Motor.Ground.IsFound);

    private Vector3 ShareOfRun
    {
        get
        {
            var local = Quaternion.Conjugate(Motor.Rotation) * Motor.Velocity;
            var fullRun = settings.GetSpeedScaleCoefficient(local) * MaxStableMoveSpeed;
            return fullRun > 0f ? local / fullRun : Vector3.Zero;
        }
    }

    public void SetupMaxSpeed(float speed) => maxStableMoveSpeed = speed;

    public void SetupMoveSpeedComponent(IMoveSpeedMultiplier multiplier) => moveSpeedMultiplier = multiplier;

    public void AddMoveSpeedMultiplier(IMoveSpeedMultiplier multiplier) => modifiers.AddMoveSpeedMultiplier(multiplier);

    public void RemoveMoveSpeedMultiplier(IMoveSpeedMultiplier multiplier) => modifiers.RemoveMoveSpeedMultiplier(multiplier);

    /// <summary>A trooper put somewhere has not walked off the footing that it had.</summary>
    public void SetPosition(Vector3 position)
    {
        Motor.SetPosition(position);
        timeSinceLastAbleToJump = float.PositiveInfinity;
    }

    public void SetRotation(Quaternion rotation)
    {
        Motor.SetRotation(rotation);
        prevLookInputVector = lookInputVector = Motor.Forward;
    }

    public void SetInputs(PlayerCharacterInputs inputs)
    {
        var move = new Vector3(inputs.MoveAxisRight, 0f, inputs.MoveAxisForward).Limited(1f);
        var planar = (inputs.CameraRotation * Vector3.Forward).OnPlane(Motor.Up);
        if (planar.LengthSquared() < 1e-5f)
        {
            planar = (inputs.CameraRotation * Vector3.Up).OnPlane(Motor.Up);
        }

        (prevLookInputVector, lookInputVector) = (lookInputVector, planar.Normalized);
        moveInputVector3 = Quaternion.Look(lookInputVector, Motor.Up) * (move * settings.GetSpeedScaleCoefficient(move));
    }

    /// <param name="angle">Degrees above the horizontal.</param>
    /// <param name="isAffectedByMoveInput">The jump goes where the trooper runs, and can be steered in the air.</param>
    public void Jump(float angle, float speed, bool isAffectedByMoveInput, bool isBackward) =>
        (jumpRequest, jumpAffectedByMoveInput) = (new JumpRequest(speed, angle, isBackward, null), isAffectedByMoveInput);

    /// <param name="jumpTrajectoryAngle">The launch direction in the world; its length scales the speed.</param>
    public void JumpByTrajectory(float speed, Vector3 jumpTrajectoryAngle) =>
        (jumpRequest, jumpAffectedByMoveInput) = (new JumpRequest(speed, 0f, false, jumpTrajectoryAngle), false);

    public void Dash(float dashLength, float dashSpeed, Quaternion cameraRotation) =>
        (dashRequested, dashDuration, this.dashSpeed, dashCameraRotation) = (true, dashLength / dashSpeed, dashSpeed, cameraRotation);

    public void Disable()
    {
        modifiers.Clear();
        (jumpRequest, dashRequested, IsDashing) = (null, false, false);
        (dashSpeed, dashTime) = (0f, 0f);
        moveInputVector3 = Motor.Velocity = Vector3.Zero;
    }

    public override void OnGroundHit(CastHit hit) => OnLand?.Invoke();

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (lookInputVector != Vector3.Zero && settings.OrientationSharpness > 0f)
        {
            var wanted = Quaternion.Look(lookInputVector, Vector3.Up);
            rotation = Quaternion.SlerpClamped(rotation, wanted, Scalar.Damp(settings.OrientationSharpness, deltaTime));
        }
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        AdvanceDash(deltaTime);
        velocity = Motor.Ground.IsStable ? OnGround(velocity, deltaTime) : InAir(velocity, deltaTime);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (JumpPreGroundingGraceTime < 0f)
        {
            jumpRequest = null;
        }

        if (IsAbleToJump)
        {
            // The step of a jump still stands on the ground that it leaves.
            jumpConsumed = jumpConsumed && jumpedThisFrame;
            timeSinceLastAbleToJump = 0f;
        }
        else
        {
            timeSinceLastAbleToJump += deltaTime;
        }
    }

    private void AdvanceDash(float deltaTime)
    {
        if (!IsDashing)
        {
            return;
        }

        if (dashTime < dashDuration)
        {
            dashTime += deltaTime;
            SetInputs(new PlayerCharacterInputs(1f, 0f, dashCameraRotation));
        }
        else
        {
            (dashTime, IsDashing) = (0f, false);
        }
    }

    private Vector3 OnGround(Vector3 velocity, float deltaTime)
    {
        var normal = Motor.Ground.Normal;
        velocity = CharacterMotor.TangentTo(velocity, normal) * velocity.Length();
        if (dashRequested && !IsDashing)
        {
            (dashRequested, IsDashing) = (false, true);
        }

        var target = CharacterMotor.TangentTo(moveInputVector3, normal) * moveInputVector3.Length() * MaxStableMoveSpeed;
        velocity = Vector3.Lerp(velocity, target, Scalar.Damp(settings.StableMovementSharpness, deltaTime));

        jumpedThisFrame = false;
        TryToJump(ref velocity);
        return velocity;
    }

    private bool TryToJump(ref Vector3 velocity)
    {
        if (jumpRequest is not { } jump || jumpConsumed || IsDashing ||
            !(IsAbleToJump || timeSinceLastAbleToJump <= JumpPostGroundingGraceTime))
        {
            return false;
        }

        Motor.LeaveGround();
        (jumpRequest, jumpConsumed, jumpedThisFrame) = (null, true, true);
        velocity = (jump.Trajectory ?? LaunchDirection(jump)) * jump.Speed;
        return true;
    }

    private Vector3 LaunchDirection(JumpRequest jump)
    {
        var heading = jumpAffectedByMoveInput && IsMoving ? moveInputVector3.Normalized : jump.IsBackward ? -Motor.Forward : Motor.Forward;
        var (sin, cos) = MathF.SinCos(jump.Angle * Scalar.DegToRad);
        return heading.Flat * MathF.Abs(cos) + Vector3.Up * sin;
    }

    private Vector3 InAir(Vector3 velocity, float deltaTime)
    {
        // Just off an edge, or on a slope where that is allowed, a jump goes off as it would on the ground.
        if (TryToJump(ref velocity))
        {
            return velocity;
        }

        if (moveInputVector3 != Vector3.Zero && (!jumpedThisFrame || jumpAffectedByMoveInput))
        {
            var target = moveInputVector3 * settings.MaxAirMoveSpeed;
            if (Motor.Ground.IsFound)
            {
                // Steering must not climb a slope that is too steep to stand on.
                target = target.OnPlane(Motor.Ground.Normal.Flat.Normalized);
            }

            velocity += (target - velocity).OnPlane(settings.Gravity) * settings.AirAccelerationSpeed * deltaTime;
        }

        velocity += settings.Gravity * deltaTime;
        if (velocity.Y < 0f)
        {
            velocity *= settings.FallMultiplier;
        }

        return velocity / (1f + settings.Drag * deltaTime);
    }

    private readonly record struct JumpRequest(float Speed, float Angle, bool IsBackward, Vector3? Trajectory);
}
