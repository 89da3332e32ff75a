using System.Numerics;
using Corvane.FieldStrike.Client;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Rig;

/// <summary>
/// What the camera's tests and its framing measure both ask of a battle: turning through the mouse, where players stand, where the
/// picture starts and what a ray meets.
/// </summary>
public static class CameraSight
{
    /// <summary>Turns by so many degrees of yaw and pitch in each frame, through the mouse.</summary>
    public static void Turn(BattleRig rig, Vector2 degrees, int frames)
    {
        var degreesPerCount = 9f * InputController.MouseSensitivity * rig.Local.WeaponScopeBehaviour.InputSensetivityMultiplier;
        for (var frame = 0; frame < frames; frame++)
        {
            rig.Host.MoveMouse(new Vector2(degrees.X, -degrees.Y) / frames / degreesPerCount);
            rig.Host.Step();
        }
    }

    /// <summary>Turns by so much yaw and to so many degrees of pitch down from level (up if negative), spread over the frames.</summary>
    public static void TurnToPitch(BattleRig rig, float yaw, float pitch, int frames) =>
        Turn(rig, new Vector2(yaw, pitch - Scalar.AngleBetween(0f, rig.Camera.Transform.Angles.X)), frames);

    /// <summary>How far the lens stands from the own trooper's upright middle line, between its feet and its head.</summary>
    public static float LensFromTheMiddle(BattleRig rig)
    {
        var (lens, feet, head) = (rig.Camera.Transform.Position, rig.Local.Object.Position, rig.Local.CharacterCommon.HeadHintTransform.Position);
        return Vector3.Distance(lens, feet with { Y = Scalar.Clamp(lens.Y, feet.Y, head.Y) });
    }

    /// <summary>Every spawn point and the middle of every zone of the map, once each.</summary>
    public static IEnumerable<Vector3> SpawnsAndZones(BattleRig rig) => rig.Map.FirstSpawns.Concat(rig.Map.SecondSpawns)
        .Select(spot => spot.Position).Concat(rig.Map.CaptureZones.Concat(rig.Map.MoneyZones).Select(zone => zone.Center)).Distinct();

    /// <summary>Where the picture starts at its corners: on the near plane, or a little past the face of a wall that the lens stands behind.</summary>
    public static Vector3[] PictureCorners(Camera camera)
    {
        if (camera.Cut is null)
        {
            var lens = ClipPlanePoints.At(camera.Object.Position, camera);
            return [lens.UpperLeft, lens.UpperRight, lens.LowerLeft, lens.LowerRight];
        }

        return [.. ((Vector2[])[new(0f, 1f), new(1f, 1f), new(0f, 0f), new(1f, 0f)]).Select(corner => Start(camera, camera.ViewportRay(corner).Direction).At(0.01f))];
    }

    /// <summary>
    /// Where the picture starts along the way from the lens: at the lens, or, behind a wall, a little past the wall's face, whose
    /// back the picture does not show.
    /// </summary>
    public static Ray Start(Camera camera, Vector3 direction)
    {
        var eye = camera.Object.Position;
        if (camera.Cut is not { } cut)
            return new Ray(eye, direction);

        var ray = new Ray(camera.SightFrom(eye + direction.Normalized * 1000f), direction);
        var along = 0.03f / MathF.Max(Plane.DotNormal(cut, ray.Direction), 1e-3f);
        if (camera.SecondCut is { } second)
        {
            // Behind both faces of a corner, the picture starts past the one that the way comes out of last.
            var past = (0.03f - MathF.Min(Plane.DotCoordinate(second, ray.Origin), 0.03f)) / MathF.Max(Plane.DotNormal(second, ray.Direction), 1e-3f);
            var before = (0.03f - MathF.Min(Plane.DotCoordinate(cut, ray.Origin), 0.03f)) / MathF.Max(Plane.DotNormal(cut, ray.Direction), 1e-3f);
            along = MathF.Max(past, before);
        }

        return new Ray(ray.At(along), direction);
    }

    /// <summary>Where the ray first meets the ball, or null if it starts inside or passes by.</summary>
    public static float? RayToSphere(Ray ray, Vector3 centre, float radius)
    {
        var offset = ray.Origin - centre;
        var (b, c) = (Vector3.Dot(offset, ray.Direction), offset.LengthSquared() - radius * radius);
        var discriminant = b * b - c;
        return c <= 0f || discriminant < 0f || -b - MathF.Sqrt(discriminant) < 0f ? null : -b - MathF.Sqrt(discriminant);
    }

    /// <summary>
    /// Where the ray first meets the trooper's drawn body as it is posed this frame, its shoulders, pack and belt too, within the
    /// length; null where it passes by.
    /// </summary>
    public static float? RayToDrawnBody(Ray ray, TrooperAvatar avatar, float length)
    {
        float? nearest = null;
        foreach (var renderer in avatar.Meshes)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } drawn || !drawn.IsRunning)
                continue;

            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            var skinned = drawn as SkinnedRenderer;
            var placed = new Vector3[vertices.Length];
            var single = drawn.Object.LocalToWorld;
            for (var i = 0; i < vertices.Length; i++)
            {
                var bone = vertices[i].Bone;
                if (skinned is not null && (bone >= skinned.Bones.Count || !skinned.Bones[bone].IsActiveSelf))
                    placed[i] = new Vector3(float.NaN);
                else
                    placed[i] = Vector3.Transform(vertices[i].Position, skinned is null ? single : skinned.BoneToWorld(bone));
            }

            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                if (RayToTriangle(ray, placed[indices[t]], placed[indices[t + 1]], placed[indices[t + 2]]) is { } along
                    && along <= length && !(nearest <= along))
                    nearest = along;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The least and the most of where the trooper's drawn body, as it is posed this frame, lies in the picture, over its corners
    /// that stand at least so high: 0 to 1 from the left and from the bottom.
    /// </summary>
    public static (Vector2 Least, Vector2 Most) DrawnInThePicture(Camera camera, TrooperAvatar avatar, float lowest)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in avatar.Meshes)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } drawn || !drawn.IsRunning)
                continue;

            var skinned = drawn as SkinnedRenderer;
            foreach (var vertex in mesh.Vertices)
            {
                if (skinned is not null && (vertex.Bone >= skinned.Bones.Count || !skinned.Bones[vertex.Bone].IsActiveSelf))
                    continue;

                var placed = Vector3.Transform(vertex.Position, skinned is null ? drawn.Object.LocalToWorld : skinned.BoneToWorld(vertex.Bone));
                if (placed.Y >= lowest && camera.WorldToViewport(placed) is var seen)
                    (least, most) = (Vector2.Min(least, seen.XY), Vector2.Max(most, seen.XY));
            }
        }

        return (least, most);
    }

    private static float? RayToTriangle(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (!(MathF.Abs(determinant) > 1e-9f))
            return null;

        var offset = ray.Origin - a;
        var u = Vector3.Dot(offset, p) / determinant;
        if (u < 0f || u > 1f)
            return null;

        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        if (v < 0f || u + v > 1f)
            return null;

        var along = Vector3.Dot(ac, q) / determinant;
        return along > 0f ? along : null;
    }

    /// <summary>As <see cref="RayToSphere"/>, for a capsule round a segment, in steps of 1 cm over the first 4 m.</summary>
    public static float? RayToCapsule(Ray ray, Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        float Gap(Vector3 point)
        {
            var share = Scalar.Clamp(Vector3.Dot(point - from, axis) / axis.LengthSquared(), 0f, 1f);
            return Vector3.Distance(point, from + axis * share);
        }

        if (Gap(ray.Origin) <= radius)
            return null;

        for (var along = 0.01f; along < 4f; along += 0.01f)
        {
            if (Gap(ray.At(along)) <= radius)
                return along;
        }

        return null;
    }
}
