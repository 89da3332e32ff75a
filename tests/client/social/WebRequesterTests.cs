/*
 * Checks WebRequesterHttpClient against a fake pool of clients, so no request leaves the process,
 * and then ObjectPoolHttpClient by itself. Pool is both the pool given to the requester and the
 * message handler inside the clients it hands out, so a delegate in the test decides the answer to
 * a send. Its Out count returns to zero when the requester gives back what it took, after a
 * failure too. ReadSpy is a response body that records being read.
 */
using System.Net;
using Corvane.FieldStrike.Client.Social.Service;

namespace Corvane.FieldStrike.Client.Tests.Social;

public sealed class WebRequesterTests
{
    private const string Url = "http://127.0.0.1:9/social";

    /// <summary>
    /// 599 has no name in HttpStatusCode, so its text is the bare number, while the named codes
    /// appear by name.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound, "NotFound")]
    [InlineData(HttpStatusCode.InternalServerError, "InternalServerError")]
    [InlineData((HttpStatusCode)599, "599")]
    public async Task AnAnswerOutsideTheSuccessRangeFailsNamingItsStatusAndIsNotRead(HttpStatusCode status, string named)
    {
        var body = new ReadSpy();
        var pool = new Pool(_ => new HttpResponseMessage(status) { Content = body });
        var requester = new WebRequesterHttpClient(new Timeout(30000), new LoggerMLog(), pool);

        var refusal = await Assert.ThrowsAsync<RequestException>(() => requester.PostJsonAsync(Url, "{}"));
        Assert.Equal($"Request to '{Url}' failed with status code {named}", refusal.Message);
        await Assert.ThrowsAsync<RequestException>(() => requester.PostAsync(Url, [1]));
        // One body serves both posts, so this covers both. HttpClient buffers the body before it
        // returns unless asked for the headers alone, and that buffering would set the flag.
        Assert.False(body.WasRead);
        Assert.Equal(0, pool.Out);
    }

    [Fact]
    public async Task ARequestThatOutlastsItsTimeFailsNamingTheConfiguredMilliseconds()
    {
        var pool = new Pool(async cancel =>
        {
            // Nothing but the token ends this wait, so the answer below is not reached and the
            // requester has to turn the cancellation into its own RequestException.
            await Task.Delay(System.Threading.Timeout.Infinite, cancel);
            return new HttpResponseMessage();
        });
        var requester = new WebRequesterHttpClient(new Timeout(40), new LoggerMLog(), pool);

        var refusal = await Assert.ThrowsAsync<RequestException>(() => requester.PostJsonAsync(Url, "{}"));
        Assert.Equal($"Request to '{Url}' failed with reached timeout 40 ms.", refusal.Message);
        Assert.Equal(0, pool.Out);
    }

    [Fact]
    public async Task AnEmptyAnswerIsAnEmptyTextOrAnEmptyArray()
    {
        var pool = new Pool(_ => new HttpResponseMessage(HttpStatusCode.NoContent));
        var requester = new WebRequesterHttpClient(new Timeout(30000), new LoggerMLog(), pool);

        Assert.Equal("", await requester.PostJsonAsync(Url, "{}"));
        var result = await requester.PostAsync(Url, []);
        Assert.Equal((true, 0), (result.IsSuccess, result.Data.Length));
    }

    [Fact]
    public void ThePoolGrowsToTheMostClientsEverOutAndIsDisposedOnce()
    {
        var pool = new ObjectPoolHttpClient();
        // ToList makes the clients once; left lazy, the query would take new ones from the pool at
        // each pass. One more than the initial amount forces the pool to grow.
        var clients = Enumerable.Range(0, ObjectPoolHttpClient.INITIAL_AMOUNT + 1).Select(_ => pool.Get()).ToList();
        Assert.Equal(0, pool.IdleCount);
        Assert.Equal(clients.Count, clients.Distinct().Count());

        clients.ForEach(pool.Put);
        Assert.Equal(ObjectPoolHttpClient.INITIAL_AMOUNT + 1, pool.IdleCount);
        // The client put back last is the first to go out again.
        Assert.Same(clients[^1], pool.Get());
        pool.Dispose();
        pool.Dispose();
    }

    private sealed class Timeout(int milliseconds) : IWebRequesterConfigProvider
    {
        public int RequestTimeoutMilliseconds => milliseconds;
    }

    /// <summary>Clients whose every request the test answers.</summary>
    private sealed class Pool(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler, IObjectPool<HttpClient>
    {
        public Pool(Func<CancellationToken, HttpResponseMessage> answer) : this(cancel => Task.FromResult(answer(cancel)))
        {
        }

        /// <summary>Clients taken and not yet given back.</summary>
        public int Out { get; private set; }

        public HttpClient Get()
        {
            Out++;
            // The handler is this pool, shared by its clients, so disposing one of them in Put
            // must not dispose it.
            return new HttpClient(this, disposeHandler: false);
        }

        public void Put(HttpClient item)
        {
            Out--;
            item.Dispose();
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(cancellationToken);
    }

    private sealed class ReadSpy : HttpContent
    {
        public bool WasRead { get; private set; }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            WasRead = true;
            return Task.CompletedTask;
        }

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return true;
        }
    }
}
