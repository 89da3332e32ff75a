namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A jointed mesh in one draw call: each vertex follows one bone rigidly.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    private Matrix4x4[]? bindPose;

    /// <summary>
    /// A vertex is given in the space of its bone, unless <see cref="CaptureBindPose"/> is called. An inactive bone's vertices vanish.
    /// </summary>
    public required IReadOnlyList<SceneObject> Bones
    {
        get;
        init => field = value.Count <= MaxBones ? value : throw new ArgumentException($"A mesh has at most {MaxBones} bones.");
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            var parts = Mesh?.BoneBounds ?? [];
            for (var i = 0; i < parts.Length && i < Bones.Count; i++)
            {
                if (Bones[i].IsActiveSelf)
                    bounds = bounds.Include(parts[i].Transform(BoneToWorld(i)));
            }

            return bounds;
        }
    }

    /// <summary>Declares that the mesh was modelled in this object's space, around the bones as they stand now.</summary>
    public SkinnedRenderer CaptureBindPose()
    {
        bindPose = [.. Bones.Select(bone => Object.LocalToWorld * bone.WorldToLocal)];
        return this;
    }

    /// <summary>Round the vertices that follow one bone, in world space; empty for a bone that moves none, or is inactive.</summary>
    public Bounds BoundsOf(int bone)
    {
        var parts = Mesh?.BoneBounds ?? [];
        return bone < parts.Length && bone < Bones.Count && Bones[bone].IsActiveSelf ? parts[bone].Transform(BoneToWorld(bone)) : Bounds.Empty;
    }

    /// <summary>
    /// The corners of the box round the vertices of each bone as the bone is posed, eight a bone, added to the list: the boxes turn
    /// with their bones, so they hold a blocky figure about as tightly as it is drawn. None for an inactive bone.
    /// </summary>
    public void AddPosedCorners(List<Vector3> corners)
    {
        var parts = Mesh?.BoneBounds ?? [];
        for (var bone = 0; bone < parts.Length && bone < Bones.Count; bone++)
        {
            if (parts[bone].IsEmpty || !Bones[bone].IsActiveSelf)
                continue;

            var (box, toWorld) = (parts[bone], BoneToWorld(bone));
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                corners.Add(Vector3.Transform(point, toWorld));
            }
        }
    }

    /// <summary>
    /// How far along the ray, within the length, it first meets the box round the vertices of a bone as the bone is posed, grown by
    /// the margin on every side: the boxes turn with their bones, so a blocky figure is met about where it is drawn. Null where it
    /// passes by them all.
    /// </summary>
    public float? Raycast(Ray ray, float length, float margin = 0f)
    {
        var parts = Mesh?.BoneBounds ?? [];
        float? nearest = null;
        for (var bone = 0; bone < parts.Length && bone < Bones.Count; bone++)
        {
            if (parts[bone].IsEmpty || !Bones[bone].IsActiveSelf || !Matrix4x4.Invert(BoneToWorld(bone), out var toBone))
                continue;

            // In the bone's space the box stands along the axes; a bone that is scaled stretches the distances along the ray alike.
            var origin = Vector3.Transform(ray.Origin, toBone);
            var way = Vector3.TransformNormal(ray.Direction, toBone);
            var stretch = way.Length();
            if (stretch < 1e-6f || Along(origin, way / stretch, parts[bone].Grow(margin * stretch), length * stretch) is not { } along)
                continue;

            if (!(nearest <= along / stretch))
                nearest = along / stretch;
        }

        return nearest;
    }

    /// <summary>Where the way from the origin first meets the box within the length, 0 where it starts inside.</summary>
    private static float? Along(Vector3 origin, Vector3 way, Bounds box, float length)
    {
        var (near, far) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, low, high) = (origin[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (from < low || from > high)
                    return null;
                continue;
            }

            var (enter, leave) = ((low - from) / step, (high - from) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far)
                return null;
        }

        return near;
    }

    public Matrix4x4 BoneToWorld(int index) =>
        !Bones[index].IsActiveSelf ? default : bindPose is null ? Bones[index].LocalToWorld : bindPose[index] * Bones[index].LocalToWorld;
}
