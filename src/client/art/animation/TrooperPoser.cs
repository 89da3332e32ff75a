/*
 * Turns the controls that the clips have moved into bone rotations, once per call of Pose, which
 * must come after the animator's update. It works outwards from the hips to the legs, chest, head
 * and arms, then the weapon mount, cape and hair. Rotations are worked out in the figure's space,
 * and Turn makes them local by taking out the parent's, so each step needs the rotation just
 * computed for its parent. Legs and arms share the two-bone Solve.
 */
using static Corvane.FieldStrike.Client.Art.TrooperBone;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Poses the bones after the controls that the clips move. Elbows and knees are solved here, so one set of clips keeps the hands of
/// every build on the grips of every weapon. It works in the figure's own space and writes only local placements.
/// </summary>
internal sealed class TrooperPoser(SceneObject figure, SceneObject[] bones, SceneObject mount, AnimationMachine animator)
{
    private const float MaxPitch = 65f;

    private static readonly ParameterId Pitch = "Pitch";
    private static readonly ParameterId Swing = WeaponGestures.SwingParameter;
    private static readonly ParameterId Grip = Stance.GripParameter;
    private static readonly ParameterId FollowsPitch = Stance.FollowsPitchParameter;

    /// <summary>
    /// Clips find these children by name and Control finds them by index. Both work because the
    /// names come from the enum in value order and its values run from 0 without gaps.
    /// </summary>
    private readonly SceneObject[] controls = [.. Enum.GetNames<RigControl>().Select(name => figure.AddChild(name))];
    private (SceneObject? Object, WeaponRig? Rig) held;

    /// <param name="wind">The figure's velocity in its own space, in which cape and hair trail.</param>
    public void Pose(Vector3 wind)
    {
        // The limit comes before the share: a pitch of 80 with FollowsPitch at 0.6 becomes 65,
        // then 39.
        var pitch = Math.Clamp(Scalar.AngleBetween(0f, animator.GetFloat(Pitch)), -MaxPitch, MaxPitch) * animator.GetFloat(FollowsPitch);
        var torso = Control(RigControl.Torso).LocalRotation;

        var hipsAt = Vector3.Up * Skeleton.HipHeight + Control(RigControl.Pelvis).LocalPosition + Control(RigControl.Crouch).LocalPosition;
        var hips = Control(RigControl.Pelvis).LocalRotation * Quaternion.Lerp(Quaternion.Identity, torso, 0.35f);
        Bone(Hips).LocalPosition = hipsAt;
        Bone(Hips).LocalRotation = hips;
        PoseLeg(1, Control(RigControl.RightStep), hipsAt, hips);
        PoseLeg(-1, Control(RigControl.LeftStep), hipsAt, hips);

        var chestAt = hipsAt + hips * Bone(Chest).LocalPosition;
        // The chest does not build on the hips' turn, so the 35% of the torso that the hips take
        // is not added twice. Of a pitch of 40 degrees the chest takes 18, the head 32 and the
        // arms all 40.
        var chest = Pitched(pitch * 0.45f) * Control(RigControl.Lean).LocalRotation * torso;
        var head = Pitched(pitch * 0.8f) * Control(RigControl.Gaze).LocalRotation;
        Turn(Chest, hips, chest);
        Turn(Head, chest, head);
        PoseArms(chestAt, chest, Pitched(pitch));

        // Running forward and falling both lift the cloth. The flutter is added after the clamp
        // and grows with speed up to 6 degrees, so the lift can reach 66.
        var lift = Math.Clamp(wind.Z * 7f - wind.Y * 4f, -4f, 60f) + MathF.Sin(Clock.Time * 13f) * MathF.Min(wind.Length(), 6f);
        var trail = Quaternion.Euler(lift + 1.5f * MathF.Sin(Clock.Time * 1.7f), 0f, Math.Clamp(wind.X * -5f, -25f, 25f));
        Turn(Cape, chest, trail * Quaternion.Lerp(Quaternion.Identity, chest, 0.8f));
        Bone(Hair).LocalRotation = trail;
    }

    /// <summary>Ends what a pose had switched on, for a trooper who died in mid-swing.</summary>
    public void Rest() => held.Rig?.SwingTrail?.Enabled = false;

    private static Quaternion Pitched(float degrees) => Quaternion.Euler(degrees, 0f, 0f);

    /// <summary>Two bones from a root to a target, their joint towards the pole. A knee bends the way it faces, an elbow the other way.</summary>
    private static (Quaternion Upper, Quaternion Lower) Solve(Vector3 root, Vector3 target, Vector3 pole, float upper, float lower, bool isKnee)
    {
        var along = (target - root).Normalized;
        // Stops 2 mm short of full stretch so that the joint keeps a side to bend to. A target out
        // of reach is approached along the same line.
        var distance = Math.Clamp(Vector3.Distance(root, target), 0.1f, upper + lower - 0.002f);
        var outward = pole.OnPlane(along).Normalized;
        // The law of cosines gives how far along the line the joint lies. Two bones of 0.5 and a
        // distance of 0.6 give 0.3 here, and the joint then stands 0.4 off the line.
        var advance = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        // Bones of unequal length and a very near target can make the difference negative; Max
        // then puts the joint on the line instead of yielding NaN.
        var joint = along * advance + outward * MathF.Sqrt(MathF.Max(upper * upper - advance * advance, 0f));
        var hinge = Vector3.Cross(isKnee ? outward : -outward, along);
        return (Along(joint), Along(along * distance - joint));

        // Limb bones run down their own negative Y axis, hence the negated limb as up.
        Quaternion Along(Vector3 limb) => Quaternion.Look(Vector3.Cross(limb, hinge), -limb);
    }

    private void PoseLeg(int side, SceneObject step, Vector3 hipsAt, Quaternion hips)
    {
        var root = hipsAt + hips * Bone(RightThigh.OnSide(side)).LocalPosition;
        // The knee points where the foot faces. Crossing with up keeps the pole level even when
        // the foot is pitched.
        var pole = Vector3.Cross(step.LocalRotation * Vector3.Right, Vector3.Up);
        var (thigh, shin) =
            Solve(root, step.LocalPosition + Vector3.Up * Skeleton.AnkleHeight, pole, Skeleton.Thigh, Skeleton.Shin, isKnee: true);
        Turn(RightThigh.OnSide(side), hips, thigh);
        Turn(RightShin.OnSide(side), thigh, shin);
        Turn(RightFoot.OnSide(side), shin, step.LocalRotation);
    }

    private void PoseArms(Vector3 chestAt, Quaternion chest, Quaternion aim)
    {
        var shoulders = chestAt + chest * (Vector3.Up * Skeleton.ShoulderRise);
        var right = shoulders + aim * Control(RigControl.RightReach).LocalPosition;
        var left = shoulders + aim * Control(RigControl.LeftReach).LocalPosition;
        var weapon = aim * Control(RigControl.RightReach).LocalRotation;
        var rig = HeldWeapon();
        rig?.SwingTrail?.Enabled = animator.GetFloat(Swing) > 0.5f && rig.Body.Enabled;
        // At Grip 1 the left hand lies on the fore grip wherever the right hand carries the
        // weapon; at 0 it stays at its own reach. This must be settled before the left arm is
        // solved.
        if (rig?.ForeGrip is { } foreGrip)
            left = Vector3.Lerp(left, right + weapon * foreGrip, animator.GetFloat(Grip));

        PoseArm(-1, left, chestAt, chest);
        // The mount inherits the right forearm's turn, so that is taken out to leave the weapon at
        // the angle the clip asked for.
        mount.LocalRotation = Quaternion.Conjugate(PoseArm(1, right, chestAt, chest)) * weapon;
    }

    private Quaternion PoseArm(int side, Vector3 hand, Vector3 chestAt, Quaternion chest)
    {
        var root = chestAt + chest * Bone(RightArm.OnSide(side)).LocalPosition;
        var (arm, forearm) = Solve(root, hand, new Vector3(side * 0.85f, -0.75f, -0.45f), Skeleton.UpperArm, Skeleton.Forearm, isKnee: false);
        Turn(RightArm.OnSide(side), chest, arm);
        Turn(RightForearm.OnSide(side), arm, forearm);
        Turn(RightShoulder.OnSide(side), chest, Quaternion.Lerp(chest, arm, 0.25f));
        return forearm;
    }

    private WeaponRig? HeldWeapon()
    {
        // The search through the children runs only when the first child changes, not on each
        // pose.
        var first = mount.Children.Count > 0 ? mount.Children[0] : null;
        if (first != held.Object)
            held = (first, first?.GetInChildren<WeaponRig>(includeInactive: true));
        return held.Rig;
    }

    /// <summary>
    /// The conjugate undoes the parent's rotation: a parent at yaw 30 and a wanted yaw of 50 leave
    /// a local 20. It equals the inverse only for unit quaternions.
    /// </summary>
    private void Turn(TrooperBone bone, Quaternion parent, Quaternion rotation) =>
        Bone(bone).LocalRotation = Quaternion.Conjugate(parent) * rotation;

    private SceneObject Bone(TrooperBone bone) => bones[(int)bone];

    private SceneObject Control(RigControl control) => controls[(int)control];
}
