namespace Corvane.FieldStrike.Client.Art;

/// <param name="Animator">On the object that the prop was built on.</param>
/// <param name="Body">On the child that the animator moves.</param>
public sealed record PropRig(AnimationMachine Animator, MeshRenderer Body);

/// <summary>The skills' props that move by themselves. Each is built on the object that it is given.</summary>
public static class AnimatedProps
{
    private const string Body = "Body";

    private static readonly AnimationGraph DroneGraph = Triggered(
        ("Rise", new MotionClip("Rise", 0.5f)
            .Move(Body, (0f, default), (0.7f, new(0f, 1.05f, 0.2f)), (1f, new(0f, 0.95f, 0.2f)))
            .Rotate(Body, (0f, default), (1f, new(0f, 360f, 0f)))
            .Scale(Body, (0f, 0.4f), (0.6f, 1f))
            .Event(1f, "DroneRisen")),
        ("Fly", new MotionClip("Fly", 0.5f, loops: true).Rotate(Body, phase => new(14f, 0f, 16f * float.SinPi(2f * phase)))));

    private static readonly AnimationGraph MedkitGraph =
        Triggered(("Start", new MotionClip("Start", 0.3f).Scale(Body, (0f, 0.3f), (0.6f, 1.15f), (1f, 1f))));

    /// <summary>Takes the triggers "Rise" and "Fly", and raises "DroneRisen" when it has risen.</summary>
    public static PropRig Drone(SceneObject root) => Build(root, PropMeshes.Drone, DroneGraph);

    /// <summary>Hangs from its handle, and takes the trigger "Start".</summary>
    public static PropRig Medkit(SceneObject root) => Build(root, PropMeshes.Medkit, MedkitGraph);

    private static PropRig Build(SceneObject root, Mesh mesh, AnimationGraph graph)
    {
        var body = root.AddChild(Body).AddMesh(mesh);
        return new PropRig(root.Add(new AnimationMachine(graph)), body);
    }

    private static AnimationGraph Triggered(params (string Trigger, MotionClip Clip)[] clips)
    {
        var graph = new AnimationGraph(clips[0].Trigger);
        var layer = graph.Layer("Base");
        layer.Empty();
        foreach (var (trigger, clip) in clips)
            layer.AnyTo(layer.State(clip), 0f).On(trigger);
        return graph;
    }
}
