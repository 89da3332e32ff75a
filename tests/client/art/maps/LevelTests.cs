/*
 * Loads maps as the game does and checks them as places to play: reachable spots, fair distances,
 * sheltered spawns, and a border that holds. In the main test the Check methods run on the loaded
 * stage and gather their findings through the faults list, so one run reports them together at the
 * end. They rest on Walk for path lengths and Sees for lines of sight, both of which query the
 * current stage and so need it loaded first. CheckBorder comes last and moves time on, with Runner
 * bodies hurling themselves about the map. The other two tests cover walls just past the border
 * and the message for an unknown prop.
 */
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Navigation;
using Limits = Corvane.FieldStrike.Realtime.Constants.Limits;

namespace Corvane.FieldStrike.Client.Tests.Art.Maps;

public sealed class LevelTests
{
    private const float WalkingSpeed = 4f;
    private static readonly Vector3 Eye = new(0f, 1.6f, 0f);

    private readonly List<string> faults = [];

    public static TheoryData<MapName> Maps => [.. MapCatalog.All];

    [Theory]
    [MemberData(nameof(Maps))]
    public void AMapIsWalkableFairAndSealed(MapName name)
    {
        using var host = new HeadlessHost();
        var map = MapCatalog.Get(name);
        // The scenes must be registered before one of them can be loaded by its name.
        MapScenes.Register();
        host.Await(Stage.Load(map.SceneName).Completion);

        CheckPlaces(map);
        CheckFairness(map, "capture zones", _ => map.CaptureZones.Select(zone => zone.Center));
        CheckFairness(map, "money zones", _ => map.MoneyZones.Select(zone => zone.Center));
        CheckFairness(map, "own wagon", team => [map.Wagon(team).Position]);
        CheckFairness(map, "other wagon", team => [map.Wagon(team == TeamNo.First ? TeamNo.Second : TeamNo.First).Position]);
        CheckSight(map);
        CheckBorder(host, map);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Where a stockade or a tunnel's face stands a little past the border, a look or a step towards it meets that face.</summary>
    [Theory]
    [InlineData(MapName.Tutorial, -22.7f, -35.7f, -1f, 0f, -23.1f)]
    [InlineData(MapName.Tutorial, -22.7f, -35.7f, 0f, -1f, -36.1f)]
    [InlineData(MapName.Tutorial, 10f, 35.5f, 0f, 1f, 36.1f)]
    [InlineData(MapName.TrainStation, -8f, -46.6f, 0f, -1f, -47.05f)]
    [InlineData(MapName.TrainStation, 8f, 46.6f, 0f, 1f, 47.05f)]
    public void AWallJustPastTheBorderHoldsInItsPlace(MapName name, float x, float z, float toX, float toZ, float face)
    {
        using var host = new HeadlessHost();
        MapScenes.Register();
        host.Await(Stage.Load(MapCatalog.Get(name).SceneName).Completion);
        var way = new Vector3(toX, 0f, toZ);

        // Tries a low, a middle and a head height, so a gap under or over the face would show.
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 1f, 1.8f])
        {
            Assert.True(PhysicsWorld.Raycast(
                new Ray(new Vector3(x, height, z), way), out var hit, 3f, GameLayers.Scenery.With(GameLayers.Border), hitsTriggers: false));
            // The face is compared along the axis looked along, to two decimals: from x = -22.7
            // towards -x, the hit must lie at -23.1, 0.4 m away.
            Assert.Equal(face, toX != 0f ? hit.Point.X : hit.Point.Z, 2);
            // The ray can also hit the border's layer, so this makes sure that the wall itself
            // stopped it.
            Assert.Equal(GameLayers.Default, hit.Object.Layer);
        }
    }

    [Fact]
    public void AnUnknownPropNamesItsLine()
    {
        var text = File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "maps/tutorial.yaml")).Replace("{ground:", "{gruond:");
        var line = text.AsSpan(0, text.IndexOf("gruond", StringComparison.Ordinal)).Count('\n') + 1;

        var error = Assert.Throws<ContentException>(
            () => MapDraft.Compose(MapReader.Read(MapName.Custom, YamlFile.Parse(text, "camp.yaml"))));

        Assert.Equal($"camp.yaml:{line}: the kit has no prop named 'gruond'.", error.Message);
    }

    /// <summary>
    /// The length of the path in metres, or infinity where there is none, which fails the
    /// comparisons that ask for a finite or short way.
    /// </summary>
    private static float Walk(Vector3 from, Vector3 to)
    {
        List<Vector3> path = [];
        return WalkableSurface.Current!.FindPath(from, to, path) ? path.Zip(path.Skip(1), Vector3.Distance).Sum() : float.PositiveInfinity;
    }

    /// <summary>
    /// Both ends are raised to eye height, so scenery that stays below the line between two
    /// standing heads does not block it.
    /// </summary>
    private static bool Sees(Vector3 from, Vector3 to) => !PhysicsWorld.Linecast(from + Eye, to + Eye, out _, GameLayers.Scenery);

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    private void CheckPlaces(MapDefinition map)
    {
        MapSpot[] spots = [.. map.FirstSpawns, .. map.SecondSpawns, map.FirstWagon, map.SecondWagon, map.TutorialPlayer, map.TutorialBot];
        var waypoints = Stage.Active.Roots[0].Children.Where(child => child.Tag == GameTags.Waypoint)
            .Select(child => child.Position).ToList();
        Expect(waypoints.Count >= 6, "too few waypoints");
        var zones = map.CaptureZones.Concat(map.MoneyZones).Select(zone => zone.Center);
        foreach (var place in spots.Select(spot => spot.Position).Concat(zones).Concat(waypoints))
        {
            Expect(WalkableSurface.Current!.TryFindNearest(place, 0.25f, out _), $"{place} is off the walkable surface");
            // One spawn is enough as the start: the other spawns are among the places, so they too
            // must connect to it.
            Expect(float.IsFinite(Walk(map.FirstSpawns[0].Position, place)), $"{place} cannot be reached");
        }

        foreach (var wagon in (MapSpot[])[map.FirstWagon, map.SecondWagon])
        {
            // The box turns with the wagon's yaw, and whatever it overlaps counts as being in the
            // way.
            var berth = PhysicsWorld.OverlapBox(
                wagon.Position + Eye, new Vector3(1.6f, 1.4f, 3.4f), Quaternion.Euler(new Vector3(0f, wagon.Yaw, 0f)));
            Expect(berth.Count == 0, $"the wagon at {wagon.Position} has no room");
        }
    }

    private void CheckFairness(MapDefinition map, string objectives, Func<TeamNo, IEnumerable<Vector3>> placesOf)
    {
        // Distances are paired by rank, nearest with nearest, whichever place they belong to. 40 m
        // against 43 m passes, as 43 is within 44; 40 m against 46 m is a fault. Two infinite
        // distances would pass, so unreachable places are left to CheckPlaces.
        foreach (var (first, second) in Distances(TeamNo.First).Zip(Distances(TeamNo.Second)))
            Expect(MathF.Max(first, second) <= MathF.Min(first, second) * 1.1f, $"{objectives}: {first:F0} m against {second:F0} m");

        // For each place, the average walk from the team's spawns, sorted so that the two teams'
        // lists can be paired.
        IEnumerable<float> Distances(TeamNo team) =>
            placesOf(team).Select(place => map.Spawns(team).Average(spawn => Walk(spawn.Position, place))).Order();
    }

    private void CheckSight(MapDefinition map)
    {
        var contested = map.SecondSpawns.Select(spawn => spawn.Position).Concat(map.CaptureZones.Select(zone => zone.Center)).ToList();
        foreach (var (spawn, yaw) in map.FirstSpawns)
        {
            faults.AddRange(contested.Where(place => Sees(spawn, place)).Select(place => $"the spawn at {spawn} can be shot from {place}"));
            Expect(
                Sees(spawn, spawn + Quaternion.Around(Vector3.UnitY, yaw) * new Vector3(0f, 0f, 5f)), $"the spawn at {spawn} faces a wall");
            // Two teams walking towards each other meet halfway, so half the path must take under
            // 15 seconds: at 4 m/s that is 60 m, or 120 m from spawn to spawn.
            Expect(Walk(spawn, map.SecondSpawns[0].Position) / 2f < 15f * WalkingSpeed, $"the spawn at {spawn} is too far from the fight");
        }

        Expect(Sees(map.TutorialPlayer.Position, map.TutorialBot.Position), "the tutorial's bot is hidden");
    }

    private void CheckBorder(HeadlessHost host, MapDefinition map)
    {
        var volume = new Bounds(new(-map.Size.X / 2f, Limits.YMin, -map.Size.Y / 2f), new(map.Size.X / 2f, Limits.YMax, map.Size.Y / 2f));
        // Select passes the index as the seed, so a runner takes the same random choices on each
        // run, and a fault can be repeated.
        var runners = map.Waypoints.Take(10).Select(Runner.Start).ToList();
        for (var step = 0; step < 1200; step++)
        {
            host.Step();
            foreach (var runner in runners.Where(runner => runner.Enabled && !volume.Contains(runner.Motor.Position)))
            {
                faults.Add($"a runner left the map at {runner.Motor.Position}");
                // A disabled runner is filtered out from the next step on, so one escape is
                // reported once rather than at each remaining step.
                runner.Enabled = false;
            }
        }
    }

    /// <summary>Dashes about and leaps far higher than any skill allows.</summary>
    private sealed class Runner(Random random) : MotorController
    {
        /// <summary>
        /// Holds direction and speed over the ground together; zero means that none has been chosen
        /// yet.
        /// </summary>
        private Vector3 heading;

        public static Runner Start(Vector3 position, int seed)
        {
            var body = new SceneObject("Runner") { Position = position, Layer = GameLayers.Player };
            var runner = body.Add(new Runner(new Random(seed)));
            body.Add(new CharacterMotor(runner));
            return runner;
        }

        public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            // The first update always picks a heading, and later ones about once in 90, at 6 to 25
            // m/s.
            if (heading == Vector3.Zero || random.Next(90) == 0)
                heading = random.OnSphere().Flat.Normalized * random.Range(6f, 25f);

            // On stable ground the vertical speed is zero; in the air it falls by 30 m/s each
            // second, so the strongest leap below, at 32 m/s, rises about 17 m.
            velocity = heading with { Y = Motor.Ground.IsStable ? 0f : velocity.Y - 30f * deltaTime };
            if (Motor.Ground.IsStable && random.Next(40) == 0)
            {
                Motor.LeaveGround();
                // Has to follow the assignment above, which would otherwise set the leap's speed
                // back to zero.
                velocity.Y = random.Range(8f, 32f);
            }
        }
    }
}
