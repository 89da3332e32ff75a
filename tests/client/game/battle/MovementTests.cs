/*
 * Moves a trooper by its FieldCharacterController in a headless host and checks the motor's
 * velocity and position against worked numbers. xUnit builds a new instance for each case, so the
 * constructor gives each one its own host, floor and trooper, and Dispose ends that host. Inputs
 * and jumps are only requests: they show in the motor once the host has run.
 */
namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class MovementTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FieldCharacterController controller;

    public MovementTests()
    {
        // The box is 1 m thick and its centre lies half a metre down, so the walkable top is at y
        // = 0.
        new SceneObject("Floor").Add(new Collider(ColliderShape.Box(new Vector3(200f, 1f, 200f)), Vector3.Down / 2f));
        var trooper = new SceneObject("Trooper");
        controller = trooper.Add(new FieldCharacterController(new CharacterControllerSettings()));
        trooper.Add(new CharacterMotor(controller));
        controller.SetupMaxSpeed(5f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A slant gets the mean of its two speeds: (5 + 4) / 2 = 4.5. Multipliers add their distance
    /// from 1: 1.5 and 1.2 give 1 + 0.5 + 0.2 = 1.7, hence 8.5. With 0.5 and 0.4 the sum is -0.1,
    /// and a thousandth of the speed is left, 0.005.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 5f)]
    [InlineData(1f, 1f, 4.5f)]
    [InlineData(0f, 1f, 4f)]
    [InlineData(-1f, 0f, 2.5f)]
    [InlineData(1f, 0f, 8.5f, 1.5f, 1.2f)]
    [InlineData(1f, 0f, 0.005f, 0.5f, 0.4f)]
    public void SpeedFollowsTheDirectionAndTheSumOfMultipliers(float forward, float right, float speed, params float[] multipliers)
    {
        Array.ForEach(multipliers, value => controller.AddMoveSpeedMultiplier(new Multiplier(value)));
        controller.SetInputs(new PlayerCharacterInputs(forward, right, Quaternion.Euler(60f, 90f, 0f)));
        host.Run(0.5f);

        // The view pitches 60 degrees down, but the expected heading keeps only the yaw, so
        // looking at the floor must not slow the walk.
        var heading = Quaternion.Euler(0f, 90f, 0f) * new Vector3(right, 0f, forward).Normalized;
        Assert.InRange(Vector3.Distance(heading * speed, controller.Motor.Velocity), 0f, 0.002f);
        Assert.Equal(1f, new Vector2(controller.CurrentRightSpeed, controller.CurrentForwardSpeed).Length(), 0.01f);
    }

    [Fact]
    public void ADashCoversItsLengthAndAJumpAskedInTheAirWaitsForTheGround()
    {
        host.Run(0.1f);
        controller.Dash(6f, 20f, Quaternion.Euler(0f, 90f, 0f));
        // The start is awaited first, or the wait for the end could pass before the dash has
        // begun.
        host.RunUntil(() => controller.IsDashing);
        host.RunUntil(() => !controller.IsDashing);
        controller.SetInputs(new PlayerCharacterInputs(0f, 0f, Quaternion.Identity));
        host.Run(0.2f);
        Assert.Equal(6f, controller.Motor.Position.X, 0.5f);

        controller.SetPosition(Vector3.Up * 20f);
        controller.Jump(45f, 20f, isAffectedByMoveInput: false, isBackward: true);
        host.RunUntil(() => controller.Motor.Velocity.Y > 0f, timeout: 2f);
        Assert.True(controller.Motor.Position.Y < 1f);
        // At 45 degrees the rise equals the level speed, and backward from a view along +z means
        // -z.
        Assert.Equal(-controller.Motor.Velocity.Y, controller.Motor.Velocity.Z, 0.01f);
    }

    public enum JumpOutcome
    {
        InTheAir,
        OnLanding,
        Never,
    }

    /// <summary>
    /// A grace of 0 still lets a jump asked in the air wait for the landing; -1 gives it up.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f, JumpOutcome.InTheAir)]
    [InlineData(0.25f, 0f, JumpOutcome.OnLanding)]
    [InlineData(0.25f, -1f, JumpOutcome.Never)]
    public void AJumpJustOffAnEdgeGoesOffAndALaterOneWaitsForTheGround(
        float secondsOffTheEdge, float preGroundingGrace, JumpOutcome outcome)
    {
        // A block 10 m high whose edge runs along z = 0, well away from the other trooper.
        new SceneObject("Block").Add(new Collider(ColliderShape.Box(new Vector3(10f, 10f, 20f)), new Vector3(30f, 5f, -10f)));
        var trooper = new SceneObject("Jumper");
        var jumper = trooper.Add(new FieldCharacterController(new CharacterControllerSettings())
        {
            JumpPreGroundingGraceTime = preGroundingGrace,
        });
        trooper.Add(new CharacterMotor(jumper));
        jumper.SetupMaxSpeed(5f);
        jumper.SetPosition(new Vector3(30f, 10f, -2f));
        jumper.SetInputs(new PlayerCharacterInputs(1f, 0f, Quaternion.Identity));
        // The jumper must first stand, or the next wait would take its initial fall for the edge.
        host.RunUntil(() => jumper.Motor.Ground.IsStable, timeout: 1f);
        host.RunUntil(() => !jumper.Motor.Ground.IsStable, timeout: 2f);
        host.Run(secondsOffTheEdge);

        jumper.Jump(60f, 10f, isAffectedByMoveInput: false, isBackward: false);
        var risesFrom = float.NaN;
        for (var frame = 0; frame < 90 && float.IsNaN(risesFrom); frame++)
        {
            host.Step();
            risesFrom = jumper.Motor.Velocity.Y > 0f ? jumper.Motor.Position.Y : float.NaN;
        }

        // 5 m is half the block's height: a rise from above it began beside the edge, one from
        // below on the floor.
        var seen = float.IsNaN(risesFrom) ? JumpOutcome.Never : risesFrom > 5f ? JumpOutcome.InTheAir : JumpOutcome.OnLanding;
        Assert.Equal(outcome, seen);
    }

    private sealed record Multiplier(float SpeedMultiplier) : IMoveSpeedMultiplier;
}
