using System.Globalization;
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Engine.Particles;
using R3;
using Corvane.FieldStrike.Rig;
using static Corvane.FieldStrike.Rig.CameraSight;

namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class CameraTests
{
    /// <summary>In metres from the lens: a face this near fills the picture.</summary>
    internal const float RightInFront = 0.25f;

    /// <summary>Faces this near the lens, over <see cref="MuchOfThePicture"/>, are a wall that fills one side of it.</summary>
    internal const float Close = 0.5f;

    internal const float MuchOfThePicture = 0.2f;

    /// <summary>In metres.</summary>
    private const float RoomBehind = 0.45f;

    /// <summary>In metres in a frame beyond the trooper's own step.</summary>
    private const float MostShift = 0.25f;

    /// <summary>In metres from the lens: as far as a way down through the picture is followed to what is drawn.</summary>
    private const float DrawnReach = 300f;

    /// <summary>
    /// As the sine of the angle: a way through the picture this near the horizon shows its haze, which the background's colour
    /// matches, where it meets nothing.
    /// </summary>
    private const float UnderTheHorizon = 0.05f;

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

                Assert.All(PictureCorners(rig.Camera.Camera), corner => Assert.Empty(PhysicsWorld.OverlapSphere(corner, 0.001f, GameLayers.Scenery)));
            }

            rig.Host.Release(key);
        }
    }

    /// <summary>A quick turn at every spawn and zone, looking level, down and up, as a player turns with the back to a wall.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void NoWallComesBetweenTheTrooperAndTheLensAnywhereOnAMap(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var faults = new List<string>();
        foreach (var spot in SpawnsAndZones(rig))
        {
            rig.Teleport(spot, 0f);
            foreach (var pitch in (ReadOnlySpan<float>)[0f, 30f, -35f])
            {
                Turn(rig, new Vector2(0f, pitch - rig.Camera.Transform.Angles.X), frames: 10);
                for (var frame = 0; frame < 36; frame++)
                {
                    Turn(rig, new Vector2(10f, 0f), frames: 1);
                    if (Obstruction(rig.Camera, rig.Local.CharacterCommon.HeadHintTransform.Position) is { } fault)
                    {
                        faults.Add($"{fault} at {spot} looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}°");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    public static TheoryData<MapName> Maps => [.. MapCatalog.All];

    /// <summary>
    /// What is drawn may stand out of what is felt, as eaves, door frames and the heads of pillars do; the lens keeps out of that too,
    /// and off a wall beside it. At every spawn and zone, and with the back to each wall around them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void NoDrawnFaceComesRightInFrontOfTheLensAnywhereOnAMap(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var faults = DrawnFaults(rig, new DrawnFaces(map), SpawnsAndZones(rig).SelectMany(BesideWalls));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backing up to a lamp post on the piazza, on the lower street and on the quay, and to a tree on the terrace field, standing there,
    /// looking 45° to the left and back: the post, thin enough that the lens goes on past it, never stands between where the picture
    /// starts and the trooper's head or any part of its body across the picture, neither what is felt of it nor what is drawn of it
    /// facing the lens; and once the trooper stands and the view holds, nor over its arms, where the post leaves room for that (on the
    /// quay it stands too close behind). Where a row asks, then also looking down so far and level again: in the corner by the
    /// cemetery's green brazier, the lens rising over the trooper goes past the map's edge, beyond which the railings stand.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, -4.5f, 0f, -9.2f, 0f, 0.4f)]
    [InlineData(MapName.Italy, 14.6f, 0f, -4.6f, 0f, 0.4f)]
    [InlineData(MapName.Italy, 29f, -1.2f, -11.4f, 0f, 0.25f)]
    [InlineData(MapName.Peru, 14.2f, 0f, -15f, 90f, 0.4f)]
    [InlineData(MapName.Cemetery, 28.9f, 1.4f, -3.8f, -45f, 0.25f, 60f)]
    [InlineData(MapName.Cemetery, 29.6f, 1.4f, -18f, -45f, 0.25f)]
    public void NoPostBehindTheTrooperStandsOverItsBody(MapName map, float x, float y, float z, float heading, float across, float down = 0f)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var drawn = new DrawnFaces(map);
        rig.Teleport(new Vector3(x, y, z), heading);
        var faults = new List<string>();
        void Judge(string when, float arms = BodySide)
        {
            var (camera, common, right) = (rig.Camera.Camera, rig.Local.CharacterCommon, rig.Camera.Transform.Right);
            var middle = common.BodyHintTransform.Position;
            foreach (var (part, point) in (ReadOnlySpan<(string, Vector3)>)[("head", common.HeadHintTransform.Position), ("middle", middle),
                ("left side", middle - right * BodySide), ("right side", middle + right * BodySide),
                ("left arm", middle - right * arms), ("right arm", middle + right * arms)])
            {
                // What is drawn is looked for short of the trooper's own depth, which hides what stands inside it, and not at the
                // arms, which may reach past what a wall beside the trooper draws out of it. A picture that starts within that depth
                // has nothing there to look for.
                var from = camera.SightFrom(point);
                var way = new Ray(from, point - from);
                var shortOf = Vector3.Distance(from, point) - TrooperDepth;
                if (PhysicsWorld.Linecast(from, point, out var hit, GameLayers.Scenery, hitsTriggers: false))
                    faults.Add($"{when}: the {part} hidden at ({hit.Point.X:0.00}, {hit.Point.Z:0.00}), the lens at {camera.Object.Position}");
                else if (!part.EndsWith("arm") && shortOf > 0f && drawn.Cast(way, shortOf, facing: true) is { } along)
                    faults.Add($"{when}: the {part} behind what is drawn at {way.At(along):0.00}, the lens at {camera.Object.Position}");
            }
        }

        rig.Host.Press(Key.S);
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            Judge($"backing in, frame {frame}");
        }

        rig.Host.Release(Key.S);
        rig.Host.Run(0.5f);
        Judge("backed in", across);
        foreach (var yaw in (ReadOnlySpan<float>)[-45f, 45f])
        {
            Turn(rig, new Vector2(yaw, 0f), frames: 10);
            rig.Host.Run(0.3f);
            Judge($"looking {rig.Camera.Transform.Angles.Y:0}°", across);
        }

        for (var frame = 0; down > 0f && frame < 120; frame++)
        {
            Turn(rig, new Vector2(0f, frame < 60 ? down / 60f : -down / 60f), frames: 1);
            Judge($"looking {Scalar.AngleBetween(0f, rig.Camera.Transform.Angles.X):0}° down");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>In metres from the trooper's middle line to its back, and to its sides.</summary>
    private const float TrooperDepth = 0.2f, BodySide = 0.25f;

    /// <summary>
    /// With the back to the lower street's lamp post, looking 25° down and turning slowly a little to the right, as a player looks
    /// round there: once the turn is done and the view has held a moment, the trooper's head and middle are in sight of the lens, and
    /// no wall hides either of its sides. A post may stand over an arm or a side, and no more.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 14.6f, 0f, -4.65f, 0f)]
    public void TurningSlowlyLookingDownNeitherAPostNorAWallHidesHalfTheTrooper(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        rig.Host.Run(0.5f);
        Turn(rig, new Vector2(0f, 25f), frames: 1);
        rig.Host.Run(0.3f);
        Turn(rig, new Vector2(22.5f, 0f), frames: 60);
        rig.Host.Run(0.2f);
        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            var (camera, common, right) = (rig.Camera.Camera, rig.Local.CharacterCommon, rig.Camera.Transform.Right);
            var middle = common.BodyHintTransform.Position;
            foreach (var (part, point) in (ReadOnlySpan<(string, Vector3)>)[("head", common.HeadHintTransform.Position), ("middle", middle),
                ("left side", middle - right * BodySide), ("right side", middle + right * BodySide)])
            {
                if (PhysicsWorld.Linecast(camera.SightFrom(point), point, out var hit, GameLayers.Scenery, hitsTriggers: false)
                    && (!part.EndsWith("side") || MathF.Max(hit.Collider.Bounds.Size.X, hit.Collider.Bounds.Size.Z) > PostWidth))
                    faults.Add($"frame {frame}: the {part} hidden at {hit.Point:0.00}, {hit.Collider.Bounds.Size:0.0} across, the lens at {camera.Object.Position:0.00}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} faults")));
    }

    /// <summary>In metres across: a solid no wider than this is a post, a pillar or a trunk.</summary>
    private const float PostWidth = 1.3f;

    /// <summary>At the head of the stairs up to the mission, beside the pier of the wall there, where its cap once filled the picture.</summary>
    [Fact]
    public void NoDrawnCapComesRightInFrontOfTheLens()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Mexico));
        Vector3[] spots = [new(25.5f, 1.5f, -10.4f), new(20.5f, 1.5f, -10.4f), new(26.5f, 1.5f, -10.4f)];
        var faults = DrawnFaults(rig, new DrawnFaces(MapName.Mexico), spots.Select(spot => (spot, 0f)));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Between the two green braziers of the avenue of vaults, turning from level and a little down until one stands behind the
    /// trooper, and backing from the vaults' corner towards one of them until a few steps short of it: the lens never stays in a
    /// brazier's flames, which fill the picture with their glow, nor sees the trooper through them, for more than the moment that it
    /// takes to glide out in front. Backing on along its bowl and past it, where no place behind the trooper sees it past the flames,
    /// the lens still never stands in them, and the flames and what glows with them fade while they stand over the trooper's head or
    /// middle; elsewhere they burn as they do.
    /// </summary>
    [Fact]
    public void TheLensKeepsOutOfABraziersFlames()
    {
        const int Moment = 10;
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var flames = MapDraft.Compose(MapCatalog.Get(MapName.Cemetery)).Fixtures.Select(fixture => fixture.Room).OfType<Bounds>().ToList();
        Assert.NotEmpty(flames);

        // The flames rise round an upright line as wide as their room.
        static bool InFlames(Bounds flame, Vector3 point) =>
            point.Y >= flame.Min.Y && point.Y <= flame.Max.Y && (point - flame.Center).Flat.Length() <= flame.Extents.X;
        bool InTheFlames(Vector3 point) => flames.Exists(flame => InFlames(flame, point));

        var (faults, run, solid, faded) = (new List<string>(), 0, 0, 0);
        void Judge(string how, bool throughToo)
        {
            var (lens, head) = (rig.Camera.Transform.Position, rig.Local.CharacterCommon.HeadHintTransform.Position);
            var through = Enumerable.Range(0, 21).Select(step => Vector3.Lerp(lens, head, step / 20f)).FirstOrDefault(InTheFlames);
            run = through == default || !throughToo && through != lens ? 0 : run + 1;
            if (run > Moment)
                faults.Add($"{(through == lens ? "the lens in the flames" : "the trooper seen through the flames")} at {lens:0.00}, {how}");

            // How far each fire is drawn, its flames and what glows with them, against whether it stands over the head or middle.
            var middle = rig.Local.CharacterCommon.BodyHintTransform.Position;
            var (over, clear) = (false, false);
            foreach (var fire in Fire.All)
            {
                var seen = MathF.Max(fire.Object.Get<ParticleEmitter>()!.Tint.A, fire.Glow?.Material.Color.A ?? 1f);
                var isOver = ((Vector3[])[head, middle]).Any(part =>
                    Enumerable.Range(0, 21).Any(step => InFlames(fire.Room, Vector3.Lerp(lens, part, step / 20f))));
                over |= isOver && seen > 0.5f;
                clear |= !isOver && seen < 0.5f;
            }

            (solid, faded) = (over ? solid + 1 : 0, clear ? faded + 1 : 0);
            if (solid > Moment)
                faults.Add($"the flames drawn solid over the trooper at {lens:0.00}, {how}");
            if (faded > Moment)
                faults.Add($"the flames faded out of the way at {lens:0.00}, {how}");
        }

        // Turning one way or the other, or (no way) backing up, for so many frames, and whether the trooper seen through the flames counts.
        (Vector3, float, float, int, bool)[] rounds = [(new(25.7f, 1.42f, 0f), 180f, 1f, 40, true), (new(25.7f, 1.42f, 0f), 0f, -1f, 40, true),
            (new(27.6f, 1.4f, -4.1f), 124f, 0f, 20, true), (new(27.6f, 1.4f, -4.1f), 124f, 0f, 70, false),
            (new(26.3f, 1.4f, -2.8f), 90f, 0f, 70, false), (new(26.1f, 1.4f, -2.8f), 90f, 1f, 80, false),
            (new(26.1f, 1.4f, -2.8f), 90f, -1f, 80, false)];
        foreach (var (feet, heading, way, frames, throughToo) in rounds)
        {
            foreach (var pitch in (ReadOnlySpan<float>)[0f, 20f])
            {
                rig.Teleport(feet, heading);
                TurnToPitch(rig, 0f, pitch, frames: 5);
                rig.Host.Run(0.5f);
                if (way == 0f)
                    rig.Host.Press(Key.S);
                (run, solid, faded) = (0, 0, 0);
                for (var frame = 0; frame < frames; frame++)
                {
                    Turn(rig, new Vector2(way * 1.5f, 0f), frames: 1);
                    Judge($"looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}° from {rig.Local.Object.Position:0.00}", throughToo);
                }

                rig.Host.Release(Key.S);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backing into a corner whose walls are the map's edge, a stockade, a row of houses, railings or a rim over a drop, backed right
    /// in, turned 45° to each side and turning slowly out of it looking 25° down: wherever the picture starts past a wall's face, every
    /// way down through it, but for those near the horizon, meets something drawn, the ground behind the wall too, on the map's side of
    /// the edge or past it; none shows the empty background, a hole in the world in a corner of the picture.
    /// </summary>
    [Theory]
    [InlineData(MapName.Tutorial, -22.5f, 0f, -35.5f, 45f)]
    [InlineData(MapName.Tutorial, 22.5f, 0f, -35.5f, -45f)]
    [InlineData(MapName.Mexico, -29.3f, 0.02f, -41.9f, 45f)]
    [InlineData(MapName.TrainStation, -31.6f, 0f, -46.4f, 45f)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f)]
    public void AtTheMapsEdgeEveryWayDownThroughThePictureMeetsWhatIsDrawn(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var (drawn, ground) = (new DrawnFaces(map, ground: true), new DrawnFaces(map, structures: false, ground: true));
        var (faults, cut) = (new List<string>(), 0);
        void Judge(string when)
        {
            var camera = rig.Camera.Camera;
            if (camera.Cut is null)
                return;

            cut++;
            var holes = DrawnFaces.PictureGrid(camera).Select(way => way.Normalized)
                .Count(way => way.Y < -UnderTheHorizon && !MeetsWhatIsDrawn(camera, drawn, ground, way));
            if (holes > 0)
                faults.Add($"{when}: {holes} ways down meet nothing drawn, the lens at {camera.Object.Position:0.00} looking {rig.Camera.Transform.Angles.Y:0}°");
        }

        rig.Teleport(new Vector3(x, y, z) + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward, heading);
        rig.Host.Run(1f);
        rig.Host.Press(Key.S);
        Frames(rig, 60, () => Judge("backing in"));
        rig.Host.Release(Key.S);
        Frames(rig, 20, () => Judge("backed in"));
        foreach (var side in (ReadOnlySpan<float>)[-45f, 90f])
        {
            Turn(rig, new Vector2(side, 0f), frames: 1);
            Frames(rig, 20, () => Judge($"turned {side / MathF.Abs(side) * 45f:0}°"));
        }

        Turn(rig, new Vector2(-90f, 25f), frames: 5);
        for (var frame = 0; frame < 320; frame++)
        {
            Turn(rig, new Vector2(90f / 320f, 0f), frames: 1);
            if (frame % 2 == 0)
                Judge("turning slowly 25° down");
        }

        Assert.True(cut > 50, $"the picture started past a face in only {cut} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} of {cut} frames")));
    }

    /// <summary>
    /// Whether the way from the lens meets a drawn face in front of the faces that the picture starts past, or the ground behind them
    /// lower than the renderer draws it there.
    /// </summary>
    private static bool MeetsWhatIsDrawn(Camera camera, DrawnFaces drawn, DrawnFaces ground, Vector3 way)
    {
        var (eye, enter, comesOut) = (camera.Object.Position, 0f, true);
        foreach (var plane in (ReadOnlySpan<Plane?>)[camera.Cut, camera.SecondCut])
        {
            if (plane is not { } face || Plane.DotCoordinate(face, eye) >= 0f)
                continue;

            var rate = Plane.DotNormal(face, way);
            (enter, comesOut) = rate > 0f ? (MathF.Max(enter, -Plane.DotCoordinate(face, eye) / rate), comesOut) : (enter, false);
        }

        if (comesOut && drawn.Cast(new Ray(eye + way * enter, way), DrawnReach) is not null)
            return true;
        return camera.GroundBelow is { } below && ground.Cast(new Ray(eye, way), DrawnReach, groundBelow: below) is not null;
    }

    /// <summary>
    /// Backing up to the plinth of the winged statue over the vaults, whose cornice and foot stand out of it, then standing against it
    /// looking level: where the picture starts on the plinth's face, nothing drawn lies just past the start, as the cut end of
    /// the cornice did, a bar across the top of the picture.
    /// </summary>
    [Fact]
    public void WhereThePictureStartsOnAFaceNothingDrawnOnItLiesAcrossTheStart()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var drawn = new DrawnFaces(MapName.Cemetery);
        var (feet, heading) = (new Vector3(25.7f, 1.42f, 0f), -90f);
        var (faults, cut) = (new List<string>(), 0);
        void Judge() => cut += JudgeTheStart(rig, drawn, faults);
        BackUpTo(rig, feet, heading, Judge);
        Frames(rig, 20, Judge);

        Assert.True(cut > 20, $"the picture started on the plinth's face in only {cut} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} of {cut} frames")));
    }

    /// <summary>
    /// Backed into the corner between the tomb, the green-fire brazier and the railings, then turned to look along the railings on the
    /// right: the pillar drawn out of the tomb's wall behind the trooper stands further out of it than a cornice, and the picture
    /// starts past it, not inside it, where the pillar's cut side stood as a bar down through the trooper.
    /// </summary>
    [Fact]
    public void AlongTheRailingsOutOfTheBrazierCornerThePictureStartsPastThePillarBehind()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var drawn = new DrawnFaces(MapName.Cemetery);
        rig.Teleport(new Vector3(29.4f, 1.4f, -4.3f), -45f);
        rig.Host.Press(Key.S);
        rig.Host.Run(1f);
        rig.Host.Release(Key.S);
        rig.Host.Run(0.5f);
        Turn(rig, new Vector2(90f, 0f), frames: 20);
        rig.Host.Run(0.3f);
        var (faults, cut) = (new List<string>(), 0);
        Frames(rig, 20, () => cut += JudgeTheStart(rig, drawn, faults));

        Assert.True(cut > 15, $"the picture started on the tomb's face in only {cut} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} of {cut} frames")));
    }

    /// <summary>
    /// Backing up to the same plinth and standing against it, where the picture starts past its cornice and foot and so nearer than
    /// the trooper's pack and helmet: the trooper's body, pack and gun are drawn from no start that cuts into them as they are posed,
    /// and show whole, not open.
    /// </summary>
    [Fact]
    public void WhereThePictureStartsPastWhatIsDrawnOnAFaceTheTrooperIsNotCutOpen()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var (feet, heading) = (new Vector3(25.7f, 1.42f, 0f), -90f);
        var (faults, intoTheBody) = (new List<string>(), 0);
        void Judge()
        {
            var camera = rig.Camera.Camera;
            if (camera.Cut is not { } cut)
                return;

            if (InFront(rig.Local, cut) < 0f)
                intoTheBody++;
            var avatar = rig.Local.CharacterCommon.TrooperAvatar;
            foreach (var renderer in avatar.Meshes.Concat(avatar.WeaponViewParent.GetAllInChildren<Renderer>()))
            {
                foreach (var material in renderer.Materials)
                {
                    if (camera.CutFor(renderer, material) is { } plane && InFront([renderer], plane) is < 0f and var depth)
                        faults.Add($"{renderer.Object.Name} cut {-depth:0.000} m deep, the lens at {camera.Object.Position:0.00} looking {rig.Camera.Transform.Angles.Y:0}°");
                }
            }
        }

        BackUpTo(rig, feet, heading, Judge);
        Turn(rig, new Vector2(45f, 0f), frames: 10);
        Frames(rig, 20, Judge);

        Assert.True(intoTheBody > 5, $"the start past the plinth's cornice cut into the trooper's body in only {intoTheBody} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12).Prepend($"{faults.Count} draws cut")));
    }

    /// <summary>
    /// Backing up to a balustrade over the quay, a stair rail, a market counter and a terrace's low wall, standing there and turning
    /// round and back: the lens looks over them from beyond, and in no frame do they stand across the trooper's shins, knees or hips.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 15.25f, 0f, -35.6f, -90f)]
    [InlineData(MapName.Cemetery, 14.8f, 1.4f, -5f, 90f)]
    [InlineData(MapName.Peru, -24.8f, 0f, -12.5f, 0f)]
    [InlineData(MapName.Peru, -4.7f, 2.4f, -5.5f, 0f)]
    public void WithTheBackToALowWallTheLegsShowOverIt(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Host.RunUntil(() => LensHull.Current is not null);
        var drawn = new DrawnFaces(map);
        var (feet, faults, frames) = (new Vector3(x, y, z), new List<string>(), 0);
        void Judge()
        {
            if (Vector3.Distance(rig.Local.Object.Position, feet) > 0.5f)
                return;

            frames++;
            var camera = rig.Camera.Camera;
            foreach (var height in (ReadOnlySpan<float>)[0.3f, 0.6f, 0.95f])
            {
                var leg = rig.Local.Object.Position + Vector3.Up * height;
                var from = camera.SightFrom(leg);
                var sight = new Ray(from, leg - from);
                var (length, start) = (Vector3.Distance(from, leg), camera.Cut is null ? 0f : 0.05f);
                if (PhysicsWorld.Linecast(sight.At(start), leg, out var hit, GameLayers.Scenery, hitsTriggers: false))
                    faults.Add($"a solid at {hit.Point:0.00} over the legs at {height} m, the lens at {camera.Object.Position:0.00}");
                else if (drawn.Cast(new Ray(sight.At(start), sight.Direction), length - start - 0.35f) is { } near)
                    faults.Add($"something drawn {start + near:0.00} m from the start over the legs at {height} m, the lens at {camera.Object.Position:0.00}");
            }
        }

        rig.Teleport(feet + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * 1.8f, heading);
        rig.Host.Run(0.5f);
        rig.Host.Press(Key.S);
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            if (frame >= 10)
                Judge();
        }

        rig.Host.Release(Key.S);
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Host.Step();
            Judge();
        }

        Turn(rig, new Vector2(180f, 0f), frames: 16);
        Turn(rig, new Vector2(-180f, 0f), frames: 16);
        rig.Host.Run(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            rig.Host.Step();
            Judge();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12).Prepend($"{faults.Count} of {frames * 3} looks at the legs")));
    }

    /// <summary>How far in front of the plane the trooper's drawn body stands, bone by bone as it is posed: below 0 where the plane cuts it.</summary>
    private static float InFront(NetworkCharacter trooper, Plane plane) => InFront(trooper.CharacterCommon.TrooperAvatar.Meshes, plane);

    private static float InFront(IEnumerable<Renderer> meshes, Plane plane) => meshes
        .SelectMany(mesh => mesh is SkinnedRenderer skinned ? Enumerable.Range(0, skinned.Bones.Count).Select(skinned.BoundsOf) : [mesh.Bounds])
        .Where(box => !box.IsEmpty)
        .DefaultIfEmpty(Bounds.Empty)
        .Min(box => box.IsEmpty ? float.MaxValue : Plane.DotCoordinate(plane, box.Center) - Vector3.Dot(Vector3.Abs(plane.Normal), box.Size / 2f));

    /// <summary>
    /// Whether a ray of a grid through the picture meets a drawn face from behind just past where the picture starts: it starts inside
    /// what is drawn there, which shows cut open.
    /// </summary>
    /// <summary>Backs up to the spot from 1.5 m to its west over 50 frames and stands on it, judging each frame on the way.</summary>
    private static void BackUpTo(BattleRig rig, Vector3 feet, float heading, Action judge)
    {
        rig.Teleport(feet + new Vector3(-1.5f, 0f, 0f), heading);
        rig.Host.Press(Key.S);
        Frames(rig, 50, judge);
        rig.Host.Release(Key.S);
        rig.Teleport(feet, heading);
    }

    /// <summary>Runs so many frames, judging each.</summary>
    private static void Frames(BattleRig rig, int count, Action judge)
    {
        for (var frame = 0; frame < count; frame++)
        {
            rig.Host.Step();
            judge();
        }
    }

    /// <summary>
    /// 1 where the picture starts on a face this frame, with a fault added where what is drawn lies across that start; 0 where it
    /// starts at the lens.
    /// </summary>
    private static int JudgeTheStart(BattleRig rig, DrawnFaces drawn, List<string> faults)
    {
        if (rig.Camera.Camera.Cut is null)
            return 0;

        if (Sliver(rig.Camera, drawn) is { } fault)
            faults.Add($"{fault} at {rig.Camera.Transform.Position:0.00} looking {rig.Camera.Transform.Angles.Y:0}°");
        return 1;
    }

    private static string? Sliver(OrbitCamera orbit, DrawnFaces drawn)
    {
        const float Past = 0.1f;
        var camera = orbit.Camera;
        var met = DrawnFaces.PictureGrid(camera).Count(direction => drawn.Cast(Start(camera, direction), Past, fromBehind: true) is not null);
        return met > 0 ? $"{met} rays meet a face within {Past} m of the start" : null;
    }

    /// <summary>The spot, and a step from each wall that a look along the axes finds within 8 m of it, with the back to the wall.</summary>
    private static IEnumerable<(Vector3 Spot, float Yaw)> BesideWalls(Vector3 spot)
    {
        yield return (spot, 0f);
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            var ray = new Ray(spot + Vector3.Up, Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward);
            if (PhysicsWorld.Raycast(ray, out var hit, 8f, GameLayers.Scenery, hitsTriggers: false) && hit.Distance > 0.8f)
            {
                yield return (ray.At(hit.Distance - 0.5f) - Vector3.Up, yaw + 180f);
            }
        }
    }

    /// <summary>A quick turn at each spot, looking level, down and up, with what the picture shows of the drawn scenery in each frame.</summary>
    private static List<string> DrawnFaults(BattleRig rig, DrawnFaces drawn, IEnumerable<(Vector3 Spot, float Yaw)> spots)
    {
        var faults = new List<string>();
        foreach (var (spot, yaw) in spots)
        {
            rig.Teleport(spot, yaw);
            foreach (var pitch in (ReadOnlySpan<float>)[0f, 30f, -35f])
            {
                Turn(rig, new Vector2(0f, pitch - rig.Camera.Transform.Angles.X), frames: 10);
                for (var frame = 0; frame < 36; frame++)
                {
                    Turn(rig, new Vector2(10f, 0f), frames: 1);
                    var (nearest, share) = Picture(rig.Camera, drawn);
                    var fault = nearest < RightInFront ? $"a face {nearest:0.00} m from the lens"
                        : share > MuchOfThePicture ? $"faces within {Close} m over {share:P0} of the picture"
                        : null;
                    if (fault is not null)
                    {
                        faults.Add($"{fault} at {rig.Camera.Transform.Position:0.00}, the trooper at {rig.Local.Object.Position:0.00}, "
                            + $"looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}°");
                    }
                }
            }
        }

        return faults;
    }

    /// <summary>The nearest drawn face on a grid of rays through the picture, and the share of the rays that meet one within <see cref="Close"/>.</summary>
    internal static (float Nearest, float Share) Picture(OrbitCamera orbit, DrawnFaces drawn)
    {
        const int Columns = 16;
        const int Rows = 9;
        var (camera, eye) = (orbit.Camera, orbit.Transform);
        var tan = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        var (nearest, covered) = (float.MaxValue, 0);
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                // From where the picture starts, past a wall that the lens stands behind.
                var (u, v) = (column / (Columns - 1f) * 2f - 1f, row / (Rows - 1f) * 2f - 1f);
                var direction = eye.Forward + eye.Right * (u * tan * camera.Aspect) + eye.Up * (v * tan);
                // Behind a wall, the picture starts past its face, and what it shows there is as far from the lens as it stands.
                var start = Start(camera, direction);
                var before = Vector3.Distance(start.Origin, eye.Position);
                if (before < Close && drawn.Cast(start, Close - before) is { } past && before + past is var distance)
                {
                    nearest = MathF.Min(nearest, distance);
                    covered++;
                }
            }
        }

        return (nearest, covered / (float)(Columns * Rows));
    }

    /// <summary>
    /// Looking as steeply up as the camera lets, in the open where the players start and under the eaves of the station's canopy and
    /// of a house in the town, and turning slowly there: the floor holds the lens in, and from right under the trooper only the
    /// underside of its raised arm and gun would show. In every frame the lens stands back from the trooper, which is seen from
    /// behind and off the crosshair, and never as glass; so it is looking steeply down, from above.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, -7.5f, 0.02f, -40f, 0f)]
    [InlineData(MapName.TrainStation, -18.01f, 1.02f, -12.61f, 234f)]
    [InlineData(MapName.Mexico, -12.63f, 0.02f, 0.95f, 180f)]
    public void AtThePitchLimitsTheTrooperIsSeenFromBehindAndNotFromUnderIt(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var judge = new FramingTally();
        foreach (var pitch in CameraFraming.PitchLimits)
            CameraFraming.PitchRoundAt(rig, judge, new Vector3(x, y, z), heading, pitch);

        var faults = new[] { "behind the lens", "from under", "on the crosshair", "glass" }.Sum(judge.Count);
        Assert.True(faults == 0, string.Join("\n", judge.Where.Take(20).Prepend($"{judge.Bad} bad of {judge.Frames}: {judge.Tally}")));
    }

    /// <summary>
    /// With the back in a tight corner, where neither shoulder has room, looking down: the trooper's head bows forward as it aims
    /// down, which is along the picture's up. Tilting there from level, the crosshair's line never meets the head or the body; held
    /// at the limit, it passes over the helmet as drawn, which reaches a little past the head's box, and the trooper is seen from
    /// above, solid, its head in the picture. So too tucked in under the arms of the town's last cactus, which the lens rises out of.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f)]
    [InlineData(MapName.Mexico, -29.3f, 0.02f, -41.9f, 45f)]
    public void LookingDownInATightCornerTheCrosshairPassesOverTheHelmet(MapName map, float x, float y, float z, float heading)
    {
        const float HelmetPastTheBox = 0.05f;
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var faults = new List<string>();
        void Check(string what, float margin)
        {
            var eye = rig.Camera.Transform;
            var head = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
            var ray = new Ray(eye.Position, eye.Forward);
            var gap = Vector3.Distance(ray.At(Vector3.Dot(head.Center - ray.Origin, ray.Direction)), head.Center);
            if (Sight(rig).Aimed || gap < head.Size.X / 2f + margin)
                faults.Add($"{what} at {eye.Angles.X:0}° down: the crosshair's line {gap:0.00} from the head's middle");

            var common = rig.Local.CharacterCommon;
            var seen = rig.Camera.Camera.WorldToViewport(common.HeadHintTransform.Position);
            var isGlass = common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            if (what == "held" && (isGlass || seen.Z <= rig.Camera.Camera.Near || seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f))
                faults.Add($"held at {eye.Angles.X:0}° down: the head at {seen:0.00} in the picture{(isGlass ? ", glass" : "")}, the lens at {eye.Position:0.00}");
        }

        rig.Teleport(new Vector3(x, y, z), heading);
        for (var frame = 0; frame < 20; frame++)
        {
            Turn(rig, new Vector2(0f, 4f), frames: 1);
            Check("tilting", 0f);
        }

        Turn(rig, new Vector2(0f, 80f - rig.Camera.Transform.Angles.X), frames: 5);
        for (var frame = 0; frame < 15; frame++)
        {
            rig.Host.Step();
            Check("held", HelmetPastTheBox);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed right into the corner behind the town's last cactus, into one of the vault's corners and into the tutorial's corner by
    /// the stockade, square to one wall, and turning slowly at 25° down until the look runs along the corner's diagonal, then holding
    /// it there: over the last ten degrees of the turn and while it is held, the trooper is in the picture, in sight, off the crosshair
    /// and not huge in every frame. Along the cactus corner's diagonal the picture's side that runs along the houses came out of
    /// their face only far off, inside an awning, and the lens was left over the helmet, with only the helmet in the picture.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, -29.25f, 0.01f, -43.36f, 0f)]
    [InlineData(MapName.Cemetery, -3.91f, 0.01f, -33.21f, 180f)]
    [InlineData(MapName.Tutorial, -22.69f, 0.01f, -35.69f, 0f)]
    public void TurningSlowlyOntoACornersDiagonalLookingDownTheTrooperStaysFramed(MapName map, float x, float y, float z, float square)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), square);
        rig.Host.Run(0.5f);
        TurnToPitch(rig, 0f, 25f, frames: 10);
        rig.Host.Run(0.3f);
        var (faults, eye) = (new List<string>(), rig.Camera.Transform);
        void Judge(string when)
        {
            // At the picture's side next to a wall the measure finds it aside of where it stands in the open, as it must be there.
            if (CameraFraming.Judge(rig) is { } kind and not "pushed aside")
                faults.Add($"{when}: {kind}, looking {eye.Angles.Y:0}°, the lens at {eye.Position:0.00}, {LensFromTheMiddle(rig):0.00} m from the trooper's middle");
        }

        for (var frame = 0; frame < 90; frame++)
        {
            Turn(rig, new Vector2(0.5f, 0f), frames: 1);
            if (frame >= 70)
                Judge($"turning, frame {frame}");
        }

        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            Judge($"held, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// With the back to a lamp post on the piazza and on the lower street, turned 45° to the right and along the post on the right,
    /// from having backed up to it, turned the other way or stood there, at sixty, twenty and ten frames a second, the last as slow
    /// as a window drawn in software: the post stands between the lens and the trooper, and the lens went to a place over the other
    /// shoulder close behind it, where, come down to hold the hips, the crosshair's line met the square shoulders that stand out of
    /// the round body: with a trooper whose pack reaches up to the line from there, and with the one a new player starts with, whose
    /// shoulders the line meets only once the lens has come down, as it has within a second of the turn in a slow window. With the
    /// look held a second, in every frame the line passes beside the trooper as it is drawn and posed, its head, shoulders and arms,
    /// by a little more than the crosshair's middle.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, -4.5f, 0f, -9.2f, 0f, TrooperClass.Brakka)]
    [InlineData(MapName.Italy, 14.6f, 0f, -4.6f, 0f, TrooperClass.Brakka)]
    [InlineData(MapName.Italy, -4.5f, 0f, -9.2f, 0f, TrooperClass.Nameless)]
    [InlineData(MapName.Italy, 14.6f, 0f, -4.6f, 0f, TrooperClass.Nameless)]
    public void BesideALampPostTheCrosshairMissesTheDrawnShoulders(MapName map, float x, float y, float z, float heading, TrooperClass trooper)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map, Trooper: trooper));
        var spot = new Vector3(x, y, z);
        var faults = new List<string>();
        var frames = 0;
        foreach (var frameTime in (ReadOnlySpan<float>)[1f / 60f, 1f / 20f, 1f / 10f])
        {
            foreach (var from in (ReadOnlySpan<string>)["backed in", "turned left", "standing"])
            {
                foreach (var turn in (ReadOnlySpan<float>)[45f, 90f])
                {
                    rig.Teleport(from == "backed in" ? spot + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * 1.8f : spot, heading);
                    rig.Host.Run(1.2f, frameTime);
                    if (from == "backed in")
                    {
                        rig.Host.Press(Key.S);
                        rig.Host.Run(0.9f, frameTime);
                        rig.Host.Release(Key.S);
                        rig.Teleport(spot, heading);
                        rig.Host.Run(1.5f, frameTime);
                    }
                    else if (from == "turned left")
                    {
                        Turn(rig, new Vector2(-45f, 0f), frames: 1);
                        rig.Host.Run(1f, frameTime);
                    }

                    Turn(rig, new Vector2(turn - Scalar.AngleBetween(heading, rig.Camera.Transform.Angles.Y), 0f), frames: 1);
                    rig.Host.Run(1f, frameTime);
                    for (var frame = 0; frame < 15; frame++, frames++)
                    {
                        rig.Host.Step(frameTime);
                        var (camera, eye) = (rig.Camera.Camera, rig.Camera.Transform);
                        var near = eye.Position + eye.Forward * camera.Near;
                        var tan = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
                        var depth = Vector3.Dot(rig.Local.Object.Position - eye.Position, eye.Forward);

                        // The crosshair's middle, and a ring round it a few pixels out.
                        var reach = 6f / camera.PixelSize.Y * 2f * tan;
                        ReadOnlySpan<Vector2> ring = [Vector2.Zero, new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f)];
                        foreach (var offset in ring)
                        {
                            var way = eye.Forward + (eye.Right * offset.X + eye.Up * offset.Y) * reach;
                            if (RayToDrawnBody(new Ray(near, way), rig.Local.CharacterCommon.TrooperAvatar, 10f) is { } along)
                            {
                                faults.Add($"{from}, {turn:0}° right at {1f / frameTime:0} a second: the crosshair on the trooper {along:0.00} m out, "
                                    + $"the lens {depth:0.00} m behind the feet and {eye.Position.Y - rig.Local.Object.Position.Y:0.00} m over them, frame {frame}");
                                break;
                            }
                        }
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} of {frames} frames")));
    }

    /// <summary>
    /// Moving as players did: facing the wall with the flower planter on the lower street and sliding left along it, past the lamp
    /// post that then stands right behind the shoulder, and looking a little left and right there. In every frame from the first
    /// step on, the crosshair's line passes beside the helmet as drawn, and the crosshair and a ring round it miss the trooper as it
    /// is drawn and posed; and the trooper, from the top of its head to its hips, stands no taller than <c>MostTall</c> of the
    /// picture: the lens is not held in close behind the head.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 6.06f, -23.5f, 0f, new[] { "W 0.6", "A 0.55", "turn -6", "turn 4", "wait 1" })]
    [InlineData(MapName.Italy, 6.06f, -23.5f, 0f, new[] { "W 0.6", "A 0.55", "wait 0.5", "turn 6", "wait 1" })]
    public void MovingPastAPostBehindTheShoulderTheTrooperStaysOffTheCrosshairAndNotHuge(MapName map, float x, float z, float heading, string[] moves)
    {
        const float HelmetPastTheBox = 0.05f;
        const float MostTall = 0.42f;
        using var rig = BattleRig.Start(new BattleSetup(Map: map, Trooper: TrooperClass.Nameless));
        var faults = new List<string>();
        var frames = 0;
        void Check(string move)
        {
            frames++;
            var (camera, eye) = (rig.Camera.Camera, rig.Camera.Transform);
            var head = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
            var ray = new Ray(eye.Position, eye.Forward);
            var gap = Vector3.Distance(ray.At(Vector3.Dot(head.Center - ray.Origin, ray.Direction)), head.Center);

            // The crosshair's middle, and a ring round it a few pixels out.
            var reach = 6f / camera.PixelSize.Y * 2f * MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
            ReadOnlySpan<Vector2> ring = [Vector2.Zero, new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f)];
            float? drawn = null;
            foreach (var offset in ring)
            {
                var way = eye.Forward + (eye.Right * offset.X + eye.Up * offset.Y) * reach;
                drawn ??= RayToDrawnBody(new Ray(eye.Position + eye.Forward * camera.Near, way), rig.Local.CharacterCommon.TrooperAvatar, 10f);
            }

            var top = camera.WorldToViewport(head.Center + Vector3.Up * head.Size.Y / 2f);
            var hips = camera.WorldToViewport(rig.Local.Object.Position + Vector3.Up * 0.95f);
            var follow = Vector3.Distance(eye.Position, rig.Local.CharacterCommon.CameraFollowPoint.Position);
            var where = $"{move}: the feet at {rig.Local.Object.Position:0.00}, the lens {follow:0.00} m from the point it follows";
            if (Sight(rig).Aimed || drawn is not null || gap < head.Size.X / 2f + HelmetPastTheBox)
                faults.Add($"{where}, the crosshair's line {gap:0.00} m from the head's middle{(drawn is null ? "" : ", on the drawn trooper")}");
            if (top.Y - hips.Y > MostTall)
                faults.Add($"{where}, the trooper {top.Y - hips.Y:P0} of the picture tall");
        }

        rig.Teleport(new Vector3(x, 0f, z), heading);
        foreach (var move in moves)
        {
            var (what, amount) = (move.Split(' ')[0], float.Parse(move.Split(' ')[1], CultureInfo.InvariantCulture));
            if (what == "turn")
            {
                for (var frame = 0; frame < 3; frame++)
                {
                    Turn(rig, new Vector2(amount / 3f, 0f), frames: 1);
                    Check(move);
                }

                continue;
            }

            Key[] keys = what == "wait" ? [] : [.. what.Select(key => key switch { 'W' => Key.W, 'A' => Key.A, 'S' => Key.S, _ => Key.D })];
            foreach (var key in keys)
                rig.Host.Press(key);
            for (var time = 0f; time < amount; time += 1f / 60f)
            {
                rig.Host.Step();
                Check(move);
            }

            foreach (var key in keys)
                rig.Host.Release(key);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} faults in {frames} frames")));
    }

    /// <summary>
    /// Tucked in behind the town's last cactus and turned to look along the house on the left, where the walls leave the lens a place
    /// only aside of the trooper, from which it comes down to bring the hips into the picture; and backed into the corner between the
    /// tomb, the green-fire brazier and the railings and turned towards the railings on the right, where they hold the point that the
    /// lens follows near the trooper's middle, the point rises over the head and the lens comes down again behind it; and beside the
    /// low wall of the steps below the sun temple, turned a little to the left, where the lens stands behind the wall close behind
    /// the head and comes down there for the hips: once the look is held, the crosshair's line passes beside or over the helmet as
    /// drawn, which reaches a little past the head's box, with room for the crosshair's ring, and misses the body.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, -29.3f, 0.02f, -41.9f, 45f, 5, new[] { -90f })]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 18, new[] { -45f, 45f, 45f })]
    [InlineData(MapName.Peru, -4.17f, 0.01f, -13.59f, 12f, 6, new[] { -8f })]
    public void TurnedAlongAWallTheCrosshairPassesClearOfTheHelmet(MapName map, float x, float y, float z, float heading, int frames, float[] turns)
    {
        // In metres past the head's box: the helmet as drawn, and then the crosshair's ring.
        const float HelmetAndRing = 0.05f + 0.05f;
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        rig.Host.Run(0.3f);
        foreach (var turn in turns)
        {
            Turn(rig, new Vector2(turn, 0f), frames);
            rig.Host.Run(1f);
        }

        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            var eye = rig.Camera.Transform;
            var head = rig.Local.AimAssistantTarget.HeadCollider.Bounds;
            var ray = new Ray(eye.Position, eye.Forward);
            var gap = Vector3.Distance(ray.At(Vector3.Dot(head.Center - ray.Origin, ray.Direction)), head.Center);
            if (Sight(rig).Aimed || gap < head.Size.X / 2f + HelmetAndRing)
                faults.Add($"the crosshair's line {gap:0.000} m from the head's middle, the lens at {eye.Position:0.00}, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed against the low wall of the steps below the sun temple, looking 25° down and turning slowly to the right along it, past
    /// the stone block that stands behind the trooper's left: the block never stands over a side of the trooper, as it stood over its
    /// right half from where the walls left the lens.
    /// </summary>
    [Fact]
    public void TurningSlowlyPastABlockTheBlockNeverStandsOverASideOfTheTrooper()
    {
        // Of a grid over the trooper from its knees to its head and across its shoulders.
        const float MostHidden = 0.25f;
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Peru));
        rig.Teleport(new Vector3(-4.6f, 0.01f, -13.59f), 12f);
        rig.Host.Run(1f);
        TurnToPitch(rig, 0f, 25f, frames: 10);
        rig.Host.Run(0.5f);
        var faults = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            Turn(rig, new Vector2(90f / 240f, 0f), frames: 1);
            var (camera, eye, feet) = (rig.Camera.Camera, rig.Camera.Transform, rig.Local.Object.Position);
            var (hidden, all) = (0, 0);
            for (var column = 0; column < 7; column++)
            {
                for (var row = 0; row < 8; row++, all++)
                {
                    var point = feet + Vector3.Up * (0.4f + 0.2f * row) + eye.Right * (-0.3f + 0.1f * column);
                    if (PhysicsWorld.Linecast(camera.SightFrom(point), point, out _, GameLayers.Scenery, hitsTriggers: false))
                        hidden++;
                }
            }

            if (hidden > all * MostHidden)
                faults.Add($"{hidden} of {all} points of the trooper hidden, looking {eye.Angles.Y:0}°, the lens at {eye.Position:0.00}, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Looking as steeply up as the camera lets with the back to the wall of a house, a hut, a chapel or a carriage, where the floor
    /// and the wall leave the lens no room behind the trooper, and where a sill's moulding, a plinth, a railing's base or a crypt's
    /// step stands out of the wall's foot: once the look is held, the trooper is seen in every frame, whole and from behind rather
    /// than from under its raised arm, off the crosshair, not as glass, and the picture starts in the open.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, 9f, 0.02f, 43.41f, 180f)]
    [InlineData(MapName.Mexico, -7.5f, 0.02f, -43.4f, 0f)]
    [InlineData(MapName.Peru, -26.7f, 0f, -11f, 90f)]
    [InlineData(MapName.Peru, -7.4f, 0f, -19f, 90f)]
    [InlineData(MapName.Cemetery, -3.5f, 0f, -6.9f, 180f)]
    [InlineData(MapName.TrainStation, -12.9f, 0f, -18f, -90f)]
    [InlineData(MapName.Italy, -20f, 0f, -43.2f, 0f)]
    [InlineData(MapName.TrainStation, -4f, 0f, -39.9f, 180f)]
    [InlineData(MapName.TrainStation, 10.4f, 0f, -26f, 90f)]
    [InlineData(MapName.TrainStation, -31.6f, 0f, -40f, 90f)]
    [InlineData(MapName.Cemetery, -4.9f, 0f, -18f, 90f)]
    [InlineData(MapName.Cemetery, -29.6f, 0f, -36f, 90f)]
    public void LookingUpWithTheBackToAWallTheTrooperIsSeenFromBehind(MapName map, float x, float y, float z, float heading)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var judge = new FramingTally { Rig = rig };
        rig.Teleport(new Vector3(x, y, z), heading);
        TurnToPitch(rig, 0f, -80f, frames: 10);
        rig.Host.Run(1f);
        for (var frame = 0; frame < 20; frame++)
            judge.Frame(() => rig.Host.Step(), jumps: true);

        Assert.True(judge.Bad == 0, string.Join("\n", judge.Where.Take(20).Prepend($"{judge.Bad} bad of {judge.Frames}: {judge.Tally}")));
    }

    /// <summary>
    /// The framing measure's own rounds at the first 40 of its places against the scenery (drawn as it draws them): backing in, the
    /// back to the wall, a slow and a fast turn, walking away. Of about 7,000 frames a map, no more than the share is out of the
    /// picture, on the crosshair, glass or a jump of the lens, and the picture never starts in a wall.
    /// </summary>
    [Theory]
    [InlineData(MapName.Mexico, 0.067f)]
    [InlineData(MapName.Italy, 0.085f)]
    [InlineData(MapName.Peru, 0.045f)]
    [InlineData(MapName.Cemetery, 0.115f)]
    [InlineData(MapName.TrainStation, 0.062f)]
    [InlineData(MapName.Tutorial, 0.115f)]
    public void AtTheMeasuresPlacesTheTrooperStaysFramed(MapName map, float most)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var judge = CameraFraming.RoundsAtTheFirstPlaces(rig, 40);

        var unframed = new[] { "out of the picture", "on the crosshair", "glass", "a jump" }.Sum(judge.Count);
        Assert.True(unframed <= judge.Frames * most && judge.Count("starts in a wall") == 0,
            string.Join("\n", judge.Where.Take(20).Prepend($"{judge.Bad} bad of {judge.Frames}: {judge.Tally}")));
    }

    /// <summary>
    /// Beside the walls round every spawn and zone, with the wall behind and on the right, and in the tight places where players met
    /// it: the cemetery's corner between a vault, the green brazier and the railings, and along the blue container of the station's
    /// yard; and in the narrowest gaps of each map, where neither shoulder has room, such as between the town's last houses and a
    /// cactus; and with the back right against the cemetery's spawn vault. Looking round, level and down, the crosshair is never on
    /// the trooper, and the trooper is in the picture: where the walls leave the lens no place behind it, the lens stands aside, in
    /// the open or behind one wall. At the few spots of <c>held</c> there is still no such place, and there alone a lens with less
    /// than <see cref="RoomBehind"/> behind the trooper's middle is let be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TheTrooperStaysInThePictureAndOffTheCrosshairBesideWalls(MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var tight = map switch
        {
            MapName.Cemetery => new Vector3[] { new(25.5f, 1.4f, -4f), new(27.5f, 1.4f, -4f), new(29.5f, 1.4f, -4f), new(26f, 1.4f, -3f), new(29.5f, 1.4f, -1.5f),
                new(29.3f, 1.4f, 0.2f), new(14.1f, 0f, -19.4f), new(-29.5f, 0f, 0.4f), new(-27.05f, 0f, 0f), new(4.6f, 0f, -7.4f), new(0f, 0f, -28.8f) },
            MapName.TrainStation => [new(16.7f, 0f, -22f), new(16.7f, 0f, -19.5f), new(20.3f, 0f, -20f), new(31.6f, 0f, -3.9f), new(21.3f, 0f, -46.3f), new(5.1f, 0f, 31.7f)],
            MapName.Mexico => [new(29.25f, 0f, 35.5f), new(29.25f, 0f, -35.5f), new(10.6f, 0f, -43f), new(28.75f, 0f, -14f), new(-29.26f, 0f, -41.85f)],
            MapName.Italy => [new(18.1f, -0.2f, -14.1f), new(-15.6f, 0f, -21.1f), new(-4.4f, 0f, -10.6f), new(4f, 0f, 37f)],
            MapName.Peru => [new(26.9f, 0f, 14.4f), new(13.1f, 0f, -41.4f), new(-26.2f, 0f, -29.3f)],
            MapName.Tutorial => [new(-17.9f, 0f, -19.1f), new(-20.7f, 0f, -3.8f)],
            _ => [],
        };
        Vector3[] held = map switch
        {
            MapName.Mexico => [new(29.25f, 0f, -35.5f), new(-29.26f, 0f, -41.85f)],
            _ => [],
        };
        var spots = tight.Select(spot => (spot, 0f)).Concat(SpawnsAndZones(rig).SelectMany(spot => BesideWalls(spot).Skip(1)));
        var faults = new List<string>();
        foreach (var (spot, yaw) in spots.Take(40))
        {
            rig.Teleport(spot, yaw);
            foreach (var pitch in (ReadOnlySpan<float>)[0f, 30f])
            {
                Turn(rig, new Vector2(0f, pitch - rig.Camera.Transform.Angles.X), frames: 10);
                for (var turn = 0; turn < 8; turn++)
                {
                    Turn(rig, new Vector2(45f, 0f), frames: 3);
                    rig.Host.Run(0.25f);
                    var (seen, aimed) = Sight(rig);
                    var behind = Vector3.Dot(rig.Local.Object.Position - rig.Camera.Transform.Position, rig.Camera.Transform.Forward.Flat.Normalized);
                    var fault = behind < RoomBehind && held.Any(near => Vector3.Distance(near, spot) < 0.3f) ? null
                        : aimed ? "the crosshair is on the trooper" : seen == 0f ? "the trooper is out of the picture" : null;
                    if (fault is not null)
                    {
                        faults.Add($"{fault} at {rig.Local.Object.Position:0.00}, the lens at {rig.Camera.Transform.Position:0.00} ({behind:0.00} behind, {seen:P0}), "
                            + $"looking {rig.Camera.Transform.Angles.Y:0}° {pitch:0}°");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// With its back to the vault at the first team's spawn, looking away from it, the lens stands back in the vault and the picture
    /// starts on its face: a mark between the lens and the face is out of the picture, the crosshair's ray does not meet the vault,
    /// and the trooper is in the picture, off the crosshair.
    /// </summary>
    [Fact]
    public void BehindAWallThePictureAndTheAimStartOnItsFace()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Teleport(new Vector3(0f, 0f, -28.8f), 0f);
        rig.Host.Run(0.5f);

        var camera = rig.Camera.Camera;
        var eye = camera.Object;
        Assert.True(camera.Cut is { } cut && Plane.DotCoordinate(cut, eye.Position) < -0.5f, "the lens is not behind the vault's face");
        var frustum = new Frustum(camera.ViewProjection(camera.Aspect));
        var mark = eye.Position + eye.Forward * 0.3f;
        Assert.True(PhysicsWorld.OverlapSphere(mark, 0.01f, GameLayers.Scenery).Count > 0, "the mark is not in the vault");
        Assert.True(camera.IsCutAway(mark));
        Assert.False(frustum.Touches(Bounds.Around(mark, new Vector3(0.1f))));
        Assert.True(frustum.Touches(Bounds.Around(rig.Local.Object.Position + Vector3.Up, new Vector3(0.1f))));

        var aim = camera.ViewportRay(new Vector2(0.5f));
        Assert.True(!PhysicsWorld.Raycast(aim, out var hit, 50f, GameLayers.Scenery, hitsTriggers: false) || hit.Distance > 2f,
            $"the crosshair's ray meets {hit.Collider?.Object.Name} {hit.Distance:0.00} m from where it starts");
        // The picture widens as the lens comes in, and the trooper fills about as much of it as in the open, about 5 %.
        var (seen, aimed) = Sight(rig);
        Assert.True(seen > 0.05f && !aimed, $"{seen:P0} of the picture shows the trooper, aimed {aimed}");

        // The player hears from the near side of the face, not from inside the vault.
        var ears = SoundEngine.Current.Listener?.Position;
        Assert.True(ears is { } heard && camera.Cut is { } face && Plane.DotCoordinate(face, heard) >= -0.01f
            && Vector3.Distance(heard, rig.Local.Object.Position) < Vector3.Distance(eye.Position, rig.Local.Object.Position),
            $"the player hears from {ears}, the lens at {eye.Position}");
    }

    /// <summary>
    /// Backing up to the vault at the first team's spawn, standing against it and walking away again, looking level, the lens
    /// goes into the vault and out of it without a jump: no frame moves it much further than the trooper's stride. The point that it
    /// turns about slides from one shoulder to the other there by a fifth of the way in each frame.
    /// </summary>
    [Fact]
    public void TheLensGoesThroughAWallAndOutWithoutAJump()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        rig.Teleport(new Vector3(0f, 0f, -25.5f), 0f);
        rig.Host.Run(0.5f);

        var (steps, wasCut) = (new List<string>(), new List<bool>());
        foreach (var (key, seconds) in (ReadOnlySpan<(Key, float)>)[(Key.S, 1.5f), (Key.W, 1.5f)])
        {
            rig.Host.Press(key);
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                var (lens, feet) = (rig.Camera.Transform.Position, rig.Local.Object.Position);
                rig.Host.Step();
                var (moved, walked) = (Vector3.Distance(lens, rig.Camera.Transform.Position), Vector3.Distance(feet, rig.Local.Object.Position));
                wasCut.Add(rig.Camera.Camera.Cut is not null);
                if (moved > walked + MostShift)
                    steps.Add($"{moved:0.00} m in a frame with the trooper {walked:0.00} m on at {rig.Local.Object.Position:0.00}");
            }

            rig.Host.Release(key);
        }

        Assert.True(wasCut.Contains(true) && wasCut[^1] == false, "the lens did not go through the vault and out");
        Assert.True(steps.Count == 0, string.Join("\n", steps.Prepend($"{steps.Count} frames")));
    }

    /// <summary>
    /// The share of a grid of rays through the picture that meet the trooper's head or body past the near plane, and whether the ray of
    /// the crosshair meets them. A lens inside them sees nothing of them.
    /// </summary>
    private static (float Seen, bool Aimed) Sight(BattleRig rig)
    {
        const int Columns = 16;
        const int Rows = 9;
        var (camera, eye) = (rig.Camera.Camera, rig.Camera.Transform);
        var target = rig.Local.AimAssistantTarget;
        var body = target.BodyCollider.Bounds;
        var radius = body.Size.X / 2f;
        var (feet, top) = (body.Center with { Y = body.Min.Y + radius }, body.Center with { Y = body.Max.Y - radius });
        var head = (Centre: target.HeadCollider.Bounds.Center, Radius: target.HeadCollider.Bounds.Size.X / 2f);
        float? Meet(Vector3 direction)
        {
            var ray = new Ray(eye.Position, direction);
            var (toHead, toBody) = (RayToSphere(ray, head.Centre, head.Radius), RayToCapsule(ray, feet, top, radius));
            return toHead is { } a && toBody is { } b ? MathF.Min(a, b) : toHead ?? toBody;
        }

        var tan = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        var seen = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var (u, v) = (column / (Columns - 1f) * 2f - 1f, row / (Rows - 1f) * 2f - 1f);
                var direction = (eye.Forward + eye.Right * (u * tan * camera.Aspect) + eye.Up * (v * tan)).Normalized;
                if (Meet(direction) is { } along && along * Vector3.Dot(direction, eye.Forward) > camera.Near)
                    seen++;
            }
        }

        return (seen / (float)(Columns * Rows), Meet(eye.Forward) is not null);
    }

    /// <summary>In the open, and with the vault of the cemetery's spawn between the one killed and the killer.</summary>
    [Theory]
    [InlineData(MapName.Tutorial, 0f, 0f, 0f, 0f)]
    [InlineData(MapName.Cemetery, 0f, -37.5f, 0f, -27.5f)]
    public void TheKillerIsShownWholeBesideTheCardWithNothingInTheWay(MapName map, float victimX, float victimZ, float killerX, float killerZ)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var killer = victimX == killerX && victimZ == killerZ ? rig.FaceEnemy(6f) : Stand(rig, new(victimX, 0f, victimZ), new(killerX, 0f, killerZ));
        KilledBy(rig, killer, 1.5f);

        var (camera, card) = (rig.Camera.Camera, ((BattleHUDScreen)rig.Game.Screens.CurrentScreen!).KillerCardView);
        var feet = camera.WorldToViewport(killer.Character.Object.Position);
        var head = camera.WorldToViewport(killer.Character.CharacterCommon.HeadHintTransform.Position + Vector3.Up * 0.3f);
        Assert.All([feet, head], point => Assert.InRange(point.Z, 0.5f, 30f));
        Assert.All([feet.Y, head.Y], y => Assert.InRange(y, 0.08f, 0.92f));
        Assert.InRange(head.Y - feet.Y, 0.35f, 0.8f);
        Assert.All([feet.X, head.X], x => Assert.InRange(x, 0.08f, 1f - card.CoveredShare - 0.05f));
        Assert.Null(Obstruction(rig.Camera, killer.Character.CharacterCommon.HeadHintTransform.Position));
        Assert.Null(Obstruction(rig.Camera, killer.Character.CharacterCommon.BodyHintTransform.Position));
    }

    /// <summary>
    /// The killer walks at the lens, in the open and with a wall standing a metre behind the lens, which pushes it nearer and nearer
    /// the killer: the killer stays whole in the picture all the way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillerWhoWalksAtTheLensStaysWholeInThePicture(bool withWallBehind)
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        KilledBy(rig, killer, 1.5f);

        var (camera, lens) = (rig.Camera.Camera, rig.Camera.Transform.Position);
        var start = killer.Character.Object.Position;
        var way = (lens - start).Flat.Normalized;
        if (withWallBehind)
        {
            var wall = new SceneObject("Wall") { Position = lens + way * 1f, Rotation = Quaternion.Look(way) };
            wall.Add(new Collider(ColliderShape.Box(new Vector3(3f, 6f, 0.3f)), Vector3.Back * 0.15f));
        }

        var yaw = Quaternion.Look(way).Angles.Y;
        for (var step = 1; step <= 60; step++)
        {
            killer.Send(new MoveCommandData(killer.Id, new FpsTransformComponent(start + way * (0.05f * step), yaw, 0f)));
            rig.Host.Run(0.05f);

            var feet = camera.WorldToViewport(killer.Character.Object.Position);
            var head = camera.WorldToViewport(killer.Character.CharacterCommon.HeadHintTransform.Position + Vector3.Up * 0.3f);
            Assert.True(feet.Y >= 0f && head.Y <= 1f && feet.Z > 0.5f, $"{step * 0.05f:0.00} m on, the killer is cut: feet {feet}, head {head}.");
        }
    }

    /// <summary>
    /// The killer's character is taken away while the camera shows it, as it is when the killer respawns, and the next trooper to
    /// respawn is given it: the camera stays where it was, on what the card names, and does not go after that other trooper.
    /// </summary>
    [Fact]
    public void TheKillCameraDoesNotFollowTheKillersCharacterToAnotherTrooper()
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        var other = rig.AddPuppet(rig.Map.TutorialBot.Position + new Vector3(4f, 0f, 0f));
        KilledBy(rig, killer, 1f);
        var (shell, lens) = (killer.Character, rig.Camera.Transform.Position);

        rig.Characters.DisableCharacter(killer.Id);
        other.Send(new CheatCommandData(other.Id, CheatType.KillSelf));
        rig.Host.RunUntil(() => other.Character.IsDead);
        other.Respawn(other.Player.TrooperClass);
        rig.Host.Run(0.5f);

        Assert.Same(shell, other.Character);
        Assert.InRange(Vector3.Distance(lens, rig.Camera.Transform.Position), 0f, 0.05f);
    }

    /// <summary>
    /// A trooper of either side that steps between the lens and the killer, as the one who avenges the player does, turns to glass while
    /// the camera shows the killer; the killer stays as it is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrooperBetweenTheKillCameraAndTheKillerTurnsToGlass(bool isEnemy)
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        var other = rig.AddPuppet(rig.Map.TutorialBot.Position + new Vector3(6f, 0f, 0f), isEnemy: isEnemy);
        KilledBy(rig, killer, 1.5f);

        var (feet, lens) = (killer.Character.Object.Position, rig.Camera.Transform.Position);
        other.Place(Vector3.Lerp(feet, lens with { Y = feet.Y }, 0.25f), Quaternion.Look(lens - feet).Angles.Y);
        rig.Host.Run(0.5f);

        static IEnumerable<Material> Looks(Puppet trooper) =>
            trooper.Character.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials);
        Assert.All(Looks(other), material => Assert.True(material is { Shader.Look: ShaderLook.SeeThrough, Fade: > 0.9f }));
        Assert.All(Looks(killer), material => Assert.NotEqual(ShaderLook.SeeThrough, material.Shader.Look));
    }

    /// <summary>The player at the drill's start facing its target, and an enemy of the given kit that far along the line, facing him.</summary>
    private static Puppet EnemyOnTheDrillLine(BattleRig rig, TrooperClass trooperClass, WeaponType type, WeaponName weapon, float distance)
    {
        var (from, to) = (rig.Map.TutorialPlayer.Position, rig.Map.TutorialBot.Position);
        var yaw = Quaternion.Look((to - from).Flat).Angles.Y;
        rig.Teleport(from, yaw);
        return rig.AddEnemyOfClass(trooperClass, type, weapon, from + (to - from).Normalized * distance, yaw + 180f);
    }

    /// <summary>
    /// A Machinegunner that kills from behind his barricade raised the screen of cells at the player, where the kill camera would look
    /// at him through it: the camera goes round to a side of him where nothing of the screen stands between it and his head and body.
    /// </summary>
    [Fact]
    public void TheKillCameraFramesAKillerClearOfHisOwnBarricade()
    {
        using var rig = BattleRig.Start();
        var gunner = EnemyOnTheDrillLine(rig, TrooperClass.Ambal, WeaponType.MG, WeaponName.MG_Minimi, 6f);
        gunner.Send(new UseSkillCommandData(gunner.Id, SkillName.MachinegunnerShield));
        Collider? Barricade() => gunner.Character.Object.GetAllInChildren<Collider>().FirstOrDefault(collider => collider.Object.Tag == GameTags.Shield);
        rig.Host.RunUntil(() => Barricade() is not null, 2f);
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        // A machine gun fires once it has warmed up, which it does while it is asked to, tick by tick.
        for (var tick = 0; tick < 200 && !rig.Local.IsDead; tick++)
        {
            gunner.Send(new WarmingUpCommandData(gunner.Id));
            if (tick % 4 == 3)
                gunner.Shoot(rig.Local.Id);
            rig.Host.Run(0.05f);
        }

        Assert.True(rig.Local.IsDead);
        rig.Host.Run(1.5f);

        var (barricade, lens) = (Barricade()!, rig.Camera.Transform.Position);
        Assert.True(barricade.Object.IsActive, "the barricade is down");
        var common = gunner.Character.CharacterCommon;
        foreach (var point in new[] { common.HeadHintTransform.Position, common.BodyHintTransform.Position, gunner.Character.Object.Position + Vector3.Up * 0.5f })
        {
            var behind = PhysicsWorld.Linecast(lens, point, out var hit, LayerMask.Of(barricade.Object.Layer)) && hit.Collider == barricade;
            Assert.False(behind, $"the barricade stands between the lens and {point}");
        }

        var head = rig.Camera.Camera.WorldToViewport(common.HeadHintTransform.Position);
        Assert.InRange(head.X, 0.05f, 0.95f);
    }

    /// <summary>
    /// Killed at arm's length, the player's body stands a moment between the killer and where the lens would look from, before it
    /// falls: from the first frame on, the camera frames the killer from a side that the body leaves open, in the open and by the
    /// chapel's wall.
    /// </summary>
    [Theory]
    [InlineData(MapName.Tutorial, 0f, 0f, 0f, 1f)]
    [InlineData(MapName.Cemetery, -5f, -8f, -5f, -7f)]
    [InlineData(MapName.Cemetery, -5f, -10f, -5f, -7f)]
    public void FromTheFirstFrameTheKillerIsFramedClearOfTheBodyOfTheOneHeKilled(MapName map, float victimX, float victimZ, float killerX, float killerZ)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var start = map == MapName.Tutorial ? rig.Map.TutorialPlayer.Position : Vector3.Zero;
        var killer = Stand(rig, start + new Vector3(victimX, 0f, victimZ), start + new Vector3(killerX, 0f, killerZ));
        rig.Host.Run(0.3f);
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        rig.Host.Run(1f / 30f);

        var (camera, card) = (rig.Camera.Camera, ((BattleHUDScreen)rig.Game.Screens.CurrentScreen!).KillerCardView);
        var body = rig.Local.CharacterCommon.TrooperAvatar!.RagdollBodiesColliders;
        var common = killer.Character.CharacterCommon;
        foreach (var point in new[] { common.HeadHintTransform.Position, common.BodyHintTransform.Position, killer.Character.Object.Position + Vector3.Up * 0.5f })
        {
            var lens = rig.Camera.Transform.Position;
            var behind = body.Any(limb => PhysicsWorld.Linecast(lens, point, out var hit, LayerMask.Of(limb.Object.Layer)) && body.Contains(hit.Collider));
            Assert.False(behind, $"the player's body stands between the lens and the killer's {point - killer.Character.Object.Position}");
        }

        var feet = camera.WorldToViewport(killer.Character.Object.Position);
        var head = camera.WorldToViewport(common.HeadHintTransform.Position + Vector3.Up * 0.3f);
        Assert.All([feet.X, head.X], x => Assert.InRange(x, 0.05f, 1f - card.CoveredShare));
    }

    /// <summary>
    /// Killed at arm's length or from a few metres, the player's body stands, and then falls, in front of the killer or about where
    /// the lens would first look at him from: from the first frame of the card on, the lens keeps clear of the body, which hides
    /// nothing of the killer, and the killer stands whole in the part of the picture that the card leaves free.
    /// </summary>
    [Theory]
    [InlineData(1f, 40f)]
    [InlineData(1f, -40f)]
    [InlineData(1.5f, 70f)]
    [InlineData(1.5f, -70f)]
    [InlineData(2.5f, 25f)]
    [InlineData(3.5f, 0f)]
    [InlineData(4.5f, 0f)]
    [InlineData(6f, 0f)]
    public void FromTheFirstFrameTheLensKeepsClearOfTheBodyOfTheOneKilled(float distance, float aside)
    {
        using var rig = BattleRig.Start();
        var (from, to) = (rig.Map.TutorialPlayer.Position, rig.Map.TutorialBot.Position);
        var yaw = Quaternion.Look((to - from).Flat).Angles.Y;
        var killer = Stand(rig, from, from + Quaternion.Euler(0f, yaw + aside, 0f) * Vector3.Forward * distance);
        rig.Teleport(from, yaw);
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        for (var frame = 0; frame < 200 && !rig.Local.IsDead; frame++)
        {
            if (frame % 8 == 0)
                killer.Shoot(rig.Local.Id);
            rig.Host.Step();
        }

        Assert.True(rig.Local.IsDead);
        var (camera, card) = (rig.Camera.Camera, ((BattleHUDScreen)rig.Game.Screens.CurrentScreen!).KillerCardView);
        var (body, common) = (rig.Local.CharacterCommon.TrooperAvatar!.RagdollBodiesColliders, killer.Character.CharacterCommon);
        var faults = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            var lens = rig.Camera.Transform.Position;
            // The body may lie at the killer's feet, not far in front of him, where it is drawn larger than he is.
            var nearest = body.Min(limb => Vector3.Distance(limb.Bounds.ClosestPoint(lens), lens));
            var least = MathF.Max(1.2f, Vector3.Distance(lens, common.BodyHintTransform.Position) - 2f);
            var feet = camera.WorldToViewport(killer.Character.Object.Position);
            var head = camera.WorldToViewport(common.HeadHintTransform.Position + Vector3.Up * 0.3f);
            var isWhole = new[] { feet, head }.All(point => point is { Z: > 0.5f, X: > 0.05f, Y: > 0.03f and < 0.97f }
                && point.X < 1f - card.CoveredShare);
            // Points across his head, middle and knees, as wide as he stands.
            var (feetAt, across) = (killer.Character.Object.Position, rig.Camera.Transform.Right * 0.25f);
            var hidden = new[] { common.HeadHintTransform.Position, common.BodyHintTransform.Position, feetAt + Vector3.Up * 0.5f }
                .SelectMany(point => new[] { point - across, point, point + across })
                .Where(point => body.Any(limb => PhysicsWorld.Linecast(lens, point, out var hit, LayerMask.Of(limb.Object.Layer))
                    && body.Contains(hit.Collider)))
                .Select(point => point - feetAt).ToList();
            if (nearest < least || !isWhole || hidden.Count > 0)
            {
                faults.Add($"frame {frame}: the body {nearest:0.00} m from the lens, hiding the killer at [{string.Join(", ", hidden)}]"
                    + $" from his feet; his feet at {feet} and head at {head}");
            }

            rig.Host.Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Hemmed in all round by walls as high as a man, as between the cemetery's tombs and railings, every level view of the killer
    /// would come right up to him: the camera looks down over the walls instead, at him whole.
    /// </summary>
    [Fact]
    public void AKillerHemmedInByWallsIsFramedWholeFromAbove()
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(1.2f);
        var middle = killer.Character.Object.Position;
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 90f, 180f, 270f])
        {
            var side = Quaternion.Euler(0f, yaw, 0f);
            var wall = new SceneObject("Pen") { Position = middle + side * new Vector3(0f, 0f, 1.8f), Rotation = side };
            wall.Add(new Collider(ColliderShape.Box(new Vector3(4f, 1.8f, 0.3f)), new Vector3(0f, 0.9f, 0.15f)));
        }

        KilledBy(rig, killer, 1f);

        var (camera, card) = (rig.Camera.Camera, ((BattleHUDScreen)rig.Game.Screens.CurrentScreen!).KillerCardView);
        var common = killer.Character.CharacterCommon;
        Assert.InRange(Vector3.Distance(rig.Camera.Transform.Position, common.BodyHintTransform.Position), 2.5f, 8f);
        var feet = camera.WorldToViewport(killer.Character.Object.Position);
        var head = camera.WorldToViewport(common.HeadHintTransform.Position + Vector3.Up * 0.3f);
        Assert.All([feet.Y, head.Y], y => Assert.InRange(y, 0.05f, 0.95f));
        Assert.All([feet.X, head.X], x => Assert.InRange(x, 0.05f, 1f - card.CoveredShare));
        Assert.Null(Obstruction(rig.Camera, common.HeadHintTransform.Position));
        Assert.Null(Obstruction(rig.Camera, common.BodyHintTransform.Position));
    }

    /// <summary>
    /// A Spy that kills from its stealth is seen as it is, not as glass, while the camera shows it beside the card that names it, and is
    /// glass again when the camera leaves it, as it does at the next spawn, while it is still hidden.
    /// </summary>
    [Fact]
    public void AHiddenKillerWearsItsOwnLookWhileTheKillCameraShowsIt()
    {
        using var rig = BattleRig.Start();
        var spy = EnemyOnTheDrillLine(rig, TrooperClass.Spy, WeaponType.Melee, WeaponName.Melee_Baton, 1.5f);
        var character = spy.Character;
        bool IsGlass() => new[] { character.CharacterCommon.TrooperAvatar.RenderView, character.CharacterView.WeaponView.RenderView }
            .SelectMany(view => view.InitialMaterials).All(part => part.Renderer.Materials[0].Shader == Shader.SeeThrough);
        bool WearsItsOwnLook() => new[] { character.CharacterCommon.TrooperAvatar.RenderView, character.CharacterView.WeaponView.RenderView }
            .SelectMany(view => view.CurrentMaterials).All(part => part.Renderer.Materials.AsSpan().SequenceEqual(part.Materials));

        spy.Send(new UseSkillCommandData(spy.Id, SkillName.StealthSprint));
        rig.Host.RunUntil(IsGlass, 2f);
        KilledBy(rig, spy, 0.5f);

        Assert.True(character.Model.Effects.Invisible.IsInvisible);
        Assert.Equal(GameLayers.Invisible, character.Object.Layer);
        Assert.True(WearsItsOwnLook(), "The killer is glass while the camera shows it beside its card.");

        rig.Camera.SetKillerViewActive(false, null);
        Assert.True(character.Model.Effects.Invisible.IsInvisible);
        Assert.True(IsGlass());
    }

    /// <summary>
    /// The marks of zones off to the right stop at the card's border, as they stop at the edge of the screen without it. Seen by the
    /// kill camera on the line where <see cref="BattleRig.FaceEnemy"/> stands, each of these has a zone to the right.
    /// </summary>
    [Theory]
    [InlineData(MatchType.Domination, MapName.Mexico)]
    [InlineData(MatchType.Domination, MapName.Italy)]
    [InlineData(MatchType.Domination, MapName.Peru)]
    [InlineData(MatchType.Domination, MapName.Cemetery)]
    [InlineData(MatchType.Domination, MapName.TrainStation)]
    [InlineData(MatchType.Bank, MapName.Cemetery)]
    public void NoMarkOfAZoneLiesOverTheKillerCard(MatchType mode, MapName map)
    {
        using var rig = BattleRig.Start(new BattleSetup(mode, map));
        var killer = rig.FaceEnemy(6f);
        KilledBy(rig, killer, 1.5f);

        var card = ((BattleHUDScreen)rig.Game.Screens.CurrentScreen!).KillerCardView.Root.WorldArea;
        var marks = Stage.FindAll<WorldPointer>().Where(mark => mark.Object.IsActive).Select(mark => mark.Rect.WorldArea).ToList();
        var inside = card with { X = card.X + 0.5f, Y = card.Y + 0.5f, Width = card.Width - 1f, Height = card.Height - 1f };
        Assert.All(marks, mark => Assert.False(mark.Overlaps(inside), $"a mark at {mark} over the card at {card}"));
        // One stops at the card's border, leaving room for its arrow, which reaches a little beyond the mark's side.
        Assert.Contains(marks, mark => mark.Max.X <= card.Min.X && card.Min.X - mark.Max.X < 4f);
    }

    [Fact]
    public void ATeamMateBetweenTheLensAndTheTrooperTurnsToGlassUntilItStepsAside()
    {
        using var rig = BattleRig.Start();
        var (at, yaw) = (rig.Map.TutorialPlayer.Position, 0f);
        rig.Teleport(at, yaw);
        var (inTheWay, ahead) = (rig.AddPuppet(at + new Vector3(0.5f, 0f, -1.3f), isEnemy: false), rig.AddPuppet(at + new Vector3(2f, 0f, 4f), isEnemy: false));
        rig.Teleport(at, yaw);
        rig.Host.Run(0.5f);

        Assert.All(Looks(inTheWay), material => Assert.True(material is { Shader.Look: ShaderLook.SeeThrough, Fade: 1f }));
        Assert.All(Looks(ahead), material => Assert.NotEqual(ShaderLook.SeeThrough, material.Shader.Look));

        inTheWay.Place(at + new Vector3(-4f, 0f, 3f));
        rig.Host.Run(0.5f);
        var avatar = inTheWay.Character.CharacterCommon.TrooperAvatar;
        Assert.Equal(avatar.RenderView.ClonedMaterials[0].Materials, avatar.Meshes[0].Materials);

        static IEnumerable<Material> Looks(Puppet mate) => mate.Character.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials);
    }

    /// <summary>
    /// Beside the line to the trooper but so near the lens that it fills a side of the picture, as a mate running past does, and
    /// one step further on beside the trooper, where it stays as it is.
    /// </summary>
    [Theory]
    [InlineData(-0.85f, 1f, true)]
    [InlineData(0.8f, 0.9f, true)]
    [InlineData(0.9f, 2.6f, false)]
    public void AMateRightBesideTheLensTurnsToGlassAndOneBesideTheTrooperDoesNot(float aside, float ahead, bool glass)
    {
        using var rig = BattleRig.Start();
        var at = rig.Map.TutorialPlayer.Position;
        rig.Teleport(at, 0f);
        var lens = rig.Camera.Transform;
        var mate = rig.AddPuppet((lens.Position + lens.Forward * ahead + lens.Right * aside) with { Y = at.Y }, isEnemy: false);
        rig.Teleport(at, 0f);
        rig.Host.Run(0.5f);

        var looks = mate.Character.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials);
        Assert.All(looks, material => Assert.Equal(glass, material.Shader.Look == ShaderLook.SeeThrough));
    }

    /// <summary>
    /// The lens looks past the trooper's shoulder, so the trooper stands aside of the middle of the picture: a mate a step in front of
    /// it on the line from the lens covers it, and one at its side does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -0.3f, true)]
    [InlineData(0.35f, -0.5f, true)]
    [InlineData(0f, -0.8f, false)]
    [InlineData(-0.3f, 0f, false)]
    public void AMateInFrontOfTheTrooperTurnsToGlassAndOneAtItsSideDoesNot(float towardsLens, float aside, bool glass)
    {
        using var rig = BattleRig.Start();
        var at = rig.Map.TutorialPlayer.Position;
        rig.Teleport(at, 0f);
        var lens = rig.Camera.Transform;
        var mate = rig.AddPuppet((Vector3.Lerp(at, lens.Position, towardsLens) + lens.Right * aside) with { Y = at.Y }, isEnemy: false);
        rig.Teleport(at, 0f);
        rig.Host.Run(0.5f);

        var looks = mate.Character.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials);
        Assert.All(looks, material => Assert.Equal(glass, material.Shader.Look == ShaderLook.SeeThrough));
    }

    /// <summary>With its back to a wall the lens is at arm's length, and the trooper fills much of the picture: it stays as it is.</summary>
    [Fact]
    public void TheTrooperStaysSolidWithItsBackToAWall()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Cemetery));
        var meshes = rig.Local.CharacterCommon.TrooperAvatar.Meshes;

        // Just in front of the vault at the first team's spawn, looking away from it, and turning round.
        rig.Teleport(new Vector3(0f, 0f, -28.8f), 0f);
        for (var turn = 0; turn < 8; turn++)
        {
            Turn(rig, new Vector2(turn < 4 ? 10f : -10f, 0f), frames: 3);
            rig.Host.Run(0.3f);
            Assert.All(meshes.SelectMany(mesh => mesh.Materials), material => Assert.NotEqual(ShaderLook.SeeThrough, material.Shader.Look));
        }
    }

    /// <summary>
    /// Backing with S into corners against the edge of the map, where the walls leave the lens no room behind the trooper, and standing
    /// there: the cemetery's corner between a vault's railed side and the edge, and the corner by the rope bridge. A lens past the edge
    /// sees the trooper's hips and knees past what the map draws beyond it, the bridge's rail and the rim, unless the picture starts on
    /// a face; in the cemetery's corner some of the trooper is in the picture in every frame, never as glass.
    /// </summary>
    [Theory]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, true)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f, false)]
    public void BackedIntoACornerAgainstTheEdgeTheTrooperStaysInThePicture(MapName map, float x, float y, float z, float heading, bool whole)
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        var drawn = new DrawnFaces(map, detail: true);
        var corner = new Vector3(x, y, z);
        rig.Teleport(corner + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * 1.8f, heading);
        rig.Host.Run(1f);
        var meshes = rig.Local.CharacterCommon.TrooperAvatar.Meshes;

        var faults = new List<string>();
        rig.Host.Press(Key.S);
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame == 40)
                rig.Host.Release(Key.S);
            rig.Host.Step();
            var (seen, _) = Sight(rig);
            var isGlass = meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            var (camera, feet) = (rig.Camera.Camera, rig.Local.Object.Position);
            var lens = camera.Object.Position;
            var isPast = camera.Cut is null
                && PhysicsWorld.Linecast(rig.Local.CharacterCommon.HeadHintTransform.Position, lens, out _, LayerMask.Of(GameLayers.Border), hitsTriggers: false);
            var covered = (isPast ? [0.5f, 0.95f] : Array.Empty<float>()).Where(height =>
            {
                var (point, from) = (feet + Vector3.Up * height, camera.SightFrom(feet + Vector3.Up * height));
                return drawn.Cast(new Ray(from, point - from), Vector3.Distance(from, point) - 0.3f) is not null;
            }).ToList();
            if (whole && (seen < 0.05f || isGlass) || covered.Count > 0)
                faults.Add($"frame {frame}: {seen:P0} of the picture{(isGlass ? ", glass" : "")}{(covered.Count > 0 ? $", from past the edge the trooper hidden at {string.Join(" and ", covered)} m" : "")}, the trooper at {feet:0.00}, the lens at {lens:0.00}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Tucked in behind the town's last cactus, whose drawn arms reach out over the trooper's head and shoulders, and turning slowly at
    /// 25° down from looking along the house beside it to looking out past the cactus, with only what is drawn of the cactus round the
    /// head: the lens stands back from the trooper, outside its build, and the trooper's head and middle are in the picture and solid in
    /// every frame.
    /// </summary>
    [Fact]
    public void AmongTheArmsOfACactusTheLensStandsBackFromTheTrooper()
    {
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Mexico));
        var (camera, eye, common) = (rig.Camera.Camera, rig.Camera.Transform, rig.Local.CharacterCommon);
        rig.Teleport(new Vector3(-29.3f, 0.02f, -41.9f), 135f);
        Turn(rig, new Vector2(0f, 25f), frames: 10);

        var faults = new List<string>();
        for (var frame = 0; frame < 50; frame++)
        {
            Turn(rig, new Vector2(2.25f, 0f), frames: 1);
            var feet = rig.Local.Object.Position;
            var fromMiddle = Vector3.Distance(eye.Position, feet with { Y = Scalar.Clamp(eye.Position.Y, feet.Y, common.HeadHintTransform.Position.Y) });
            var seen = new[] { common.HeadHintTransform.Position, common.BodyHintTransform.Position }.Select(camera.WorldToViewport);
            var isGlass = common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            if (fromMiddle < 0.45f || isGlass || seen.Any(point => point.Z <= camera.Near || point.X is < 0f or > 1f || point.Y is < 0f or > 1f))
                faults.Add($"the lens {fromMiddle:0.00} m from the trooper's middle{(isGlass ? ", glass" : "")}, looking {eye.Angles.Y:0}°, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(20).Prepend($"{faults.Count} frames")));
    }

    private static Puppet Stand(BattleRig rig, Vector3 victim, Vector3 killer)
    {
        rig.Teleport(victim, Quaternion.Look(killer - victim).Angles.Y);
        return rig.AddPuppet(killer, Quaternion.Look(victim - killer).Angles.Y);
    }

    [Fact]
    public void ItSnapsInAtAWallEasesOutAndStopsAtItsPitchLimit()
    {
        using var host = new HeadlessHost();
        var camera = Build(yaw: 0f);
        Assert.Equal(-2.42f, camera.Transform.Position.Z, 0.01f);

        var wall = new SceneObject("Wall").Add(new Collider(ColliderShape.Box(new Vector3(9f, 9f, 1f)), Vector3.Back * 2.5f));
        Update(camera, 1);
        Assert.InRange(camera.Transform.Position.Z, -2f, -1.85f);
        Assert.Null(camera.Camera.Cut);
        wall.Enabled = false;
        Update(camera, 2);
        Assert.InRange(camera.Transform.Position.Z, -2.2f, -2.01f);

        // Right behind, the lens stays back, through the wall, and the picture starts on its face.
        _ = new SceneObject("Near wall").Add(new Collider(ColliderShape.Box(new Vector3(9f, 9f, 1f)), Vector3.Back * 1.1f));
        Update(camera, 60);
        Assert.Equal(-1.5f, camera.Transform.Position.Z, 0.01f);
        Assert.Equal(-0.6f, camera.Camera.ViewportRay(new Vector2(0.5f)).Origin.Z, 0.03f);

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

    /// <summary>What cuts the near plane, or stands between it and the point. The unseen walls of the map stand where its fences are.</summary>
    private static string? Obstruction(OrbitCamera orbit, Vector3 point)
    {
        var solids = LayerMask.Of(GameLayers.Default, GameLayers.Border);
        var (camera, eye) = (orbit.Camera, orbit.Transform);
        var halfHeight = camera.Near * MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        var centre = eye.Position + eye.Forward * camera.Near;
        var cut = PhysicsWorld.OverlapBox(
            centre, new Vector3(halfHeight * camera.Aspect, halfHeight, 0.001f), eye.Rotation, solids, hitsTriggers: false);
        if (cut.Count > 0)
        {
            return $"the near plane cuts {cut[0].Object.Name}";
        }

        return PhysicsWorld.Linecast(point, centre, out var hit, solids, hitsTriggers: false)
            ? $"{hit.Collider.Object.Name} stands {hit.Distance:0.00} m from {point}"
            : null;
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

    /// <summary>The player, left with one hit point, is shot dead by the killer, and the kill camera is given so long to settle.</summary>
    private static void KilledBy(BattleRig rig, Puppet killer, float settle)
    {
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        rig.Host.Run(settle);
    }

    /// <summary>
    /// Looking straight up to the limit from looking down to it, backed against the lower street's lamp post or against the green
    /// brazier's round bowl, where no wall's face holds a place behind the trooper and the floor holds the lens in under it: once the
    /// look is held, the lens stands low behind the trooper in the open beside what it stands against, so that the trooper is seen
    /// from behind and below, its head in the picture, and not as a raised arm and gun across the picture from right under it: what
    /// is drawn of it covers no more than a share of the picture, and it is framed as the measure judges it, at most away from where
    /// it stands in the open. So too by the piazza's lamp post and the rope bridge, where a face holds the place; and backed right
    /// up to the bowl, as walking back into it leaves the trooper, where the bowl reaches out on either side past every place low
    /// behind it and the lens stands beside it instead.
    /// </summary>
    [Theory]
    [InlineData(MapName.Italy, 14.6f, 0f, -4.6f, 0f)]
    [InlineData(MapName.Cemetery, 26.1f, 1.4f, -2.8f, 90f)]
    [InlineData(MapName.Cemetery, 26.01f, 1.4f, -2.8f, 90f)]
    [InlineData(MapName.Italy, -4.5f, 0f, -9.2f, 0f)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f)]
    public void LookingUpAgainstAPostOrABowlTheTrooperIsSeenFromBehindAndBelow(MapName map, float x, float y, float z, float heading)
    {
        // Of the picture: seen from right under it, the raised arm and gun cover 0.13 to 0.3 of it; from behind and below about 0.1.
        const float MostCovered = 0.12f;
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        rig.Host.Run(0.5f);
        Turn(rig, new Vector2(0f, 80f), frames: 1);
        rig.Host.Run(1.2f);
        Turn(rig, new Vector2(0f, -160f), frames: 1);
        rig.Host.Run(0.3f);
        var faults = new List<string>();
        for (var frame = 0; frame < 20; frame += 5)
        {
            rig.Host.Run(5f / 60f);
            var camera = rig.Camera.Camera;
            var seen = camera.WorldToViewport(rig.Local.CharacterCommon.HeadHintTransform.Position);
            var covered = DrawnShare(camera, rig.Local.CharacterCommon.TrooperAvatar);
            var judged = CameraFraming.Judge(rig);
            if (seen.Z <= camera.Near || seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f || covered > MostCovered || judged is not (null or "pushed aside"))
                faults.Add($"the head at {seen:0.00} in the picture, the trooper over {covered:P0} of it, {judged ?? "framed"}, the lens at {rig.Camera.Transform.Position:0.00}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>
    /// Backed into the corner by the rope bridge, square to one wall, turned 45° to the left and then at once 90° to the right, out
    /// along the other wall: the turn leaves the point that the lens follows out over a shoulder where the walls have no room, and it
    /// comes in over some frames. Once the view has come round, the lens never stands inside the trooper, nor is the trooper glass.
    /// </summary>
    [Fact]
    public void AQuickTurnOutOfACornerLeavesTheLensOutsideTheTrooper()
    {
        // In metres from the trooper's upright middle line: its build.
        const float Build = 0.45f;
        using var rig = BattleRig.Start(new BattleSetup(Map: MapName.Peru));
        rig.Teleport(new Vector3(-31.6f, 0f, -19.86f), 135f);
        rig.Host.Run(1f);
        foreach (var turn in (ReadOnlySpan<float>)[-45f, -45f])
        {
            Turn(rig, new Vector2(turn, 0f), frames: 1);
            rig.Host.Run(0.3f);
        }

        Turn(rig, new Vector2(90f, 0f), frames: 1);
        var faults = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            rig.Host.Step();
            var eye = rig.Camera.Transform;
            if (MathF.Abs(Scalar.AngleBetween(eye.Angles.Y, 135f)) > 0.5f)
                continue;

            var (feet, head) = (rig.Local.Object.Position, rig.Local.CharacterCommon.HeadHintTransform.Position);
            var across = Vector3.Distance(eye.Position, feet with { Y = Scalar.Clamp(eye.Position.Y, feet.Y, head.Y) });
            var glass = rig.Local.CharacterCommon.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough);
            if (across < Build || glass)
                faults.Add($"the lens {across:0.00} m from the trooper's middle line{(glass ? ", the trooper glass" : "")}, at {eye.Position:0.00}, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"{faults.Count} frames")));
    }

    /// <summary>The share of a grid of rays through the picture, from where it starts, that meet what is drawn of the trooper as it is posed.</summary>
    private static float DrawnShare(Camera camera, TrooperAvatar avatar)
    {
        const int Columns = 32;
        const int Rows = 18;
        var covered = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var ray = camera.ViewportRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                if (RayToDrawnBody(ray, avatar, 10f) is not null)
                    covered++;
            }
        }

        return covered / (float)(Columns * Rows);
    }

    /// <summary>
    /// Looking up to the limit with the back in a corner, where the floor and both walls leave the lens no room behind the trooper:
    /// TrainStation's corner of the west railings and the cutting's wall, the Cemetery's corner by the green brazier, whose
    /// railings stand on the map's edge, held into the corner and turned a little to the right, where the way up crosses the wall
    /// aslant, the two corners of the Cemetery's east railings by a vault on the raised avenue and at the foot of the avenue's wall,
    /// and Peru's corner by the rope bridge, where its rail holds the lens in the trooper's head. The lens stays under the trooper's
    /// arm, where the head is in the picture, and does not rise behind it with the bowed head's clearance; once the look is held, it
    /// stands low and back through a wall, so that the trooper is seen from behind and below rather than as a raised arm and
    /// shoulder from right under it, with the crosshair beside it as it is drawn, off its back and pack; and so it stays while the
    /// look is held, the head rising over the lens no more steeply than the measure allows. Faced straight into the vault's tall
    /// corner, the lens stood close under the raised arm behind either wall, and after a moment went over from the one to the other
    /// right under it; it stands well aside along one wall instead.
    /// </summary>
    [Theory]
    [InlineData(MapName.TrainStation, -31.6f, 0f, -46.4f, 45f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f)]
    [InlineData(MapName.Cemetery, 29.4f, 1.4f, -4.3f, -45f, 22f)]
    [InlineData(MapName.Cemetery, -3.9f, 0f, -33.2f, -135f)]
    [InlineData(MapName.Cemetery, 3.9f, 0f, -33.2f, 135f)]
    [InlineData(MapName.Cemetery, 29.58f, 1.42f, -11.58f, 315f)]
    [InlineData(MapName.Cemetery, 29.58f, 0f, -19.42f, 225f)]
    [InlineData(MapName.Peru, -31.6f, 0f, -19.86f, 135f)]
    public void LookingUpInATightCornerTheHeadStaysInThePicture(MapName map, float x, float y, float z, float heading, float turn = 0f)
    {
        // In metres along the ground from the head to the lens: from right under the arm about 0.4.
        const float LeastBack = 0.6f;
        using var rig = BattleRig.Start(new BattleSetup(Map: map));
        rig.Teleport(new Vector3(x, y, z), heading);
        rig.Host.Run(0.5f);
        Turn(rig, new Vector2(turn, -80f), frames: 20);
        var faults = new List<string>();
        for (var frame = 0; frame < 100; frame++)
        {
            rig.Host.Step();
            var (camera, lens) = (rig.Camera.Camera, rig.Camera.Transform.Position);
            var head = rig.Local.CharacterCommon.HeadHintTransform.Position;
            var seen = camera.WorldToViewport(head);
            var back = (head - lens).Flat.Length();
            var fault = frame < 20 ? null : HeldFrameFault(rig);
            if (seen.Z <= camera.Near || seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f || frame >= 20 && back < LeastBack || fault is not null)
                faults.Add($"the head at {seen:0.00} in the picture, the lens {back:0.00} back from it at {lens:0.00}, {fault ?? "framed"}, frame {frame}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10).Prepend($"{faults.Count} frames")));

        // Seen from behind and below, the whole trooper: its hips in the picture too, solid, and nothing between it and the start.
        static string? HeldFrameFault(BattleRig rig)
        {
            var camera = rig.Camera.Camera;
            var hips = camera.WorldToViewport(rig.Local.Object.Position + Vector3.Up * 0.95f);
            if (hips.Z <= camera.Near || hips.X is < 0f or > 1f || hips.Y is < 0f or > 1f)
                return $"the hips at {hips:0.00}";
            if (CameraFraming.Judge(rig) == "from under")
                return "from right under";
            if (PictureCorners(camera).Any(corner => PhysicsWorld.OverlapSphere(corner, 0.001f, GameLayers.Scenery).Count > 0))
                return "the picture starts in a wall";
            var common = rig.Local.CharacterCommon;
            if (new[] { common.HeadHintTransform.Position, common.BodyHintTransform.Position }.Any(point => PhysicsWorld.Linecast(camera.SightFrom(point), point, out _, GameLayers.Scenery, hitsTriggers: false)))
                return "hidden";
            var eye = rig.Camera.Transform;
            if (RayToDrawnBody(new Ray(eye.Position + eye.Forward * camera.Near, eye.Forward), common.TrooperAvatar, 10f) is { } along)
                return $"the crosshair on the trooper as drawn {along:0.00} m out";
            return common.TrooperAvatar.Meshes.SelectMany(mesh => mesh.Materials).Any(material => material.Shader.Look == ShaderLook.SeeThrough) ? "glass" : null;
        }
    }
}
