namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The battle's camera: it orbits a point over the trooper's shoulder and keeps out of walls.</summary>
public sealed partial class OrbitCamera(AimAssistantConfiguration aimAssistantConfiguration) : Component
{
    private const float NoLimit = int.MaxValue;
    private const float VerticalLimit = 80f;

    /// <summary>Degrees of pitch for a unit of look input; yaw turns twice as far.</summary>
    private const float RotationSpeed = 10f;

    /// <summary>Added to a target's distance while zoomed, where the same turn looks faster.</summary>
    private const float ZoomedExtraDistance = 3f;

    private readonly TeamMateFade teamMateFade = new();

    /// <summary>Where the player hears from: at the lens, or, behind a wall, where its way to the trooper comes out of the wall's face.</summary>
    private SceneObject ears = null!;
    private SceneObject? followedTransform;
    private Vector3 currentFollowPosition;
    private float currentDistance;
    private float targetVerticalAngle;
    private float targetHorizontalAngle;
    private (float Min, float Max) yawLimits = (-NoLimit, NoLimit);
    private float defaultFOV;
    private bool killerViewEnabled;

    public required Camera Camera { get; init; }

    public required CameraShake CameraShake { get; init; }

    public Blur? Blur { get; init; }

    public float FollowingSharpness { get; init; } = 30f;

    public float RotationSharpness { get; init; } = 30f;

    public float DefaultDistance { get; set; } = 6f;

    public SceneObject Transform => Object;

    private Quaternion TargetRotation => Quaternion.Euler(targetVerticalAngle, targetHorizontalAngle, 0f);

    /// <summary>Tuned for a mouse: the view answers within a frame or so, and the lens never trails behind its orbit.</summary>
    public static OrbitCamera Build(SceneObject root) => root.Add(new OrbitCamera(AimAssistantConfiguration.Default)
    {
        Camera = root.Add(new Camera { Near = 0.1f }),
        CameraShake = root.Add(new CameraShake(CameraShakePresetsConfiguration.Default)),
        Blur = new Blur(Downsample: 2, BlurIterations: 2),
        FollowingSharpness = 45f,
        RotationSharpness = 70f,
        LayerMask = GameLayers.Scenery,
        MinFollowPointDistanceToWall = 0.36f,
    });

    public void UpdateWithInput(float deltaTime, Vector3 rotationInput, SceneObject? target)
    {
        (Camera.ClipPlane, Camera.Whole) = (null, null);
        NarrowTheLens();
        ears.LocalPosition = Vector3.Zero;
        if (!followedTransform.IsAlive())
        {
            return;
        }

        if (killerViewEnabled)
        {
            FollowTheKillersLife();
            if (IsKillerStillThere)
            {
                FrameKiller(followedTransform, deltaTime);
            }
        }
        else
        {
            Follow(deltaTime, rotationInput, target, followedTransform);
        }

        var reach = Vector3.Distance(Object.Position, followedTransform.Position);
        if (killerViewEnabled)
        {
            teamMateFade.Update(Object, reach, deltaTime, followed: null, shown: IsKillerStillThere ? killerCharacter.Character : null);
        }
        else
        {
            teamMateFade.Update(Object, reach, deltaTime, followedTransform.GetInParents<NetworkCharacter>());
        }
    }

    /// <summary>Ignored while the killer view is on.</summary>
    public void SetFollowTransform(SceneObject transformToFollow, bool resetVerticalAngle)
    {
        if (killerViewEnabled)
        {
            return;
        }

        (followedTransform, currentFollowPosition) = (transformToFollow, transformToFollow.Position);
        (lastTargetFollowPointXOffset, followSide) = (transformToFollow.LocalPosition.X, Scalar.Sign(transformToFollow.LocalPosition.X));
        if (resetVerticalAngle)
        {
            (targetVerticalAngle, targetHorizontalAngle) = (0f, transformToFollow.Angles.Y);
        }

        (yawLimits, currentDistance, currentSideOffset, currentLift, currentDrop, Camera.ClipPlane) = ((-NoLimit, NoLimit), DefaultDistance, 0f, 0f, 0f, null);
        (elsewhere, shown, lastPlace, isMoving, settledDrop, settledAside, settledSink, sinkFace, settledFace, lastPlaceOffset) = (null, null, null, false, 0f, 0f, Vector3.Zero, null, null, null);
        (lastFeet, lastLook, lowOffset, lowFace, lowWeight) = (null, null, null, null, 0f);
        (outOfTheBody, isInTheCorner, wasInTheCorner, isMovingInTheCorner) = (0f, false, false, false);
        (isOverForTheWayBack, isGoingOver) = (false, false);
    }

    /// <summary>Takes up the wanted view at once. A new life's first tick aims through it before any frame has moved it.</summary>
    public void Snap() => Object.SetPlacement(
        currentFollowPosition + TargetRotation * new Vector3(currentSideOffset, currentLift + currentDrop, -currentDistance), TargetRotation);

    /// <summary>Turns at once so that the crosshair is on the point.</summary>
    public void SnapTo(Vector3 point)
    {
        if (!killerViewEnabled)
        {
            AdoptAngles(Quaternion.Look(point - Pivot).Angles);
            Snap();
        }
    }

    /// <summary>While it is on, the camera frames the killer beside <see cref="KillerViewCoveredShare"/> and takes no input.</summary>
    public void SetKillerViewActive(bool isActive, SceneObject? transformToFollow)
    {
        if (isActive && !killerViewEnabled && transformToFollow is not null)
        {
            var killed = followedTransform?.GetInParents<NetworkCharacter>();
            SetFollowTransform(transformToFollow, resetVerticalAngle: true);
            StartKillerView(transformToFollow, killed);
        }
        else if (!isActive && killerViewEnabled)
        {
            EndKillerView();
        }

        killerViewEnabled = isActive;
    }

    /// <summary>Holds the yaw within half of each delta from where it is now, or lifts the limits.</summary>
    public void SetHorizontalBorders(float minHorizontalDelta, float maxHorizontalDelta, bool isActive) => yawLimits = isActive
        ? (targetHorizontalAngle + minHorizontalDelta / 2f, targetHorizontalAngle + maxHorizontalDelta / 2f)
        : (-NoLimit, NoLimit);

    public void UpdateCameraSetings(WeaponViewParameters parameters)
    {
        if (defaultFOV == 0f)
        {
            defaultFOV = parameters.ZoomCameraFieldOfView;
        }

        (Camera.FieldOfView, DefaultDistance) = (parameters.ZoomCameraFieldOfView, parameters.ZoomCameraDistance);
    }

    public void EnableBlur(bool isEnabled) => Blur?.Apply(Camera, isEnabled);

    public void SetPositionAndRotation(Vector3 pos, Vector3 rot) => (Object.LocalPosition, Object.LocalAngles) = (pos, rot);

    protected override void OnCreate() => (currentDistance, ears) = (DefaultDistance, new SceneObject("Ears", Object));

    protected override void OnEnable() => SoundEngine.Current.Listener = ears;

    protected override void OnDisable()
    {
        teamMateFade.Clear();
        if (SoundEngine.Current.Listener == ears)
            SoundEngine.Current.Listener = null;
    }

    private void Follow(float deltaTime, Vector3 rotationInput, SceneObject? target, SceneObject followedTransform)
    {
        var (shoulder, followPoint) = ComputeFollowPoint(followedTransform);
        if (target.IsAlive())
        {
            currentFollowPosition = followPoint;
            TurnTo(target, deltaTime);
        }
        else
        {
            currentFollowPosition = Vector3.Lerp(currentFollowPosition, followPoint, Scalar.Damp(FollowingSharpness, deltaTime));
            TurnBy(rotationInput, deltaTime);
        }

        KeepFollowPositionInSightOf(shoulder, followPoint);
        RiseOverTheHead(followedTransform, deltaTime);
        AvoidObstructions(deltaTime, shoulder);
        KeepTheFigureInFrame(followedTransform, deltaTime);
        LookFromElsewhere(shoulder, deltaTime);
        MoveBetweenPlaces(shoulder);
        SettleTheLens(followedTransform, deltaTime);
        var settled = BehindAndBelow(followedTransform, Lens + settledSink + Object.Up * settledDrop + Object.Right * settledAside, deltaTime);
        Object.Position = Vector3.LerpClamped(Object.Position, settled, aimAssistantConfiguration.CameraMoveSharpness * deltaTime);
        CutAtTheFace();
        KeepOutOfTheFlames(deltaTime);
        KeepOutOfTheBody(followedTransform, deltaTime);
        WidenTheLens(followedTransform, deltaTime);
        CutBeforeALowWall(followedTransform, shoulder);

        // The lens stands where the face itself leaves it; only the picture starts past what is drawn on the face, and the trooper,
        // whose back may stand nearer than that, is drawn whole.
        Camera.ClipPlane = PastWhatIsDrawnOn(Camera.ClipPlane, shoulder);
        Camera.SecondClipPlane = SecondFace();
        Camera.Whole = followedTransform.GetInParents<NetworkCharacter>()?.Object;
        Camera.GroundBelow = GroundDrawnBelow(followedTransform);
        ears.Position = Camera.SightFrom(Pivot);
    }

    private void TurnBy(Vector3 input, float deltaTime)
    {
        SetTargetAngles(targetVerticalAngle - input.Y * RotationSpeed, targetHorizontalAngle + input.X * RotationSpeed * 2f);
        Object.Rotation = Quaternion.SlerpClamped(Object.Rotation, TargetRotation, Scalar.Damp(RotationSharpness, deltaTime));
    }

    private void TurnTo(SceneObject target, float deltaTime)
    {
        var config = aimAssistantConfiguration;
        var direction = target.Position - Object.Position;
        var extra = Camera.FieldOfView == defaultFOV ? 0f : ZoomedExtraDistance;
        var distance = Scalar.Clamp(direction.Length() + extra, config.MinDistance, config.MaxDistance);
        var sharpness = Scalar.Lerp(config.MaxCameraSharpness, config.MinCameraSharpness, distance / config.MaxDistance);
        Object.Rotation = Quaternion.LerpClamped(Object.Rotation, Quaternion.Look(direction), sharpness * deltaTime);
        AdoptAngles(Object.Angles);
    }

    // The limits are in unwrapped degrees, so the yaw is taken on the turn nearest to the last.
    private void AdoptAngles(Vector3 angles) =>
        SetTargetAngles(Scalar.AngleBetween(0f, angles.X), targetHorizontalAngle + Scalar.AngleBetween(targetHorizontalAngle, angles.Y));

    private void SetTargetAngles(float pitch, float yaw) =>
        (targetVerticalAngle, targetHorizontalAngle) =
            (Scalar.Clamp(pitch, -VerticalLimit, VerticalLimit), Scalar.Clamp(yaw, yawLimits.Min, yawLimits.Max));
}
