using System.Numerics;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

/// <summary>
/// A body, a head on a bone of its own and an arm on another, skinned onto a mirrored or plain root that stands turned away from
/// the origin, and posed at random: what the figure's runs are left out of is checked against it.
/// </summary>
internal sealed class ThreeBoneFigure
{
    public ThreeBoneFigure(Mesh mesh, float mirror)
    {
        Root = new SceneObject { Position = new Vector3(3f, 0f, -2f), Angles = new Vector3(0f, 35f, 0f), LocalScale = new Vector3(mirror, 1f, 1f) * 1.1f };
        Bones =
        [
            Root.AddChild("Body"),
            Root.AddChild("Head", new Vector3(0f, 1.45f, 0f)),
            Root.AddChild("Arm", new Vector3(0.3f, 1.25f, 0f)),
        ];
        Renderer = Root.Add(new SkinnedRenderer { Mesh = mesh, Bones = Bones });
    }

    public SceneObject Root { get; }

    public SceneObject[] Bones { get; }

    public SkinnedRenderer Renderer { get; }

    /// <summary>The body's box, the head's ball (with what <paramref name="onTheHead"/> adds on its bone) and the arm's box.</summary>
    public static MeshBuilder Parts(Action<MeshBuilder>? onTheHead = null)
    {
        var builder = new MeshBuilder().Box(new Vector3(0f, 1f, 0f), new Vector3(0.4f, 0.6f, 0.25f), Color.White);
        using (builder.With(bone: 1))
        {
            builder.Sphere(Vector3.Zero, 0.12f, Color.White, sides: 12, rings: 6);
            onTheHead?.Invoke(builder);
        }

        using (builder.With(bone: 2))
            builder.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.1f, 0.4f, 0.1f), Color.White);
        return builder;
    }

    /// <summary>The head turned and nodded, the arm swung and raised.</summary>
    public void Pose(Random random)
    {
        Bones[1].LocalAngles = new Vector3(random.NextSingle() * 60f - 30f, random.NextSingle() * 180f - 90f, 0f);
        Bones[2].LocalAngles = new Vector3(random.NextSingle() * 160f - 80f, 0f, random.NextSingle() * 40f);
    }

    public Vector3 World(in Vertex vertex) => Vector3.Transform(vertex.Position, Renderer.BoneToWorld(vertex.Bone));

    /// <summary>Which triangles of <paramref name="mesh"/> the runs draw; no runs draw the whole mesh.</summary>
    public static bool[] Drawn(Mesh mesh, List<(int First, int Count)> runs)
    {
        var isDrawn = new bool[mesh.TriangleCount];
        foreach (var (first, count) in runs.Count == 0 ? [(0, mesh.Indices.Length)] : runs)
            Array.Fill(isDrawn, true, first / 3, count / 3);
        return isDrawn;
    }
}
