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

    public Matrix4x4 BoneToWorld(int index) =>
        !Bones[index].IsActiveSelf ? default : bindPose is null ? Bones[index].LocalToWorld : bindPose[index] * Bones[index].LocalToWorld;
}
