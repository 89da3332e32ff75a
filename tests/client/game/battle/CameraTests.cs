using Corvane.FieldStrike.Battle.Transport;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class CameraTests
{
    [Theory]
    [InlineData(MapName.Italy)]
    [InlineData(MapName.TrainStation)]
    public void TheLensStaysOutOfWallsHoweverThePlayerRunsAndTurns(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var random = new Random(3);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D];
        foreach (var waypoint in rig.Map.Waypoints.Take(14))
        {
            rig.Teleport(waypoint, random.Range(0f, 360f));
            var key = random.Pick(keys);
            rig.Host.Press(key);
            rig.Host.Run(2f);
            for (var frame = 0; frame < 90; frame++)
            {
                rig.Host.MoveMouse(frame % 6 == 0 ? random.InCircle() * new Vector2(900f, 400f) : Vector2.Zero);
                rig.Host.Step();

                var lens = ClipPlanePoints.At(rig.Camera.Transform.Position, rig.Camera.Camera);
                Assert.All([lens.UpperLeft, lens.UpperRight, lens.LowerLeft, lens.LowerRight], corner =>
                    Assert.Empty(PhysicsWorld.OverlapSphere(corner, 0.001f, GameLayers.Scenery)));
            }

            rig.Host.Release(key);
        }
    }

    [Fact]
    public void ItSnapsInAtAWallEasesOutAndStopsAtItsPitchLimit()
    {
        using var host = new HeadlessHost();
        var camera = Build(yaw: 0f);
        Assert.Equal(-2.42f, camera.Transform.Position.Z, 0.01f);

        var wall = new SceneObject("Wall").Add(new Collider(ColliderShape.Box(new Vector3(9f, 9f, 1f)), Vector3.Back * 1.5f));
        Update(camera, 1);
        Assert.InRange(camera.Transform.Position.Z, -1f, -0.7f);
        wall.Enabled = false;
        Update(camera, 2);
        Assert.InRange(camera.Transform.Position.Z, -1.6f, -1f);

        Update(camera, 60, Vector3.Down);
        Assert.Equal(80f, camera.Transform.Angles.X, 0.01f);
    }

    [Fact]
    public void AnAimTargetLeftOfNorthStaysWithinUnwrappedLimits()
    {
        using var host = new HeadlessHost();
        var camera = Build(yaw: 0f);
        camera.UpdateWithInput(1f, new Vector3(-1.5f, 0f, 0f), null);
        camera.SetHorizontalBorders(-45f, 45f, isActive: true);

        Update(camera, 30, target: new SceneObject { Position = Quaternion.Euler(0f, -30f, 0f) * Vector3.Forward * 20f });
        Update(camera, 30);

        Assert.Equal(330f, camera.Transform.Angles.Y, 0.5f);
    }

    [Fact]
    public void AnotherTrooperRunsWithoutStutterOnAPoorNetwork()
    {
        using var rig = BattleRig.Start();
        var (from, to) = (rig.Map.TutorialPlayer.Position, rig.Map.TutorialBot.Position);
        var runner = rig.AddPuppet(from);
        rig.Game.Network.Conditions = NetworkConditions.Poor;
        rig.Host.Run(8f);

        // Its pitch wavers about level, which is both 0 and 360.
        var tick = 0;
        using var moves = rig.Room.NetworkSimulation.SimulationTick.Subscribe(_ => runner.Send(new MoveCommandData(
            runner.Id, new FpsTransformComponent(from + (to - from).Normalized * 0.25f * tick++, 0f, tick % 2 == 0 ? 1f : 359f))));
        rig.Host.Run(1f);

        var speeds = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = runner.Character.Object.Position;
            rig.Host.Step();
            speeds.Add(Vector3.Distance(before, runner.Character.Object.Position) / Clock.Delta);
            Assert.InRange(runner.Character.CharacterCommon.TrooperAvatar.Animator.GetFloat("Pitch"), -1.5f, 1.5f);
        }

        Assert.Equal(5f, speeds.Average(), 0.4f);
        Assert.All(speeds, speed => Assert.InRange(speed, 0f, 6.66f));
        Assert.InRange(speeds.Count(speed => speed < 2.5f), 0, 12);
    }

    private static OrbitCamera Build(float yaw)
    {
        var camera = OrbitCamera.Build(new SceneObject("Camera"));
        camera.UpdateCameraSetings(new WeaponViewSettings().GetDefaultWeaponViewParameters());
        camera.SetFollowTransform(new SceneObject("Shoulder") { Angles = Vector3.Up * yaw }, resetVerticalAngle: true);
        camera.Snap();
        return camera;
    }

    private static void Update(OrbitCamera camera, int frames, Vector3 input = default, SceneObject? target = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            camera.UpdateWithInput(1f / 60f, input, target);
        }
    }
}
