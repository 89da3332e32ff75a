/*
 * Checks how a CharacterMotor moves a capsule over stairs, ramps, walls and corners. The nested
 * Walker is the controller the motor asks for its velocity: a test sets Wish or Jump, the host or
 * a direct Step call advances the motor, and UpdateVelocity turns the wish into a velocity. Walker
 * also counts ground hits and airborne steps, which tests read back. The constructor lays a floor
 * and puts walker and motor on one object, and tests add further solids as needed.
 */
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Tests.Physics;

public sealed class CharacterMotorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Walker walker = new();
    private readonly CharacterMotor motor;

    public CharacterMotorTests()
    {
        Solids.Floor();
        motor = new SceneObject().Add(walker).Object.Add(new CharacterMotor(walker));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.2f, 5f, true)]
    [InlineData(0.4f, 1f, true)]
    [InlineData(0.4f, 6f, true)]
    [InlineData(0.3f, 12f, true)]
    [InlineData(0.55f, 5f, false)]
    [InlineData(0.55f, 25f, false)]
    public void ItClimbsStairsWhoseStepsAreLowEnoughAndKeepsToThemGoingDown(float rise, float speed, bool climbs)
    {
        // The fronts stand at z = 1.5, 2, 2.5 and 3, and the tops at one to four times the rise.
        for (var step = 1; step <= 4; step++)
            Solids.Box(new Vector3(0f, rise * (step - 0.5f), 21f + step * 0.5f), new Vector3(4f, rise, 40f));

        Walk(Vector3.Forward * speed, 8f / speed);
        Assert.Equal(climbs ? 4f * rise : 0f, motor.Position.Y, 0.03f);
        // Blocked, the capsule of radius 0.4 stops at 1.5 - 0.4 = 1.1.
        Assert.InRange(motor.Position.Z, climbs ? 6.5f : 1f, climbs ? 9.5f : 1.11f);

        Walk(Vector3.Back * MathF.Min(speed, 6f), 10f / MathF.Min(speed, 6f));
        Assert.Equal((0, 0f), (walker.StepsInAir, MathF.Round(motor.Position.Y, 1)));
    }

    [Theory]
    [InlineData(20f, 5f, true)]
    [InlineData(45f, 5f, true)]
    [InlineData(30f, 25f, true)]
    [InlineData(60f, 5f, false)]
    [InlineData(60f, 25f, false)]
    public void ItWalksUpRampsWithinTheSlopeLimitWithoutTakingOff(float slope, float speed, bool climbs)
    {
        // The run gives a ramp 2 high the wanted slope, e.g. 2 at 45 degrees and 1.15 at 60; the
        // platform begins where it ends.
        var run = 2f / MathF.Tan(slope * Scalar.DegToRad);
        Solids.Ramp(0f, 2f, new Vector3(4f, 2f, run));
        Solids.Box(new Vector3(0f, 1f, 12f + run), new Vector3(4f, 2f, 20f));

        Walk(Vector3.Forward * speed, 12f / speed);

        Assert.Equal(climbs ? 2f : 0f, motor.Position.Y, 0.05f);
        Assert.Equal(0, walker.StepsInAir);
    }

    /// <summary>Down along the side of a stair or a parapet, leaning into it where the side is low enough to step onto.</summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(10f)]
    [InlineData(20f)]
    [InlineData(40f)]
    public void ItWalksDownAlongARampsSideWhereverItLeansIn(float slant)
    {
        Solids.Ramp(0f, 0f, new Vector3(4f, 2f, 4f));
        foreach (var startZ in new[] { 0.5f, 1f, 3f })
        {
            // The ramp's side is at x = 2 and z / 2 high, so the capsule starts 0.05 clear of a
            // side 0.25, 0.5 or 1.5 high.
            motor.SetPosition(new Vector3(2.45f, 0f, startZ));
            Walk(Quaternion.Euler(0f, 180f + slant, 0f) * Vector3.Forward * 5f, 1f);
            Assert.True(motor.Position.Z < startZ - 2.5f, $"From z = {startZ} it got no further than {motor.Position}.");
        }
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(40f)]
    [InlineData(140f)]
    public void ItSlidesAlongAWallIntoACornerRestsThereAndWalksOut(float cornerAngle)
    {
        var corner = new Vector3(0f, 1f, 10f);
        foreach (var yaw in new[] { -cornerAngle / 2f, cornerAngle / 2f })
            Solids.Box(corner, new Vector3(0.1f, 2f, 30f), yaw);
        motor.SetPosition(new Vector3(2f, 0f, 0f));

        Walk(Vector3.Forward * 6f, 5f);
        var rest = motor.Position;
        // Each wall's centre line is kept 0.46 away: radius 0.4, half the thickness 0.05 and a gap
        // of 0.01. At 90 degrees that puts the rest 0.46 / 0.707 = 0.65 before the corner.
        Measure.Close(new Vector3(0f, 0f, 10f - 0.46f / MathF.Sin(cornerAngle / 2f * Scalar.DegToRad)), rest, 0.05f);

        Walk(Vector3.Forward * 6f, 0.1f);
        Measure.Close(rest, motor.Position, 0.005f);

        Walk(Vector3.Back * 6f, 1f);
        Assert.Equal(rest.Z - 6f, motor.Position.Z, 0.05f);
    }

    [Fact]
    public void AJumpReportsNoGroundUntilItLands()
    {
        Walk(Vector3.Zero, 0.2f);
        walker.Jump = new Vector3(0f, 20f, 0f);
        host.Step();
        var groundHits = walker.GroundHits;

        // Rising at 20 against a pull of 90 it flies 2 * 20 / 90 = 0.44 s, so it is still up at
        // 0.42 s and down at 0.52 s.
        host.Run(0.4f);
        Assert.Equal(groundHits, walker.GroundHits);

        host.Run(0.1f);
        Assert.True(motor.Ground.IsStable && walker.GroundHits > groundHits);
    }

    [Fact]
    public void ItIsPushedOutOfWhatItStandsInAndIgnoresTriggersAndMaskedLayers()
    {
        // The box's left face is at x = -0.1, inside the capsule, which has to be pushed out to
        // about -0.51.
        Solids.Box(new Vector3(1.9f, 2f, 0f), new Vector3(4f, 4f, 20f));
        Solids.Box(new Vector3(0f, 1f, 2f), new Vector3(9f, 2f, 1f)).IsTrigger = true;
        Solids.Box(new Vector3(0f, 1f, 4f), new Vector3(9f, 2f, 1f), layer: 9);
        motor.CollidableLayers = LayerMask.All.Without(9);

        Walk(Vector3.Forward * 6f, 1f);

        Measure.Close(new Vector3(-0.51f, 0f, 6f), motor.Position, 0.15f);
    }

    [Fact]
    public void ACharacterWalkingIntoItCannotPressItThroughAWall()
    {
        Solids.Box(new Vector3(0f, 2f, 1f), new Vector3(9f, 4f, 0.05f));
        var other = Solids.Put(ColliderShape.Capsule(0.4f, 1.8f), new Vector3(0f, 0.9f, -2f));

        for (var frame = 0; frame < 60; frame++)
        {
            other.Object.Position += Vector3.Forward * 0.04f;
            host.Step();
            // The wall's face at 0.975 less the radius 0.4 allows 0.575, while the other capsule
            // presses on to z = 0.4.
            Assert.True(motor.Position.Z < 0.6f);
        }
    }

    [Fact]
    public void ItsObjectMovesEvenlyBetweenStepsAndAllocatesNothing()
    {
        Walk(Vector3.Forward * 6f, 0.2f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = motor.Object.Position.Z;
            host.Step(1f / 144f);
            // The object has to advance by 6 / 144 in every frame, whether or not a fixed step
            // falls in it.
            Assert.Equal(6f / 144f, motor.Object.Position.Z - before, 1e-3f);
        }

        Assert.Equal(0, Measure.Allocation(() => host.StepFrames(30)));
    }

    [Fact]
    public void TenThousandRandomRunsNeverPassThroughAWallOrTheFloor()
    {
        var random = new Random(7);
        var room = new Bounds(new Vector3(-6f, 0f, -6f), new Vector3(6f, 5f, 6f));
        // The floor is not in this list; the room's lower bound of 0 stands in for it.
        List<Collider> solids = [Solids.Box(new Vector3(0f, 5f, 0f), new Vector3(13f, 0.05f, 13f))];
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            var turn = Quaternion.Euler(0f, yaw, 0f);
            solids.Add(Solids.Box(turn * new Vector3(0f, 2.5f, 6f), new Vector3(13f, 6f, 0.05f), yaw));
            solids.Add(Solids.Box(turn * new Vector3(3f, 1.5f, 4.5f), new Vector3(0.05f, 3f, 3f), yaw + 50f));
            solids.Add(Solids.Put(ColliderShape.Ramp(new Vector3(2f, 0.5f + yaw / 90f, 2f)), turn * new Vector3(0f, 0.25f, 4.5f), turn.Angles));
            solids.Add(Solids.Put(ColliderShape.Cylinder(0.3f, yaw / 100f + 0.6f), turn * new Vector3(2f, 0f, 2f)));
            solids.Add(Solids.Put(ColliderShape.Box(new Vector3(2f, 0.05f, 2f)), turn * new Vector3(-3f, 2f, 4.8f), new Vector3(25f, yaw, 0f)));
        }

        List<Collider> touched = [];
        for (var run = 0; run < 10_000; run++)
        {
            if (run % 50 == 0)
                motor.SetPosition(Vector3.Zero);
            walker.Wish = random.OnSphere().Flat.Normalized * random.Range(1f, 25f);
            walker.Jump = run % 3 == 0 ? random.OnSphere() * 25f : null;
            for (var step = 0; step < 12; step++)
            {
                var from = motor.Position + Vector3.Up * 0.9f;
                motor.Step(Clock.FixedDelta);
                var to = motor.Position + Vector3.Up * 0.9f;

                Assert.True(room.Contains(motor.Position), $"Run {run} left the room at {motor.Position}.");
                // The line joins the capsule's middles before and after the step, so a hit on its
                // own capsule does not count.
                Assert.False(PhysicsWorld.Linecast(from, to, out var hit) && hit.Collider != motor.Capsule, $"Run {run} crossed a solid.");
                // 0.01 slimmer than the body, the probe lets it touch a solid but not sink in.
                ColliderIndex.Current.CollectOverlaps(Convex.Capsule(to, Quaternion.Identity, 0.39f, 1.78f), LayerMask.All, false, touched);
                Assert.False(touched.Exists(solids.Contains), $"Run {run} sank into a solid at {motor.Position}.");
            }
        }
    }

    /// <summary>
    /// The wish stays in force after the call, so later steps go on walking.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds)
    {
        walker.Wish = velocity;
        host.Run(seconds);
    }

    private sealed class Walker : MotorController
    {
        public Vector3 Wish { get; set; }
        public Vector3? Jump { get; set; }
        public int GroundHits { get; private set; }
        public int StepsInAir { get; private set; }

        public override void OnGroundHit(CastHit hit) => GroundHits++;

        public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            if (Jump is { } jump)
            {
                // The jump is cleared once used, so it acts in one step only.
                Motor.LeaveGround();
                (velocity, Jump) = (jump, null);
            }
            else if (Motor.Ground.IsStable)
            {
                // The wish is bent along the ground at full length, so a slope does not slow it.
                velocity = CharacterMotor.TangentTo(Wish, Motor.Ground.Normal) * Wish.Length();
            }
            else
            {
                // In the air the wish has no effect; only the pull of 90 changes the velocity.
                velocity += Vector3.Down * (90f * deltaTime);
                StepsInAir++;
            }
        }
    }
}
