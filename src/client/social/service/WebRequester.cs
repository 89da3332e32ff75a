using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Corvane.FieldStrike.Client.Social.Service;

/// <summary>The exchange failed at the HTTP level: a status outside 200 to 299, or the time-out.</summary>
public sealed class RequestException(string message) : Exception(message);

/// <summary>The answer of a byte post. Failures are thrown, so a returned result is always a success.</summary>
public sealed class RequestResult
{
    public byte[] Data { get; init; } = [];
    public bool IsSuccess { get; init; }
    public Exception? Exception { get; init; }
}

public interface IWebRequesterConfigProvider
{
    int RequestTimeoutMilliseconds { get; }
}

public sealed class WebRequesterConfigProviderHardcoded : IWebRequesterConfigProvider
{
    public int RequestTimeoutMilliseconds => 30000;
}

public interface IObjectPool<T> : IDisposable
{
    T Get();
    void Put(T item);
}

/// <summary>HTTP clients over one handler, so connections are reused. The pool grows to the most requests ever in flight.</summary>
public sealed class ObjectPoolHttpClient : IObjectPool<HttpClient>
{
    public const int INITIAL_AMOUNT = 5;

    private readonly SocketsHttpHandler _handler = new() { PooledConnectionIdleTimeout = TimeSpan.FromMinutes(1) };
    private readonly ConcurrentStack<HttpClient> _idle = new();
    private int _isDisposed;

    public ObjectPoolHttpClient()
    {
        for (var i = 0; i < INITIAL_AMOUNT; i++) _idle.Push(Create());
    }

    public int IdleCount => _idle.Count;

    public HttpClient Get() => _idle.TryPop(out var client) ? client : Create();

    public void Put(HttpClient item) => _idle.Push(item);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isDisposed, 1) == 1) return;
        while (_idle.TryPop(out var client)) client.Dispose();
        _handler.Dispose();
    }

    // The time-out is the requester's, per request.
    private HttpClient Create() => new(_handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
}

public interface IWebRequester
{
    Task<RequestResult> PostAsync(string url, byte[] postData);
    Task<string> PostJsonAsync(string url, string json);
}

/// <summary>Posts a body to a full address and gives back the answer's body. It never retries; every failure is thrown.</summary>
/// <param name="logger">Kept for the exchanges' callers' sake: a failure reaches them as an exception, and they log it.</param>
public sealed class WebRequesterHttpClient(
    IWebRequesterConfigProvider webRequesterConfigProvider, ILogger logger, IObjectPool<HttpClient> httpClientPool) : IWebRequester
{
    public ILogger Logger { get; } = logger;

    public async Task<RequestResult> PostAsync(string url, byte[] postData) =>
        new() { IsSuccess = true, Data = await ExecuteRequest(url, new ByteArrayContent(postData), content => content.ReadAsByteArrayAsync()) };

    public Task<string> PostJsonAsync(string url, string json) =>
        ExecuteRequest(url, new StringContent(json, Encoding.UTF8, "application/json"), content => content.ReadAsStringAsync());

    private async Task<T> ExecuteRequest<T>(string url, HttpContent body, Func<HttpContent, Task<T>> read)
    {
        var client = httpClientPool.Get();
        var timeout = webRequesterConfigProvider.RequestTimeoutMilliseconds;
        using var cancellation = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(url, UriKind.Absolute)) { Content = body };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            if (!response.IsSuccessStatusCode)
            {
                var status = Enum.IsDefined(response.StatusCode) ? response.StatusCode.ToString() : $"{(int)response.StatusCode}";
                throw new RequestException($"Request to '{url}' failed with status code {status}");
            }
            await response.Content.LoadIntoBufferAsync(cancellation.Token);
            return await read(response.Content);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            throw new RequestException($"Request to '{url}' failed with reached timeout {timeout} ms.");
        }
        finally
        {
            body.Dispose();
            httpClientPool.Put(client);
        }
    }
}
