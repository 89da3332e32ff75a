using Autofac;

namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public sealed class LifecycleTests : SceneTest
{
    [Fact]
    public void ATemplateCreatesAllThenEnablesAndStartsOnlyAfterItsCreatorIsDone()
    {
        var template = new Template<Probe>("a", root =>
        {
            NewProbe("off", root).Enabled = false;
            NewProbe("b", root);
            return root.Add(new Probe("a", Journal));
        });

        template.Create();
        AssertJournal("off.create b.create a.create b.enable a.enable");
        Host.Step();
        AssertJournal("b.start a.start b.frame a.frame b.late a.late");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = NewProbe("a");
        Host.Step();
        Journal.Clear();
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            FrameLoop.Add(phase, () => Journal.Add(phase.ToString()));
        Routine.After(Wait.EndOfFrame, () => Journal.Add("end"));
        Routine.After(Wait.Frame, () => Journal.Add("routine"));
        MainThread.Post(() => Journal.Add("posted"));
        probe.EachFrame = probe.Object.Destroy;

        Host.Step(2 * Clock.FixedDelta);

        AssertJournal("posted UiEvents Physics Physics AfterPhysics a.frame routine Navigation Tweens Animation a.late Particles "
            + "a.disable a.destroy UiLayout end Audio");
    }

    [Fact]
    public void ActivityFollowsTheHierarchyAndReparentingAloneIsSilent()
    {
        var (home, hidden) = (new SceneObject(), new SceneObject());
        hidden.SetActive(false);
        var probe = NewProbe("a");
        Host.Step();
        Journal.Clear();

        probe.Object.SetParent(home);
        AssertJournal("");
        probe.Object.SetParent(hidden);
        AssertJournal("a.disable");
        Host.Step();
        AssertJournal("");
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        Host.Step();
        AssertJournal("a.enable a.disable a.enable a.frame a.late");
    }

    [Fact]
    public void DestructionWaitsForTheFrameToEndAndTakesDescendantsAndSubscriptions()
    {
        var parent = NewProbe("a");
        var child = NewProbe("b", parent.Object);
        R3.Disposable.Create(() => Journal.Add("unsubscribed")).DisposeWith(child);
        child.Disabled = parent.Object.DestroyNow;
        Host.Step();

        parent.Object.Destroy();
        Assert.True(child.IsAlive());
        Journal.Clear();
        Host.Step();

        AssertJournal("a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy unsubscribed");
        Assert.Null(child.OrNull());
        Assert.Empty(Stage.Active.Roots);
    }

    [Fact]
    public void DestroyedChildrenLeaveAtOnce()
    {
        var list = new SceneObject();
        var old = list.AddChild("old");

        list.DestroyChildren();
        var fresh = list.AddChild("fresh");

        Assert.Equal([fresh], list.Children);
        Host.Step();
        Assert.True(old.IsDestroyed);
    }

    [Fact]
    public void AFailingCallbackFailsTheTestButNotTheFrame()
    {
        NewProbe("a").EachFrame = () => throw new FormatException("boom");
        NewProbe("b");

        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Assert.Contains("b.late", Journal);
        Host.ExpectError("boom");
        Host.Step();
    }

    [Fact]
    public void ComponentsBuiltTogetherMayInjectEachOther()
    {
        Partner first, second;
        using (BuildScope.Open())
        {
            (first, second) = (new SceneObject().Add<Hen>(), new SceneObject().Add<Egg>());
            var services = new ContainerBuilder();
            services.RegisterInstance((Hen)first);
            services.RegisterInstance((Egg)second);
            Injector.Container = services.Build();
        }

        Assert.All([first, second], partner => Assert.True(partner.SawBothAtCreation));
    }

    [Fact]
    public void AComponentMarkedToInjectOnlyItsOwnLeavesItsBasesServicesAlone()
    {
        var services = new ContainerBuilder();
        services.RegisterInstance(new SceneObject().Add<Spinner>());
        Injector.Container = services.Build();

        // With nothing to give a Hen, the injection would log an error and fail the test.
        var loner = new SceneObject().Add<Loner>();

        Assert.NotNull(loner.Spinner);
        Assert.False(loner.HasHen);
    }

    [Fact]
    public void QuittingLosesFocusFirstAndDestroysLast()
    {
        NewProbe("a");
        Journal.Clear();
        Host.Dispose();
        AssertJournal("a.blur a.quit a.disable a.destroy");
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        new SceneObject().Add<Spinner>().StartRoutine(Forever());
        Host.StepFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private abstract class Partner : Component
    {
        public bool SawBothAtCreation { get; private set; }

        [Inject] private Hen Hen { get; set; } = null!;
        [Inject] private Egg Egg { get; set; } = null!;

        protected override void OnCreate() => SawBothAtCreation = Hen.Egg == Egg && Egg.Hen == Hen;
    }

    private sealed class Hen : Partner;

    private abstract class Needy : Component
    {
        [Inject] private Hen? Hen { get; set; }

        public bool HasHen => Hen is not null;
    }

    [OwnInjectionOnly]
    private sealed class Loner : Needy
    {
        [Inject] public Spinner Spinner { get; private set; } = null!;
    }

    private sealed class Egg : Partner;

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Object.Turn(Vector3.Up);
    }
}
