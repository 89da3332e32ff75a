/*
 * Ticks behaviour trees and checks the order in which their tasks start, update and end. Act makes
 * leaves that write to one shared list: "+a" for a start, "a" for an update and "-a" for an end.
 * The Tick helper runs one tick, checks its status, then returns and clears that list, so each
 * assertion sees a single tick. Tests keep hold of leaves to change their results between ticks;
 * the patrol test moves a real navigation agent instead.
 */
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;
using static Corvane.FieldStrike.Engine.Behaviour.BehaviourStatus;

namespace Corvane.FieldStrike.Engine.Tests.Behaviour;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly BehaviourTree tree = new SceneObject().Add<BehaviourTree>();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void InstantTasksFollowEachOtherInOneTickAndAFinishedTreeStartsOver()
    {
        var last = Act("c", Running);
        // The inverter turns b's success into a failure, so the sequence gives up before x and the
        // selector goes on to c, all within the first tick.
        tree.Load(() => new SelectorTask(new SequenceTask(Act("a", Success), new InverterTask(Act("b", Success)), Act("x", Success)), last));

        Assert.Equal("+a a -a +b b -b +c c", Tick(Running));
        last.Result = Success;
        Assert.Equal("c -c", Tick(Success));
        Assert.StartsWith("+a", Tick(Success));
    }

    [Fact]
    public void ARepeaterRunsItsChildOnceATick()
    {
        // A failing child does not cut the repeats short; its status only comes out with the third
        // and last run.
        tree.Load(() => new RepeaterTask(Act("a", Failure)) { Count = 3 });

        Assert.Equal(["+a a -a", "+a a -a", "+a a -a"], [Tick(Running), Tick(Running), Tick(Failure)]);
    }

    /// <summary>
    /// Self matters only while the branch itself runs, so on its own it never interrupts roam.
    /// LowerPriority lets fight take over from roam but not give way again once the enemy is gone;
    /// Both does the two.
    /// </summary>
    [Theory]
    [InlineData(Aborts.None, "roam", "roam")]
    [InlineData(Aborts.Self, "roam", "roam")]
    [InlineData(Aborts.LowerPriority, "-roam +fight fight", "fight")]
    [InlineData(Aborts.Both, "-roam +fight fight", "-fight +roam roam")]
    public void AChangedAnswerAbortsWhatItsBranchSays(Aborts aborts, string onSight, string onLoss)
    {
        var (isAlone, questions) = (true, 0);
        // The count is always above zero after the increment, so the answer is isAlone alone;
        // counting shows that a tick asks the condition at most once.
        var seesEnemy = new InverterTask(ConditionTask.That(() => ++questions > 0 && isAlone));
        tree.Load(() => new SelectorTask(new SequenceTask(seesEnemy, Act("fight", Running)) { Aborts = aborts }, Act("roam", Running)));
        Tick(Running);
        Assert.Equal("roam", Tick(Running));

        (isAlone, questions) = (false, 0);
        Assert.Equal(onSight, Tick(Running));
        Assert.InRange(questions, 0, 1);

        isAlone = true;
        Assert.Equal(onLoss, Tick(Running));
    }

    [Fact]
    public void AParallelWaitsForAllAndAFailureAbortsTheRest()
    {
        var shoot = Act("shoot", Running);
        // Aim succeeds in the first tick and is not updated again, while the parallel keeps
        // running for the other two.
        tree.Load(() => new ParallelTask(Act("aim", Success), Act("walk", Running), shoot));
        Tick(Running);
        Assert.Equal("walk shoot", Tick(Running));

        shoot.Result = Failure;
        Assert.Equal("walk shoot -shoot -walk", Tick(Failure));
    }

    [Fact]
    public void AUtilitySelectorTakesTheMostUsefulChildThatHasNotFailed()
    {
        var (heal, dash, best) = (Act("heal", Running), Act("dash", Running), Act("best", Failure));
        (heal.Worth, dash.Worth, best.Worth) = (1f, 2f, 9f);
        // Best is worth 9 but fails, so dash at 2 beats heal at 1. Heal's worth has to reach the
        // selector through the sequence around it: once it is 3, it takes over from the running
        // dash.
        tree.Load(() => new UtilitySelectorTask(new SequenceTask(heal), dash, best));
        Assert.Equal("+best best -best +dash dash", Tick(Running));

        heal.Worth = 3f;
        Assert.Equal("-dash +heal heal", Tick(Running));

        heal.Result = Success;
        Assert.Equal("heal -heal", Tick(Success));
    }

    [Fact]
    public void DisablingOrAFailingTaskEndsWhatRunsAndTheTreeStartsOver()
    {
        var isBroken = false;
        var fragile = ConditionTask.That(() => isBroken ? throw new InvalidOperationException() : true);
        // Aborts.Self has the condition asked again while a is running, which is how the exception
        // comes up in the middle of a run.
        tree.Load(() => new SequenceTask(fragile, Act("a", Running)) { Aborts = Aborts.Self });
        Tick(Running);

        tree.Enabled = false;
        Assert.Equal("-a", Tick(Inactive));
        tree.Enabled = true;
        Assert.Equal("+a a", Tick(Running));

        host.ExpectError("The behaviour of");
        isBroken = true;
        Assert.Equal("-a", Tick(Inactive));
        isBroken = false;
        Assert.Equal("+a a", Tick(Running));
    }

    [Fact]
    public void APatrolVisitsEveryWaypointAndAWandererKeepsMoving()
    {
        var level = new SceneObject();
        // The box is one metre thick and its centre lies half a metre down, so its top is at
        // height 0, where the waypoints stand.
        level.Add(new Collider(ColliderShape.Box(new Vector3(30f, 1f, 30f)), Vector3.Down * 0.5f));
        level.Add(new NavigationArea());
        var agent = tree.Object.Add<NavigationAgent>();
        SceneObject[] waypoints =
            [level.AddChild("A", new(9f, 0f, 9f)), level.AddChild("B", new(-2f, 0f, 0f)), level.AddChild("C", new(0f, 0f, -9f))];

        tree.Load(() => new PatrolTask { Waypoints = waypoints });
        // From the origin, B is nearest at 2 metres, so the patrol begins there and goes on in
        // array order, wrapping from C to A. The tick comes first in the condition, so the tree
        // advances whenever it is asked, however far the waypoint is.
        foreach (var next in new[] { 1, 2, 0, 1 })
            host.RunUntil(() => tree.Tick() == Running && Vector3.Distance(tree.Object.Position, waypoints[next].Position) < 0.3f, 8f);

        tree.Load(() => new WanderTask());
        var walked = 0f;
        for (var frame = 0; frame < 3600; frame++)
        {
            tree.Tick();
            host.Step();
            walked += agent.Velocity.Length() * Clock.Delta;
        }

        // The bound is the way covered in 45 seconds at full speed, which leaves some of the 3600
        // frames for turns and pauses.
        Assert.True(walked > agent.Speed * 45f, $"Walked {walked} m.");
    }

    private Recorded Act(string name, BehaviourStatus result) => new(calls) { Name = name, Result = result };

    private string Tick(BehaviourStatus expected)
    {
        Assert.Equal(expected, tree.Tick());
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Recorded(List<string> calls) : BehaviourTask
    {
        public BehaviourStatus Result { get; set; }
        public float Worth { get; set; }
        /// <summary>
        /// The worth is read afresh on each call, so a test can change a leaf's rank while the tree
        /// runs.
        /// </summary>
        public override float Utility => Worth;

        public override void OnStart() => calls.Add($"+{Name}");

        public override BehaviourStatus OnUpdate()
        {
            calls.Add(Name);
            return Result;
        }

        public override void OnEnd() => calls.Add($"-{Name}");
    }
}
