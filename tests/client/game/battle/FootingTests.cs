using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Client.Tests.Battle;

/// <summary>
/// The trooper walks at a slant along the sides of every wall, stair and parapet of a map, either way, and straight up every stair
/// and step. It may slide and it may climb, but nothing that leaves it room to go may hold it.
/// </summary>
public sealed class FootingTests
{
    private const float Speed = 5f;
    private const float Seconds = 0.6f;
    private const float LeastWalk = 1f;

    // The tangents of 15 and 30 degrees: a ramp's side is met at a shallow slant, so that the low part of it is stepped onto late.
    private const float RampLean = 0.27f;
    private const float WallLean = 0.58f;

    private static readonly CharacterMotor Body = new();

    // Beside a side, with a hand's breadth of air.
    private static readonly float Off = Body.Radius + 0.15f;

    public static TheoryData<MapName> Maps => [.. MapCatalog.All];

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoEdgeOrStepOfAMapHoldsTheTrooper(MapName name)
    {
        using var host = new HeadlessHost();
        var map = MapCatalog.Get(name);
        MapScenes.Register();
        host.Await(Stage.Load(map.SceneName).Completion);
        var trooper = new SceneObject("Trooper") { Layer = GameLayers.Player };
        var controller = trooper.Add(new FieldCharacterController(CharacterControllerSettings.Default));
        trooper.Add(new CharacterMotor(controller));
        controller.SetupMaxSpeed(Speed);

        List<string> faults = [];
        var walks = 0;
        foreach (var solid in MapDraft.Compose(map).Solids.Where(solid => IsInPlay(map, solid.Center)))
        {
            foreach (var walk in Walks(solid))
            {
                var start = map.FirstSpawns[0].Position;
                if (FeetAt(walk.From, solid) is not { } feet || !IsClear(feet, walk.Lane) || !CanReach(start, feet))
                    continue;

                walks++;
                // Each walk starts from rest: what the last one left in the motor is not this one's.
                controller.SetPosition(feet);
                controller.Motor.Velocity = Vector3.Zero;
                controller.SetRotation(walk.Heading);
                controller.SetInputs(new PlayerCharacterInputs(1f, 0f, walk.Heading));
                host.Run(Seconds);
                if ((controller.Motor.Position - feet).Flat.Length() < LeastWalk)
                    faults.Add($"{walk.What} of the {solid.Form} at {solid.Center}: from {feet} only to {controller.Motor.Position}");
            }
        }

        Assert.True(walks > 20, $"only {walks} walks");
        Assert.True(faults.Count == 0, $"{faults.Count} of {walks} walks held:\n" + string.Join('\n', faults));
    }

    private static LayerMask Blocking => PhysicsWorld.CollisionMask(GameLayers.Player);

    private static bool CanReach(Vector3 from, Vector3 to) => WalkableSurface.Current!.FindPath(from, to, []);

    private static bool IsInPlay(MapDefinition map, Vector3 point) =>
        MathF.Abs(point.X) < map.Size.X / 2f && MathF.Abs(point.Z) < map.Size.Y / 2f;

    /// <summary>Along a side, or onto a step, in the solid's own frame. A ramp rises towards its +z.</summary>
    private static IEnumerable<Walk> Walks(MapSolid solid)
    {
        var half = solid.Size / 2f;
        Vector3 World(Vector3 local) => solid.Center + solid.Rotation * (local with { Y = -half.Y });
        Walk Along(Vector3 from, Vector3 heading, Vector3? lane, string what) => new(
            World(from), Quaternion.Look(solid.Rotation * heading, Vector3.Up), lane is { } way ? solid.Rotation * way : null, what);

        if (solid.Form == SolidForm.Ramp)
        {
            yield return Along(new(0f, 0f, -half.Z - 1f), Vector3.UnitZ, null, "up the front");
            foreach (var side in new[] { -1f, 1f })
            {
                var (beside, inwards) = (side * (half.X + Off), -side * RampLean);
                yield return Along(new(beside, 0f, 0f), new(inwards, 0f, -1f), -Vector3.UnitZ, $"from the middle of side {side} to the foot");
                yield return Along(new(beside, 0f, 0.2f - half.Z), new(inwards, 0f, 1f), Vector3.UnitZ, $"from the foot of side {side} up");
            }
        }
        else if (solid.Form == SolidForm.Box && solid.Size.Y <= Body.StepHeight)
        {
            yield return Along(new(0f, 0f, -half.Z - 0.6f), Vector3.UnitZ, null, "onto the step");
            yield return Along(new(-half.X - 0.6f, 0f, 0f), Vector3.UnitX, null, "onto the step from the side");
        }
        else if (solid.Form == SolidForm.Box)
        {
            foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            {
                var (tangent, face) = (Vector3.Cross(Vector3.UnitY, normal), normal * (Vector3.Dot(Vector3.Abs(normal), half) + Off));
                foreach (var way in new[] { -1f, 1f })
                    yield return Along(face, way * tangent - normal * WallLean, way * tangent, $"along the face towards {normal}");
            }
        }
    }

    /// <summary>Where a trooper can stand at the foot of the solid, if it can.</summary>
    private static Vector3? FeetAt(Vector3 point, MapSolid solid)
    {
        if (!PhysicsWorld.Raycast(new Ray(point + Vector3.Up * 0.3f, Vector3.Down), out var floor, 0.5f, Blocking, hitsTriggers: false)
            || MathF.Abs(floor.Point.Y - (solid.Center.Y - solid.Size.Y / 2f)) > 0.1f
            || !WalkableSurface.Current!.TryFindNearest(floor.Point, 0.25f, out _))
            return null;

        var feet = floor.Point + Vector3.Up * 0.02f;
        var body = new Vector3(Body.Radius + 0.05f, Body.Height / 2f - 0.05f, Body.Radius + 0.05f);
        return PhysicsWorld.OverlapBox(feet + Vector3.Up * (body.Y + 0.1f), body, Quaternion.Identity, Blocking, hitsTriggers: false).Count == 0
            ? feet
            : null;
    }

    /// <summary>Whether nothing higher than a step stands in the lane that a walk along a side would take.</summary>
    private static bool IsClear(Vector3 feet, Vector3? direction)
    {
        if (direction is not { } along)
            return true;

        var lane = new Vector3(0.45f, (1.7f - Body.StepHeight) / 2f, (LeastWalk + Body.Radius) / 2f);
        var centre = feet + along.Flat.Normalized * lane.Z + Vector3.Up * (Body.StepHeight + 0.05f + lane.Y);
        return PhysicsWorld.OverlapBox(centre, lane, Quaternion.Look(along.Flat, Vector3.Up), Blocking, hitsTriggers: false).Count == 0;
    }

    /// <param name="Lane">Where a slide along the side would go; none for a walk onto a step.</param>
    private readonly record struct Walk(Vector3 From, Quaternion Heading, Vector3? Lane, string What);
}
