namespace Corvane.FieldStrike.Client.Art;

/// <summary>The objects that clips move. They carry no mesh: the <see cref="TrooperPoser"/> poses the bones after them.</summary>
internal enum RigControl
{
    Pelvis,
    RightStep,
    LeftStep,
    Lean,
    Crouch,
    Torso,
    Gaze,
    RightReach,
    LeftReach,
}

/// <summary>A pose of the upper body. Hands are in centimetres from between the shoulders, and nothing turns with the torso.</summary>
/// <param name="Hand">The right one, which holds the weapon.</param>
/// <param name="Weapon">Pitch, yaw and roll of the weapon.</param>
/// <param name="Torso">Pitch, yaw and roll of the chest.</param>
internal readonly record struct Stance(Vector3 Hand, Vector3 Weapon, Vector3 Torso)
{
    public const string GripParameter = "Grip";
    public const string FollowsPitchParameter = "FollowsPitch";

    /// <summary>Where the left hand is while it is off the weapon.</summary>
    public Vector3 Left { get; init; } = new(-32f, -50f, 10f);

    /// <summary>1 keeps the left hand on the weapon's fore grip.</summary>
    public float Grip { get; init; } = 1f;

    /// <summary>The share of the look's pitch that the pose takes.</summary>
    public float FollowsPitch { get; init; }

    public Vector3 Gaze { get; init; }

    /// <summary>Centimetres by which the hips sink.</summary>
    public float Crouch { get; init; }

    public Stance WithLeft(float x, float y, float z) => this with { Left = new(x, y, z), Grip = 0f };

    /// <summary>A clip that holds this pose.</summary>
    public MotionClip Held(string name) => Clip(name, 1f, (0f, this));

    public static MotionClip Clip(string name, float length, params (float Phase, Stance Stance)[] keys) =>
        Into(new MotionClip(name, length), keys);

    public static MotionClip Loop(string name, float length, params (float Phase, Stance Stance)[] keys) =>
        Into(new MotionClip(name, length, loops: true), keys);

    private static MotionClip Into(MotionClip clip, (float Phase, Stance Stance)[] keys)
    {
        return clip
            .Move(nameof(RigControl.RightReach), Track(stance => stance.Hand / 100f))
            .Rotate(nameof(RigControl.RightReach), Track(stance => stance.Weapon))
            .Move(nameof(RigControl.LeftReach), Track(stance => stance.Left / 100f))
            .Rotate(nameof(RigControl.Torso), Track(stance => stance.Torso))
            .Rotate(nameof(RigControl.Gaze), Track(stance => stance.Gaze))
            .Move(nameof(RigControl.Crouch), Track(stance => Vector3.Down * stance.Crouch / 100f))
            .Value(GripParameter, Track(stance => stance.Grip))
            .Value(FollowsPitchParameter, Track(stance => stance.FollowsPitch));

        (float, T)[] Track<T>(Func<Stance, T> pick) => Array.ConvertAll(keys, key => (key.Phase, pick(key.Stance)));
    }
}
