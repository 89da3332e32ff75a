/*
 * Flies pooled rockets from a start position to a scene object within a set time. A caller takes a
 * rocket already placed, gives it a character if its type has one, then calls MoveToPoint; the
 * frame update does the rest and returns it to the pool. Subclasses act on landing through
 * Arrived, which one of them uses to send the enemies nearby to the server.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Falls from the sky onto a point that may move, in a fixed time, and is gone one frame after it has arrived.</summary>
public class DiveRocket : Component
{
    public static Template<DiveRocket> Template { get; } = Build(() => new DiveRocket(), nameof(DiveRocket));

    private Vector3 startPosition;
    private SceneObject? endPoint;
    private float currentMovingTime;
    private float movingTime;
    private bool isMoving;

    public bool IsMoving => isMoving;

    /// <summary>
    /// The start is the rocket's current position, so place it before this call.
    /// </summary>
    public void MoveToPoint(SceneObject point, float time)
    {
        (startPosition, endPoint, movingTime, currentMovingTime, isMoving) = (Object.Position, point, time, 0f, true);
        Object.LookAt(point.Position);
    }

    /// <summary>
    /// Shared by the subclasses, so each has a template of its own type with the same shell and
    /// exhaust.
    /// </summary>
    protected static Template<T> Build<T>(Func<T> make, string name) where T : DiveRocket => new(name, root =>
    {
        root.AddChild("Shell").AddMesh(PropMeshes.DiveRocket);
        WeaponEffects.RocketExhaust.Build(root.AddChild("Exhaust", new Vector3(0f, 0f, -0.5f)));
        return root.Add(make());
    });

    /// <summary>The rocket has arrived, and is being destroyed.</summary>
    protected virtual void Arrived() { }

    protected override void OnFrame()
    {
        if (!isMoving || !endPoint.IsAlive())
        {
            return;
        }

        // Tested before the clock advances, so the rocket is drawn at its end point first. With a
        // moving time of 1, a frame reaching 1.02 shows it there and the next one finishes it.
        if (currentMovingTime > movingTime)
        {
            isMoving = false;
            // Must precede the return to the pool, because an override reads the rocket's
            // position.
            Arrived();
            Pools.Return(this);
            return;
        }

        currentMovingTime += Clock.Delta;
        // Read again each frame; the start stays fixed, so the path bends towards a moving point
        // and still ends on time.
        var end = endPoint.Position;
        Object.Position = Vector3.Lerp(startPosition, end, Math.Clamp(currentMovingTime / movingTime, 0f, 1f));
        // Within 0.001 of the end there is no usable direction to look in.
        if (Vector3.DistanceSquared(Object.Position, end) > 1e-6f)
        {
            Object.LookAt(end);
        }
    }
}

public sealed class DiveJumpRocket : DiveRocket
{
    public static new Template<DiveJumpRocket> Template { get; } = Build(() => new DiveJumpRocket(), nameof(DiveJumpRocket));

    public NetworkCharacter? Character { get; private set; }

    public void InitCharacter(NetworkCharacter character) => Character = character;
}

/// <summary>Reports the enemies around the point where it lands, when it is the local trooper's.</summary>
public sealed class JumpDiveRocket : DiveRocket
{
    public static new Template<JumpDiveRocket> Template { get; } = Build(() => new JumpDiveRocket(), nameof(JumpDiveRocket));

    /// <summary>
    /// Set it on each take: a pooled rocket keeps the character of its last flight.
    /// </summary>
    public NetworkCharacter? Character { get; private set; }

    public void InitCharacter(NetworkCharacter character) => Character = character;

    public void SendCommand()
    {
        // Copies of other players' rockets stop here and send nothing.
        if (Character is not LocalCharacter local || local.Model.GetFirstSkillInfo<JumpDiveSkillInfo>(SkillName.JumpDive) is not { } info)
        {
            return;
        }

        var here = Object.Position;
        var victims = local.CharacterContainer.GetCharactersInsideSphere(here.X, here.Y, here.Z, info.AoE.RadiusSqr)
            .Where(victim => victim.IsEnemy)
            .Select(victim => victim.Id);
        local.AddCommand(new ApplyAoECommandData(local.Id, SkillName.JumpDive, [.. victims]));
    }

    protected override void Arrived() => SendCommand();
}
