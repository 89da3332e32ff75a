using Polly;
using Polly.Retry;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>How every link to a server tries again: for ever, after 2, 4, 8 and then always 10 seconds.</summary>
public static class EndlessRetry
{
    private const double MaxRetryTime = 10;

    /// <param name="retry">Counts from 1.</param>
    public static TimeSpan WaitBefore(int retry) => TimeSpan.FromSeconds(Math.Min(Math.Pow(2, retry), MaxRetryTime));

    /// <param name="onFailure">Told of each failed attempt, and of the wait that follows it.</param>
    public static async Task<T> Run<T>(
        Func<CancellationToken, Task<T>> attempt,
        Func<Outcome<T>, bool> isFailure,
        Action<Outcome<T>, TimeSpan> onFailure,
        CancellationToken cancellation = default)
    {
        var pipeline = new ResiliencePipelineBuilder<T> { TimeProvider = Clock.Provider }.AddRetry(new RetryStrategyOptions<T>
        {
            MaxRetryAttempts = int.MaxValue,
            ShouldHandle = failure => ValueTask.FromResult(isFailure(failure.Outcome)),
            DelayGenerator = failure => ValueTask.FromResult<TimeSpan?>(WaitBefore(failure.AttemptNumber + 1)),
            OnRetry = failure =>
            {
                onFailure(failure.Outcome, failure.RetryDelay);
                return ValueTask.CompletedTask;
            },
        }).Build();

        var context = ResilienceContextPool.Shared.Get(continueOnCapturedContext: true, cancellation);
        try
        {
            return await pipeline.ExecuteAsync(async run => await attempt(run.CancellationToken), context);
        }
        finally
        {
            ResilienceContextPool.Shared.Return(context);
        }
    }
}
