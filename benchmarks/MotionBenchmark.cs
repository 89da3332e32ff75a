/*
 * Times navigation, physics and animation on a randomly built map, without drawing. Run makes the
 * host, bakes the navigation surface, then gives Report two actions: a path search, and a whole
 * frame with bots, a motor-driven player and raycasts. Report repeats an action to warm it up,
 * repeats it as often again for the figures, and prints the median and the 99th percentile. The
 * map, the troopers' places and the destinations all draw on the same shared random source.
 */
using System.Diagnostics;
using System.Numerics;
using Corvane.FieldStrike.Engine.Animation;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>The engine's share of a battle: a cluttered map, nine walking bots, one motor, ten skeletons and the camera's casts.</summary>
internal sealed class MotionBenchmark : IBenchmark
{
    private const int Bones = 18;
    private const int TrooperLayer = 8;
    private const int FrameCount = 20_000;

    public string Name => "motion";

    public void Run(TextWriter output)
    {
        using var host = new HeadlessHost();
        var area = BuildMap();
        // The clock starts after the map is built and covers only the read of Surface, which is
        // what gets reported as the bake.
        var started = Stopwatch.GetTimestamp();
        var surface = area.Surface!;
        output.WriteLine($"navigation bake: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");

        List<Vector3> path = [];
        Report(output, "path across the map", () => surface.FindPath(Somewhere(), Somewhere(), path));

        // All ten troopers share this graph, but each has an AnimationMachine of its own.
        var graph = Gaits();
        var bots = Enumerable.Range(0, 9).Select(_ => Trooper(graph).Add(new NavigationAgent { Speed = 5f })).ToArray();
        var player = Trooper(graph);
        // Replaces the random place that Trooper chose. Obstacles are at most 3 high, so the
        // player starts above them and falls until Runner finds stable ground.
        player.Position = Vector3.Up * 6f;
        player.Add(new CharacterMotor(player.Add<Runner>()));
        Report(output, "frame", () =>
        {
            // Every tenth frame one bot gets a new destination, in turn: frame 120 gives 12 % 9,
            // so bot 3. Each bot is thus sent off again every 90 frames.
            if (Clock.Frame % 10 == 0)
                bots[Clock.Frame / 10 % bots.Length].SetDestination(Somewhere());
            // Fifty short rays of length 4 and ten long ones of 100, in random directions from
            // just above the player's position.
            for (var cast = 0; cast < 60; cast++)
                PhysicsWorld.Raycast(new Ray(player.Position + Vector3.Up, Chance.Shared.OnSphere()), out _, cast < 50 ? 4f : 100f);
            host.Step();
        });
    }

    private static void Report(TextWriter output, string name, Action action)
    {
        var times = new double[FrameCount];
        // The negative half is the warm-up. Its times all land in slot 0, which the first measured
        // run, i = 0, overwrites.
        for (var i = -FrameCount; i < FrameCount; i++)
        {
            var started = Stopwatch.GetTimestamp();
            action();
            times[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }

        Array.Sort(times);
        output.WriteLine($"{name}, median: {times[FrameCount / 2]:F0} µs");
        output.WriteLine($"{name}, 99th percentile: {times[FrameCount * 99 / 100]:F0} µs");
    }

    /// <summary>
    /// The floor is 70 by 110 around the origin, so these ranges stay 1 inside its edges.
    /// </summary>
    private static Vector3 Somewhere() => new(Chance.Shared.Range(-34f, 34f), 0f, Chance.Shared.Range(-54f, 54f));

    private static NavigationArea BuildMap()
    {
        var map = new SceneObject("Map");
        // The slab is 1 thick and lowered by half of that, which puts its top at height 0, where
        // Somewhere places things.
        map.Add(new Collider(ColliderShape.Box(new Vector3(70f, 1f, 110f)), Vector3.Down * 0.5f));
        for (var i = 0; i < 400; i++)
        {
            var size = new Vector3(Chance.Shared.Range(0.3f, 2f), Chance.Shared.Range(0.3f, 3f), Chance.Shared.Range(0.5f, 6f));
            // Of every five obstacles one is a ramp, one a cylinder and three are boxes. The yaw
            // below goes by odd and even instead, so each shape occurs both aligned with the axes
            // and turned.
            var shape = (i % 5) switch
            {
                0 => ColliderShape.Ramp(size),
                1 => ColliderShape.Cylinder(size.X / 2f, size.Y),
                _ => ColliderShape.Box(size),
            };
            var yaw = i % 2 == 0 ? 0f : Chance.Shared.Range(0f, 360f);
            map.Add(new Collider(shape, Somewhere() + Vector3.Up * (size.Y / 2f)) { Tilt = Quaternion.Euler(0f, yaw, 0f) });
        }

        return map.Add(new NavigationArea());
    }

    private static AnimationGraph Gaits()
    {
        // X and Z match none of the five blend points below, so no single clip answers the blend
        // exactly.
        var graph = new AnimationGraph("Trooper").Float("X", 0.4f).Float("Z", 0.6f);
        graph.Layer("Legs").Blend("Move", "X", "Z", (0f, 0f, Gait()), (0f, 1f, Gait()), (1f, 0f, Gait()), (-1f, 0f, Gait()), (0f, -1f, Gait()));
        graph.Layer("Upper", 0.5f).State(Gait());
        return graph;

        // Folds over the bones, adding one rotation to each. The names must match those of the
        // children that Trooper makes.
        static MotionClip Gait() => Enumerable.Range(0, Bones).Aggregate(
            new MotionClip("Gait", 0.7f, loops: true), (clip, bone) => clip.Rotate($"Bone{bone}", (0f, Vector3.Zero), (0.5f, new Vector3(20f))));
    }

    private static SceneObject Trooper(AnimationGraph graph)
    {
        List<SceneObject> joints = [new SceneObject("Trooper") { Position = Somewhere(), Layer = TrooperLayer }];
        // The root is joints[0], so Bone n sits at joints[n + 1] and n / 2 makes a branching tree:
        // Bone0 and Bone1 hang from the root, Bone2 and Bone3 from Bone0, Bone16 and Bone17 from
        // Bone7.
        for (var bone = 0; bone < Bones; bone++)
            joints.Add(joints[bone / 2].AddChild($"Bone{bone}", Vector3.Up * 0.3f));
        // Only the last three joints, Bone15 to Bone17, get colliders.
        foreach (var joint in joints[^3..])
            joint.Add(new Collider(ColliderShape.Capsule(0.2f, 0.6f)));
        joints[0].Add(new AnimationMachine(graph));
        return joints[0];
    }

    /// <summary>Runs in circles.</summary>
    private sealed class Runner : MotorController
    {
        /// <summary>
        /// On stable ground the heading turns 50 degrees for each unit of Clock.Time and is laid
        /// along the slope at speed 5. In the air the old velocity is kept and gains 90 × deltaTime
        /// downwards.
        /// </summary>
        public override void UpdateVelocity(ref Vector3 velocity, float deltaTime) => velocity = Motor.Ground.IsStable
            ? CharacterMotor.TangentTo(Quaternion.Euler(0f, Clock.Time * 50f, 0f) * Vector3.Forward, Motor.Ground.Normal) * 5f
            : velocity + Vector3.Down * (90f * deltaTime);
    }
}
