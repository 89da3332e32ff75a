namespace Corvane.FieldStrike.Client.Art;

/// <summary>The bones of every trooper. A left bone follows its right twin, and limbs run down their bone's y axis.</summary>
public enum TrooperBone
{
    Hips,
    Chest,
    Head,
    Cape,
    Hair,
    RightShoulder,
    LeftShoulder,
    RightArm,
    LeftArm,
    RightForearm,
    LeftForearm,
    RightThigh,
    LeftThigh,
    RightShin,
    LeftShin,
    RightFoot,
    LeftFoot,
}

/// <summary>How a build differs from the ordinary one, as factors.</summary>
internal sealed record Physique(float Stature, float Width, float Depth, float Hips, float Arms, float Legs, float Head)
{
    public static Physique Lithe { get; } = new(0.96f, 0.8f, 0.84f, 0.95f, 0.78f, 0.88f, 1.08f);

    public static Physique Slim { get; } = new(0.99f, 0.9f, 0.9f, 0.9f, 0.88f, 0.88f, 1.06f);

    public static Physique Regular { get; } = new(1f, 1f, 1f, 1f, 1f, 1f, 1.06f);

    public static Physique Burly { get; } = new(1.01f, 1.15f, 1.12f, 1.08f, 1.2f, 1.1f, 1.04f);

    public static Physique Huge { get; } = new(1.05f, 1.34f, 1.3f, 1.22f, 1.42f, 1.24f, 1f);
}

/// <summary>The measures of the one skeleton, in metres.</summary>
internal static class Skeleton
{
    public const float HipHeight = 0.96f;
    public const float ShoulderRise = 0.38f;
    public const float UpperArm = 0.29f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float Forearm = 0.32f;

    public const float Thigh = 0.41f;
    public const float Shin = 0.4f;
    public const float AnkleHeight = 0.1f;

    /// <summary>From the head's bone, in the neck, to the middle of the skull.</summary>
    public const float HeadRise = 0.15f;

    /// <summary>Builds the bones under the root, in the order of <see cref="TrooperBone"/>.</summary>
    public static SceneObject[] Build(SceneObject root, Physique physique)
    {
        var bones = new List<SceneObject>();
        foreach (var bone in Enum.GetValues<TrooperBone>())
        {
            var (parent, offset) = Socket(bone, physique);
            bones.Add((parent is null ? root : bones[(int)parent]).AddChild(bone.ToString(), offset));
        }

        return [.. bones];
    }

    /// <summary>Puts a figure's mesh together as it stands at rest, to be shown without bones.</summary>
    public static Mesh AtRest(Mesh figure, Physique physique)
    {
        var vertices = figure.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Position += RestPosition((TrooperBone)vertex.Bone);
        return new Mesh(vertices, figure.Indices.ToArray());

        Vector3 RestPosition(TrooperBone? bone) =>
            bone is { } some && Socket(some, physique) is var (parent, offset) ? RestPosition(parent) + offset : Vector3.Zero;
    }

    /// <summary>The bone on one side, 1 for right and -1 for left, given the right one.</summary>
    public static TrooperBone OnSide(this TrooperBone right, int side) => side > 0 ? right : right + 1;

    private static (TrooperBone? Parent, Vector3 Offset) Socket(TrooperBone bone, Physique physique)
    {
        var side = (bone - TrooperBone.RightShoulder) % 2 == 0 ? 1 : -1;
        return bone switch
        {
            TrooperBone.Hips => (null, new(0f, HipHeight, 0f)),
            TrooperBone.Chest => (TrooperBone.Hips, new(0f, 0.08f, 0f)),
            TrooperBone.Head => (TrooperBone.Chest, new(0f, 0.47f, 0.01f)),
            TrooperBone.Cape => (TrooperBone.Chest, new(0f, 0.43f, -0.14f * physique.Depth)),
            TrooperBone.Hair => (TrooperBone.Head, new(0f, 0.24f, -0.13f)),
            <= TrooperBone.LeftArm => (TrooperBone.Chest, new(side * 0.235f * physique.Width, ShoulderRise, 0f)),
            <= TrooperBone.LeftForearm => (TrooperBone.RightArm.OnSide(side), new(0f, -UpperArm, 0f)),
            <= TrooperBone.LeftThigh => (TrooperBone.Hips, new(side * 0.1f * physique.Hips, -0.05f, 0f)),
            <= TrooperBone.LeftShin => (TrooperBone.RightThigh.OnSide(side), new(0f, -Thigh, 0f)),
            _ => (TrooperBone.RightShin.OnSide(side), new(0f, -Shin, 0f)),
        };
    }
}
