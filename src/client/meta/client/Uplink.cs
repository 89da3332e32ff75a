using Microsoft.AspNetCore.SignalR.Client;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>
/// The one place where a call to a web service leaves the frame loop. Everything above it stays on the main thread and keeps the host's
/// time, so a host with a virtual clock only has to put an uplink here that waits for the answers.
/// </summary>
public class Uplink
{
    /// <summary>How long the end of the program waits for the last commands to leave.</summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromMilliseconds(800);

    private readonly List<HubConnection> hubs = [];

    public static Uplink Current
    {
        get => PerHost<Holder>.Instance.Uplink;
        set => PerHost<Holder>.Instance.Uplink = value;
    }

    /// <summary>The host has ended, and with it every connection.</summary>
    public bool IsClosed { get; private set; }

    protected IReadOnlyList<HubConnection> Hubs => hubs;

    /// <summary>The end of a handler chain. Its answers come with their whole body, so reading them never waits.</summary>
    public HttpMessageHandler CreateHandler(Uri baseUri) =>
        new Sender(this) { InnerHandler = new SocketsHttpHandler { UseProxy = !baseUri.IsLoopback } };

    /// <summary>Has the connection closed when the host ends.</summary>
    public virtual void Adopt(HubConnection hub) => hubs.Add(hub);

    /// <summary>A call that waits for the server's answer.</summary>
    public virtual Task<T> CallHub<T>(Func<Task<T>> call) => call();

    /// <summary>A call that is over before the server has acted on it.</summary>
    public virtual Task CallHub(Func<Task> call) => call();

    protected virtual Task<HttpResponseMessage> Send(HttpRequestMessage request, Func<Task<HttpResponseMessage>> send) => Task.Run(send);

    private void Close()
    {
        IsClosed = true;
        var closing = Task.Run(() => Task.WhenAll(hubs.Select(hub => hub.DisposeAsync().AsTask())));

        // There is no frame loop left to come back to.
        ((IAsyncResult)closing).AsyncWaitHandle.WaitOne(ClosingPatience);
    }

    private sealed class Sender(Uplink uplink) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            uplink.Send(request, async () =>
            {
                var response = await base.SendAsync(request, cancellationToken);
                await response.Content.LoadIntoBufferAsync(cancellationToken);
                return response;
            });
    }

    private sealed class Holder : IDisposable
    {
        public Uplink Uplink { get; set; } = new();

        public void Dispose() => Uplink.Close();
    }
}
