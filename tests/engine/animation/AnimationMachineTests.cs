/*
 * Plays an animation machine on a two-bone model in a headless host and checks the poses, events
 * and states that come out. The constructor gives the machine the graph from Trooper(), where
 * layer 0 walks and jumps and layer 1 throws with the arm. Tests set parameters or triggers,
 * advance the host and only then read the bones. xUnit makes a new instance for each case, so
 * nothing carries over.
 */
using Corvane.FieldStrike.Engine.Animation;

namespace Corvane.FieldStrike.Engine.Tests.Animation;

public sealed class AnimationMachineTests : IDisposable
{
    private static readonly Vector3 Rest = new(0f, 1f, 0f);

    private readonly HeadlessHost host = new();
    private readonly SceneObject hips;
    private readonly SceneObject arm;
    private readonly AnimationMachine machine;

    public AnimationMachineTests()
    {
        var model = new SceneObject();
        hips = model.AddChild("Hips", Rest);
        arm = hips.AddChild("Arm");
        machine = model.Add(new AnimationMachine(Trooper()));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 10 frames a second and speed 20, one frame covers 0.1 × 20 = 2 seconds of a one-second
    /// throw, so its events crowd together and must still come in order. The gait steps halfway
    /// through each second, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(240f, 1f)]
    [InlineData(10f, 20f)]
    [InlineData(240f, 20f)]
    public void EveryEventFiresExactlyOnce(float framesPerSecond, float speed)
    {
        List<string> events = [];
        var steps = 0;
        machine.On("Throw", events.Add).On("Step", () => steps++);
        machine.SetFloat("ThrowSpeed", speed);
        machine.SetTrigger("Throw");

        host.Run(3f, 1f / framesPerSecond);

        Assert.Equal(["start", "release", "end"], events);
        Assert.Equal((3, "Empty"), (steps, machine.StateName(1)));
    }

    /// <summary>
    /// Inputs beyond the outer motions are brought back: (0.7, 0.7) shares its weight as 0.5 and
    /// 0.5, and (0, 3) counts as (0, 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0.5f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0.7f, 0.7f, 0.5f, 0.5f)]
    [InlineData(0f, 3f, 0f, 1f)]
    public void TheBlendFollowsItsTwoParameters(float speedX, float speedZ, float x, float z)
    {
        machine.SetFloat("SpeedX", speedX);
        machine.SetFloat(ParameterId.HashOf("SpeedZ"), speedZ);
        // Neither an unknown name nor a NaN may disturb the values set before them.
        machine.SetFloat("Unknown", 1f);
        machine.SetFloat("SpeedX", float.NaN);

        host.Step();

        Measure.Close(Rest + new Vector3(x, 0f, z), hips.LocalPosition, 0.17f);
    }

    [Fact]
    public void AnUpperLayerCoversOnlyItsOwnBonesAsFarAsItsWeightGoes()
    {
        machine.SetFloat("SpeedZ", 1f);
        machine.SetTrigger("Throw");
        host.Run(0.5f);
        Assert.Equal(80f, arm.LocalAngles.Y, 0.1f);
        Measure.Close(Rest + Vector3.Forward, hips.LocalPosition);
        Assert.Equal(0.5f, machine.GetFloat("Progress"), 0.01f);

        // The legs turn the arm to 20 degrees and the throw to 80, so half a weight gives 20 + (80
        // - 20) × 0.5 = 50.
        machine.SetLayerWeight(1, 0.5f);
        host.Step();
        Assert.Equal(50f, arm.LocalAngles.Y, 0.1f);

        host.Run(1f);
        Assert.Equal(20f, arm.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionButAPulseDoesNot()
    {
        // Land is a pulse that nothing takes up in Move, so it is lost; if it waited, it would end
        // the jump again.
        machine.SetTrigger("Land");
        machine.SetTrigger("Jump");
        host.Run(1f);
        Assert.Equal("Jump", machine.StateName());

        // Jump has no transition on this trigger, so it stays set until the machine is back in
        // Move.
        machine.SetTrigger("Jump");
        host.Run(1f);
        machine.SetTrigger("Land");
        host.Step();
        Assert.Equal("Move", machine.StateName());

        host.Step();
        Assert.Equal("Jump", machine.StateName());
    }

    [Fact]
    public void DisablingFreezesThePoseAndAnotherGraphStartsFromRest()
    {
        machine.SetFloat("SpeedZ", 1f);
        host.Step();
        machine.Enabled = false;
        machine.SetFloat("SpeedZ", 0f);
        host.Step();
        Measure.Close(Rest + Vector3.Forward, hips.LocalPosition);

        machine.Enabled = true;
        machine.Graph = AnimationGraph.Playing(new MotionClip("Spin", 1f, loops: true).Rotate("Arm", (0f, default), (1f, new(0f, 360f, 0f))));
        // After 1.75 loops the phase is 0.75, hence 270 degrees. The new clip does not move the
        // hips, so they must return to rest.
        host.Run(1.75f);
        Measure.Close(Rest, hips.LocalPosition);
        Assert.Equal(270f, arm.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        machine.SetFloat("SpeedZ", 0.5f);

        Assert.Equal(0, Measure.Allocation(() =>
        {
            machine.SetTrigger("Throw");
            host.StepFrames(90);
        }));
    }

    private static AnimationGraph Trooper()
    {
        var graph = new AnimationGraph("Trooper").Pulse("Land");
        var legs = graph.Layer("Legs");
        var move = legs.Blend(
            "Move", "SpeedX", "SpeedZ", (0f, 0f, Gait(Vector3.Zero)), (0f, 1f, Gait(Vector3.Forward)), (1f, 0f, Gait(Vector3.Right)));
        var jump = legs.State(new MotionClip("Jump", 0.5f));
        move.To(jump).On("Jump");
        jump.To(move).On("Land");

        var upper = graph.Layer("Upper");
        var empty = upper.Empty();
        // The events are listed out of order, while the tests expect them by phase.
        var toss = upper.State(new MotionClip("Throw", 1f).Rotate("Arm", new Vector3(0f, 80f, 0f)).Value("Progress", phase => phase)
            .Event(1f, "Throw", "end").Event(0f, "Throw", "start").Event(0.43f, "Throw", "release")).AtSpeed("ThrowSpeed");
        upper.AnyTo(toss).On("Throw");
        toss.To(empty, fade: 0.05f).After(0.8f);
        return graph;

        static MotionClip Gait(Vector3 lean) =>
            new MotionClip("Gait", 1f, loops: true).Move("Hips", lean).Rotate("Arm", new Vector3(0f, 20f, 0f)).Event(0.5f, "Step");
    }
}
