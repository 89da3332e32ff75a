using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject box = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOne()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(0f, ease.Evaluate(0f), 1e-5f));
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1f, ease.Evaluate(1f), 1e-5f));
    }

    [Fact]
    public void ATweenStartsAfterItsDelayFromTheValueOfThatMomentAndCompletesOnce()
    {
        var completions = 0;
        box.TweenLocalX(12f, 1f).Eased(Ease.InQuad).Delayed(0.5f).OnComplete(() => completions++);
        host.Run(0.25f);
        box.LocalPosition = new Vector3(4f, 1f, 0f);

        host.Run(0.75f);
        Measure.Close(new Vector3(6f, 1f, 0f), box.LocalPosition);

        host.Run(2f);
        Assert.Equal((12f, 1, false), (box.LocalPosition.X, completions, Tween.IsRunningOn(box)));
    }

    [Fact]
    public void KilledTweensAndThoseOfADestroyedTargetNeverComplete()
    {
        var other = new SceneObject();
        box.TweenScale(3f, 1f).Looped(backAndForth: true).Eased(Ease.Linear);
        other.TweenScale(3f, 2f).OnComplete(() => Assert.Fail("Completed"));
        host.Run(1.75f);

        box.KillTweens();
        other.Destroy();
        host.Run(1f);

        Measure.Close(new Vector3(1.5f), box.LocalScale);
    }

    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(0.3f)]
    public void ALoopedSequenceRunsEveryStepInOrderAtAnyFrameRate(float frameTime)
    {
        List<float> seen = [];
        Tween.Sequence(box)
            .Then(box.TweenLocalX(1f, 0.1f)).With(box.TweenLocalY(5f, 0.05f))
            .Then(() => seen.Add(box.LocalPosition.X))
            .Pause(0.02f)
            .Then(box.TweenLocalX(2f, 0.1f))
            .Then(() => seen.Add(box.LocalPosition.X + box.LocalPosition.Y))
            .Looped(3).OnComplete(() => seen.Add(-1f));

        host.Run(1f, frameTime);

        Assert.Equal([1f, 7f, 1f, 7f, 1f, 7f, -1f], seen);
    }

    [Fact]
    public void APathPassesItsPointsAndAShakeEndsWhereItBegan()
    {
        var shaken = new SceneObject { LocalPosition = Vector3.One };
        shaken.TweenShake(new Vector3(5f, 5f, 0f), 1f);
        box.TweenPath([new Vector3(2f, 2f, 0f), new Vector3(4f, 0f, 0f)], 1f).Eased(Ease.Linear);

        host.Run(0.5f);
        Measure.Close(new Vector3(2f, 2f, 0f), box.Position, 0.01f);
        Assert.NotEqual(Vector3.One, shaken.LocalPosition);

        host.Run(0.5f);
        Measure.Close(new Vector3(4f, 0f, 0f), box.Position);
        Measure.Close(Vector3.One, shaken.LocalPosition);
    }

    [Fact]
    public void AFailingTweenIsDroppedAndTheOthersGoOn()
    {
        host.ExpectError("A tween of");
        Tween.Over(null, 1f, _ => throw new InvalidOperationException());
        box.TweenLocalX(1f, 0.5f);

        host.Run(1f);

        Assert.Equal(1f, box.LocalPosition.X);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tween.Sequence().Then(box.TweenScale(2f, 0.2f)).Then(box.TweenPath([Vector3.One, Vector3.Up], 0.2f)).Looped();
        box.TweenLocalAngles(new Vector3(0f, 90f, 0f), 100f);

        Assert.Equal(0, Measure.Allocation(() => host.StepFrames(60)));
    }
}
