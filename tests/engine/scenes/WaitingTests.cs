using R3;

namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public sealed class WaitingTests : SceneTest
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndKeepsGameAndRealTimeApart()
    {
        Clock.Scale = 0.5f;
        Routine.Start(Outer());
        AssertJournal("0");
        Host.Run(4f);
        AssertJournal("120 180 181");

        IEnumerable<Wait> Outer()
        {
            Journal.Add($"{Clock.Frame}");
            yield return Wait.For(Inner());
            yield return Wait.Until(() => true);
            Journal.Add($"{Clock.Frame}");
            yield return Wait.Frame;
            Journal.Add($"{Clock.Frame}");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1f);
            Journal.Add($"{Clock.Frame}");
            yield return Wait.RealSeconds(1f);
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotEvenABriefDeactivation()
    {
        var (disabled, blinked) = (NewProbe("a"), NewProbe("b"));
        List<string> ended = [];
        Routine.After(1f, () => ended.Add("disabled"), disabled);
        Routine.After(1f, () => ended.Add("blinked"), blinked);

        disabled.Enabled = false;
        blinked.Object.SetActive(false);
        blinked.Object.SetActive(true);
        Host.Run(2f);

        Assert.Equal(["disabled"], ended);
    }

    [Fact]
    public void AwaitsResumeInOrderInTheirFrameAndEndWhenCancelled()
    {
        var cancellation = new CancellationTokenSource();
        Note("a", Frames.Delay(0.5f)).Forget();
        Note("b", Frames.Delay(0.5f)).Forget();
        Note("never", Frames.Delay(5f, cancellation.Token)).Forget();
        var gentle = Frames.TryDelay(5f, cancellation.Token);

        Host.Run(1f);
        cancellation.Cancel();
        Assert.False(Host.Await(gentle, timeout: 0.1f));
        Host.Run(5f);
        AssertJournal("a@30 b@30");

        async Task Note(string name, Task wait)
        {
            await wait;
            Journal.Add($"{name}@{Clock.Frame}");
        }
    }

    [Fact]
    public void WorkOnOtherThreadsComesBackToTheMainThread()
    {
        Task<bool>[] flows = [AfterPoolWork(), Task.Run(FromThePool)];
        Host.RunInRealTimeUntil(() => flows.All(flow => flow.IsCompleted));
        Assert.All(flows, flow => Assert.True(Host.Await(flow)));

        static async Task<bool> AfterPoolWork()
        {
            await Task.Delay(5);
            return MainThread.IsCurrent;
        }

        static async Task<bool> FromThePool()
        {
            await MainThread.Enter();
            return MainThread.IsCurrent;
        }
    }

    [Fact]
    public void FailuresThatNobodyAwaitsAreLogged()
    {
        Host.ExpectError("boom");
        Frames.Until(() => Clock.Frame > 0 ? throw new FormatException("boom") : false).Forget();
        Observable.NextFrame().Subscribe(_ => throw new FormatException("boom"));
        Routine.After(0f, () => throw new FormatException("boom"));
        Host.StepFrames(2);
        Assert.Equal(3, Host.Log.Count);
    }

    [Fact]
    public void ObservableTimersFollowTheVirtualClock()
    {
        var ticks = 0;
        using (Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++))
            Host.Run(3.5f);
        Host.Run(3f);
        Assert.Equal(3, ticks);
    }
}
