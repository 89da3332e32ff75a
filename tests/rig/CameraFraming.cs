using System.Numerics;
using Corvane.FieldStrike.Client;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using static Corvane.FieldStrike.Rig.CameraSight;

namespace Corvane.FieldStrike.Rig;

/// <summary>
/// How well the camera frames the own trooper against the scenery, as the framing measure and the camera's tests judge it: where to
/// stand, how to move there, and what is wrong with a frame.
/// </summary>
public static class CameraFraming
{
    /// <summary>Of the picture's width and height: the trooper keeps this far inside its edges.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>Of the picture's width: how far the middle of the trooper may be from where it stands in the open.</summary>
    private const float MostOffUsual = 0.25f;

    /// <summary>Of the picture's height: from the top of the head to the hips, no taller.</summary>
    private const float MostTall = 2f / 3f;

    /// <summary>In metres over the feet.</summary>
    private const float Hips = 0.95f;

    /// <summary>In degrees over the level, from the lens to the trooper's head: steeper, the lens stands under the trooper.</summary>
    private const float MostUnder = 57f;

    /// <summary>In metres to each side of the trooper's middle: its shoulders.</summary>
    private const float Shoulders = 0.3f;

    /// <summary>The measure's rounds at the first places against the scenery, in the order that its seed draws them, judged.</summary>
    public static FramingTally RoundsAtTheFirstPlaces(BattleRig rig, int places)
    {
        var random = new Random(11);
        var spots = SpotsAgainstTheScenery(rig).OrderBy(_ => random.Next()).Take(places).ToList();
        var judge = new FramingTally();
        foreach (var (feet, away) in spots)
            RoundAt(rig, judge, random, feet, away);
        return judge;
    }

    /// <summary>
    /// One round at a place: with the back to the scenery, level, down or up, a slow turn and a fast half turn and back; then from a
    /// step and a half out, backing up into the place, standing there and walking away again. Every frame is judged.
    /// </summary>
    public static void RoundAt(BattleRig rig, FramingTally judge, Random random, Vector3 feet, float away)
    {
        judge.Rig = rig;
        var heading = away + random.Pick(new[] { 0f, 0f, 45f, -45f, 90f, -90f });
        var pitch = random.Pick(new[] { 0f, 30f, -20f });

        rig.Teleport(feet, heading);
        Turn(rig, new Vector2(0f, pitch - PitchOf(rig)), frames: 10);
        judge.Reset();
        var way = random.Next(2) == 0 ? 1f : -1f;
        for (var frame = 0; frame < 40; frame++)
            judge.Frame(() => Turn(rig, new Vector2(way * 2.25f, 0f), frames: 1), jumps: true);
        for (var frame = 0; frame < 22; frame++)
            judge.Frame(() => Turn(rig, new Vector2(frame < 6 ? 30f * way : frame >= 16 ? -30f * way : 0f, 0f), frames: 1), jumps: false);

        var outward = Quaternion.Euler(0f, away, 0f) * Vector3.Forward;
        var start = feet + outward * 1.5f;
        if (!IsWalkable(start) || PhysicsWorld.Linecast(feet + Vector3.Up, start + Vector3.Up, out _, GameLayers.Scenery, hitsTriggers: false))
            return;

        rig.Teleport(start, away);
        Turn(rig, new Vector2(0f, pitch - PitchOf(rig)), frames: 10);
        judge.Reset();
        foreach (var (key, frames) in (ReadOnlySpan<(Key, int)>)[(Key.S, 50), (Key.None, 15), (Key.W, 50)])
        {
            if (key != Key.None)
                rig.Host.Press(key);
            for (var frame = 0; frame < frames; frame++)
                judge.Frame(() => rig.Host.Step(), jumps: true);
            if (key != Key.None)
                rig.Host.Release(key);
        }
    }

    /// <summary>The steepest look up and down, as the camera lets it.</summary>
    public static readonly float[] PitchLimits = [-80f, 80f];

    /// <summary>
    /// At a place, looking as steeply up or down as the camera lets: the look held, then a slow turn through a quarter. Every frame
    /// is judged.
    /// </summary>
    public static void PitchRoundAt(BattleRig rig, FramingTally judge, Vector3 feet, float heading, float pitch)
    {
        judge.Rig = rig;
        rig.Teleport(feet, heading);
        Turn(rig, new Vector2(0f, pitch - PitchOf(rig)), frames: 10);
        judge.Reset();
        for (var frame = 0; frame < 10; frame++)
            judge.Frame(() => rig.Host.Step(), jumps: true);
        for (var frame = 0; frame < 40; frame++)
            judge.Frame(() => Turn(rig, new Vector2(2.25f, 0f), frames: 1), jumps: true);
    }

    private static float PitchOf(BattleRig rig) => Scalar.AngleBetween(0f, rig.Camera.Transform.Angles.X);

    private static bool IsWalkable(Vector3 feet) =>
        WalkableSurface.Current!.TryFindNearest(feet, 0.25f, out var nearest) && MathF.Abs(nearest.Y - feet.Y) < 0.3f;

    /// <summary>
    /// From where players walk (the waypoints, spawns and zones), a step out from each upright face of the scenery that a look round
    /// at two heights finds, with the back to it, and into each corner that a look along such a face finds, with the back into it.
    /// </summary>
    public static List<(Vector3 Feet, float Away)> SpotsAgainstTheScenery(BattleRig rig)
    {
        var mask = GameLayers.Scenery.With(GameLayers.Border);
        var seeds = rig.Map.Waypoints.Concat(SpawnsAndZones(rig)).ToList();
        var spots = new List<(Vector3 Feet, float Away)>();
        void Add(Vector3 point, Vector3 away)
        {
            if (Floor(point) is { } feet && !spots.Exists(other => Vector3.Distance(other.Feet, feet) < 0.6f))
                spots.Add((feet, Quaternion.Look(away.Flat.Normalized).Angles.Y));
        }

        Vector3? Floor(Vector3 point)
        {
            if (!PhysicsWorld.Raycast(new Ray(point + Vector3.Up * 0.6f, Vector3.Down), out var floor, 3f, mask, hitsTriggers: false)
                || floor.Normal.Y < 0.8f || !IsWalkable(floor.Point))
                return null;

            var feet = floor.Point + Vector3.Up * 0.02f;
            var body = new Vector3(0.3f, 0.75f, 0.3f);
            return PhysicsWorld.OverlapBox(feet + Vector3.Up * 1f, body, Quaternion.Identity, mask, hitsTriggers: false).Count == 0 ? feet : null;
        }

        static bool IsUpright(CastHit hit) => MathF.Abs(hit.Normal.Y) < 0.3f;

        foreach (var seed in seeds)
        {
            foreach (var height in (ReadOnlySpan<float>)[0.7f, 1.5f])
            {
                for (var yaw = 0f; yaw < 360f; yaw += 22.5f)
                {
                    var ray = new Ray(seed + Vector3.Up * height, Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward);
                    if (!PhysicsWorld.Raycast(ray, out var hit, 10f, mask, hitsTriggers: false) || !IsUpright(hit) || hit.Distance < 0.5f)
                        continue;

                    var normal = hit.Normal.Flat.Normalized;
                    var point = hit.Point + normal * 0.42f;
                    Add(point - Vector3.Up * height, normal);

                    // Along the face both ways, into a corner.
                    var along = Vector3.Cross(Vector3.Up, normal);
                    foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
                    {
                        if (PhysicsWorld.Raycast(new Ray(point, along * side), out var corner, 4f, mask, hitsTriggers: false) && IsUpright(corner)
                            && Vector3.Dot(corner.Normal.Flat.Normalized, normal) < 0.7f && corner.Distance > 0.45f)
                        {
                            var other = corner.Normal.Flat.Normalized;
                            Add(point + along * side * (corner.Distance - 0.42f) - Vector3.Up * height, (normal + other).Normalized);
                        }
                    }
                }
            }
        }

        return spots;
    }

    /// <summary>What is wrong with how the trooper is framed in this frame, if anything.</summary>
    public static string? Judge(BattleRig rig)
    {
        var (orbit, common) = (rig.Camera, rig.Local.CharacterCommon);
        var (camera, eye) = (orbit.Camera, orbit.Transform);
        var headBox = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
        var (top, hips) = (headBox.Center + Vector3.Up * headBox.Size.Y / 2f, rig.Local.Object.Position + Vector3.Up * Hips);
        var middle = (top + hips) / 2f;
        Vector3[] figure = [top, hips, middle + eye.Right * Shoulders, middle - eye.Right * Shoulders];
        var seen = figure.Select(camera.WorldToViewport).ToArray();

        if (seen.Any(point => point.Z <= camera.Near))
            return "behind the lens";
        if (seen.Any(point => point.X < EdgeMargin || point.X > 1f - EdgeMargin || point.Y < EdgeMargin || point.Y > 1f - EdgeMargin))
            return "out of the picture";
        if (seen[0].Y - seen[1].Y > MostTall)
            return "huge";

        // Looking up from right under the trooper, its raised arm and gun hide the rest of it.
        var head = common.HeadHintTransform.Position - eye.Position;
        if (head.Y > 0f && MathF.Atan2(head.Y, head.Flat.Length()) * Scalar.RadToDeg > MostUnder)
            return "from under";

        // Where it stands in the open: the lens its default distance straight back from the point it follows.
        var usualLens = common.CameraFollowPoint.Position - eye.Forward * orbit.DefaultDistance;
        var local = eye.DirectionToLocal(middle - usualLens);
        var tan = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        var usual = new Vector2(local.X / (2f * local.Z * tan * camera.Aspect), local.Y / (2f * local.Z * tan)) + new Vector2(0.5f);
        var now = (seen[0].XY + seen[1].XY) / 2f;
        if (new Vector2(now.X - usual.X, (now.Y - usual.Y) / camera.Aspect).Length() > MostOffUsual)
            return "pushed aside";

        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position])
        {
            if (PhysicsWorld.Linecast(camera.SightFrom(point), point, out _, GameLayers.Scenery, hitsTriggers: false))
                return "hidden";
        }

        if (AimsAtTheTrooper(rig))
            return "on the crosshair";
        if (PictureCorners(camera).Any(corner => PhysicsWorld.OverlapSphere(corner, 0.001f, GameLayers.Scenery).Count > 0))
            return "starts in a wall";
        if (common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough))
            return "glass";
        return null;
    }

    /// <summary>
    /// Whether the ray of the crosshair meets the trooper's head or body, or what is drawn of it as it is posed, which the picture
    /// shows whole from the near plane on: its square shoulders stand out of the round body.
    /// </summary>
    private static bool AimsAtTheTrooper(BattleRig rig)
    {
        var eye = rig.Camera.Transform;
        if (RayToDrawnBody(new Ray(eye.Position + eye.Forward * rig.Camera.Camera.Near, eye.Forward), rig.Local.CharacterCommon.TrooperAvatar, 10f) is not null)
            return true;

        var target = rig.Local.AimAssistantTarget;
        var body = target.BodyCollider.Bounds;
        var radius = body.Size.X / 2f;
        var ray = new Ray(eye.Position, eye.Forward);
        var head = target.HeadCollider.Bounds;
        return RayToSphere(ray, head.Center, head.Size.X / 2f) is not null
            || RayToCapsule(ray, body.Center with { Y = body.Min.Y + radius }, body.Center with { Y = body.Max.Y - radius }, radius) is not null;
    }

}

/// <summary>Counts the frames and the bad ones by kind: how the trooper is framed, whether the picture starts in the open, jumps.</summary>
public sealed class FramingTally
{
    /// <summary>In metres in a frame beyond the trooper's own step.</summary>
    private const float MostShift = 0.25f;

    /// <summary>Each frame's first fault is named, in this order; a jump last.</summary>
    public static readonly string[] Kinds =
        ["behind the lens", "out of the picture", "huge", "from under", "pushed aside", "hidden", "on the crosshair", "starts in a wall", "glass", "a jump"];

    private readonly Dictionary<string, int> kinds = [];
    private Vector3? lastOffset;

    public int Frames { get; private set; }

    /// <summary>The frames in which the lens jumped, whatever else was wrong with them.</summary>
    public int Jumps { get; private set; }

    public int Bad => kinds.Values.Sum();

    public string Tally => Bad == 0 ? "none"
        : string.Join(", ", kinds.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));

    public BattleRig Rig { get; set; } = null!;

    /// <summary>Where the first bad frames were, and what was wrong.</summary>
    public List<string> Where { get; } = [];

    public int Count(string kind) => kinds.GetValueOrDefault(kind);

    public void Add(FramingTally other)
    {
        (Frames, Jumps) = (Frames + other.Frames, Jumps + other.Jumps);
        foreach (var (kind, count) in other.kinds)
            kinds[kind] = Count(kind) + count;
    }

    public void Reset() => lastOffset = null;

    public void Frame(Action step, bool jumps)
    {
        step();
        Frames++;
        var (orbit, follow) = (Rig.Camera, Rig.Local.CharacterCommon.CameraFollowPoint);
        var eye = orbit.Transform;
        var offset = eye.DirectionToLocal(eye.Position - follow.Position);
        var jump = lastOffset is { } last ? Vector3.Distance(offset, last) : 0f;
        lastOffset = offset;
        if (jumps && jump > MostShift)
            Jumps++;
        if ((CameraFraming.Judge(Rig) ?? (jumps && jump > MostShift ? "a jump" : null)) is { } kind)
        {
            kinds[kind] = Count(kind) + 1;
            if (Where.Count < 200)
                Where.Add($"{kind} at {Rig.Local.Object.Position:0.00}, the lens at {eye.Position:0.00} looking {eye.Angles.Y:0}° {Scalar.AngleBetween(0f, eye.Angles.X):0}°, "
                    + $"{orbit.Camera.FieldOfView:0}° high{(orbit.Camera.Cut is null ? "" : ", cut")}, frame {Frames}");
        }
    }
}
