using Corvane.FieldStrike.Desktop.Lockstep;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Corvane.FieldStrike.Rig;

/// <param name="Path">Without the leading slash and the query.</param>
/// <param name="Time">On the host's clock, in seconds.</param>
public sealed record WebRequest(string Path, string? Authorization, string Body, float Time);

/// <summary>Sits on the client's way out: it notes every web request, and can answer in the server's place.</summary>
public sealed class WebSpy(HubSpy hub) : LockstepUplink
{
    private bool isCut;

    public List<WebRequest> Requests { get; } = [];
    public List<string> Paths => Requests.ConvertAll(request => request.Path);

    /// <summary>Gives an answer, or null to let the request through.</summary>
    public Func<WebRequest, HttpResponseMessage?>? Answer { get; set; }

    /// <summary>How many frames after its answer each hub call ends, as on a slow line. The pushes come in as before.</summary>
    public int HubLag { get; set; }

    /// <summary>The whole seconds from each request to that path to the next.</summary>
    public List<int> WaitsBetween(string path)
    {
        var times = Requests.Where(request => request.Path == path).Select(request => request.Time).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier))];
    }

    /// <summary>Breaks the hub's connection as a crash would, and fails every request until <see cref="Restore"/>.</summary>
    public void Cut()
    {
        isCut = true;
        foreach (var connection in Hubs.Where(connection => connection.State == HubConnectionState.Connected))
        {
            // The hub client reports a broken socket as an error of its own.
            (Host.Current as HeadlessHost)?.ExpectError("[Microsoft.AspNetCore.");
            var closed = new TaskCompletionSource();
            connection.Closed += _ => Task.FromResult(closed.TrySetResult());
            foreach (var context in hub.Connections)
                context.GetHttpContext()!.Abort();
            Block(closed.Task);
        }
    }

    public void Restore() => isCut = false;

    public override async Task<T> CallHub<T>(Func<Task<T>> call)
    {
        var answer = await base.CallHub(call);
        await Lag();
        return answer;
    }

    public override async Task CallHub(Func<Task> call)
    {
        await base.CallHub(call);
        await Lag();
    }

    protected override Task<HttpResponseMessage> Send(HttpRequestMessage request, Func<Task<HttpResponseMessage>> send)
    {
        var body = request.Content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "";
        Requests.Add(new WebRequest(request.RequestUri!.AbsolutePath[1..], request.Headers.Authorization?.ToString(), body, Clock.Time));
        if (isCut)
            return base.Send(request, () => throw new HttpRequestException("The line is cut."));

        return base.Send(request, Answer?.Invoke(Requests[^1]) is { } answer ? () => Task.FromResult(answer) : send);
    }

    private Task Lag() => HubLag > 0 ? Frames.Skip(HubLag) : Task.CompletedTask;
}
